/*
 * Checks the game's balance against the shipped stage maps and simulated battles: merging pays
 * off, maps vary and match their recipe, extreme values do not overflow, and a new player meets
 * resistance at the right time. Maps are read from the shipped assets and compared with what
 * StageMaps plans. Later tests feed Tally with invented battles to check its figures, and the last
 * lets a Bot fill one by playing.
 */
using Musterfield.Tools;

namespace Musterfield.Tests;

public class PacingTests
{
    const UNIT_TYPE Melee = UNIT_TYPE.UNIT_MELEE;
    const UNIT_TYPE Ranged = UNIT_TYPE.UNIT_RANGE;

    /// <summary>
    /// A missing map stops the test with the stage number instead of a null reference further on.
    /// </summary>
    static Tool_Stage_Data Map(int stage) =>
        RecordFormat.Read<Tool_Stage_Data>(
            AssetFolder.Shipped.Read(Path_Of(stage)) ?? throw new PlayException($"No map for stage {stage}")
        );

    static string Path_Of(int stage) => $"stages/Map_{stage:D4}.bytes";

    /// <summary>
    /// Negative codes mark empty slots and have no grade, so they are dropped first.
    /// </summary>
    static int[] Grades(Tool_Stage_Data map) =>
        [.. map.m_Slot_List!.Where(code => code >= 0).Select(code => Unit_Code.Grade(code))];

    /// <summary>
    /// Parents stop at grade 13 because their merged unit is grade 14, the highest.
    /// </summary>
    [Theory]
    [InlineData(Melee, 0)]
    [InlineData(Melee, 6)]
    [InlineData(Melee, 13)]
    [InlineData(Ranged, 0)]
    [InlineData(Ranged, 7)]
    [InlineData(Ranged, 13)]
    public void AMergedUnitBeatsTheTwoItWasMadeFrom(UNIT_TYPE type, int parentGrade)
    {
        int wins = MergeCheck.Wins(type, parentGrade, seed: 7);

        // The fixed seed makes the trials repeatable, and MostLosses allows the merged unit a few
        // defeats.
        Assert.InRange(wins, MergeCheck.Trials - MergeCheck.MostLosses, MergeCheck.Trials);
    }

    [Fact]
    public void EveryTenthStageHasABossAndNeighboursDiffer()
    {
        for (int stage = 1; stage <= StageMaps.Stages; stage++)
        {
            var grades = Grades(Map(stage));
            Assert.NotEmpty(grades);
            // A boss shows as a gap of at least two grades in the map. Maps that reach grade 14
            // are exempt, since there is no higher grade left to stand out with.
            if (stage % 10 == 0)
                Assert.True(grades.Max() - grades.Min() >= 2 || grades.Max() == 14, $"stage {stage}: no boss");
            if (stage > 1)
                Assert.NotEqual(StageMaps.Mix_Of(stage - 1), StageMaps.Mix_Of(stage));
            if (stage > 1)
                Assert.NotEqual(Map(stage - 1).m_Slot_List, Map(stage).m_Slot_List);
        }
    }

    [Fact]
    public void TheShippedMapsAreTheOnesTheRecipeWrites()
    {
        string table = Path.Combine(AssetFolder.Shipped.Root, "tables", "units.tsv");
        // A sample of stages is planned again and compared byte for byte, so a change to the
        // recipe or the unit table also requires the maps to be written again.
        foreach (int stage in new[] { 1, 2, 10, 99, 500, 1000 })
            Assert.Equal(AssetFolder.Shipped.Read(Path_Of(stage)), RecordFormat.Write(StageMaps.Plan(stage, table)));
    }

    [Fact]
    public void TheTutorialFacesOneGradeZeroArcher()
    {
        var map = RecordFormat.Read<Tool_Stage_Data>(AssetFolder.Shipped.Read($"stages/{Stage.MAP_TUTORIAL}.bytes")!);

        Assert.Equal([Unit_Code.Encode(Ranged, 0)], map.m_Slot_List!.Where(code => code >= 0));
    }

