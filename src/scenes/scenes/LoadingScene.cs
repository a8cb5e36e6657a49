/*
 * Puts Scene_Loading on the holder around the title art and loading bar, not on the root.
 */
namespace Musterfield.Scenes;

static class LoadingScene
{
    public static Node Build() =>
        new Node("Loading")
            .With(new Camera())
            .Holding(Holder("UI_Loading").With(new Scene_Loading()).Holding(TitleArt.Still(), TitleArt.LoadingBar()));
}
