/*
 * Offers an Open_Greeting call with an empty body, which has no effect.
 */
namespace Musterfield.Game;

public sealed partial class UI_Lobby
{
    public void Open_Greeting() { }
}
