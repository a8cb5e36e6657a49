/*
 * Builds three figures from simple solids, drawing each on the Figure that is passed in. Elderwood
 * and Tidecaller are each complete in one method, while the djinn is split: DuneDjinn draws the
 * body and leaves the arms bare, and DjinnBracers draws the fists on the same shoulder. Scopes
 * opened with using choose the bone or the local frame for the shapes that follow, and close in
 * reverse order. DjinnSkin and DjinnShoulder are the values that the two halves of the djinn have
 * in common.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The spirits of wood, wind and water: melee grades 9 to 11.</summary>
static class WildElementals
{
    static readonly Paint DjinnSkin = 0xA873E8;
    /// <summary>
    /// Both djinn methods hang their arms from this point. Written out twice, it could drift apart
    /// and leave the fists swinging about the wrong place.
    /// </summary>
    static readonly Vector3 DjinnShoulder = new(0.4f, 1.12f, 0);

    /// <summary>An old tree that has pulled up its roots, with fruit in its crown.</summary>
    public static void Elderwood(Figure m)
    {
        Paint bark = 0x8B5A34,
            leaf = 0x3FAE45;
        m.Limbs(
            Bone.RightLeg,
            (0.17, 0.45, 0),
            () =>
            {
                m.Tube(bark, [(-0.03, 0.1, 0, 0.16), (0.04, -0.25, 0, 0.13), (0.06, -0.45, 0.02, 0.21)], sides: 6)
                    .Faceted();
                m.Cone(bark, (0.06, -0.35, 0.08), (0.1, -0.45, 0.36), 0.1, sides: 4);
            }
        );
        using (m.Body((0, 0.45, 0)))
        {
            m.Lathe(bark, 0, [(0.3, 0.4), (0.28, 0.7), (0.33, 0.95)], sides: 7).Faceted();
            // Follows the trunk just outside it: at height 0.64 the bark's radius is about 0.284
            // and this one's is 0.3. Widen the trunk without this and the bark breaks through the
            // cloth.
            m.Lathe(Team, 0, [(0.4, 0.34), (0.31, 0.56), (0.3, 0.64)], sides: 7).Faceted();
        }
        m.Limbs(
            Bone.RightArm,
            (0.3, 0.95, 0),
            () =>
            {
                m.Tube(
                        bark,
                        [(0, 0, 0, 0.11), (0.2, -0.14, 0.02, 0.09), (0.2, -0.45, 0.16, 0.16), (0.2, -0.52, 0.2, 0)],
                        6
                    )
                    .Faceted();
                m.Lathe(Team, (0.2, -0.32, 0.1), [(0.16, -0.05), (0.13, 0.08)], sides: 6).Turned(-24, 0, 0);
                // The frame lasts to the end of the lambda, so the claws below are spread around
                // the hand's own tilted axis. The cuff above is drawn before it opens and stays in
                // the arm's space.
                using var hand = m.At((0.2, -0.45, 0.17), (-24, 0, 0));
                m.Tube(bark.Shaded(1.25f), [(0, 0, 0.09, 0.07), (0, -0.24, 0.11, 0)], sides: 4).Around(3);
            }
        );
        using (m.Head((0, 1.08, 0), (0.34, 0.34, 0.35)))
        {
            m.Lathe(bark, 0, [(0.3, -0.3), (0.335, 0), (0.33, 0.35)], sides: 9).Faceted();
            m.Glare(Paint.Glowing(0xE9FF70), pitch: 4);
            m.Cone(bark.Shaded(1.25f), (0, -0.05, 0.3), (0, -0.04, 0.52), 0.06, sides: 5);
            m.Spot(Ink, (0, -0.17, 0.335), 0.1, 0.04, sides: 6);
            // Three leaves make the beard. Each lean gives both the place and the angle: -24 puts
            // one at x -0.096 turned by 156 degrees, 0 hangs straight down at 180, and 24 mirrors
            // the first at 204.
            foreach (int lean in new[] { -24, 0, 24 })
                m.Plume(leaf.Shaded(1.2f), (lean * 0.004, -0.21, 0.32), 0.3, 0.08).Turned(-8, 0, 180 + lean);
            // Open until the head's block ends, so all the foliage and fruit tilts back together
            // and is spread around the crown's centre rather than the head's.
            using var crown = m.At((0, 0.42, -0.1), (-12, 0, 0));
            m.Rock(leaf.Shaded(1.2f), (0, 0.17, 0), (0.36, 0.27, 0.36), 1, fine: true);
            m.Rock(leaf, (0, 0, 0.35), (0.28, 0.21, 0.25), 2).Around(5);
            // The five leaf rocks stand 72 degrees apart, starting straight ahead. This offset
            // lies about 37 degrees round from there, so each fruit falls in the gap between two
            // rocks.
            m.Ball(Team, (0.25, 0.17, 0.33), 0.11, sides: 6).Around(5);
            m.Ball(Team, (0, 0.43, 0), 0.1, sides: 6);
        }
    }

    /// <summary>A djinn in a turban, rising from a whirl of sand. Its fists are <see cref="DjinnBracers"/>.</summary>
    public static void DuneDjinn(Figure m)
    {
        Paint sand = 0xF2D48A;
        // On the Orbit bone the whirl spins with the Gait clips while the body above stays facing
        // forward. Its cone ends at height 0.7, where the skin of the torso begins, so the two
        // heights belong together.
        using (m.On(Bone.Orbit))
        {
            m.Lathe(sand.Shaded(0.85f), 0, [(0, 0.02), (0.1, 0.25), (0.26, 0.7)], sides: 7);
            // The rings climb and widen with the cone: heights 0.16, 0.34 and 0.52, radii 0.12,
            // 0.21 and 0.3. Each has the same tilt of 12 degrees but faces 120 degrees further
            // round, so they don't lie parallel.
            for (int i = 0; i < 3; i++)
                m.Torus(sand, (0, 0.16 + i * 0.18, 0), 0.12 + i * 0.09, 0.055, sides: 7).Turned(12, i * 120, 0);
        }
        using (m.Body((0, 0.65, 0)))
        {
            m.Lathe(DjinnSkin, 0, [(0.22, 0.7), (0.36, 1), (0.34, 1.15), (0.1, 1.28)]).Scaled((1, 1, 0.8));
            m.Torus(Team, (0, 0.72, 0), 0.24, 0.085);
            // The chest is about 0.357 in radius here, or 0.286 deep after the 0.8 flattening. At
            // 0.295 the spot lies just in front; a deeper chest would swallow it.
            m.Spot(Gold, (0, 1.02, 0.295), 0.08, 0.09, sides: 6);
            m.Dome(Team, (0.31, 1.1, 0), (0.19, 0.17, 0.22)).Turned(0, 0, -24).Mirrored();
        }
        // Sets up the arm at the shoulder but draws nothing on it, because the fists come from
        // DjinnBracers.
        m.Limbs(Bone.RightArm, DjinnShoulder, () => { });
        m.Cape(Team, Gold, length: 0.45, neck: (0, 1.2, -0.06), scale: 1.1);
        using (m.Head((0, 1.42, 0.05), (0.27, 0.25, 0.26), (-6, 0, 0)))
        {
            m.Ball(DjinnSkin, 0, (0.27, 0.25, 0.26), sides: 10);
            m.Glare(Paint.Glowing(0xFFFFFF), size: 0.052, pitch: -2);
            m.Tube(Ink, [(0, -0.18, 0.16, 0.08), (0, -0.32, 0.26, 0.05), (0, -0.3, 0.38, 0)], sides: 5);
            using (m.At((0, 0.02, -0.02), scale: 0.85))
                m.Moustache(Ink);
            using var turban = m.At((0, 0.13, -0.04), (-14, 0, 0));
            m.Lathe(sand.Shaded(1.4f), 0, [(0.25, -0.03), (0.38, 0.08), (0.36, 0.2), (0.2, 0.3)], sides: 10);
            m.Lathe(Gold, 0, [(0.21, 0.28), (0.14, 0.37), (0.04, 0.42), (0, 0.52)], sides: 7);
            m.Ball(TeamGlow, (0, 0.1, 0.37), (0.07, 0.085, 0.05), sides: 5);
            m.Plume(Team, (0, 0.14, 0.36), 0.36, 0.08);
        }
    }

    /// <summary>
    /// Draws only the floating fists, with no upper arm to join them to the shoulder. They use the
    /// shoulder and skin of DuneDjinn, so the two fit together on one body.
    /// </summary>
    public static void DjinnBracers(Figure m) =>
        m.Limbs(
            Bone.RightArm,
            DjinnShoulder,
            () =>
            {
                using var fist = m.At((0.1, -0.3, 0.1), (-48, 0, 0));
                m.Lathe(Gold, 0, [(0, -0.14), (0.13, -0.14), (0.16, 0.1), (0, 0.1)], sides: 7);
                // The band copies the slope of the gold cuff and stays 0.006 to 0.008 outside it:
                // at height 0.02 the cuff's radius is 0.15 and the band's 0.158.
                m.Lathe(Team, 0, [(0.145, -0.07), (0.158, 0.02)], sides: 7);
                // The fist's top is at -0.25 + 0.13 = -0.12, which tucks it 0.02 into the cuff
                // that ends at -0.14.
                m.Box(DjinnSkin, (0, -0.25, 0), 0.26, round: 0.075);
            }
        );

    /// <summary>A breaking wave with a face, a trident and a shell on each shoulder.</summary>
    public static void Tidecaller(Figure m)
    {
        Paint water = 0x1FCFC0,
            deep = 0x0E8F9C,
            foam = 0xEFFFFC;
        // Foam and curling waves sit on the Orbit bone, so the sea turns around the figure while
        // the body does not.
        using (m.On(Bone.Orbit))
        {
            m.Lathe(foam, 0, [(0.46, 0.02), (0.4, 0.1), (0.2, 0.14)], sides: 9);
            m.Tube(water, [(0.26, 0.05, 0, 0.13), (0.38, 0.26, 0.08, 0.09), (0.5, 0.3, 0.16, 0)], 5)
                .Fading(foam)
                .Around(4);
        }
        using (m.Body((0, 0.4, 0)))
        {
            m.Lathe(deep, 0, [(0.3, 0.05), (0.19, 0.42), (0.27, 0.75), (0.37, 1.02), (0.14, 1.24)], sides: 9)
                .Fading(water);
            m.Lathe(Team, 0, [(0.33, 0.42), (0.25, 0.62), (0.28, 0.72)], sides: 9);
            // The body's radius at this height is about 0.337, so 0.35 keeps the star just clear
            // of the water.
            m.Star(Gold, (0, 0.93, 0.35), 0.11).Turned(14, 0, 0);
        }
        m.Cape(Team, foam, length: 0.55, neck: (0, 1.16, -0.08), scale: 1.1);
        m.Limbs(
            Bone.RightArm,
            (0.36, 1.06, 0),
            () =>
            {
                m.Tube(
                    water,
                    [(0, 0, 0, 0.12), (0.13, -0.2, 0.03, 0.09), (0.13, -0.36, 0.16, 0.14), (0.13, -0.44, 0.27, 0)],
                    6
                );
                m.Lathe(Team, (0.05, 0, 0), [(0.22, -0.03), (0.17, 0.1), (0.07, 0.17), (0, 0.3)], 7)
                    .Turned(0, 0, -32)
                    .Faceted();
            }
        );
        // Matches the thickest part of the fist: shoulder (0.36, 1.06, 0) plus (0.13, -0.36, 0.16)
        // gives (0.49, 0.7, 0.16). The trident has to follow if the arm is moved.
        using (m.On(Bone.RightHand, (0.49, 0.7, 0.18), (14, 0, -2)))
        {
            m.Shaft(Gold, 0.5, 0.9);
            m.Plume(Gold, (0, 0.85, 0), 0.34, 0.06);
            m.Tube(Gold, [(0, 0.74, 0, 0.04), (0.14, 0.82, 0, 0.045), (0.15, 1.1, 0, 0)], sides: 4).Mirrored();
        }
        using (m.Head((0, 1.4, 0.06), (0.29, 0.27, 0.28)))
        {
            m.Ball(water, 0, (0.29, 0.27, 0.28), sides: 10);
            m.Glare(Paint.Glowing(0xFFFFFF), size: 0.058);
            m.Ball(foam, (0, -0.22, 0.22), (0.13, 0.17, 0.11), sides: 6);
            m.Ball(foam, (0.14, -0.16, 0.19), 0.09, sides: 5).Mirrored();
            // The crest rises behind the head to 0.5, then curls over to z 0.22 at the front. Its
            // thickness shrinks from 0.27 to 0, which brings it to a point.
            m.Tube(
                    water,
                    [
                        (0, 0, -0.08, 0.27),
                        (0, 0.3, -0.2, 0.24),
                        (0, 0.5, -0.06, 0.16),
                        (0, 0.5, 0.14, 0.1),
                        (0, 0.38, 0.22, 0),
                    ],
                    7
                )
                .Fading(foam, (0, 1, 1));
            // A fan of three fins on each side: lengths 0.34, 0.3 and 0.26, rolled by -30, -58 and
            // -86 degrees, so the lower ones are shorter.
            for (int i = 0; i < 3; i++)
                m.Plume(deep, (0.22, 0, -0.03), 0.34 - i * 0.04, 0.075).Turned(-20, 20, -30 - i * 28).Mirrored();
        }
    }
}
