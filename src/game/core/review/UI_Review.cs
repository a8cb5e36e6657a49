namespace Musterfield.Game;

public sealed class UI_Review : UI_Shared_Popup
{
    public void Open_UI_Review() { }
}
