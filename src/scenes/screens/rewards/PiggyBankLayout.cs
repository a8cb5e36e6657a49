/*
 * Builds the piggy bank popup in one nested expression: a pig bobbing before rays, a text, a
 * violet gauge with its readout laid over it, and a button that calls Btn_Buy. The gauge gets no
 * fill and the readout no amount here. The break button is built visible, whatever the pig holds.
 */
namespace Musterfield.Scenes;

/// <summary>The piggy bank, how full it is, and the button that breaks it open once it is full.</summary>
static class PiggyBankLayout
{
    public static Node Build(UI_Gold_Pig pig) =>
        Modal(pig)
            .Holding(
                Popup("KEY_GOLD_PIG_TITLE", pig.Btn_Close, height: 800)
                    .Holding(
                        Rays(380, Tone.Violet.Light.WithAlpha(0.45f)).At(0, 160),
                        Icon("IMG_Pig", Art.PigLarge, 250).At(0, 160).Bobbing(5),
                        Words("Text_Explain", "KEY_GOLD_PIG_EXPLAIN", Fonts.Body).Size(530, 96).At(0, -46),
                        Gauge("IMG_Gage_BG", "IMG_Gage", Tone.Violet, 440, 54)
                            .At(14, -156)
                            .Holding(
                                Readout(LabelName, Fonts.Amount.Sized(30)).Fill(30, 2, 20, 4),
                                Icon("IMG_Jewel", Art.Jewel, 76).Left(-44, 2)
                            ),
                        TextButton("Btn_Get", "KEY_GOLD_PIG_BREAK", Tone.Gold, pig.Btn_Buy, width: 340).Bottom(56)
                    )
            );
}
