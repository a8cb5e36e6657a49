/*
 * Checks the training track: four tabs (stages, merges, kills, deaths) whose counts unlock rows
 * with a free reward on the left and a premium one on the right. Training starts a player on the
 * stage with a prepared save and opens the page; the tests then switch tabs, tap rewards and
 * compare toasts, balances and the saved Training_Data. Counts have to be in the save before the
 * scene loads, because the page keeps the values it was loaded with. Rows are numbered from 0
 * within the phase shown.
 */
namespace Musterfield.Tests;

public class TrainingTests
{
    static Player Training(Action<Game_Info>? save = null, Action<Setup>? setup = null)
    {
        var player = Player.InStage(save, setup);
        player.Find<UI_Training>().Open_UI_Training();
        return player.Wait(0.3f);
    }

    /// <summary>
    /// Reads the saved file and not the page's own state, so a claim that was shown but not stored
    /// would fail the test.
    /// </summary>
    static Training_Data SavedTrack(Player player) => player.Saved<Training_Data>(Training_Data.FILE);

    /// <summary>
    /// Counts the rows whose free slot shows no lock. A lock that is simply out of sight counts as
    /// reached too, so open the tab before counting its rows.
    /// </summary>
    static int Reached(Player player, string tab, string row) =>
        Enumerable.Range(0, UI_Training.SLOT_TOTAL).Count(k => !player.Sees($"{tab}/{row}_{k}/SlotLeft/Reward/Lock"));

    /// <summary>
    /// The first grade needs 7 cleared stages and the next one 10 more, so 16 still gives one and
    /// 17 gives two. With 200 cleared the result stops at 10, the rows of one phase.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(200, 10)]
    public void StageGradesAreReachedFromTheSeventhClearedStage(int cleared, int reached)
    {
        using var player = Training(save => save.Stage_Index_Clear = cleared);

        Assert.Equal(reached, Reached(player, "Tab_00", "BP_Gold"));
        Assert.Equal(reached > 0, player.Sees("Tab_Stage/RedDot"));
    }

    /// <summary>
    /// A merge grade takes 10 merges, so 9 reach none and 10 reach one. A kill grade takes 100, so
    /// 250 kills reach two and the remaining 50 do not count.
    /// </summary>
    [Theory]
    [InlineData("Tab_Merge", "Tab_01", "BP_Jewel", 9, 0)]
    [InlineData("Tab_Merge", "Tab_01", "BP_Jewel", 10, 1)]
    [InlineData("Tab_Kill", "Tab_02", "BP_Fragment", 250, 2)]
    [InlineData("Tab_Death", "Tab_03", "BP_Crystal", 1000, 10)]
    public void OtherLanesReachAGradeForEachStepOfTheirCount(
        string tab,
        string page,
        string row,
        int count,
        int reached
    )
    {
        // The three counts get the same value, so a row of the theory needs just one number
        // whichever tab it opens.
        using var player = Training(save =>
            (save.Merge_Count, save.Unit_Kill_Count, save.Unit_Death_Count) = (count, count, count)
        );

        player.Tap(tab);

        Assert.Equal(reached, Reached(player, page, row));
    }

    [Fact]
    public void TheGaugesShowHowFarTheCountHasComeInThePhaseShown()
    {
        using var player = Training(save => save.Merge_Count = 25);
        player.Tap("Tab_Merge");

        var fills = (
            player.Find("Tab_01/gaugeBack/Fill").Get<Picture>().Fill,
            player.Find("Tab_01/ProgressBar/gaugeFill").Get<Picture>().Fill
        );
        // 25 merges are two full grades of 10 and 5 towards the third, hence 2 on the left, 3 on
        // the right and 5/10 between them.
        Assert.Equal(
            (2, 3, "5/10"),
            (
                player.ReadNumber("Tab_01/ringLeft"),
                player.ReadNumber("Tab_01/ringRight"),
                player.Read("Tab_01/Text_Gage")
            )
        );
        Assert.Equal(0.5f, fills.Item1, 0.0001f);
        // The phase bar counts finished grades: 2 of 10 give 0.2, where 25 of 100 merges would
        // give 0.25.
        Assert.Equal(0.2f, fills.Item2, 0.0001f);
        bool[] rings = [.. Enumerable.Range(0, 10).Select(k => player.Sees($"Tab_01/ProgressRing/Ring_{k}/selected"))];
        Assert.Equal([true, true, false, false, false, false, false, false, false, false], rings);
    }

