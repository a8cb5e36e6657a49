namespace Musterfield.Game;

/// <summary>Chooses the language: the player's stored choice or, the first time, the device's.</summary>
public sealed partial class Game_Language : Component
{
    public const string TABLE = "Stand_Table";
    public const int ENGLISH = 0;
    public const int KOREAN = 1;

    const int NOT_CHOSEN = -1;

    public static Game_Language I => Sole<Game_Language>.Instance;

    public static Game_Language Instance => I;

    /// <summary>By language index, which is what the settings store keeps.</summary>
    public static IReadOnlyList<(string Code, DeviceLanguage Language)> Locales { get; } =
    [
        ("en", DeviceLanguage.English),
        ("ko", DeviceLanguage.Korean),
        ("fr", DeviceLanguage.French),
        ("de", DeviceLanguage.German),
        ("id", DeviceLanguage.Indonesian),
        ("it", DeviceLanguage.Italian),
        ("ja", DeviceLanguage.Japanese),
        ("pt", DeviceLanguage.Portuguese),
        ("es", DeviceLanguage.Spanish),
        ("th", DeviceLanguage.Thai),
        ("vi", DeviceLanguage.Vietnamese),
        ("zh-CN", DeviceLanguage.ChineseSimplified),
        ("zh-TW", DeviceLanguage.ChineseTraditional),
    ];

    public int m_Language_Select { get; private set; }

    /// <summary>A text in the chosen language.</summary>
    public static string Text(string key) => I.Engine.Texts[key];

    /// <summary>A text in the chosen language, with its placeholders filled.</summary>
    public static string Text(string key, params ReadOnlySpan<object?> values) =>
        Text_Pattern.Fill(I.Engine, key, values);

    protected override void OnWake()
    {
        if (!Sole<Game_Language>.Claim(this))
            return;

        int stored = Settings.GetInt(Setting_Key.LANGUAGE, NOT_CHOSEN);
        Change_Language(stored == NOT_CHOSEN ? Index_Of(Services.Device.Language) : stored);
    }

    public int Get_Language() => m_Language_Select;

    /// <summary>The language whose texts are shown, which an unknown stored index leaves as it was.</summary>
    public int Get_Language_Shown()
    {
        for (int index = 0; index < Locales.Count; index++)
            if (Locales[index].Code == Engine.Texts.Locale)
                return index;
        return ENGLISH;
    }

    /// <summary>An unknown index is stored all the same, and leaves the texts as they are.</summary>
    public void Change_Language(int index)
    {
        m_Language_Select = index;
        Settings.Set(Setting_Key.LANGUAGE, index);
        if (index >= 0 && index < Locales.Count)
            Engine.Texts.Locale = Locales[index].Code;
    }

    /// <summary>Null for any table but <see cref="TABLE"/>, the only one there is.</summary>
    public string? GetLocalizedString(string table, string key) => table == TABLE ? Engine.Texts[key] : null;

    static int Index_Of(DeviceLanguage language)
    {
        for (int index = 0; index < Locales.Count; index++)
            if (Locales[index].Language == language)
                return index;
        return ENGLISH;
    }
}
