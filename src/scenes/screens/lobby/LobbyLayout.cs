namespace Musterfield.Scenes;

static class LobbyLayout
{
    public static Node Build(UI_Lobby screen) => Modal(screen);
}
