/*
 * Holds the stage's phase and its optional stage data, and names the teams. Set_State only assigns
 * the field, and both Get_UMI lookups return null for every index, so callers must allow for that.
 */
namespace Musterfield.Game;

public enum UNIT_TEAM
{
    TEAM_ARMY,
    TEAM_ENEMY,
    /// <summary>
    /// Stands last, so its value, 2, is the number of real teams.
    /// </summary>
    TEAM_TOTAL,
}

public sealed partial class Stage
{
    public STAGE_STATE m_STAGE_STATE;
    public Tool_Stage_Data? m_TSD;

    public void Set_State(STAGE_STATE SS) => m_STAGE_STATE = SS;

    partial void Begin_Fx_Pools();

    public void Cacul_Total_HP(UNIT_TEAM UT) { }

    public void CHK_Battle() { }

    public void CHK_Hit() { }

    public Unit_Material_Info? Get_UMI_Melee(int Index) => null;

    public Unit_Material_Info? Get_UMI_Range(int Index) => null;
}

public sealed class Unit_Material_Info
{
    public Material[] m_MT_Alarm = [];
}

public sealed partial class Tool_Stage_Data
{
    public short[]? m_Uniy_Lv_Melee;
    public short[]? m_Uniy_Lv_Range;
}
