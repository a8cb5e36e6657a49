namespace Musterfield.Scenes;

static class FlyInLayout
{
    public static Node Build(UI_Reward_Effect screen) => Modal(screen);
}
