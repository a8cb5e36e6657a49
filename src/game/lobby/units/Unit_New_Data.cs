namespace Musterfield.Game;

/// <summary>Which grades the player has ever had.</summary>
public sealed class Unit_New_Data : ISaveRecord
{
    public const string FILE = "/UN.dat";

    public int Version;
    public bool[] Melee = new bool[Unit_Code.GRADE_TOTAL];
    public bool[] Range = new bool[Unit_Code.GRADE_TOTAL];

    /// <summary>Knows only the two units that can be bought.</summary>
    public static Unit_New_Data First_Start()
    {
        var record = new Unit_New_Data();
        record.Melee[0] = record.Range[0] = true;
        return record;
    }

    public bool[] Flags(UNIT_TYPE type) => type == UNIT_TYPE.UNIT_RANGE ? Range : Melee;

    public bool IsSound() => Melee?.Length >= Unit_Code.GRADE_TOTAL && Range?.Length >= Unit_Code.GRADE_TOTAL;
}
