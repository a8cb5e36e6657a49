/*
 * Checks the workshop, whose producers make one unit a minute up to ten for each level. A count is
 * worked out from the saved start time and the clock, so tests move the clock and take a step
 * instead of waiting, then read the text on screen. Collecting, levels and boosters change the
 * saved data that the count is derived from.
 */
namespace Musterfield.Tests;

public class ProductTests
{
    const string Meat = "UI_Product/Product_0";

    static Player Opened(Action<Game_Info>? save = null, Action<Setup>? setup = null)
    {
        var player = Player.InLobby(save, setup);
        return player.Tap("UI_Lobby/Btn_Product").Wait(0.3f);
    }

    /// <summary>
    /// The crystal made here and the crystal amount in the top bar share a name but must not share
    /// a picture.
    /// </summary>
    [Theory]
    [InlineData(0, "Meat")]
    [InlineData(1, "Iron")]
    [InlineData(2, "Crystal")]
    public void EachGoodHasAnIconOfItsOwnThatNoAmountOfTheBarShares(int producer, string cell)
    {
        using var player = Opened();
        Sprite? Icon(string path) => player.Find(path).Get<Picture>().Sprite;
        var good = Icon($"UI_Product/Product_{producer}/IMG_Product");

        Assert.Equal(good, Icon($"UI_Product/UI_Property/{cell}/IMG_Icon"));
        Assert.All(
            ["Unit_Gold", "Unit_Jewel", "Unit_Fragment", "Unit_Crystal"],
            amount => Assert.NotEqual(Icon($"UI_Top/{amount}/IMG_Icon"), good)
        );
    }

    /// <summary>
    /// 58 seconds are short of a whole unit and 600 reach the cap of ten. A clock set back by an
    /// hour gives 0, not a negative count.
    /// </summary>
    [Theory]
    [InlineData(58, "0/10")]
    [InlineData(61, "1/10")]
    [InlineData(600, "10/10")]
    [InlineData(-3600, "0/10")]
    public void AProducerMakesOneAMinuteUpToItsCap(int seconds, string count)
    {
        using var player = Opened();
        long started = player.Saved<Product_Data>(Product_Data.FILE).Product_Time[0];

        player.MoveClock(TimeSpan.FromSeconds(seconds)).Step();

        Assert.Equal(count, player.Read($"{Meat}/Text_Count"));
        // A producer that has reached its cap is reported as -1.
        Assert.Equal(count == "10/10" ? -1 : 0, player.Find<UI_Product>().Get_Result());
        // The start time is not rewritten as units come in.
        Assert.Equal(started, player.Saved<Product_Data>(Product_Data.FILE).Product_Time[0]);
    }

    [Fact]
    public void CollectingRestartsTheCountAndKeepsTheUnitInProgress()
    {
        using var player = Opened();
        // 3:25 makes three units and leaves 25 seconds, which collecting must keep: 25 + 36 = 61
        // seconds give the next unit. Without them, 36 seconds would give none.
        player.MoveClock(TimeSpan.FromSeconds(3 * 60 + 25)).Step();

        player.Tap($"{Meat}/Btn_Get");
        Assert.Equal("0/10", player.Read($"{Meat}/Text_Count"));

        player.MoveClock(TimeSpan.FromSeconds(36)).Step();
        Assert.Equal("1/10", player.Read($"{Meat}/Text_Count"));
    }

    [Theory]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 0)]
    public void ALevelCostsTenJewelsAndRaisesTheCap(int jewels, int level, int left)
    {
        using var player = Opened(save => save.Jewel = jewels);

        // An hour is enough for 60 units, more than either cap, so the text shows the cap itself:
        // 10 at level 1 and 20 at level 2.
        player.Tap($"{Meat}/Btn_LV").MoveClock(TimeSpan.FromHours(1)).Step();

        Assert.Equal(left, player.SavedGame.Jewel);
        Assert.Equal(level, player.Saved<Product_Data>(Product_Data.FILE).LV[0]);
        Assert.Equal($"{level * 10}/{level * 10}", player.Read($"{Meat}/Text_Count"));
    }

    [Theory]
    [InlineData(AdvertOutcome.Pays, "2/10")]
    [InlineData(AdvertOutcome.ClosesEarly, "1/10")]
    [InlineData(AdvertOutcome.Fails, "1/10")]
    public void ABoosterDoublesThePaceOnlyAfterItsOwnAdvertPays(AdvertOutcome outcome, string count)
    {
        using var player = Opened();
        // An unrelated advert is paid first. If its result were taken for the booster's, the cases
        // where the booster's own advert fails would count 2.
        Game_Advert.I.Show_RewardAd("Win");
        player.Step();
        player.Services.Adverts.Next = outcome;

        player.Tap($"{Meat}/Btn_Booster").MoveClock(TimeSpan.FromSeconds(61)).Step();

        Assert.Equal(count, player.Read($"{Meat}/Text_Count"));
        Assert.Equal(
            outcome == AdvertOutcome.Pays,
            player.Saved<Product_Data>(Product_Data.FILE).Booster_Time_Finish[0] > 0
        );
    }

    [Fact]
    public void AfterItsBoosterAProducerCountsAtTheUsualPace()
    {
        using var player = Opened(setup: setup =>
        {
            long now = setup.Clock.Now.Ticks;
            // Level 100 gives a cap of 1000, so the cap does not hide the pace.
            setup.Put(Product_Data.FILE, new Product_Data { LV = [100, 1, 1], Product_Time = [now, now, now] });
        });
        player.Tap($"{Meat}/Btn_Booster");
        Assert.True(player.Sees($"{Meat}/Booster_Timer"));

        player.MoveClock(TimeSpan.FromMinutes(31)).RestartInLobby().Tap("UI_Lobby/Btn_Product").Wait(0.3f);

        // 30 boosted minutes give 60 units and the last minute gives 1. The restart makes the game
        // work this out from the saved times.
        Assert.Equal("61/1000", player.Read($"{Meat}/Text_Count"));
        Assert.False(player.Sees($"{Meat}/Booster_Timer"));
    }

    [Fact]
    public void EscapeClosesTheWorkshopAndShowsTheLobbyAgain()
    {
        using var player = Opened();
        // The open workshop hides the lobby's node, so closing it has to show the lobby again.
        Assert.False(player.Find<UI_Lobby>().Node.Shown);

        player.PressEscape();

        Assert.False(player.Sees("UI_Product/Popup"));
        Assert.True(player.Find<UI_Lobby>().Node.Shown);
    }
}
