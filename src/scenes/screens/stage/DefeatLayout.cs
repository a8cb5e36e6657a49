namespace Musterfield.Scenes;

static class DefeatLayout
{
    public static Node Build(UI_Result_Defeat screen) => Modal(screen);
}
