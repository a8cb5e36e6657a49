/*
 * Drives the tutorial from an empty save through its steps of move, hire, merge and battle, then
 * into the first stage with its starter bonus. Most tests begin in InTutorial, which returns once
 * the first prompt shows, and then drag units between slots and tap cards. The tutorial step is
 * read from the shared Game_Setting.I, while progress and army are read back from the saved files.
 * Waits between actions matter, because a step advances some time after the drop or tap that
 * completes it.
 */
namespace Musterfield.Tests;

public class TutorialTests
{
    /// <summary>
    /// Returns at the first prompt, not merely at the buy phase, since the stage banner comes
    /// before it. The caller owns the player and disposes it.
    /// </summary>
    static Player InTutorial()
    {
        var player = Player.Fresh();
        player.WaitForScene(Scene_Name.TUTORIAL).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
        return player.WaitFor("Explain_Move", atMost: 6);
    }

    [Fact]
    public void ANewPlayerIsLedFromTheFirstMoveToAWinAndThenToTheStage()
    {
        using var player = InTutorial();
        Assert.True(player.Sees("Explain_Move"));
        // The hand may come later than the prompt. If it is not there yet, the right side waits
        // once more and looks again.
        Assert.True(player.Sees("UI_Hand/Hand") || player.Wait(1).Sees("UI_Hand/Hand"));

        // The starting unit goes from slot 7 to slot 12, which completes the move step.
        player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        Assert.Equal(TUTORIAL_STATE.UNIT_BUY, Game_Setting.I.eTUTORIAL_STATE);
        Assert.True(player.Sees("Explain_Buy"));
        // Only the highlighted card takes a tap: the ranged card and the battle button wait.
        Assert.False(player.CanTap("Btn_Card_A"));
        Assert.False(player.CanTap("Btn_Battle"));

        player.Tap("Btn_Card_B").Wait(0.6f);
        Assert.Equal(TUTORIAL_STATE.MERGE, Game_Setting.I.eTUTORIAL_STATE);

        // The hired unit stands on slot 2 with the same kind and grade as the one in front, so
        // this drop merges them and opens the reveal. The reveal has to be closed before the
        // battle prompt is checked.
        player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);
        Assert.True(player.Sees("UI_Unit_New"));
        player.Tap("UI_Unit_New/Btn_Close").Wait(0.8f);
        Assert.True(player.Sees("Explain_Battle"));

        player.Tap("Btn_Battle");
        player.WaitFor("UI_Result_Win", atMost: 60);
        Assert.False(player.Sees("UI_Result_Win/Btn_Claim"));
        // Already saved while the win screen is up, before Next is tapped, so a quit here does not
        // lose the finished tutorial.
        Assert.True(player.SavedGame.bTutorial);

        player.WaitFor("UI_Result_Win/Btn_Next", atMost: 10).Tap("UI_Result_Win/Btn_Next");
        player.WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();
        Assert.Equal(0, player.SavedGame.Stage_Index_Clear);

