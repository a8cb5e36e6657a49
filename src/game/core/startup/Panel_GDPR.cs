/*
 * Keeps the OK button in step with the tick mark, and on OK hands over to Scene_Terms, which
 * stores the consent and leaves the scene.
 */
namespace Musterfield.Game;

/// <summary>Asks for the GDPR consent. OK works only while the box is ticked.</summary>
public sealed partial class Panel_GDPR : Component
{
    public required Scene_Terms m_ST;
    public Node m_CHK = null!;
    public Button m_Btn_OK = null!;

    protected override void OnFirstFrame()
    {
        m_Btn_OK.Enabled = false;
        Log.Info($"===>> GDPR : m_Agree : {Settings.GetInt(Setting_Key.GDPR_AGREE)}");
    }

    public void Btn_Accept()
    {
        Sound.Click();
        // Both get the same value, the opposite of the mark's present state, so button and mark
        // cannot disagree after a tap.
        m_Btn_OK.Enabled = m_CHK.Shown = !m_CHK.Shown;
    }

    public void Btn_Ok()
    {
        Sound.Click();
        Log.Info($"===>> GDPR : Btn_Ok : {m_Btn_OK.Enabled}");
        m_ST.Settle_GDPR();
    }

    public void Btn_Link()
    {
        Sound.Click();
        Services.Browser.Open(Services.Settings.PrivacyPolicyAddress);
    }
}
