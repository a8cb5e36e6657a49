namespace Musterfield.Platform;

public enum PlatformName
{
    Desktop,
    Android,
}

public enum DeviceLanguage
{
    Other,
    English,
    Korean,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Portuguese,
    Spanish,
    Thai,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
}

public interface IDevice
{
    DeviceLanguage Language { get; }

    PlatformName Platform { get; }

    /// <summary>The game's version, as the player sees it.</summary>
    string Version { get; }

    bool IsOnline { get; }

    /// <summary>Online through mobile data, rather than a local network.</summary>
    bool IsOnMobileData { get; }
}
