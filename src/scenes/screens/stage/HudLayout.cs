namespace Musterfield.Scenes;

static class HudLayout
{
    public static Node Build(UI_Main screen) => ScreenOf(screen, Order.Hud);
}
