namespace Musterfield.Scenes;

/// <summary>A row of currency cells, in the order of <see cref="PROPERTY_TYPE"/>; the screen picks which show.</summary>
static class PropertyLayout
{
    public static Node Build(out UI_Property strip) =>
        Row("UI_Property", gap: 24)
            .Size(640, 56)
            .With(strip = new())
            .Holding(
                Counter("Gold", Art.Gold, 112),
                Counter("Jewel", Art.Jewel, 112),
                Counter("Meat", Art.Meat, 112),
                Counter("Iron", Art.Iron, 112),
                Counter("Crystal", Art.Crystal, 112)
            );
}
