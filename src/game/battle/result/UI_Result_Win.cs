namespace Musterfield.Game;

public sealed partial class UI_Result_Win : Component
{
    public void Result_Win_Open() { }
}
