/*
 * Describes a snowy mountain pass through the overrides of Place. Compose lays the snow, a trodden
 * path, the frozen pond and the paved field, then the hut with its light, the snowman, fences and
 * ice crystals, and finally scatters crags, pines and boulders. Snow is passed along as the second
 * colour of the roof, trees and rocks, so changing it recolours their caps together. Life adds
 * snowfall and the hut's smoke.
 */
namespace Musterfield.Scenes;

/// <summary>A mountain pass in winter, with a hut and a frozen pond.</summary>
sealed class Snowfield : Place
{
    const uint Snow = 0xF6FAFF;
    const uint Rock = 0x7F8CAE;

    protected override Color Shadow => Color.Hex(0x4A68C0).WithAlpha(0.28f);

    /// <summary>
    /// ToSun is not set here, so the sun keeps the direction that Lighting gives it by default.
    /// </summary>
    protected override Lighting Light() =>
        new()
        {
            Sun = new(1.02f, 1.02f, 1.02f),
            Shade = new(0.64f, 0.7f, 0.9f),
            Rim = new(0.1f, 0.13f, 0.16f),
            Sky = Color.Hex(0xCFE4FA),
        };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0xD9E8FA, 0xF0F7FF);
        s.Sprinkle(
            34,
            -9,
            20,
            (x, z) => s.Ground.Blob(s.OneOf(0xF8FBFF, 0xD2E2F7), x, z, s.Any(0.7, 1.6), s.Any(0.3, 0.7))
        );
        s.Course([(0, 4.5), (0.2, 7), (1.1, 9.5), (0.2, 13), (-1, 17), (0.5, 23)], (0xC5D6F0, 1.3), (0xB4C6E4, 0.8));
        s.Pond(-3.7, 8.2, 2.4, 1.6, (0xFFFFFF, 0), (0x7DBCE8, 0.18), (0xA5E0F7, 0.3), (0xC2EEFC, 0.8));
        // Three slanting streaks of light on the ice. Their positions are fixed to suit the pond
        // centred on (-3.7, 8.2) and have to move with it.
        foreach (var (x, z) in new[] { (-4.6, 8.1), (-3.9, 7.9), (-2.9, 8.4) })
            s.Ground.Ribbon(0xF0FCFF, 0.16, [(x - 0.3, z - 0.35), (x + 0.3, z + 0.35)]);
        s.Field(0xC0D2EE, 0x9DAECE, 0xA6B6D4, ragged: 0.08);
        s.Paving(0.9, 0.79, 0.04, 0xBFCCE2, 0xB8C6DF, 0xC6D2E6);
        s.Emblem(0xF0F7FF, 0xA6BEE4);
        s.Drifts(0xF0F7FF, 0xC0D2EE);
        s.Kerb(0x66739A, 0xC5D2EA, gaps: 0.35);

        s.House(3.7, 8.9, 1.1, 22, 0xA86C42, Snow);
        // The light lies on the snow in front of the hut, 1.5 nearer the camera than its centre.
        // It has its own coordinates, as does the smoke in Life, so moving the hut means changing
        // those too.
        s.Shine(0xFFD873, 3.3, 7.4, 1.3);
        s.Logs(5.5, 7.4, 30);
        s.Lantern(-1.2, 6.1);
        s.Standards();
        Snowman(s, 1.9, 6.2, 1);

        s.Fence(Scenery.DarkWood, (4.4, -0.7), (4.35, 0.2), (4.4, 1.1), (4.45, 2));
        s.Fence(Scenery.DarkWood, (0.9, -7.3), (1.7, -7.2), (2.5, -7.3), (3.3, -7.2));
        foreach (
            var (x, z, size) in new[]
            {
                (-4.5, 0.4, 1),
                (-5.6, 6.3, 1.3),
                (-1.6, 9.9, 1.1),
                (4.4, -3.2, 0.7),
                (1.7, -8.3, 0.6),
            }
        )
            s.Crystals(x, z, size, Paint.Glowing(0x4FB0F0, 0.3f), Paint.Glowing(0xDDFAFF, 0.4f));
        foreach (var (x, z) in new[] { (-5.2, 3.6), (5.3, 4.2), (-5.3, 1.7) })
            s.Pine(x, z, 1.05, 0x24786C, Snow);

        s.Scatter(5, 11, 20, 1.1, (x, z) => s.Crag(x, z, s.Any(0.9, 1.4), s.Any(0.8, 1.8), Rock, Snow));
        s.Scatter(26, 9.5, 21, 0.7, (x, z) => s.Pine(x, z, s.Any(0.9, 1.5), s.OneOf(0x24786C, 0x2C8872), Snow));
        s.Scatter(16, 22.1, 25, 0.6, (x, z) => s.Pine(x, z, s.Any(1.2, 1.6), 0x24786C, Snow));
        s.Scatter(7, -7, 12, 0.35, (x, z) => s.Boulder(x, z, s.Any(0.45, 0.9), Rock, Snow));
        s.Scatter(7, -9, 12, 0.4, (x, z) => s.Pine(x, z, s.Any(0.35, 0.5), 0x2C8872, Snow));
        s.Scatter(20, -9, 11, 0.1, (x, z) => s.Tuft(x, z, 0x9A8C78, 0.8));
        s.Skyline(0x6F84B8, 0xFFFFFF, jagged: true);
    }

    protected override Node[] Life() =>
        [Weather.Falling(Art.FxDot, 50, 0.09f, 6, 0xFFFFFF), Weather.Smoke(new(4.4f, 2.8f, 9), 0xFFFFFF)];

    /// <summary>
    /// Stacks two snowballs and dresses the joint between them. The turn comes from the position, x
    /// * 7, so at x 1.9 it is about 13.
    /// </summary>
    static void Snowman(Scenery s, double x, double z, double size)
    {
        const uint Coal = 0x332C44;
        using var _ = s.Stand(x, z, size, x * 7, girth: 0.45, height: 1.2);
        s.M.Ball(Snow, (0, 0.34, 0), 0.42, sides: 9);
        s.M.Ball(Snow, (0, 0.92, 0), 0.3, sides: 9);
        // The balls overlap from 0.62 to 0.76, and the scarf at 0.7 covers the seam.
        s.M.Torus(Scenery.EnemyRed, (0, 0.7, 0), 0.24, 0.075);
        s.M.Box(Scenery.EnemyRed, (0.16, 0.55, -0.35), (0.12, 0.3, 0.05)).Turned(25, 0, 10);
        // The carrot starts inside the head, whose surface here is about 0.3 from its centre, so
        // its base does not show.
        s.M.Cone(0xFF8A2B, (0, 0.95, -0.26), (0, 0.95, -0.56), 0.06, sides: 5);
        s.M.Ball(Coal, (0.11, 1.04, -0.245), 0.04, sides: 4).Mirrored();
        // The hat's brim starts at 1.15, below the head's top at 1.22, so it sits on the head
        // rather than floating; it is set back and tilted.
        s.M.Lathe(Coal, (0, 1.15, 0.07), [(0.25, 0), (0.16, 0.04), (0.18, 0.28), (0, 0.28)]).Turned(16, 0, 0);
        s.M.Cylinder(Scenery.DarkWood, (0.33, 0.55, 0), (0.75, 0.85, 0), 0.028, sides: 3).Mirrored();
    }
}
