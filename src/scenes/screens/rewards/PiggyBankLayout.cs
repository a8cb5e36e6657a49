namespace Musterfield.Scenes;

static class PiggyBankLayout
{
    public static Node Build(UI_Gold_Pig screen) => Modal(screen);
}
