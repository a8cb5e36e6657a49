/*
 * Plays the part of the advert service, with the test deciding how each advert ends. Showing one
 * notes its kind in _open and goes through Finish, which queues the closing events in the outbox,
 * so the game hears them at the next delivery and not inside its own call. An advert that Stays
 * keeps _open set until the test calls Finish with another outcome.
 */
namespace Musterfield.Driver;

public enum AdvertOutcome
{
    /// <summary>
    /// A rewarded advert pays and then closes; an interstitial just closes.
    /// </summary>
    Pays,
    /// <summary>
    /// Closes without a payout, which for an interstitial is the same as Pays.
    /// </summary>
    ClosesEarly,
    /// <summary>
    /// Raises the show-failed event alone, with no closed event after it.
    /// </summary>
    Fails,

    /// <summary>Stays open until <see cref="FakeAdverts.Finish"/>.</summary>
    Stays,
}

public sealed class FakeAdverts(Outbox outbox) : IAdverts
{
    static readonly AdvertError NoFill = new(509, "No advert to show");

    AdvertKind? _open;

    public event Action? Initialised;
    public event Action<AdvertError>? InterstitialLoadFailed;
    public event Action<AdvertError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action<string>? RewardedPaid;
    public event Action? RewardedClosed;
    public event Action<AdvertError>? RewardedShowFailed;

    /// <summary>While false, loading and showing fail too.</summary>
    public bool IsReady { get; set; } = true;

    /// <summary>How adverts end from now on. The game hears of it before the next frame.</summary>
    public AdvertOutcome Next { get; set; } = AdvertOutcome.Pays;

    public int RewardedShown { get; private set; }

    public int InterstitialsShown { get; private set; }

    public int InterstitialLoads { get; private set; }

    public bool IsPaused { get; private set; }

    bool IAdverts.IsInterstitialReady => IsReady;

    bool IAdverts.IsRewardedReady => IsReady;

    /// <summary>Ends the advert that is open.</summary>
    public void Finish(AdvertOutcome outcome)
    {
        var kind = _open ?? throw new InvalidOperationException("No advert is open.");
        if (outcome == AdvertOutcome.Stays)
            return;
        // Cleared now and not at delivery, so a handler that shows another advert does not lose
        // the new one's state.
        _open = null;
        outbox.Post(() => Report(kind, outcome));
    }

    /// <summary>Reports a payout by itself, as a service does whose events come out of order.</summary>
    public void PayOut() => outbox.Post(() => RewardedPaid?.Invoke(""));

    void IAdverts.Initialise(string appKey, params AdvertKind[] kinds) => outbox.Post(() => Initialised?.Invoke());

    void IAdverts.LoadInterstitial()
    {
        // Failed loads count too. A load that works raises no event; readiness is read from
        // IsReady.
        InterstitialLoads++;
        if (!IsReady)
            outbox.Post(() => InterstitialLoadFailed?.Invoke(NoFill));
    }

    void IAdverts.ShowInterstitial()
    {
        InterstitialsShown++;
        Open(AdvertKind.Interstitial);
    }

    void IAdverts.ShowRewarded()
    {
        RewardedShown++;
        Open(AdvertKind.Rewarded);
    }

    void IAdverts.TrackNetworkState(bool track) { }

    void IAdverts.SetPaused(bool paused) => IsPaused = paused;

    void Open(AdvertKind kind)
    {
        _open = kind;
        // IsReady outranks Next, so while it is false even Stays ends as a failure.
        Finish(IsReady ? Next : AdvertOutcome.Fails);
    }

    void Report(AdvertKind kind, AdvertOutcome outcome)
    {
        bool rewarded = kind == AdvertKind.Rewarded;
        if (outcome == AdvertOutcome.Fails)
        {
            (rewarded ? RewardedShowFailed : InterstitialShowFailed)?.Invoke(NoFill);
            return;
        }
        if (rewarded && outcome == AdvertOutcome.Pays)
            RewardedPaid?.Invoke("");
        (rewarded ? RewardedClosed : InterstitialClosed)?.Invoke();
    }
}
