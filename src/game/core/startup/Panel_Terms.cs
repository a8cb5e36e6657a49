/*
 * Toggles two tick marks, in either order, and once both show stores the consent and sends
 * Scene_Terms back to its check for what else is missing.
 */
namespace Musterfield.Game;

/// <summary>The terms of service and the privacy policy. Ticking both accepts them.</summary>
public sealed partial class Panel_Terms : Component
{
    public required Scene_Terms m_ST;
    public Node m_IMG_CHK_Service = null!;
    public Node m_IMG_CHK_Private = null!;

    protected override void OnFirstFrame() =>
        Log.Info($"===>> Terms : m_Agree : {Settings.GetInt(Setting_Key.TERMS_AGREE)}");

    public void Btn_Agree_Service() => Toggle(m_IMG_CHK_Service);

    public void Btn_Agree_Private() => Toggle(m_IMG_CHK_Private);

    void Toggle(Node mark)
    {
        Sound.Click();
        mark.Shown = !mark.Shown;
        if (!m_IMG_CHK_Service.Shown || !m_IMG_CHK_Private.Shown)
            return;
        // Must be stored before the call below, which reads the setting afresh and would otherwise
        // show these terms again.
        Settings.Set(Setting_Key.TERMS_AGREE, Consent.GIVEN);
        m_ST.CHK_Terms_GDPR();
    }
}
