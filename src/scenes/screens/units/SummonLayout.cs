namespace Musterfield.Scenes;

/// <summary>The summon: a book that shakes and opens, the cards that fly out of it, and the grid of a ten-draw.</summary>
static class SummonLayout
{
    static readonly Vector2 CardSize = new(320, 440);
    static readonly Vector2 SmallCard = new(124, 170);

    public static Node Build(UI_Unit_Box_Result summon)
    {
        summon.m_Color_Rarity = [.. UnitCards.ByRarity.Select(tone => tone.Face)];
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
                        Grid("Unit_List", 5, SmallCard + new Vector2(12, 16), Enumerable.Range(0, 10).Select(Small))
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

    /// <summary>A face on a ground of its rarity, in a frame of it.</summary>
    static Node Face(string name, Vector2 size, int index) =>
        Node.Widget(name)
            .Size(size.X, size.Y)
            .Holding(
                Plate("Mask", Plates.WhitePanel).Fill(6).Holding(Icon("IMG_Unit", null, size.X * 0.86f).Bottom(0)),
                Plate("CardFrame", Plates.Rim).Fill()
            );

    static Sprite Frame(Tone tone) =>
        VectorSprite.FromMarkup(
            $"""
            <rect x="3" y="3" width="90" height="122" rx="20" fill="none" stroke="{Palette.Ink}" stroke-width="6"/>
            <rect x="8" y="8" width="80" height="112" rx="15" fill="none" stroke="{tone.Deep}" stroke-width="8"/>
            <rect x="8" y="8" width="80" height="112" rx="15" fill="none" stroke="{tone.Light}" stroke-width="3"/>
            <path d="M20 9 H76" stroke="#fff" stroke-opacity=".6" stroke-width="3" stroke-linecap="round"/>
            """,
            96,
            128,
            new Border(30, 30, 30, 30)
        );
}
