namespace Musterfield.Game;

public sealed partial class UI_Title : Component { }
