/*
 * Builds the castle yard that TrainingGround puts behind the lobby. Compose lays the lawn, road
 * and sandy drill floor, has Castle raise the walls, towers and gate at the back, then sets the
 * props and scatters woods and flowers around. Life lights a fire over each of the braziers
 * Compose placed. Positions here must agree with the posts and spots TrainingGround sets out on
 * the same ground.
 */
namespace Musterfield.Scenes;

/// <summary>Where the army drills between battles.</summary>
sealed class CastleYard : Place
{
    const uint Stone = 0xBDBBCF;
    const uint Roof = 0x3D7FE0;
    /// <summary>
    /// The z of the rear wall and its towers. The gate and pennants follow it at Back - 0.42, but
    /// the braziers, barrels and side walls have their own numbers and do not.
    /// </summary>
    const double Back = 8.4;

    /// <summary>
    /// Read by Compose for the bowls and by Life for the flames, so a brazier moved here takes its
    /// fire along.
    /// </summary>
    static readonly (float X, float Z)[] Braziers = [(-1.5f, 7.2f), (1.5f, 7.2f)];

    protected override Color Shadow => Color.Hex(0x24404A).WithAlpha(0.32f);

    protected override Lighting Light() => new() { Sky = Color.Hex(0xBDE8E8) };

    protected override void Compose(Scenery s)
    {
        // Encloses the flat area TrainingGround promises, x -3 to 3 and z -3.3 to 6.5, with some
        // margin; if that area grows, this has to grow too.
        s.Clearing = new(new(-3.3f, -3.6f), new(3.3f, 9.2f));
        s.Ground.Land(0x66B544, 0x7FC74C);
        s.Sprinkle(
            30,
            -9,
            20,
            (x, z) => s.Ground.Blob(s.OneOf(0x8BCF54, 0x5DAC42), x, z, s.Any(0.6, 1.4), s.Any(0.4, 0.8))
        );
        s.Course([(0, -12), (0, -3)], (0xB9A25E, 2), (0xDDBF80, 1.7));
        s.Course([(0, 6), (0, 11), (0.8, 15), (-0.5, 21), (0, 27)], (0xB9A25E, 2), (0xDDBF80, 1.7));
        s.Ground.Plate(0xB9A25E, 0, 1.7, 3.55, 5.6, 1.3, 0.12);
        s.Ground.Plate(0xDDBF80, 0, 1.7, 3.35, 5.4, 1.2, 0.12, 0xEBD49B);
        // The first 14 blobs are broad patches of sand, 0.3 to 0.6 in size; the other 30 are
        // specks of 0.05 to 0.11 in more contrasting colours.
        for (int i = 0; i < 44; i++)
        {
            double size = i < 14 ? s.Any(0.3, 0.6) : s.Any(0.05, 0.11);
            s.Ground.Blob(
                i < 14 ? s.OneOf(0xE9D29A, 0xDDC083) : s.OneOf(0xC9A96B, 0xF5E5B8),
                s.Any(-2.7, 2.7),
                s.Any(-3, 6.4),
                size,
                size * 0.65
            );
        }
        // Paving from z -9 to 8.4, where it meets the rear wall. Rows of three and two stones
        // alternate so that the joints are staggered, and about one stone in twenty is left out
        // for a worn look.
        for (int row = 0; row < 30; row++)
            foreach (double x in row % 2 == 0 ? [-0.48, 0, 0.48] : (double[])[-0.25, 0.25])
                if (s.Any(0, 1) < 0.95)
                    s.Ground.Plate(s.OneOf(0xF0E2C0, 0xCDB488, 0xD6C29A), x, -9 + row * 0.6, 0.22, 0.26, 0.09);
        // Plates of 1.3, 1.2 and 0.95 and a star of 0.85 share the centre (0, 1.6), so the larger
        // ones show as rings. That is also the first of TrainingGround's StandSpots; keep them in
        // step.
        s.Ground.Plate(0xBFB19C, 0, 1.6, 1.3, 1.3, 1.29);
        s.Ground.Plate(0xE2D8C4, 0, 1.6, 1.2, 1.2, 1.19);
        s.Ground.Plate(0xA9C4E0, 0, 1.6, 0.95, 0.95, 0.94);
        s.Ground.Star(0xFFF0BE, 0, 1.6, 0.85);

        Castle(s);
        foreach (var (x, z) in Braziers)
            s.Brazier(x, z, Scenery.Iron);
        s.Tent(-4.5, 5.6, 1.05, Scenery.ArmyBlue, -35);
        s.Tent(4.5, 5.6, 1.05, 0xF0A62E, 35);
        s.WeaponRack(-4, 2.6, -55);
        s.WeaponRack(2.8, 7.4, 0);
        s.Barrel(-2.6, 7.4);
        s.Barrel(-3.15, 7.2, 0.85);
        s.Crate(3.9, 3.4);
        s.Crate(4.4, 2.9, 0.8);
        s.Barrel(3.85, 2.5);
        s.HayBale(4.1, 1.5, 80);
        s.Logs(-4.1, 1.3, -20);
        foreach (int side in (int[])[-1, 1])
        {
            s.Banner(side * 3.55, -0.7, Scenery.ArmyBlue);
            s.Fence(
                Scenery.Wood,
                (side * 3.65, -1.6),
                (side * 3.65, -2.5),
                (side * 3.55, -3.4),
                (side * 3.1, -4.2),
                (side * 2.2, -4.5),
                (side * 1.3, -4.5)
            );
            s.Bush(side * 2.7, -5.5, 1.1, 0x4DAA42);
        }

        s.Scatter(
            30,
            10.5,
            21.5,
            0.8,
            (x, z) =>
            {
                // About six in ten of these trees are pines.
                if (s.Any(0, 1) < 0.6)
                    s.Pine(x, z, s.Any(1.1, 1.5), s.OneOf(0x2E9660, 0x3AA45C));
                else
                    s.Tree(x, z, s.Any(1.1, 1.4), s.OneOf(0x58B83E, 0x7CC842));
            }
        );
        s.Scatter(24, 22.1, 30, 0.9, (x, z) => s.Pine(x, z, s.Any(1.3, 1.8), 0x2E9660));
        s.Scatter(24, -9, 7, 0.2, (x, z) => s.Flowers(x, z, s.OneOf(0xFFFFFF, 0xFF9EC4, 0xFFE566)));
        s.Scatter(44, -9, 7, 0.1, (x, z) => s.Tuft(x, z, 0x4C9F3A));
        s.Skyline(0x3F9A55, 0x86CC62, jagged: false);
    }

