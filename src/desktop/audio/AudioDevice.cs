using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Musterfield.Desktop;

/// <summary>The system's default speakers. Where there are none, every call does nothing.</summary>
public sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    const int BlockSamples = 256;

    Mixer? _mixer;
    GCHandle<Mixer> _mixerHandle;
    SDL_AudioStream* _stream;

    AudioDevice() { }

    /// <summary>Silences the game and holds its sounds in place, for a minimised window or an advert.</summary>
    public bool Suspended
    {
        set => _mixer?.Suspended = value;
    }

    public static AudioDevice Open(IAssetSource assets, ILog log)
    {
        AlsaMessages.Silence();
        var device = new AudioDevice();
        if (device.Connect(new Mixer(assets, log)) is { } failure)
        {
            log.Info($"No audio device, so the game runs silent: {failure}");
            device.Dispose();
        }
        return device;
    }

    public void Start(int channel, string clip, bool loop) => _mixer?.Start(channel, clip, loop);

    public void Stop(int channel) => _mixer?.Stop(channel);

    public void SetPaused(int channel, bool paused) => _mixer?.SetPaused(channel, paused);

    public void SetVolume(int channel, float volume) => _mixer?.SetVolume(channel, volume);

    public void Dispose()
    {
        if (_mixer == null)
            return;
        _mixer = null;

        // After SDL_Quit the stream is gone already. Destroying it waits for a running callback.
        if (_stream != null && SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    /// <summary>Answers null, or why nothing can be played. The subsystem can start even without a device.</summary>
    string? Connect(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return SDL_GetError() ?? "";

        _mixer = mixer;
        _mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = WaveFile.SampleRate,
        };
        nint state = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        return _stream != null && SDL_ResumeAudioStreamDevice(_stream) ? null : SDL_GetError() ?? "";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(state).Target;
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
