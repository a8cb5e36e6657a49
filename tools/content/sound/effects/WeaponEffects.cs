/*
 * Builds the combat sounds from brief sweeps, thumps, taps and tones. All returns them by name for
 * SoundContent, which sets them at the lowest of its effect levels. No recipe adds reverb, so
 * nothing lingers under the next blow. Bowstring is the pluck that both arrow shots share, at
 * different pitches.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Foley;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>Blows and shots. Dozens sound each second, so they are short and have nothing shrill in them.</summary>
static class WeaponEffects
{
    /// <summary>
    /// In fire_range_08, Level(1) fixes the tone's peak before the sum, so the 0.4 and 0.2 of the
    /// other layers keep their proportion to it.
    /// </summary>
    public static Dictionary<string, Signal> All() =>
        new()
        {
            // A light blade, a thrust that sings, a heavy sweep.
            ["sword_swing_0"] = Whoosh(0.19f, Glide(700, 2300, 1000)) + Whoosh(0.15f, Glide(300, 520)) * 0.4f,
            ["sword_swing_1"] = Whoosh(0.15f, Glide(900, 3000), crest: 0.65f) + Clang(2350, 0.18f).After(0.09f) * 0.16f,
            ["sword_swing_2"] =
                Whoosh(0.27f, Glide(380, 1300, 420)) + Sine(0.24f, Glide(150, 230, 120)).Swell(0.4f) * 0.14f,

            // On padding, on a wooden shield, on a helmet.
            ["hit_0"] = Thump(420, 150, 0.16f) * 0.7f + Tap(1300, 0.11f).Drive(2),
            ["hit_1"] = Knock(410) + Thump(260, 110, 0.13f) * 0.5f + Tap(2100, 0.08f).Drive(2) * 0.7f,
            ["hit_2"] = Thump(300, 150, 0.12f) * 0.8f + Clang(930, 0.22f) * 0.7f + Tap(2700, 0.03f) * 0.5f,

            ["fire_arrow_0"] = Bowstring(220) + Whoosh(0.2f, Glide(3000, 1400), 0.2f, 4).After(0.02f) * 0.5f,
            ["fire_arrow_1"] = Bowstring(294) + Whoosh(0.16f, Glide(1500, 3200, 2400), 0.3f, 5).After(0.02f) * 0.45f,

            ["fire_flame"] =
                Whoosh(0.42f, Glide(260, 1100, 650, 380), 0.2f, 1.4f).Flutter(27, 0.4f)
                + Sine(0.25f, Glide(170, 420)).Swell(0.25f) * 0.22f
                + Crackle(0.36f, 9).After(0.05f) * 0.3f,

            ["fire_range_08"] =
                Tone(0.36f, Glide(1500, 620, 330).Wobble(14, 0.07f), 1, 0.3f, 0.2f).Struck().Level(1)
                + Whoosh(0.3f, Glide(2600, 700), 0.15f) * 0.4f
                + Sparkle(0.15f, 3) * 0.2f,
        };

    /// <summary>
    /// The pitch starts half as high again and drops fast: for 220 Hz it begins at 330, is near 265
    /// after a tenth of the length and ends at 220.
    /// </summary>
    static Signal Bowstring(float hertz) =>
        Saw(0.17f, Settle(hertz * 1.5f, hertz)).LowPass(Glide(2800, 450), 1.5f).Struck().Level(1)
        + Tap(1700, 0.015f) * 0.4f;
}
