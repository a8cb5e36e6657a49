namespace Musterfield.Platform;

/// <summary>
/// The world outside the game. No call blocks: a slow answer is a task, which a routine awaits with
/// <see cref="Wait.For"/> and which never faults. Events are raised on the game's thread, between frames.
/// </summary>
public sealed record Services
{
    public required ServiceSettings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IAdverts Adverts { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required INotifications Notifications { get; init; }

    public required IStoreReview StoreReview { get; init; }

    public required IStoreUpdate StoreUpdate { get; init; }

    public required IWeb Web { get; init; }

    public required IBrowser Browser { get; init; }
}
