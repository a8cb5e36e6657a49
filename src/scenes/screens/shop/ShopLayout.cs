namespace Musterfield.Scenes;

static class ShopLayout
{
    public static Node Build(UI_Shop screen) => Modal(screen);
}
