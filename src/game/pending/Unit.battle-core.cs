/*
 * Answers questions about a unit with fixed values: live, not dead, 0 HP and index 0, whatever was
 * called before. Only Set_Position and Delete have an effect, and both act on the unit's node.
 */
namespace Musterfield.Game;

public sealed partial class Unit
{
    public void Init_Unit(
        UNIT_TEAM UT,
        Unit_Grade_Info UGI,
        Unit_Mgr UM_My,
        Unit_Mgr? UM_Other,
        Stage S,
        int Unit_Index,
        bool bMerge
    ) { }

    public void Unit_Update_Ability() { }

    public int Get_HP() => 0;

    public int Get_Unit_Index() => 0;

    /// <summary>
    /// The position is relative to the parent node, not to the world.
    /// </summary>
    public void Set_Position(Vector3 Position) => Node.LocalPosition = Position;

    public bool Is_Live() => true;

    public bool Is_Die() => false;

    public void Delete() => Node.Destroy();

    public void Battle_State(STAGE_STATE SS) { }

    public void Set_HP_Visible(bool bVisible) { }

    public void Battle_Unit(Unit_Ablilty UA_Melee, Unit_Ablilty UA_Range) { }

    public void Set_Action(UNIT_ACTION Ac) { }

    public void Merge_Alarm(bool bOn) { }

    public void Merge_Reward() { }
}
