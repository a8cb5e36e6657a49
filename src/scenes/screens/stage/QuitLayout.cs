/*
 * Builds the popup that asks whether to quit and ties its answers to the UI_Quit passed in. It is
 * given the PopupOverPopup order, where the other modals in this folder name none.
 */
namespace Musterfield.Scenes;

static class QuitLayout
{
    /// <summary>
    /// Staying is the same as closing: Btn_Stay and the popup's close button both run Btn_Close, so
    /// only Btn_Quit leads elsewhere.
    /// </summary>
    public static Node Build(UI_Quit quit) =>
        Modal(quit, Order.PopupOverPopup)
            .Holding(
                Popup("KEY_QUIT_TITLE", quit.Btn_Close, height: 540)
                    .Holding(
                        Rays(300, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 100),
                        Icon("IMG_Castle", Art.Castle, 160).At(0, 100).Bobbing(4),
                        Words("Text_Explain", "KEY_QUIT_EXPLAIN", Fonts.Body).Size(520, 90).At(0, -40),
                        Row("Btn_Group", gap: 20)
                            .AcrossBottom(100, gap: 58)
                            .Holding(
                                TextButton("Btn_Quit", "KEY_QUIT", Tone.Red, quit.Btn_Quit, width: 260),
                                TextButton("Btn_Stay", "KEY_QUIT_STAY", Tone.Green, quit.Btn_Close, width: 260)
                            )
                    )
            );
}