    [Fact]
    public void AFullPhaseShowsFullGaugesAndTheNextPhaseStartsEmpty()
    {
        using var player = Training(save => save.Merge_Count = 100);
        player.Tap("Tab_Merge");
        // 100 merges finish the tenth grade exactly. The page stays on that grade, 9 to 10 with a
        // full gauge, and does not move on to 10 to 11 by itself.
        Assert.Equal(
            (9, 10, "10/10"),
            (
                player.ReadNumber("Tab_01/ringLeft"),
                player.ReadNumber("Tab_01/ringRight"),
                player.Read("Tab_01/Text_Gage")
            )
        );
        Assert.Equal(1, player.Find("Tab_01/ProgressBar/gaugeFill").Get<Picture>().Fill);

        player.Tap("Tab_01/Btn_Next");

        // The next phase begins at grade 10, so its first ring is numbered 11. The phase bar and
        // the rings are empty here, while the small gauge still reads 10/10.
        Assert.Equal(
            (10, 11, "10/10"),
            (
                player.ReadNumber("Tab_01/ringLeft"),
                player.ReadNumber("Tab_01/ringRight"),
                player.Read("Tab_01/Text_Gage")
            )
        );
        Assert.Equal(0, player.Find("Tab_01/ProgressBar/gaugeFill").Get<Picture>().Fill);
        Assert.False(player.Sees("Tab_01/ProgressRing/Ring_0/selected"));
        Assert.Equal(11, player.ReadNumber("Tab_01/ProgressRing/Ring_0"));
        Assert.Equal(player.Words("KEY_BP_JEWEL", 2), player.Read("Tab_01/BG_Title"));
        Assert.Equal(0, Reached(player, "Tab_01", "BP_Jewel"));
    }

    [Fact]
    public void APremiumRewardNeedsItsPhasesLaneOpenAndThenPaysThreeTimesTheFreeOne()
    {
        using var player = Training(save => save.Unit_Kill_Count = 300);
        player.Tap("Tab_Kill");

        // 300 kills reach rows 0 to 2, so the count allows this premium reward; what stops it is
        // the closed lane. The refusal must leave the lock on and show no red dot.
        player.Tap("Tab_02/BP_Fragment_2/SlotRight/Reward");
        Assert.Equal(player.Words("KEY_BP_BUY_FRAGMENT"), player.Toast);
        Assert.True(player.Sees("Tab_02/BP_Fragment_2/SlotRight/Reward/Lock"));
        Assert.False(player.Sees("Tab_02/BP_Fragment_2/SlotRight/Reward/RedDot"));

        player.Tap("Tab_02/BTNActivate");
        player.Tap("Tab_02/BP_Fragment_2/SlotRight/Reward").Tap("Tab_02/BP_Fragment_2/SlotLeft/Reward");
        // The free reward is 30 fragments and the premium one 3 * 30 = 90.
        Assert.Equal(90 + 30, Game_Data.I.UU_Fragment_Get());

        // Neither tap may pay: row 2 has been claimed already, and row 3 would need 400 kills. The
        // toasts tell the two refusals apart, and the total stays at 120.
        player.Tap("Tab_02/BP_Fragment_2/SlotRight/Reward");
        Assert.Equal(player.Words("KEY_RECEIVED_REWARD"), player.Toast);
        player.Tap("Tab_02/BP_Fragment_3/SlotLeft/Reward");
        Assert.Equal(player.Words("KEY_BP_GOAL_FRAGMENT"), player.Toast);
        Assert.Equal(120, Game_Data.I.UU_Fragment_Get());

        player.RestartInStage();
        Assert.Equal(120, player.SavedUpgrades.Unit_Fragment);
        // Opening the lane holds for one phase: bBuy is set in phase 0 and still false in phase 1.
        var phase = SavedTrack(player).TPD_List[(int)TRAINING_TYPE.UNIT_KILL].TGD_List;
        Assert.Equal(
            (true, true, true, false),
            (phase[0].bBuy, phase[0].bFree_List[2], phase[0].bPremium_List[2], phase[1].bBuy)
        );
    }

