/*
 * Holds colours shared by the scenery and builds the furnishings of a camp: flags, fences, stores,
 * lights, tents and a bridge. Standards works through Banner, and Pennant draws in whatever frame
 * its caller has open; the other methods open their own with Stand, and Fence opens one for each
 * post. Inside a frame, y rises from the foot and the front faces -z. Lantern and Brazier call
 * Shine with the same x and z before they open theirs.
 */
namespace Musterfield.Scenes;

sealed partial class Scenery
{
    public const uint Wood = 0xB9824C;
    public const uint DarkWood = 0x7C5233;
    public const uint Iron = 0x565A74;
    public const uint Straw = 0xF0C85A;
    public const uint Gold = 0xFFC83D;
    public const uint Cloth = 0xFFF4DC;
    public const uint ArmyBlue = 0x2F7FE8;
    public const uint EnemyRed = 0xE0443C;

    public void Banner(double x, double z, uint color, double size = 1)
    {
        using var _ = Stand(x, z, size, 0, girth: 0.2, height: 1.8);
        M.Cylinder(DarkWood, 0, (0, 1.9, 0), 0.045, sides: 5);
        M.Lathe(Gold, (0, 1.88, 0), [(0, 0), (0.08, 0.08), (0, 0.28)], sides: 4);
        M.Box(DarkWood, (0, 1.76, -0.05), (0.7, 0.06, 0.06));
        // The cloth gets a frame of its own before the crossbar, tipped by 10 degrees so that its
        // lower end swings forward, clear of the pole.
        using (M.At((0, 1.75, -0.08), (10, 0, 0)))
            Pennant(color);
    }

    /// <summary>The enemy's colours at their end of the field.</summary>
    public void Standards()
    {
        foreach (int side in (int[])[-1, 1])
            Banner(side * 3.3, 5.5, EnemyRed);
    }

    /// <summary>A cloth that hangs from the present frame.</summary>
    public void Pennant(uint color)
    {
        M.Slab(Paint.Glowing(color, 0.4f), 0, [(-0.29, 0), (0.29, 0), (0.29, -1), (0, -0.8), (-0.29, -1)], 0.02);
        // Both slabs are 0.02 thick, so the emblem has to be set forward to be seen: its face is
        // at -0.025 and the cloth's at -0.01.
        M.Slab(Paint.Glowing(Gold, 0.5f), (0, -0.4, -0.015), [(0, 0.2), (0.15, 0), (0, -0.2), (-0.15, 0)], 0.02);
    }

    public void Fence(Paint wood, params (double X, double Z)[] posts)
    {
        for (int i = 0; i < posts.Length; i++)
        {
            var (x, z) = posts[i];
            // The frame closes at the end of each round. It is given no turn or size, so plain
            // subtraction reaches the previous post: from (2, 0) back to (0, 0) is (-2, 0). The
            // random tilt goes on the post alone, or the rails would miss.
            using var _ = Stand(x, z, girth: 0.14, height: 0.6);
            M.Box(wood, (0, 0.3, 0), (0.13, 0.6, 0.13)).Turned(Any(-4, 4), Any(-20, 20), Any(-4, 4));
            if (i > 0)
                foreach (double y in (double[])[0.2, 0.44])
                    M.Cylinder(
                        wood.Shaded(1.12f),
                        (0, y, 0),
                        (posts[i - 1].X - x, y + Any(-0.03, 0.03), posts[i - 1].Z - z),
                        0.045,
                        sides: 4
                    );
        }
    }

    public void Barrel(double x, double z, double size = 1)
    {
        using var _ = Stand(x, z, size, 0, girth: 0.28, height: 0.6);
        M.Lathe(Wood, 0, [(0.21, 0), (0.27, 0.2), (0.27, 0.4), (0.21, 0.6), (0, 0.58)], sides: 8);
        // A hoop must be wider than the staves beneath it: at y = 0.11 they measure 0.243 and the
        // hoop 0.255.
        M.Lathe(Iron, 0, [(0.255, 0.11), (0.277, 0.18)], sides: 8);
        M.Lathe(Iron, 0, [(0.277, 0.42), (0.255, 0.49)], sides: 8);
        M.Disc(DarkWood, (0, 0.605, 0), 0.165, sides: 8);
    }

