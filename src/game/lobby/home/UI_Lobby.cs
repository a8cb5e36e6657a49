namespace Musterfield.Game;

public sealed partial class UI_Lobby : Component
{
    public UI_Transition m_UI_Transition = null!;
    public UI_Attendance_Reward m_UI_Attendance_Reward = null!;
    public UI_Battle_Pass m_UI_Battle_Pass = null!;
    public UI_Shop m_UI_Shop = null!;
    public UI_Unit_Info m_UI_Unit_Info = null!;
    public UI_Training m_UI_Training = null!;
    public UI_Alram m_UI_Alram = null!;
    public UI_Time_Bonus m_UI_Time_Bonus = null!;
    public UI_Battle_Speed m_UI_Battle_Speed = null!;
    public UI_Gold_Pig m_UI_Gold_Pig = null!;
    public UI_Product m_UI_Product = null!;
    public UI_Top m_UI_Top = null!;
    public UI_Reward_Effect m_UI_RE = null!;
    public UI_Main_Menu m_UMM = null!;

    public void Reward_Effect(REWARD_TYPE RT, int Total) { }

    public void Refresh_Jewel() { }

    public void Set_Alarm(string Text) { }

    public void CHK_RedDot(RED_DOT_TYPE RDT) { }

    public void Alarm_Attendance_Reward() { }

    public void Refresh_Battle_Speed_Count() { }

    public void Reward_Finish() { }

    public void Back_Lobby() { }
}
