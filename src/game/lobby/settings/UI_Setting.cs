namespace Musterfield.Game;

public sealed class UI_Setting : UI_Popup { }
