namespace Musterfield.Scenes;

static class FlyingCoinLayout
{
    public static Node Build(UI_Bonus screen) => Modal(screen);
}
