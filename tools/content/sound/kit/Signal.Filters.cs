namespace Musterfield.Tools;

sealed partial class Signal
{
    const float Flat = 0.707f;

    // Delays in samples. They are primes, so that the echoes never line up into a pitch.
    static readonly int[] EchoDelays = [809, 863, 929, 983, 1033, 1087, 1129, 1181];
    static readonly int[] ScatterDelays = [163, 241, 317, 401];

    public Signal LowPass(Curve hertz, float resonance = Flat) => Filter(hertz, resonance, 1, 0, 0);

    public Signal BandPass(Curve hertz, float resonance) => Filter(hertz, resonance, 0, 1 / resonance, 0);

    public Signal HighPass(Curve hertz) => Filter(hertz, Flat, 0, 0, 1);

    /// <param name="wet">The room's level beside the direct sound.</param>
    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public Signal Reverb(float wet, float seconds)
    {
        var send = Mix([(0.012f, this), (Seconds + seconds, new Signal([]))]).HighPass(220);
        var echoes = Mix(EchoDelays.Select(delay => (0f, send.Echo(delay, seconds))));
        var room = ScatterDelays.Aggregate(echoes, (sound, delay) => sound.Scatter(delay));
        return this + room * (wet / MathF.Sqrt(EchoDelays.Length));
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    Signal Filter(Curve hertz, float resonance, float lowShare, float bandShare, float highShare)
    {
        (float bandState, float lowState) = (0, 0);
        return Map(
            (sample, time) =>
            {
                float g = MathF.Tan(MathF.PI * Math.Min(hertz.At(time / Seconds) / Rate, 0.45f));
                float damping = 1 / resonance + g;
                float high = (sample - damping * bandState - lowState) / (1 + g * damping);
                float band = g * high + bandState;
                float low = g * band + lowState;
                (bandState, lowState) = (g * high + band, g * band + low);
                return low * lowShare + band * bandShare + high * highShare;
            }
        );
    }

    Signal Echo(int delay, float seconds)
    {
        const float dulling = 0.35f;
        float feedback = Decibels.Gain(-60f * delay / Rate / seconds);
        float[] echo = new float[samples.Length];
        float dulled = 0;
        for (int i = delay; i < echo.Length; i++)
        {
            dulled = float.Lerp(echo[i - delay], dulled, dulling);
            echo[i] = samples[i - delay] + dulled * feedback;
        }
        return new(echo);
    }

    /// <summary>An all-pass stage: smears echoes in time and leaves their tone alone.</summary>
    Signal Scatter(int delay)
    {
        const float gain = 0.6f;
        float[] smeared = new float[samples.Length];
        for (int i = 0; i < smeared.Length; i++)
            smeared[i] = -gain * samples[i] + (i < delay ? 0 : samples[i - delay] + gain * smeared[i - delay]);
        return new(smeared);
    }
}
