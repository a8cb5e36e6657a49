namespace Musterfield.Desktop;

/// <summary>Keeps a mix below full scale: turns loud passages down, and rounds off the peaks that get past.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.95f;
    const float Attack = 1 / (0.001f * WaveFile.SampleRate);
    const float Recovery = 1 - 1 / (0.15f * WaveFile.SampleRate);

    float _peak = Knee;
    float _gain = 1;

    public void Apply(Span<float> mix)
    {
        foreach (ref float sample in mix)
        {
            _peak = Math.Max(Math.Abs(sample), Math.Max(Knee, _peak * Recovery));
            _gain += (Knee / _peak - _gain) * Attack;
            sample = RoundOff(sample * _gain);
        }
    }

    static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
