/*
 * Checks how a stage's map file becomes the enemy army, and what happens when that map is missing
 * or damaged. MapAssets replaces the first stage's map and notes the paths that were asked for, so
 * most tests here play stage 1 with a map of their own. The others read the shipped maps, either
 * through a stage or straight from the files. Health and Tables work out a map's strength from the
 * unit table, independently of the units on the field.
 */
using Musterfield.Tools;

namespace Musterfield.Tests;

public class MapTests
{
    static readonly short[] Empty = [.. Enumerable.Repeat(Unit_Code.EMPTY, Tool_Stage_Data.SLOT_TOTAL)];

    /// <summary>
    /// The number is padded to four digits, and stages past 1000 go on using the last map, as 10000
    /// does.
    /// </summary>
    [Theory]
    [InlineData(1, "stages/Map_0001.bytes")]
    [InlineData(27, "stages/Map_0027.bytes")]
    [InlineData(1000, "stages/Map_1000.bytes")]
    [InlineData(10000, "stages/Map_1000.bytes")]
    public void EachStageReadsItsOwnMap(int stage, string path)
    {
        // The path is noted before the map is looked up, so stage 1 passes although its map is
        // null here.
        var assets = new MapAssets(null);
        using var player = Player.InStage(save => save.AtStage(stage), setup => setup.Assets = assets);

        Assert.Contains(path, assets.Asked);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(640)]
    public void TheEnemyStandsAsItsMapSays(int stage)
    {
        using var player = Player.InStage(save => save.AtStage(stage));
        var field = player.Stage!;
        var map = RecordFormat.Read<Tool_Stage_Data>(
            AssetFolder.Shipped.Read($"stages/Map_{stage:D4}.bytes") ?? throw new PlayException("No map")
        );

        // Empty slots are compared too, so a unit standing where the map has none also fails the
        // test.
        for (int i = 0; i < Tool_Stage_Data.SLOT_TOTAL; i++)
        {
            var unit = field.Get_Slot(UNIT_TEAM.TEAM_ENEMY, i)!.Get_Unit();
            Assert.Equal(map.m_Slot_List![i], unit?.Get_UGI().m_ID ?? Unit_Code.EMPTY);
            if (unit != null)
                Assert.Equal(map.Get_Unit_Lv(unit.Get_UGI().m_ID), unit.m_Unit_Lv);
        }
        Assert.True(field.Can_Battle());
    }

