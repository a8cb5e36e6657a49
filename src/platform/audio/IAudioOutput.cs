namespace Musterfield.Platform;

/// <summary>Plays clips on numbered channels. A channel has one volume and can sound several clips at once.</summary>
public interface IAudioOutput
{
    /// <param name="clip">The clip's path among the assets.</param>
    void Start(int channel, string clip, bool loop);

    /// <summary>Ends everything that sounds on the channel, and takes it out of its pause.</summary>
    void Stop(int channel);

    void SetPaused(int channel, bool paused);

    void SetVolume(int channel, float volume);
}
