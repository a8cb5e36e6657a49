namespace Musterfield.Scenes;

static class ProductLayout
{
    public static Node Build(UI_Product screen) => Modal(screen);
}
