namespace Musterfield.Scenes;

static class SummonLayout
{
    public static Node Build(UI_Unit_Box_Result screen) => Modal(screen);
}
