namespace Musterfield.Scenes;

/// <summary>The summon: a book that shakes and opens, the cards that fly out of it, and the grid of a ten-draw.</summary>
static class SummonLayout
{
    static readonly Vector2 CardSize = new(320, 440);
    static readonly Vector2 SmallCard = new(132, 186);

    /// <summary>How far the frame reaches into a card, at any size.</summary>
    const float FrameBand = 18;

    public static Node Build(UI_Unit_Box_Result summon)
    {
        summon.m_Color_Rarity = [.. UnitCards.ByRarity.Select(tone => tone.Light)];
        summon.m_SPR_Card_Frame = [.. UnitCards.ByRarity.Select(Frame)];
        return ScreenOf(summon, Order.Popup)
            .Hidden()
            .Holding(
                Wash("BG", Palette.Dim with { A = 0.92f }).Blocking().FadingIn(0.3f),
                Holder("Popup")
                    .Holding(
                        Rays(900, Tone.Gold.Light.WithAlpha(0.45f)).At(0, 80),
                        Book().At(0, 60),
                        Card().At(0, 80),
                        Flash().At(0, 80),
                        Big().At(0, 80),
                        Grid("Unit_List", 5, SmallCard + new Vector2(8, 16), Enumerable.Range(0, 10).Select(Small))
                            .At(0, 60),
                        Readout("Text_Count", Fonts.Title, "0/10").At(0, 430),
                        TextButton("Btn_Skip", "KEY_SUMMON_SKIP", Tone.Slate, summon.Btn_Skip, 220, 76)
                            .TopRight(30, 150),
                        TextButton("Btn_Close", "KEY_SUMMON_DONE", Tone.Green, summon.Btn_Close, 320, 104).Bottom(150)
                    )
            );
    }

    /// <summary>The book drops in, trembles, and opens at the moment its sound plays.</summary>
    static Node Book()
    {
        const float opens = 0.7f;
        var book = Icon("SG_Book", Art.Book, 300);
        var glow = Icon("Glow", Art.FxGlow, 520).Tinted(Tone.Gold.Light.WithAlpha(0));
        var stars = Node.Widget("Stars").With(Effects.Stars());
        return book.Holding(glow, stars)
            .With(
                new Motion(
                    Opening("summon_scroll_normal", Tone.Blue.Light),
                    Opening("summon_scroll_unique", Tone.Violet.Light),
                    Opening("summon_book", Tone.Gold.Light)
                )
            );

        MotionClip Opening(string name, Color light) =>
            new(3.0f, (node, t) => Pose(node, t, light))
            {
                Name = name,
                Cues = [(opens, () => stars.Get<Particles>().Play())],
            };

        void Pose(Node node, float t, Color light)
        {
            var look = node.Ensure<Group>();
            float shake = t is > 0.25f and < opens ? MathF.Sin(t * 140) * 6 * Ease.Between(t, 0.25f, opens) : 0;
            look.Zoom = 0.4f + 0.6f * Ease.Overshoot(Ease.Between(t, 0, 0.15f)) + 0.12f * Ease.Between(t, opens, 1);
            look.Shift = new Vector2(shake, 0);
            look.Opacity = 1 - Ease.Between(t, 0.93f, 1);
            var picture = node.Get<Picture>();
            picture.Sprite = t < opens ? Art.Book : Art.BookOpen;
            node.Size(t < opens ? 300 : 420, 300);
            glow.Get<Picture>().Tint = light.WithAlpha(Ease.Between(t, 0.3f, opens) * (1 - Ease.Between(t, 0.85f, 1)));
        }
    }

    /// <summary>A card's back that spins up out of the book, in the colour of what it holds.</summary>
    static Node Card() =>
        Plate("SG_Card", Art.CardBack, CardSize.X, CardSize.Y)
            .Hidden()
            .With(
                new Motion(Spin("card_green", Tone.Green), Spin("card_blue", Tone.Blue), Spin("card_gold", Tone.Gold))
            );

