/*
 * Builds short effects by shaping the tones and noise of Sources with filters and envelopes. Some
 * recipes serve as layers of others, and the strewn ones call a grain recipe once per grain before
 * mixing. Levelling comes last in each public recipe, because adding layers or driving them moves
 * the peak away from 1. Seeds are constants or come from the arguments, so equal arguments give
 * equal sound.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>The layers that effects are built from. Each peaks at 1, so a recipe's factors read as a balance.</summary>
static class Foley
{
    public static Signal Tap(float hertz, float seconds) =>
        Noise(seconds, (int)hertz).BandPass(hertz, 1.3f).LowPass(hertz * 3).Struck().Level(1);

    /// <summary>
    /// Drive scales to a peak of 1.6 and applies tanh, which leaves a peak near 0.92, so Level has
    /// to restore 1.
    /// </summary>
    public static Signal Thump(float from, float to, float seconds) =>
        Sine(seconds, Settle(from, to)).Struck().Drive(1.6f).Level(1);

    public static Signal Knock(float hertz) =>
        (Ring(hertz, (1, 1, 0.11f), (2.3f, 0.4f, 0.06f), (3.9f, 0.15f, 0.03f)) + Tap(hertz * 2, 0.012f) * 0.3f).Level(
            1
        );

    public static Signal Clang(float hertz, float seconds) =>
        Ring(
                hertz,
                (1, 1, seconds),
                (1.47f, 0.6f, seconds * 0.8f),
                (2.09f, 0.4f, seconds / 2),
                (3.37f, 0.2f, seconds / 3)
            )
            .Level(1);

    public static Signal Coin(float hertz) =>
        Ring(hertz, (1, 1, 0.22f), (1.008f, 0.4f, 0.18f), (2.41f, 0.3f, 0.1f), (3.8f, 0.1f, 0.04f)).Level(1);

    public static Signal Pop(float from, float to, float seconds) =>
        Tone(seconds, Glide(from, to, to * 1.1f), 1, 0.15f).Struck().Fade(0.004f, 0.01f).Level(1);

    public static Signal Whoosh(float seconds, Curve hertz, float crest = 0.4f, float resonance = 2.2f) =>
        Noise(seconds, (int)hertz.At(0)).BandPass(hertz, resonance).LowPass(5000).Swell(crest).Level(1);

    public static Signal Boom(float seconds, float hertz) =>
        Noise(seconds, (int)hertz).LowPass(Settle(hertz, hertz / 7)).Struck().Drive(2).Level(1);

    /// <summary>
    /// The count is also the seed, so one more grain rearranges them all instead of joining the
    /// same pattern.
    /// </summary>
    public static Signal Crackle(float seconds, int count) =>
        Strew(seconds, count, seed: count, chance => Tap(1400 + 2400 * chance, 0.012f)).Level(1);

    public static Signal Rubble(float seconds, int count, float hertz) =>
        Strew(seconds, count, seed: count, chance => Stone(hertz * (1 + 1.6f * chance))).Level(1);

    /// <summary>High chimes on the five notes that suit every track's key.</summary>
    public static Signal Sparkle(float seconds, int count)
    {
        float[] notes = [.. "G6 A6 C7 D7 E7".Split(' ').Select(Notation.Hertz)];
        // The chance stays below 1, so the index can't reach 5: 0.5 gives 2, which is C7.
        return Strew(seconds, count, seed: count, chance => Chime(notes[(int)(chance * notes.Length)])).Level(1);
    }

    /// <summary>A cartoon voice. The two resonances of the mouth make the vowel.</summary>
    public static Signal Cry(float seconds, Curve pitch, Curve jaw, Curve tongue)
    {
        var throat = Saw(seconds, pitch) + Noise(seconds, 6) * 0.12f;
        var mouth = throat.BandPass(jaw, 4) + throat.BandPass(tongue, 6) * 0.7f + throat.BandPass(2700, 7) * 0.2f;
        // The fade-out covers the last 60% of the cry: at 1 s long it begins at 0.4 s.
        return mouth.LowPass(3800).Fade(0.015f, seconds * 0.6f).Level(1);
    }

    static Signal Stone(float hertz) => Tap(hertz * 1.7f, 0.07f) + Knock(hertz) * 0.45f;

    static Signal Chime(float hertz) => Ring(hertz, (1, 1, 0.3f), (2, 0.12f, 0.12f));
}
