namespace Musterfield.Desktop;

/// <summary>One sounding of a clip. Its gain glides, so that stops, pauses and volume changes never click.</summary>
sealed class Voice
{
    const float GlidePerSample = 1 / (0.006f * WaveFile.SampleRate);

    float _gain;

    /// <summary>Null while the voice is free.</summary>
    public short[]? Clip { get; private set; }
    public int Channel { get; private set; }
    public int Position { get; private set; }
    public bool Loops { get; private set; }
    public bool IsFading { get; private set; }

    public void Begin(int channel, short[] clip, bool loop) =>
        (Channel, Clip, Loops, Position, IsFading) = (channel, clip, loop, 0, false);

    public void FadeOut()
    {
        IsFading = true;
        if (!HasSounded)
            Clip = null;
    }

    bool HasSounded => Position > 0;

    /// <param name="held">The voice falls silent and keeps its place.</param>
    public void AddTo(Span<float> mix, float volume, bool held)
    {
        if (Clip is not { } clip)
            return;

        float target = held || IsFading ? 0 : volume;
        if (!HasSounded)
            _gain = target;

        foreach (ref float sample in mix)
        {
            if (_gain == 0 && (held || IsFading))
                break;
            if (Position == clip.Length)
            {
                if (!Loops)
                    break;
                Position = 0;
            }
            _gain += Math.Clamp(target - _gain, -GlidePerSample, GlidePerSample);
            sample += clip[Position++] / WaveFile.FullScale * _gain;
        }

        if (IsFading && _gain == 0 || !Loops && Position == clip.Length)
            Clip = null;
    }
}
