/*
 * Builds trees, bushes, flowers and other plants, each in its own frame from Stand, with y rising
 * from the root. The caller gives Palm its turn; the others draw a random one, so repeated plants
 * differ and each call moves the dice on. Optional paints switch on extras such as snow, fruit,
 * moss or a bloom, and are skipped when null. Tree makes its foliage through Crown, which depends
 * on the tree's frame being open.
 */
namespace Musterfield.Scenes;

sealed partial class Scenery
{
    const uint Bark = 0x7A5136;

    public void Pine(double x, double z, double size, Paint needles, Paint? snow = null)
    {
        using var _ = Stand(x, z, size, Any(0, 360), girth: 0.8, height: 2.6);
        M.Lathe(Bark, 0, [(0.17, 0), (0.12, 0.6)], sides: 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.45, 1.07 and 1.69, with radii of 0.88, 0.67 and 0.46. Each is
            // 1.2 tall but the next starts only 0.62 higher, so they overlap and hide the trunk
            // between them.
            var (y, radius) = (0.45 + tier * 0.62, 0.88 - tier * 0.21);
            M.Lathe(needles.Shaded(0.82f), (0, y, 0), [(radius, 0), (0, 1.2)])
                .Fading(needles.Shaded(1.3f))
                .Turned(0, tier * 25, 0)
                .Faceted();
            // Where the snow starts, the tier has narrowed to 0.75 of its radius and the snow has
            // 0.82; its tip is also 0.06 higher, so it stays outside the needles. It repeats the
            // tier's turn to keep their facets in line.
            if (snow is { } cap)
                M.Lathe(cap, (0, y + 0.3, 0), [(radius * 0.82, 0), (0, 0.96)]).Turned(0, tier * 25, 0);
        }
    }

    public void Tree(double x, double z, double size, Paint leaves, Paint? fruit = null)
    {
        using var _ = Stand(x, z, size, Any(-50, 50), girth: 0.9, height: 2.4);
        M.Lathe(Bark, 0, [(0.28, 0), (0.16, 0.25), (0.14, 1.2)], sides: 5);
        Crown(leaves, (0, 1.8, 0.1), 0.78);
        Crown(leaves, (-0.52, 1.3, -0.15), 0.55);
        Crown(leaves, (0.5, 1.38, -0.22), 0.52);
        // The fruit is set by hand near the surface of the crowns above, on their front, so a
        // crown that moves must take its fruit along.
        if (fruit is { } color)
            foreach (
                var at in new Xyz[]
                {
                    (0.15, 2.15, -0.52),
                    (-0.62, 1.55, -0.58),
                    (0.62, 1.62, -0.62),
                    (-0.35, 2.4, -0.12),
                }
            )
                M.Ball(color, at, 0.09, sides: 5);
    }

    public void Bush(double x, double z, double size, Paint leaves)
    {
        using var _ = Stand(x, z, size, Any(0, 360), girth: 0.5, height: 0.5);
        M.Ball(leaves.Shaded(0.8f), (0, 0.22, 0), (0.38, 0.34, 0.38), sides: 8).Fading(leaves.Shaded(1.25f));
        M.Ball(leaves.Shaded(0.8f), (0.36, 0.1, 0), 0.24, sides: 7).Fading(leaves.Shaded(1.15f)).Around(3);
    }

    public void Tuft(double x, double z, Paint grass, double size = 1)
    {
        using var _ = Stand(x, z, size * Any(0.8, 1.25), Any(-30, 30));
        for (int blade = -1; blade <= 1; blade++)
            M.Lathe(grass, (blade * 0.06, 0, 0), [(0.045, 0), (0, blade == 0 ? 0.3 : 0.22)], sides: 3)
                .Fading(grass.Shaded(1.3f))
                .Turned(25, 0, -blade * 28);
    }

