namespace Musterfield.Scenes;

static class TransitionLayout
{
    public static Node Build(UI_Transition screen) => Modal(screen);
}
