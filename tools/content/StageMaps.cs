namespace Musterfield.Tools;

/// <summary>
/// Writes a stage map for every stage, and the tutorial's. The enemy's health grows as 12,900 x stage^1.35, a
/// little faster than a player's gold lets the army grow, so that a player who wins every battle falls behind and
/// the stages ask for a retry now and then all the way; much more in the first stages, so that the first defeat
/// comes at the first leader, on the tenth, and the next leaders each ask for a retry or two. Each mix carries the health that makes it as hard as the others. The
/// enemy grows from two units to nine or more, in one of five mixes that change from stage to stage; each unit is
/// of the highest grade that fits its share, and levels make up the rest. The bot of ./dev balance measured these
/// numbers in the real battle.
/// </summary>
public static class StageMaps
{
    public const int Stages = 1000;
    public const int Grades = 15;

    const int Slots = Tool_Stage_Data.SLOT_TOTAL;
    const float HealthBase = 12900;
    const float HealthGrowth = 1.35f;
    const float EarlyBump = 0.6f;
    const float EarlyStages = 15;

    // The first leaders' health over their mix's, measured with the bot: the first stops a new player for a
    // retry or two, the next three ask a little less each, and later ones carry only what their mix is worth.
    static readonly float[] EarlyLeaders = [1.87f, 1.26f, 1.12f, 1.05f];
    const float GuardedWeight = 1.05f;
    const float LeaderMostShare = 0.6f;
    const int LeaderGradesUp = 3;
    const int GiantGradesUp = 2;
    const int SwarmExtra = 4;
    const float FirstStageHealth = 20000;

    // Slots from the middle outwards, as the enemy's rows run from the back (0 to 4) to the front (10 to 14).
    static readonly int[] Back = [2, 1, 3, 0, 4];
    static readonly int[] Middle = [7, 6, 8, 5, 9];
    static readonly int[] Front = [12, 11, 13, 10, 14];
    static readonly int[] Wings = [11, 13, 10, 14, 12];

    public static void Write(string folder, string unitTable)
    {
        string maps = Path.Combine(folder, "stages");
        Directory.CreateDirectory(maps);
        long bytes = 0;
        for (int stage = 1; stage <= Stages; stage++)
            bytes += Save(maps, Path.GetFileName(Stage.Map_Key(stage)), Plan(stage, unitTable));
        bytes += Save(maps, Stage.MAP_TUTORIAL + ".bytes", Tutorial());
        Console.WriteLine($"stage maps: {Stages + 1}");
        Console.WriteLine($"stage map bytes: {bytes}");
    }

    /// <summary>How a stage's enemy is made up; neighbouring stages never share one.</summary>
    public enum Mix
    {
        /// <summary>A line of melee units, with an archer or so behind.</summary>
        Wall,

        /// <summary>Half archers, behind a guard of melee units.</summary>
        Guarded,

        /// <summary>Many units of a grade lower.</summary>
        Swarm,

        /// <summary>One unit two grades up, with escorts.</summary>
        Giant,

        /// <summary>Every tenth stage: a leader three grades up before a guarded line.</summary>
        Boss,
    }

    public static Mix Mix_Of(int stage) =>
        stage % 10 == 0 ? Mix.Boss
        : Count(stage) < 4 ? Mix.Wall
        : (Mix)((stage + stage / 10) % 4);

    /// <summary>The enemy of a stage, counted from 1, from the health in the unit table.</summary>
    public static Tool_Stage_Data Plan(int stage, string unitTable)
    {
        var health = Health(unitTable, UNIT_TYPE.UNIT_MELEE);
        float archer = (float)Health(unitTable, UNIT_TYPE.UNIT_RANGE)[0] / health[0];
        return Plan(stage, health, archer);
    }

