/*
 * Checks what in-house adverts report to the game. The constructor turns four events into words in
 * one shared list, so the tests compare which events fired and in what order. Nothing moves by
 * itself: a test asks for an advert, lets Wait step it frame by frame, and operates it through
 * Use, which sends input as a player would.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class HouseAdvertsTests
{
    readonly Sandbox _game = new();
    readonly List<string> _heard = [];
    readonly HouseAdverts _adverts;

    public HouseAdvertsTests()
    {
        _adverts = new HouseAdverts((kind, number, watched) => AdvertLayout.Open(_game.Engine, kind, number, watched));
        _adverts.RewardedPaid += _ => _heard.Add("paid");
        _adverts.RewardedClosed += () => _heard.Add("closed");
        _adverts.RewardedShowFailed += _ => _heard.Add("failed");
        _adverts.InterstitialClosed += () => _heard.Add("over");
    }

    [Theory]
    [InlineData(AdvertKind.Rewarded, 6, "Btn_Collect", "paid closed")]
    [InlineData(AdvertKind.Rewarded, 6, "Btn_Close", "paid closed")]
    [InlineData(AdvertKind.Rewarded, 6, "Escape", "paid closed")]
    [InlineData(AdvertKind.Rewarded, 4, "Btn_Close", "closed")]
    [InlineData(AdvertKind.Rewarded, 4, "Escape", "closed")]
    [InlineData(AdvertKind.Interstitial, 1, "Btn_Close", "over")]
    [InlineData(AdvertKind.Interstitial, 6, null, "over")]
    public void AnAdvertPaysOnlyIfItWasWatchedToTheEnd(AdvertKind kind, int seconds, string? then, string heard)
    {
        if (kind == AdvertKind.Rewarded)
            _adverts.ShowRewarded();
        else
            _adverts.ShowInterstitial();
        // The rows put the reward between 4 and 6 seconds of watching: a rewarded advert left at 4
        // only closes, while at 6 each way out pays first. An interstitial left alone is gone
        // within 6.
        Wait(seconds);
        if (then != null)
            Use(then);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Null(_adverts.Showing);
        Assert.Empty(_game.Log.Faults);
    }

    [Fact]
    public void EachAdvertSpeaksTheGamesLanguageAndEarnsItsOwnReward()
    {
        _adverts.ShowRewarded();
        Wait(6);
        Use("Btn_Collect");

        _game.Engine.Texts.Locale = "de";
        _adverts.ShowRewarded();
        Wait(1);
        Assert.Equal("de", _adverts.Showing!.Texts.Locale);
        Use("Btn_Close");

        // The second advert was closed after one second, so it adds "closed" without a second
        // "paid".
        Assert.Equal(["paid", "closed", "closed"], _heard);
    }

    [Fact]
    public void AnAdvertAskedForDuringAnotherFailsBetweenFrames()
    {
        _adverts.ShowInterstitial();
        _adverts.ShowRewarded();
        // The refusal is not raised inside ShowRewarded; it arrives during a later Step.
        Assert.Empty(_heard);

        Wait(6);
        Assert.Equal(["failed", "over"], _heard);
    }

    void Wait(int seconds)
    {
        // Six seconds, for example, are 360 steps.
        for (int frame = 0; frame < seconds * 60; frame++)
            _adverts.Step(1 / 60f);
    }

    void Use(string control)
    {
        var advert = _adverts.Showing!;
        if (control == "Escape")
            advert.Input.ReportKey(Key.Back);
        else
        {
            var point = advert.Root.Find($"Advert/{control}").Box.OnScreen.Center;
            advert.Input.ReportPress(point);
            advert.Input.ReportRelease(point);
        }
        // Gives the advert time to act on the input and its events time to arrive before the
        // caller asserts.
        Wait(1);
    }
}
