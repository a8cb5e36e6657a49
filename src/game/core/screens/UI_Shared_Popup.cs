namespace Musterfield.Game;

/// <summary>A screen that can live in the lobby or in the stage scene. Its scene sets one of the two owners.</summary>
public abstract class UI_Shared_Popup : UI_Popup
{
    public UI_Lobby? m_UI_Lobby;
    public UI_Main? m_UI_Main;

    /// <summary>Tokens fly to the bar over the stage scene's pages, not to the stage screen's counters.</summary>
    protected virtual bool Has_Popup_Bar => false;

    protected void Toast(string Key) => (m_UI_Lobby?.m_UI_Alram ?? m_UI_Main?.m_UI_Alram)?.Set_Alarm(Key);

    /// <summary>Adds a reward to the player's amounts and shows it arriving. The caller saves.</summary>
    protected void Grant(REWARD_TYPE RT, int Count)
    {
        Game_Data.I.Grant(RT, Count);
        Fly_In(RT, Count);
    }

    protected void Fly_In(REWARD_TYPE RT, int Total)
    {
        m_UI_Lobby?.Reward_Effect(RT, Total);
        m_UI_Main?.Reward_Effect(RT, Total, Has_Popup_Bar);
    }

    protected void Refresh_Menu_Dot(RED_DOT_TYPE RDT)
    {
        m_UI_Lobby?.CHK_RedDot(RDT);
        m_UI_Main?.CHK_RedDot(RDT);
    }

    protected void Refresh_Scene_Jewel()
    {
        m_UI_Lobby?.Refresh_Jewel();
        m_UI_Main?.Refresh_Jewel();
    }
}
