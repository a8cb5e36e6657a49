namespace Musterfield.Scenes;

static class LobbyBarLayout
{
    public static Node Build(UI_Top screen) => Modal(screen);
}
