namespace Musterfield.Game;

/// <summary>After a defeat. The stage stays as it was, and the player tries it again.</summary>
public sealed partial class UI_Result_Defeat : UI_Result
{
    const int LAST_EVENT_STAGE_INDEX = 50;

    public Node m_GO_Btn_Retry => Node.Find("Popup/Btn_Retry");

    protected override Node Close_Button => m_GO_Btn_Retry;

    protected override string Earned_Gold_Path => "Text_Gold";

    protected override string Placement => "Defeat";

    public void Result_Defeat_Open()
    {
        Open();
        var data = Game_Data.I;
        data.Set_Win_CHK(Game_Data.NO_NEW_CLEAR);
        Set_Up(null, this);
        Show_Claim();
        if (data.Get_Stage_Index() <= LAST_EVENT_STAGE_INDEX)
            Game_Event.I.Send_Event_FB($"Z_DEFEAT_STAGE_{data.Get_Stage_Index() + 1:D3}");
        Begin_Fade_In();
    }

    /// <summary>The defeat dims in the colour of its background.</summary>
    protected override void Take_Background_Colour() => m_Color_BG = m_Image_BG.Tint.WithAlpha(1);

    public void Btn_Retry() => Close_Without_Bonus();

    protected override void Pay_Claim()
    {
        Game_Event.I.Send_Event("ad_lose_reward_gold", bAnalytics: true);
        Game_Event.I.Send_Event_FB("Z_AD_Dungen_Defeat");
        Result_Finish(m_Gold_Reward);
    }
}
