namespace Musterfield.Scenes;

static class SoulFlightLayout
{
    public static Node Build(UI_Effect_Stage screen) => Modal(screen);
}
