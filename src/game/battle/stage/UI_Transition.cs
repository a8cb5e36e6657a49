namespace Musterfield.Game;

public enum QV_TRANSITION
{
    OFF,
    WAIT,
    IN,
    OUT,
    CHANGE,
}

public sealed partial class UI_Transition : Component
{
    public Stage? m_Stage;
    public UI_Lobby? m_UI_Lobby;

    public void Set_Transition(QV_TRANSITION MT) { }
}
