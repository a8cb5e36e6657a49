namespace Musterfield.Game;

public sealed partial class UI_Main
{
    public UI_Effect_Stage m_UI_ES = null!;
    public UI_Unit_List m_UI_Unit_List = null!;
    public UI_Unit_UnPack m_UI_Unit_UnPack = null!;
    public UI_Unit_UnPack_Info m_UI_Unit_UnPack_Info = null!;

    public void Load_Unit_UnPack() { }

    public bool CHK_UnPack_Unit(UNIT_TYPE UT, int Unit_ID) => false;

    public void CHK_UnPack_UI() { }

    public void Refresh_Hold_Unit() { }
}
