/*
 * Adds m_Add_Total to the stored count of double-speed battles when a rewarded advert pays.
 * OnShown clears any earlier claim and redraws the count and the button. Btn_AD begins the advert,
 * and OnFrame polls it, then saves, refreshes the lobby and closes.
 */
namespace Musterfield.Game;

/// <summary>More double-speed battles, for a rewarded advert. Lobby only.</summary>
public sealed partial class UI_Battle_Speed : UI_Shared_Popup
{
    const string PLACEMENT = "BattleSpeed";

    public int m_Reward_Process;
    public int m_Add_Total = 5;

    readonly Advert_Wait m_Advert = new();

    Node m_GO_Btn_AD => Node.Find("Popup/Btn_AD");

    public void Open_UI_Battle_Speed()
    {
        Node.Show();
        Sound.Popup();
    }

    protected override void OnShown()
    {
        m_Reward_Process = 0;
        m_Advert.Reset();
        m_GO_Btn_AD.Shown = Game_Advert.I.Is_Ready_RewardAd();
        if (m_GO_Btn_AD.Shown)
            m_GO_Btn_AD.Find<Util_Localization>("Text (TMP)").Set_Number(m_Add_Total);
        Node.Find<Util_Localization>("Popup/IMG_Count/Image/Text_Count").Set_Number(Game_Data.I.Get_Battle_Speed());
    }

    public override void Back_Key()
    {
        // Poll receives m_Reward_Process by reference, so the back key works again only once it is
        // back to 0.
        if (m_Reward_Process == 0)
            Btn_Close();
    }

    public void Btn_AD()
    {
        Sound.Click();
        m_Reward_Process = 1;
        m_Advert.Begin(PLACEMENT);
        // Only OnShown brings the button back, so each showing allows one try.
        m_GO_Btn_AD.Hide();
    }

    protected override void OnFrame()
    {
        if (!m_Advert.Poll(ref m_Reward_Process))
            return;

        Game_Data.I.Set_Battle_Speed(Saturate.Add(Game_Data.I.Get_Battle_Speed(), m_Add_Total));
        Game_Data.I.Save_Game_Data();
        m_UI_Lobby?.Refresh_Battle_Speed_Count();
        Close();
    }
}
