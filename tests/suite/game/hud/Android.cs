namespace Musterfield.Tests;

/// <summary>A phone on its day of installation, so that every analytics event is sent.</summary>
static class Android
{
    public static void InstalledToday(Setup setup)
    {
        setup.Services.Device.Platform = PlatformName.Android;
        setup.Settings.Set(Setting_Key.INSTALL_YEAR, setup.Clock.Now.Year);
        setup.Settings.Set(Setting_Key.INSTALL_MONTH, setup.Clock.Now.Month);
        setup.Settings.Set(Setting_Key.INSTALL_DAY, setup.Clock.Now.Day);
    }

    /// <summary>Starts the day's events, as the loading scene does, which a game put straight into a scene skips.</summary>
    public static Player Counting(this Player player)
    {
        Game_Event.I.Game_Event_Init();
        return player;
    }

    public static string[] Sent(this Player player) => [.. player.Services.Analytics.Events.Select(sent => sent.Name)];
}
