namespace Musterfield.Tools;

/// <summary>
/// A merged unit must beat the two units it was made from: at every grade of both kinds, a lone unit fights two
/// of the grade below in real battles, each on its own thread.
/// </summary>
public static class MergeCheck
{
    public const int Trials = 10;
    public const int MostLosses = 1;

    public static List<(string Name, string Value)> Run(int seed)
    {
        int grades = StageMaps.Grades - 1;
        var cases = (
            from type in new[] { UNIT_TYPE.UNIT_MELEE, UNIT_TYPE.UNIT_RANGE }
            from grade in Enumerable.Range(0, grades)
            select (type, grade)
        ).ToArray();
        var wins = new int[cases.Length];
        Parallel.For(
            0,
            cases.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) },
            i => wins[i] = Wins(cases[i].type, cases[i].grade, seed)
        );

        var weak = cases.Where((_, i) => wins[i] < Trials - MostLosses).Select(c => Name(c.type, c.grade + 1));
        return
        [
            ("merged unit fewest wins of 10", $"{wins.Min()}"),
            ("merged units that lose too often", weak.Any() ? string.Join(" ", weak) : "none"),
        ];
    }

    static string Name(UNIT_TYPE type, int grade) => $"{(type == UNIT_TYPE.UNIT_RANGE ? "ranged" : "melee")}{grade}";

    /// <summary>How many of its battles a unit of one grade above wins against two parents.</summary>
    public static int Wins(UNIT_TYPE type, int parentGrade, int seed)
    {
        var map = new Tool_Stage_Data();
        Array.Fill(map.m_Slot_List!, Unit_Code.EMPTY);
        map.m_Slot_List![11] = map.m_Slot_List[13] = Unit_Code.Encode(type, parentGrade);
        var assets = new OneMap(RecordFormat.Write(map));
        int wins = 0;
        for (int trial = 0; trial < Trials; trial++)
            if (Fight(Unit_Code.Encode(type, parentGrade + 1), assets, seed * 1000 + trial))
                wins++;
        return wins;
    }

    public static bool Fight(short code, IAssetSource assets, int seed)
    {
        using var player = Player.InStage(
            save => save.WithArmy((12, code)),
            setup => (setup.Seed, setup.Assets) = (seed, assets)
        );
        player.FrameSeconds = 1 / 20f;
        player.Tap("Btn_Battle");
        player.WaitUntil(
            () => player.Stage!.Get_State() is not (STAGE_STATE.STAGE_BUY or STAGE_STATE.STAGE_BATTLE),
            300
        );
        return player.Stage!.m_SS_RESULT == STAGE_STATE.STAGE_WIN;
    }

    /// <summary>The shipped assets, with one map in place of the first stage's.</summary>
    sealed class OneMap(byte[] map) : IAssetSource
    {
        public byte[]? Read(string path) => path == "stages/Map_0001.bytes" ? map : AssetFolder.Shipped.Read(path);
    }
}
