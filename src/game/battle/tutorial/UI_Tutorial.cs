namespace Musterfield.Game;

public sealed class UI_Tutorial : Component
{
    public void Set_TUTORIAL_STATE(TUTORIAL_STATE TS) { }

    public bool Open_Unit_New(UNIT_TYPE UT, int Grade) => false;

    public void Set_State_UI(STAGE_STATE SS) { }

    public void Refresh_Total_HP(int Enemy_HP, int Enemy_HP_Total, int Army_HP, int Army_HP_Total) { }
}
