namespace Musterfield.Game;

public sealed partial class UI_Main
{
    public void InApp_Review() => Run(Store_Review.Review_Best(Services));
}

public sealed partial class UI_Lobby
{
    public void InApp_Review() => Run(Store_Review.Review_Best(Services));
}
