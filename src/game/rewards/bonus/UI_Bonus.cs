namespace Musterfield.Game;

public sealed class UI_Bonus : Component
{
    public void On_Bonus() { }
}
