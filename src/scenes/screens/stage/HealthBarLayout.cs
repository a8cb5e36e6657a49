namespace Musterfield.Scenes;

/// <summary>
/// The bar that floats over a battle unit, with its health, a flash when it is hit, and its level; and the grade
/// on its body, by which the player tells merge partners apart on the grid.
/// </summary>
static class HealthBarLayout
{
    const float Width = 92;
    const float Height = 18;
    const float Badge = 30;
    const float LevelWidth = 64;

    // White with its own shading, so that the tint of either side keeps the bar's roundness.
    static readonly Sprite Fill = VectorSprite.FromMarkup(
        $"""
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#fff"/><stop offset=".55" stop-color="#E8ECF4"/><stop offset="1" stop-color="#9AA3B8"/></linearGradient>
        <rect width="80" height="66" rx="32" fill="url(#g)"/>
        <rect x="16" y="7" width="48" height="13" rx="6.5" fill="#fff"/>
        """,
        80,
        66,
        new Border(32, 32, 32, 32)
    );

    public static Node Build() =>
        Holder("Gage")
            .OnLayer(Order.OverWorld)
            .Holding(
                Plate("HP", Plates.Pill, Width, Height)
                    .Hidden()
                    .Holding(
                        Plate("Gage_Bar", Fill).Tinted(Tone.Red.Face).Fill(3),
                        Plate("Gage_Ex", Plates.WhitePill).Fill(3).Hidden(),
                        Icon("Buff", Art.Bolt, 22).Right(-18).Hidden(),
                        // The rank that the collection shows, with its star, so that it is not read as the grade
                        // that the grid shows in a white pill.
                        UnitCards.RankBadge("Lv", null, "Text", LevelWidth, Badge).Left(-LevelWidth / 2).Hidden()
                    ),
                Plate("Grade", Plates.Pill, 30, 24)
                    .Tinted(Color.White.WithAlpha(0.8f))
                    .Hidden()
                    .Holding(Readout("Text", Fonts.Caption.Sized(17), "1").Fill(2))
            );
}
