/*
 * Checks what happens on arrival in a stage with something handed over from the last one: a
 * claimed bonus, a finished tutorial or a first clear. These values are written to Game_Data after
 * the scene is entered and before its buy phase. The popups form a chain that starts a moment
 * after the buy phase begins, or once the bonus coins have landed. The gold is already in the
 * save, so the counter starts lower and climbs to it.
 */
namespace Musterfield.Tests;

public class ReturningRewardTests
{
    static Player Arriving(Action<Game_Data> handedOver, Action<Game_Info>? save = null)
    {
        var player = Player.In(Scene_Name.STAGE, save);
        // Runs between entering the scene and the buy phase, because the stage acts on these
        // values when that phase begins.
        handedOver(Game_Data.I);
        return player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
    }

    [Fact]
    public void WithoutABonusTheStarterBonusOpensAMomentAfterTheBuyPhaseBegins()
    {
        using var player = Arriving(data => data.Set_Tuto_Finish(1));

        player.Wait(0.2f);
        Assert.False(player.Sees("UI_Tuto_Bonus"));
        // The popup is still shut after 0.2 seconds and open after 0.4.
        player.Wait(0.2f);
        Assert.True(player.Sees("UI_Tuto_Bonus"));
    }

    [Fact]
    public void AfterAClaimedBonusTheNextPopupWaitsForTheCoinsToLand()
    {
        using var player = Arriving(
            data =>
            {
                data.Set_Tuto_Finish(1);
                (data.m_Reward_CHK, data.m_Reward_Gold) = (1, 300);
            },
            save => save.Gold = 1000
        );

        player.Wait(0.5f);
        // The 1000 saved gold already includes the bonus, so the counter holds back the 300 still
        // to land.
        Assert.Equal(700, player.ReadNumber("UI_Main/Gold"));
        Assert.False(player.Sees("UI_Tuto_Bonus"));

        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5).Step();
        Assert.Equal(1000, player.ReadNumber("UI_Main/Gold"));
        Assert.True(player.Sees("UI_Tuto_Bonus"));
    }

    // Frame by frame, from the scene's first: the counter shows at most what the player has, and goes down only
    // when the player spends.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAClaimedBonusTheGoldCounterOnlyCountsUpToWhatThePlayerHas(bool buyWhileTheCoinsFly)
    {
        // Uses Player.In and not Arriving, which would run past the frames before the buy phase
        // unchecked.
        using var player = Player.In(Scene_Name.STAGE, save => save.Gold = 1000);
        (Game_Data.I.m_Reward_CHK, Game_Data.I.m_Reward_Gold) = (1, 300);
        // Starting shown at 0 lets the first reading pass the check against going down.
        var (shown, owned, bought) = (0, 1000, false);
        var seen = new List<int>();

        // Compares the counter with the gold owned and with the previous look. It returns early
        // while the counter is hidden, so shown and owned keep their last values.
        void Look()
        {
            if (!player.Sees("UI_Main/Gold"))
                return;
            int now = player.ReadNumber("UI_Main/Gold");
            int has = Game_Data.I.Get_Gold();
            string before = string.Join(", ", seen);
            Assert.True(now <= has, $"The counter read {now} with {has} gold, after {before}.");
            // A drop is allowed only if the gold owned has fallen since the last look, as it does
            // in the look right after a buy.
            Assert.True(now >= shown || has < owned, $"The counter went down to {now} after {before}.");
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
            (shown, owned) = (now, has);
        }

        for (float waited = 0; waited < 6; waited += player.FrameSeconds)
        {
            player.Step();
            Look();
            // A reading above 700 means that some coins have landed, and the visible effect that
            // others are still flying, so the single buy falls in the middle.
            if (buyWhileTheCoinsFly && !bought && shown > 700 && player.Sees("UI_Reward_Effect"))
            {
                player.Tap("Btn_Card_A");
                // Looks again before the next frame, so a counter that lagged behind the spending
                // would be caught above the gold owned.
                Look();
                bought = true;
            }
        }

        Assert.False(player.Sees("UI_Reward_Effect"));
        // Confirms that the buy took place; otherwise that case would pass without testing
        // anything.
        Assert.Equal(buyWhileTheCoinsFly, bought);
        Assert.Equal((700, Game_Data.I.Get_Gold()), (seen[0], shown));
    }

    [Fact]
    public void AFirstClearPastTheTwelfthStageEndsTheChainAtTheRatingPrompt()
    {
        using var player = Arriving(
            data =>
            {
                data.Set_Tuto_Finish(1);
                data.Set_Win_CHK(13);
            },
            save => save.AtStage(13)
        );

        player.Wait(0.5f);

        Assert.False(player.Sees("UI_Tuto_Bonus") || player.Sees("UI_Review"));
        // The starter bonus is still pending: the chain stopped before it and left its value at 1.
        Assert.Equal(1, Game_Data.I.Get_Tuto_Finish());
    }
}
