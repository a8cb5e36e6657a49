namespace Musterfield.Game;

public sealed partial class UI_Gold_Pig : UI_Shared_Popup
{
    public void Open_UI_Gold_Pig() { }
}
