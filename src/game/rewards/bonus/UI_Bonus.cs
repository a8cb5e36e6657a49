namespace Musterfield.Game;

public sealed partial class UI_Bonus : Component
{
    public void On_Bonus() { }
}