    [Fact]
    public void TheEnemysHealthIsItsTablesRaisedByOneHundredthAPerLevelOfTheMap()
    {
        // Base health in the unit table: a recruit 10,000, a bowman 6,000, the fourth fighter 106,000.
        var map = MapAssets.Enemy((2, 0), (7, 100), (12, 3), (13, 0));
        // Levels are kept per unit code, so index 0 covers both recruits and, in the ranged list,
        // the bowman. The fourth fighter, code 3, stays at level 0.
        map.m_Uniy_Lv_Melee![0] = 50;
        map.m_Uniy_Lv_Range![0] = 25;
        using var player = Player.InStage(setup: setup => setup.Assets = MapAssets.Of(map));

        // 10,000 raised by 50 hundredths is 15,000, 6,000 raised by 25 is 7,500, and 106,000 stays
        // as it is. The gauge shows their sum, 143,500.
        int[] health = [15_000, 7_500, 106_000, 15_000];
        int[] slots = [2, 7, 12, 13];
        Assert.Equal(
            health,
            slots.Select(slot => player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ENEMY, slot)!.Get_Unit()!.Get_HP())
        );
        Assert.Equal(health.Sum(), player.ReadNumber("IMG_Enemy"));
        Assert.Equal(1, player.Find("IMG_Enemy/IMG_Gage").Get<Picture>().Fill);
    }

    /// <summary>
    /// Covers no bytes at all, bytes that cannot be read as a map, a valid record of another type,
    /// and maps that can be read but hold no usable enemy.
    /// </summary>
    public static TheoryData<string, byte[]?> BrokenMaps =>
        new()
        {
            { "missing", null },
            { "not a map", [0, 1, 2, 3, 4, 5, 6, 7] },
            { "a save file in its place", RecordFormat.Write(new Game_Info()) },
            { "no enemy", RecordFormat.Write(new Tool_Stage_Data { m_Slot_List = Empty }) },
            { "no enemy grid", RecordFormat.Write(new Tool_Stage_Data { m_Slot_List = null }) },
            { "only codes of no unit", RecordFormat.Write(new Tool_Stage_Data { m_Slot_List = [50, 115, 99, -1] }) },
        };

    [Theory]
    [MemberData(nameof(BrokenMaps))]
    public void ABrokenMapStartsNoBattleAndGrantsNoWin(string _, byte[]? map)
    {
        using var player = Player.InStage(setup: setup => setup.Assets = new MapAssets(map));
        var stage = player.Stage!;

        Assert.False(stage.Can_Battle());
        // The battle is asked for although Can_Battle has refused, because Battle_Stage has to
        // refuse by itself; an empty enemy side would otherwise count as beaten.
        stage.Battle_Stage();
        player.Wait(2);

        Assert.Equal(STAGE_STATE.STAGE_BUY, stage.Get_State());
        Assert.Contains(player.Log.Errors, line => line.Contains("Map_0001"));
        Assert.Equal(0, stage.m_Total_HP_Enemy);
    }

    [Fact]
    public void CellsOutsideTheGridOrTheTableAreLeftOut()
    {
        // 50 and 115 are codes of no unit, and the last three cells lie past the 15 slots. The
        // level list is null as well.
        short[] cells = [0, 50, 102, 115, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 3, 1, 2, 3];
        var map = RecordFormat.Write(new Tool_Stage_Data { m_Slot_List = cells, m_Uniy_Lv_Range = null });
        using var player = Player.InStage(setup: setup => setup.Assets = new MapAssets(map));
        var stage = player.Stage!;

        short[] standing =
        [
            .. Enumerable
                .Range(0, Tool_Stage_Data.SLOT_TOTAL)
                .Select(i => stage.Get_Slot(UNIT_TEAM.TEAM_ENEMY, i)!.Get_Unit()?.Get_UGI().m_ID ?? Unit_Code.EMPTY),
        ];
        Assert.Equal([0, -1, 102, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, 3], standing);
        Assert.Equal(3, stage.m_UM_Other.Units().Count());
        // Five cells are left out, yet the log gets three lines.
        Assert.Equal(3, player.Log.Errors.Count(line => line.Contains("Map_0001")));
        // A map without ranged levels gives its archers level 0.
        Assert.Equal(0, stage.Get_Slot(UNIT_TEAM.TEAM_ENEMY, 2)!.Get_Unit()!.m_Unit_Lv);
    }

    [Fact]
    public void TheShippedMapsGrowFromTwoRecruitsToAFullArmy()
    {
        var maps = Enumerable.Range(1, 1000).Select(Shipped).ToArray();

        Assert.All(
            maps,
            map => Assert.All(map.m_Slot_List!, code => Assert.True(code == -1 || Unit_Code.Is_Valid(code)))
        );
        Assert.Equal(2, Count(maps[0]));
        // Index 99 is stage 100, since the array starts with stage 1; from there on a map has at
        // least 9 of its 15 slots filled.
        Assert.All(maps[99..], map => Assert.InRange(Count(map), 9, 15));
        // Each mix carries the health it is worth, so the stages grow by what that health is worth.
        for (int stage = 11; stage <= 1000; stage++)
            Assert.True(
                Health(maps[stage - 1]) / StageMaps.Weight(stage)
                    > Health(maps[stage - 11]) / StageMaps.Weight(stage - 10),
                $"stage {stage} is stronger than {stage - 10}"
            );
        // Only which slots are filled is compared here, not by what, so this asks for more than
        // three different formations.
        Assert.True(
            maps.Select(map => string.Join(",", map.m_Slot_List!.Select(code => code >= 0))).Distinct().Count() > 3
        );

        var tutorial = RecordFormat.Read<Tool_Stage_Data>(AssetFolder.Shipped.Read("stages/Map_Tuto_Range.bytes")!);
        Assert.Equal([(short)100], tutorial.m_Slot_List!.Where(code => code >= 0));
    }

    static Tool_Stage_Data Shipped(int stage) =>
        RecordFormat.Read<Tool_Stage_Data>(AssetFolder.Shipped.Read($"stages/Map_{stage:D4}.bytes")!);

    static int Count(Tool_Stage_Data map) => map.m_Slot_List!.Count(code => code >= 0);

    /// <summary>
    /// Each unit counts its base health plus a hundredth per level, cut to a whole number before
    /// adding: 10,000 at level 50 gives 15,000.
    /// </summary>
    static long Health(Tool_Stage_Data map)
    {
        var table = Tables.Units;
        return map.m_Slot_List!.Where(code => code >= 0)
            .Sum(code => (long)(table[code] * (1 + map.Get_Unit_Lv(code) * 0.01f)));
    }

    /// <summary>
    /// The table is read once, on first use. The first line holds the headings, cell 2 the code and
    /// cell 5 the base health; a code listed twice would throw.
    /// </summary>
    static class Tables
    {
        /// <summary>The base health of each unit code, from the shipped unit table.</summary>
        public static readonly Dictionary<int, int> Units = AssetFolder
            .Shipped.RequireText("tables/units.tsv")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => int.Parse(cells[2]), cells => int.Parse(cells[5]));
    }
}
