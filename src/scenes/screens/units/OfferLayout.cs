/*
 * Builds the node tree of the popup that offers one unit for jewels. Build returns a modal with
 * two children: the popup, which carries the rays, portrait, grade orb, name plate and
 * explanation, and the row with the buy button. Taps on the close and buy buttons go straight to
 * the screen object passed in.
 */
namespace Musterfield.Scenes;

/// <summary>One offer: the unit, its grade and name, and the price in jewels.</summary>
static class OfferLayout
{
    /// <summary>
    /// The portrait starts without a sprite and the price as "0", so both must be set before the
    /// offer means anything. The button row is a sibling of the popup, so the popup's shift of 20
    /// does not move it.
    /// </summary>
    public static Node Build(UI_Unit_UnPack offer) =>
        Modal(offer)
            .Holding(
                Popup("KEY_UNPACK_TITLE", offer.Btn_Close, height: 820)
                    .At(0, 20)
                    .Holding(
                        Rays(560, Tone.Violet.Light.WithAlpha(0.45f)).At(0, 130),
                        Node.Widget("UnitFrame")
                            .Size(320, 320)
                            .At(0, 130)
                            .Holding(Holder("portraitMask").Holding(Icon("IMG_Unit", null, 300).Bobbing(4))),
                        UnitCards.GradeOrb(150, 66, Fonts.Action).At(0, -64),
                        UnitCards.NamePlate(480, 96, Fonts.Title.Sized(42)).At(0, -140),
                        Words("Text_Explain", "KEY_UNPACK_EXPLAIN", Fonts.Body).Size(520, 70).At(0, -228)
                    ),
                Row("ButtonGroup", gap: 0)
                    .Size(640, 120)
                    .At(0, -320)
                    .PoppingIn()
                    .Holding(
                        PlateButton("Btn_Buy", Tone.Gold, offer.Btn_Buy, 320, 108)
                            .Holding(
                                Row("GO", gap: 8)
                                    .Fill(18, 6, 18, 18)
                                    .Holding(
                                        Icon("IMG_Jewel", Art.Jewel, 56),
                                        Readout("Text_Price", Fonts.Action, "0").Size(170, 60)
                                    )
                            )
                    )
            );
}
