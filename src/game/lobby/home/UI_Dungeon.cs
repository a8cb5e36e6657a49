namespace Musterfield.Game;

/// <summary>Shown once, after the last stage has been cleared.</summary>
public sealed partial class UI_Dungeon : UI_Popup;
