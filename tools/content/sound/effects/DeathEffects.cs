/*
 * Builds the sounds of things being destroyed, each as a sum of short synthesized layers. All
 * returns them by name; SoundContent then filters them, brings them to one loudness and uses each
 * key as the file name. The factors inside a recipe therefore matter as a balance between its
 * layers, while the group's level decides how loud the result plays. Topple is the shared landing:
 * with a delay of 0.17 and 360 Hz, a knock starts at 0.17 s, and a weaker one at 414 Hz follows at
 * 0.245 s.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Foley;
using static Musterfield.Tools.Instruments;
using static Musterfield.Tools.Notation;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>Units falling. They are toys, so each kind goes with a comic voice or a clatter, never in pain.</summary>
static class DeathEffects
{
    /// <summary>
    /// Calls bind before the factors, and factors before the sums, so After, Flutter and a factor
    /// touch one layer unless brackets group several. The outer brackets let Reverb cover the whole
    /// mix; without them it would reach only the last layer. A Glide spaces its points evenly and
    /// moves by ratio: Glide(290, 250, 170) is at 250 halfway and near 206 at three quarters, not
    /// 210. Strew is given a fixed seed, which keeps its scatter the same from run to run, and its
    /// chance moves pitch: in element_die_1, 0 gives Pop(260, 520) and 1 gives Pop(680, 1420).
    /// </summary>
    public static Dictionary<string, Signal> All() =>
        new()
        {
            // Our soldiers: "oof" and "ow".
            ["human_die_0"] = Cry(0.22f, Glide(290, 250, 170), Glide(560, 350), Glide(1000, 760)) + Topple(0.17f, 360),
            ["human_die_1"] =
                Cry(0.32f, Glide(310, 390, 300, 210), Glide(820, 760, 380), Glide(1350, 780)) + Topple(0.26f, 430),

            // The enemy's: a grunt, a squawk, a gargle and a whimper.
            ["mon_die_0"] =
                Cry(0.26f, Glide(170, 150, 95), Glide(640, 480), Glide(1250, 950)).Flutter(38, 0.5f)
                + Topple(0.2f, 280),
            ["mon_die_1"] =
                Cry(0.2f, Glide(380, 540, 300), Glide(480, 820, 600), Glide(2100, 1500))
                + Pop(520, 190, 0.1f).After(0.16f) * 0.6f,
            ["mon_die_2"] =
                Cry(0.36f, Glide(240, 120).Wobble(6, 0.13f), Glide(420, 700, 400), Glide(1700, 900)).Flutter(17, 0.6f)
                + Topple(0.3f, 320),
            ["mon_die_3"] =
                Cry(0.33f, Glide(520, 430, 210), Glide(330, 440), Glide(2300, 1700, 800))
                + Whoosh(0.16f, Glide(1400, 500), 0.15f).After(0.24f) * 0.4f,

            // Great creatures: a roar and a screech, then a heavy landing.
            ["unit_die_2"] = (
                Cry(0.7f, Glide(105, 140, 110, 62), Glide(450, 780, 340), Glide(950, 1300, 700))
                    .Flutter(29, 0.55f)
                    .Drive(1.8f)
                + Boom(0.35f, 900).After(0.5f) * 0.7f
            ).Reverb(0.15f, 0.6f),
            ["unit_die_3"] = (
                Cry(0.6f, Glide(430, 680, 520, 240).Wobble(9, 0.04f), Glide(800, 1050, 520), Glide(2000, 1100))
                + Whoosh(0.45f, Glide(700, 300)).Flutter(9, 0.9f).After(0.15f) * 0.4f
                + Thump(170, 70, 0.28f).After(0.52f) * 0.7f
            ).Reverb(0.15f, 0.6f),

            // Golems: one bursts, one grinds and keels over.
            ["golem_die_0"] =
                Thump(190, 70, 0.3f) * 0.7f
                + Tap(1500, 0.08f) * 0.6f
                + Rubble(0.55f, 12, 300)
                + Boom(0.6f, 900) * 0.35f,
            ["golem_die_1"] =
                Whoosh(0.3f, Glide(520, 260), 0.3f).Flutter(34, 0.9f) * 0.7f
                + (Thump(150, 58, 0.36f) * 0.8f + Rubble(0.45f, 8, 210)).After(0.22f),

            // Elementals: snuffed out, melted to bubbles, shattered.
            ["element_die_0"] =
                Whoosh(0.6f, Glide(2400, 700, 240), 0.12f, 1.8f)
                + Tone(0.55f, Glide(660, 165).Wobble(9, 0.05f), 1, 0.3f).Swell(0.1f) * 0.3f
                + Crackle(0.5f, 11) * 0.35f,
            ["element_die_1"] =
                Whoosh(0.35f, Glide(1900, 800), 0.1f, 1) * 0.5f
                + Strew(0.5f, 10, seed: 7, chance => Pop(260 + 420 * chance, 520 + 900 * chance, 0.08f)),
            ["element_die_2"] = (
                Tap(3000, 0.1f) * 0.7f
                + Strew(0.25f, 7, seed: 8, chance => Clang(1300 + 1300 * chance, 0.14f)) * 0.4f
                + Phrase(Bell, 0.055f, "A6 E6 D6 A5 E5") * 0.45f
                + Sine(0.4f, Glide(440, 130)).Struck() * 0.4f
            ).Reverb(0.2f, 0.6f),

            ["tower_explosion"] = (
                Boom(1.1f, 2600) + Thump(150, 48, 0.6f) * 0.8f + Rubble(0.8f, 13, 330).After(0.15f) * 0.35f
            ).Reverb(0.2f, 0.9f),
        };

    /// <summary>A wooden figure landing and bouncing once.</summary>
    static Signal Topple(float delay, float hertz) =>
        (Knock(hertz) * 0.55f + Knock(hertz * 1.15f).After(0.075f) * 0.25f).After(delay);
}
