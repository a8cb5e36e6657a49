/*
 * Describes a ruined temple court in the desert through the overrides of Place. Compose lays sand,
 * pond and paved field, then a slab path, the gate and three pyramids behind it, then columns,
 * plants and urns, and finally scatters rocks and cacti. Gate, Pyramid and Urn each open a stand
 * and model their piece around its own origin, which is closed when the method returns. Life adds
 * only drifting dust.
 */
namespace Musterfield.Scenes;

/// <summary>The court of a fallen temple, beside an oasis.</summary>
sealed class DesertRuins : Place
{
    const uint Stone = 0xF3DDB2;
    const uint Turquoise = 0x35B0B0;

    protected override Color Shadow => Color.Hex(0x8A4438).WithAlpha(0.33f);

    protected override Lighting Light() =>
        new()
        {
            ToSun = new(0.55f, 0.72f, -0.42f),
            Sun = new(1.05f, 1.01f, 0.93f),
            Shade = new(0.72f, 0.6f, 0.7f),
            Sky = Color.Hex(0xFFE0B0),
        };

    protected override void Compose(Scenery s)
    {
        s.Ground.Land(0xE8AC5C, 0xF2C070);
        // Each sprinkled point becomes a shallow wave in the sand, 2.4 wide and centred on that
        // point.
        s.Sprinkle(
            30,
            -9,
            21,
            (x, z) =>
                s.Ground.Ribbon(
                    s.OneOf(0xDFA052, 0xF8CF86),
                    0.2,
                    [(x - 1.2, z - 0.1), (x - 0.4, z + 0.15), (x + 0.4, z - 0.05), (x + 1.2, z + 0.2)]
                )
        );
        s.Pond(4.3, 8.2, 2.3, 1.75, (0x9DBB52, 0), (0xF7E2A8, 0.3), (0xBDF5EA, 0.46), (0x3CC8CC, 0.55), (0x25A9C6, 1));
        s.Field(0xCF9350, 0xCBA26C, 0xD0AA78, ragged: 0);
        s.Paving(1.2, 0.92, 0.06, 0xE9CFA0, 0xE4C796, 0xEDD6AA);
        s.Emblem(0x7CC2B4, 0xEDD6AA);
        s.Drifts(0xEFBA69, 0xCF9350);
        // Ten slabs from z 5.7 to 13.35, leading through the gate at 7.6. The claim stays on x 0
        // although the slab itself is shifted by up to 0.1.
        for (double z = 5.7; z < 14; z += 0.85)
        {
            s.Ground.Plate(s.OneOf(0xE9CFA0, 0xDDBD8A), s.Any(-0.1, 0.1), z, 0.75, 0.36, 0.1);
            s.Claim(0, z, 0.8);
        }
        s.Kerb(0xD9A56C, gaps: 0.45);

        Gate(s, 7.6);
        Pyramid(s, -4.6, 14, 1);
        Pyramid(s, 4.5, 19, 1.2);
        Pyramid(s, -3, 26, 2);
        s.Standards();
        // A column counts as whole above 1.8, so the two of height 2 are whole and the other five
        // are broken stumps. Changing a height can therefore change the kind of column.
        foreach (
            var (x, z, height) in new[]
            {
                (-4.6, 3.9, 2),
                (-4.55, 1.9, 0.9),
                (-4.5, 0, 1.5),
                (4.6, 3.9, 1.1),
                (4.6, 1.9, 2),
                (4.5, 0, 0.7),
                (-2.7, -7.5, 0.7),
            }
        )
            s.Column(x, z, height, Stone, whole: height > 1.8);
        s.Palm(2.9, 9.9, 1.15, 20);
        s.Palm(5.6, 10, 1.3, 170);
        s.Palm(6, 6.1, 1.05, 200);
        s.Reeds(2.6, 7.5, 0x5FA545);
        s.Reeds(4.4, 6.7, 0x5FA545);
        s.Ribs(-4.1, 9.2, 0.95, -55);
        s.Cactus(-5.6, 5.9, 1.2);
        s.Cactus(2.6, -7.7, 0.8);
        foreach (var (x, z, size) in new[] { (-2.1, 5.8, 1), (-1.6, 6, 0.7), (2, 5.9, 0.9), (-1.8, -7.3, 0.8) })
            Urn(s, x, z, size);

        s.Scatter(7, 11, 21, 1, (x, z) => s.Crag(x, z, s.Any(0.8, 1.4), s.Any(0.9, 2.2), 0xC9713F, 0xEBA65E));
        s.Scatter(9, 5, 18, 0.5, (x, z) => s.Cactus(x, z, s.Any(0.7, 1.2)));
        s.Scatter(16, -9, 15, 0.3, (x, z) => s.Boulder(x, z, s.Any(0.3, 0.75), s.OneOf(0xC98450, 0xE2BE88)));
        s.Scatter(30, -9, 13, 0.1, (x, z) => s.Tuft(x, z, 0xA89440));
        s.Skyline(0xDD9A50, 0xF8CE84, jagged: false);
    }

