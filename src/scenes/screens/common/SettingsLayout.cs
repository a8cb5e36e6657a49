namespace Musterfield.Scenes;

static class SettingsLayout
{
    public static Node Build(UI_Setting screen) => Modal(screen);
}
