namespace Musterfield.Game;

/// <summary>The number by which armies, maps and tables name a unit: its grade, plus 100 if it is ranged.</summary>
public static class Unit_Code
{
    public const short EMPTY = -1;
    public const short RANGE_BASE = 100;
    public const int GRADE_TOTAL = 15;

    public static short Encode(UNIT_TYPE type, int grade) =>
        (short)(type == UNIT_TYPE.UNIT_RANGE ? RANGE_BASE + grade : grade);

    public static UNIT_TYPE Type(int code) => code >= RANGE_BASE ? UNIT_TYPE.UNIT_RANGE : UNIT_TYPE.UNIT_MELEE;

    public static int Grade(int code) => code >= RANGE_BASE ? code - RANGE_BASE : code;

    /// <summary>True for a unit of the table, so not for <see cref="EMPTY"/>.</summary>
    public static bool Is_Valid(int code) => Is_Valid(Type(code), Grade(code));

    public static bool Is_Valid(UNIT_TYPE type, int grade) =>
        type is UNIT_TYPE.UNIT_MELEE or UNIT_TYPE.UNIT_RANGE && grade is >= 0 and < GRADE_TOTAL;

    /// <summary>The key of the unit's name among the texts.</summary>
    public static string Name_Key(UNIT_TYPE type, int grade) =>
        type == UNIT_TYPE.UNIT_RANGE ? $"KEY_RANGE_{grade:00}" : $"KEY_MELEE_{grade:00}";
}
