namespace Musterfield.Driver;

public sealed class RecordedAudio : IAudioOutput
{
    readonly HashSet<int> _paused = [];
    (int Channel, string Clip)? _loop;

    /// <summary>How often each clip was started, by its file's name without the extension.</summary>
    public Dictionary<string, int> Plays { get; } = [];

    public Dictionary<int, float> Volumes { get; } = [];

    /// <summary>The track that can be heard now, if any.</summary>
    public string? Music => _loop is var (channel, clip) && !_paused.Contains(channel) ? clip : null;

    public int Count(string name) => Plays.GetValueOrDefault(name);

    public void Start(int channel, string clip, bool loop)
    {
        string name = Path.GetFileNameWithoutExtension(clip);
        Plays[name] = Count(name) + 1;
        if (loop)
            _loop = (channel, name);
    }

    public void Stop(int channel)
    {
        _paused.Remove(channel);
        if (_loop?.Channel == channel)
            _loop = null;
    }

    public void SetPaused(int channel, bool paused) => _ = paused ? _paused.Add(channel) : _paused.Remove(channel);

    public void SetVolume(int channel, float volume) => Volumes[channel] = volume;
}
