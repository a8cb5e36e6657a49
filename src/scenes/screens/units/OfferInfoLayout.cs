namespace Musterfield.Scenes;

static class OfferInfoLayout
{
    public static Node Build(UI_Unit_UnPack_Info screen) => Modal(screen);
}
