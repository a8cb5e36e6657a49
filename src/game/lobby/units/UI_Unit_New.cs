namespace Musterfield.Game;

public sealed class Unit_New_Data
{
    public int Version;
    public bool[] Melee = new bool[15];
    public bool[] Range = new bool[15];
}

public sealed class UI_Unit_New : UI_Popup
{
    public UI_Main? m_UI_Main;
    public UI_Tutorial? m_UI_Tutorial;

    public bool Open_UI_Unit_New(UNIT_TYPE UT, int Grade) => false;

    public void Set_New_Unit(UNIT_TYPE UT, int Grade) { }

    public void Load_Unit_New() { }

    public Unit_New_Data Get_Unit_New() => new();
}
