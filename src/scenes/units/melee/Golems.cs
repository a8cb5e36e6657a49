/*
 * Models two golems, each drawn by one method straight into the Figure it is given. Legs and arms
 * go through Limbs, which runs its delegate twice, the second time mirrored on the next bone, so
 * their shapes are written for the right side alone. Body, head and jaw are scopes, and a shape
 * belongs to the bone whose scope is open. The jaw opens inside the head because its pivot is
 * measured from the skull's middle.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The made giants: melee grades 7 and 8.</summary>
static class Golems
{
    /// <summary>A hunched heap of boulders with a lawn on its back.</summary>
    public static void Mossback(Figure m)
    {
        Paint stone = 0x9C9EB0,
            moss = 0x7CC043;
        m.Limbs(
            Bone.RightLeg,
            (0.21, 0.42, 0),
            () => m.Rock(stone.Shaded(0.8f), (0, -0.21, 0.02), (0.2, 0.25, 0.23), 1)
        );
        // The argument moves only the point the body turns about. Body shifts the origin back by
        // as much, so heights in here still count from the ground.
        using (m.Body((0, 0.45, 0)))
        {
            m.Lathe(Team, 0, [(0.38, 0.3), (0.3, 0.6)], sides: 7).Faceted();
            m.Rock(stone, (0, 0.95, -0.06), (0.46, 0.48, 0.4), 2, fine: true);
            m.Rock(moss, (0, 1.27, -0.1), (0.34, 0.19, 0.33), 3, fine: true);
            m.Spot(TeamGlow, (0, 0.78, 0.36), 0.1, 0.13, sides: 4);
            m.Crystal(Team, (0, 1.1, -0.28), 0.56, 0.14).Turned(-35, 0, 0);
            m.Crystal(Team, (0.13, 1, -0.3), 0.42, 0.11).Turned(-55, -40, 0).Mirrored();
            m.Tube(moss, [(0.12, 1.4, 0.05, 0.015), (0.15, 1.56, 0.07, 0.015)], sides: 3);
            // Stem, petals and centre climb from 1.56 in steps of 0.01, and the tilt turns the
            // petals' face upwards.
            m.Star(White, (0.15, 1.57, 0.07), 0.09, waist: 0.6, thickness: 0.02).Turned(-50, 0, 0);
            m.Ball(Gold, (0.15, 1.58, 0.08), 0.035, sides: 4);
        }
        m.Limbs(
            Bone.RightArm,
            (0.42, 1.1, 0),
            () =>
            {
                m.Rock(stone, (0.03, 0, 0), 0.22, 4);
                m.Dome(Team, (0.04, 0.06, 0), (0.22, 0.19, 0.24), sides: 6).Turned(0, 0, -18).Faceted();
                m.Rock(stone.Shaded(0.8f), (0.06, -0.28, 0.04), (0.14, 0.2, 0.15), 5);
                m.Rock(stone, (0.03, -0.6, 0.16), (0.21, 0.25, 0.24), 6, fine: true);
            }
        );
        using (m.Head((0, 1.16, 0.3), (0.25, 0.21, 0.22)))
        {
            m.Box(stone.Shaded(1.15f), 0, (0.44, 0.38, 0.38), round: 0.09).Faceted();
            m.Box(stone.Shaded(0.75f), (0, 0.11, 0.17), (0.44, 0.08, 0.14));
            // The eyes sit on the ellipsoid given to Head, not on the box: at yaw 25 and pitch 0,
            // x is 0.25 * sin 25 = 0.106 and z is 0.22 * cos 25 = 0.2. A deeper box would swallow
            // them.
            m.Glare(Paint.Glowing(0xFFE66B), size: 0.052);
            using (m.On(Bone.Jaw, (0, -0.12, 0)))
            {
                m.Box(stone.Shaded(0.9f), (0, -0.05, 0.08), (0.46, 0.15, 0.34), round: 0.04).Faceted();
                m.Cone(Ivory, (0.14, 0, 0.22), (0.15, 0.08, 0.23), 0.035, sides: 4).Mirrored();
            }
        }
    }

    /// <summary>A copper boiler on legs, with two chimneys and a key to wind it.</summary>
    public static void Boilerplate(Figure m)
    {
        Paint copper = 0xD9803F,
            fire = Paint.Glowing(0xFFD84A);
        m.Limbs(
            Bone.RightLeg,
            (0.2, 0.45, 0),
            () =>
            {
                m.Tube(Iron, [(0, -0.3, 0, 0.09), (0, 0.05, 0, 0.09)], sides: 6);
                m.Box(copper, (0.02, -0.35, 0.05), (0.28, 0.2, 0.4), round: 0.06);
            }
        );
        using (m.Body((0, 0.45, 0)))
        {
            m.Lathe(
                copper,
                0,
                [(0, 0.38), (0.28, 0.42), (0.41, 0.7), (0.42, 1.05), (0.32, 1.23), (0, 1.28)],
                sides: 10
            );
            // Lies just outside the copper, whose radius is about 0.31 at height 0.48 and 0.38 at
            // 0.64. Both have 10 sides, so their facets line up.
            m.Lathe(Team, 0, [(0.33, 0.48), (0.41, 0.64)], sides: 10);
            m.Cylinder(Iron, (0, 0.87, 0.3), (0, 0.87, 0.44), 0.21);
            // Door, fire and bars are layered at z 0.44, 0.445 and 0.45, so that each shows in
            // front of the last.
            m.Spot(fire, (0, 0.87, 0.445), 0.16, 0.16);
            foreach (double x in new[] { -0.06, 0.06 })
                m.Box(Ink, (x, 0.87, 0.45), (0.03, 0.3, 0.01));
            m.Pair(() =>
            {
                using var chimney = m.At((0.2, 1.05, -0.26), (-12, 0, -6));
                m.Lathe(0x4A4D63, 0, [(0.09, 0), (0.09, 0.52), (0.14, 0.58), (0.14, 0.68), (0.1, 0.68)], sides: 7);
                // Sits 0.005 below the lip. Its radius of 0.105 passes the lip's inner 0.1, so its
                // edge hides in the wall.
                m.Disc(fire, (0, 0.675, 0), 0.105, sides: 7);
            });
            m.Cylinder(Gold, (0, 0.82, -0.38), (0, 0.82, -0.58), 0.04, sides: 5);
            m.Torus(Gold, (0.13, 0.82, -0.6), 0.1, 0.04, sides: 6).Mirrored();
        }
        m.Limbs(
            Bone.RightArm,
            (0.43, 1.08, 0),
            () =>
            {
                m.Dome(Team, (0.03, -0.04, 0), (0.21, 0.23, 0.26)).Turned(0, 0, -20);
                m.Tube(Iron, [(0.05, 0, 0, 0.08), (0.08, -0.36, 0.06, 0.08)], sides: 6);
                m.Cylinder(Gold, (0.07, -0.3, 0.04), (0.07, -0.4, 0.08), 0.14, sides: 7);
                m.Box(0x4A4D63, (0.06, -0.53, 0.13), (0.29, 0.3, 0.32), round: 0.07).Turned(-18, 0, 0);
            }
        );
        using (m.Head((0, 1.36, 0.1), (0.25, 0.22, 0.25)))
        {
            m.Lathe(copper.Shaded(1.25f), 0, [(0.24, -0.16), (0.24, 0.06), (0.17, 0.19), (0, 0.24)], sides: 10);
            // Pitch 6 puts each eye about 0.249 from the axis, just clear of the copper's 0.24.
            m.Glare(Paint.Glowing(0x9DFFF0), size: 0.06, pitch: 6);
            m.Cone(Team, (0, 0.2, 0), (0, 0.38, 0), 0.07, sides: 5);
            using (m.On(Bone.Jaw, (0, -0.12, 0)))
                m.Box(Iron, (0, -0.01, 0.14), (0.36, 0.12, 0.26));
        }
    }
}
