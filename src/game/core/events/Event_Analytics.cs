namespace Musterfield.Game;

/// <summary>Starts the analytics service, once consent is settled. The game's events do not wait for its answer.</summary>
public sealed partial class Event_Analytics : Component
{
    /// <summary>The service, once it has said that it is available.</summary>
    public IAnalytics? app { get; private set; }

    protected override void OnFirstFrame() => Run(Start_Service());

    IEnumerable<Wait> Start_Service()
    {
        while (!Consent.Read(Services.Device, Settings).Is_Complete)
            yield return Wait.Frame;

        var status = Services.Analytics.Start();
        yield return Wait.For(status);

        if (status.Result == AnalyticsStatus.Available)
            app = Services.Analytics;
        else
            Log.Error($"Could not resolve all analytics dependencies: {status.Result}");
    }
}
