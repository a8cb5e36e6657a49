namespace Musterfield.Game;

/// <summary>Music and sound volumes, and the way to the lobby. The game stands still while it is open.</summary>
public sealed partial class UI_Pause : UI_Popup
{
    public UI_Main m_UI_Main = null!;

    /// <summary>On the way to the lobby, which must start at normal speed.</summary>
    bool m_bExit;

    Node Contents => Node.Find("Popup/Contents");

    Slider m_Sd_Volume_BGM => Contents.Find<Slider>("List_BGM/Slider");

    Slider m_Sd_Volume_SFX => Contents.Find<Slider>("List_SFX/Slider");

    protected override void OnFirstFrame()
    {
        m_Sd_Volume_BGM.Value = Game_Audio.I.m_fVolume_BGM;
        m_Sd_Volume_SFX.Value = Game_Audio.I.m_fVolume_SFX;
        Show_Icons("List_BGM", m_Sd_Volume_BGM);
        Show_Icons("List_SFX", m_Sd_Volume_SFX);
    }

    protected override void OnShown() => Time.Scale = 0;

    protected override void OnHidden() => Time.Scale = m_bExit ? 1 : m_UI_Main.Get_Time_Scale();

    public void Sd_Volume_BGM_Change()
    {
        Game_Audio.I.Set_Volume_BGM(m_Sd_Volume_BGM.Value);
        Show_Icons("List_BGM", m_Sd_Volume_BGM);
    }

    public void Sd_Volume_SFX_Change()
    {
        Game_Audio.I.Set_Volume_SFX(m_Sd_Volume_SFX.Value);
        Show_Icons("List_SFX", m_Sd_Volume_SFX);
    }

    /// <summary>Lets the player hear the new volume.</summary>
    public void Sd_Volume_SFX_Test() => Sound.PlayOver(Def_SOUND.SOUND_UI_BUTTON);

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

    void Show_Icons(string list, Slider slider)
    {
        Contents.Find($"{list}/IconOn").Shown = slider.Value != 0;
        Contents.Find($"{list}/IconOff").Shown = slider.Value == 0;
    }
}
