/*
 * Gives both screens one entry to Store_Review, which outlives their scenes.
 */
namespace Musterfield.Game;

public sealed partial class UI_Main
{
    public void InApp_Review() => Store_Review.I.Review_Best();
}

public sealed partial class UI_Lobby
{
    public void InApp_Review() => Store_Review.I.Review_Best();
}
