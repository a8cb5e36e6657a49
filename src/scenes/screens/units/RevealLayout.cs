/*
 * Builds the full screen that presents a newly gained unit, hidden at first. Build layers a
 * blocking wash, a tap area, the celebration with portrait and plates, a hint and a close button.
 * Portrait makes the framed picture, and Twinkle is the function that the shared Twinkles spray
 * uses to place, size and colour its sparks.
 */
namespace Musterfield.Scenes;

static class RevealLayout
{
    static readonly Spray Twinkles = new(Art.FxSpark, 16, 1.3f, Twinkle) { Spread = 1.3f };

    /// <summary>
    /// Drawn as a 128 by 128 circle and stretched to 1200 by 1300 in Build. The gradient fades to
    /// zero opacity at the rim, so the circle shows no hard edge.
    /// </summary>
    static readonly Sprite Aura = VectorSprite.FromMarkup(
        $"""
        <radialGradient id="g">
          <stop stop-color="#FFF6C8"/><stop offset=".2" stop-color="{Tone.Gold.Face}"/>
          <stop offset=".45" stop-color="{Tone.Violet.Face}" stop-opacity=".85"/><stop offset="1" stop-color="{Tone.Violet.Deep}" stop-opacity="0"/>
        </radialGradient>
        <circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """,
        128,
        128
    );

    /// <summary>
    /// The wash is clear but still blocks input to what lies behind. The tap area and the close
    /// button both call reveal.Btn_Close, so either one dismisses the screen.
    /// </summary>
    public static Node Build(UI_Unit_New reveal) =>
        ScreenOf(reveal, Order.PopupOverPopup)
            .Hidden()
            .Holding(
                Wash("BG_Black", Color.Clear).Blocking(),
                Holder("Btn_Any_Tuch").With(new Button(reveal.Btn_Close)),
                Holder("Popup")
                    .Holding(
                        Plate("Aura", Aura, 1200, 1300).At(0, 90).FadingIn(0.3f),
                        Rays(800, Tone.Gold.Light.WithAlpha(0.8f)).At(0, 110),
                        Holder("Confetti").With(Effects.Confetti()),
                        Node.Widget("Burst").At(0, 110).With(Effects.Stars(playsWhenShown: true)),
                        Ribbon("Title", "KEY_NEW_UNIT", 540).At(0, 450).PoppingIn(),
                        Portrait().At(0, 110).PoppingIn(0.45f),
                        Node.Widget("Twinkles").At(0, 110).With(new Particles(Twinkles) { Loops = true }),
                        UnitCards.NamePlate(520, 112, Fonts.Title.Sized(48)).At(0, -205).PoppingIn(0.35f),
                        UnitCards.GradeOrb(150, 66, Fonts.Action).At(0, -138).PoppingIn(0.35f)
                    ),
                Node.Widget("BG_New")
                    .Size(600, 84)
                    .At(0, -320)
                    .FadingIn(0.5f)
                    .Holding(Words(LabelName, "KEY_NEW_UNIT_HINT", Fonts.Amount.Sized(28).In(Palette.Mist)).Fill()),
                TextButton("Btn_Close", "KEY_NEW_UNIT_CLOSE", Tone.Green, reveal.Btn_Close, 340, 108)
                    .At(0, -450)
                    .Holding(Plate("IMG_Effect", Plates.Rim).Fill(-9, -9, -9, -4))
            );

    static Node Portrait()
    {
        var mask = Node.Widget("portraitMask").Holding(Icon("IMG_Unit", null, 0).Bobbing(5));
        // Scaling the mask enlarges the picture inside it and leaves the frame at 440 by 440.
        mask.LocalScale = new Vector3(1.45f);
        return Node.Widget("UnitFrame").Size(440, 440).Holding(mask);
    }

    /// <summary>
    /// A pure function of age and the spark's luck, so a spark keeps its direction and tint while
    /// it drifts outward, grows, shrinks and turns.
    /// </summary>
    static Particle Twinkle(float age, Vector4 luck)
    {
        var (sin, cos) = MathF.SinCos(luck.X * MathF.Tau);
        // The radius starts at 170 to 300 for luck.Y from 0 to 1, and age adds to it. With luck.X
        // 0.25 and luck.Y 0.5, age 0 gives about (0, 235) and age 0.5 gives (0, 250).
        var place = new Vector3(cos, sin, 0) * (170 + 130 * luck.Y + 30 * age);
        return new(
            place,
            (30 + 44 * luck.Z) * Ease.Hump(age),
            Color.Blend(Color.White, Palette.Highlight, luck.W),
            60 * age
        );
    }
}