    /// <summary>The enemy of a stage, counted from 1.</summary>
    /// <param name="archer">An archer's health as a share of a melee unit's of its grade.</param>
    public static Tool_Stage_Data Plan(int stage, int[] health, float archer)
    {
        var mix = Mix_Of(stage);
        float total = Total(stage);
        int count = mix == Mix.Swarm ? Math.Min(Slots, Count(stage) + SwarmExtra) : Count(stage);
        int ranged = mix switch
        {
            Mix.Wall => count / 6,
            Mix.Guarded or Mix.Boss => Math.Min(Back.Length, count / 2),
            _ => Math.Min(Back.Length, (count + 1) / 4),
        };
        var map = new Tool_Stage_Data();
        Array.Fill(map.m_Slot_List!, Unit_Code.EMPTY);

        int bigGrade = -1;
        if (mix is Mix.Boss or Mix.Giant && count > 1)
        {
            bigGrade = Big_Grade(total, count, health, mix == Mix.Boss ? LeaderGradesUp : GiantGradesUp);
            total -= health[bigGrade];
            count--;
            ranged = Math.Min(ranged, count - 1);
        }

        // An archer is worth a melee unit of its grade, as it hits harder for its lesser health; so the share is
        // what a melee unit gets, and the health adds up to the stage's.
        float share = total / (count - ranged + ranged * archer);
        int grade = Highest(share, health);
        // The leader or giant must stand out by its grade; levels make up the escorts' health.
        if (bigGrade >= 0)
            grade = Math.Min(grade, Math.Max(0, bigGrade - (mix == Mix.Boss ? LeaderGradesUp : GiantGradesUp)));
        map.m_Uniy_Lv_Melee![grade] = map.m_Uniy_Lv_Range![grade] = Level(share, health[grade]);

        var (melee, back) = Formation(stage);
        int placed = 0;
        if (bigGrade >= 0)
            map.m_Slot_List![melee[placed++]] = (short)bigGrade;
        for (int i = 0; i < ranged; i++)
            map.m_Slot_List![back[i]] = Unit_Code.Encode(UNIT_TYPE.UNIT_RANGE, grade);
        for (int i = ranged; i < count; i++)
            map.m_Slot_List![melee[placed++]] = Unit_Code.Encode(UNIT_TYPE.UNIT_MELEE, grade);
        return map;
    }

    /// <summary>The enemy's health: a steep start, so that the first defeats come early, then a steady climb.</summary>
    public static float Total(int stage)
    {
        float early = 1 + EarlyBump * MathF.Exp(-stage / EarlyStages);
        float total = Math.Max(FirstStageHealth, early * HealthBase * MathF.Pow(stage, HealthGrowth));
        // Early leaders stand out, so that the first defeat comes at a boss, where a retry or two is enough;
        // later ones carry no more health than their mix is worth, as a player then grows too little in a retry.
        int leader = stage / 10 - 1;
        total *= Weight(stage) * Settled(stage);
        return stage % 10 == 0 && leader < EarlyLeaders.Length ? total * EarlyLeaders[leader] : total;
    }

    /// <summary>
    /// How much health a mix carries for the same fight: a line of melee units, a swarm or a giant falls to an
    /// army of less health than a guarded line of archers, so they carry more. The bot measured each mix at the
    /// health ratio where it begins to lose.
    /// </summary>
    public static float Weight(Mix mix) => mix is Mix.Guarded or Mix.Boss ? GuardedWeight : 1.2f;

    /// <summary>
    /// How much health a stage carries for the same fight: its mix's, and after the first leaders a little more
    /// or less, as the bot measured how often each mix held it back: by mix alone up to stage 100, where every
    /// stage has nine units, and by mix and by how many stand in it from there, where a stage has nine to twelve.
    /// </summary>
    public static float Weight(int stage)
    {
        var mix = Mix_Of(stage);
        return stage <= SettledFrom ? Weight(mix)
            : stage < 100 ? Weight(mix) * OfNine[(int)mix]
            : Weight(mix) * BySize[(int)mix][Count(stage) - 9];
    }

    // By mix, in the order of Mix, for the stages after the first leaders and before 100, which have nine units.
    static readonly float[] OfNine = [1.01f, 1, 0.99f, 0.985f, 1];

    /// <summary>
    /// After the first leaders the army grows in steps: slowly while it saves up for its next grade, then fast
    /// when a merge brings one. The enemy follows: each tenth stage from 30 has a factor on the steady climb,
    /// measured with the bot so that every ten stages ask about as many retries as the rest, and the stages in
    /// between lie on a straight line between two factors.
    /// </summary>
    static float Settled(int stage)
    {
        if (stage < SettledFrom)
            return 1;
        float at = (stage - SettledFrom) / 10f;
        int knot = Math.Min((int)at, SettledFactors.Length - 2);
        float part = at - knot;
        return SettledFactors[knot] * (1 - part) + SettledFactors[knot + 1] * part;
    }

    const int SettledFrom = 30;

