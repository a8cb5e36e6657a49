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
                Counter("Crystal", Art.CrystalOre, 112)
            );

    /// <summary>The strip at the top of a popup that covers the lobby's own bar, which would show through its cells.</summary>
    public static Node[] OverBar(out UI_Property strip) =>
        [Wash("Property_BG", Palette.Night).AcrossTop(84), Build(out strip).AcrossTop(64, gap: 14)];
}
