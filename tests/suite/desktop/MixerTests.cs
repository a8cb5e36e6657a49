/*
 * Renders the mixer's output into arrays and compares it sample by sample, with no sound device.
 * Shelf stands in for both the asset folder and the log, so a test adds clips to Files and reads
 * complaints from Errors. Time passes only through Render, which makes the number of samples
 * rendered between two calls part of each test.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class MixerTests
{
    const int Music = 0;
    const int Effects = 1;
    const int Second = WaveFile.SampleRate;
    const int Frame = Second / 60;
    /// <summary>
    /// A power of two, so small multiples of it are exact in a float and sums can be compared for
    /// equality.
    /// </summary>
    const float Level = 1 / 64f;

    readonly Shelf _shelf = new();
    readonly Mixer _mixer;

    public MixerTests()
    {
        _mixer = new Mixer(_shelf, _shelf);
        // Sample i has the value i, so a sample that is heard tells its place in the clip.
        _shelf.Files["ramp"] = WaveFile.Encode([.. Enumerable.Range(0, 10_000).Select(i => (short)i)]);
        _shelf.Files["flat"] = Flat();
    }

    [Fact]
    public void ALoopWrapsToTheSampleAtItsChannelsVolumeAndAnEffectPlaysOnce()
    {
        _mixer.SetVolume(Music, 0.5f);
        _mixer.Start(Music, "ramp", loop: true);
        _mixer.Start(Effects, "flat", loop: false);

        float[] heard = [.. Render(10_000), .. Render(2 * Second)];

        // Sample 12,000, for instance, is ramp value 2,000 at half volume, plus the flat effect
        // while its single second lasts.
        float Expected(int i) => i % 10_000 / WaveFile.FullScale * 0.5f + (i < Second ? Level : 0);
        Assert.Equal(Enumerable.Range(0, heard.Length).Select(Expected), heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseOrSuspensionFallsSilentAndKeepsThePlace(bool suspend)
    {
        Action<bool> hold = suspend ? on => _mixer.Suspended = on : on => _mixer.SetPaused(Music, on);
        _mixer.Start(Music, "ramp", loop: false);
        Render(1000);

        hold(true);
        // The first frame is left out because the sound may still be fading there.
        Assert.All(Render(Second)[Frame..], sample => Assert.Equal(0, sample));
        hold(false);

        // With no time lost the last sample would be number 1999. What played during the fade
        // moves the place on, by a frame or so at most.
        Assert.InRange(Render(1000)[^1] * WaveFile.FullScale, 2000, 2000 + Frame);
    }

    [Fact]
    public void StoppingFadesOutAndLiftsThePauseAndTheSameClipCanStartAgainAtOnce()
    {
        _shelf.Files["loud"] = Flat(0.25f);
        _mixer.Start(Effects, "loud", loop: false);
        Render(Frame);
        _mixer.Stop(Effects);
        float[] fade = Render(Frame);
        Assert.InRange(fade[0], 0.24f, 0.25f);
        Assert.Equal(0, fade[^1]);

        _mixer.Start(Effects, "loud", loop: false);
        Render(Frame);
        _mixer.SetPaused(Effects, true);
        _mixer.Stop(Effects);
        _mixer.Start(Effects, "loud", loop: false);
        // A pause that outlived the stop would give 0, and a leftover of the old copy would give
        // more than 0.25.
        Assert.Equal(0.25f, Render(Frame)[^1]);
    }

    /// <summary>
    /// Starts of one clip with no time between them count as one copy. Spaced out they add up to
    /// the limit for a clip, and different clips add up to the limit for effects.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 3 * Frame, Mixer.MaxCopiesOfAClip)]
    [InlineData(100, 0, Mixer.MaxEffects)]
    [InlineData(100, Frame, Mixer.MaxEffects)]
    public void AFloodOfEffectsIsThinnedAndNeverDisplacesTheMusic(int clips, int gap, int expected)
    {
        _mixer.Start(Music, "flat", loop: true);
        for (int i = 0; i < 100; i++)
        {
            Render(gap);
            _shelf.Files[$"hit{i % clips}"] = Flat();
            _mixer.Start(Effects, $"hit{i % clips}", loop: false);
        }

        // Each voice adds one Level, so the sum counts them: the music plus the expected effects.
        Assert.Equal((1 + expected) * Level, Render(Frame)[^1]);
        // A second later the effects have run out, and only the looping music is left.
        Assert.Equal(Level, Render(Second)[^1]);
    }

    [Fact]
    public void AMissingOrDamagedClipIsReportedOnceAndStaysSilent()
    {
        _shelf.Files["cut"] = Flat()[..100];
        _shelf.Files["text"] = "not a sound at all"u8.ToArray();

        foreach (string clip in (string[])["gone", "cut", "text", "gone", "cut", "text"])
            _mixer.Start(Effects, clip, loop: true);

        // Six starts but three errors: the second request for each bad clip adds no line.
        Assert.Equal(3, _shelf.Errors.Count);
        Assert.All(Render(Frame), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void PlayingAllocatesNothingOnceTheClipIsLoaded()
    {
        float[] block = new float[Frame];
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
            {
                _mixer.Start(Effects, "flat", loop: false);
                _mixer.Render(block);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Loads the clip and warms up the code, so its allocations are not counted.
        Play();
        // The runtime's own recompiling may charge a run with a few bytes; a real allocation shows in every run.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Play()));
    }

    static byte[] Flat(float level = Level) =>
        WaveFile.Encode([.. Enumerable.Repeat((short)(level * WaveFile.FullScale), Second)]);

    float[] Render(int samples)
    {
        float[] mix = new float[samples];
        _mixer.Render(mix);
        return mix;
    }

    /// <summary>
    /// Error and Fault both land in Errors, so a test can count complaints of either kind.
    /// SoundAssetTests uses it as a log too.
    /// </summary>
    internal sealed class Shelf : IAssetSource, ILog
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<string> Errors { get; } = [];

        public byte[]? Read(string path) => Files.GetValueOrDefault(path);

        public void Info(string line) { }

        public void Error(string line) => Errors.Add(line);

        public void Fault(string where, Exception error) => Errors.Add(where);
    }
}
