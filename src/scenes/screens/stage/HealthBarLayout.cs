namespace Musterfield.Scenes;

/// <summary>The bar that floats over a battle unit: its health, a flash when it is hit, and its level.</summary>
static class HealthBarLayout
{
    const float Width = 92;
    const float Height = 18;
    const float Badge = 30;

    public static Node Build() =>
        Holder("Gage")
            .OnLayer(Order.OverWorld)
            .Holding(
                Plate("HP", Plates.Pill, Width, Height)
                    .Hidden()
                    .Holding(
                        Plate("Gage_Bar", Tone.Cream.Bar).Tinted(Tone.Red.Face).Fill(3),
                        Plate("Gage_Ex", Plates.WhitePill).Fill(3).Hidden(),
                        Icon("Buff", Art.Bolt, 22).Right(-18).Hidden(),
                        Plate("Lv", Plates.Pill, Badge, Badge)
                            .Left(-Badge / 2)
                            .Hidden()
                            .Holding(
                                Plate("Disc", Plates.WhitePill).Tinted(Tone.Blue.Face).Fill(3),
                                Readout("Text", Fonts.Caption.Sized(17), "1").Fill()
                            )
                    )
            );
}
