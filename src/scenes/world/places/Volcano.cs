/*
 * Sets the volcano scene: its light, the fixed ground and props, and the fires, dots and smoke
 * that move. Place runs Compose once, when the scenery is first needed, and keeps the baked
 * result, whereas it calls Light and Life for each Build. Compose paints the ground before it
 * stands things on it, and patches of ground stack in the order they are laid. Compose and Life
 * share positions: the flames sit on the braziers, and the smoke rises from the nearer cone.
 */
namespace Musterfield.Scenes;

/// <summary>A shelf of basalt between rivers of lava.</summary>
sealed class Volcano : Place
{
    const uint Basalt = 0x54455C;
    const uint Ash = 0x7A6A7C;

    /// <summary>
    /// Compose draws both rivers once per entry, in this order, so the wide dark bands lie below
    /// the narrow bright ones. In the opposite order the 2.1 band would cover the 0.42 core.
    /// </summary>
    static readonly (uint, double)[] Lava =
    [
        (0x6E2C34, 2.1),
        (0x2C2030, 1.6),
        (0xE03A18, 1.35),
        (0xFF7E1F, 1.05),
        (0xFFC63D, 0.42),
    ];
    static readonly (float X, float Z)[] Braziers = [(-1.5f, 5.7f), (1.5f, 5.7f)];

    protected override Color Shadow => Color.Hex(0x1A0C20).WithAlpha(0.4f);

    protected override Lighting Light() =>
        new()
        {
            ToSun = new(0.45f, 0.78f, -0.45f),
            Sun = new(1.06f, 0.98f, 0.92f),
            Shade = new(0.7f, 0.54f, 0.66f),
            Rim = new(0.3f, 0.13f, 0.03f),
            Sky = Color.Hex(0x8A3430),
        };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0x3C3044, 0x4E3C4E);
        s.Sprinkle(
            30,
            -9,
            20,
            (x, z) => s.Ground.Blob(s.OneOf(0x574558, 0x362A3E), x, z, s.Any(0.6, 1.4), s.Any(0.4, 0.8))
        );
        s.Sprinkle(
            22,
            -9,
            16,
            (x, z) =>
                s.Ground.Ribbon(
                    0xE8541E,
                    0.07,
                    [(x - 0.5, z), (x - 0.1, z + s.Any(-0.3, 0.3)), (x + 0.5, z + s.Any(-0.3, 0.3))]
                )
        );
        (double, double)[][] rivers =
        [
            [(0.5, 24), (2.2, 17), (1.8, 13), (3.2, 10), (4.6, 7.3), (5.2, 4), (4.9, 0), (4.8, -4), (5.5, -9)],
            [
                (4.6, 7.3),
                (2.5, 7.2),
                (0, 7.5),
                (-3, 7.3),
                (-5, 5.5),
                (-5.2, 2),
                (-4.8, -1),
                (-4.9, -5),
                (-3.4, -7.4),
                (0.5, -7.7),
                (5.2, -7.2),
            ],
        ];
        // Band by band, so that the rivers run together where they meet.
        foreach (var band in Lava)
        foreach (var river in rivers)
            s.Course(river, band);
        s.Field(0x2C2030, 0x5E4450, 0xB0583E, ragged: 0.06);
        s.Paving(1.03, 0.92, 0, 0x8C7C88, 0x857482, 0x93838E);
        s.Emblem(0xE0763C, 0x7A6877);
        s.Kerb(Basalt, Ash);

        // The second river passes through (0, 7.5), and a length of 2.4 carries the deck from z =
        // 6.3 to 8.7, across the flow.
        s.Bridge(0, 7.5, 2.4, 0x93838E, Basalt);
        s.Claim(0, 5.9, 0.9);
        s.Standards();
        foreach (var (x, z) in Braziers)
            s.Brazier(x, z, Ash);
        Cone(s, -2.6, 14.5, 1);
        Cone(s, 0.5, 28, 2.2);
        s.Ribs(-3.4, 9.9, 0.9, -60);
        s.DeadTree(5.7, 9.6, 1.1, 0x2E2434);
        foreach (
            var (x, z) in new[] { (3.6, 7.2), (-2.4, 7.5), (5.1, 3), (-5.1, 3.4), (4.9, -0.8), (-1, -7.7), (2, -7.6) }
        )
            s.Boulder(x, z, s.Any(0.4, 0.6), 0x33263A);
        foreach (var (x, z, size) in new[] { (1.6, 9.3, 1), (-5.9, 8, 1.2), (-4.15, 4.6, 0.7), (4.15, 1.6, 0.6) })
            s.Crystals(x, z, size, Paint.Glowing(0xC42A48, 0.6f), Paint.Glowing(0xFFB05A));

        s.Scatter(
            16,
            6,
            21,
            0.7,
            (x, z) =>
            {
                // One height serves the whole group, so its shape holds: a crag of 2 gets
                // neighbours of 1.2 and 0.7.
                double height = s.Any(0.9, 2.2);
                s.Crag(x, z, 0.55, height, Basalt, Ash);
                s.Crag(x + 0.65, z - 0.35, 0.42, height * 0.6, Basalt, Ash);
                s.Crag(x - 0.35, z - 0.6, 0.36, height * 0.35, Basalt, Ash);
            }
        );
        s.Scatter(5, 9, 18, 0.5, (x, z) => s.DeadTree(x, z, s.Any(0.8, 1.1), 0x2E2434));
        s.Scatter(18, -9, 14, 0.2, (x, z) => s.Boulder(x, z, s.Any(0.3, 0.7), Basalt));
        s.Skyline(0x33263A, 0x6A4450, jagged: true);
    }

    /// <summary>
    /// The smoke repeats the x and z of the first Cone in Compose, and its y of 2.4 is just above
    /// that cone's rim at 2.3, so they must be changed together.
    /// </summary>
    protected override Node[] Life() =>
        [
            .. Braziers.Select(at => Weather.Fire(new(at.X, 0.9f, at.Z))),
            Weather.Rising(Art.FxDot, 36, 0.1f, 3, 0xFFC63D, 0xFF7E1F),
            Weather.Smoke(new(-2.6f, 2.4f, 14.5f), 0x5A4450, size: 2),
        ];

    static void Cone(Scenery s, double x, double z, double size)
    {
        using var _ = s.Stand(x, z, size, girth: 3);
        s.M.Lathe(0x3C3044, 0, [(3, 0), (1.7, 1), (1, 2.3), (0.8, 2.3), (0.7, 2.1)], sides: 9)
            .Fading(0x8A5458)
            .Faceted();
        // At y = 2.2 the crater's inner wall has a radius of 0.75, halfway between 0.8 and 0.7, so
        // a disc of 0.8 runs into the wall and leaves no gap.
        s.M.Disc(Paint.Glowing(0xFFC63D), (0, 2.2, 0), 0.8, sides: 9);
        // Each stream keeps to the slope: at y = 1 the cone's radius is 1.7, and so is the third
        // point's distance. The middle stream runs down to the foot, while the others end at y =
        // 0.7.
        foreach (int way in (int[])[-40, 0, 40])
            using (s.M.At(0, (0, way, 0)))
                s.M.Tube(
                        Paint.Glowing(0xE03A18),
                        [
                            (0, 2.28, -0.8, 0.16),
                            (0.05, 1.6, -1.32, 0.13),
                            (-0.05, 1, -1.7, 0.15),
                            (0, way == 0 ? 0.1 : 0.7, way == 0 ? -2.9 : -2.1, 0),
                        ],
                        sides: 4
                    )
                    .Fading(Paint.Glowing(0xFFB030));
    }
}
