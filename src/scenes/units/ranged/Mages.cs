/*
 * Dresses four spellcasters, each with arms, a cape, a head and something held in the right hand,
 * over a robe or a tunic. The methods add parts straight to the Figure they are given and return
 * nothing. A using block sets the bone that its calls build on, while a using var frame lasts to
 * the end of the block around it. Parts of the head itself must therefore come before the frame of
 * a hat or fan is opened.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

/// <summary>Those who cast: ranged grades 4 and 6 to 8.</summary>
static class Mages
{
    /// <summary>A violet hat two sizes too large, and a wand with a star.</summary>
    public static void Apprentice(Figure m)
    {
        Paint violet = 0x8848D8;
        m.Robe(Team, Ivory);
        m.Arms(Team, Fair);
        m.Cape(Team, Ivory, length: 0.5);
        using (m.Head())
        {
            m.Face(Fair, 0xC4501F, Mood.Eager);
            m.Crown(0xE2692B, drop: 0.22, flare: 0.38);
            using var hat = m.At((0, 0.19, -0.02), (-12, 0, 4));
            m.Lathe(violet, 0, [(0.2, -0.01), (0.48, -0.03), (0.48, 0), (0.28, 0.05)], sides: 12);
            m.Lathe(Team, 0, [(0.325, 0.03), (0.28, 0.15)]);
            // The last number of each point is the radius. It shrinks from 0.3 to 0 while the path
            // bends sideways, which gives the hat its flopped tip, and the gold ball sits over the
            // point where it closes.
            m.Tube(violet, [(0, 0.03, 0, 0.3), (0, 0.3, 0, 0.18), (0.05, 0.5, -0.04, 0.1), (0.24, 0.54, -0.1, 0)]);
            m.Ball(Gold, (0.25, 0.53, -0.1), 0.06, sides: 5);
        }
        using (m.RightHand(lean: 26))
        {
            m.Shaft(Leather, 0.1, 0.44, radius: 0.025);
            m.Star(Paint.Glowing(0xFFE75A), (0, 0.52, 0), 0.16, thickness: 0.06).Turned(-40, 0, 0);
            // Shares its point with the centre of the star, so move the two together.
            m.MarkMuzzle((0, 0.52, 0));
        }
    }

    /// <summary>War paint, a grass skirt and a sunburst of feathers.</summary>
    public static void Shaman(Figure m)
    {
        Paint lime = 0xB5E03A,
            straw = 0xE8C35C;
        m.Boots(Dusky);
        m.Tunic(Team, Ivory);
        m.Arms(Dusky, Dusky, plate: Team);
        using (m.Body())
            m.Lathe(straw, 0, [(0.39, 0.13), (0.29, 0.34)], sides: 10).Faceted();
        m.Cape(Team, lime, length: 0.45);
        using (m.Head())
        {
            m.Face(Dusky, White, Mood.Fierce);
            m.Crown(0x3A2E3F);
            m.Band(Gold, 0.1);
            m.Ball(TeamGlow, (0, 0.19, 0.37), (0.07, 0.08, 0.04), sides: 5);
            // Pair runs the callback for both cheeks, so one stroke is written for two. The 0.005
            // lifts the flat mark off the skull, which would otherwise swallow it.
            m.Pair(() =>
            {
                using (m.OnSkull(40, -16))
                    m.Spot(White, (0, 0, 0.005), 0.07, 0.016, sides: 4);
            });
            using var fan = m.At((0, 0.1, -0.04), (-38, 0, 0));
            // Nine plumes stand 22 degrees apart, from -88 to 88, and shorten from 0.74 in the
            // middle to 0.54 at the ends. Even steps are lime, so the middle and both ends are
            // lime, with four team plumes between.
            for (int i = -4; i <= 4; i++)
                m.Plume(i % 2 == 0 ? lime : Team, 0, 0.74 - Math.Abs(i) * 0.05, 0.12).Turned(0, 0, i * 22);
        }
        using (m.RightHand(lean: 24, splay: 4))
        {
            m.Shaft(Wood, 0.38, 0.55);
            m.Ball(Ivory, (0, 0.62, 0), (0.13, 0.12, 0.13), sides: 6);
            m.Spot(Ink, (0.05, 0.62, 0.125), 0.032, 0.038, sides: 5).Mirrored();
            m.Flame(Paint.Glowing(0xFFF7A0), Paint.Glowing(0xFFA22E), (0, 0.68, 0), 0.28, 0.09);
            m.MarkMuzzle((0, 0.7, 0));
        }
    }

    /// <summary>A hood with no face in it, a ram's horns, and green fires in attendance.</summary>
    public static void Warlock(Figure m)
    {
        Paint night = 0x41305E,
            horn = 0xE3CFA4,
            witchlight = Paint.Glowing(0x8CFF5A);
        m.Robe(night, Team);
        m.Arms(night, 0xA9C9A0, plate: Team);
        m.Cape(Team, night, length: 0.6);
        using (m.Head())
        {
            // Takes the place of a Face call: the hood holds a plain Ink ball, and the glare is
            // drawn on that.
            m.Ball(Ink, 0, (0.33, 0.29, 0.31));
            m.Glare(witchlight, size: 0.062, pitch: -6);
            m.Crown(night, drop: 0.3, flare: 0.34);
            m.Band(Team, 0.04);
            m.Tube(night, [(0, 0.2, -0.05, 0.25), (0, 0.42, -0.2, 0.12), (0, 0.44, -0.46, 0)], sides: 6);
            m.Tube(
                    horn,
                    [
                        (0.18, 0.24, 0.12, 0.1),
                        (0.34, 0.42, 0, 0.105),
                        (0.45, 0.3, -0.17, 0.095),
                        (0.48, 0.07, -0.1, 0.07),
                        (0.5, 0.08, 0.14, 0),
                    ],
                    sides: 6
                )
                .Mirrored();
        }
        using (m.RightHand(lean: 26, splay: 4))
        {
            m.Shaft(Ink.Shaded(1.2f), 0.38, 0.66);
            // The prongs leave the shaft at 0.62, spread to 0.14 from the middle at 0.76 and close
            // again at 0.96. That leaves just enough room for the ball of radius 0.1 at height
            // 0.8.
            m.Tube(horn, [(0, 0.62, 0, 0.04), (0.14, 0.76, 0, 0.04), (0.07, 0.96, 0, 0)], sides: 4).Mirrored();
            m.Ball(witchlight, (0, 0.8, 0), 0.1, sides: 6);
            m.MarkMuzzle((0, 0.8, 0));
        }
        // Hung on the orbit bone, not on the head or hand, so the fires don't follow either. One
        // flame is written, and Around sets three of them 120 degrees apart.
        using (m.On(Bone.Orbit))
            m.Flame(Paint.Glowing(0xEFFFC0), witchlight, (0.25, 0.2, 0.42), 0.28, 0.085).Around(3);
    }

    /// <summary>All beard and white hat, ringed like a planet, with a spellbook that follows him about.</summary>
    public static void Archmage(Figure m)
    {
        Paint white = 0xF6F4FF,
            starlight = Paint.Glowing(0x8FF5FF);
        m.Robe(Team, Gold);
        m.Arms(white, Fair, plate: Gold);
        m.Cape(Team, Gold, length: 0.64);
        using (m.Head())
        {
            m.Face(Fair, White, Mood.Fierce);
            m.Beard(white, 0.46);
            // An arc of 220 degrees leaves 140 open, so the hair wraps the head without closing
            // over the face.
            m.Lathe(white, 0, [(0.36, -0.24), (0.35, 0.15)], sides: 6, arc: 220);
            using var hat = m.At((0, 0.17, -0.02), (-12, 0, 0));
            // The star is built upright, and the quarter turn lays it flat to serve as the brim.
            m.Star(Gold, 0, 0.57, points: 8, waist: 0.7).Turned(90, 0, 0);
            m.Lathe(Team, 0, [(0.35, 0.02), (0.3, 0.14)], sides: 10);
            m.Lathe(white, 0, [(0.31, 0.1), (0.17, 0.34), (0, 0.66)], sides: 10);
            m.Ball(starlight, (0, 0.66, 0), 0.065, sides: 5);
        }
        using (m.RightHand(lean: 26, splay: 4))
        {
            m.Shaft(Gold, 0.4, 0.72);
            // Centred at 0.86 with radius 0.13, the orb has its underside at 0.73, just above the
            // shaft's end at 0.72. The ring and the muzzle mark share this centre and must move
            // with it.
            m.Ball(starlight, (0, 0.86, 0), 0.13, sides: 7);
            m.Torus(Gold, (0, 0.86, 0), 0.18, 0.022, sides: 7).Turned(0, 0, 28);
            m.MarkMuzzle((0, 0.86, 0));
        }
        using (m.LeftHand((-28, -20, 0)))
            m.Pair(() =>
            {
                // Each half of the open book reaches from the spine at x 0 outwards, and the roll
                // of 18 degrees lifts its outer edge to make a shallow V. The pages are smaller
                // than the cover, so a rim of it shows.
                using var half = m.At((0, 0.1, 0.1), (0, 0, 18));
                m.Box(Team, (0.085, 0, 0), (0.18, 0.025, 0.25));
                m.Box(Ivory, (0.075, 0.03, 0), (0.15, 0.04, 0.21));
            });
    }
}
