namespace Musterfield.Game;

/// <summary>
/// One cell of a grid. It counts as occupied from the moment a unit is ordered for it, before the unit has
/// arrived, so that two orders never pick the same cell.
/// </summary>
public sealed partial class Slot : Component
{
    public Unit? m_Unit;
    public int m_Slot_Index;
    public Node? m_GO_Select;
    public bool m_bIs_Unit;

    protected override void OnWake() => m_GO_Select ??= Node.TryFind("Slot_Select");

    public void Set_Select(bool bSelect) => m_GO_Select?.Shown = bSelect;

    public void Set_Slot_Index(int Index) => m_Slot_Index = Index;

    public int Get_Slot_Index() => m_Slot_Index;

    public void Set_Unit(Unit? U)
    {
        m_Unit = U;
        m_bIs_Unit = U != null;
    }

    /// <summary>The unit standing here; null while an ordered unit is on its way, or once it has been released.</summary>
    public Unit? Get_Unit() => m_Unit is { IsAlive: true } unit ? unit : null;

    public bool bIs_Unit() => m_bIs_Unit;

    public void bIs_Unit(bool bOccupied) => m_bIs_Unit = bOccupied;

    /// <summary>Ordered for, and the unit not here yet.</summary>
    public bool Is_Awaiting() => m_bIs_Unit && Get_Unit() is null;

    public Vector3 Get_Position() => Node.Position;
}
