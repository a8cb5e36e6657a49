/*
 * Builds houses, mills, wells, stalls, towers and walls out of simple solids. Each public method
 * opens a frame with Stand and holds it until it returns, so the numbers that follow are local to
 * the building: y rises from its foot, and its front faces -z. House and Windmill share Window,
 * which opens a further frame inside the building's own. Stall and Wall also make random choices
 * as they go, which moves the dice on for whatever is drawn next.
 */
namespace Musterfield.Scenes;

sealed partial class Scenery
{
    static readonly Paint WindowLight = Paint.Glowing(0xFFD96B);

    /// <summary>A timbered house with its gable to the front. Its chimney's top is at (0.55, 2.5, 0.3).</summary>
    public void House(double x, double z, double size, double turn, Paint wall, Paint roof, double stilts = 0)
    {
        using var _ = Stand(x, z, size, turn, girth: 1.35, height: 2);
        if (stilts > 0)
        {
            M.Box(DarkWood, (0.95, stilts / 2, 0.95), (0.14, stilts, 0.14)).Around(4);
            M.Box(Wood, (0, stilts, -0.15), (2.2, 0.1, 2.5));
        }
        // Lifts everything after it by the stilts, and by nothing when they are 0. The posts and
        // platform come before it because they are measured from the ground.
        using var raised = M.At((0, stilts, 0));
        M.Box(0x9A96A6, (0, 0.12, 0), (1.8, 0.24, 1.9));
        M.Slab(wall, 0, [(-0.85, 0), (0.85, 0), (0.85, 1.2), (0, 2.05), (-0.85, 1.2)], 1.8);
        // The courses step down by (0.36, -0.37), about 0.52 along the slope, but each is 0.62
        // wide, so they overlap. Their tilt of 39 degrees is flatter than the gable's 45, which
        // lifts each lower edge over the next course.
        for (int course = 0; course < 3; course++)
            M.Box(roof.Shaded(1.08f - course * 0.08f), (0.17 + course * 0.36, 2 - course * 0.37, 0), (0.62, 0.12, 2.15))
                .Turned(0, 0, -39)
                .Mirrored();
        M.Box(roof.Shaded(0.8f), (0, 2.2, 0), (0.18, 0.14, 2.22));
        M.Box(0x9A8A8C, (0.55, 2, 0.3), (0.32, 0.9, 0.32));
        M.Box(0x6F6470, (0.55, 2.45, 0.3), (0.4, 0.1, 0.4));

        M.Box(DarkWood, (0.82, 0.68, -0.88), (0.12, 1.1, 0.1)).Mirrored();
        M.Box(DarkWood, (0, 1.17, -0.9), (1.7, 0.1, 0.07));
        M.Slab(
            DarkWood,
            (-0.33, 0, -0.94),
            [(-0.24, 0), (0.24, 0), (0.24, 0.72), (0.12, 0.9), (-0.12, 0.9), (-0.24, 0.72)],
            0.06
        );
        Window((0.36, 0.7, -0.9), 0);
        Window((0, 1.5, -0.9), 0);
        // Window returns nothing to mirror, so Pair takes the whole call. The turn of 90 faces the
        // panes out of the side wall at x = -0.85.
        M.Pair(() => Window((-0.85, 0.7, 0), 90));
    }

    /// <summary>The sails are a node of their own, at (0, 2.5, -0.95) from its foot.</summary>
    public void Windmill(double x, double z)
    {
        using var _ = Stand(x, z, girth: 1.1, height: 3.2);
        M.Lathe(0xA6A2B2, 0, [(1.05, 0), (1, 0.5), (0.9, 0.5)], sides: 8).Faceted();
        M.Lathe(0xEADBBE, 0, [(0.95, 0.5), (0.68, 2.3)], sides: 8).Fading(Cloth).Faceted();
        // The cap starts at 2.25, just below the wall's top at 2.3, so no gap opens between them.
        M.Lathe(0xC8483A, (0, 2.25, 0), [(0.92, 0), (0.62, 0.6), (0, 1.15)], sides: 8).Fading(0xF0735A).Faceted();
        M.Slab(DarkWood, (0, 0, -1.02), [(-0.25, 0), (0.25, 0), (0.25, 0.7), (0, 0.9), (-0.25, 0.7)], 0.14);
        Window((0, 1.45, -0.8), 0);
    }

    public void Well(double x, double z, Paint roof)
    {
        using var _ = Stand(x, z, 1, 20, girth: 0.6, height: 1.3);
        M.Lathe(0xA9A5B4, 0, [(0.52, 0), (0.52, 0.45), (0.36, 0.45), (0.36, 0.25)], sides: 8).Faceted();
        // The radius of 0.38 exceeds the inner wall's 0.36, so the water's edge is buried in the
        // stone.
        M.Disc(0x3F9BD8, (0, 0.3, 0), 0.38, sides: 8);
        M.Box(DarkWood, (0.44, 0.85, 0), (0.09, 0.9, 0.09)).Mirrored();
        M.Cylinder(Wood, (-0.5, 0.95, 0), (0.5, 0.95, 0), 0.06, sides: 5);
        M.Box(roof, (0, 1.35, 0.19), (1.2, 0.07, 0.52)).Turned(36, 0, 0).Around(2);
    }

