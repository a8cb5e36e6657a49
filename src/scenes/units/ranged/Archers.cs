/*
 * Draws five archers on the Figure passed in, each built up from shared pieces of clothing, then a
 * head, then a weapon. Calls such as Boots, Tunic and Arms take paints and place themselves, while
 * the shapes that set a character apart are put by hand inside a Head, Body or Tail scope. Four of
 * them finish with Bow, whose reach grows from 0.36 to 0.56; Arbalist builds a crossbow in the
 * right hand instead. Scopes close when their block or lambda ends, so the place of a line decides
 * what its shape moves with.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>Those who shoot arrows: ranged grades 0 to 3 and 5.</summary>
static class Archers
{
    /// <summary>A girl with straw-coloured pigtails and a first bow.</summary>
    public static void Scout(Figure m)
    {
        Paint hair = 0xFFD75E;
        m.Boots(Wood);
        m.Tunic(Team, Leather);
        m.Arms(Team, Fair);
        m.Quiver(Wood, White);
        using (m.Head())
        {
            m.Face(Fair, 0xC98A2B, Mood.Eager);
            m.Crown(hair);
            m.Plume(hair, (0, 0.27, 0.27), 0.34, 0.1).Turned(-18, 14, -118).Mirrored();
            // This bead covers the spot where the pigtail below starts, at (0.34, 0.18, -0.1). Its
            // size of 0.095 hides the tube's thin first ring of 0.05.
            m.Ball(Team, (0.33, 0.17, -0.1), 0.095, sides: 6).Mirrored();
            // Thickness goes from 0.05 up to 0.115 and down to 0, so the hair bulges below the tie
            // and ends in a point.
            m.Tube(
                    hair,
                    [
                        (0.34, 0.18, -0.1, 0.05),
                        (0.48, 0.15, -0.14, 0.115),
                        (0.53, -0.03, -0.17, 0.09),
                        (0.48, -0.2, -0.18, 0),
                    ],
                    6
                )
                .Mirrored();
        }
        m.Bow(Wood, Wood, reach: 0.36);
    }

    /// <summary>A green forester's cap with a long feather.</summary>
    public static void Bowman(Figure m)
    {
        Paint green = 0x3E9E3C;
        m.Boots(Leather);
        m.Tunic(Team, Leather);
        m.Arms(Team, Fair);
        m.Collar(TeamDark);
        m.Quiver(Leather, White);
        using (m.Head())
        {
            m.Face(Fair, Leather, Mood.Calm);
            // The beard on the next line repeats this colour as a number, so change both to keep
            // them alike.
            m.Crown(0xB0602C);
            m.Cone(0xB0602C, (0, -0.23, 0.2), (0, -0.36, 0.29), 0.06, sides: 5);
            // Holds until the head's block ends, so brim, crown and feather tilt back as one.
            // Face, hair and beard come before it and stay straight.
            using var cap = m.At((0, 0.15, 0), (-14, 0, 0));
            // The profile runs out to 0.42 and back in to 0.3, which gives the brim an upper and a
            // lower side. Stretched by 1.25, it reaches about 0.525 at the front.
            m.Lathe(green.Shaded(0.75f), 0, [(0.34, -0.03), (0.42, 0.08), (0.3, 0.05)], sides: 6)
                .Scaled((0.98, 1, 1.25));
            m.Tube(green, [(0, 0, 0, 0.35), (0, 0.2, -0.03, 0.27), (0, 0.36, -0.16, 0.12), (0, 0.4, -0.4, 0)]);
            m.Plume(Team, (0.27, 0.08, 0.08), 0.62, 0.12).Turned(-48, 0, -24);
        }
        m.Bow(Wood, Ivory, reach: 0.44);
    }

    /// <summary>A dandy in a pink beret, with a crossbow and a great shield on his back.</summary>
    public static void Arbalist(Figure m)
    {
        Paint pink = 0xF27FB5;
        m.Boots(Ink.Shaded(1.2f));
        m.Tunic(Team, Leather);
        m.Arms(Ivory, Tanned, plate: Team);
        m.Collar(White);
        // The half turn makes the shield face backwards. Inside this frame positive z points away
        // from the back, so the star's 0.14 puts it on the side that is seen from behind.
        using (m.Body())
        using (m.At((0, 0.46, -0.28), (-30, 180, 0)))
        {
            m.Shield(Team, Steel, [(-0.3, -0.32), (0.3, -0.32), (0.3, 0.2), (0, 0.3), (-0.3, 0.2)]);
            m.Star(Ivory, (0, -0.06, 0.14), 0.13, points: 4);
        }
        using (m.Head())
        {
            m.Face(Tanned, Ink, Mood.Calm);
            m.Moustache(Ink);
            m.Crown(0x3A2E3F);
            // Tips the whole beret to one side, feather included. The pink part starts at 0.02,
            // below the band's upper edge at 0.04, so no gap shows between them.
            using var beret = m.At((0.03, 0.2, 0), (-12, 0, -12));
            m.Lathe(Team, 0, [(0.35, -0.04), (0.36, 0.04)], sides: 10);
            m.Lathe(pink, 0, [(0.32, 0.02), (0.44, 0.08), (0.4, 0.17), (0.2, 0.24), (0, 0.25)], sides: 10);
            m.Ball(Team, (0, 0.27, 0), 0.08, sides: 5);
            m.Plume(White, (-0.26, 0.1, 0.16), 0.46, 0.11).Turned(-40, 0, 42);
        }
        // The second frame is nested in the hand's, so the small shift and turn fit the crossbow
        // to the grip, and all its parts below move with the hand.
        using (m.RightHand(lean: 0, splay: 0))
        using (m.At((-0.04, 0.09, 0), (-6, -10, 0)))
        {
            m.Box(Wood, (0, 0, 0.16), (0.09, 0.09, 0.6));
            m.Tube(Steel, [(0, 0.02, 0.44, 0.045), (0.16, 0.02, 0.4, 0.04), (0.29, 0.02, 0.26, 0)], sides: 4)
                .Mirrored();
            // Both halves of the string meet at (0, 0.05, 0.1) and end close to the tips of the
            // steel limbs at (0.29, 0.02, 0.26). Reshape the limbs and the string must be moved
            // too.
            m.Tube(Ivory, [(0, 0.05, 0.1, 0.008), (0.27, 0.02, 0.28, 0.008)], sides: 3).Mirrored();
            // Just beyond the front of the stock, which ends at 0.16 + 0.3 = 0.46, and given in
            // the crossbow's own frame.
            m.MarkMuzzle((0, 0.06, 0.5));
            // A quarter turn lays the arrow along the stock, starting at z 0.1, where the string
            // is drawn back to.
            using (m.At((0, 0.065, 0.1), (90, 0, 0)))
                m.Arrow(0.5);
        }
    }

    /// <summary>A hunter in a fox's hood, tail and all.</summary>
    public static void FoxRanger(Figure m)
    {
        Paint fox = 0xFA8A28;
        m.Boots(Leather);
        m.Tunic(Team, Leather);
        m.Arms(Team, Leather, plate: TeamDark);
        m.Cape(Team, Team, length: 0.36);
        // The points below are measured from this root, so the first one lies at a height of 0.72
        // - 0.42 = 0.3. Being on the Tail bone, the tail swings in the gaits and attacks that pose
        // it.
        using (m.On(Bone.Tail, (0, 0.72, -0.05)))
        {
            m.Tube(fox, [(0, -0.42, -0.15, 0.05), (0.06, -0.42, -0.42, 0.13), (0.17, -0.32, -0.56, 0.14)], sides: 6);
            // Starts a little inside the orange end and slightly thicker, 0.145 against 0.14, so
            // it covers the seam.
            m.Tube(White, [(0.15, -0.34, -0.54, 0.145), (0.3, -0.14, -0.64, 0)], sides: 6);
        }
        using (m.Head())
        {
            m.Face(Dusky, Ink, Mood.Fierce);
            m.Crown(fox, drop: 0.24, flare: 0.37);
            m.Tube(Ivory, [(0, 0.21, 0.24, 0.13), (0, 0.19, 0.48, 0.035)], sides: 6);
            m.Ball(Ink, (0, 0.2, 0.49), 0.05, sides: 5);
            // Draws the whole group for both sides, which saves mirroring each shape. The ear's
            // frame closes at the end of the lambda and does not reach beyond it.
            m.Pair(() =>
            {
                m.Ball(Ink, (0.15, 0.29, 0.21), 0.035, sides: 4);
                m.Cone(Ivory, (0.32, -0.12, 0.06), (0.49, -0.2, 0.08), 0.11, sides: 4);
                using var ear = m.At((0.22, 0.25, -0.04), (-8, 0, -24));
                m.Lathe(fox, 0, [(0.16, 0), (0.09, 0.2)], sides: 4).Scaled((1, 1, 0.6));
                // Begins on the very ring where the orange part stops, radius 0.09 at height 0.2,
                // with the same sides and flattening. Change one part alone and a step appears in
                // the ear.
                m.Lathe(Ink.Shaded(1.1f), 0, [(0.09, 0.2), (0, 0.36)], sides: 4).Scaled((1, 1, 0.6));
            });
        }
        m.Bow(Leather, Gold, reach: 0.5, thickness: 0.04);
    }

    /// <summary>A mint-haired elf with silver antlers and a bow of moonlight.</summary>
    public static void Moonbow(Figure m)
    {
        Paint hair = 0x8FF0D8,
            moon = Paint.Glowing(0xF4F0FF, 0.5f);
        m.Boots(Edge);
        m.Tunic(Team, Edge);
        m.Arms(Team, Fair, plate: Edge);
        m.Cape(Team, Edge, length: 0.58);
        using (m.Head())
        {
            // The pointed ears below repeat this skin colour as a number, so the two have to be
            // changed together.
            m.Face(0xFFE0CC, 0x3FA592, Mood.Calm);
            m.Crown(hair, drop: 0.28, flare: 0.36);
            m.Band(Team, 0.04);
            m.Spot(Heavens, (0, 0.18, 0.372), 0.06, 0.085, sides: 4);
            m.Tube(
                hair,
                [(0, 0.2, -0.26, 0.07), (0, 0.2, -0.44, 0.13), (0, -0.08, -0.54, 0.1), (0, -0.34, -0.56, 0)],
                6
            );
            m.Pair(() =>
            {
                m.Cone(0xFFE0CC, (0.3, -0.05, 0.1), (0.54, 0.06, 0.04), 0.07, sides: 4);
                m.Tube(moon, [(0.15, 0.28, 0.05, 0.05), (0.36, 0.42, 0, 0.045), (0.44, 0.7, -0.08, 0)], sides: 4);
                // Both side tines start on the main antler: halfway along its first stretch it
                // passes close to (0.25, 0.35, 0.03), and the next tine begins beside its bend at
                // (0.36, 0.42, 0). Move the antler and they come loose.
                m.Tube(moon, [(0.25, 0.35, 0.03, 0.04), (0.2, 0.6, 0.1, 0)], sides: 4);
                m.Tube(moon, [(0.35, 0.42, 0, 0.04), (0.56, 0.48, -0.06, 0)], sides: 4);
            });
        }
        m.Bow(moon, Heavens, reach: 0.56, thickness: 0.05);
    }

    /// <summary>
    /// Gives the jewel on the brow and the second paint of the bow the same glow.
    /// </summary>
    static Paint Heavens => Paint.Glowing(0xFFE98A);
}
