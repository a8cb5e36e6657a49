namespace Musterfield.Game;

public static class Consent
{
    /// <summary>Nothing is left to ask: the terms apply only to a Korean device, and the GDPR only to one online.</summary>
    public static bool Is_Settled(IDevice device, SettingsStore settings) =>
        (device.Language != DeviceLanguage.Korean || settings.GetInt(Setting_Key.TERMS_AGREE) != 0)
        && (!device.IsOnline || settings.GetInt(Setting_Key.GDPR_AGREE) != 0);
}
