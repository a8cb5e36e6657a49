namespace Musterfield.Game;

public sealed class Unit_Lobby : Component
{
    public void Target_Hit() { }
}
