/*
 * Turns the advert service's events into the flags that screens poll, and into analytics counts.
 * OnWake attaches only the start-up handler; when the service reports ready, that handler calls
 * Init_Ads, which attaches the rest and loads the first interstitial. Payment and closing of a
 * rewarded advert are separate events with separate flags, and Advert_Wait reads the payment
 * first.
 */
namespace Musterfield.Game;

// What the advert service reports.
public sealed partial class Game_Advert
{
    public void Init_Ads()
    {
        Log.Info("===>>  IS Init_Ads() : 초기화 진행!!");
        Adverts.LoadInterstitial();

        // The service may report its start more than once, and no advert must count twice.
        Unsubscribe();
        Adverts.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        Adverts.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        Adverts.InterstitialClosed += InterstitialAdClosedEvent;
        Adverts.TrackNetworkState(true);
        Adverts.RewardedPaid += RewardedVideoAdRewardedEvent;
        Adverts.RewardedClosed += RewardedVideoAdClosedEvent;
        Adverts.RewardedShowFailed += RewardedVideoAdShowFailedEvent;
    }

    /// <summary>
    /// Also runs when nothing is attached yet, where removal does nothing. The start-up handler is
    /// left alone here; OnDestroyed removes it itself.
    /// </summary>
    void Unsubscribe()
    {
        Adverts.InterstitialShowFailed -= InterstitialAdShowFailedEvent;
        Adverts.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
        Adverts.InterstitialClosed -= InterstitialAdClosedEvent;
        Adverts.RewardedPaid -= RewardedVideoAdRewardedEvent;
        Adverts.RewardedClosed -= RewardedVideoAdClosedEvent;
        Adverts.RewardedShowFailed -= RewardedVideoAdShowFailedEvent;
    }

    void SdkInitializationCompletedEvent()
    {
        Log.Info("===>>  IS SdkInitializationCompletedEvent() : 초기화 성공");
        Init_Ads();
    }

    void InterstitialAdClosedEvent()
    {
        // The event goes out only on the closes that bring the total to 10 or 20, as "ad_view10"
        // and "ad_view20".
        int total = Game_Event.I.Increase_AD_View(1);
        if (total is 10 or 20)
            Game_Event.I.Send_Event($"ad_view{total}", bAnalytics: true);

        m_CHK_InterstitialAd = CLOSED;
        // A shown interstitial is used up, so the next one is requested now.
        Adverts.LoadInterstitial();
    }

    void InterstitialAdShowFailedEvent(AdvertError error)
    {
        m_CHK_InterstitialAd = FAILED;
        Log_Failure("===>> IS 전면광고 에러 : InterstitialAdShowFailedEvent : ", error);
    }

    /// <summary>
    /// Leaves m_CHK_InterstitialAd untouched, since a failed load says nothing about an advert on
    /// show.
    /// </summary>
    void InterstitialAdLoadFailedEvent(AdvertError error) =>
        Log_Failure("===>> IS 전면광고 에러 : InterstitialAdLoadFailedEvent : ", error);

    void RewardedVideoAdRewardedEvent(string placement)
    {
        m_OK_RewardAd = PAID;
        Log.Info("===>> IS 보상광고 완료!!");
    }

    void RewardedVideoAdClosedEvent()
    {
        // Counts closes, whether or not a payout came. The number is padded to two digits, so a
        // total of 5 sends "ad_reward05".
        int total = Game_Event.I.Increase_AD_Reward(1);
        if (total is 5 or 10)
            Game_Event.I.Send_Event($"ad_reward{total:00}", bAnalytics: true);

        m_CHK_RewardAd = CLOSED;
        Adverts.Initialise(m_APPKEY, AdvertKind.Rewarded);
        Adverts.TrackNetworkState(true);
    }

    void RewardedVideoAdShowFailedEvent(AdvertError error)
    {
        m_CHK_RewardAd = FAILED;
        Log_Failure("===>> IS 보상광고 에러 : RewardedVideoAdShowFailedEvent : ", error);
    }

    void Log_Failure(string prefix, AdvertError error) => Log.Info($"{prefix}{error.Description} : {error.Code}");
}
