namespace Musterfield.Scenes;

static class StarterBonusLayout
{
    public static Node Build(UI_Tuto_Bonus screen) => Modal(screen);
}
