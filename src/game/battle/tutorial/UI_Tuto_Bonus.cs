namespace Musterfield.Game;

public sealed class UI_Tuto_Bonus : UI_Popup
{
    public Stage m_Stage = null!;

    public void Open_UI_Tuto_Bonus() { }
}