    public void Crate(double x, double z, double size = 1)
    {
        using var _ = Stand(x, z, size, Any(-35, 35), girth: 0.34, height: 0.5);
        M.Box(0xD2A062, (0, 0.25, 0), 0.48);
        M.Box(DarkWood, (0.22, 0.26, 0.22), (0.08, 0.52, 0.08)).Around(4);
        M.Box(Wood, (0, 0.48, 0.22), (0.4, 0.07, 0.075)).Around(4);
    }

    public void HayBale(double x, double z, double turn)
    {
        using var _ = Stand(x, z, 1, turn, girth: 0.42, height: 0.5);
        M.Cylinder(Straw, (-0.36, 0.3, 0), (0.36, 0.3, 0), 0.32, sides: 9);
        M.Cylinder(0xB9772E, (0.14, 0.3, 0), (0.2, 0.3, 0), 0.33, sides: 9).Mirrored();
    }

    public void Logs(double x, double z, double turn)
    {
        using var _ = Stand(x, z, 1, turn, girth: 0.48, height: 0.4);
        // The lower two logs, of radius 0.16, touch at x = 0. The third lies 0.305 from each, a
        // little under two radii, so it rests between them without a gap.
        foreach (var (side, y) in new[] { (-0.16, 0.15), (0.16, 0.15), (0, 0.41) })
        {
            M.Cylinder(Bark, (side, y, -0.45), (side, y, 0.45), 0.16, sides: 6);
            M.Disc(0xEBC78C, (side, y, -0.455), 0.125, sides: 6).Turned(-90, 0, 0);
        }
    }

    public void Lantern(double x, double z, uint light = 0xFFD873)
    {
        Shine(light, x, z, 1.4, 0.3f);
        // The arm reaches along +x, so a lantern at a positive x is turned round to hang its lamp
        // towards the middle: at x = 3 the lamp is at 2.64.
        using var _ = Stand(x, z, 1, x > 0 ? 180 : 0, girth: 0.15, height: 1.3);
        M.Tube(DarkWood, [(0, 0, 0, 0.07), (0, 1.3, 0, 0.05), (0.14, 1.5, 0, 0.045), (0.38, 1.42, 0, 0.03)], sides: 4);
        M.Lathe(Paint.Glowing(light), (0.36, 0.98, 0), [(0, 0), (0.11, 0), (0.16, 0.28)], sides: 5);
        M.Lathe(Iron, (0.36, 1.26, 0), [(0.17, 0), (0, 0.15)], sides: 5);
    }

    /// <summary>A bowl of coals, at a height of 0.9.</summary>
    public void Brazier(double x, double z, Paint stone)
    {
        Shine(0xFF9A3C, x, z, 1.3, 0.3f);
        using var _ = Stand(x, z, girth: 0.35, height: 0.9);
        M.Lathe(
                stone,
                0,
                [(0.32, 0), (0.28, 0.14), (0.15, 0.2), (0.13, 0.55), (0.34, 0.75), (0.36, 0.88), (0.28, 0.88)],
                sides: 6
            )
            .Faceted();
        // The coals' radius of 0.29 just passes the rim's inner edge at 0.28, so they meet the
        // stone.
        M.Dome(Paint.Glowing(0xFF6A1F), (0, 0.86, 0), (0.29, 0.12, 0.29), sides: 6).Fading(Paint.Glowing(0xFFE066));
    }

