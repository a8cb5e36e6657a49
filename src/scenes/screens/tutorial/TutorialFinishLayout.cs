namespace Musterfield.Scenes;

/// <summary>A farewell to the tutorial, which nothing opens: the win screen leads on in its place.</summary>
static class TutorialFinishLayout
{
    public static Node Build(UI_Tuto_Finish finish) =>
        Modal(finish)
            .Holding(
                Popup("KEY_TUTORIAL_FINISH_TITLE", close: null, height: 640)
                    .Holding(
                        Rays(420, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 90),
                        Icon("IMG_Trophy", Art.TrophyLarge, 220).At(0, 90).Bobbing(4),
                        Words("Text_Explain", "KEY_TUTORIAL_FINISH", Fonts.Body).Size(530, 110).At(0, -100),
                        TextButton("Btn_Close", "KEY_NEXT", Tone.Green, finish.Btn_Close, width: 300).Bottom(58)
                    )
            );
}
