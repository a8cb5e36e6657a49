namespace Musterfield.Game;

public sealed partial class UI_Unit_Info : UI_Page
{
    public UI_Unit_New m_UI_Unit_New = null!;
    public Stage? m_Stage;

    public void Open_UI_Unit_Info() { }
}
