namespace Musterfield.Scenes;

static class OfferLayout
{
    public static Node Build(UI_Unit_UnPack screen) => Modal(screen);
}
