/*
 * Describes a swamp by night through the overrides of Place. Compose first covers the ground in
 * dark blue, then lays a main island and twelve islets on it, then the field, a boardwalk to the
 * rear, a hut on stilts, and glowing toadstools, each with a pool of light in its own colour.
 * Trees, lily pads and reeds fill the surroundings, and Life adds rising fireflies.
 */
namespace Musterfield.Scenes;

/// <summary>A mossy island under the moon, lit by toadstools and fireflies.</summary>
sealed class NightSwamp : Place
{
    const uint Moss = 0x2F6B5C;
    const uint Bark = 0x463A58;
    const uint Cyan = 0x45E0E8;
    const uint Violet = 0xC070FF;

    protected override Color Shadow => Color.Hex(0x0A1230).WithAlpha(0.38f);

    protected override Lighting Light() =>
        new()
        {
            ToSun = new(0.45f, 0.78f, -0.42f),
            Sun = new(0.92f, 0.98f, 1.08f),
            Shade = new(0.52f, 0.56f, 0.82f),
            Rim = new(0.08f, 0.2f, 0.24f),
            Sky = Color.Hex(0x2A3570),
        };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0x17305A, 0x1D4A6C);
        s.Sprinkle(46, -9, 18, (x, z) => s.Ground.Blob(s.OneOf(0x2C6488, 0x27587E), x, z, s.Any(0.3, 0.8), 0.06));
        s.Pond(1.9, 9.3, 0.95, 0.8, (0x36709A, 0), (0x7FB0CC, 0.25), (0xE8F4E8, 0.36));
        (double X, double Z, double Radius)[] islands =
        [
            (-5.4, 3.6, 1.4),
            (5.4, 4.2, 1.4),
            (4.9, 0.2, 1),
            (-4.8, -0.3, 1),
            (4.8, 9.6, 1.6),
            (-2.7, -7.6, 1.1),
            (2.9, -7.3, 0.9),
            (-6.4, 11.5, 1.8),
            (0.5, 14, 2.2),
            (6, 15, 2.2),
            (-4, 17, 2.6),
            (3, 20, 3),
        ];
        // Each colour is laid for the main island and the islets before the next begins, from
        // widest to narrowest. Where two shores overlap, the outer rim of one thus does not cut
        // across the moss of the other. An islet of radius 1.4 gets 1.56, 1.46 and 1.34.
        foreach (var (color, grow) in new (uint, double)[] { (0x3F8496, 0.16), (0x24504E, 0.06), (Moss, -0.06) })
        {
            s.Ground.Plate(color, 0, -0.7, 4.3 + grow, 6.3 + grow, 1.2, 0.16);
            foreach (var (x, z, radius) in islands)
                s.Ground.Blob(color, x, z, radius + grow, radius * 0.85 + grow);
        }
        s.Field(0x3F8062, 0x5E8478, 0x86A690, ragged: 0.12);
        s.Wear(22, 0.65, 0x6F9682, 0x7A9E8A);
        s.Emblem(0x9AD4C0, 0x7A9E8A);
        s.Wear(56, 0.12, 0x587C74, 0x9CB8A2);
        s.Drifts(0x3F8A68, Moss);

        Boardwalk(s);
        s.House(-3.7, 8.9, 1, -22, 0x7A6A78, 0x5A4A9A, stilts: 0.55);
        s.Shine(0xFFD873, -3.2, 7.3, 1.5, 0.25f);
        s.Standards();
        s.Lantern(-1.2, 5.6);
        s.Lantern(1.2, 5.6);
        // The last column colours both the toadstool and the light around it, which is 1.3 times
        // its size: the largest, 2.1, gets 2.73.
        foreach (
            var (x, z, size, color) in new[]
            {
                (4.5, 9, 2.1, Violet),
                (5.4, 8.2, 1.1, Cyan),
                (-4.7, -0.1, 1.15, Cyan),
                (-4.35, 0.8, 0.6, Cyan),
                (4.8, 0.3, 1.2, Violet),
                (4.35, -0.5, 0.55, Violet),
                (-2.6, -7.5, 0.9, Violet),
                (-1.9, -7.3, 0.5, Cyan),
                (2.7, -7.3, 0.7, Cyan),
                (2.4, 5.6, 0.55, Cyan),
                (0, 13, 1.7, Cyan),
            }
        )
        {
            s.Shine(color, x, z, size * 1.3, 0.3f);
            s.Mushroom(x, z, size, Paint.Glowing(color, 0.7f));
        }
        foreach (
            var (x, z) in new[]
            {
                (-5.5, 3.8),
                (5.6, 4.4),
                (-6.3, 11.6),
                (1.4, 14.5),
                (6, 15),
                (-4.8, 16.6),
                (-2.8, 17.4),
                (2, 20),
                (4.4, 19.6),
                (6.6, 11.5),
            }
        )
            s.DeadTree(x, z, s.Any(1.1, 1.45), Bark, s.OneOf(0x2C8070, 0x37767E));

        s.Scatter(20, 22.1, 26, 0.8, (x, z) => s.DeadTree(x, z, s.Any(1.4, 1.9), Bark, 0x2A6470));
        // About 35 in 100 pads carry a glowing flower. The cast on null gives both branches the
        // type Paint?.
        s.Scatter(
            30,
            -9,
            14,
            0.6,
            (x, z) => s.LilyPad(x, z, 0x4AA878, s.Any(0, 1) < 0.35 ? Paint.Glowing(0xFFA8DC, 0.7f) : (Paint?)null)
        );
        s.Scatter(24, -9, 14, 0.2, (x, z) => s.Reeds(x, z, 0x4A9A70));
        s.Scatter(8, -9, 14, 0.3, (x, z) => s.Boulder(x, z, s.Any(0.4, 0.8), 0x56628A, 0x5FA888));
        // Grass along the edge of the main island. The outline is centred on 0, so 0.7 is taken
        // off to match the island's centre at z -0.7; its Y is the ground's z. At 4 by 5.95, plus
        // 0.1 of jitter, it stays inside the moss, which reaches 4.24 by 6.24.
        foreach (var at in Ground.RoundedRectangle(new(4, 5.95f), 0.8f, spacing: 0.7f))
            s.Tuft(at.X + s.Any(-0.1, 0.1), at.Y - 0.7 + s.Any(-0.1, 0.1), 0x3F9A74);
        s.Skyline(0x1A2850, 0x2C4470, jagged: false);
    }

    protected override Node[] Life() => [Weather.Rising(Art.FxGlow, 30, 0.36f, 1, 0xE8FF7A, 0xB8FFB0)];

    /// <summary>
    /// Lays planks along a curve from the field's rear edge to the islet at (0.5, 14). Each is
    /// turned at random by up to 6 either way, so the walk looks roughly built.
    /// </summary>
    static void Boardwalk(Scenery s)
    {
        int plank = 0;
        foreach (var at in Ground.Curve([(0, 5.4), (0, 7.2), (-0.5, 9), (-0.6, 10.8), (-0.2, 12.4)]))
            using (s.Stand(at.X, at.Y, 1, s.Any(-6, 6), girth: 0.7))
            {
                s.M.Box(s.OneOf(0x96785E, 0x83684F), (0, 0.1, 0), (1.2, 0.07, 0.3));
                // Counting from 0, planks 2, 6, 10 and so on get a post, mirrored to the other
                // side. The count goes up on each plank, with or without posts.
                if (plank++ % 4 == 2)
                    s.M.Cylinder(Bark, (0.62, 0, 0), (0.64, 0.42, 0), 0.07, sides: 5).Mirrored();
            }
    }
}
