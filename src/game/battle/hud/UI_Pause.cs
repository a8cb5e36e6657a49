namespace Musterfield.Game;

/// <summary>Music and sound volumes, and the way to the lobby. The game stands still while it is open.</summary>
public sealed partial class UI_Pause : UI_Popup
{
    public UI_Main m_UI_Main = null!;

    /// <summary>On the way to the lobby, which must start at normal speed.</summary>
    bool m_bExit;

    Volume_Lines m_Volumes => field ??= new(() => Node.Find("Popup/Contents"));

    /// <summary>The settings screen may have changed the volumes since the last opening.</summary>
    protected override void OnShown()
    {
        Time.Scale = 0;
        m_Volumes.Fill();
    }

    protected override void OnHidden() => Time.Scale = m_bExit ? 1 : m_UI_Main.Get_Time_Scale();

    public void Sd_Volume_BGM_Change() => m_Volumes.Music_Changed();

    public void Sd_Volume_SFX_Change() => m_Volumes.Effects_Changed();

    public void Sd_Volume_SFX_Test() => Volume_Lines.Test();

    public void Btn_Exit()
    {
        if (m_bExit)
            return;
        Sound.Click();
        m_bExit = true;
        Run(Exit_When_Settled());
    }

    // A unit that is still on its way would be missing from the army that is written.
    IEnumerable<Wait> Exit_When_Settled()
    {
        var stage = m_UI_Main.m_Stage;
        yield return Wait.Until(stage.Is_Settled);
        stage.Unit_List_Save_Stage();
        Game_Event.I.Send_Event_FB("Z_GO_LOBBY");
        Time.Scale = 1;
        Scenes.Load(Scene_Name.LOBBY);
    }
}