    [Fact]
    public void FifteenOfTheMightiestUnitsAndAllTheGoldDoNotWrap()
    {
        var army = Enumerable.Range(0, Tool_Stage_Data.SLOT_TOTAL).Select(slot => (slot, slot < 10 ? 14 : 114));
        using var player = Player.InStage(save =>
        {
            save.AtStage(1000).WithArmy([.. army]);
            save.Gold = int.MaxValue;
        });
        var field = player.Stage!;
        // The summed health would exceed an int, so it must stop at int.MaxValue instead of
        // turning negative.
        Assert.Equal(int.MaxValue, field.m_Total_HP_Army);

        // Longer frames mean fewer steps for a long battle.
        player.FrameSeconds = 1 / 20f;
        player.Tap("Btn_Battle");
        player.WaitUntil(() => field.Get_State() is not (STAGE_STATE.STAGE_BUY or STAGE_STATE.STAGE_BATTLE), 120);

        Assert.Equal(STAGE_STATE.STAGE_WIN, field.m_SS_RESULT);
        // Gold is already at the limit, so the winnings must leave it there, while the earned
        // amount still has to be positive.
        Assert.Equal(int.MaxValue, Game_Data.I.Get_Gold());
        Assert.InRange(Game_Data.I.Get_Earned_Gold(), 1, int.MaxValue);
    }

    /// <summary>A tally of battles, each a stage, whether it was won and the health ratio as it started.</summary>
    static Tally Played(params (int Stage, bool Won, float Health)[] battles)
    {
        var tally = new Tally();
        foreach (var (stage, won, health) in battles)
            tally.Note(stage, won, buys: 1, seconds: 10, topGrade: 0, health);
        return tally;
    }

    [Fact]
    public void TheMedianHealthRatioLeavesOutTheFirstStageAndCountsEveryTry()
    {
        // Without stage 1 the ratios are 1, 1.5, 2 and 3, whose median is (1.5 + 2) / 2 = 1.75.
        // Counting the 9 as well would give 2.
        var tally = Played((1, true, 9f), (2, true, 3f), (3, false, 1f), (3, true, 1.5f), (4, true, 2f));

        Assert.Equal("1.75", tally.Figures().Single(figure => figure.Name == "median health ratio").Value);
    }

    [Fact]
    public void TheDefeatListingNamesEachLostStageWithTheRatioOfEveryTry()
    {
        var tally = Played(
            (1, true, 3f),
            (2, false, 0.9f),
            (2, false, 0.95f),
            (2, true, 1.01f),
            (3, true, 1.2f),
            (4, false, 0.98f)
        );

        // Stage 2 has two defeats but three ratios, because the winning try is listed too. Stages
        // without a defeat are left out unless everyStage is set, and then index 2 is stage 3.
        Assert.Equal(
            ["defeats at stage 2: 2, health ratios 0.900 0.950 1.010", "defeats at stage 4: 1, health ratios 0.980"],
            tally.Defeats()
        );
        Assert.Equal("defeats at stage 3: 0, health ratios 1.200", tally.Defeats(everyStage: true).ElementAt(2));
    }

    [Fact]
    public void TheFirstLeaderStopsANewPlayerAndNoEarlyStageHoldsHimLong()
    {
        var tally = new Tally();
        // The seed makes this run repeatable, so a change in balance can move these figures but
        // chance cannot.
        new Bot(seed: 1, stages: 30, keen: false, tally).Play();
        var figures = tally.Figures().ToDictionary(figure => figure.Name, figure => figure.Value);

        Assert.Equal("30", figures["stages cleared"]);
        Assert.InRange(int.Parse(figures["first defeat stage"]), 5, 15);
        Assert.InRange(int.Parse(figures["longest losing streak"]), 1, 4);
    }
}
