/*
 * Dresses three knights in the shared parts of Figure, then adds the shapes that are theirs alone.
 * Each method goes from boots, tunic, breastplate and arms to the head, and ends with what the
 * hands hold. The head and hand scopes follow one another and are not nested, because On measures
 * a pivot from the current origin. On also keeps one pivot per bone: the banners and Cape both use
 * Tail, so a knight with both would keep only the later pivot.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>The armoured few: melee grades 4 to 6.</summary>
static class Knights
{
    /// <summary>Jade lacquer, a golden crescent, a long curved sword and two banners on the back.</summary>
    public static void Blademaster(Figure m)
    {
        Paint jade = 0x1FA878;
        m.Boots(Ink.Shaded(1.15f));
        m.Tunic(Team, Ivory);
        m.Breastplate(jade, Gold);
        // With no plate given, Arms leaves out its dome and this board takes its place. The
        // delegate runs once for each arm, with the shoulder as its origin.
        m.Arms(Team, Fair, onShoulder: () => m.Box(jade, (0.13, 0.02, 0), (0.28, 0.06, 0.27)).Turned(0, 0, -38));
        using (m.Head())
        {
            m.Face(Fair, Ink, Mood.Fierce);
            m.Moustache(Ink);
            m.Dome(jade, (0, 0.09, 0), (0.37, 0.29, 0.36), sides: 10).Turned(-12, 0, 0);
            // Arcs are centred on the back, so 240 degrees leaves 120 open for the face.
            m.Lathe(jade.Shaded(0.8f), 0, [(0.33, 0.08), (0.47, -0.14), (0.48, -0.1), (0.35, 0.14)], arc: 240);
            m.Lathe(Gold, 0, [(0.49, -0.14), (0.46, -0.06)], arc: 240);
            // Half a crescent, which starts and ends at x = 0, where Mirrored joins the other
            // horn. Moving either end off 0 would part the halves or make them overlap.
            m.Slab(
                    Gold,
                    (0, 0.17, 0.36),
                    [(0, 0), (0.2, 0.07), (0.34, 0.25), (0.32, 0.48), (0.24, 0.27), (0.13, 0.16), (0, 0.13)],
                    0.04
                )
                .Turned(-14, 0, 0)
                .Mirrored();
        }
        using (m.On(Bone.Tail, (0, 0.45, -0.27)))
            m.Pair(() =>
            {
                using var pole = m.At((0.06, 0, 0), (-30, 0, -16));
                m.Shaft(Leather, 0, 0.98, radius: 0.02);
                m.Box(Team, (0.12, 0.68, 0), (0.22, 0.54, 0.025));
                // A disc has only one face, so each side of the cloth gets its own. The cloth is
                // 0.025 thick, and 0.016 lies just outside it.
                m.Disc(Ivory, (0.12, 0.76, 0.016), 0.07).Turned(90, 0, 0);
                m.Disc(Ivory, (0.12, 0.76, -0.016), 0.07).Turned(-90, 0, 0);
            });
        using (m.RightHand(lean: 30, splay: 8))
        {
            m.Shaft(Ink, 0.2, 0.1);
            m.Cylinder(Gold, (0, 0.1, 0), (0, 0.13, 0), 0.1, sides: 6);
            m.Slab(
                    Edge,
                    0,
                    [
                        (-0.04, 0.12),
                        (0.05, 0.12),
                        (0.07, 0.5),
                        (0.03, 0.82),
                        (-0.08, 0.98),
                        (-0.06, 0.78),
                        (-0.03, 0.5),
                    ],
                    0.035
                )
                .Turned(0, -30, 0);
        }
    }

    /// <summary>Black, spiked plate with nothing but two lights inside, and a maul.</summary>
    public static void DreadKnight(Figure m)
    {
        Paint black = 0x3D3A52;
        m.Boots(black);
        m.Tunic(Team, black);
        m.Breastplate(black, TeamGlow);
        m.Arms(black, Iron, plate: black, () => m.Cone(Edge, (0.13, 0.07, 0), (0.3, 0.28, 0), 0.07, sides: 5));
        m.Cape(Team, hem: black);
        using (m.Head())
        {
            m.Lathe(black, 0, [(0, -0.26), (0.32, -0.26), (0.33, 0.2), (0.26, 0.3), (0, 0.34)], sides: 10);
            // The half turn brings the arc from the back to the front. It stands about 0.01
            // outside the helm, or the black would cover it.
            m.Lathe(Ink, 0, [(0.335, -0.07), (0.338, 0.09)], sides: 5, arc: 150).Turned(0, 180, 0);
            // Glare sets the eyes on the skull, about 0.323 from the axis, which is behind the
            // dark slit at 0.335 to 0.338. Moving 0.03 forward brings them out to about 0.351.
            using (m.At((0, 0, 0.03)))
                m.Glare(Paint.Glowing(0xFFE66B), size: 0.058, pitch: 2);
            m.Box(Steel, (0, -0.02, 0.33), (0.06, 0.46, 0.05));
            m.Lathe(Steel, 0, [(0.345, 0.14), (0.345, 0.21), (0.3, 0.24)], sides: 10);
            m.Tube(Edge, [(0, 0.18, 0.29, 0.075), (0, 0.48, 0.38, 0)], sides: 4).Around(6);
            m.Tube(
                Team,
                [(0, 0.28, 0, 0.05), (0, 0.5, -0.08, 0.11), (0, 0.5, -0.3, 0.12), (0, 0.2, -0.52, 0)],
                sides: 6
            );
        }
        using (m.RightHand(lean: 30, splay: 6))
        {
            m.Shaft(Leather, 0.22, 0.6, radius: 0.04);
            m.Box(Iron, (0, 0.66, 0), (0.25, 0.26, 0.44), round: 0.04);
            // Larger than the iron by 0.02 in x and y but shorter in z, so it shows as a strap
            // round the middle.
            m.Box(Team, (0, 0.66, 0), (0.27, 0.28, 0.12));
            m.Cone(Edge, (0, 0.78, 0), (0, 0.94, 0), 0.06, sides: 4);
        }
    }

    /// <summary>White and gold, with a winged helm and a shining greatsword.</summary>
    public static void Champion(Figure m)
    {
        Paint pearl = 0xF6F4FF;
        m.Boots(Gold);
        m.Tunic(Team, Gold);
        m.Breastplate(pearl, Gold);
        m.Arms(pearl, Gold, plate: Gold);
        m.Cape(Team, hem: Gold, length: 0.62);
        using (m.Head())
        {
            m.Face(Fair, 0xC98A2B, Mood.Fierce);
            m.Crown(pearl, drop: 0.24);
            m.Band(Gold);
            m.Plume(Gold, (0, 0.08, 0.38), 0.4, 0.1).Turned(-8, 0, 0);
            m.Tube(
                Team,
                [(0, 0.3, 0.16, 0), (0, 0.42, 0.04, 0.1), (0, 0.36, -0.22, 0.1), (0, 0.06, -0.44, 0)],
                sides: 5
            );
            m.Pair(() =>
            {
                using var wing = m.At((0.31, 0.08, 0), (-24, 28, 0));
                // The feathers shrink as they fan out: lengths 0.58, 0.46 and 0.34 at -10, -35 and
                // -60 degrees.
                for (int i = 0; i < 3; i++)
                    m.Plume(White, 0, 0.58 - i * 0.12, 0.1).Turned(0, 0, -10 - i * 25);
            });
        }
        using (m.RightHand(lean: 32, splay: 6))
            m.Sword(Paint.Glowing(0xFFF3B8, 0.6f), Gold, length: 0.92, width: 0.105);
        using (m.LeftHand((-14, -36, 0)))
        {
            m.Shield(Team, Gold, [(0, -0.36), (0.2, -0.1), (0.24, 0.24), (0, 0.31), (-0.24, 0.24), (-0.2, -0.1)]);
            // The shield's field reaches forward to 0.1 + 0.07 / 2 = 0.135, so a star at 0.14
            // shows in front of it.
            m.Star(pearl, (0, 0.03, 0.14), 0.12);
        }
    }
}
