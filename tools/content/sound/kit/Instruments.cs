/*
 * Turns a pitch and a held time into one note, in the shape of the Instrument delegate, so that
 * Notation.Strum can play them interchangeably. Plucked notes go through Pluck and then Cut,
 * struck ones add partials through Ring, and sustained ones shape oscillators with filters and
 * Fade. A note can render longer than its held time, and the mix lets that tail overlap what
 * follows.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>One note, held for a time. It may ring on after that.</summary>
delegate Signal Instrument(float hertz, float seconds);

static class Instruments
{
    const float VibratoHertz = 5.2f;

    public static Signal Lute(float hertz, float seconds) =>
        Pluck(hertz, ring: 1.3f, pluckedAt: 0.17f, overtones: 14).Cut(seconds + 0.12f, 0.12f);

    public static Signal Harp(float hertz, float seconds) =>
        Pluck(hertz, ring: 1.6f, pluckedAt: 0.36f, overtones: 8).Cut(seconds + 0.7f, 0.5f);

    public static Signal Bass(float hertz, float seconds) =>
        Pluck(hertz, ring: 1.8f, pluckedAt: 0.21f, overtones: 7).Cut(seconds + 0.03f, 0.07f).Fade(0.006f, 0.01f);

    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, (1, 0.8f, 0.55f + seconds / 2), (4, 0.25f, 0.2f), (9.9f, 0.06f, 0.06f))
        + Foley.Tap(hertz * 2, 0.015f) * 0.08f;

    public static Signal Bell(float hertz, float seconds) =>
        Ring(hertz, (1, 0.7f, 0.7f + seconds), (2, 0.16f, 0.5f), (3, 0.08f, 0.3f), (5.4f, 0.05f, 0.12f));

    public static Signal Flute(float hertz, float seconds)
    {
        float length = seconds + 0.05f;
        var pipe = Tone(length, Vibrato(hertz, length, 0.006f), 0.6f, 0.2f, 0.09f, 0.03f, 0.012f);
        var breath = Noise(length, (int)hertz).BandPass(hertz * 2, 3).Level(0.035f);
        // The tap joins after the fade, because the 0.035 s fade-in would swallow its attack.
        return (pipe.Flutter(VibratoHertz, 0.12f) + breath).Fade(0.035f, 0.09f) + Foley.Tap(hertz * 3, 0.05f) * 0.05f;
    }

    public static Signal Horn(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        var pair = Saw(length, Vibrato(hertz, length, 0.004f)) + Saw(length, hertz * 1.004f) * 0.35f;

        // Brass opens up just after the attack and then mellows.
        var brightness = new Curve(progress =>
        {
            float opening = progress * length / 0.07f;
            // The second term peaks when opening is 1, at 0.07 s, where the cutoff is 1.2 times
            // the pitch plus 1800 Hz; on a long note it then sinks towards 750 Hz above that
            // multiple.
            return hertz * 1.2f + 1500 * (0.5f * Math.Min(1, opening) + 0.7f * opening * MathF.Exp(1 - opening));
        });
        return pair.LowPass(brightness).Fade(0.022f, 0.08f) * 0.55f;
    }

    public static Signal Strings(float hertz, float seconds)
    {
        float length = seconds + 0.25f;
        var section =
            Saw(length, Vibrato(hertz, length, 0.003f))
            + Saw(length, hertz * 1.005f).After(0.011f) * 0.6f
            + Saw(length, hertz * 0.996f).After(0.023f) * 0.6f;
        return section.LowPass(1400).Fade(0.2f, 0.35f) * 0.3f;
    }

    public static Signal Timpani(float hertz, float seconds) =>
        Ring(hertz, (1, 0.7f, 0.7f + seconds), (1.5f, 0.4f, 0.7f), (1.99f, 0.28f, 0.5f), (2.44f, 0.14f, 0.3f))
        + Foley.Tap(350, 0.07f) * 0.3f;

    /// <summary>
    /// Lengths under half a second get a shallower vibrato: 0.25 s gets half the depth.
    /// </summary>
    static Curve Vibrato(float hertz, float seconds, float depth) =>
        Glide(hertz, hertz).Wobble(seconds * VibratoHertz, depth * Math.Min(1, seconds * 2));

    /// <param name="pluckedAt">Where along the string, as a share of its length. Near the end is brighter.</param>
    static Signal Pluck(float hertz, float ring, float pluckedAt, int overtones)
    {
        // Plucking at a partial's node silences it: at 0.17 the sixth is almost gone, since sin(6
        // * 0.17 * pi) is about -0.06.
        var partials =
            from n in Enumerable.Range(1, overtones)
            select ((float)n, MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, 1.3f), ring / MathF.Pow(n, 0.7f));
        return Ring(hertz, [.. partials]).Level(1);
    }

    /// <summary>
    /// The slice may stop a string in mid-swing, so the fade must follow it to avoid a click. A
    /// note already shorter than the cut keeps its length.
    /// </summary>
    static Signal Cut(this Signal note, float seconds, float damping) =>
        new Signal([.. note.Samples.Take(Signal.Count(seconds))]).Fade(0.002f, damping);
}
