namespace Musterfield.Game;

// The lobby's reward popups that no button opens.
public sealed partial class UI_Lobby
{
    public UI_Period_Bonus m_UI_Period_Bonus = null!;
    public UI_PreRegistration_Bonus m_UI_PreRegistration_Bonus = null!;

    /// <summary>Nothing opens it: it keeps no mark of its own, so nothing would stop it paying at every visit.</summary>
    public UI_Half_Bonus m_UI_Half_Bonus = null!;

    /// <summary>
    /// For the lobby's start: the stage supplies of a new block of ten stages, or else the welcome gift until it is
    /// taken. One popup at a time; whatever is left waits for the next visit.
    /// </summary>
    public void Open_Greeting()
    {
        if (m_UI_Period_Bonus.CHK_Period_Bonus())
            m_UI_Period_Bonus.Open_UI_Period_Bonus();
        else if (m_UI_PreRegistration_Bonus.CHK_PreRegistration_Bonus())
            m_UI_PreRegistration_Bonus.Open_UI_PreRegistration_Bonus();
    }
}
