/*
 * Builds three large figures out of simple solids, one method for each, by calling drawing methods
 * on the Figure it is given. A method opens a scope for a bone such as Body, Head or Orbit, adds
 * shapes while the scope is open, and lets using close it, so the block a shape stands in decides
 * what it is attached to. Limbs takes a shoulder or hip and a lambda that draws from there. Shapes
 * in Head and Limbs are measured from that joint, while heights in Body run on the same scale as
 * the joints' own positions.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The spirits of fire, crystal and light: melee grades 12 to 14.</summary>
static class Titans
{
    /// <summary>
    /// Shared by Cinderlord and SunSovereign, so a change to either colour shows in both.
    /// PrismTitan mixes its own glowing paints.
    /// </summary>
    static readonly Paint Heat = Paint.Glowing(0xFFE75A),
        Blaze = Paint.Glowing(0xFF8A1E);

    /// <summary>Black rock barely holding in a furnace, with a mane of fire.</summary>
    public static void Cinderlord(Figure m)
    {
        Paint basalt = 0x433A4A;
        m.Limbs(Bone.RightLeg, (0.22, 0.5, 0), () => m.Rock(basalt, (0.02, -0.26, 0.02), (0.2, 0.29, 0.24), 7));
        using (m.Body((0, 0.5, 0)))
        {
            m.Lathe(Team, 0, [(0.42, 0.34), (0.28, 0.68)], sides: 7).Faceted();
            m.Ball(Blaze, (0, 0.98, 0), (0.36, 0.42, 0.32)).Fading(Heat, (0, 0, 1));
            m.Rock(basalt, (0.21, 1.1, 0.17), (0.22, 0.2, 0.2), 1).Mirrored();
            m.Rock(basalt, (0.17, 0.78, 0.17), (0.16, 0.14, 0.16), 2).Mirrored();
            m.Rock(basalt, (0, 1.02, -0.16), (0.42, 0.38, 0.28), 3);
        }
        m.Cape(Team, basalt, length: 0.62, neck: (0, 1.28, -0.14), scale: 1.15);
        m.Limbs(
            Bone.RightArm,
            (0.42, 1.22, 0),
            () =>
            {
                m.Rock(Team, (0.03, 0.03, 0), (0.23, 0.2, 0.26), 4);
                m.Cone(basalt, (0.08, 0.12, 0), (0.22, 0.42, -0.04), 0.1, sides: 4).Faceted();
                // The fourth number of a Tube point is its thickness. The lower end at (0.06,
                // -0.5, 0.1) lies inside the fist rock centred on (0.04, -0.6, 0.16), so moving
                // one without the other opens a gap at the wrist.
                m.Tube(Blaze, [(0.04, -0.05, 0, 0.11), (0.06, -0.5, 0.1, 0.13)], sides: 6).Fading(Heat);
                m.Rock(basalt, (0.04, -0.6, 0.16), (0.21, 0.26, 0.24), 5, fine: true);
                m.Flame(Heat, Blaze, (0.1, -0.5, 0.26), 0.34, 0.1).Turned(20, 0, -10);
            }
        );
        using (m.Head((0, 1.46, 0.14), (0.26, 0.24, 0.26)))
        {
            m.Box(basalt, 0, (0.46, 0.44, 0.45), round: 0.11).Faceted();
            m.Glare(Heat, size: 0.06, pitch: 6);
            // The box is 0.45 deep, so its front is at 0.225. At 0.228 this outline stands 0.003
            // proud of the rock; any further back and it would sink into the face.
            m.Slab(
                Heat,
                (0, -0.1, 0.228),
                [(-0.13, 0.02), (-0.05, -0.01), (0, 0.02), (0.05, -0.01), (0.13, 0.02), (0.07, -0.07), (-0.07, -0.07)],
                0.004
            );
            m.Tube(Ivory, [(0.18, 0.1, 0.04, 0.085), (0.36, 0.16, 0.1, 0.065), (0.38, 0.38, 0.2, 0)], sides: 5)
                .Mirrored();
            m.Flame(Heat, Blaze, (0, 0.08, -0.08), 0.56, 0.24).Turned(-14, 0, 0);
            // Five flames share one root and lean back by 52 degrees, while i * 38 spreads them at
            // -76, -38, 0, 38 and 76 degrees.
            for (int i = -2; i <= 2; i++)
                m.Flame(Heat, Blaze, (0, 0.04, -0.14), 0.56, 0.15).Turned(-52, i * 38, 0);
        }
    }

    /// <summary>A walking geode, with a fan of great crystals on its back.</summary>
    public static void PrismTitan(Figure m)
    {
        Paint rose = Paint.Glowing(0xF06BE0, 0.25f),
            pale = Paint.Glowing(0xFFD9FB, 0.4f),
            core = 0x6B3FA8;
        // Lathe points are pairs of radius and height. The hip is at 0.55 and the profile starts
        // 0.55 below it, so the foot meets the ground at 0; the top, at 0.62 - 0.55, reaches 0.07
        // above the hip and closes the joint with the body.
        m.Limbs(
            Bone.RightLeg,
            (0.2, 0.55, 0),
            () =>
                m.Lathe(core, (0.03, -0.55, 0), [(0.22, 0), (0.18, 0.3), (0.1, 0.62)], sides: 5)
                    .Fading(rose, (0, -1, 0))
                    .Faceted()
        );
        using (m.Body((0, 0.55, 0)))
        {
            m.Lathe(Team, 0, [(0.4, 0.4), (0.22, 0.76)], sides: 6).Faceted();
            m.Lathe(core, 0, [(0.18, 0.68), (0.44, 1.2), (0.2, 1.42), (0, 1.42)], sides: 6)
                .Scaled((1, 1, 0.8))
                .Faceted();
            // At height 1.1 the core is at most about 0.39 in radius, flattened by 0.8 to about
            // 0.31 in depth. The gem reaches 0.27 + 0.12 = 0.39, so it juts out of the chest.
            m.Ball(TeamGlow, (0, 1.1, 0.27), (0.14, 0.19, 0.12), sides: 4).Faceted();
            m.Crystal(rose, (0, 1.15, -0.2), 0.98, 0.18).Turned(-22, 0, 0).Fading(pale);
            m.Crystal(rose, (0.1, 1.12, -0.22), 0.82, 0.15).Turned(-26, 0, -30).Fading(pale).Mirrored();
            m.Crystal(Team, (0.08, 1, -0.22), 0.58, 0.15).Turned(-72, -28, 0).Mirrored();
        }
        m.Limbs(
            Bone.RightArm,
            (0.43, 1.24, 0),
            () =>
            {
                m.Rock(Team, (0.02, 0, 0), (0.21, 0.19, 0.24), 2);
                m.Crystal(rose, (0.03, 0.05, 0.03), 0.38, 0.09).Turned(8, 0, -25).Fading(pale);
                m.Tube(core, [(0.04, -0.05, 0, 0.1), (0.06, -0.35, 0.04, 0.08)], sides: 5).Faceted();
                m.Crystal(rose, (0.06, -0.26, 0.02), 0.68, 0.19).Turned(152, 0, 0).Fading(pale);
            }
        );
        using (m.Head((0, 1.56, 0.14), (0.25, 0.25, 0.25)))
        {
            m.Lathe(pale, 0, [(0, -0.3), (0.24, -0.08), (0.25, 0.12), (0, 0.24)], sides: 6).Turned(0, 30, 0).Faceted();
            m.Glare(Paint.Glowing(0x7DFFF0), size: 0.055, pitch: 2);
            m.Crystal(rose, (0, 0.1, 0.12), 0.34, 0.075).Turned(12, 0, 0);
            m.Crystal(rose, (0.13, 0.08, 0.06), 0.26, 0.06).Turned(6, 0, -28).Mirrored();
        }
        // The Gait clips for standing and walking turn the Orbit bone through 360 degrees, so
        // shapes placed on it circle the figure without any code here.
        using (m.On(Bone.Orbit))
            m.Ball(pale, (0, 0.34, 0.55), (0.07, 0.14, 0.07), sides: 4).Faceted().Around(3);
    }

    /// <summary>The sun in armour, with its rays behind its head and a blade of light.</summary>
    public static void SunSovereign(Figure m)
    {
        Paint light = Paint.Glowing(0xFFFBE0, 0.8f);
        using (m.Body((0, 0.65, 0)))
        {
            // This figure has no leg limbs. The flame is turned upside down instead, and at 0.74
            // long it hangs from 0.8 to about 0.06 above the ground.
            m.Flame(light, Heat, (0, 0.8, 0), 0.74, 0.26).Turned(180, 0, 0);
            m.Plume(Team, (0, 0.82, 0.17), 0.56, 0.15).Turned(158, 0, 0).Around(6);
            m.Lathe(Gold, 0, [(0.25, 0.72), (0.22, 0.84), (0.37, 1.1), (0.33, 1.26), (0.1, 1.36)]).Scaled((1, 1, 0.85));
            m.Ball(TeamGlow, (0, 1.1, 0.29), (0.1, 0.12, 0.06), sides: 5);
            // A using declaration lasts to the end of the enclosing block, so the star and both
            // discs below are placed in this tilted frame. It closes before the Body scope does,
            // and a body shape that should not tilt must go above it.
            using var halo = m.At((0, 1.56, -0.3), (-38, 0, 0));
            m.Star(Heat, 0, 0.64, points: 12, waist: 0.66).Fading(Blaze, towards: 0);
            m.Cylinder(Team, (0, 0, -0.035), (0, 0, 0.035), 0.37, sides: 12);
            // Narrower than the Team disc but 0.01 thicker on each side, so it shows in the middle
            // of both faces.
            m.Cylinder(light, (0, 0, -0.045), (0, 0, 0.045), 0.22, sides: 10);
        }
        m.Cape(Team, Gold, length: 0.7, neck: (0, 1.28, -0.08), scale: 1.2);
        m.Limbs(
            Bone.RightArm,
            (0.37, 1.2, 0),
            () =>
            {
                m.Dome(Gold, (0.05, -0.04, 0), (0.21, 0.2, 0.23)).Turned(0, 0, -22);
                m.Tube(light, [(0.03, 0, 0, 0.09), (0.12, -0.24, 0.04, 0.08)], sides: 5);
                m.Capsule(Gold, (0.12, -0.24, 0.04), (0.11, -0.4, 0.2), 0.1, 0.125, sides: 6);
            }
        );
        // The grip is given in the figure's space, not the arm's: shoulder (0.37, 1.2, 0) plus the
        // forearm's end (0.11, -0.4, 0.2) gives (0.48, 0.8, 0.2). Move the arm and this has to
        // move with it.
        using (m.On(Bone.RightHand, (0.48, 0.8, 0.21), (28, 0, -2)))
            m.Sword(light, Gold, length: 1.05, width: 0.12);
        using (m.Head((0, 1.54, 0.08), (0.27, 0.26, 0.26)))
        {
            // The with expression makes a dimmer copy for the face; light itself keeps its glow of
            // 0.8 for the blade, the arms and the halo.
            m.Ball(light with { Glow = 0.3f }, 0, (0.27, 0.26, 0.26), sides: 10);
            m.Glare(Paint.Glowing(0xFFB02E), size: 0.055, pitch: -4);
            m.Lathe(Gold, 0, [(0.27, 0.08), (0.29, 0.18), (0.2, 0.2)]);
            m.Tube(Gold, [(0, 0.14, 0.23, 0.08), (0, 0.42, 0.3, 0)], sides: 4).Around(7);
            m.Plume(Gold, (0, -0.14, 0.22), 0.26, 0.08).Turned(165, 0, 0);
        }
    }
}
