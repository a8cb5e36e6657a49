namespace Musterfield.Scenes;

static class PauseLayout
{
    public static Node Build(UI_Pause screen) => Modal(screen);
}
