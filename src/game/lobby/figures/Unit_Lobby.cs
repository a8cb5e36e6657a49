namespace Musterfield.Game;

public sealed partial class Unit_Lobby : Component
{
    public void Target_Hit() { }
}
