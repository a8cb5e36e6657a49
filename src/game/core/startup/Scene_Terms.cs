/*
 * Works through the missing consents by repeating one check. CHK_Terms_GDPR shows the terms if
 * they are needed, otherwise looks up the region if the GDPR answer is open, and otherwise goes
 * on. Panel_Terms calls it again after storing its answer, while the GDPR panel ends in
 * Settle_GDPR, which stores and leaves without another check.
 */
namespace Musterfield.Game;

/// <summary>Asks for the consents that are missing: the terms first, then the GDPR consent where it applies.</summary>
public sealed partial class Scene_Terms : Component
{
    static readonly TimeSpan LOOKUP_TIMEOUT = TimeSpan.FromSeconds(5);

    public Node m_Terms = null!;
    public Node m_GDPR = null!;

    protected override void OnFirstFrame()
    {
        Log.Info("===>> Scene_Terms!!");
        Game_Data.I.Camera_Set(Engine.Camera!);
        CHK_Terms_GDPR();
    }

    public void CHK_Terms_GDPR()
    {
        // Panel_Terms calls this while its panel is still showing, so the panel is hidden before
        // the next step is chosen.
        m_Terms.Hide();
        var consent = Consent.Read(Services.Device, Settings);
        Log.Info(consent.Network_Line);
        Log.Info(consent.Stored_Line);

        if (consent.Needs_Terms)
        {
            Log.Info("===>> [TERMS] 한국어면 약관 체크 해야한다!!");
            m_Terms.Show();
        }
        else if (consent.Needs_GDPR)
        {
            Log.Info("===>> [GDPR] 동의 정보가 없으면 확인해본다!!");
            Run(Look_Up_Region());
        }
        else
            Go_On();
    }

    /// <summary>The player has agreed, or lives where they need not be asked.</summary>
    public void Settle_GDPR()
    {
        // This is stored also where the lookup says that no question is needed, which spares later
        // starts the lookup.
        Settings.Set(Setting_Key.GDPR_AGREE, Consent.GIVEN);
        Go_On();
    }

    void Go_On()
    {
        // Comes before the load because Scene_Loading reads the scene link that is set here.
        First_Scene.Choose();
        Scenes.Load(Scene_Name.LOADING);
    }

    IEnumerable<Wait> Look_Up_Region()
    {
        var request = Services.Web.Get(Services.Settings.ConsentLookupAddress, LOOKUP_TIMEOUT);
        yield return Wait.For(request);

        var reply = request.Result;
        if (!reply.Succeeded || Json_Data_GDPR.Parse(reply.Text) is not { } answer)
        {
            // When in doubt, ask.
            m_GDPR.Show();
            Log.Info($"===>> WWW [GDPR] ERROR : {LogText.Escaped(reply.Error ?? "The answer cannot be read.")}");
            yield break;
        }

        Game_Data.CHK_GDPR = answer.is_request_in_eea_or_unknown;
        Log.Info(
            $"===>> WWW [GDPR] GDPR_Result : {answer.is_request_in_eea_or_unknown}[{LogText.Escaped(reply.Text)}]"
        );
        if (answer.is_request_in_eea_or_unknown)
            m_GDPR.Show();
        else
            Settle_GDPR();
    }
}
