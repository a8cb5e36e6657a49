namespace Musterfield.Desktop;

/// <summary>Starts a little game of its own that shows one advert, and that quits when the advert is closed.</summary>
/// <param name="number">How many adverts came before it.</param>
/// <param name="watched">To be called once the advert has been watched to its end.</param>
public delegate Engine OpenAdvert(AdvertKind kind, int number, Action watched);

/// <summary>The desktop has no advert network, so it shows cards of the game's own, which are ready offline too.</summary>
public sealed class HouseAdverts(OpenAdvert open) : IAdverts
{
    const string Placement = "house";

    static readonly AdvertError Busy = new(1, "Another advert is showing");

    readonly Queue<Action> _news = new();
    AdvertKind? _wanted;
    bool _wasWatched;
    int _shown;

    public event Action? Initialised;
    public event Action<AdvertError>? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action<string>? RewardedPaid;
    public event Action? RewardedClosed;
    public event Action<AdvertError>? RewardedShowFailed;

    // There is nothing to load, so loading never fails.
    public event Action<AdvertError>? InterstitialLoadFailed
    {
        add { }
        remove { }
    }

    /// <summary>The advert that takes the game's place: it gets the input and is drawn, and the game waits.</summary>
    public Engine? Showing { get; private set; }

    public bool IsInterstitialReady => true;

    public bool IsRewardedReady => true;

    public void Initialise(string appKey, params AdvertKind[] kinds) => _news.Enqueue(() => Initialised?.Invoke());

    public void ShowInterstitial() => Ask(AdvertKind.Interstitial);

    public void ShowRewarded() => Ask(AdvertKind.Rewarded);

    public void LoadInterstitial() { }

    public void TrackNetworkState(bool track) { }

    public void SetPaused(bool paused) { }

    /// <summary>Plays a frame of the advert, if there is one, and tells the game what has happened.</summary>
    public void Step(float seconds)
    {
        if (_wanted is { } kind)
        {
            Showing ??= open(kind, _shown++, watched: () => _wasWatched = true);
            Showing.Step(seconds);
            if (Showing.WantsToQuit)
                Close(Showing, kind);
        }
        for (int left = _news.Count; left > 0; left--)
            _news.Dequeue()();
    }

    void Ask(AdvertKind kind)
    {
        if (_wanted is null)
            (_wanted, _wasWatched) = (kind, false);
        else
            _news.Enqueue(() =>
                (kind == AdvertKind.Rewarded ? RewardedShowFailed : InterstitialShowFailed)?.Invoke(Busy)
            );
    }

    void Close(Engine advert, AdvertKind kind)
    {
        advert.Shutdown();
        (Showing, _wanted) = (null, null);
        if (kind == AdvertKind.Rewarded && _wasWatched)
            RewardedPaid?.Invoke(Placement);
        (kind == AdvertKind.Rewarded ? RewardedClosed : InterstitialClosed)?.Invoke();
    }
}