    public void Flowers(double x, double z, uint petals)
    {
        using var _ = Stand(x, z, 1, Any(0, 360), girth: 0.2);
        foreach (var at in new Vector3[] { new(0, 0.14f, 0), new(0.22f, 0.1f, 0.08f), new(0.04f, 0.08f, -0.22f) })
        {
            M.Disc(petals, at, 0.09, sides: 5);
            // Raised by 0.01, for two discs at one height would flicker through each other.
            M.Disc(0xFFC83D, at + Vector3.UnitY * 0.01f, 0.036, sides: 4);
        }
    }

    public void Mushroom(double x, double z, double size, Paint cap)
    {
        using var _ = Stand(x, z, size, Any(-40, 40), girth: 0.5, height: 0.8);
        M.Lathe(new Paint(Color.Hex(0xF3E6CF), Glow: cap.Glow / 2), 0, [(0.2, 0), (0.13, 0.6)], sides: 6);
        M.Dome(cap.Shaded(0.85f), (0, 0.55, 0), (0.55, 0.4, 0.55), sides: 12).Fading(cap.Shaded(1.15f));
        // The outer frame squashes a unit ball into the shape of the cap, and the inner one turns
        // within it, so a spot at 1.005 lands just above the surface at any tilt. With the frames
        // swapped, the tilted spots would leave the cap.
        foreach (var (tilt, way) in new[] { (8, 0), (48, 140), (52, 215), (50, 290), (50, 60) })
            using (M.At((0, 0.55, 0), scale: (0.55, 0.4, 0.55)))
            using (M.At(0, (tilt, way, 0)))
                M.Disc(new Paint(Color.Hex(0xFFF8E8), Glow: cap.Glow), (0, 1.005, 0), 0.17, sides: 6);
    }

    public void Palm(double x, double z, double size, double turn)
    {
        using var _ = Stand(x, z, size, turn, girth: 0.7, height: 2.6);
        M.Tube(0x9A6B40, [(0, 0, 0, 0.18), (0.1, 0.8, 0, 0.13), (0.32, 1.6, 0, 0.11), (0.65, 2.2, 0, 0.1)], sides: 5)
            .Fading(0xC8975A);
        // The leaves spring from the trunk's last point, so the two must be changed together.
        using var top = M.At((0.65, 2.2, 0));
        M.Ball(0x6B4426, (0.13, -0.08, 0), 0.11, sides: 5).Around(3);
        // The frond grows along z and fades along it, so the fading comes before Around, while z
        // still points outward for the only frond there is.
        M.Tube(0x2F9447, [(0, 0, 0, 0.05), (0, 0.9, 0.45, 0.24), (0, 0.4, 0.9, 0.2), (0, -1.3, 1.25, 0)], sides: 4)
            .Scaled((1, 0.3, 1))
            .Fading(0x7FD157, Vector3.UnitZ)
            .Around(7);
    }

    public void Cactus(double x, double z, double size)
    {
        using var _ = Stand(x, z, size, Any(-30, 30), girth: 0.35, height: 1.2);
        M.Capsule(0x3F9A55, 0, (0, 1, 0), 0.2).Fading(0x74C86A);
        M.Tube(
            0x4FAA5C,
            [(0, 0.45, 0, 0.1), (0.38, 0.5, 0, 0.12), (0.42, 0.85, 0, 0.12), (0.42, 0.95, 0, 0)],
            sides: 5
        );
        M.Tube(
            0x4FAA5C,
            [(0, 0.3, 0, 0.1), (-0.36, 0.35, 0, 0.11), (-0.4, 0.62, 0, 0.11), (-0.4, 0.72, 0, 0)],
            sides: 5
        );
        // The capsule's axis ends at 1 and its radius adds 0.2, so the flower sits on its very
        // top.
        M.Ball(0xFF6F9C, (0, 1.2, 0), 0.085, sides: 5);
    }

