namespace Musterfield.Game;

/// <summary>The level of each unit, by grade, and the materials that buy more.</summary>
public sealed class Unit_Upgrade : IMended
{
    public const string FILE = "/UUp.dat";

    public int Version;
    public int Unit_Fragment;
    public int Unit_Crystal;
    public short[] Uniy_Lv_Melee = new short[Unit_Code.GRADE_TOTAL];
    public short[] Uniy_Lv_Range = new short[Unit_Code.GRADE_TOTAL];

    public short[] Levels(UNIT_TYPE type) => type == UNIT_TYPE.UNIT_RANGE ? Uniy_Lv_Range : Uniy_Lv_Melee;

    /// <summary>
    /// Materials only grow from nothing, and levels from 0; a level below would make the step up from it pay the
    /// player instead.
    /// </summary>
    public List<string> Mend()
    {
        var mended = new List<string>();
        Unit_Fragment = mended.Within(Unit_Fragment, 0, int.MaxValue, nameof(Unit_Fragment));
        Unit_Crystal = mended.Within(Unit_Crystal, 0, int.MaxValue, nameof(Unit_Crystal));
        mended.Within(Uniy_Lv_Melee, 0, short.MaxValue, nameof(Uniy_Lv_Melee));
        mended.Within(Uniy_Lv_Range, 0, short.MaxValue, nameof(Uniy_Lv_Range));
        return mended;
    }

    public bool IsSound() =>
        Uniy_Lv_Melee is { Length: Unit_Code.GRADE_TOTAL } && Uniy_Lv_Range is { Length: Unit_Code.GRADE_TOTAL };
}