    public void Stall(double x, double z, double turn, uint stripe)
    {
        using var _ = Stand(x, z, 1, turn, girth: 0.85, height: 1.2);
        M.Box(Wood, (0, 0.24, -0.25), (1.4, 0.48, 0.7));
        M.Box(DarkWood, (0.68, 0.65, -0.1), (0.07, 1.3, 0.07)).Mirrored();
        M.Box(DarkWood, (0.68, 0.75, 0.5), (0.07, 1.5, 0.07)).Mirrored();
        for (int i = -2; i <= 2; i++)
        {
            // Strips -2, 0 and 2 take the stripe, so both outer ones are coloured. The remainder
            // of -1 is -1, which rightly counts as odd here.
            uint color = i % 2 == 0 ? stripe : Cloth;
            M.Box(color, (i * 0.31, 1.42, 0.2), (0.31, 0.04, 0.85)).Turned(-18, 0, 0);
            M.Box(color, (i * 0.31, 1.22, -0.2), (0.31, 0.16, 0.03));
            M.Ball(OneOf(0xE5433A, 0x9BCB3C, 0xFFB637), (i * 0.25, 0.55, -0.42), 0.12, sides: 5);
        }
    }

    /// <summary>A round tower with a pointed roof and a flag.</summary>
    public void Tower(double x, double z, double radius, double height, Paint stone, Paint roof)
    {
        using var _ = Stand(x, z, girth: radius * 1.15, height: height + 1);
        double wide = radius * 1.18;
        // The profile climbs steadily only if height is at least 1, where 0.5 and height - 0.5
        // meet. For a radius of 1 and a height of 3, the roof's tip is at 5 and the pole's at
        // 5.45.
        M.Lathe(
                stone.Shaded(0.85f),
                0,
                [(radius * 1.12, 0), (radius, 0.5), (radius, height - 0.5), (wide, height - 0.3), (wide, height)],
                sides: 10
            )
            .Fading(stone.Shaded(1.1f))
            .Faceted();
        M.Lathe(
                roof.Shaded(0.85f),
                (0, height, 0),
                [(wide * 1.12, -0.04), (wide * 0.55, radius * 0.8), (0, radius * 2)],
                sides: 10
            )
            .Fading(roof.Shaded(1.25f))
            .Faceted();
        M.Cylinder(DarkWood, (0, height, 0), (0, height + radius * 2 + 0.45, 0), 0.025, sides: 4);
        M.Slab(Gold, (0, height + radius * 2 + 0.3, 0), [(0, -0.14), (0.5, 0), (0, 0.14)], 0.02);
        M.Slab(
            0x3A3555,
            (0, height * 0.52, -radius),
            [(-0.11, 0), (0.11, 0), (0.11, 0.38), (0, 0.5), (-0.11, 0.38)],
            0.06
        );
    }

    /// <summary>A stretch of battlemented wall, along x before it is turned.</summary>
    public void Wall(double x, double z, double length, double height, double turn, Paint stone)
    {
        using var _ = Stand(x, z, 1, turn);
        M.Box(stone.Shaded(0.85f), (0, height / 2, 0), (length, height, 0.7)).Fading(stone.Shaded(1.05f));
        M.Box(stone.Shaded(1.12f), (0, height, 0), (length, 0.16, 0.86));
        M.Box(stone.Shaded(0.8f), (0, 0.14, 0), (length, 0.28, 0.84));
        // For a length of 2.8 the battlements stand at -1.05, -0.35, 0.35 and 1.05. Multiples of
        // 0.7 leave the same margin at both ends.
        for (double along = 0.35 - length / 2; along < length / 2; along += 0.7)
        {
            M.Box(stone.Shaded(1.08f), (along, height + 0.22, -0.3), (0.42, 0.32, 0.24));
            // A wall 1.5 high has rows of stones at 0.5 and 0.95, and one of 0.75 or less has
            // none.
            for (double y = 0.5; y < height - 0.25; y += 0.45)
                if (Any(0, 1) < 0.55)
                    M.Box(stone.Shaded((float)Any(0.75, 1.2)), (along + Any(-0.12, 0.12), y, -0.35), (0.4, 0.2, 0.05));
        }
    }

    void Window(Xyz at, double turn)
    {
        using var _ = M.At(at, (0, turn, 0));
        M.Box(DarkWood, 0, (0.42, 0.42, 0.05));
        // The panes span 0.02 to 0.15 on either side, which leaves a bar of 0.04 between them.
        // Their faces at z = -0.04 pass the frame's at -0.025; set any deeper than that, they
        // would vanish inside it.
        M.Box(WindowLight, (0.085, 0, -0.02), (0.13, 0.3, 0.04)).Mirrored();
    }
}
