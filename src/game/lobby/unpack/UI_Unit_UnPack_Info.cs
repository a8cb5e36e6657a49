namespace Musterfield.Game;

public sealed partial class UI_Unit_UnPack_Info : UI_Popup { }