    public void Tent(double x, double z, double size, uint stripe, double turn = 0)
    {
        using var _ = Stand(x, z, size, turn, girth: 1, height: 1.6);
        // Twelve wedges of 30 degrees close the circle, and their even number keeps the stripes
        // alternating where the last meets the first. Another count needs another arc and turn.
        for (int i = 0; i < 12; i++)
        {
            uint color = i % 2 == 0 ? stripe : Cloth;
            M.Lathe(color, 0, [(0.95, 0), (0.85, 0.85)], sides: 1, arc: 30).Turned(0, i * 30, 0);
            M.Lathe(color, 0, [(1.02, 0.72), (1.02, 0.86), (0.4, 1.3), (0, 1.85)], sides: 1, arc: 30)
                .Turned(0, i * 30, 0);
        }
        // The tilt of 6 degrees lays the doorway along the wall, which draws in by 0.1 over a
        // height of 0.85.
        M.Slab(0x3A2C45, (0, 0, -0.95), [(-0.32, 0), (0.32, 0), (0, 0.78)], 0.03).Turned(6, 0, 0);
        M.Cylinder(DarkWood, (0, 1.8, 0), (0, 2.25, 0), 0.025, sides: 4);
        M.Slab(Gold, (0, 2.12, 0), [(0, -0.12), (0.42, 0), (0, 0.12)], 0.02);
    }

    public void WeaponRack(double x, double z, double turn)
    {
        using var _ = Stand(x, z, 1, turn, girth: 0.5, height: 0.8);
        M.Box(DarkWood, (0.55, 0.42, 0), (0.1, 0.84, 0.1)).Mirrored();
        M.Box(Wood, (0, 0.72, 0), (1.3, 0.09, 0.09));
        M.Box(Wood, (0, 0.08, -0.14), (1.2, 0.12, 0.2));
        for (int i = -1; i <= 1; i++)
            using (M.At((i * 0.3, 0.1, -0.18), (9, 0, i * -4)))
            {
                M.Cylinder(Wood, 0, (0, 1.05, 0), 0.028, sides: 4);
                M.Lathe(0xDCE4F2, (0, 1, 0), [(0, 0), (0.085, 0.1), (0, 0.38)], sides: 4).Faceted();
            }
        using (M.At((0.62, 0.3, -0.24), (-68, -15, 0)))
        {
            M.Lathe(ArmyBlue, 0, [(0.3, 0), (0.28, 0.04), (0, 0.07)], sides: 10);
            M.Dome(Gold, (0, 0.05, 0), 0.09, sides: 6);
        }
    }

    /// <summary>An arched bridge along z.</summary>
    public void Bridge(double x, double z, double length, Paint deck, Paint rail)
    {
        const int Planks = 7;
        using var _ = Stand(x, z, girth: 0.95, height: 0.3);
        for (int i = 0; i < Planks; i++)
        {
            // Runs from -1 to 1 over the bridge: the planks lie at -0.857, -0.571 and so on, with
            // the fourth at 0. The height falls with the square, from 0.28 to about 0.10 at the
            // last plank. The tilt there, 21 degrees, does not depend on length; it suits one near
            // 2.4, where the arch slopes by 19.
            double along = (i + 0.5) / Planks * 2 - 1;
            M.Box(
                    deck.Shaded((float)Any(0.9, 1.12)),
                    (0, 0.28 - 0.24 * along * along, along * length / 2),
                    (1.4, 0.08, length / Planks * 0.93)
                )
                .Turned(along * 24, Any(-2, 2), 0);
        }
        double end = length * 0.45;
        M.Tube(
                rail,
                [
                    (0.68, 0.48, -end, 0.05),
                    (0.68, 0.7, -end / 3, 0.05),
                    (0.68, 0.7, end / 3, 0.05),
                    (0.68, 0.48, end, 0.05),
                ],
                sides: 4
            )
            .Mirrored();
        // The posts end about 0.1 above the rail, at 0.6 over 0.48 and 0.8 over 0.7, so a change
        // to the rail's points needs one here.
        foreach (var (along, top) in new[] { (-end, 0.6), (0, 0.8), (end, 0.6) })
            M.Box(rail, (0.68, top / 2, along), (0.14, top, 0.14)).Mirrored();
    }
}
