/*
 * Keeps one team's units in an array that may have empty places.
 */
namespace Musterfield.Game;

public sealed partial class Unit_Ablilty
{
    public float[] m_fAbility = new float[5];
}

public sealed partial class Unit_Mgr : Component
{
    public UNIT_TEAM m_UNIT_TEAM;
    public Unit?[] m_Unit_List = [];
    public int m_Complete_Unit_Count;

    public int Get_Unit_Total() => m_Unit_List.Length;

    /// <summary>
    /// Null means either an index out of range or an empty place.
    /// </summary>
    public Unit? Get_Unit(int Index) => Index >= 0 && Index < m_Unit_List.Length ? m_Unit_List[Index] : null;
}
