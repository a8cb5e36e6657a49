namespace Musterfield.Game;

public sealed class UI_Title : Component { }
