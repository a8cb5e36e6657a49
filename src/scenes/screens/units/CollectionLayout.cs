namespace Musterfield.Scenes;

static class CollectionLayout
{
    public static Node Build(UI_Unit_Info screen) => Modal(screen);
}
