namespace Musterfield.Game;

public sealed class UI_Result_Win : Component
{
    public void Result_Win_Open() { }
}
