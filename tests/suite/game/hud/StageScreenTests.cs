/*
 * Drives the stage screen through a simulated player and compares what it shows with Game_Data and
 * the saved game. A test starts its own player, mostly from an edited save, then taps nodes by
 * name or calls UI_Main directly where the input or the timing would be hard to produce by
 * tapping. Changes that play out over time need Wait or WaitUntil before they are checked. The
 * using declarations dispose of the player when its test ends, so tests hand nothing on to one
 * another.
 */
namespace Musterfield.Tests;

public class StageScreenTests
{
    /// <summary>
    /// The event number is the stage, one above the index, in three digits: index 30 is stage 31
    /// and sends Z_UNIT_STAGE_031. Index 31 is past the last counted stage, so the buy still works
    /// but no such event goes out.
    /// </summary>
    [Theory]
    [InlineData(0, "Z_UNIT_STAGE_001")]
    [InlineData(30, "Z_UNIT_STAGE_031")]
    [InlineData(31, null)]
    public void ABuyTakesThePriceAndRaisesIt(int stageIndex, string? sent)
    {
        using var player = Player
            .InStage(
                save =>
                {
                    save.AtStage(stageIndex + 1);
                    save.Gold = 35;
                },
                Android.InstalledToday
            )
            .Counting();

        player.Tap("Btn_Card_B");

        // The first price is 10, so 35 gold becomes 25. The price is shared: a buy on card B lifts
        // card A to 20 as well.
        Assert.Equal(25, player.ReadNumber("UI_Main/Gold"));
        Assert.Equal(20, player.ReadNumber("Btn_Card_A/Text_Gold"));
        Assert.Equal(20, player.ReadNumber("Btn_Card_B/Text_Gold"));
        // Filtering by prefix keeps other events out of the comparison, and the empty list proves
        // that nothing was sent for the stage.
        Assert.Equal(sent is null ? [] : [sent], player.Sent().Where(name => name.StartsWith("Z_UNIT_STAGE")));
    }

    /// <summary>
    /// Nine gold is one short of the first price of 10, which is what turns both cards into an
    /// advert offer.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Pays, 1)]
    [InlineData(AdvertOutcome.ClosesEarly, 0)]
    [InlineData(AdvertOutcome.Fails, 0)]
    public void BelowThePriceTheFreeUnitIsOfferedOnceForAnAdvert(AdvertOutcome outcome, int granted)
    {
        using var player = Player.InStage(save => save.Gold = 9, Android.InstalledToday).Counting();
        Assert.True(player.Sees("Btn_Card_A/GO_Free") && player.Sees("Btn_Card_B/GO_Free"));

        // The outcome has to be chosen before the tap, because the tap itself starts the advert.
        player.Services.Adverts.Next = outcome;
        player.Tap("Btn_Card_A").Wait(0.1f);

        Assert.Equal(1, player.Services.Adverts.RewardedShown);
        Assert.Equal(granted, player.Sent().Count(name => name == "Z_AD_UNIT_RANGE"));
        // Gold and the buy count stay put for the three outcomes, so a unit earned by advert does
        // not raise the next price.
        Assert.Equal((9, 0), (Game_Data.I.Get_Gold(), Game_Data.I.Get_Buy_Count_Unit()));

        // Any later refresh with too little gold leaves both cards disabled, the offer spent or not.
        player.Find<UI_Main>().Refresh_Gold();
        Assert.False(player.CanTap("Btn_Card_A") || player.CanTap("Btn_Card_B"));
        Assert.False(player.Sees("Btn_Card_A/GO_Free"));
    }

    /// <summary>
    /// With 1 charge and the toggle on, the battle runs at 2 and leaves 0. With the toggle off, 3
    /// charges stay 3, and with no charges there is nothing to spend, so the speed stays 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, 2f, 0)]
    [InlineData(3, false, false, 1f, 3)]
    [InlineData(3, false, true, 1f, 3)]
    [InlineData(0, true, false, 1f, 0)]
    public void TheBattleSpendsADoubleSpeedChargeWhileTheToggleIsOn(
        int charges,
        bool on,
        bool pausedFirst,
        float scale,
        int left
    )
    {
        using var player = Player.InStage(save => save.Battle_Speed_Count = charges);
        Assert.Equal(charges > 0, player.Sees("Btn_Battle_Speed"));
        // Closing the pause with the toggle on doubles the buy phase; the battle still follows the toggle.
        if (pausedFirst)
            player.Tap("Btn_Home").Tap("UI_Pause/Btn_Resume");
        // The toggle starts on when there are charges, so one tap turns it off. This follows the
        // pause on purpose: the doubled buy phase must not leak into a battle started with the
        // toggle off.
        if (!on)
            player.Tap("Btn_Battle_Speed");

        player.Tap("Btn_Battle");

        Assert.Equal(scale, player.Engine.Time.Scale);
        Assert.Equal(left, player.SavedGame.Battle_Speed_Count);
        Assert.Equal("bgm_stage", player.Audio.Music);
        player.Engine.Time.Scale = 1;
        // Looking for the button after a restart shows that the spent charge reached the save and
        // not just the running game.
        Assert.Equal(left > 0, player.RestartInStage().Sees("Btn_Battle_Speed"));
    }

