namespace Musterfield.Game;

/// <summary>
/// The one place that talks to the advert service. It publishes how an advert ended in flags, which keep their
/// values until the next advert of that kind; screens poll them through an <see cref="Advert_Wait"/>.
/// </summary>
public sealed partial class Game_Advert : Component
{
    public const int UNFINISHED = 0;
    public const int CLOSED = 1;
    public const int FAILED = -1;
    public const int UNPAID = 0;
    public const int PAID = 1;

    const string VIEW_EVENT = "af_ad_view";

    public string m_APPKEY = "";

    /// <summary>No interstitial is due until more stages than this are cleared.</summary>
    public int m_Interstitial_Start = 14;
    public int m_Interstitial_Interval = 5;

    public static Game_Advert I => Sole<Game_Advert>.Instance;

    public int m_CHK_InterstitialAd { get; private set; } = UNFINISHED;

    public int m_CHK_RewardAd { get; private set; } = UNFINISHED;

    public int m_OK_RewardAd { get; private set; } = UNPAID;

    IAdverts Adverts => Services.Adverts;

    protected override void OnWake()
    {
        if (!Sole<Game_Advert>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        Adverts.Initialised += SdkInitializationCompletedEvent;
        Adverts.Initialise(m_APPKEY);
    }

    protected override void OnPause(bool paused) => Adverts.SetPaused(paused);

    protected override void OnDestroyed()
    {
        Adverts.Initialised -= SdkInitializationCompletedEvent;
        Unsubscribe();
    }

    /// <summary>Whether an interstitial is due after the stages cleared so far.</summary>
    public bool CHK_Interstitial()
    {
        int pastStart = Game_Data.I.Get_Stage_Index() - m_Interstitial_Start;
        return pastStart > 0 && (pastStart - 1) % m_Interstitial_Interval == 0;
    }

    public bool Is_Ready_InterstitialAd() => Adverts.IsInterstitialReady;

    public void Show_InterstitialAd()
    {
        m_CHK_InterstitialAd = UNFINISHED;
        Adverts.ShowInterstitial();
        Game_Event.I.Send_Event(VIEW_EVENT, bAnalytics: true);
    }

    public int Get_CHK_InterstitialAd() => m_CHK_InterstitialAd;

    public bool Is_Ready_RewardAd() => Adverts.IsRewardedReady;

    /// <param name="STR_Scene">The placement, for the analytics.</param>
    public void Show_RewardAd(string STR_Scene)
    {
        m_CHK_RewardAd = UNFINISHED;
        m_OK_RewardAd = UNPAID;
        Adverts.ShowRewarded();
        Game_Event.I.Send_Event_Scene(VIEW_EVENT, STR_Scene);
    }

    public int Get_CHK_RewardAd() => m_CHK_RewardAd;

    public int Get_OK_RewardAd() => m_OK_RewardAd;
}