    // The factor at stages 30, 40, 50 and on to 1000, ten to a row.
    // csharpier-ignore
    static readonly float[] SettledFactors =
    [
        1.0000f, 1.0054f, 1.0183f, 0.9886f, 0.9873f, 0.9885f, 1.0032f, 1.0000f, 0.9964f, 0.9950f,
        0.9771f, 0.9841f, 0.9902f, 0.9915f, 0.9912f, 0.9889f, 0.9881f, 0.9913f, 0.9836f, 0.9719f,
        0.9565f, 0.9614f, 0.9680f, 0.9734f, 0.9776f, 0.9818f, 0.9843f, 0.9874f, 0.9850f, 0.9782f,
        0.9734f, 0.9780f, 0.9831f, 0.9872f, 0.9837f, 0.9748f, 0.9629f, 0.9544f, 0.9478f, 0.9476f,
        0.9538f, 0.9607f, 0.9672f, 0.9736f, 0.9799f, 0.9853f, 0.9905f, 0.9935f, 0.9926f, 0.9939f,
        0.9975f, 0.9991f, 0.9968f, 0.9946f, 0.9876f, 0.9799f, 0.9700f, 0.9716f, 0.9776f, 0.9807f,
        0.9784f, 0.9805f, 0.9826f, 0.9852f, 0.9841f, 0.9796f, 0.9727f, 0.9669f, 0.9522f, 0.9432f,
        0.9325f, 0.9264f, 0.9267f, 0.9288f, 0.9355f, 0.9422f, 0.9489f, 0.9555f, 0.9621f, 0.9685f,
        0.9745f, 0.9807f, 0.9862f, 0.9924f, 0.9976f, 1.0024f, 1.0066f, 1.0071f, 1.0075f, 1.0069f,
        1.0087f, 1.0133f, 1.0141f, 1.0139f, 1.0132f, 1.0099f, 1.0074f, 1.0000f,
    ];

    // By mix, in the order of Mix, and by the stage's count of units from 9 to 12.
    static readonly float[][] BySize =
    [
        [1.008f, 1.009f, 1.009f, 1.007f],
        [1.001f, 0.996f, 0.999f, 1.003f],
        [1.001f, 1.006f, 0.991f, 0.991f],
        [1.003f, 0.972f, 1.001f, 1.002f],
        [1.006f, 0.992f, 1.008f, 1.008f],
    ];

    /// <summary>One grade-0 archer.</summary>
    static Tool_Stage_Data Tutorial()
    {
        var map = new Tool_Stage_Data();
        Array.Fill(map.m_Slot_List!, Unit_Code.EMPTY);
        map.m_Slot_List![Back[0]] = Unit_Code.Encode(UNIT_TYPE.UNIT_RANGE, 0);
        return map;
    }

    /// <summary>Two units at first, seven by stage 10, then nine to twelve.</summary>
    static int Count(int stage) =>
        stage < 100 ? Math.Clamp((int)MathF.Round(2 + 5 * MathF.Log10(stage)), 2, 9) : 9 + Hash(stage) % 4;

    /// <summary>Some grades above the rest, and no more than its share of the stage.</summary>
    static int Big_Grade(float total, int count, int[] health, int gradesUp)
    {
        for (int grade = health.Length - 1 - gradesUp; grade > 0; grade--)
        {
            int top = grade + gradesUp;
            if (health[top] <= total * LeaderMostShare && (total - health[top]) / (count - 1) >= health[grade])
                return top;
        }
        return gradesUp;
    }

    static int Highest(float share, int[] health)
    {
        int grade = 0;
        while (grade + 1 < health.Length && health[grade + 1] <= share)
            grade++;
        return grade;
    }

    static short Level(float share, int health) =>
        (short)Math.Clamp((int)((share / health - 1) * 100), 0, short.MaxValue);

    /// <summary>Where the melee units and the archers stand; it changes from stage to stage.</summary>
    static (int[] Melee, int[] Archers) Formation(int stage)
    {
        int[][] melee =
        [
            [.. Front, .. Middle, .. Back],
            [.. Wings, .. Middle, .. Back],
            [.. Middle, .. Front, .. Back],
            [12, 7, 11, 13, 6, 8, 10, 14, 5, 9, .. Back],
        ];
        int[][] archers = [Back, [0, 4, 2, 1, 3], [1, 3, 0, 4, 2]];
        int pick = Hash(stage);
        var (front, back) = (melee[pick % melee.Length], archers[pick / 7 % archers.Length]);
        // The archers take the back row first; melee units stand where the archers do not.
        return ([.. front.Where(slot => Array.IndexOf(back, slot) < 0), .. back.Reverse()], back);
    }

    static int Hash(int stage)
    {
        uint mixed = (uint)stage * 0x9E3779B9;
        mixed ^= mixed >> 15;
        return (int)(mixed % 1000);
    }

    static int[] Health(string unitTable, UNIT_TYPE kind)
    {
        var lines = File.ReadAllLines(unitTable);
        var header = lines[0].Split('\t');
        var (type, grade, hp) = (
            Array.IndexOf(header, "TYPE"),
            Array.IndexOf(header, "GRADE"),
            Array.IndexOf(header, "HP")
        );
        return
        [
            .. lines
                .Skip(1)
                .Select(line => line.Split('\t'))
                .Where(cells => cells.Length > hp && cells[type] == ((int)kind).ToString())
                .OrderBy(cells => int.Parse(cells[grade]))
                .Select(cells => int.Parse(cells[hp])),
        ];
    }

    static long Save(string folder, string name, Tool_Stage_Data map)
    {
        var bytes = RecordFormat.Write(map);
        File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return bytes.Length;
    }
}
