/*
 * Builds three creatures of fur or feather from simple solids, one method for each. A method names
 * its paints, then adds body, tail and head to the Figure it is given, with paws or wings where
 * the creature has them. A using block opens a frame on a bone, and the calls inside it place
 * their parts there until the block ends. The size given to Head is repeated as the radii of the
 * skull ball inside it, so change the two together.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The creatures of fur and feather: ranged grades 9, 11 and 12.</summary>
static class Beasts
{
    /// <summary>An eagle in front and a lion behind, under a saddle cloth.</summary>
    public static void Griffin(Figure m)
    {
        Paint lion = 0xDDA24E,
            brown = 0x96592E;
        m.Paws(lion, Gold, front: (0.2, 0.48, 0.24), back: (0.22, 0.45, -0.3), thickness: 0.13);
        // Heights in this block count from the ground, like those of the paws and the head, not
        // from the point given to Body. The neck tube ends at 1.1, which buries it in the skull,
        // whose underside is at 1.26 - 0.28 = 0.98.
        using (m.Body((0, 0.5, -0.15)))
        {
            m.Capsule(lion, (0, 0.55, -0.28), (0, 0.66, 0.14), 0.25, 0.32);
            m.Dome(Team, (0, 0.58, -0.16), (0.33, 0.36, 0.3)).Turned(-14, 0, 0);
            m.Tube(White, [(0, 0.72, 0.2, 0.3), (0, 1.1, 0.26, 0.22)]);
            m.Plume(White, (0, 0.92, 0.44), 0.42, 0.12).Turned(172, 0, 0);
            m.Torus(Team, (0, 0.93, 0.24), 0.26, 0.06).Turned(12, 0, 0);
        }
        using (m.On(Bone.Tail, (0, 0.6, -0.48)))
        {
            m.Tube(lion, [(0, 0, 0, 0.05), (0, 0.02, -0.16, 0.04), (0.06, 0.24, -0.22, 0.035)], sides: 4);
            m.Flame(brown, brown, (0.06, 0.2, -0.22), 0.26, 0.09);
        }
        m.FeatheredWings(brown, Team, (0.17, 0.85, 0), length: 0.88, turn: (-32, 42, -4));
        using (m.Head((0, 1.26, 0.3), (0.3, 0.28, 0.3)))
        {
            m.Ball(White, 0, (0.3, 0.28, 0.3), sides: 10);
            m.BeastEyes(Gold, brown);
            m.Beak(Gold, 1.05);
            // The crest plumes sit at x -0.1, 0 and 0.1 and roll by 26, 0 and -26 degrees, so the
            // outer two lean away from the middle.
            for (int i = -1; i <= 1; i++)
                m.Plume(White, (i * 0.1, 0.12, -0.02), 0.42, 0.1).Turned(-42, 0, i * -26);
        }
    }

    /// <summary>A blossom-pink fox with a fan of seven tails.</summary>
    public static void SpiritFox(Figure m)
    {
        Paint fur = 0xFFF4F6,
            blossom = 0xFFA3C7;
        m.Paws(fur, blossom, front: (0.16, 0.5, 0.26), back: (0.2, 0.45, -0.14), thickness: 0.11);
        using (m.Body((0, 0.5, -0.1)))
        {
            m.Capsule(fur, (0, 0.55, -0.14), (0, 0.76, 0.2), 0.24, 0.26, sides: 7);
            m.Torus(Team, (0, 0.93, 0.25), 0.22, 0.075).Turned(22, 0, 0);
            m.Ball(Gold, (0, 0.78, 0.5), 0.085, sides: 5);
        }
        using (m.On(Bone.Tail, (0, 0.6, -0.26), (-24, 0, 0)))
            for (int i = -3; i <= 3; i++)
            {
                // Tails measure 1.36, 1.16, 0.96 and 0.76 from the middle outwards. The profiles
                // below end at height 1, so scaling by this value makes it the true length.
                double length = 1.36 - Math.Abs(i) * 0.2;
                // Odd tails tilt by 12 degrees, which keeps neighbours out of one plane where they
                // would cut into each other. The remainder of a negative odd number is -1, so the
                // test against 0 holds on both sides of the fan.
                using var tail = m.At(0, (i % 2 == 0 ? 0 : -12, 0, i * 17), (1, length, 1));
                m.Lathe(fur, 0, [(0.04, 0), (0.15, 0.5), (0.15, 0.72)], sides: 6).Fading(blossom);
                // Starts at radius 0.15 and height 0.72, just where the fur ends, so the tip joins
                // on without a step.
                m.Lathe(Team, 0, [(0.15, 0.72), (0.1, 0.86), (0, 1)], sides: 6);
            }
        using (m.Head((0, 1.2, 0.32), (0.31, 0.27, 0.28)))
        {
            m.Ball(fur, 0, (0.31, 0.27, 0.28), sides: 10);
            m.BeastEyes(Gold, blossom, size: 0.065, yaw: 32, pitch: 6);
            m.Tube(fur, [(0, -0.07, 0.18, 0.14), (0, -0.08, 0.43, 0.04)], sides: 6);
            m.Ball(Ink, (0, -0.07, 0.44), 0.048, sides: 5);
            m.MarkMuzzle((0, -0.12, 0.45));
            using (m.OnSkull(0, 38))
                m.Spot(TeamGlow, 0, 0.05, 0.09, sides: 4);
            m.Cone(fur, (0.22, -0.08, 0.02), (0.45, -0.14, 0), 0.13, sides: 4).Mirrored();
            m.Flame(fur, blossom.Shaded(0.9f), (0.15, 0.12, -0.02), 0.48, 0.14)
                .Scaled((1, 1, 0.6))
                .Turned(-6, 0, -20)
                .Mirrored();
            using (m.On(Bone.Jaw, (0, -0.15, 0.14)))
                m.Cone(blossom, 0, (0, -0.01, 0.25), 0.085, sides: 5);
        }
    }

    /// <summary>A bird of fire that never lands.</summary>
    public static void Phoenix(Figure m)
    {
        Paint heat = Paint.Glowing(0xFFE04A, 0.55f),
            blaze = Paint.Glowing(0xFF9420, 0.45f);
        using (m.Body((0, 0.8, 0)))
        {
            m.Ball(blaze, (0, 0.88, 0), (0.3, 0.38, 0.31)).Turned(24, 0, 0).Fading(heat, (0, 0, 1));
            m.Tube(blaze, [(0, 1, 0.08, 0.22), (0, 1.4, 0.16, 0.15)], sides: 7);
            m.Plume(Team, (0, 1.28, 0.26), 0.3, 0.1).Turned(140, 0, 0);
            m.Torus(Team, (0, 1.22, 0.12), 0.2, 0.065, sides: 7).Turned(12, 0, 0);
            m.Tube(Leather, [(0.12, 0.6, 0.02, 0.05), (0.13, 0.42, 0.1, 0.035), (0.13, 0.32, 0.2, 0)], sides: 4)
                .Mirrored();
        }
        m.FeatheredWings(heat, blaze, (0.14, 1.08, -0.06), length: 1, turn: (-22, 46, -2), feathers: 6);
        using (m.On(Bone.Tail, (0, 0.72, -0.16)))
            for (int i = -2; i <= 2; i++)
            {
                using var feather = m.At(0, (-122, i * 23, 0));
                m.Plume(Team, 0, 0.72 - Math.Abs(i) * 0.06, 0.12);
                // The bead moves in as its feather shortens: 0.49 of 0.72 in the middle and 0.41
                // of 0.6 at the edge, about 68 percent of the way along both.
                m.Ball(heat, (0, 0.49 - Math.Abs(i) * 0.04, 0), (0.06, 0.09, 0.065), sides: 4);
            }
        using (m.Head((0, 1.52, 0.2), (0.26, 0.25, 0.26)))
        {
            m.Ball(blaze, 0, (0.26, 0.25, 0.26), sides: 10).Fading(heat, (0, 0, 1));
            m.BeastEyes(White, Team, size: 0.066);
            m.Beak(Ivory, 0.85);
            // Three flames step back along the skull and lean by -4, -38 and -72 degrees, which
            // makes the crest sweep from upright to nearly flat.
            for (int i = 0; i < 3; i++)
                m.Flame(Team, TeamGlow, (0, 0.14, 0.04 - i * 0.07), 0.42, 0.09).Turned(-4 - i * 34, 0, 0);
        }
    }
}