    protected override Node[] Life() => [Weather.Rising(Art.FxDot, 14, 0.08f, 0.7f, 0xFFF4D0)];

    static void Gate(Scenery s, double z)
    {
        // The columns take yard coordinates, so they are placed before the stand below moves the
        // origin to the gate.
        s.Column(-1.3, z, 2.2, Stone, whole: true);
        s.Column(1.3, z, 2.2, Stone, whole: true);
        using var _ = s.Stand(0, z);
        s.M.Box(Stone, (0, 2.6, 0), (3.5, 0.46, 0.7), 0.05);
        // Slightly deeper than the lintel, 0.73 against 0.7, so that the band shows on its faces
        // instead of being buried in the stone.
        s.M.Box(Turquoise, (0, 2.6, 0), (3.2, 0.14, 0.73));
        s.M.Box(0xE2BE88, (-0.45, 2.93, 0), (2.1, 0.22, 0.6), 0.05);
        s.M.Cylinder(Paint.Glowing(Scenery.Gold, 0.4f), (0, 2.65, -0.3), (0, 2.65, -0.44), 0.34, sides: 10);
    }

    static void Pyramid(Scenery s, double x, double z, double size)
    {
        using var _ = s.Stand(x, z, size, 20, girth: 2.6, height: 2.5);
        // Each step is 0.4 high and centred 0.4 above the last, so they stack without gaps up to
        // 2.4, where the capstone begins. The sides shrink from 4 to 0.9.
        for (int step = 0; step < 6; step++)
            s.M.Box(
                step % 2 == 0 ? 0xE6B877 : 0xF0CB8Eu,
                (0, 0.2 + step * 0.4, 0),
                (4 - step * 0.62, 0.4, 4 - step * 0.62)
            );
        // With four sides this is a small pyramid; the turn of 45 lines its edges up with the
        // square steps.
        s.M.Lathe(Scenery.Gold, (0, 2.4, 0), [(0.5, 0), (0, 0.6)], sides: 4).Turned(0, 45, 0).Faceted();
        // The doorway's front is at z -2.03, just proud of the lowest step's face at -2. Its back
        // reaches -1.69, the face of the second step, so no gap opens above the first.
        s.M.Box(0x5A3A3A, (0, 0.36, -1.86), (0.55, 0.72, 0.34));
        s.M.Box(Turquoise, (0, 0.78, -1.84), (0.8, 0.14, 0.44));
    }

    static void Urn(Scenery s, double x, double z, double size)
    {
        using var _ = s.Stand(x, z, size, girth: 0.27, height: 0.6);
        s.M.Lathe(
            0xCB6238,
            0,
            [(0.13, 0), (0.27, 0.25), (0.24, 0.42), (0.12, 0.54), (0.18, 0.64), (0.11, 0.64)],
            sides: 8
        );
        // The glaze is a separate band whose radii are about 0.01 larger than the body's at the
        // same heights, which keeps it visible.
        s.M.Lathe(Turquoise, 0, [(0.277, 0.26), (0.26, 0.36)], sides: 8);
        // The dark mouth lies just below the rim and is wider than the opening, 0.12 against 0.11,
        // so its edge stays hidden.
        s.M.Disc(0x4A2A28, (0, 0.63, 0), 0.12, sides: 8);
    }
}
