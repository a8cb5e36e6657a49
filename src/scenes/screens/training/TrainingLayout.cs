namespace Musterfield.Scenes;

static class TrainingLayout
{
    public static Node Build(UI_Training screen) => Modal(screen);
}
