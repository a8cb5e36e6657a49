namespace Musterfield.Tools;

/// <summary>The raw material of every sound. Whatever is random takes a seed.</summary>
static class Sources
{
    public static Signal Sine(float seconds, Curve hertz) => Tone(seconds, hertz, 1);

    /// <param name="harmonics">The strength of the fundamental, then of each overtone.</param>
    public static Signal Tone(float seconds, Curve hertz, params float[] harmonics) =>
        Oscillate(
            seconds,
            hertz,
            (phase, _) =>
            {
                float sum = 0;
                for (int i = 0; i < harmonics.Length; i++)
                    sum += harmonics[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
                return sum;
            }
        );

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    public static Signal Saw(float seconds, Curve hertz) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step) =>
            {
                float afterJump = Math.Max(0, 1 - phase / step);
                float beforeJump = Math.Max(0, 1 - (1 - phase) / step);
                return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
            }
        );

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.From(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>A struck or plucked body: partials at ratios of the pitch, each dying away in its own time.</summary>
    public static Signal Ring(float hertz, params (float Ratio, float Gain, float Seconds)[] partials) =>
        Signal.Mix(
            from partial in partials
            where hertz * partial.Ratio < Signal.Rate * 0.4f
            select (0f, Sine(partial.Seconds, hertz * partial.Ratio).Struck() * partial.Gain)
        );

    /// <summary>Small sounds strewn over a time, ever quieter. Each is made from a random number from 0 to 1.</summary>
    public static Signal Strew(float seconds, int count, int seed, Func<float, Signal> grain)
    {
        var random = new Random(seed);
        return Signal.Mix(
            from index in Enumerable.Range(0, count)
            let progress = (index + 0.8f * random.NextSingle()) / count
            select (progress * seconds, grain(random.NextSingle()) * (1 - 0.85f * progress))
        );
    }

    static Signal Oscillate(float seconds, Curve hertz, Func<float, float, float> wave)
    {
        float phase = 0;
        return Signal.From(
            seconds,
            time =>
            {
                float step = hertz.At(time / seconds) / Signal.Rate;
                float sample = wave(phase, step);
                phase = (phase + step) % 1;
                return sample;
            }
        );
    }
}
