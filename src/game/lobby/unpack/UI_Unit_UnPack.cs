namespace Musterfield.Game;

public sealed partial class UI_Unit_UnPack : UI_Popup
{
    public UI_Main m_UI_Main = null!;
}
