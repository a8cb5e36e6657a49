/*
 * Checks how the unit and period bonus tables are read and that the shipped units are consistent.
 * Most tests swap in an edited table before the game starts, through WithLine or EditedAssets, and
 * then read the result from Game_Data. A malformed table has to stop the start with the file, line
 * and column named.
 */
namespace Musterfield.Tests;

public class TableTests
{
    const string Units = "tables/units.tsv";
    const string Periods = "tables/period_bonus.tsv";

    [Fact]
    public void EveryShippedUnitIsInItsRowStrikesInTimeAndOutgrowsItsTwoParents()
    {
        using var player = Player.Fresh();
        foreach (var type in new[] { UNIT_TYPE.UNIT_MELEE, UNIT_TYPE.UNIT_RANGE })
            for (int grade = 0; grade < Unit_Code.GRADE_TOTAL; grade++)
            {
                var unit = Game_Data.I.Get_Unit_Info(type, grade);
                var attack = Assert.Single(unit.m_CAI);
                Assert.Equal((type, grade, Unit_Code.Encode(type, grade)), (unit.m_UNIT_TYPE, unit.m_Grade, unit.m_ID));
                Assert.Equal(type == UNIT_TYPE.UNIT_MELEE, attack.m_BULLET_TYPE == BULLET_TYPE.NORMAL);
                // The sound starts no later than the hit, and the hit falls no later than the end
                // of the animation.
                Assert.InRange(attack.m_fAT_Timing, unit.m_fAT_Sound_Delay, attack.m_fAT_Ani_Delay);
                Assert.InRange(attack.m_AT_Min, 100, attack.m_AT_Max);
                // The 2L makes the product a long, so doubling a large HP cannot overflow. Grade 0
                // has no lower grade, and the test stops before asking for one.
                Assert.True(grade == 0 || unit.m_HP > 2L * Game_Data.I.Get_Unit_Info(type, grade - 1).m_HP);
            }
    }

    [Fact]
    public void AUnitRowIsReadByItsPositionWithTimesInHundredths()
    {
        // Nearly every column holds its own position counted from 0, times 100 where the reader
        // divides, so 600 in column 6 must be read as 6. A column read from the wrong place shows
        // up as the wrong number. Column 12 is the exception: its 2 has to become MAGIC.
        const string row = "0\t1\t2\t3\tOdd\t5\t600\t7\t8\t900\t1000\t1100\t2\t1300\t14\t15\t1600\r";
        using var player = Player.Fresh(setup => setup.Assets = WithLine(Units, 18, row));

        var unit = Game_Data.I.Get_Unit_Info(UNIT_TYPE.UNIT_RANGE, 1);
        var attack = unit.m_CAI[0];
        float[] read =
        [
            unit.m_Name,
            unit.m_ID,
            unit.m_Grade,
            unit.m_HP,
            unit.m_fDeath_Ani_Delay,
            attack.m_AT_Min,
            attack.m_AT_Max,
            attack.m_fAttack_Delay,
            attack.m_fAT_Timing,
            attack.m_fAT_Ani_Delay,
            attack.m_fBullet_Speed,
            unit.m_UnPack_Price,
            unit.m_UnPack_Rate,
            unit.m_fAT_Sound_Delay,
        ];
        // Rounding removes the float error left by the division.
        Assert.Equal([1, 2, 3, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16], read.Select(number => MathF.Round(number, 3)));
        Assert.Equal(("Odd", BULLET_TYPE.MAGIC), (unit.m_Prefab, attack.m_BULLET_TYPE));
    }

    [Fact]
    public void PeriodBonusesAreMappedByNameAndLookedUpInTableOrder()
    {
        // The values differ within a row, so the expected list shows that columns are matched to
        // rewards by header name and not by position. The shipped header line is kept for that
        // reason.
        const string rows = "\n10\t1\t2\t3\t0\t5\t6\t7\t8\t9\t0\tnote\n20\t1\t2\t3\t4\t5\t6\t7\t8\t9\t0\t\n";
        using var player = Player.Fresh(setup =>
            setup.Assets = new EditedAssets(Periods, text => text.Split('\n')[0] + rows)
        );
        var data = Game_Data.I;

        Assert.Equal([1, 2, 3, 0, 8, 9, 6, 7, 5, 0], data.Get_PBI_Curr().m_Bonus);
        // The row for stage 10 gives no crystals and the one for 20 does, so they unlock at 20. A
        // reward that no row gives gets a stage beyond the last dungeon.
        Assert.Equal(20, data.PBI_Lock_Stage(REWARD_TYPE.CRYSTAL));
        Assert.True(data.PBI_Lock_Stage(REWARD_TYPE.STAMP_SPECIAL) > Game_Setting.I.DUNGEON_TOTAL);
        // The next bonus lies strictly after the cleared stage: 9 leads to 10, but 10 already to
        // 20. Past the last row it stays at 20.
        foreach (var (cleared, next) in new[] { (9, 10), (10, 20), (20, 20) })
        {
            data.Set_Stage_Index(cleared);
            Assert.Equal(next, data.Get_PBI_Curr().m_Stage);
        }
    }

    /// <summary>
    /// Lines and columns are counted from 1. The cases cover a word and a number too large for an
    /// int, a row that is too short, a bad header, an ID or bullet type that does not fit, and a
    /// last line that is missing.
    /// </summary>
    [Theory]
    [InlineData(Periods, 3, "20\t1\tmany\t0\t0\t0\t0\t0\t0\t0\t0\t-", "line 3, column 3 (JEWEL)")]
    [InlineData(Periods, 3, "20\t3000000000\t0\t0\t0\t0\t0\t0\t0\t0\t0\t-", "line 3, column 2 (GOLD)")]
    [InlineData(Periods, 5, "40\t1\t2", "line 5, column 4 (FRAGMENT)")]
    [InlineData(Periods, 1, "a\tb\tc\td\te\tf\tg\th\ti\tj\tk", "line 1, column 11")]
    [InlineData(Units, 2, "0\t0\t15\t0\tX\t1\t1\t1\t1\t1\t1\t1\t0\t1\t1\t1\t1", "line 2, column 3 (ID)")]
    [InlineData(Units, 2, "0\t0\t0\t0\tX\t1\t1\t1\t1\t1\t1\t1\t3\t1\t1\t1\t1", "line 2, column 13 (BULLET_TYPE)")]
    [InlineData(Units, 31, null, "line 31, column 1")]
    public void AMalformedTableStopsTheGameAndSaysWhere(string table, int line, string? text, string where)
    {
        // The start that fails leaves its manager registered, so it gets a thread of its own.
        Exception? stop = null;
        var game = new Thread(() =>
            stop = Record.Exception(() => Player.Fresh(setup => setup.Assets = WithLine(table, line, text)))
        );
        game.Start();
        // Join makes sure that stop has been assigned before it is read.
        game.Join();

        Assert.Contains($"\"{table}\", {where}", Assert.IsType<FatalException>(stop).Message);
    }

    /// <summary>
    /// A null text removes the line instead of replacing it, since OfType drops nulls, and the
    /// lines after it move up.
    /// </summary>
    static EditedAssets WithLine(string table, int line, string? text) =>
        new(
            table,
            whole =>
                string.Join(
                    '\n',
                    whole.Split('\n').Select((old, index) => index + 1 == line ? text : old).OfType<string>()
                )
        );
}
