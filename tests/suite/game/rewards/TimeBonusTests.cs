/*
 * Checks the hourly time bonus in the running game: the box opened from the stage screen, the
 * lobby chest that shows what is waiting, and the hand that points at that chest. The stage tests
 * go through Waited, which starts a player, moves its clock and opens the box. The lobby tests put
 * a Time_Bonus_Data file with a claim time some hours back before the scene starts. Results are
 * read both from the widgets and from the saved files.
 */
namespace Musterfield.Tests;

public class TimeBonusTests
{
    static Player Waited(TimeSpan time, int cleared = 0)
    {
        var player = Player.InStage(save => save.Stage_Index_Clear = cleared);
        player.MoveClock(time);
        return player.Tap("UI_Main/Btn_Time_Bonus").Wait(0.3f);
    }

    /// <summary>
    /// The rows fit 10 jewels and 8 * (cleared + 1) gold an hour, for at most 6 hours. 179 minutes
    /// hold 2 whole hours, so 16 gold and 20 jewels; 30 hours with 4 stages cleared are cut to 6,
    /// so 6 * 40 = 240 gold.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 0, 0, "Full in 5 h 0 min")]
    [InlineData(179, 0, 16, 20, "Full in 3 h 0 min")]
    [InlineData(30 * 60, 4, 240, 60, "The chest is full!")]
    public void EveryWholeHourAddsUpToTheCap(int minutes, int cleared, int gold, int jewels, string left)
    {
        using var player = Waited(TimeSpan.FromMinutes(minutes), cleared);

        Assert.Equal(gold, player.ReadNumber("UI_Time_Bonus/IMG_Gold/Text (TMP)"));
        Assert.Equal(jewels, player.ReadNumber("UI_Time_Bonus/IMG_Jewel/Text (TMP)"));
        // Unfinished minutes are dropped: after 59 minutes and the short wait, just under 5 h 1
        // min remain, which reads as 5 h 0 min.
        Assert.Equal(left, player.Read("UI_Time_Bonus/TimeRemain_area"));
        Assert.Equal(gold > 0, player.Sees("UI_Time_Bonus/Btn_Get"));
    }

    [Fact]
    public void AClaimPaysOnceAndTheNextHourCountsFromIt()
    {
        using var player = Waited(TimeSpan.FromMinutes(179));
        player.Tap("UI_Time_Bonus/Btn_Get");
        Assert.Equal((16, 20), (player.SavedGame.Gold, player.SavedGame.Jewel));
        Assert.True(player.Sees("UI_Reward_Effect"));
        // The save holds the payment right after the tap, but the counters are compared once the
        // effect has gone.
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"));
        Assert.Equal((16, 20), (player.ReadNumber("Panel_A/Gold"), player.ReadNumber("Panel_A/Jewel")));

        // The 59 minutes beyond the two paid hours are not carried over. If they were, 118 minutes
        // would have passed here and an hour would be due.
        player.MoveClock(TimeSpan.FromMinutes(59)).RestartInStage();
        player.Find<UI_Time_Bonus>().Open_UI_Time_Bonus();
        player.Wait(0.3f);
        Assert.False(player.Sees("UI_Time_Bonus/Btn_Get"));
        Assert.Equal((16, 20), (player.SavedGame.Gold, player.SavedGame.Jewel));
    }

    [Fact]
    public void AClockSetBackGivesNothingAndKeepsTheClaimTime()
    {
        using var player = Waited(TimeSpan.FromHours(2));
        player.Tap("UI_Time_Bonus/Btn_Get");
        long claimed = player.Saved<Time_Bonus_Data>(Time_Bonus_Data.FILE).Time_Bonus_Time;

        // The clock now stands 5 hours before the claim. That counts as no time passed, so the
        // wait reads 6 hours and not 11.
        player.MoveClock(TimeSpan.FromHours(-5));
        player.Find<UI_Time_Bonus>().Open_UI_Time_Bonus();
        player.Wait(0.3f);

        Assert.Equal(0, player.ReadNumber("UI_Time_Bonus/IMG_Jewel/Text (TMP)"));
        Assert.False(player.Sees("UI_Time_Bonus/Btn_Get"));
        Assert.Equal("Full in 6 h 0 min", player.Read("UI_Time_Bonus/TimeRemain_area"));
        Assert.Equal(20, player.SavedGame.Jewel);
        Assert.Equal(claimed, player.Saved<Time_Bonus_Data>(Time_Bonus_Data.FILE).Time_Bonus_Time);
    }

    /// <summary>
    /// At the hourly rate of the first theory these rows hold 0, 16, 528 and 2448 gold.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(6, 10, 3)]
    [InlineData(6, 50, 5)]
    public void TheLobbyChestFillsWithTheWaitingGold(int hours, int cleared, int piles)
    {
        using var player = Player.In(
            Scene_Name.LOBBY,
            save => save.Stage_Index_Clear = cleared,
            setup =>
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-hours).Ticks, bAlarm = true }
                )
        );
        player.Step();

        var chest = player.Find("TreasureChest");
        Assert.Equal(piles, chest.Find("Gold").Children.Count(pile => pile.Shown));
        Assert.Equal(piles > 0, chest.Find("TreasureChestGlowRays").Shown);
    }

    [Theory]
    [InlineData("Btn_Menu_0", "UI_Unit_Info/Frame")]
    [InlineData("Btn_Menu_3", "UI_Training/All")]
    [InlineData("Btn_Menu_4", "UI_Shop/All")]
    public void TheHandLeavesWithTheTrainingGroundForAPageAndComesBackWithIt(string tab, string page)
    {
        using var player = Player.In(
            Scene_Name.LOBBY,
            save => save.AtStage(12),
            setup =>
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                )
        );
        // bAlarm was left false in the file, so the hand is still due; visiting another page must
        // not use it up.
        player.WaitFor("UI_Hand_Supplies");

        player.Tap(tab).WaitFor(page);
        Assert.False(player.Sees("TreasureChest"));
        Assert.False(player.Sees("UI_Hand_Supplies"));

        player.Tap("Btn_Menu_2").WaitFor("TreasureChest");
        Assert.True(player.Sees("UI_Hand_Supplies"));
    }

    [Fact]
    public void TheHandPointsAtTheChestUntilTheBoxIsFirstOpened()
    {
        using var player = Player.In(
            Scene_Name.LOBBY,
            setup: setup =>
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                )
        );
        player.Step();
        // The chest stands in the world and the hand on the screen, so the chest's point goes
        // through the camera before the two are compared.
        var chest = player.Engine.Camera!.ToScreen(player.Find("TreasureChest/Pos_Hand").Position);
        Assert.True(player.Sees("UI_Hand_Supplies"));
        Assert.InRange(Vector2.Distance(player.Find("UI_Hand_Supplies/GO").Box.OnScreen.Center, chest), 0, 1);

        // Opening the box sets bAlarm in the saved file, which is what keeps the hand away after
        // the restart.
        player.Find<UI_Time_Bonus>().Open_UI_Time_Bonus();
        player.RestartInLobby();

        Assert.False(player.Sees("UI_Hand_Supplies"));
        Assert.True(player.Saved<Time_Bonus_Data>(Time_Bonus_Data.FILE).bAlarm);
    }
}
