namespace Musterfield.Game;

public sealed class UI_Unit_UnPack_Info : UI_Popup { }
