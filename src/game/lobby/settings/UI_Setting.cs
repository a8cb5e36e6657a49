/*
 * Shows the stored settings in the popup's controls and writes each change back as it is made. The
 * first frame fills the dropdowns and the vibration toggle once, while the volumes are filled at
 * every opening. The change handlers then pass the new values on to the language, graphics, volume
 * and vibration code. Showing the popup stops game time and hiding it starts time again.
 */
namespace Musterfield.Game;

/// <summary>Language, graphics, volumes and vibration. The game stands still while it is open.</summary>
public sealed partial class UI_Setting : UI_Popup
{
    /// <summary>In the order of <see cref="Game_Language.Locales"/>.</summary>
    static readonly string[] LANGUAGE_KEYS =
    [
        "KEY_ENGLISH",
        "KEY_KOREAN",
        "KEY_FRENCH",
        "KEY_GERMAN",
        "KEY_INDONESIAN",
        "KEY_ITALIAN",
        "KEY_JAPANESE",
        "KEY_PORTUGUESE",
        "KEY_SPANISH",
        "KEY_THAI",
        "KEY_VIETNAMESE",
        "KEY_CHINESE_SIMPLE",
        "KEY_CHINESE_TRADITIONAL",
    ];

    Node Contents => Node.Find("Popup/Contents");

    Dropdown m_Dd_Language => Contents.Find<Dropdown>("List_Language/Dropdown");

    Dropdown m_Dd_Graphic => Contents.Find<Dropdown>("List_Graphic/Dropdown");

    /// <summary>
    /// Made on first use and kept, unlike the controls around it, which are looked up at each
    /// access.
    /// </summary>
    Volume_Lines m_Volumes => field ??= new(() => Contents);

    Toggle m_TG_Vibrate => Contents.Find<Toggle>("List_Vibrate/Toggle");

    /// <summary>The pause popup may have changed the volumes since the last opening.</summary>
    protected override void OnShown()
    {
        Time.Scale = 0;
        m_Volumes.Fill();
    }

    /// <summary>
    /// Has to pair with OnShown, or time would stay at 0 after closing.
    /// </summary>
    protected override void OnHidden() => Time.Scale = 1;

    protected override void OnFirstFrame()
    {
        Node.Find<Label>("Popup/Text_Ver").Text = $"ver {Services.Device.Version}";

        m_Dd_Language.Options = Array.ConvertAll(LANGUAGE_KEYS, key => Game_Language.Text(key));
        // Set after the options, since the value is a place in that list.
        m_Dd_Language.Value = Game_Language.I.Get_Language_Shown();

        Name_Graphic_Levels();
        m_Dd_Graphic.Value = Settings.GetInt(Setting_Key.GRAPHIC, Graphic_Level.HIGH);

        // With nothing stored, vibration counts as on.
        m_TG_Vibrate.IsOn = Settings.GetInt(Setting_Key.VIBRATE, 1) == 1;
        Show_Vibrate_Icon();
    }

    public void Sd_Volume_BGM_Change() => m_Volumes.Music_Changed();

    public void Sd_Volume_SFX_Change() => m_Volumes.Effects_Changed();

    public void Sd_Volume_SFX_Test() => Volume_Lines.Test();

    public void Dd_Language_Change()
    {
        Sound.Click();
        Game_Language.I.Change_Language(m_Dd_Language.Value);
        // The level names are plain texts, so they are fetched again in the new language.
        Name_Graphic_Levels();
    }

    public void Dd_Graphic_Change()
    {
        Sound.Click();
        Graphic_Level.Set(Engine, m_Dd_Graphic.Value);
    }

    public void Tg_Vibrate()
    {
        Sound.Click();
        Settings.Set(Setting_Key.VIBRATE, m_TG_Vibrate.IsOn ? 1 : 0);
        Game_Vibration.bON = m_TG_Vibrate.IsOn;
        Show_Vibrate_Icon();
    }

    public void Tg_Push_Alarm() => Sound.Click();

    /// <summary>
    /// The order must match Graphic_Level, because the dropdown's value is stored as the level: 0
    /// standard, 1 high.
    /// </summary>
    void Name_Graphic_Levels() =>
        m_Dd_Graphic.Options = [
            Game_Language.Text("KEY_OPTION_GRAPHIC_STAND"),
            Game_Language.Text("KEY_OPTION_GRAPHIC_HIGH"),
        ];

    void Show_Vibrate_Icon()
    {
        Contents.Find("List_Vibrate/Icon_On").Shown = m_TG_Vibrate.IsOn;
        Contents.Find("List_Vibrate/Icon_Off").Shown = !m_TG_Vibrate.IsOn;
    }
}
