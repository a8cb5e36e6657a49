/*
 * Holds the lobby's references to three bonus screens, which must be assigned before use.
 */
namespace Musterfield.Game;

public sealed partial class UI_Lobby
{
    public UI_Period_Bonus m_UI_Period_Bonus = null!;
    public UI_PreRegistration_Bonus m_UI_PreRegistration_Bonus = null!;
    public UI_Half_Bonus m_UI_Half_Bonus = null!;
}
