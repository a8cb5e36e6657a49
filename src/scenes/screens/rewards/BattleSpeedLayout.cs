namespace Musterfield.Scenes;

static class BattleSpeedLayout
{
    public static Node Build(UI_Battle_Speed screen) => Modal(screen);
}
