namespace Musterfield.Game;

/// <summary>The level of each unit, by grade, and the materials that buy more.</summary>
public sealed class Unit_Upgrade : ISaveRecord
{
    public const string FILE = "/UUp.dat";

    public int Version;
    public int Unit_Fragment;
    public int Unit_Crystal;
    public short[] Uniy_Lv_Melee = new short[Unit_Code.GRADE_TOTAL];
    public short[] Uniy_Lv_Range = new short[Unit_Code.GRADE_TOTAL];

    public short[] Levels(UNIT_TYPE type) => type == UNIT_TYPE.UNIT_RANGE ? Uniy_Lv_Range : Uniy_Lv_Melee;

    public bool IsSound() =>
        Uniy_Lv_Melee is { Length: Unit_Code.GRADE_TOTAL } && Uniy_Lv_Range is { Length: Unit_Code.GRADE_TOTAL };
}