    [Fact]
    public void EachGradesRewardIsPaidOnceWhateverItsKind()
    {
        using var player = Training(save =>
            (save.Stage_Index_Clear, save.Merge_Count, save.Unit_Death_Count, save.Gold, save.Jewel) = (
                17,
                10,
                100,
                0,
                0
            )
        );

        // The second tap on the same reward must add nothing, or the gold would come to 34 unit
        // prices instead of 17.
        player.Tap("Tab_00/BP_Gold_1/SlotLeft/Reward").Tap("Tab_00/BP_Gold_1/SlotLeft/Reward");
        player.Tap("Tab_Merge").Tap("Tab_01/BP_Jewel_0/SlotLeft/Reward");
        player.Tap("Tab_Death").Tap("Tab_03/BTNActivate").Tap("Tab_03/BP_Crystal_0/SlotRight/Reward");

        int price = Game_Setting.I.UNIT_PRICE;
        var saved = player.SavedGame;
        // Row 1 of the stage tab, the grade for 17 stages, pays 17 unit prices. The 9 crystals
        // come from the premium slot.
        Assert.Equal((17 * price, 20, 9), (saved.Gold, saved.Jewel, player.SavedUpgrades.Unit_Crystal));
        // The merge tab has nothing left to claim, as its premium lane is closed. The stage tab
        // keeps its dot because row 0 is reached but was skipped.
        Assert.False(player.Sees("Tab_Merge/RedDot"));
        Assert.True(player.Sees("Tab_Stage/RedDot"));
    }

    [Fact]
    public void APhaseBonusWaitsForEveryRewardOfItsPhaseAndIsPaidOnce()
    {
        using var player = Training(save => (save.Merge_Count, save.Normal_Stamp, save.Gold) = (100, 0, 0));
        // The expected bonus is taken from the page's own table, so a change to the table's
        // amounts does not break the test.
        var bonus = player.Find<UI_Training>().m_TI_List[(int)TRAINING_TYPE.MERGE].Trainnig_Phase_Info[0].PID;
        player.Tap("Tab_Merge").Tap("Tab_01/BTNActivate");

        // All ten grades are reached at 100 merges, yet the bonus is refused while rewards of the
        // phase are unclaimed.
        player.Tap("Tab_01/Btn_Complete_Bonus");
        Assert.Equal(player.Words("KEY_BP_GOAL_JEWEL"), player.Toast);
        // Both lanes have to be emptied: ten rows of 20 free and 60 premium jewels make 800.
        for (int k = 0; k < UI_Training.SLOT_TOTAL; k++)
            player.Tap($"BP_Jewel_{k}/SlotLeft/Reward").Tap($"BP_Jewel_{k}/SlotRight/Reward");
        int jewels = Game_Data.I.Get_Jewel();
        Assert.Equal(10 * (20 + 60), jewels);
        Assert.True(player.Sees("Tab_01/Btn_Complete_Bonus/RedDot"));

        player.Tap("Tab_01/Btn_Complete_Bonus");
        player.Tap("Tab_01/Btn_Complete_Bonus");

        Assert.Equal(player.Words("KEY_RECEIVED_REWARD"), player.Toast);
        int Paid(REWARD_TYPE kind) => bonus.Where(item => item.RT == kind).Sum(item => item.Count);
        var saved = player.SavedGame;
        Assert.Equal((Paid(REWARD_TYPE.GOLD), jewels + Paid(REWARD_TYPE.JEWEL)), (saved.Gold, saved.Jewel));
        Assert.Equal(Paid(REWARD_TYPE.STAMP_NORMAL), saved.Normal_Stamp);
        // With an empty bonus table the sums above would be 0 on both sides and match without
        // proving a payment.
        Assert.True(bonus.Sum(item => item.Count) > 0);
        Assert.True(SavedTrack(player).TPD_List[(int)TRAINING_TYPE.MERGE].TGD_List[0].bBonus);
        Assert.True(player.Sees("Tab_01/Btn_Complete_Bonus/Taken"));
    }

