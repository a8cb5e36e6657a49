/*
 * Shows one offer and takes it away when its time is up. Init_Slot_Unit_UnPack must run before the
 * first frame, since OnFrame reads the screen and the offer it stores. The remaining time lives in
 * the offer itself, in seconds.
 */
namespace Musterfield.Game;

/// <summary>An offer in the unit list, with its countdown, which runs in real time in the buy and battle phases.</summary>
public sealed partial class Slot_Unit_UnPack : Component
{
    const int SECONDS_PER_MINUTE = 60;

    public UI_Main m_UI_Main = null!;
    public UI_Unit_UnPack m_UI_UU = null!;
    public Unit_UnPack m_Unit_UnPack = null!;
    public STAGE_STATE m_STAGE_STATE;

    Label m_TMP_Timer => field ??= Node.Find<Label>("IMG_BG_Time/Text (TMP)");

    public void Init_Slot_Unit_UnPack(UI_Main UM, UI_Unit_UnPack UI_UU, Unit_UnPack UU)
    {
        (m_UI_Main, m_UI_UU, m_Unit_UnPack) = (UM, UI_UU, UU);
        Node.Find<Picture>("unitMask/IMG_Unit").Sprite = Game_Setting.Portrait(UU.m_UT, UU.Unit_ID);
        Show_Time();
    }

    public void Btn_Unit_UnPack()
    {
        Sound.Click();
        m_UI_UU.Open_UI_Unit_UnPack(m_Unit_UnPack.Code, m_Unit_UnPack.m_UT, m_Unit_UnPack.Unit_ID);
    }

    public Unit_UnPack Get_Unit_UnPack() => m_Unit_UnPack;

    protected override void OnFrame()
    {
        m_STAGE_STATE = m_UI_Main.m_Stage.Get_State();
        // In other phases the offer's time stands still.
        if (m_STAGE_STATE is not (STAGE_STATE.STAGE_BUY or STAGE_STATE.STAGE_BATTLE))
            return;

        // Real time, so pausing or speeding up the game does not change how long an offer lasts.
        m_Unit_UnPack.fLast_Time -= Time.RealDelta;
        if (m_Unit_UnPack.fLast_Time <= 0)
        {
            // Set to zero before the label is written below, so it never shows a negative time.
            m_Unit_UnPack.fLast_Time = 0;
            m_UI_Main.UUM_Del_Code(m_Unit_UnPack.Code);
        }
        Show_Time();
    }

    void Show_Time()
    {
        float left = m_Unit_UnPack.fLast_Time;
        // Fractions are cut off: 125.9 seconds show as 02:05, and the last second shows as 00:00.
        m_TMP_Timer.Text = $"{(int)(left / SECONDS_PER_MINUTE):D2}:{(int)(left % SECONDS_PER_MINUTE):D2}";
    }
}
