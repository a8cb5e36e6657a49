/*
 * Offers an Open_UI_Ability call with an empty body, which has no effect.
 */
namespace Musterfield.Game;

public partial class UI_Ability
{
    public void Open_UI_Ability() { }
}
