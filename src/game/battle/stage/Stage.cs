namespace Musterfield.Game;

public enum STAGE_STATE
{
    STAGE_WARP,
    STAGE_BUY,
    STAGE_BATTLE,
    STAGE_RESULT,
    STAGE_TRANSITION,
    STAGE_WIN,
    STAGE_DEFEAT,
    STAGE_CREATE_WAVE,
    STAGE_TEMP,
}

public sealed partial class Stage : Component
{
    public Camera_Mgr m_Camera_Mgr = null!;
    public UI_Main? m_UI_Main;
    public UI_Tutorial? m_UI_Tutorial;
    public UI_Title? m_UI_Title;

    public STAGE_STATE Get_State() => STAGE_STATE.STAGE_BUY;

    public bool Is_Settled() => true;

    public bool Can_Battle() => true;

    public void Battle_Stage() { }

    public void Unit_Add_My(UNIT_TYPE UT, int Grade, bool bTuto) { }

    public bool Is_Slot_Full() => false;

    public void Set_HP_Visible(bool bVisible) { }

    public void Cacul_Unit_Update_Ability() { }

    public void Unit_Del(int Slot_Index) { }

    public void Unit_List_Save_Stage() { }
}
