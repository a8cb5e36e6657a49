/*
 * Builds stone props out of simple solids and paints the flat layers of the field. A prop method
 * first calls Stand, which picks the near or far builder as M and claims ground; the scope it
 * returns must stay open while shapes are added, since it places and scales them. Flat layers go
 * to Ground, where later calls are meant to cover earlier ones. Random choices share one
 * fixed-seed dice, so adding or reordering a draw changes what is built afterwards.
 */
namespace Musterfield.Scenes;

sealed partial class Scenery
{
    public void Boulder(double x, double z, double size, Paint stone, Paint? top = null)
    {
        using var _ = Stand(x, z, size, Any(0, 360), girth: 0.5, height: 0.5);
        M.Rock(stone.Shaded(0.85f), (0, 0.18, 0), (0.5, 0.45, 0.44), (int)Any(0, 99))
            .Fading(top ?? stone.Shaded(1.25f));
        M.Rock(stone, (0.45, 0.06, -0.2), 0.2, (int)Any(0, 99));
    }

    /// <summary>A row of hills that closes the view behind everything.</summary>
    public void Skyline(Paint foot, Paint peak, bool jagged)
    {
        // The back row starts 3 further right, so its hills (-16, -10, ...) stand in the gaps of
        // the front row (-19, -13, ...).
        for (int row = 0; row < 2; row++)
        for (double x = -19 + row * 3; x < 20; x += 6)
        {
            double height = Any(4.5, 6) + row * 3;
            // At z 29 and 35 both rows lie past Far, so they join the far mesh and cast no shadow.
            using var _ = Stand(x + Any(-1, 1), 29 + row * 6, 1, Any(0, 360));
            var hill = jagged
                ? M.Lathe(foot, 0, [(6.5, 0), (4, height * 0.7), (0, height * 1.4)], sides: 6).Faceted()
                : M.Dome(foot, 0, (6, height * 0.8, 6), sides: 12);
            hill.Fading(peak);
        }
    }

    /// <summary>A flat-topped outcrop.</summary>
    public void Crag(double x, double z, double radius, double height, Paint side, Paint top)
    {
        using var _ = Stand(x, z, 1, Any(0, 360), radius * 1.1, height);
        // Each pair is a radius and a height: the wall narrows to 0.94, juts out again as a ledge,
        // then draws in to 0.92, where the cap begins.
        M.Lathe(
                side.Shaded(0.8f),
                0,
                [(radius * 1.08, 0), (radius * 0.94, height * 0.55), (radius, height * 0.6), (radius * 0.92, height)],
                sides: 6
            )
            .Fading(side.Shaded(1.1f))
            .Faceted();
        M.Lathe(top, (0, height, 0), [(radius * 0.92, 0), (radius * 0.78, radius * 0.12), (0, radius * 0.12)], sides: 6)
            .Faceted();
    }

    public void Crystals(double x, double z, double size, Paint foot, Paint tip)
    {
        using var _ = Stand(x, z, size, Any(-40, 40), girth: 0.4, height: 0.8);
        // One nearly upright crystal stands among three shorter ones; the last is 1.2 * 0.42,
        // about 0.5 long, before size scales it.
        foreach (var (lean, way, length) in new[] { (6, 0, 1), (32, 100, 0.7), (36, 250, 0.6), (40, 180, 0.42) })
            M.Lathe(foot, 0, [(0.1, 0), (0.19, 0.85), (0, 1.2)], sides: 5)
                .Scaled(length)
                .Fading(tip)
                .Turned(lean, way, 0)
                .Faceted();
    }

    /// <summary>A column; one that is not whole ends in a broken stump.</summary>
    public void Column(double x, double z, double height, Paint stone, bool whole)
    {
        using var _ = Stand(x, z, 1, Any(-8, 8), girth: 0.45, height);
        M.Box(stone.Shaded(0.92f), (0, 0.11, 0), (0.76, 0.22, 0.76));
        M.Lathe(stone.Shaded(0.92f), 0, [(0.3, 0.2), (0.26, height), (0, height)], sides: 8).Fading(stone).Faceted();
        M.Lathe(0x35B0B0, 0, [(0.305, 0.42), (0.3, 0.56)], sides: 8);
        if (whole)
            M.Box(stone, (0, height + 0.08, 0), (0.72, 0.2, 0.72), 0.04);
        else
            M.Rock(stone, (0.04, height, 0.03), (0.24, 0.2, 0.22), (int)Any(0, 99));
    }

    /// <summary>Low stones round the field.</summary>
    public void Kerb(Paint stone, Paint? top = null, double gaps = 0)
    {
        foreach (var at in Ground.RoundedRectangle(new(3.84f, 5.77f), 0.1f, spacing: 0.62f))
        {
            // Only the two short ends have points this near x = 0, so the second test leaves an
            // opening in each. A gaps of 0.3 drops about a third of the other stones.
            if (Any(0, 1) < gaps || Math.Abs(at.X) < 0.9)
                continue;
            // The stones are longest along z, so those on the short ends take a quarter turn to
            // lie along the edge.
            using var _ = Stand(at.X, at.Y - 0.7, Any(0.85, 1.1), (Math.Abs(at.Y) > 5.6 ? 90 : 0) + Any(-9, 9));
            M.Rock(stone.Shaded((float)Any(0.85, 1.05)), (0, 0.03, 0), (0.18, 0.15, 0.3), (int)Any(0, 99))
                .Fading(top ?? stone.Shaded(1.2f));
        }
    }

