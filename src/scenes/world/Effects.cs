/*
 * Describes bursts of particles as static recipes and wraps them in components for units in the
 * world and for widgets on the screen. Each spray pairs a picture and a count with a function that
 * works out place, size, colour and turn from a particle's age and luck. As these functions keep
 * no state of their own, components can share the recipes, and the public methods only set when
 * they play, loop or hide their node.
 */
namespace Musterfield.Scenes;

/// <summary>Bursts of particles. Each call makes a new component for a node.</summary>
public static class Effects
{
    static readonly Color Gold = Color.Hex(0xFFC01E);
    static readonly Color Amber = Color.Hex(0xFF8A14);
    static readonly Color Cream = Color.Hex(0xFFF8DC);
    static readonly Color[] Party =
    [
        .. new uint[] { 0xFFC83D, 0xFF5A5F, 0x4DA8FF, 0x5FD36B, 0xC77DFF, 0xFFFFFF }.Select(Color.Hex),
    ];
    /// <summary>
    /// White, since Party gives each piece its colour. It must stay above ConfettiSprays, which
    /// takes the sprite while static fields are being initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly Sprite Paper = VectorSprite.FromMarkup(
        $"""<rect x="1" y="8" width="30" height="16" rx="3" fill="#FFF"/>""",
        32,
        32
    );

    /// <summary>
    /// The two flat sprays lie at heights of 0.12 and 0.14 to clear the ground and each other. The
    /// stars' climb peaks at age 0.59 and then falls back: with luck.Z at 0 they go from 1.2 to
    /// about 3.85 and end at 2.55.
    /// </summary>
    static readonly Spray[] CombineSprays =
    [
        new(
            Art.FxRuneCircle,
            1,
            0.7f,
            (age, _) => new(new(0, 0.12f, 0), 5.6f * Ease.Overshoot(age * 3), Fading(Amber, age), age * 90)
        )
        {
            LiesFlat = true,
        },
        new(Art.FxRing, 1, 0.45f, (age, _) => new(new(0, 0.14f, 0), 2 + 7 * Ease.Out(age), Cream.WithAlpha(1 - age)))
        {
            LiesFlat = true,
        },
        new(
            Art.FxGlow,
            1,
            0.35f,
            (age, _) => new(new(0, 1.6f, 0), 5 + 3 * Ease.Out(age), Cream.WithAlpha(1 - Ease.In(age)))
        ),
        new(
            Art.FxStreak,
            8,
            0.45f,
            (age, luck) =>
                new(
                    Round(luck.X) * 1.7f + Vector3.UnitY * (0.8f + 5.5f * age * (0.5f + luck.Y)),
                    2.8f * Ease.Hump(age),
                    Color.White,
                    90
                )
        )
        {
            Spread = 0.2f,
        },
        new(
            Art.FxStar,
            12,
            0.7f,
            (age, luck) =>
                new(
                    Round(luck.X) * (2.6f + 2.4f * luck.Y) * Ease.Out(age * 1.4f)
                        + Vector3.UnitY * (1.2f + (9 + 4 * luck.Z) * age * (1 - 0.85f * age)),
                    1.15f * (1 - Ease.In(age)),
                    Color.Blend(Amber, Gold, luck.W * 2),
                    300 * age * (luck.W - 0.5f)
                )
        ),
    ];

    static readonly Spray[] MoveSprays =
    [
        new(
            Art.FxRing,
            1,
            0.35f,
            (age, _) => new(new(0, 0.04f, 0), 0.7f + 1.2f * Ease.Out(age), Color.White.WithAlpha(0.9f * (1 - age)))
        )
        {
            LiesFlat = true,
        },
        new(
            Art.FxPuff,
            16,
            0.45f,
            (age, luck) =>
                new(
                    Round(luck.X) * (0.35f + 0.45f * Ease.Out(age)) + Vector3.UnitY * (0.06f + 0.16f * age),
                    (0.28f + 0.2f * luck.Y) * (1 - Ease.In(age)),
                    Color.White.WithAlpha(0.9f),
                    360 * luck.Z
                )
        ),
    ];

    static readonly Spray[] StarSprays =
    [
        new(
            Art.FxGlow,
            1,
            0.4f,
            (age, _) => new(default, 200 + 200 * Ease.Out(age), Cream.WithAlpha(0.9f * (1 - age)))
        ),
        new(
            Art.FxStar,
            14,
            0.8f,
            (age, luck) =>
                new(
                    Outwards(luck.X) * (110 + 130 * luck.Y) * Ease.Out(age) - Vector3.UnitY * 50 * age * age,
                    (30 + 30 * luck.Z) * (1 - Ease.In(age)),
                    Color.Blend(Gold, Cream, luck.W * 0.5f),
                    400 * age * (luck.W - 0.5f)
                )
        ),
        new(
            Art.FxSpark,
            10,
            0.45f,
            (age, luck) => new(Outwards(luck.X) * (70 + 130 * luck.Y), 56 * Ease.Hump(age), Color.White)
        )
        {
            Spread = 0.45f,
        },
    ];

    static readonly Spray[] ConfettiSprays =
    [
        new(
            Paper,
            70,
            2.8f,
            (age, luck) =>
            {
                // The sine sways a piece by up to 40 to either side, and luck.Y shifts its phase
                // so that they do not sway in step.
                float x = (luck.X - 0.5f) * Screen.Width + 40 * MathF.Sin(age * 11 + luck.Y * 6);
                // Starts 3% of the height above the top edge, which is at 0.5. By age 1 a piece
                // with luck.Y at 0 has only come to -0.22, still in view, so it needs Fading to go
                // softly; one near 1 has passed the bottom edge.
                float y = Screen.Height * (0.53f - age * (0.75f + 0.35f * luck.Y));
                // luck.W has to stay below 1: 0.99 gives index 5, the last of Party, but 1 would
                // give 6 and run past it.
                return new(
                    new(x, y, 0),
                    18 + 14 * luck.Z,
                    Fading(Party[(int)(luck.W * Party.Length)], age),
                    360 * luck.Y + 1400 * age * (luck.Z - 0.5f)
                );
            }
        )
        {
            Spread = 1.6f,
        },
    ];

    /// <summary>A unit appears or two merge. A node scale of 0.2 to 0.5 suits a unit.</summary>
    public static Particles Combine(bool playsWhenShown = false) =>
        new(CombineSprays) { PlaysWhenShown = playsWhenShown };

    /// <summary>A ring of dust where a unit is set down. It plays when its node is shown, and hides it again.</summary>
    public static Particles Move() => new(MoveSprays) { PlaysWhenShown = true, HidesWhenDone = true };

    /// <summary>Stars that fly out about 240 units from a widget's middle.</summary>
    public static Particles Stars(bool playsWhenShown = false, bool loops = false) =>
        new(StarSprays) { PlaysWhenShown = playsWhenShown, Loops = loops };

    /// <summary>A shower over the whole screen, for a widget that fills it. It plays when shown.</summary>
    public static Particles Confetti(bool loops = false) =>
        new(ConfettiSprays) { PlaysWhenShown = true, Loops = loops };

    /// <summary>
    /// Leaves the colour at full alpha up to age 0.65 and takes it to 0 at age 1, so that a
    /// particle does not vanish at a stroke.
    /// </summary>
    static Color Fading(Color color, float age) => color.WithAlpha(1 - Ease.Between(age, 0.65f, 1));

    /// <summary>
    /// A direction on the ground for a share of a full turn: 0 gives +x and 0.25 gives +z. Its y is
    /// 0, so callers add the height.
    /// </summary>
    static Vector3 Round(float share) => new(MathF.Cos(share * MathF.Tau), 0, MathF.Sin(share * MathF.Tau));

    /// <summary>
    /// The same in the plane of a widget, where 0.25 gives +y.
    /// </summary>
    static Vector3 Outwards(float share) => new(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau), 0);
}
