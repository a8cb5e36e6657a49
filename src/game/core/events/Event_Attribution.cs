/*
 * Polls the consent once a frame until it is complete, then initialises the attribution service
 * with its key and starts it. This component is also the service's listener, and its callbacks
 * only pass what they receive to the service's log.
 */
namespace Musterfield.Game;

/// <summary>Starts the attribution service, once consent is settled.</summary>
public sealed partial class Event_Attribution : Component, IConversionListener
{
    protected override void OnFirstFrame() => Run(Start_Service());

    void IConversionListener.ConversionReceived(string data) =>
        Services.Attribution.Log("onConversionDataSuccess", data);

    void IConversionListener.ConversionFailed(string error) => Services.Attribution.Log("onConversionDataFail", error);

    void IConversionListener.OpenAttributed(string data) => Services.Attribution.Log("onAppOpenAttribution", data);

    void IConversionListener.OpenAttributionFailed(string error) =>
        Services.Attribution.Log("onAppOpenAttributionFailure", error);

    IEnumerable<Wait> Start_Service()
    {
        while (!Consent.Read(Services.Device, Settings).Is_Complete)
            yield return Wait.Frame;

        // The listener is handed over before the start, so that it is in place when answers come.
        Services.Attribution.Initialise(Services.Settings.AttributionKey, appId: "", this);
        Services.Attribution.Start();
    }
}
