/*
 * Checks the tokens that fly to a currency counter when a reward is shown. The amount is first
 * added to Game_Data with Grant, and Reward_Effect then only animates the counter towards it. Most
 * tests let the effect run until UI_Reward_Effect disappears and compare the tokens and the
 * counter's readings on the way. Flying supplies the number of tokens in the air.
 */
namespace Musterfield.Tests;

public class FlyInTests
{
    /// <summary>
    /// Tokens times their share can fall short of the total: 11 * 9 = 99 of 100 and 24 * 41 = 984
    /// of 1000. The counter makes up the rest after the last token's tick.
    /// </summary>
    [Theory]
    [InlineData(REWARD_TYPE.GOLD, 5, 1, 5)]
    [InlineData(REWARD_TYPE.GOLD, 100, 11, 9)]
    [InlineData(REWARD_TYPE.GOLD, 1000, 24, 41)]
    [InlineData(REWARD_TYPE.JEWEL, 120, 12, 10)]
    public void AGrantFliesInTokensThatTickTheCounterUpToItsTrueAmount(
        REWARD_TYPE kind,
        int total,
        int tokens,
        int each
    )
    {
        using var player = Player.InStage(save => (save.Gold, save.Jewel) = (0, 0));
        string counter = kind == REWARD_TYPE.GOLD ? "UI_Main/Gold" : "UI_Main/Jewel";
        Game_Data.I.Grant(kind, total);
        player.Find<UI_Main>().Reward_Effect(kind, total, false);

        int most = 0;
        var ticks = new List<int>();
        // The condition doubles as a sampler: as it is polled it keeps the highest token count and
        // notes the counter when its reading has changed.
        player.WaitUntil(
            () =>
            {
                most = Math.Max(most, Flying(player, kind));
                if (ticks.Count == 0 || ticks[^1] != player.ReadNumber(counter))
                    ticks.Add(player.ReadNumber(counter));
                return !player.Sees("UI_Reward_Effect");
            },
            atMost: 5
        );

        Assert.Equal(tokens, most);
        // Take leaves out a closing jump such as 99 to 100, which the next assertion covers by
        // comparing the final reading with the total.
        Assert.Equal([.. Enumerable.Range(0, tokens + 1).Select(n => n * each)], ticks.Take(tokens + 1));
        Assert.Equal(total, player.ReadNumber(counter));
        // The sound belongs to the burst, not to the token, so 24 tokens still play it once.
        Assert.Equal(1, player.Audio.Count("gold_drop"));
    }

    [Fact]
    public void ASmallerRunOfAKindTakesBackTheTokensOfTheLargerOne()
    {
        using var player = Player.InStage();
        var hud = player.Find<UI_Main>();

        hud.Reward_Effect(REWARD_TYPE.GOLD, 1000, false);
        player.Wait(0.5f);
        hud.Reward_Effect(REWARD_TYPE.GOLD, 5, false);
        player.Step();

        // The first run used 24 tokens and the second needs one, so any left over from the first
        // would raise this count.
        Assert.Equal(1, Flying(player, REWARD_TYPE.GOLD));
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);
        Assert.Equal(0, Flying(player, REWARD_TYPE.GOLD));
    }

    [Fact]
    public void TokensInFlightOfAnotherKindLandAfterTheNewBurst()
    {
        using var player = Player.InStage(save => (save.Gold, save.Jewel) = (0, 0));
        var hud = player.Find<UI_Main>();
        // Both amounts are owned before either flight begins, so the counters must end at 120 and
        // 100 although the second burst starts 0.55 seconds into the first.
        Game_Data.I.Grant(REWARD_TYPE.JEWEL, 120);
        Game_Data.I.Grant(REWARD_TYPE.GOLD, 100);

        hud.Reward_Effect(REWARD_TYPE.JEWEL, 120, false);
        player.Wait(0.55f);
        hud.Reward_Effect(REWARD_TYPE.GOLD, 100, false);
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);

        Assert.Equal((100, 120), (player.ReadNumber("UI_Main/Gold"), player.ReadNumber("UI_Main/Jewel")));
    }

    [Fact]
    public void OverAPageJewelsFlyToTheBarAboveIt()
    {
        using var player = Player.InStage(save => (save.AtStage(12).Jewel, save.Gold) = (0, 0));
        player.Tap("UI_Main/Btn_Shop").Wait(0.3f);
        var marker = player.Find("UI_Popup_Top/Unit_Jewel/IMG_Icon").Box.OnScreen.Center;
        Game_Data.I.Grant(REWARD_TYPE.JEWEL, 120);

        player.Find<UI_Main>().Reward_Effect(REWARD_TYPE.JEWEL, 120, true);
        var token = player.Find("UI_Reward_Effect/Reward_List_Jewel").Children[0];
        // The token is hidden on landing, so its position at that moment is where it arrived.
        player.WaitUntil(() => !token.Shown, atMost: 3);
        var landing = token.Box.OnScreen.Center;

        // One of the 12 tokens has landed, worth 120 / 12 = 10. It counts on the bar above the
        // page, while the main counter stays at 0.
        Assert.Equal(10, player.ReadNumber("UI_Popup_Top/Unit_Jewel"));
        Assert.Equal(0, player.ReadNumber("UI_Main/Jewel"));
        Assert.InRange(Vector2.Distance(landing, marker), 0, 40);
    }

    /// <summary>
    /// Tokens remain children of their list after landing and are only hidden, so the shown ones
    /// are counted.
    /// </summary>
    static int Flying(Player player, REWARD_TYPE kind) =>
        player
            .Find(kind == REWARD_TYPE.GOLD ? "UI_Reward_Effect/Reward_List_Gold" : "UI_Reward_Effect/Reward_List_Jewel")
            .Children.Count(token => token.Shown);
}
