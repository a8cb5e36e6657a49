namespace Musterfield.Scenes;

static class ReviewLayout
{
    public static Node Build(UI_Review screen) => Modal(screen);
}
