namespace Musterfield.Game;

public sealed partial class UI_Top : UI_Currency_Bar
{
    public UI_Setting m_UI_Setting = null!;
}
