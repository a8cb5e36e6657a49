/*
 * Builds three scaled creatures from tubes, balls and cones, each on the Figure passed in. Body,
 * tail and head are separate bone frames, and a part moves with the frame it was added in. Tube
 * points hold a position and a radius, so a closing radius of 0 gives a pointed end. The Hydra
 * draws its three heads through HydraHead, which works in whatever frame its caller has opened,
 * and HydraSkull keeps their size the same in both places that need it.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The scaly creatures: ranged grades 10, 13 and 14.</summary>
static class Serpents
{
    /// <summary>The crowned king of snakes, reared up on its coils with its hood spread.</summary>
    public static void Basilisk(Figure m)
    {
        Paint scales = 0x86CF2E,
            belly = 0xFFF0A8;
        // The lower coil reaches from -0.01 to 0.33, so it sinks a little into the ground. The
        // upper one begins at 0.38 - 0.14 = 0.24, and that overlap leaves no gap between them.
        m.Torus(scales, (0, 0.16, -0.04), 0.38, 0.17, sides: 10);
        m.Torus(Team, (0, 0.38, -0.06), 0.27, 0.14, sides: 9);
        using (m.On(Bone.Tail, (0.3, 0.2, -0.36)))
        {
            m.Tube(scales, [(0, 0, 0, 0.13), (0.08, 0.16, -0.18, 0.09), (0.1, 0.4, -0.2, 0.05)], sides: 6);
            m.Flame(Gold, Gold, (0.1, 0.36, -0.2), 0.28, 0.09);
        }
        using (m.Body((0, 0.4, 0)))
        {
            m.Tube(scales, [(0, 0.3, -0.02, 0.2), (0, 0.7, 0.08, 0.19), (0, 1.1, -0.06, 0.17), (0, 1.42, 0.06, 0.17)]);
            m.Tube(belly, [(0, 0.45, 0.1, 0.14), (0, 0.72, 0.16, 0.14), (0, 1.1, 0.02, 0.125), (0, 1.35, 0.1, 0.1)], 6);
            // The frame stays open to the end of the body block, so the hood and its markings tilt
            // as one piece.
            using var hood = m.At((0, 1.22, -0.1), (22, 0, 0));
            m.Ball(scales, 0, (0.54, 0.48, 0.1), sides: 10);
            // Deeper than the hood, 0.125 against 0.1, so the marking shows on its front and back.
            // The belly-coloured spot is deeper still at 0.145 and so stands out from this one.
            m.Ball(Team, (0.25, 0, 0), (0.19, 0.29, 0.125), sides: 7).Mirrored();
            m.Ball(belly, (0.26, 0.02, 0), (0.07, 0.11, 0.145), sides: 5).Mirrored();
        }
        using (m.Head((0, 1.5, 0.2), (0.27, 0.21, 0.27)))
        {
            m.Ball(scales, 0, (0.27, 0.21, 0.27), sides: 10);
            m.BeastEyes(Gold, scales.Shaded(0.6f), size: 0.066, pitch: 20);
            m.Snout(scales, belly, 0.85);
            m.Lathe(Gold, 0, [(0.12, 0.16), (0.14, 0.27), (0, 0.24)], sides: 5);
            // One spike is written and Around repeats it to five, the same count as the sides of
            // the crown beneath.
            m.Tube(Gold, [(0, 0.24, 0.11, 0.05), (0, 0.4, 0.16, 0)], sides: 3).Around(5);
        }
    }

    /// <summary>Three purple heads that share one stout body.</summary>
    public static void Hydra(Figure m)
    {
        Paint scales = 0x8F55D6,
            belly = 0xF3D9FF;
        m.Paws(scales, belly, front: (0.3, 0.36, 0.2), back: (0.3, 0.34, -0.26), thickness: 0.15);
        using (m.Body((0, 0.45, -0.1)))
        {
            m.Ball(scales, (0, 0.55, -0.04), (0.42, 0.36, 0.48)).Fading(belly, (0, -0.6, 1));
            m.Dome(Team, (0, 0.6, -0.15), (0.43, 0.38, 0.42), sides: 7).Turned(-24, 0, 0).Faceted();
            m.Cone(Ivory, (0, 0.88, -0.3), (0, 1.1, -0.42), 0.08, sides: 4);
            m.Cone(Ivory, (0.2, 0.74, -0.38), (0.3, 0.9, -0.54), 0.07, sides: 4).Mirrored();
            m.Tube(scales, [(0, 0.7, 0.16, 0.19), (0, 1.15, 0.04, 0.14), (0, 1.6, 0.12, 0.13)], sides: 6);
        }
        using (m.On(Bone.Tail, (0, 0.42, -0.42)))
            m.Tube(scales, [(0, 0, 0, 0.17), (0.08, -0.14, -0.22, 0.1), (0.3, -0.12, -0.3, 0)], sides: 5);

        // The side necks hang where wings would, so they sway and lunge with the wing beats.
        m.Limbs(
            Bone.RightWing,
            (0.18, 0.7, 0.14),
            () =>
            {
                // Drawn from the shoulder as origin, since Limbs supplies the frame. The neck ends
                // at (0.22, 0.52, 0.06), and the head's frame opens just above that, at 0.8 of
                // full size and turned 14 degrees outwards.
                m.Tube(scales, [(0, 0, 0, 0.16), (0.2, 0.24, -0.02, 0.12), (0.22, 0.52, 0.06, 0.11)], sides: 6);
                using (m.At((0.22, 0.58, 0.1), (0, 14, 0), 0.8))
                    HydraHead(m, scales, belly, leads: false);
            }
        );
        // The skull size goes to Head as well as to the ball inside HydraHead, and both read the
        // same property.
        using (m.Head((0, 1.68, 0.16), HydraSkull))
            HydraHead(m, scales, belly, leads: true);
    }

    /// <summary>The oldest of all: black and gold, with wings like banners.</summary>
    public static void ElderDragon(Figure m)
    {
        Paint scales = 0x3E3B58;
        m.Paws(scales, Gold, front: (0.24, 0.56, 0.26), back: (0.3, 0.42, -0.2), thickness: 0.15);
        using (m.Body((0, 0.5, -0.1)))
        {
            m.Capsule(scales, (0, 0.55, -0.16), (0, 0.9, 0.08), 0.35, 0.32);
            m.Tube(scales, [(0, 0.95, 0.08, 0.26), (0, 1.45, 0.16, 0.19)], sides: 7);
            m.Ball(Gold, (0, 0.84, 0.22), (0.24, 0.42, 0.22), sides: 7).Turned(12, 0, 0);
            m.Torus(Team, (0, 1.24, 0.13), 0.23, 0.06, sides: 7).Turned(14, 0, 0);
            // Three spines go down the back. Their bases drop by 0.2 and their tips by 0.22 a
            // step, so they shorten in height from 0.2 to 0.16 while leaning further back.
            for (int i = 0; i < 3; i++)
                m.Cone(
                    Gold,
                    (0, 1.1 - i * 0.2, -0.12 - i * 0.15),
                    (0, 1.3 - i * 0.22, -0.32 - i * 0.17),
                    0.09,
                    sides: 4
                );
        }
        using (m.On(Bone.Tail, (0, 0.42, -0.38)))
        {
            // The tail stops at radius 0.06 instead of tapering to 0, because the plume that
            // follows starts beside its end and covers it.
            m.Tube(scales, [(0, 0, 0, 0.2), (0.06, -0.16, -0.24, 0.13), (0.3, -0.16, -0.32, 0.06)], sides: 6);
            m.Plume(Gold, (0.26, -0.16, -0.32), 0.32, 0.13).Turned(75, 75, 0);
        }
        m.WebbedWings(scales, Team, Gold, (0.14, 1.08, -0.1), size: 0.92, turn: (-26, 44, 12));
        using (m.Head((0, 1.6, 0.22), (0.3, 0.26, 0.3)))
        {
            m.Ball(scales, 0, (0.3, 0.26, 0.3), sides: 10);
            m.BeastEyes(0xFFE75A, Gold, pitch: 18);
            m.Snout(scales, Gold, 1.05);
            m.Cone(Gold, (0, 0, 0.42), (0, 0.15, 0.46), 0.05, sides: 4);
            m.Tube(Gold, [(0.14, 0.16, -0.02, 0.09), (0.26, 0.32, -0.14, 0.07), (0.24, 0.56, -0.2, 0)], sides: 5)
                .Mirrored();
            m.Plume(Team, (0.22, -0.04, -0.06), 0.3, 0.1).Turned(0, 30, -72).Mirrored();
        }
    }

    /// <summary>
    /// Radii of the skull ball before any scaling. The eye and crest positions in HydraHead are
    /// plain numbers fitted to this size, so they need adjusting if it changes.
    /// </summary>
    static Xyz HydraSkull => (0.24, 0.21, 0.24);

    /// <summary>
    /// Call it inside an open frame whose origin is the centre of the skull. Only the jaw depends
    /// on leads: the middle head gets a hinged one, and the side heads do not.
    /// </summary>
    static void HydraHead(Figure m, Paint scales, Paint chin, bool leads)
    {
        m.Ball(scales, 0, HydraSkull, sides: 7);
        m.Pair(() =>
        {
            using var eye = m.At((0.135, 0.085, 0.18), (-20, 36, 18));
            m.Spot(Paint.Glowing(0xD8FF5A), 0, 0.075, 0.055, sides: 6);
            // Sits 0.004 in front of the glowing spot, since two flat shapes at the same depth
            // would flicker through each other.
            m.Spot(Ink, (-0.01, 0, 0.004), 0.024, 0.05, sides: 4);
        });
        m.Snout(scales, chin, 0.8, hinged: leads);
        // The outline is drawn side-on, and the quarter turn sends its positive x to the back. The
        // crest thus trails to 0.37 behind the centre, well past the skull's radius of 0.24.
        m.Slab(
                Team,
                0,
                [(-0.1, 0.15), (-0.04, 0.36), (0.06, 0.26), (0.2, 0.36), (0.21, 0.18), (0.37, 0.14), (0.2, -0.05)],
                0.07
            )
            .Turned(0, 90, 0);
    }
}
