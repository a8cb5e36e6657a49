namespace Musterfield.Game;

public sealed partial class UI_Result_Defeat : Component
{
    public void Result_Defeat_Open() { }
}
