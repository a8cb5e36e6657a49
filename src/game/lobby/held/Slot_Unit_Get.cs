/*
 * Shows a portrait and a count for one type and grade of held unit, and on a tap orders one onto
 * the stage through UI_Unit_List. The count comes from Waiting, which leaves out units already on
 * their way.
 */
namespace Musterfield.Game;

/// <summary>One kind of held unit, with how many wait; a tap puts one on the grid.</summary>
public sealed partial class Slot_Unit_Get : Component
{
    public UI_Main m_UI_Main = null!;
    public UI_Unit_List m_UI_UL = null!;
    public UNIT_TYPE m_UT;

    /// <summary>The grade.</summary>
    public int m_Unit_ID;

    Label m_TMP_Count => field ??= Node.Find<Label>("IMG_BG_Count/Text (TMP)");

    public void Init_Slot_Unit_Get(UI_Main UI_Main, UI_Unit_List UL, UNIT_TYPE UT, int Unit_ID, int Unit_Count)
    {
        (m_UI_Main, m_UI_UL, m_UT, m_Unit_ID) = (UI_Main, UL, UT, Unit_ID);
        Node.Find<Picture>("UnitMask/IMG_Unit").Sprite = Game_Setting.Portrait(UT, Unit_ID);
        m_TMP_Count.Text = $"x{Unit_Count}";
    }

    public void Btn_Unit_Get()
    {
        Sound.Click();
        // Checked before ordering, so a full stage leaves the count and the held units untouched.
        if (m_UI_Main.m_Stage.Is_Slot_Full())
        {
            m_UI_Main.m_UI_Alram.Set_Alarm("KEY_FULL_UNIT_SLOT");
            return;
        }

        m_UI_UL.Place_Unit(m_UT, m_Unit_ID);
        // Read after Place_Unit, which has already counted the ordered unit out: of three waiting,
        // two are left and the label reads x2.
        int left = m_UI_UL.Waiting(m_UT, m_Unit_ID);
        if (left > 0)
            m_TMP_Count.Text = $"x{left}";
        else
            Node.Destroy();
        // Runs after the count has dropped, so the list can hide itself when this was the last
        // unit waiting and no offers remain.
        m_UI_UL.CHK_Unit_List_Count();

        bool isNew = m_UI_Main.Open_Unit_New(m_UT, m_Unit_ID);
        Sound.PlayOver(isNew ? Def_SOUND.SOUND_UNIT_NEW : Def_SOUND.SOUND_UNIT_MERGR);
    }

    public void Refresh_Slot_Unit() => m_TMP_Count.Text = $"x{m_UI_UL.Waiting(m_UT, m_Unit_ID)}";

    public UNIT_TYPE Get_UNIT_TYPE() => m_UT;

    public int Get_UNIT_ID() => m_Unit_ID;
}
