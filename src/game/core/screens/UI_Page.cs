namespace Musterfield.Game;

/// <summary>
/// A full-screen page: a tab of the lobby under its bar, or a screen of the stage scene under the popup bar,
/// which closes it.
/// </summary>
public abstract class UI_Page : UI_Shared_Popup
{
    public UI_Top? m_UI_Top;
    public UI_Popup_Top? m_UI_Popup_Top;

    /// <summary>Whichever bar this scene has.</summary>
    public UI_Currency_Bar Bar => m_UI_Top ?? (UI_Currency_Bar)m_UI_Popup_Top!;

    protected override bool Has_Popup_Bar => true;

    public override void Back_Key()
    {
        m_UI_Lobby?.Back_Lobby();
        m_UI_Popup_Top?.Btn_Close();
    }
}
