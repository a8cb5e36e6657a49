/*
 * Lays out two similar jewel popups, each with a picture over rays, a text, an amount and a claim
 * button. Both take their amount plate from Jewels, under different node names.
 */
namespace Musterfield.Scenes;

/// <summary>The jewel gifts of the lobby: the welcome gift and the half bonus.</summary>
static class GiftLayout
{
    /// <summary>
    /// Claiming calls Btn_Get, while the popup's close button calls Btn_Close.
    /// </summary>
    public static Node Welcome(UI_PreRegistration_Bonus gift) =>
        Modal(gift)
            .Holding(
                Popup("KEY_WELCOME_TITLE", gift.Btn_Close, height: 780)
                    .Holding(
                        Rays(380, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 170),
                        Icon("IMG_Gift", Art.GiftLarge, 230).At(0, 170).Bobbing(4),
                        Words("Text_Explain", "KEY_WELCOME_EXPLAIN", Fonts.Body).Size(530, 96).At(0, -24),
                        Holder("Bonus_List").Size(240, 70).At(0, -142).Holding(Jewels("IMG_Jewel")),
                        TextButton("Btn_Get", "KEY_CLAIM", Tone.Gold, gift.Btn_Get, width: 320).Bottom(56)
                    )
            );

    /// <summary>
    /// The claim button and the close button both call Btn_Close, unlike in Welcome. The amount
    /// plate sits one level deeper, inside Btn_Slot_Jewel.
    /// </summary>
    public static Node Half(UI_Half_Bonus bonus) =>
        Modal(bonus)
            .Holding(
                Popup("KEY_HALF_BONUS_TITLE", bonus.Btn_Close, height: 720)
                    .Holding(
                        Rays(360, Tone.Violet.Light.WithAlpha(0.5f)).At(0, 150),
                        Icon("IMG_Jewels", Art.Jewels4, 220).At(0, 150).Bobbing(4),
                        Words("Text_Explain", "KEY_HALF_BONUS_EXPLAIN", Fonts.Body).Size(530, 84).At(0, -30),
                        Holder("Bonus_List")
                            .Size(240, 70)
                            .At(0, -136)
                            .Holding(Node.Widget("Btn_Slot_Jewel").Size(240, 70).Holding(Jewels("On"))),
                        TextButton("Btn_Get", "KEY_CLAIM", Tone.Gold, bonus.Btn_Close, width: 320).Bottom(56)
                    )
            );

    /// <summary>
    /// The amount is left without text. The icon overhangs the left end by 18 and ends at 58, so
    /// the label starts at 60.
    /// </summary>
    static Node Jewels(string name) =>
        Plate(name, Plates.Pill, 220, 62)
            .Holding(
                Icon("IMG_Icon", Art.Jewel, 76).Left(-18, 2),
                Readout(LabelName, Fonts.Amount.Sized(34)).Fill(60, 2, 16, 4)
            );
}
