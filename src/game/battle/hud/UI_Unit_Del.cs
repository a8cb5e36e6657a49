namespace Musterfield.Game;

public sealed partial class UI_Unit_Del : UI_Popup
{
    public Stage m_Stage = null!;
}
