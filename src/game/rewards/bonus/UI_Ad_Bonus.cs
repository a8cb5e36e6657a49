namespace Musterfield.Game;

/// <summary>Gold for a rewarded advert, offered by the flying coin of the stage screen.</summary>
public sealed partial class UI_Ad_Bonus : UI_Shared_Popup
{
    const string PLACEMENT = "AD_Bonus";

    public int m_Bonus;
    public int m_Reward_Process;

    readonly Advert_Wait m_Advert = new();

    Label m_TMP_Bonus => field ??= Node.Find<Label>("Popup/Bonus_List/IMG_Gold/Text (TMP)");

    Node m_GO_Btn_Get => Node.Find("Popup/Btn_Get");

    /// <summary>Every opening starts afresh: with its button, and deaf to an advert that an earlier one began.</summary>
    public void Open_UI_Ad_Bonus(int Bonus)
    {
        m_Bonus = Bonus;
        m_Reward_Process = 0;
        m_Advert.Reset();
        Node.Show();
        Sound.Popup();
        m_TMP_Bonus.Number = Bonus;
        m_GO_Btn_Get.Shown = Game_Advert.I.Is_Ready_RewardAd();
    }

    public void Btn_Get()
    {
        Sound.Click();
        m_Reward_Process = 1;
        m_Advert.Begin(PLACEMENT);
        m_GO_Btn_Get.Hide();
    }

    public override void Close()
    {
        // A payout that comes after closing pays nothing.
        m_Reward_Process = 0;
        m_Advert.Reset();
        base.Close();
    }

    protected override void OnFrame()
    {
        if (!m_Advert.Poll(ref m_Reward_Process))
            return;

        Grant(REWARD_TYPE.GOLD, m_Bonus);
        Game_Data.I.Save_Game_Data();
        Close();
    }
}
