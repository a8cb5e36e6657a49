namespace Musterfield.Game;

public sealed class UI_Pause : UI_Popup
{
    public UI_Main m_UI_Main = null!;
}
