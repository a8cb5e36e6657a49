namespace Musterfield.Platform;

/// <summary>One channel of sound. Clips are named by their asset path.</summary>
public sealed class SoundPlayer : Component
{
    int? _channel;
    bool _isPaused;

    public bool Loops { get; init; }

    /// <summary>What was last given to <see cref="Play"/>.</summary>
    public string? Clip { get; private set; }

    /// <summary>A looping clip is sounding.</summary>
    public bool IsPlaying => Loops && Clip != null && !_isPaused;

    public float Volume
    {
        get;
        set => Host.Audio.SetVolume(Channel, field = value);
    } = 1;

    int Channel => _channel ??= Engine.AudioChannels++;

    /// <summary>Plays a clip from its start, cutting off what the channel was playing.</summary>
    public void Play(string clip)
    {
        Host.Audio.Stop(Channel);
        Host.Audio.Start(Channel, clip, Loops);
        (Clip, _isPaused) = (clip, false);
    }

    /// <summary>Plays a clip once, on top of what the channel is playing.</summary>
    public void PlayOver(string clip) => Host.Audio.Start(Channel, clip, loop: false);

    public void SetPaused(bool paused) => Host.Audio.SetPaused(Channel, _isPaused = paused);

    protected override void OnDestroyed()
    {
        if (_channel is { } channel)
            Host.Audio.Stop(channel);
    }
}
