/*
 * Turns two stored answers and the device's current state into one decision: which consent is
 * still to be asked. Read copies the answers once, so a Consent held while the settings change
 * keeps the old ones, whereas language and connection are asked of the device at each use.
 */
namespace Musterfield.Game;

/// <summary>What the player has agreed to, and what this device still has to ask.</summary>
readonly record struct Consent(IDevice Device, int m_Terms_Agree, int m_GDPR_Agree)
{
    public const int GIVEN = 1;

    public bool m_bOff_Line => !Device.IsOnline;

    public bool Needs_Terms => Device.Language == DeviceLanguage.Korean && m_Terms_Agree == 0;

    /// <summary>
    /// Offline this is false even without a stored answer, so a player without a connection passes
    /// and is asked at a later check made online.
    /// </summary>
    public bool Needs_GDPR => !m_bOff_Line && m_GDPR_Agree == 0;

    public bool Is_Complete => !Needs_Terms && !Needs_GDPR;

    public string Network_Line =>
        m_bOff_Line ? "===>> [NET] 인터넷 연결 안됨!!"
        : Device.IsOnMobileData ? "===>> [NET] 데이터 연결 됨!!"
        : "===>> [NET] 와이파이 연결 됨!!";

    public string Stored_Line => $"===>> [TERMS] Terms_Agree : {m_Terms_Agree}[GDPR] GDPR_Agree : {m_GDPR_Agree}";

    public static Consent Read(IDevice device, SettingsStore settings) =>
        new(device, settings.GetInt(Setting_Key.TERMS_AGREE), settings.GetInt(Setting_Key.GDPR_AGREE));
}
