/*
 * Builds the defeat screen, hidden at first, from its own crest and caption and from pieces that
 * ResultParts makes, among them the earnings and the roulette. The roulette gets a new component
 * here, while claim and retry work on the defeat component passed in.
 */
namespace Musterfield.Scenes;

/// <summary>The same as the win, in the colours of a lost battle, with a retry.</summary>
static class DefeatLayout
{
    /// <summary>
    /// The loading piece and the retry button share the spot at -545, with the button later in the
    /// list.
    /// </summary>
    public static Node Build(UI_Result_Defeat defeat) =>
        ScreenOf(defeat, Order.Popup)
            .Hidden()
            .Holding(
                ResultParts.Background("BG", Color.Hex(0x24102A)),
                Holder("Popup")
                    .Holding([
                        Icon("IMG_Title", Art.DefeatCrest, 0)
                            .Size(512, 320)
                            .At(0, 460)
                            .PoppingIn(0.4f)
                            .Holding(Words("Text_Title", "KEY_DEFEAT", Fonts.Banner.Sized(70)).Size(420, 90).At(0, 8)),
                        Words("Text_Caption", "KEY_EARNED_GOLD", Fonts.Caption.Sized(26).In(Palette.Mist))
                            .Size(400, 36)
                            .At(0, 282),
                        .. ResultParts.Earned(828),
                        ResultParts.Roulette(new UI_Roulette(), ResultParts.DefeatWheel).At(0, -70),
                        ResultParts.Claim(defeat).At(0, -410),
                        ResultParts.Loading().At(0, -545),
                        TextButton("Btn_Retry", "KEY_RETRY", Tone.Gold, defeat.Btn_Retry, 300, 100).At(0, -545),
                    ])
            );
}
