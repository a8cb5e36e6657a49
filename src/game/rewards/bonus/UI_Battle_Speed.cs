namespace Musterfield.Game;

public sealed partial class UI_Battle_Speed : UI_Shared_Popup
{
    public void Open_UI_Battle_Speed() { }
}
