namespace Musterfield.Scenes;

static class UnitDeleteLayout
{
    public static Node Build(UI_Unit_Del screen) => Modal(screen);
}
