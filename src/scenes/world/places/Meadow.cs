/*
 * Describes a green clearing crossed by a stream, through the overrides of Place. Compose lays the
 * grass, path, stream and field, then the bridge, mill, sheep and other fixed pieces, then
 * scatters trees, bushes and flowers. The mill is split in two: Compose places the still building,
 * while Life hangs the turning sails in front of it, both from the Mill position.
 */
namespace Musterfield.Scenes;

/// <summary>A clearing by a stream, with a mill and sheep.</summary>
sealed class Meadow : Place
{
    /// <summary>
    /// Used for the building and for its sails, so changing it moves both.
    /// </summary>
    static readonly Vector3 Mill = new(-4.3f, 0, 9.7f);

    /// <summary>
    /// Built on first use and kept, so later calls of Life reuse the same mesh. It is modelled
    /// around the hub at the origin, which lets Life spin it by rotation alone.
    /// </summary>
    static readonly Lazy<Mesh> Sails = MeshNodes.Once(m =>
    {
        m.Cylinder(Scenery.DarkWood, (0, 0, -0.12), (0, 0, 0.4), 0.13);
        // One arm is modelled pointing up and repeated at 0, 90, 180 and 270 degrees. The cloth
        // lies to one side of its spar, from x 0.02 to 0.44, and the red stripe sits 0.01 further
        // forward so that it shows on the cloth.
        for (int i = 0; i < 4; i++)
            using (m.At(0, (0, 0, i * 90)))
            {
                m.Box(Scenery.DarkWood, (0, 0.85, 0), (0.08, 1.7, 0.08));
                m.Box(Paint.Glowing(Scenery.Cloth, 0.4f), (0.23, 1.05, 0), (0.42, 1.2, 0.03));
                m.Box(Scenery.EnemyRed, (0.23, 1.45, -0.01), (0.42, 0.16, 0.03));
            }
    });

    protected override Color Shadow => Color.Hex(0x14503C).WithAlpha(0.34f);

