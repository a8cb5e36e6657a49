/*
 * Keeps what the game sends to attribution and analytics, for a test to read back. Events are
 * listed at once in call order, whether or not Start was called; only the analytics status goes
 * through the outbox.
 */
namespace Musterfield.Driver;

/// <summary>An event as a service got it. The value is an int or a string.</summary>
public sealed record SentEvent(string Name, string Parameter, object Value);

public sealed class FakeAttribution : IAttribution
{
    public List<SentEvent> Events { get; } = [];

    public List<(string Source, string Text)> Logged { get; } = [];

    public string? DeveloperKey { get; private set; }

    public IConversionListener? Listener { get; private set; }

    public bool IsStarted { get; private set; }

    public void Initialise(string developerKey, string appId, IConversionListener listener) =>
        (DeveloperKey, Listener) = (developerKey, listener);

    public void Start() => IsStarted = true;

    /// <summary>
    /// Each pair becomes its own entry under the same name, so two values give two events and an
    /// empty dictionary leaves no trace.
    /// </summary>
    public void Send(string name, IReadOnlyDictionary<string, string> values) =>
        Events.AddRange(values.Select(pair => new SentEvent(name, pair.Key, pair.Value)));

    public void Log(string source, string text) => Logged.Add((source, text));
}

public sealed class FakeAnalytics(Outbox outbox) : IAnalytics
{
    public List<SentEvent> Events { get; } = [];

    public AnalyticsStatus Status { get; set; } = AnalyticsStatus.Available;

    public bool IsStarted { get; private set; }

    public Task<AnalyticsStatus> Start()
    {
        IsStarted = true;
        // Status is read here, so changing it after Start does not alter the answer already
        // queued.
        return outbox.Answer(Status);
    }

    public void Send(string name, string parameter, int value) => Events.Add(new(name, parameter, value));

    public void Send(string name, string parameter, string value) => Events.Add(new(name, parameter, value));
}
