using Musterfield.Desktop;

namespace Musterfield.Tools;

/// <summary>A mono sound. Every operation gives a new one; adding two layers them. Times are in seconds.</summary>
sealed partial class Signal(float[] samples)
{
    public const int Rate = WaveFile.SampleRate;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;
    public float Peak => samples.Max(Math.Abs);

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <param name="sampleAt">Called once for each moment, in order.</param>
    public static Signal From(float seconds, Func<float, float> sampleAt) =>
        new Signal(new float[Count(seconds)]).Map((_, time) => sampleAt(time));

    public static Signal Mix(IEnumerable<(float Start, Signal Sound)> layers)
    {
        var placed = layers.Select(layer => (Offset: Count(layer.Start), layer.Sound.Samples)).ToList();
        float[] mix = new float[placed.Max(layer => layer.Offset + layer.Samples.Length)];
        foreach (var (offset, layer) in placed)
            for (int i = 0; i < layer.Length; i++)
                mix[offset + i] += layer[i];
        return new(mix);
    }

    public static Signal operator +(Signal one, Signal other) => Mix([(0, one), (0, other)]);

    public static Signal operator *(Signal sound, float gain) => sound.Map((sample, _) => sample * gain);

    public Signal After(float delay) => Mix([(delay, this)]);

    /// <summary>Scaled so that its highest peak is <paramref name="peak"/>.</summary>
    public Signal Level(float peak) => this * (peak / Peak);

    public Signal Fade(float fadeIn, float fadeOut) =>
        Map((sample, time) => sample * Ease(time / fadeIn) * Ease((Seconds - time) / fadeOut));

    /// <summary>Starts at once and dies away over its length, like something struck.</summary>
    public Signal Struck() => Map((sample, time) => sample * MathF.Exp(-5 * time / Seconds)).Fade(0.001f, Seconds / 5);

    /// <summary>Grows until the given share of its length, then shrinks.</summary>
    public Signal Swell(float crest) => Fade(Seconds * crest, Seconds * (1 - crest));

    public Signal Flutter(float hertz, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Saturates, which gives a low sound overtones that small speakers can play.</summary>
    public Signal Drive(float amount) => Level(amount).Map((sample, _) => MathF.Tanh(sample));

    public Signal TrimTail()
    {
        float floor = Peak * Decibels.Gain(-50);
        return new(samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    /// <summary>Cut to a loop: what rings past its end is heard over its start.</summary>
    public Signal Wrap(float seconds)
    {
        float[] loop = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    /// <summary>The mean power of the loudest stretch in dB, without the deep bass that the ear barely counts.</summary>
    public float Loudness(float window = 0.1f)
    {
        float[] heard = HighPass(100).Samples;
        int width = Count(window);
        (double energy, double most) = (0, 0);
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < width ? 0 : heard[i - width] * heard[i - width]);
            most = Math.Max(most, energy);
        }
        return Decibels.Of((float)Math.Sqrt(most / width));
    }

    public Signal AtLoudness(float level, float window = 0.1f) => this * Decibels.Gain(level - Loudness(window));

    Signal Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new(changed);
    }

    static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}

static class Decibels
{
    public static float Of(float gain) => 20 * MathF.Log10(gain);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
