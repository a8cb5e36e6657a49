namespace Musterfield.Driver;

/// <summary>Scriptable services. Left alone they are an English desktop that is offline and has adverts ready.</summary>
public sealed class FakeServices
{
    readonly Outbox _outbox = new();

    /// <param name="clock">The device's clock, by which requests time out.</param>
    public FakeServices(ManualClock? clock = null)
    {
        Adverts = new FakeAdverts(_outbox);
        Analytics = new FakeAnalytics(_outbox);
        StoreReview = new FakeStoreReview(_outbox);
        StoreUpdate = new FakeStoreUpdate(_outbox);
        Web = new FakeWeb(_outbox, clock ?? new ManualClock());
    }

    /// <summary>Set it before the game starts.</summary>
    public ServiceSettings Settings { get; set; } = new();

    public FakeDevice Device { get; } = new();

    public FakeVibrator Vibrator { get; } = new();

    public FakeAdverts Adverts { get; }

    public FakeAttribution Attribution { get; } = new();

    public FakeAnalytics Analytics { get; }

    public FakeNotifications Notifications { get; } = new();

    public FakeStoreReview StoreReview { get; }

    public FakeStoreUpdate StoreUpdate { get; }

    public FakeWeb Web { get; }

    public FakeBrowser Browser { get; } = new();

    public Services All =>
        new()
        {
            Settings = Settings,
            Device = Device,
            Vibrator = Vibrator,
            Adverts = Adverts,
            Attribution = Attribution,
            Analytics = Analytics,
            Notifications = Notifications,
            StoreReview = StoreReview,
            StoreUpdate = StoreUpdate,
            Web = Web,
            Browser = Browser,
        };

    /// <summary>Delivers the events and answers that are waiting. Call it before each frame.</summary>
    public void Pump()
    {
        Web.Expire();
        _outbox.Deliver();
    }
}