    public void DeadTree(double x, double z, double size, Paint bark, Paint? moss = null)
    {
        using var _ = Stand(x, z, size, Any(-40, 40), girth: moss is null ? 0.45 : 0.9, height: 2);
        M.Tube(
            bark,
            [(0, 0, 0, 0.34), (0.03, 0.35, 0, 0.19), (-0.12, 1.1, 0, 0.15), (0.1, 1.7, 0, 0.1), (0, 2.3, 0, 0)],
            sides: 5
        );
        M.Tube(bark, [(-0.08, 0.9, 0, 0.11), (-0.6, 1.25, -0.1, 0.08), (-0.72, 1.85, -0.1, 0)], sides: 4);
        M.Tube(bark, [(0, 1.3, 0, 0.1), (0.55, 1.5, -0.1, 0.07), (0.85, 2, 0, 0)], sides: 4);
        // A bare tree is finished here. With moss, the girth given to Stand is already 0.9 instead
        // of 0.45, to allow for the wider crowns.
        if (moss is not { } leaves)
            return;
        foreach (
            var (at, radius) in new (Xyz, double)[]
            {
                ((0, 2.1, 0.1), 0.8),
                ((-0.72, 1.65, -0.2), 0.55),
                ((0.75, 1.75, -0.15), 0.55),
            }
        )
            using (M.At(at, scale: radius))
            {
                // The frame is scaled by the crown's radius, so one set of measures fits all
                // three: a strand of 1.1 is 0.88 long on the crown of 0.8 and about 0.6 on the
                // others.
                M.Dome(leaves, 0, (1, 0.65, 1)).Fading(leaves.Shaded(1.18f));
                M.Lathe(leaves.Shaded(0.75f), (0, 0.05, -0.8), [(0, -1.1), (0.2, 0)], sides: 3)
                    .Fading(leaves)
                    .Around(5, 50);
            }
    }

    public void Reeds(double x, double z, Paint stalk)
    {
        using var _ = Stand(x, z, Any(0.8, 1.2), Any(-40, 40), girth: 0.2);
        for (int i = -1; i <= 1; i++)
            using (M.At((i * 0.1, 0, 0), (0, 0, -i * 13), i == 0 ? 1 : 0.8))
            {
                M.Lathe(stalk, 0, [(0.04, 0), (0, 0.95)], sides: 3);
                M.Cylinder(0x8A5632, (0, 0.58, 0), (0, 0.8, 0), 0.05, sides: 4);
            }
    }

    public void LilyPad(double x, double z, Paint leaf, Paint? bloom = null)
    {
        using var _ = Stand(x, z, Any(0.7, 1.2), Any(0, 360));
        // The arc stops 45 degrees short of a circle, which leaves the notch in the leaf. The lift
        // of 0.01 keeps it off the ground at y = 0, and the bloom starts higher still.
        M.Lathe(leaf, (0, 0.01, 0), [(0.26, 0), (0, 0)], sides: 8, arc: 315);
        if (bloom is { } petals)
            M.Lathe(petals, (0, 0.02, 0), [(0.04, 0), (0.11, 0.04), (0, 0.2)], sides: 3).Turned(45, 0, 0).Around(5);
    }

    public void Pumpkin(double x, double z, double size)
    {
        using var _ = Stand(x, z, size, Any(0, 360), girth: 0.3, height: 0.35);
        // Five balls, each 0.11 off the axis and 0.19 in radius, overlap in the middle and leave
        // grooves between them.
        M.Ball(0xE8701E, (0.11, 0.19, 0), (0.19, 0.2, 0.17), sides: 6).Fading(0xFFA53C).Around(5);
        M.Cylinder(0x5E7F2E, (0, 0.33, 0), (0.04, 0.49, 0), 0.045, sides: 4);
    }

    /// <summary>
    /// Crowns whose frame stands nearer than z = 13 get nine sides and the rest seven, as distance
    /// hides the coarser shape. The test uses the origin of the open frame, not at, so all crowns
    /// of one tree agree.
    /// </summary>
    void Crown(Paint leaves, Xyz at, double radius) =>
        M.Ball(leaves.Shaded(0.72f), at, (radius, radius * 0.88, radius), sides: M.Locate(0).Z < 13 ? 9 : 7)
            .Fading(leaves.Shaded(1.2f));
}
