/*
 * Describes an autumn market square through the overrides of Place: shadow, lighting, the still
 * scenery and the moving effects. Compose lays the ground and its paths first, then the buildings
 * and props at fixed spots, then randomly placed trees, bushes and leaves. Life adds falling
 * leaves and chimney smoke, and shares the Leaves palette with the trees and the litter on the
 * ground.
 */
namespace Musterfield.Scenes;

/// <summary>A cobbled market square at harvest time.</summary>
sealed class AutumnVillage : Place
{
    /// <summary>
    /// Compose also takes entries 0 and 1 by index for the two front trees, so the palette needs at
    /// least two colours.
    /// </summary>
    static readonly uint[] Leaves = [0xF08A28, 0xE2542E, 0xF5B932];

    protected override Color Shadow => Color.Hex(0x5A2E34).WithAlpha(0.33f);

    protected override Lighting Light() =>
        new()
        {
            ToSun = new(-0.62f, 0.64f, -0.45f),
            Sun = new(1.07f, 1, 0.9f),
            Shade = new(0.66f, 0.58f, 0.74f),
            Rim = new(0.2f, 0.15f, 0.08f),
            Sky = Color.Hex(0xFAD5A5),
        };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0xA3A03E, 0xC2AC48);
        s.Sprinkle(
            34,
            -9,
            20,
            (x, z) => s.Ground.Blob(s.OneOf(0xCFA644, 0x97993C, 0xD0943C), x, z, s.Any(0.6, 1.5), s.Any(0.4, 0.9))
        );
        // The road comes in two pieces, ending at z 4.5 behind and -6 in front, which leaves the
        // field between them. The wide dark band is listed before the narrower light one, as its
        // border.
        s.Course([(0, 4.5), (0, 8), (-0.3, 12), (0.8, 16), (0, 24)], (0x9A7F56, 2), (0xC8B08C, 1.7));
        s.Course([(0, -12), (0, -6)], (0x9A7F56, 2), (0xC8B08C, 1.7));
        // Cobbles in three columns near x -0.5, 0 and 0.46. The first 32 run up the back road from
        // z 5.5 to 11.39; the other 12 keep counting from i = 32, so they cover the front road
        // from -6.98 to -9.07.
        for (int i = 0; i < 44; i++)
            s.Ground.Blob(
                s.OneOf(0xD9C6A6, 0xB59D7C),
                i % 3 * 0.48 - 0.5 + s.Any(-0.1, 0.1),
                i < 32 ? 5.5 + i * 0.19 : -0.9 - i * 0.19,
                0.18,
                0.13
            );
        s.Field(0x9A7F56, 0xAE9880, 0xB5A088, ragged: 0.05);
        s.Paving(0.72, 0.55, 0.05, 0xD6C3A8, 0xCFBA9E, 0xDBCAB0, 0xD3BBA4);
        s.Emblem(0xB98A68, 0xD6C8B2);
        s.Drifts(0xC2A645, 0x8F8238);
        s.Kerb(0xA89C98, gaps: 0.15);

        s.House(-3.4, 8.2, 1.1, -24, 0xFBEBCB, 0xD0503A);
        s.House(3.6, 8.7, 1.15, 20, 0xF7DDB0, 0x4F7FA8);
        s.House(-3.2, 13, 1.1, -35, 0xF7DDB0, 0xD9A441);
        s.House(3.9, 14, 1.1, 40, 0xFBEBCB, 0xB8453A);
        s.Tower(-1.9, 18, 0.9, 3, 0xD8CCBC, 0x4F7FA8);
        s.Claim(-3, 11, 1.2);
        s.Claim(3.4, 11.8, 1.2);
        s.Standards();
        s.Well(-4.75, 1.2, 0xD0503A);
        s.Stall(5, 1.6, 55, 0xE2542E);
        s.Lantern(-1.3, 5.9);
        s.Lantern(1.3, 5.9);
        Bunting(s, 7.2);
        s.Tree(-5.5, 4.6, 1.15, Leaves[0]);
        s.Tree(5.6, 4.9, 1.1, Leaves[1]);
        s.Barrel(4.4, 3.1);
        s.Crate(4.45, 0);
        s.HayBale(-2.6, -7.4, 15);
        s.HayBale(-4.5, -0.4, 70);
        s.Fence(Scenery.Wood, (1.3, -7.2), (2.1, -7.15), (2.9, -7.25), (3.7, -7.1));
        foreach (
            var (x, z, size) in new[]
            {
                (-2.2, 5.8, 1.2),
                (-2.65, 6.1, 0.8),
                (2.3, 6, 1.1),
                (-1.6, -7.3, 0.9),
                (1.8, -7.9, 1.2),
                (2.5, -7.8, 0.8),
                (-4.4, 2.7, 1),
            }
        )
            s.Pumpkin(x, z, size);

        s.Scatter(18, 9.5, 21, 0.8, (x, z) => s.Tree(x, z, s.Any(1, 1.4), s.OneOf(Leaves)));
        s.Scatter(20, 22.1, 26, 0.7, (x, z) => s.Tree(x, z, s.Any(1.3, 1.7), s.OneOf(Leaves)));
        s.Scatter(9, -9, 12, 0.4, (x, z) => s.Bush(x, z, s.Any(0.7, 1), s.OneOf(0xC8552E, 0x8A9636)));
        s.Scatter(36, -9, 12, 0.1, (x, z) => s.Tuft(x, z, 0x8A8430));
        s.Sprinkle(
            130,
            -9,
            11,
            (x, z) =>
            {
                // Points with x within 3 and z from -6 to 4.4 are dropped, which keeps litter off
                // the fighting field, so fewer than 130 leaves may be drawn.
                if (Math.Abs(x) > 3 || z is > 4.4 or < -6)
                    using (s.Stand(x, z, 1, s.Any(0, 360)))
                        s.M.Disc(s.OneOf(Leaves), (0, 0.003, 0), 0.11, sides: 4).Scaled((0.6, 1, 1));
            }
        );
        s.Skyline(0xB87A3A, 0xD9B24E, jagged: false);
    }

    /// <summary>
    /// The smoke's position is written out by hand to match the house at (-3.4, 8.2); move the two
    /// together.
    /// </summary>
    protected override Node[] Life() =>
        [Weather.Falling(Art.FxLeaf, 14, 0.22f, 7, Leaves), Weather.Smoke(new(-2.98f, 2.8f, 8.75f), 0xFFF4E4)];

    static void Bunting(Scenery s, double z)
    {
        using var _ = s.Stand(0, z);
        // The rope is 11 points from x -2.5 to 2.5, their heights taken from the same curve the
        // flags use.
        s.M.Tube(
            Scenery.DarkWood,
            [.. Enumerable.Range(-5, 11).Select(i => (i * 0.5, Height(i * 0.5), 0.0, 0.018))],
            sides: 3
        );
        for (int i = -5; i <= 5; i++)
        {
            // Adding 5 keeps the index from going negative, since the remainder of a negative
            // number is negative in C#: i = -5 gives 0 and i = 5 gives 2.
            uint color = ((uint[])[Scenery.EnemyRed, Scenery.Cloth, Scenery.ArmyBlue, Scenery.Gold])[(i + 5) % 4];
            s.M.Slab(
                    Paint.Glowing(color, 0.5f),
                    (i * 0.4, Height(i * 0.4), 0),
                    [(-0.15, 0), (0.15, 0), (0, -0.38)],
                    0.01
                )
                .Turned(20, 0, i * 3);
        }

        // A sagging curve, 1.5 at the middle and about 1.94 at the rope's ends, x = ±2.5.
        static double Height(double x) => 1.5 + x * x * 0.07;
    }
}
