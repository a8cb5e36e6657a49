/*
 * Builds the workshop popup: a dimmer, the property bar and one row per entry of Producers, all
 * inside a holder that starts hidden. Build passes each entry and its position to Producer, which
 * makes the row. That position names the row and is also what the booster, collect and level-up
 * handlers receive.
 */
namespace Musterfield.Scenes;

/// <summary>The workshop: three producers, each with its count, its gauge, its level and its booster.</summary>
static class ProductLayout
{
    /// <summary>
    /// The position in this array is the producer's number: entry 0 gives the row Product_0 and
    /// calls Btn_Get(0). Reordering the entries moves the names and pictures to other numbers,
    /// while the handlers still get the plain index.
    /// </summary>
    static readonly (string Key, Sprite Picture)[] Producers =
    [
        ("KEY_PRODUCT_MEAT", Art.Meat),
        ("KEY_PRODUCT_IRON", Art.Iron),
        ("KEY_PRODUCT_CRYSTAL", Art.CrystalOre),
    ];

    /// <summary>
    /// OverBar sets m_UI_Property through its out argument while the tree is being built, and its
    /// nodes are spread in between the dimmer and the popup. The rows just fit: three of 276 with
    /// two gaps of 16 take 860 of the 900 that the margins leave from 1040, and a fourth would need
    /// 1152.
    /// </summary>
    public static Node Build(UI_Product product) =>
        ScreenOf(product, Order.Popup)
            .Holding(
                Holder("All")
                    .Hidden()
                    .Holding([
                        Dimmer(),
                        .. PropertyLayout.OverBar(out product.m_UI_Property),
                        Popup("KEY_PRODUCT_TITLE", product.Btn_Close, height: 1040)
                            .At(0, -50)
                            .Holding(
                                Column("Main_List", gap: 16, align: 0.5f)
                                    .Fill(44, 96, 44, 44)
                                    .Holding(Producers.Select((producer, i) => Producer(product, i, producer)))
                            ),
                    ])
            );

    /// <summary>
    /// The index is a parameter, so the three lambdas of a row keep that row's own number. The
    /// booster button and the timer plate are set on the same spot, and the timer starts hidden so
    /// that they do not cover each other.
    /// </summary>
    static Node Producer(UI_Product product, int index, (string Key, Sprite Picture) producer) =>
        Plate($"Product_{index}", Plates.Well, 550, 276)
            .Holding(
                Icon("IMG_Product", producer.Picture, 124).At(-190, 58),
                Words("Text_Name", producer.Key, Fonts.Heading.Sized(28)).Size(160, 40).At(-190, -24),
                Plate("IMG_BG_Bottom", Tone.Slate.SmallButton, 130, 50)
                    .At(-190, -86)
                    .Holding(
                        Words("Text_LV", new Util_Localization("KEY_PRODUCT_LV"), Fonts.Caption.Sized(26))
                            .Fill(6, 2, 6, 9)
                    ),
                Holder("IMG_BG_Top")
                    .Size(340, 100)
                    .At(80, 82)
                    .Holding(
                        Readout("Text_Count", Fonts.Amount.Sized(34)).Size(340, 46).Top(0),
                        Gauge("Gage_BG", "Gage", Tone.Green, 340, 32).Bottom(4)
                    ),
                AdvertButton("Btn_Booster", "KEY_PRODUCT_BOOST", () => product.Btn_Booster(index), 340, 64).At(80, -4),
                Plate("Booster_Timer", Plates.Pill, 340, 56)
                    .At(80, -4)
                    .Holding(
                        Icon("IMG_Icon", Art.Bolt, 54).Left(-6),
                        Readout("Text_Time", Fonts.Amount.Sized(28)).Fill(54, 2, 16, 4)
                    )
                    .Hidden(),
                TextButton("Btn_Get", "KEY_PRODUCT_COLLECT", Tone.Green, () => product.Btn_Get(index), 164, 70)
                    .At(-2, -88),
                PlateButton("Btn_LV", Tone.Blue, () => product.Btn_LV(index), 164, 70)
                    .At(170, -88)
                    .Holding(
                        Words("Text_Up", "KEY_PRODUCT_LV_UP", Fonts.Caption.Sized(20)).Size(150, 26).Top(2),
                        Holder("IMG_BG")
                            .Size(150, 36)
                            .Bottom(12)
                            .Holding(
                                Icon("IMG_Jewel", Art.Jewel, 40).Left(22),
                                Readout("Text_Price", Fonts.Amount.Sized(28)).Fill(62, 0, 20, 0)
                            )
                    )
            );
}
