namespace Musterfield.Game;

/// <summary>Summoned units that wait for a slot: one entry for each kind, in the order of their arrival.</summary>
public sealed class Unit_Hold_MGR : ISaveRecord
{
    public const string FILE = "/UHM.dat";

    public int Version;
    public List<Unit_Hold> m_Unit_Hold_List = [];

    /// <summary>One entry a kind, and all of them together a count that fits.</summary>
    public bool IsSound() =>
        m_Unit_Hold_List != null
        && m_Unit_Hold_List.All(held => held is { Unit_Count: > 0 } && Unit_Code.Is_Valid(held.m_UT, held.Unit_ID))
        && m_Unit_Hold_List.DistinctBy(held => (held.m_UT, held.Unit_ID)).Count() == m_Unit_Hold_List.Count
        && m_Unit_Hold_List.Sum(held => (long)held.Unit_Count) <= int.MaxValue;
}

public sealed class Unit_Hold
{
    public UNIT_TYPE m_UT;

    /// <summary>The grade, not the unit code.</summary>
    public int Unit_ID;
    public int Unit_Count;
}
