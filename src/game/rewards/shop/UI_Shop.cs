namespace Musterfield.Game;

public sealed partial class UI_Shop : UI_Page
{
    public UI_Unit_Box_Result m_UI_Unit_Box_Result = null!;

    public void Open_UI_Shop() { }

    public void Set_Unit_Scroll(REWARD_TYPE RT) { }
}
