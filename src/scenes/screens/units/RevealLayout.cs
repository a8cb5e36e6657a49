namespace Musterfield.Scenes;

static class RevealLayout
{
    public static Node Build(UI_Unit_New screen) => Modal(screen);
}
