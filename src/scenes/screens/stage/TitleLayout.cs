namespace Musterfield.Scenes;

static class TitleLayout
{
    public static Node Build(UI_Title screen) => Modal(screen);
}