    protected override Lighting Light() => new() { Sky = Color.Hex(0xBDE8DC) };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0x66B544, 0x7FC74C);
        s.Sprinkle(
            34,
            -9,
            20,
            (x, z) => s.Ground.Blob(s.OneOf(0x8BCF54, 0x5DAC42, 0x76C24A), x, z, s.Any(0.6, 1.5), s.Any(0.4, 0.9))
        );
        s.Course(
            [(0, 4.5), (0, 7.5), (0.4, 10), (1.6, 13), (0.5, 17), (-1, 22), (0, 28)],
            (0xB9A25E, 1.6),
            (0xE3C88A, 1.3)
        );
        s.Course([(0.3, -12), (-0.3, -8.5), (0, -6)], (0xB9A25E, 1.6), (0xE3C88A, 1.3));
        // Five bands from widest to narrowest, 2 down to 0.65: green bank, sand, then three shades
        // of water. The stream passes through (0, 7.4), where the bridge stands, so a change to
        // that point must be made to the bridge as well.
        s.Course(
            [(-11, 6), (-6.5, 6.4), (-3, 7.6), (0, 7.4), (3, 7.7), (5.5, 7), (11, 8.6)],
            (0x4E9A45, 2),
            (0xD9CF96, 1.75),
            (0xB8F0F5, 1.45),
            (0x54BFE8, 1.28),
            (0x3FA6E0, 0.65)
        );
        s.Field(0xB9A25E, 0xDDBF80, 0xEBD49B, ragged: 0.1);
        // The larger patches are laid before the emblem and the small specks after it, so the
        // emblem looks worn without being covered by a big patch.
        s.Wear(24, 0.65, 0xEDD8A2, 0xDCBE80);
        s.Emblem(0xD2B273, 0xEBD49B);
        s.Wear(60, 0.12, 0xC9A96B, 0xF5E5B8);
        s.Drifts(0x76C24A, 0x4E9A45);

        s.Bridge(0, 7.4, 2.3, 0xCF9A5C, Scenery.DarkWood);
        s.Windmill(Mill.X, Mill.Z);
        s.Standards();
        s.Fence(Scenery.Wood, (2, 9.3), (2.9, 9.1), (3.8, 9), (4.7, 8.8), (5.6, 8.8));
        s.Fence(Scenery.Wood, (-4.35, -0.8), (-4.3, 0.1), (-4.35, 1), (-4.3, 1.9));
        s.Fence(Scenery.Wood, (1.3, -7.2), (2.1, -7.15), (2.9, -7.25), (3.7, -7.1));
        Sheep(s, 3, 10.1, 60);
        Sheep(s, 4.4, 9.9, -40);
        Sheep(s, 3.7, 11.3, 110);
        s.HayBale(-2.1, 9.5, 20);
        s.Barrel(-1.5, 5.7);
        s.Crate(-2.15, 5.75);
        s.Logs(1.9, 5.75, 65);
        s.Tree(5.3, 4.4, 1.05, 0x58B83E, 0xF04A3C);
        s.Tree(-5.4, 3.7, 1.1, 0x6CC440);
        s.Pine(5.3, 1.2, 0.95, 0x2E9660);
        s.Mushroom(4.35, -0.4, 0.5, 0xEE4B3E);
        s.Mushroom(4.6, -0.85, 0.34, 0xEE4B3E);
        s.Mushroom(-2.3, -7.3, 0.5, 0xEE4B3E);
        s.Bush(-3.1, -7.5, 1.2, 0x4DAA42);
        s.Boulder(-1.6, -8.3, 0.7, 0xA5A8B8);
        // The pad at x 2.9 gets no flower; the other three do.
        foreach (var (x, z) in new[] { (-2.2, 7.6), (2.4, 7.5), (2.9, 7.9), (-4.8, 7) })
            s.LilyPad(x, z, 0x6FCB55, x > 2.5 ? null : 0xFFB3D1);
        s.Reeds(-3.6, 6.6, 0x4C9C3C);
        s.Reeds(4.3, 6.6, 0x4C9C3C);

        s.Scatter(
            26,
            11.5,
            21,
            0.75,
            (x, z) =>
            {
                // About 62 in 100 are pines, the rest broad-leaved trees.
                if (s.Any(0, 1) < 0.62)
                    s.Pine(x, z, s.Any(1, 1.45), s.OneOf(0x2E9660, 0x27875F, 0x3AA45C));
                else
                    s.Tree(x, z, s.Any(1, 1.3), s.OneOf(0x58B83E, 0x7CC842));
            }
        );
        s.Scatter(24, 22.1, 26, 0.6, (x, z) => s.Pine(x, z, s.Any(1.2, 1.7), 0x2E9660));
        s.Scatter(10, -6, 12, 0.4, (x, z) => s.Bush(x, z, s.Any(0.7, 1.1), s.OneOf(0x56B544, 0x48A84C)));
        s.Scatter(6, -8, 12, 0.3, (x, z) => s.Boulder(x, z, s.Any(0.4, 0.7), 0xA5A8B8));
        // White is listed twice to make it come up more often than the other colours.
        s.Scatter(
            34,
            -9,
            12,
            0.2,
            (x, z) => s.Flowers(x, z, s.OneOf(0xFFFFFF, 0xFFFFFF, 0xFF9EC4, 0xFFE566, 0xB9A4FF))
        );
        s.Scatter(60, -9, 12, 0.1, (x, z) => s.Tuft(x, z, 0x4C9F3A));
        s.Skyline(0x3F9A55, 0x86CC62, jagged: false);
    }

    protected override Node[] Life()
    {
        var sails = MeshNodes.Drawn("Sails", Sails.Value);
        // The hub is 2.4 up and 1.05 towards the camera from the mill's foot, which puts the sails
        // in front of the building.
        sails.LocalPosition = Mill + new Vector3(0, 2.4f, -1.05f);
        return
        [
            sails.Looping(14, (node, t) => node.LocalRotation = Turn.Degrees(12, 0, 25 + 360 * t)),
            Weather.Rising(Art.FxDot, 12, 0.1f, 1.2f, 0xFFFFFF, 0xFFF2A8),
        ];
    }

    /// <summary>
    /// The sheep faces negative z before its turn is applied. An ear and a leg are modelled once
    /// and repeated by Mirrored and Around.
    /// </summary>
    static void Sheep(Scenery s, double x, double z, double turn)
    {
        const uint Face = 0x4A4054;
        using var _ = s.Stand(x, z, 1, turn, girth: 0.42, height: 0.6);
        s.M.Ball(0xE8E4E4, (0, 0.4, 0), (0.32, 0.29, 0.42)).Fading(0xFFFFFF);
        s.M.Ball(Face, (0, 0.5, -0.44), (0.14, 0.15, 0.18), sides: 6);
        s.M.Ball(0xFFFFFF, (0, 0.63, -0.38), 0.12, sides: 5);
        s.M.Box(Face, (0.18, 0.54, -0.4), (0.16, 0.04, 0.08)).Mirrored();
        // The legs reach up to 0.2, a little above the belly at that point, so they join the body
        // without a gap.
        s.M.Box(Face, (0.16, 0.1, 0.16), (0.08, 0.2, 0.08)).Around(4);
    }
}
