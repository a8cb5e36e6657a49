namespace Musterfield.Game;

public sealed partial class UI_Product : UI_Shared_Popup
{
    public void Open_UI_Product() { }
}
