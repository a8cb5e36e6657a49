/*
 * Tells the game about the machine it runs on. The platform and the online answer come from the
 * loaded services file and the version from the assembly. The language starts as SDL's first
 * preferred locale, which LanguageOf maps to one of the game's languages, or to Other.
 */
using SDL;

namespace Musterfield.Desktop;

public sealed class DesktopDevice(ServicesFile file) : IDevice
{
    /// <summary>
    /// Null until Language is first read. The answer is then kept, so a change of the system's
    /// language during a run goes unnoticed.
    /// </summary>
    DeviceLanguage? _language;

    public DeviceLanguage Language => _language ??= LanguageOf(PreferredLocale());

    public PlatformName Platform => file.Platform;

    public string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>With no address to call, the game has no business with the network.</summary>
    public bool IsOnline =>
        file.Settings
            is not { ConsentLookupAddress: "", PrivacyPolicyAddress: "", ReportAddress: "", StageLogAddress: "" };

    public bool IsOnMobileData => false;

    /// <param name="locale">Such as "pt_BR" or "zh-Hant-HK".</param>
    public static DeviceLanguage LanguageOf(string locale) =>
        locale.ToLowerInvariant().Split('_', '-') switch
        {
            ["en", ..] => DeviceLanguage.English,
            ["ko", ..] => DeviceLanguage.Korean,
            ["fr", ..] => DeviceLanguage.French,
            ["de", ..] => DeviceLanguage.German,
            ["id", ..] => DeviceLanguage.Indonesian,
            ["it", ..] => DeviceLanguage.Italian,
            ["ja", ..] => DeviceLanguage.Japanese,
            ["pt", ..] => DeviceLanguage.Portuguese,
            ["es", ..] => DeviceLanguage.Spanish,
            ["th", ..] => DeviceLanguage.Thai,
            ["vi", ..] => DeviceLanguage.Vietnamese,
            ["zh", "hans" or "cn" or "sg", ..] => DeviceLanguage.ChineseSimplified,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
            _ => DeviceLanguage.Other,
        };

    /// <summary>
    /// Joins language and country with an underscore, as in "pt_BR". A locale without a country
    /// gives "fr_", which LanguageOf still takes for French, as it looks only at the first part
    /// there.
    /// </summary>
    static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        if (locales is null)
            return "";

        string first =
            count > 0
                ? $"{SDL3.PtrToStringUTF8(locales[0]->language)}_{SDL3.PtrToStringUTF8(locales[0]->country)}"
                : "";
        // SDL hands the list over to its caller, who must free it. The names are copied into a
        // string first, because the pointers are dead after this.
        SDL3.SDL_free(locales);
        return first;
    }
}