        // The stage greets the new commander once with reinforcements.
        player.WaitFor("UI_Tuto_Bonus", atMost: 5).Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);
        // The one merged unit plus five from the bonus.
        Assert.Equal(6, player.SavedArmy.Count(code => code >= 0));
    }

    // Plays the four steps and the battle, up to the win screen.
    static Player WinTheTutorial(Player player)
    {
        // Each wait lets the tutorial reach its next step, because a card or slot that does not
        // belong to the current step refuses the input.
        player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f).Tap("Btn_Card_B").Wait(0.6f);
        player.Drag(2, UI_Tutorial.FRONT_SLOT).WaitFor("UI_Unit_New/Btn_Close", atMost: 3);
        player.Tap("UI_Unit_New/Btn_Close").Wait(0.8f).Tap("Btn_Battle");
        return player.WaitFor("UI_Result_Win", atMost: 60);
    }

    [Fact]
    public void AQuitOnTheWinScreenOrOverTheStarterBonusStillLeavesTheBonusForTheNextStart()
    {
        using var player = WinTheTutorial(InTutorial());
        // A restart keeps the saved files and the same player object, so the asserts below can go
        // on using the outer variable.
        Player StartAgain() => player.Restart().WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();

        // This restart quits from the win screen; the next one quits while the offer is open.
        StartAgain().WaitFor("UI_Tuto_Bonus", atMost: 3);

        // Closed in the frame of the claim, before its units have stood on the grid: still owed.
        var claim = StartAgain().WaitFor("UI_Tuto_Bonus", atMost: 3).Find("UI_Tuto_Bonus/Btn_Get").Box.OnScreen.Center;
        // Press and release are reported by hand so that a single frame passes between the claim
        // and the restart further down.
        player.Press(claim).Engine.Input.ReportRelease(claim);
        player.Step();
        // Either the bonus is still marked as owed or all six units are on file. Progress moved on
        // with fewer units saved would mean the bonus was lost.
        Assert.True(Game_Data.I.Get_Tuto_Finish() == 1 || player.SavedArmy.Count(code => code >= 0) == 6);

        StartAgain().WaitFor("UI_Tuto_Bonus", atMost: 3).Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);
        Assert.Equal(6, player.SavedArmy.Count(code => code >= 0));

        // Taken once, it is never offered again.
        StartAgain().Wait(1);
        Assert.False(player.Sees("UI_Tuto_Bonus"));
        Assert.Equal(6, player.SavedArmy.Count(code => code >= 0));
    }

    [Fact]
    public void TheStageBannerAndItsSoundComeAsTheOpeningCoverClears()
    {
        using var player = Player.Fresh();
        player.WaitForScene(Scene_Name.TUTORIAL);
        var cover = player.Find("UI_Cover/Cover");
        // Gives the share of the scene visible through the cover: opacity 0.3 gives 0.7, and a
        // hidden cover counts as 1 whatever its opacity.
        float SeenThrough() => cover.IsActive ? 1 - cover.Get<Group>().Opacity : 1;

        // Stops at the first frame in which the sound has been counted, so the cover is measured
        // as the sound starts and not later.
        player.WaitUntil(() => player.Audio.Count("title") > 0, atMost: 5);
        Assert.True(player.Sees("UI_Title/Image"));
        Assert.True(SeenThrough() >= 0.5f, $"The banner's sound played under a cover seen {SeenThrough():P0} through.");

        // The first prompt, which shows where the banner does, waits for it to go.
        player.WaitUntil(() => !cover.IsActive, atMost: 2);
        Assert.True(player.Sees("UI_Title/Image"));
        Assert.False(player.Sees("Explain_Move"));
        player.WaitFor("Explain_Move", atMost: 3);
        Assert.False(player.Sees("UI_Title/Image"));
        // Counted again at the end, to catch a second playing while the cover cleared or the
        // prompt came.
        Assert.Equal(1, player.Audio.Count("title"));
    }

    // Each case plays the steps before it, then drops a unit from one slot on another. The grid reads slot:code,
    // a code being the grade, and 100 more for an archer; the dragged unit ends on a slot, or is merged away (-1).
    // While a button is lit, the veil before the field takes the drag.
    [Theory]
    [InlineData("", 7, 12, "12:0", 12, TUTORIAL_STATE.UNIT_BUY)]
    [InlineData("", 7, 11, "7:0", 7, TUTORIAL_STATE.MOVE)]
    [InlineData("", 7, 2, "7:0", 7, TUTORIAL_STATE.MOVE)]
    [InlineData("move", 12, 7, "12:0", 12, TUTORIAL_STATE.UNIT_BUY)]
    [InlineData("move, hire", 2, 12, "12:1", -1, TUTORIAL_STATE.BATTLE)]
    [InlineData("move, hire", 12, 2, "2:0 12:0", 12, TUTORIAL_STATE.MERGE)]
    [InlineData("move, hire", 2, 11, "2:0 12:0", 2, TUTORIAL_STATE.MERGE)]
    [InlineData("move, hire", 2, 7, "2:0 12:0", 2, TUTORIAL_STATE.MERGE)]
    [InlineData("move, hire an archer", 2, 12, "2:0 12:100", 12, TUTORIAL_STATE.MERGE)]
    [InlineData("move, hire, merge", 12, 7, "12:1", 12, TUTORIAL_STATE.BATTLE)]
    public void EachStepOfTheTutorialTakesOnlyItsOwnDrop(
        string playedBefore,
        int from,
        int to,
        string grid,
        int landsOn,
        TUTORIAL_STATE step
    )
    {
        using var player = InTutorial();
        // An empty string gives no steps, so those rows start at the move. "move, hire" plays two,
        // leaving grade 0 units on slots 12 and 2.
        foreach (string done in playedBefore.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (done == "move")
                player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
            else if (done == "hire")
                player.Tap("Btn_Card_B").Wait(0.6f);
            else if (done == "hire an archer")
            {
                // The archer's card is never lit in the tutorial; its handler stands in for a second kind.
                player.Find<UI_Tutorial>().Btn_Buy_Range();
                player.Wait(0.6f);
            }
            else
            {
                // Reached by "merge", and by any other word too, so a misspelt step in a row would
                // be played as a merge.
                player.Drag(2, UI_Tutorial.FRONT_SLOT).WaitFor("UI_Unit_New/Btn_Close", atMost: 3);
                player.Tap("UI_Unit_New/Btn_Close").Wait(0.8f);
            }
        }
        var slots = Enumerable
            .Range(0, Game_Info.SLOT_TOTAL)
            .Select(slot => player.Stage!.Node.Find("Slot_My").Children[slot].Get<Slot>())
            .ToArray();
        // Taken before the drag, so the unit can be followed by identity. After a merge no slot
        // holds it and the search gives -1. The starting slot must be occupied, or null would
        // match the first empty slot.
        var dragged = slots[from].Get_Unit();

        player.Drag(from, to).Wait(0.5f);

        var held = slots.Where(slot => slot.Get_Unit() != null).ToList();
        // Compared as one tuple, so a failure shows grid, landing slot and step together. Dragging
        // 2 to 12 after "move, hire" merges two grade 0 units into "12:1". With an archer on slot
        // 2 the same drag swaps them, giving "2:0 12:100".
        Assert.Equal(
            (grid, landsOn, step),
            (
                string.Join(" ", held.Select(slot => $"{slot.Get_Slot_Index()}:{slot.Get_Unit()!.Get_UGI().m_ID}")),
                Array.FindIndex(slots, slot => slot.Get_Unit() == dragged),
                Game_Setting.I.eTUTORIAL_STATE
            )
        );
        // A refused drop puts the unit back on its slot, not where the finger let go.
        foreach (var slot in held)
            Assert.True(Vector3.Distance(slot.Get_Unit()!.Node.Position, slot.Get_Position()) < 0.01f);
    }

    [Fact]
    public void ALostTutorialBattleStartsTheTutorialAgain()
    {
        using var player = InTutorial();
        // Moves on from the first step, so that finding MOVE at the end proves the step was reset.
        player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);

        // The defeat is reported straight to the tutorial screen, with no battle fought.
        player.Find<UI_Tutorial>().Set_State_UI(STAGE_STATE.STAGE_DEFEAT);
        // The fixed wait comes first because the old scene may still be in its buy phase and would
        // satisfy the condition at once.
        player.Wait(2.5f).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);

        Assert.Equal(Scene_Name.TUTORIAL, player.Scene);
        Assert.Equal(TUTORIAL_STATE.MOVE, Game_Setting.I.eTUTORIAL_STATE);
        player.WaitFor("Explain_Move", atMost: 6);
    }

    [Fact]
    public void ASecondStartGoesStraightToTheStage()
    {
        using var player = InTutorial();
        // Sets the finished state directly instead of playing to it; the restart then has to find
        // it on file.
        player.Find<UI_Tutorial>().Set_TUTORIAL_STATE(TUTORIAL_STATE.FINISH);

        player.Restart().WaitForScene(Scene_Name.STAGE);
    }

    [Fact]
    public void EveryStartOfTheTutorialRecordsTheInstallDate()
    {
        using var player = InTutorial();
        var today = player.Clock.Now;
        Assert.Equal(
            (today.Year, today.Month, today.Day),
            (
                player.Engine.Settings.GetInt("QV_Install_Year"),
                player.Engine.Settings.GetInt("QV_Install_Month"),
                player.Engine.Settings.GetInt("QV_Install_Day")
            )
        );
    }

    /// <summary>
    /// The two rates lie just either side of the limit: 39 frames per second lowers the graphics
    /// setting to 0 and the render scale to 0.6, while 41 leaves both at 1.
    /// </summary>
    [Theory]
    [InlineData(39, 0, 0.6f)]
    [InlineData(41, 1, 1f)]
    public void ASlowDeviceIsSwitchedToStandardGraphicsWhenTheMergeStepBegins(
        int framesPerSecond,
        int graphic,
        float scale
    )
    {
        using var player = Player.Fresh();
        // Set before the tutorial loads, so that its frames run at the tested rate. InTutorial
        // cannot be used here, as it would have waited already.
        player.FrameSeconds = 1f / framesPerSecond;
        player.WaitForScene(Scene_Name.TUTORIAL).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
        player.Wait(1.2f).Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        // Still at full scale after the move, which shows that the switch belongs to the merge
        // step, begun by the hire below.
        Assert.Equal(1f, player.Engine.Display.RenderScale);

        player.Tap("Btn_Card_B").Wait(0.2f);

        // The default of 1 lets the faster case pass even if the setting was never written.
        Assert.Equal(graphic, player.Engine.Settings.GetInt(Setting_Key.GRAPHIC, 1));
        Assert.Equal(scale, player.Engine.Display.RenderScale);
    }

    [Fact]
    public void TheStarterBonusFillsTheFreeSlotsWithArchersFirstAndDropsTheRest()
    {
        // Leaves slots 2, 7 and 12 free out of 15. The bonus brings five units, so two find no
        // room.
        int[] taken = [0, 1, 3, 4, 5, 6, 8, 9, 10, 11, 13, 14];
        using var player = Player.In(Scene_Name.STAGE, save => save.WithArmy([.. taken.Select(slot => (slot, 5))]));
        Game_Data.I.Set_Tuto_Finish(1);
        player.WaitForBuyPhase().WaitFor("UI_Tuto_Bonus/Btn_Get", atMost: 5);

        player.Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);

        Assert.False(player.Sees("UI_Tuto_Bonus"));
        // Twelve old units of grade 5, three new archers and no grade 0 melee unit: the archers
        // took the free slots, and nothing already standing was replaced.
        Assert.Equal(
            (12, 3, 0),
            (
                player.SavedArmy.Count(code => code == 5),
                player.SavedArmy.Count(code => code == Unit_Code.RANGE_BASE),
                player.SavedArmy.Count(code => code == 0)
            )
        );
    }
}
