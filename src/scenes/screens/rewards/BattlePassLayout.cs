namespace Musterfield.Scenes;

static class BattlePassLayout
{
    public static Node Build(UI_Battle_Pass screen) => Modal(screen);
}
