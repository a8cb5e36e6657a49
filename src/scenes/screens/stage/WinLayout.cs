namespace Musterfield.Scenes;

static class WinLayout
{
    public static Node Build(UI_Result_Win screen) => Modal(screen);
}