    [Fact]
    public void TheTrackFollowsTheCountsOfWhenTheSceneWasLoaded()
    {
        using var player = Training(save => save.Merge_Count = 9);
        Game_Data.I.Set_Merge_Count(30);
        // The new count is saved here so that the restart below can load it. Closing and reopening
        // the page in the same scene still shows the 9 merges it was loaded with, so no row is
        // reached.
        Game_Data.I.Save_Game_Data();
        player.Find<UI_Training>().Close();
        player.Find<UI_Training>().Open_UI_Training();
        player.Tap("Tab_Merge");
        Assert.Equal(0, Reached(player, "Tab_01", "BP_Jewel"));

        player.RestartInStage();
        player.Find<UI_Training>().Open_UI_Training();
        player.Wait(0.2f).Tap("Tab_Merge");
        Assert.Equal(3, Reached(player, "Tab_01", "BP_Jewel"));
    }

    [Fact]
    public void AnOlderFileKeepsItsClaimsButNotItsCounts()
    {
        // The file says 500 points, but the save has 8 cleared stages. One grade reached shows
        // that the count comes from the save, while the claim flag is taken from the file.
        var old = Training_Data.First_Start();
        old.T_Phase_Point = [500, 500];
        old.TPD_List[0].TGD_List[0].bFree_List[0] = true;
        using var player = Training(save => save.Stage_Index_Clear = 8, setup => setup.Put(Training_Data.FILE, old));

        Assert.Equal(1, Reached(player, "Tab_00", "BP_Gold"));
        Assert.True(player.Sees("Tab_00/BP_Gold_0/SlotLeft/Reward/Taken"));
        // The one reached free reward is already claimed and the premium lane is closed, so there
        // is nothing to point at.
        Assert.False(player.Find<UI_Training>().CHK_Training_RedDot(REDDOT_TRAINING_TYPE.MAIN));
    }

    [Fact]
    public void TheMenuDotCountsAPremiumRewardOnlyOnceItsLaneIsOpen()
    {
        using var player = Training(save => save.Stage_Index_Clear = 7);
        var training = player.Find<UI_Training>();
        // 7 cleared stages reach exactly one row. Claiming its free half leaves just the premium
        // half, which raises the menu dot once the lane is open.
        player.Tap("Tab_00/BP_Gold_0/SlotLeft/Reward");
        Assert.False(training.CHK_Training_RedDot(REDDOT_TRAINING_TYPE.MAIN));

        player.Tap("Tab_00/BTNActivate");

        Assert.True(training.CHK_Training_RedDot(REDDOT_TRAINING_TYPE.MAIN));
        Assert.True(player.Sees("Tab_00/BP_Gold_0/SlotRight/Reward/RedDot"));
    }

    [Fact]
    public void ATapAnywhereClosesTheInfoPanel()
    {
        using var player = Training();

        player.Tap("Tab_00/Btn_Info");
        Assert.True(player.Sees("Tab_00/GO_Alarm"));
        player.Tap("Tab_00/Btn_Info");
        Assert.False(player.Sees("Tab_00/GO_Alarm"));
        // The tap lands on a reward slot and not on the info button, and must close the panel all
        // the same.
        player.Tap("Tab_00/Btn_Info").Tap("Tab_00/BP_Gold_4/SlotLeft/Reward");
        Assert.False(player.Sees("Tab_00/GO_Alarm"));
    }
}
