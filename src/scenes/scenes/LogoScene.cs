/*
 * Builds the managers ahead of the logo screen, which holds the entering title.
 */
namespace Musterfield.Scenes;

static class LogoScene
{
    public static Node Build() =>
        new Node("Logo")
            .With(new Camera())
            .Holding(Managers.Build(), ScreenOf(new UI_Logo(), Order.Hud).Holding(TitleArt.Entering()));
}
