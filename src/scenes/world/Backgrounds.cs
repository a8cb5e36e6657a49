namespace Musterfield.Scenes;

/// <summary>The places where battles are fought. Each keeps the same floor clear and brings its own light.</summary>
public static class Backgrounds
{
    static readonly Place[] Places =
    [
        new Meadow(),
        new DesertRuins(),
        new Snowfield(),
        new AutumnVillage(),
        new Volcano(),
        new NightSwamp(),
    ];

    public static int Count => Places.Length;

    public static string SceneName(int index) => $"Scene_BG_{index:00}";

    public static Node Build(int index) => Places[index].Build(SceneName(index));
}
