using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Musterfield.Desktop;

/// <summary>Sums the sounding clips into one mono signal. The game and the device may call from different threads.</summary>
public sealed class Mixer(IAssetSource assets, ILog log) : IAudioOutput
{
    public const int MaxEffects = 24;
    public const int MaxCopiesOfAClip = 4;

    // Copies that start closer together than this are heard as one, only louder and hollower.
    const int SameMoment = WaveFile.SampleRate * 35 / 1000;

    readonly ConcurrentDictionary<string, short[]> _clips = [];
    readonly Dictionary<int, Channel> _channels = [];

    // The spare voices carry the music and the effects that are fading out.
    readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * MaxEffects).Select(_ => new Voice())];
    readonly Limiter _limiter = new();
    readonly Lock _gate = new();
    volatile bool _suspended;

    /// <summary>Holds every channel where it is, apart from the channels' own pauses.</summary>
    public bool Suspended
    {
        set => _suspended = value;
    }

    public void Start(int channel, string clip, bool loop)
    {
        // Read outside the lock: the device must never wait for the disk.
        short[] samples = _clips.GetOrAdd(clip, static (path, mixer) => mixer.Load(path), this);
        if (samples.Length == 0)
            return;

        lock (_gate)
        {
            if (loop || MakeRoomForEffect(channel, samples))
                FreeVoice()?.Begin(channel, samples, loop);
        }
    }

    public void Stop(int channel)
    {
        lock (_gate)
        {
            Settings(channel).Paused = false;
            foreach (var voice in _voices)
                if (voice.Channel == channel)
                    voice.FadeOut();
        }
    }

    public void SetPaused(int channel, bool paused)
    {
        lock (_gate)
            Settings(channel).Paused = paused;
    }

    public void SetVolume(int channel, float volume)
    {
        lock (_gate)
            Settings(channel).Volume = volume > 0 ? Math.Min(volume, 1) : 0;
    }

    /// <summary>Fills <paramref name="mix"/> with the next samples, at <see cref="WaveFile.SampleRate"/>.</summary>
    public void Render(Span<float> mix)
    {
        mix.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                var channel = Settings(voice.Channel);
                voice.AddTo(mix, channel.Volume, held: channel.Paused || _suspended);
            }
            _limiter.Apply(mix);
        }
    }

    /// <summary>Fades out the oldest effect when there are too many. False when this one has only just started.</summary>
    bool MakeRoomForEffect(int channel, short[] clip)
    {
        (int effects, int copies) = (0, 0);
        (Voice? oldest, Voice? oldestCopy) = (null, null);
        foreach (var voice in _voices)
        {
            if (voice.Clip == null || voice.Loops || voice.IsFading || voice.Channel != channel)
                continue;
            effects++;
            oldest = Older(oldest, voice);

            if (voice.Clip != clip)
                continue;
            if (voice.Position < SameMoment)
                return false;
            copies++;
            oldestCopy = Older(oldestCopy, voice);
        }

        if (copies >= MaxCopiesOfAClip)
            oldestCopy?.FadeOut();
        else if (effects >= MaxEffects)
            oldest?.FadeOut();
        return true;
    }

    static Voice Older(Voice? one, Voice other) => one?.Position >= other.Position ? one : other;

    Voice? FreeVoice() => Array.Find(_voices, static voice => voice.Clip == null);

    ref Channel Settings(int channel)
    {
        ref var settings = ref CollectionsMarshal.GetValueRefOrAddDefault(_channels, channel, out bool known);
        if (!known)
            settings.Volume = 1;
        return ref settings;
    }

    short[] Load(string path)
    {
        try
        {
            return WaveFile.Decode(assets.Read(path) ?? throw new FileNotFoundException("The file is missing."));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"The sound \"{path}\" stays silent. {error.Message}");
            return [];
        }
    }

    record struct Channel(float Volume, bool Paused);
}
