/*
 * Builds two separate banners. Build makes the stage's name, whose motion plays when its screen is
 * shown and hides that screen again at the end, so showing it is enough. Result makes the outcome
 * and also stores it in the stage's m_GO_Result_Display. The holder and both outcomes start
 * hidden, so the holder and one outcome must be shown for anything to appear.
 */
namespace Musterfield.Scenes;

/// <summary>The banners over the battlefield: the stage's name as the army arrives, and the battle's outcome.</summary>
static class TitleLayout
{
    /// <summary>
    /// Pose and the cues count in fractions of this: the sound comes at 0.08, about 0.17 seconds
    /// in, and the fade starts at 0.82, about 1.7 seconds in.
    /// </summary>
    const float TitleSeconds = 2.1f;

    /// <summary>
    /// The screen is made before its content because the clip needs it: the last cue hides the
    /// whole screen, not just the image that moves.
    /// </summary>
    public static Node Build(UI_Title title)
    {
        var screen = ScreenOf(title, Order.Title).Hidden();
        return screen.Holding(
            Holder("Image")
                .With(new Motion(TitleFlight(screen)) { PlaysWhenShown = true })
                .Holding(
                    Rays(520, Tone.Gold.Light.WithAlpha(0.45f)).At(0, 290),
                    Icon("IMG_Swords", Art.Swords, 132).At(0, 372),
                    Plate("Ribbon", Plates.Ribbon, 560, 128).At(0, 280),
                    Words("Text_Title", new Util_Localization("KEY_STAGE_TITLE"), Fonts.Banner).Size(440, 96).At(0, 292)
                )
        );
    }

    /// <summary>The outcome, with a child for each; the stage shows one of them.</summary>
    public static Node Result(Stage stage) =>
        stage.m_GO_Result_Display = Holder("Result_Display")
            .OnLayer(Order.Popup)
            .Hidden()
            .Holding(
                Outcome("Popup_Victory", Art.VictoryCrest, "KEY_VICTORY", Tone.Gold),
                Outcome("Popup_Defeat", Art.DefeatCrest, "KEY_DEFEAT", Tone.Slate)
            );

    /// <summary>
    /// The name is on the outer node, which is shown or hidden, while the pop plays on "Swell"
    /// inside it.
    /// </summary>
    static Node Outcome(string name, Sprite crest, string key, Tone tone) =>
        Holder(name)
            .Hidden()
            .Holding(
                Holder("Swell")
                    .PoppingIn(0.35f)
                    .Holding(
                        Rays(640, tone.Light.WithAlpha(0.55f)).At(0, 120),
                        Icon("IMG_Crest", crest, 250).At(0, 150),
                        Plate("Ribbon", Plates.RibbonIn(tone), 600, 136)
                            .At(0, -20)
                            .Holding(Words(LabelName, key, Fonts.Banner).Fill(64, 8, 64, 34))
                    )
            );

    /// <summary>Drops in from above with a bounce, holds, then fades and takes the banner away.</summary>
    static MotionClip TitleFlight(Node screen) =>
        new(TitleSeconds, Pose) { Cues = [(0.08f, () => screen.Get<UI_Title>().Title_Sound()), (1, screen.Hide)] };

    static void Pose(Node image, float t)
    {
        var look = image.Ensure<Group>();
        // Arrival takes the first 0.14, about 0.3 seconds. Opacity is full once a third of it is
        // done, and the minimum lets the fade take over at the end.
        float arrive = Ease.Between(t, 0, 0.14f);
        look.Shift = new Vector2(0, 160 * (1 - Ease.Overshoot(arrive)));
        look.Zoom = 0.8f + 0.2f * Ease.Overshoot(arrive);
        look.Opacity = Math.Min(arrive * 3, 1 - Ease.Between(t, 0.82f, 1));
    }
}
