namespace Musterfield.Platform;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

public sealed record AdvertError(int Code, string Description);

/// <summary>Every advert that is asked for ends in a close or a failure. A payout comes before its close.</summary>
public interface IAdverts
{
    /// <summary>May be raised again after each <see cref="Initialise"/>.</summary>
    event Action? Initialised;

    event Action<AdvertError>? InterstitialLoadFailed;

    event Action<AdvertError>? InterstitialShowFailed;

    event Action? InterstitialClosed;

    /// <summary>Carries the service's own name for the placement.</summary>
    event Action<string>? RewardedPaid;

    event Action? RewardedClosed;

    event Action<AdvertError>? RewardedShowFailed;

    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    /// <param name="kinds">The kinds to prepare; none means all.</param>
    void Initialise(string appKey, params AdvertKind[] kinds);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();

    void TrackNetworkState(bool track);

    void SetPaused(bool paused);
}