    /// <summary>The floor that the armies stand on.</summary>
    public void Field(uint verge, uint floor, uint middle, double ragged)
    {
        Ground.Plate(verge, 0, -0.7, 4.05, 6, 0.9, ragged);
        Ground.Plate(floor, 0, -0.7, 3.8, 5.75, 0.7, ragged, middle);
    }

    /// <summary>Flagstones in courses over the field, with a share of them missing.</summary>
    public void Paving(double width, double depth, double missing, params uint[] colors)
    {
        // Width and depth are the steps of these loops and must be above zero, or they would not
        // end. Odd rows start half a width further left, which staggers the joints.
        int row = 0;
        for (double z = -6.2 + depth / 2; z < 4.9 - depth / 3; z += depth, row++)
        for (double x = -3.6 - row % 2 * width / 2; x < 3.55; x += width)
        {
            // Stones are cropped at the field's sides: with a width of 1.2, an odd row's first
            // spans -4.2 to -3 and is cut to -3.6 to -3.
            var (left, right) = (Math.Max(x, -3.6), Math.Min(x + width, 3.6));
            if (Any(0, 1) >= missing)
                Flagstone(OneOf(colors), (left + right) / 2, z, (right - left) / 2 - 0.03, depth / 2 - 0.03);
        }
    }

    /// <summary>Sand, snow or grass that has crept over the field's edge.</summary>
    public void Drifts(uint color, uint edge)
    {
        // The sine keeps some stretches of the rim and skips others. The array fixes each random
        // radius; left lazy, the two loops below would draw different ones.
        var rim = Ground
            .RoundedRectangle(new(4.1f, 6.05f), 0.9f, spacing: 0.5f)
            .Where(at => Math.Abs(at.X) > 1.4 && MathF.Sin(at.X * 1.1f + at.Y * 1.3f) > 0.1)
            .Select(at => (at.X, Z: at.Y - 0.7, Radius: Any(0.32, 0.6)))
            .ToArray();
        // The edge colour goes down first, pulled slightly inwards, so a thin rim of it shows on
        // the field's side.
        foreach (var (x, z, radius) in rim)
            Ground.Blob(edge, x * 0.98, z * 0.988, radius, radius);
        foreach (var (x, z, radius) in rim)
            Ground.Blob(color, x, z, radius, radius);
    }

    /// <summary>Scuffs and pebbles on the field.</summary>
    public void Wear(int count, double size, params uint[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            // The radius is at most size, and centres keep that far from the bounds, so scuffs
            // stay on the field.
            double radius = Any(0.4, 1) * size;
            Ground.Blob(OneOf(colors), Any(-3.5 + size, 3.5 - size), Any(-6 + size, 4.7 - size), radius, radius * 0.65);
        }
    }

    /// <summary>A ring and a star, painted where the armies meet.</summary>
    public void Emblem(uint paint, uint floor)
    {
        // The floor disc hides all but a ring 0.13 wide, and the star must follow it to show.
        Ground.Plate(paint, 0, -0.7, 1.05, 1.05, 1.04);
        Ground.Plate(floor, 0, -0.7, 0.92, 0.92, 0.91);
        Ground.Star(paint, 0, -0.7, 0.8);
    }

    /// <summary>The ribs of something huge.</summary>
    public void Ribs(double x, double z, double size, double turn)
    {
        const uint Bone = 0xF2E6D0;
        using var _ = Stand(x, z, size, turn, girth: 1, height: 0.4);
        // Ribs shrink from full size to 0.58 as they run back from the head, which lies at the -z
        // end.
        for (int i = 0; i < 4; i++)
            using (M.At((0, 0, i * 0.45 - 0.5), scale: 1 - i * 0.14))
                M.Tube(
                        Bone,
                        [(0.6, 0, 0, 0.09), (0.72, 0.5, 0, 0.085), (0.5, 0.95, 0, 0.07), (0.12, 1.15, 0, 0)],
                        sides: 4
                    )
                    .Mirrored();
        M.Box(Bone, (0, 0.25, -1.15), (0.62, 0.5, 0.55), 0.14);
        M.Box(Bone, (0, 0.14, -1.55), (0.4, 0.28, 0.45), 0.08);
        M.Ball(0x3A2A33, (0.16, 0.42, -1.36), 0.1, sides: 5).Mirrored();
        M.Tube(Bone, [(0.25, 0.42, -1.05, 0.1), (0.55, 0.55, -1, 0.07), (0.6, 0.9, -1.05, 0)], sides: 4).Mirrored();
    }

    // No two are worn quite alike.
    void Flagstone(uint color, double x, double z, double halfX, double halfZ)
    {
        var outline = Ground.RoundedRectangle(new((float)halfX, (float)halfZ), 0.1f);
        // Each point of the outline gets its own factor, so the edges come out uneven while the
        // joints stay open.
        Ground.Polygon(color, x, z, [.. outline.Select(at => at * (float)Any(0.95, 1.01))]);
    }
}
