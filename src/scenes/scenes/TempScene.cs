namespace Musterfield.Scenes;

/// <summary>The short stop between two stages, under the title's still picture.</summary>
static class TempScene
{
    public static Node Build() =>
        new Node("Temp")
            .With(new Camera())
            .Holding(Holder("Scene_Temp").With(new Scene_Temp()).Holding(TitleArt.Still()));
}
