namespace Musterfield.Game;

public sealed partial class UI_Main_Menu : Component
{
    public void CHK_RedDot_Unit_Upgrade() { }

    public void CHK_RedDot_Shop() { }
}
