/*
 * Checks when interstitial adverts fall due, how the end of a rewarded advert reaches the
 * Advert_Wait that asked for it, and how finished adverts are counted, saved and reported. The
 * outcome is chosen through the player's advert service, then time is stepped and the result is
 * read from Game_Advert, the wait or the saved Event_Data.
 */
namespace Musterfield.Tests;

public class AdvertTests
{
    readonly Advert_Wait _wait = new();

    [Fact]
    public void InterstitialsFallDueEveryFifthStageFromTheFifteenth()
    {
        using var player = Player.Fresh();

        // Indexes 5 and 10 are multiples of five as well, but lie below the start at 15 and must
        // stay out.
        var due = Enumerable
            .Range(0, 27)
            .Where(cleared =>
            {
                Game_Data.I.Set_Stage_Index(cleared);
                return Game_Advert.I.CHK_Interstitial();
            });

        Assert.Equal([15, 20, 25], due);
    }

    [Theory]
    [InlineData(AdvertOutcome.Pays, 1, Game_Advert.CLOSED)]
    [InlineData(AdvertOutcome.ClosesEarly, 0, Game_Advert.CLOSED)]
    [InlineData(AdvertOutcome.Fails, 0, Game_Advert.FAILED)]
    public void AWaitEndsWithItsAdvertAndPaysOnlyForThatOne(AdvertOutcome outcome, int grants, int flag)
    {
        using var player = Player.Fresh().Step();
        _wait.Begin("Win");
        Assert.Equal(1, Grants(player));

        // The first wait was paid. This advert stays open, so zero grants here show that the
        // earlier payment is not handed to the new wait.
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        _wait.Begin("Win");
        Assert.Equal((0, true), (Grants(player), _wait.IsPending));

        player.Services.Adverts.Finish(outcome);
        Assert.Equal((grants, false, flag), (Grants(player), _wait.IsPending, Game_Advert.I.Get_CHK_RewardAd()));

        // A payout that arrives after the wait has ended must grant nothing, whichever way the
        // advert closed.
        player.Services.Adverts.PayOut();
        Assert.Equal(0, Grants(player));
    }

    [Fact]
    public void EachAdvertCountsOnceAcrossRestartsAndTheMilestonesAreSent()
    {
        using var player = Player.Fresh(setup => setup.Services.Device.Platform = PlatformName.Android).Step();
        for (int round = 1; round <= 21; round++)
        {
            Game_Advert.I.Show_RewardAd("Period");
            player.Step();
            Game_Advert.I.Show_InterstitialAd();
            Assert.Equal(Game_Advert.UNFINISHED, Game_Advert.I.Get_CHK_InterstitialAd());
            player.Step();
            Assert.Equal(Game_Advert.CLOSED, Game_Advert.I.Get_CHK_InterstitialAd());
            // Were the totals lost at this restart, the 14 rounds left would send ad_reward05 a
            // second time and never reach ad_view20.
            if (round == 7)
                player.Restart().Step();
        }

        var events = player.Services.Analytics.Events;
        Assert.True(player.Saved<Event_Data>(Event_Data.FILE) is { AD_Reward_Total: 21, AD_View_Total: 21 });
        Assert.Equal([new("af_ad_view", "Scene", "Period"), new("af_ad_view", "stage", 1)], events.Take(2));
        Assert.Equal(
            ["ad_reward05", "ad_reward10", "ad_view10", "ad_view20"],
            events.Select(sent => sent.Name).Where(name => name != "af_ad_view")
        );
    }

    [Fact]
    public void AnInterstitialThatFailsEndsTheWaitUncounted()
    {
        using var player = Player.Fresh(setup => setup.Services.Adverts.IsReady = false).Step();

        Game_Advert.I.Show_InterstitialAd();
        player.Step().Step();

        Assert.Equal(Game_Advert.FAILED, Game_Advert.I.Get_CHK_InterstitialAd());
        Assert.Equal((0, 1), (Game_Event.I.m_ED.AD_View_Total, player.Services.Adverts.InterstitialLoads));
    }

    /// <summary>
    /// Polls after each of three steps and counts the polls that grant, so a reward paid twice
    /// would show as 2.
    /// </summary>
    int Grants(Player player) =>
        Enumerable
            .Range(0, 3)
            .Count(_ =>
            {
                player.Step();
                return _wait.Poll();
            });
}