    protected override Node[] Life() => [.. Braziers.Select(at => Weather.Fire(new(at.X, 0.9f, at.Z)))];

    static void Castle(Scenery s)
    {
        foreach (int side in (int[])[-1, 1])
        {
            s.Wall(side * 4.3, Back, 5, 1.7, 0, Stone);
            // Turned a quarter, a wall 12 long centred on z 2.4 reaches from -3.6 to 8.4, so its
            // far end meets the rear wall at Back.
            s.Wall(side * 6, 2.4, 12, 1.2, side * 90, Stone);
            // The inner towers hide the joints: the gate wall ends at x ±1.4 and the walls beside
            // it begin at ±1.8.
            s.Tower(side * 1.7, Back, 0.62, 2.5, Stone, Roof);
            s.Tower(side * 5.6, Back, 0.8, 2.3, Stone, Roof);
            using (s.Stand(side * 3.6, Back - 0.42))
            using (s.M.At((0, 1.6, 0), scale: 1.1))
                s.Pennant(Scenery.ArmyBlue);
        }

        s.Wall(0, Back, 2.8, 2.2, 0, Stone);
        // Stays in force to the end of the method, so the coordinates below are relative to the
        // gate's foot. Negative z points at the camera, and the door's layers step forward that
        // way.
        using var gate = s.Stand(0, Back - 0.42);
        s.M.Slab(0xE4E2EE, 0, Arch(0.98, 0.95), 0.1);
        s.M.Slab(Scenery.DarkWood, (0, 0, -0.03), Arch(0.8, 0.95), 0.1);
        for (int i = 0; i < 3; i++)
        {
            // Planks at x 0.14, 0.39 and 0.64, mirrored to make six. Their tops follow the arch:
            // about 1.64, 1.52 and 1.19 high. A fourth, at 0.89, would take the root of a negative
            // number and get NaN for its height.
            double x = 0.14 + i * 0.25;
            double height = 0.9 + Math.Sqrt(0.6 - (x + 0.08) * (x + 0.08));
            s.M.Box(Scenery.Wood, (x, height / 2, -0.08), (0.22, height, 0.04)).Mirrored();
        }
        foreach (double y in (double[])[0.35, 1])
            s.M.Box(Scenery.Iron, (0.4, y, -0.1), (0.74, 0.1, 0.04)).Mirrored();
        s.M.Ball(Scenery.Gold, (0.13, 0.68, -0.12), 0.06, sides: 5).Mirrored();
        s.M.Slab(
            Paint.Glowing(Scenery.Gold, 0.4f),
            (0, 2.02, -0.1),
            [(-0.24, 0.22), (0.24, 0.22), (0.24, -0.08), (0, -0.32), (-0.24, -0.08)],
            0.08
        );
    }

    /// <summary>
    /// Outline of an archway, from the right foot over the top to the left foot. Nine points cover
    /// the half circle in steps of 22.5 degrees; radius 0.98 and spring 0.95 put the top, at i = 4,
    /// at 1.93.
    /// </summary>
    static (double, double)[] Arch(double radius, double spring) =>
        [
            (radius, 0),
            .. Enumerable
                .Range(0, 9)
                .Select(i => (Math.Cos(i * Math.PI / 8) * radius, spring + Math.Sin(i * Math.PI / 8) * radius)),
            (-radius, 0),
        ];
}
