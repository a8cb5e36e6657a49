namespace Musterfield.Game;

public enum ABILITY_TYPE
{
    POWER,
    SPEED,
    HP,
    CRITICAL_POWER,
    CRITICAL_RATE,
    TOTAL,
}

public enum ABILITY_TAP
{
    MELEE,
    RANGE,
}

/// <summary>The army's ability levels, by <see cref="ABILITY_TYPE"/>.</summary>
public sealed class Ability_Data : ISaveRecord
{
    public const string FILE = "/AD.dat";

    public int Version;
    public int[] LV_Melee = new int[(int)ABILITY_TYPE.TOTAL];
    public int[] LV_Range = new int[(int)ABILITY_TYPE.TOTAL];

    /// <summary>Every level at 1, as a first start has them.</summary>
    public static Ability_Data First_Start()
    {
        var record = new Ability_Data();
        Array.Fill(record.LV_Melee, 1);
        Array.Fill(record.LV_Range, 1);
        return record;
    }

    public bool IsSound() =>
        LV_Melee is { Length: (int)ABILITY_TYPE.TOTAL } && LV_Range is { Length: (int)ABILITY_TYPE.TOTAL };
}

/// <summary>The ability levels of each grade.</summary>
public sealed class Unit_Ability_Data : ISaveRecord
{
    public const string FILE = "/Ability.dat";

    public int Version;
    public Unit_Ability[] UA = new Unit_Ability[Unit_Code.GRADE_TOTAL];

    public static Unit_Ability_Data First_Start()
    {
        var record = new Unit_Ability_Data();
        for (int grade = 0; grade < record.UA.Length; grade++)
        {
            record.UA[grade] = new Unit_Ability();
            Array.Fill(record.UA[grade].LV_Melee, 1);
            Array.Fill(record.UA[grade].LV_Range, 1);
        }
        return record;
    }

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
}
