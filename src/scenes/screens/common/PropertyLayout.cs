namespace Musterfield.Scenes;

/// <summary>A row of currency cells, in the order of <see cref="PROPERTY_TYPE"/>; the screen picks which show.</summary>
static class PropertyLayout
{
    public static Node Build(out UI_Property strip) =>
        // Five cells across the screen: gold and jewels run to five digits at full size, the workshop's goods
        // stay small.
        Row("UI_Property", gap: 14)
            .Size(686, 56)
            .With(strip = new())
            .Holding(
                Counter("Gold", Art.Gold, 144),
                Counter("Jewel", Art.Jewel, 144),
                Counter("Meat", Art.Meat, 114),
                Counter("Iron", Art.Iron, 114),
                Counter("Crystal", Art.CrystalOre, 114)
            );

    /// <summary>The strip at the top of a popup that covers the lobby's own bar, which would show through its cells.</summary>
    public static Node[] OverBar(out UI_Property strip) =>
        [
            // A bar of its own, lighter than any page's ground and edged in ink, so that the strip never floats.
            Wash("Property_BG", Color.Hex(0x414E8F)).AcrossTop(84).Holding(Wash("Edge", Palette.Ink).AcrossBottom(5)),
            Build(out strip).AcrossTop(64, gap: 14),
        ];
}
