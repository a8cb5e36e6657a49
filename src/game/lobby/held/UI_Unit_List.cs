namespace Musterfield.Game;

public sealed partial class UI_Unit_List : Component
{
    public UI_Main m_UI_Main = null!;

    public void Open_UI_Unit_List(Node GO_UI_Unit_List) { }
}
