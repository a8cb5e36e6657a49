/*
 * Defines two saved records of ability levels, one for the whole army and one with an entry for
 * each grade. Both supply a first-start state, a test of their shape and a repair of their levels,
 * and both leave the repair to Unit_Ability.Mend, so the same bounds hold for them.
 */
namespace Musterfield.Game;

public enum ABILITY_TYPE
{
    POWER,
    SPEED,
    HP,
    CRITICAL_POWER,
    CRITICAL_RATE,
    /// <summary>
    /// Equals 5, the number of abilities, and sizes the level arrays and the screen's rows. New
    /// abilities go before it, and saved arrays of the former length then fail IsSound.
    /// </summary>
    TOTAL,
}

/// <summary>
/// UI_Ability casts a button's number to this type, so the order matters: 0 is melee and 1 is
/// range.
/// </summary>
public enum ABILITY_TAP
{
    MELEE,
    RANGE,
}

/// <summary>The army's ability levels, by <see cref="ABILITY_TYPE"/>.</summary>
public sealed class Ability_Data : IMended
{
    public const string FILE = "/AD.dat";

    /// <summary>Levels start at 1, and the screens are made for no more than this.</summary>
    public const int LV_MAX = 1000;

    public int Version;
    public int[] LV_Melee = new int[(int)ABILITY_TYPE.TOTAL];
    public int[] LV_Range = new int[(int)ABILITY_TYPE.TOTAL];

    /// <summary>Every level at 1, as a first start has them.</summary>
    public static Ability_Data First_Start()
    {
        // A new record has its levels at 0, below the lowest allowed, so they are filled before it
        // is handed out.
        var record = new Ability_Data();
        Array.Fill(record.LV_Melee, 1);
        Array.Fill(record.LV_Range, 1);
        return record;
    }

    /// <summary>A level below 1 would show a price below it.</summary>
    public List<string> Mend() => Unit_Ability.Mend(LV_Melee, LV_Range, "");

    public bool IsSound() =>
        LV_Melee is { Length: (int)ABILITY_TYPE.TOTAL } && LV_Range is { Length: (int)ABILITY_TYPE.TOTAL };
}

/// <summary>The ability levels of each grade.</summary>
public sealed class Unit_Ability_Data : IMended
{
    public const string FILE = "/Ability.dat";

    public int Version;
    public Unit_Ability[] UA = new Unit_Ability[Unit_Code.GRADE_TOTAL];

    public static Unit_Ability_Data First_Start()
    {
        var record = new Unit_Ability_Data();
        // The new array holds only nulls, so each grade needs its own entry before its levels can
        // be filled.
        for (int grade = 0; grade < record.UA.Length; grade++)
        {
            record.UA[grade] = new Unit_Ability();
            Array.Fill(record.UA[grade].LV_Melee, 1);
            Array.Fill(record.UA[grade].LV_Range, 1);
        }
        return record;
    }

    /// <summary>
    /// Needs a record that passes IsSound, since a null entry would throw here. The prefix tells
    /// the grades apart, as in "UA[2].LV_Melee".
    /// </summary>
    public List<string> Mend() =>
        [.. UA.SelectMany((entry, grade) => Unit_Ability.Mend(entry.LV_Melee, entry.LV_Range, $"UA[{grade}]."))];

    /// <summary>
    /// The null-tolerant pattern on the first array also covers a missing entry, so the second line
    /// can use the entry directly.
    /// </summary>
    public bool IsSound() =>
        UA is { Length: Unit_Code.GRADE_TOTAL }
        && UA.All(entry =>
            entry?.LV_Melee is { Length: (int)ABILITY_TYPE.TOTAL }
            && entry.LV_Range is { Length: (int)ABILITY_TYPE.TOTAL }
        );
}

public sealed class Unit_Ability
{
    public int[] LV_Melee = new int[(int)ABILITY_TYPE.TOTAL];
    public int[] LV_Range = new int[(int)ABILITY_TYPE.TOTAL];

    internal static List<string> Mend(int[] melee, int[] range, string prefix)
    {
        var mended = new List<string>();
        mended.Within(melee, 1, Ability_Data.LV_MAX, prefix + nameof(LV_Melee));
        mended.Within(range, 1, Ability_Data.LV_MAX, prefix + nameof(LV_Range));
        return mended;
    }
}
