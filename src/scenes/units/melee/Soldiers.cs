/*
 * Builds four foot soldiers from Figure's common clothes, faces and weapons, with a few loose
 * shapes to tell them apart. The clothing methods open and close their own scopes. Head, RightHand
 * and LeftHand give theirs to the caller, who must close one before opening the next, or the next
 * pivot would be measured from the wrong origin. Head also stores the skull size that Face draws
 * with, so Face has to come after it.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The rank and file: melee grades 0 to 3.</summary>
static class Soldiers
{
    /// <summary>A farm lad with a headband and a club.</summary>
    public static void Recruit(Figure m)
    {
        Paint hair = 0x8A4E26;
        m.Boots(Leather);
        m.Tunic(Team, belt: 0xD9B678);
        m.Arms(Team, Fair);
        using (m.Head())
        {
            m.Face(Fair, hair, Mood.Eager);
            m.Crown(hair);
            m.Band(Team);
            m.Plume(Team, (0, 0, -0.38), 0.28, 0.07).Turned(-118, 28, 0).Mirrored();
            // The lean also sets the place, with its sign turned: 38 gives x = -0.076 and a tilt
            // towards -x, so the side tufts spread and do not cross.
            foreach (int lean in new[] { -38, 0, 38 })
                m.Flame(hair, hair, (lean * -0.002, 0.28, 0.08), 0.2, 0.075).Turned(24, 0, lean);
        }
        using (m.RightHand())
        {
            m.Capsule(Wood, (0, -0.1, 0), (0, 0.46, 0), 0.035, 0.105, sides: 6);
            m.Cone(Wood.Shaded(0.8f), (0.04, 0.32, 0), (0.17, 0.4, 0), 0.045, sides: 4);
        }
    }

    /// <summary>A broad steel hat and a pike with a pennant.</summary>
    public static void Pikeman(Figure m)
    {
        m.Boots(Leather);
        m.Tunic(Team, Leather);
        m.Arms(Team, Fair);
        m.Collar(TeamDark);
        using (m.Head())
        {
            m.Face(Fair, Leather, Mood.Calm);
            m.Moustache(Leather);
            // Tilts brim, ribbon, bowl and spike as one. Leaning back 12 degrees lifts the front
            // of the 0.47 brim by about 0.1, away from the face.
            using (m.At((0, 0.11, -0.02), (-12, 0, 0)))
            {
                m.Lathe(Steel, 0, [(0.3, 0), (0.47, -0.04), (0.47, -0.01), (0.33, 0.06)], sides: 12);
                m.Lathe(Team, 0, [(0.345, 0.04), (0.315, 0.14)], sides: 12);
                m.Dome(Steel, (0, 0.08, 0), (0.32, 0.24, 0.32), sides: 12);
                m.Cone(Edge, (0, 0.3, 0), (0, 0.42, 0), 0.05, sides: 5);
            }
        }
        using (m.RightHand(lean: 14, splay: 8))
        {
            // The fist is 0.44 up, so at this lean the butt ends about 0.09 above the ground. A
            // much longer lower end would sink into it.
            m.Shaft(Wood, 0.36, 0.86);
            m.Plume(Edge, (0, 0.82, 0), 0.32, 0.085).Faceted();
            // One edge lies on the shaft's axis, x = 0, and the turn makes the point trail
            // backwards.
            m.Slab(Team, (0, 0.62, 0), [(0, 0), (0.32, 0.05), (0, 0.2)], 0.02).Turned(0, 70, 0);
        }
        // LeftHand moves the origin but mirrors nothing, so the turn is written for the left side:
        // -35 faces the shield outwards and -14 tips it up a little.
        using (m.LeftHand((-14, -35, 0)))
            m.RoundShield(Wood, Iron, 0.19);
    }

    /// <summary>Horns, a ginger beard, a bearskin and an axe.</summary>
    public static void Raider(Figure m)
    {
        Paint ginger = 0xF07F24,
            fur = 0x5A3B2B;
        m.Boots(fur);
        m.Tunic(Team, fur);
        m.Arms(Tanned, Tanned, plate: fur);
        m.Cape(Team, hem: fur, length: 0.42);
        using (m.Head())
        {
            m.Face(Tanned, ginger, Mood.Fierce);
            m.Beard(ginger, 0.26);
            m.Crown(fur);
            m.Band(Iron);
            m.Torus(Team, (0, 0.04, -0.01), 0.31, 0.045, sides: 6, arc: 170).Turned(90, 90, 0).Scaled((1.1, 1.6, 1));
            m.Tube(
                    Ivory,
                    [(0.26, 0.18, 0, 0.115), (0.46, 0.25, 0, 0.095), (0.54, 0.42, 0.04, 0.06), (0.47, 0.6, 0.1, 0)],
                    6
                )
                .Mirrored();
        }
        using (m.RightHand(lean: 34, splay: 6))
        {
            m.Shaft(Wood, 0.16, 0.6, radius: 0.036);
            // The outline spans x = 0, the shaft's axis, so the turn swings the edge forwards and
            // the head stays on the shaft.
            m.Slab(
                    Edge,
                    (0, 0.46, 0),
                    [
                        (-0.06, -0.05),
                        (0.08, -0.05),
                        (0.19, -0.19),
                        (0.27, 0),
                        (0.21, 0.18),
                        (0.08, 0.08),
                        (-0.06, 0.08),
                    ],
                    0.05
                )
                .Turned(0, -45, 0);
        }
        using (m.LeftHand((-16, -38, 0)))
            m.RoundShield(Team, Steel, 0.27);
    }

    /// <summary>Bronze from head to foot, under a great fan of horsehair.</summary>
    public static void Centurion(Figure m)
    {
        Paint bronze = 0xE9A23B;
        m.Boots(bronze.Shaded(0.8f));
        m.Tunic(Team, Leather);
        m.Breastplate(bronze, Ivory);
        m.Arms(Team, Tanned, plate: bronze);
        m.Cape(Team, hem: Team, length: 0.46);
        using (m.Head())
        {
            m.Face(Tanned, Ink, Mood.Fierce);
            m.Crown(bronze, drop: 0.2, flare: 0.45);
            m.Band(bronze.Shaded(1.35f), 0.06);
            m.Slab(bronze, (0.3, 0, 0.17), [(-0.1, 0.1), (0.1, 0.1), (0.08, -0.14), (-0.07, -0.24)], 0.04)
                .Turned(0, 60, 0)
                .Mirrored();
            // Points the lathe's axis forward, which brings arcs centred on the back up to the top
            // of the helm. The fan so runs from side to side, about 70 degrees each way.
            using (m.At((0, 0.1, -0.03), (82, 0, 0)))
            {
                m.Lathe(bronze, 0, [(0.26, -0.07), (0.33, -0.07), (0.33, 0.07), (0.26, 0.07)], sides: 6, arc: 140);
                // The hair starts at 0.3, within the holder's 0.26 to 0.33, and its arc is 5
                // degrees shorter, so the bronze covers its root.
                m.Lathe(Team, 0, [(0.3, -0.04), (0.53, -0.08), (0.53, 0.08), (0.3, 0.04)], sides: 8, arc: 135)
                    .Faceted();
            }
        }
        using (m.RightHand())
            m.Sword(Edge, bronze, length: 0.5, width: 0.085);
        using (m.LeftHand((-14, -32, 0)))
        {
            m.Shield(Team, bronze, [(-0.21, -0.28), (0, -0.33), (0.21, -0.28), (0.21, 0.3), (0, 0.35), (-0.21, 0.3)]);
            m.Star(bronze, (0, 0, 0.14), 0.12, points: 4);
        }
    }
}
