/*
 * Builds the victory screen from the pieces in ResultParts and ties it to the UI_Result_Win passed
 * in. It starts hidden, with the spinner and the next button on the same spot; the button comes
 * later in the list and covers the spinner, which is seen only while the button is hidden.
 */
namespace Musterfield.Scenes;

/// <summary>A crest with the gold earned, the wheel, the claim for its bonus, and the way on.</summary>
static class WinLayout
{
    /// <summary>
    /// The crest is not square, so Size replaces the single measure given to Icon. The caption and
    /// the gold hang below it: the pill's top is at -116 + 64 = -52, 8 under the caption at -44.
    /// </summary>
    public static Node Build(UI_Result_Win win) =>
        ScreenOf(win, Order.Popup)
            .Hidden()
            .Holding(
                ResultParts.Background("BG", Color.Black),
                Holder("Popup")
                    .Holding(
                        Holder("Confetti").With(Effects.Confetti()),
                        Rays(720, Tone.Gold.Light.WithAlpha(0.55f)).At(0, 440),
                        Icon("IMG_Title", Art.VictoryCrest, 0)
                            .Size(512, 320)
                            .At(0, 460)
                            .PoppingIn(0.4f)
                            .Holding([
                                Words("Text_Title", "KEY_VICTORY", Fonts.Banner.Sized(70)).Size(420, 90).At(0, 8),
                                Words("Text_Caption", "KEY_EARNED_GOLD", Fonts.Caption.Sized(26).In(Palette.Mist))
                                    .Size(400, 36)
                                    .Bottom(-44),
                                .. ResultParts.Earned(-116),
                            ]),
                        ResultParts.Roulette(new UI_Roulette(), ResultParts.WinWheel).At(0, -70),
                        ResultParts.Claim(win).At(0, -410),
                        ResultParts.Loading().At(0, -545),
                        TextButton("Btn_Next", "KEY_NEXT", Tone.Green, win.Btn_Next, 300, 100).At(0, -545)
                    )
            );
}
