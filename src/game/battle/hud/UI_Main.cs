namespace Musterfield.Game;

public sealed partial class UI_Main : Component
{
    public Camera_Mgr m_Camera_Mgr = null!;
    public Stage m_Stage = null!;
    public UI_Unit_Info m_UI_Unit_Info = null!;
    public UI_Training m_UI_Training = null!;
    public UI_Shop m_UI_Shop = null!;
    public UI_Gold_Pig m_UI_Gold_Pig = null!;
    public UI_Attendance_Reward m_UI_Attendance_Reward = null!;
    public UI_Time_Bonus m_UI_Time_Bonus = null!;
    public UI_Tuto_Bonus m_UI_Tuto_Bonus = null!;
    public UI_Unit_New m_UI_Unit_New = null!;
    public UI_Alram m_UI_Alram = null!;
    public UI_Bonus m_UI_Bonus = null!;
    public UI_Result_Win m_UI_Result_Win = null!;
    public UI_Result_Defeat m_UI_Result_Defeat = null!;
    public UI_Setting m_UI_Setting = null!;
    public UI_Unit_Del m_UI_Unit_Del = null!;
    public UI_Quit m_UI_Quit = null!;
    public UI_Pause m_UI_Pause = null!;
    public UI_Review m_UI_Review = null!;
    public UI_Reward_Effect m_UI_RE = null!;
    public bool m_bCHK_Unit_Move;
    public Node m_GO_UI_Unit_List = null!;

    public void Refresh_Gold() { }

    public void Refresh_Jewel() { }

    public void CHK_RedDot(RED_DOT_TYPE RDT) { }

    public void Reward_Effect(REWARD_TYPE RT, int Total, bool bPopup) { }

    public bool Open_Unit_New(UNIT_TYPE UT, int Grade) => false;

    public void Ctrl_UI_New_Unit(bool bVisible) { }

    public void CHK_Unit_Full() { }

    public bool CHK_Unit_Del(Unit? U, int Slot_Select) => false;

    public void Btn_Unit_Del_Cancle() { }

    public void Set_State_UI(STAGE_STATE SS) { }

    public void Refresh_Total_HP(int Enemy_HP, int Enemy_HP_Total, int Army_HP, int Army_HP_Total) { }
}