    static MotionClip Spin(string name, Tone tone) =>
        new(
            0.5f,
            (node, t) =>
            {
                var look = node.Ensure<Group>();
                node.LocalScale = new Vector3(MathF.Max(MathF.Abs(MathF.Cos(t * MathF.PI * 1.5f)), 0.02f), 1, 1);
                look.Zoom = 0.5f + 0.5f * Ease.Out(t);
                node.Get<Picture>().Tint = Color.Blend(Color.White, tone.Light, t);
            }
        )
        {
            Name = name,
        };

    static Node Flash() =>
        Icon("SG_Card_Effect", Art.FxGlow, 620)
            .Hidden()
            .With(
                new Motion(
                    new MotionClip(
                        0.5f,
                        (node, t) =>
                        {
                            var look = node.Ensure<Group>();
                            look.Opacity = Ease.Hump(t);
                            look.Zoom = 0.6f + 0.6f * t;
                        }
                    )
                    {
                        Name = "card_whiteEff",
                    }
                )
            );

    static Node Big() => Face("Unit_Box_Result_Card", CardSize, 0).Hidden().PoppingIn(0.3f);

    static Node Small(int index) => Face($"Card_{index}", SmallCard, index).PoppingIn(0.18f);

    /// <summary>
    /// A face on a lit ground of its rarity, in a frame of it, over the grade and the name as the reveal of a new
    /// unit shows them. A small card shrinks its plates less than itself, so that the words stay readable.
    /// </summary>
    static Node Face(string name, Vector2 size, int index)
    {
        float unit = size.X / CardSize.X;
        float words = MathF.Sqrt(unit);
        float nameHeight = 76 * words;
        float nameGap = 16 * unit;
        float orbHeight = 56 * words;
        float orbBottom = nameGap + nameHeight - 16 * words;
        float faceBottom = orbBottom + orbHeight * 0.5f;
        return Node.Widget(name)
            .Size(size.X, size.Y)
            .Holding(
                Plate("Mask", Ground)
                    .Fill(6 * unit)
                    .Holding(
                        Icon("IMG_Unit", null, MathF.Min(size.X * 0.9f, size.Y - faceBottom - FrameBand))
                            .Bottom(faceBottom - 6 * unit)
                    ),
                Plate("CardFrame", Plates.Rim).Fill(),
                UnitCards.NamePlate(size.X * 0.92f, nameHeight, Fonts.Title.Sized(34 * words)).Bottom(nameGap),
                UnitCards.GradeOrb(136 * words, orbHeight, Fonts.Action.Sized(30 * words)).Bottom(orbBottom)
            );
    }

    /// <summary>Light behind the face and shade at the edges; the rarity's colour tints it.</summary>
    static readonly Sprite Ground = VectorSprite.FromMarkup(
        $"""
        <radialGradient id="g" cx=".5" cy=".42" r=".62">
          <stop stop-color="#fff"/><stop offset=".55" stop-color="#E6E6E6"/><stop offset="1" stop-color="#8C8C8C"/>
        </radialGradient>
        <rect width="96" height="128" rx="16" fill="url(#g)"/>
        """,
        96,
        128
    );

    /// <summary>An inked edge round a band of the rarity's colour, lit along its inside and its top.</summary>
    static Sprite Frame(Tone tone) =>
        VectorSprite.FromMarkup(
            $"""
            <rect x="3" y="3" width="90" height="122" rx="20" fill="none" stroke="{Palette.Ink}" stroke-width="6"/>
            <rect x="9.5" y="9.5" width="77" height="109" rx="14" fill="none" stroke="{tone.Deep}" stroke-width="9"/>
            <rect x="11" y="11" width="74" height="106" rx="13" fill="none" stroke="{tone.Face}" stroke-width="4"/>
            <rect x="14" y="14" width="68" height="100" rx="10" fill="none" stroke="{tone.Light}" stroke-width="2"/>
            <path d="M22 8 H74" stroke="#fff" stroke-opacity=".7" stroke-width="3" stroke-linecap="round"/>
            """,
            96,
            128,
            new Border(30, 30, 30, 30)
        );
}