    [Fact]
    public void ABattleTappedDuringADragOnlyChangesTheMusic()
    {
        using var player = Player.InStage(save => save.Battle_Speed_Count = 1);
        // Sets the drag flag directly, so the battle button is pressed in the middle of a drag
        // without moving a unit.
        player.Find<UI_Main>().Set_CHK_Unit_Move(true);

        player.Tap("Btn_Battle");

        Assert.Equal("bgm_stage", player.Audio.Music);
        // Both the engine's time scale and the stored battle speed must stay at 1; a charge spent
        // here would be lost without a battle.
        Assert.Equal((1f, 1), (player.Engine.Time.Scale, Game_Data.I.Get_Battle_Speed()));
        Assert.Equal(1, player.SavedGame.Battle_Speed_Count);
    }

    /// <summary>
    /// Stages 7 and 8 enclose the first limit exactly. The shop button is absent at 8 and there at
    /// 10, the piggy bank absent at 10 and there at 15. The attendance button shows at these four
    /// stages.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, true, false, false)]
    [InlineData(10, true, true, false)]
    [InlineData(15, true, true, true)]
    public void SideButtonsOpenWithTheirStages(int stage, bool training, bool shop, bool piggyBank)
    {
        using var player = Player.InStage(save => save.AtStage(stage));

        Assert.Equal(
            (true, training, shop, piggyBank),
            (
                player.Sees("Btn_Attendance_Reward"),
                player.Sees("Btn_BattlePass"),
                player.Sees("Btn_Shop"),
                player.Sees("Btn_Gold_Pig")
            )
        );
    }

    [Fact]
    public void TheTrailingGaugeFollowsAFallInAFewTenthsAndNeverRises()
    {
        using var player = Player.InStage();
        var hud = player.Find<UI_Main>();
        var army = player.Find("IMG_Army/IMG_Gage").Get<Picture>();
        var trail = player.Find("IMG_Army/IMG_Gage_Ex").Get<Picture>();

        // The first call fills both gauges, giving the trail a height to fall from. The second
        // drops the army to 200 of 800, so its gauge jumps to 0.25 while the trail still stands at
        // 1.
        hud.Refresh_Total_HP(0, 0, 800, 800);
        hud.Refresh_Total_HP(0, 0, 200, 800);
        Assert.Equal((0.25f, 1f), (army.Fill, trail.Fill));
        Assert.Equal(200, player.ReadNumber("IMG_Army"));
        // The enemy's total is 0 of 0 here, which must give an empty gauge and not the NaN of a
        // division by zero.
        Assert.Equal(0, player.Find("IMG_Enemy/IMG_Gage").Get<Picture>().Fill);

        player.Wait(0.15f);
        // Part of the way down from 1 to 0.25; the wide range leaves room for how frames fall
        // within the wait.
        Assert.InRange(trail.Fill, 0.5f, 0.75f);
        player.Wait(0.2f);
        Assert.Equal(0.25f, trail.Fill);

        // On a rise to 600 of 800 the army gauge moves to 0.75, but the trail stays at 0.25 even
        // after a wait longer than its whole fall took.
        hud.Refresh_Total_HP(0, 0, 600, 800);
        player.Wait(0.4f);
        Assert.Equal((0.75f, 0.25f), (army.Fill, trail.Fill));
    }

    [Fact]
    public void ABattleAskedForBeforeABoughtUnitArrivesWaitsForIt()
    {
        using var player = Player.InStage(save => save.Gold = 30);
        var hud = player.Find<UI_Main>();

        // Both methods are called back to back with no wait between them, so the battle is
        // requested while the bought unit is still on its way.
        hud.Btn_Buy_Melee();
        hud.Btn_Battle();
        player.WaitUntil(() => player.Stage!.Get_State() == STAGE_STATE.STAGE_BATTLE, atMost: 2);

        // The saved army must include the bought unit, and gold falls from 30 to 20, so the early
        // battle neither loses the unit nor charges twice.
        Assert.Equal(2, player.SavedArmy.Count(code => code != Unit_Code.EMPTY));
        Assert.Equal(20, player.SavedGame.Gold);
    }

    [Fact]
    public void TheSceneryButtonGoesRoundTheSixBackgrounds()
    {
        using var player = Player.InStage();
        var seen = new List<string>();
        // Seven presses, one more than the six backgrounds, show the step from 05 back to 00 and
        // on to 01. Names present together are joined into one string, so a background left behind
        // by the change would fail the comparison.
        for (int press = 0; press < 7; press++)
        {
            player.Tap("Btn_BG_Test");
            seen.Add(
                string.Join(
                    " ",
                    player.Engine.Root.Children.Select(scene => scene.Name).Where(name => name.StartsWith("Scene_BG_"))
                )
            );
        }

        Assert.Equal(
            ["Scene_BG_01", "Scene_BG_02", "Scene_BG_03", "Scene_BG_04", "Scene_BG_05", "Scene_BG_00", "Scene_BG_01"],
            seen
        );
    }
}
