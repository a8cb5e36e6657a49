namespace Musterfield.Game;

/// <summary>The enemy army of one stage, as a stage map asset holds it. Its fields in this order are its format.</summary>
public sealed partial class Tool_Stage_Data
{
    public const int SLOT_TOTAL = 15;
    public const int GRADE_TOTAL = 15;
    public const int CRYTICAL_TOTAL = 4;

    /// <summary>A <see cref="Unit_Code"/> for each enemy slot.</summary>
    public short[]? m_Slot_List = new short[SLOT_TOTAL];

    /// <summary>The level of the enemy's melee units, by grade.</summary>
    [MayBeAbsent]
    public short[]? m_Uniy_Lv_Melee = new short[GRADE_TOTAL];

    /// <summary>The level of the enemy's ranged units, by grade.</summary>
    [MayBeAbsent]
    public short[]? m_Uniy_Lv_Range = new short[GRADE_TOTAL];

    /// <summary>Carried in every map; nothing reads it.</summary>
    [MayBeAbsent]
    public short[]? m_Crytical = new short[CRYTICAL_TOTAL];

    /// <summary>The level of an enemy unit of this code; 0 where the map has none.</summary>
    public int Get_Unit_Lv(int code)
    {
        var levels = Unit_Code.Type(code) == UNIT_TYPE.UNIT_RANGE ? m_Uniy_Lv_Range : m_Uniy_Lv_Melee;
        int grade = Unit_Code.Grade(code);
        return levels is not null && grade >= 0 && grade < levels.Length ? levels[grade] : 0;
    }
}
