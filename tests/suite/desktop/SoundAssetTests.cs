/*
 * Checks the shipped sound files themselves: that effects differ, are loud enough and end quietly,
 * that music tracks loop smoothly, and that a crowded battle stays within range in a real Mixer.
 * Read turns a file into samples as fractions of full scale, and the limits here are in that unit
 * or in decibels below it.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class SoundAssetTests
{
    const int Second = WaveFile.SampleRate;

    static readonly AssetFolder Assets = AssetFolder.Shipped;

    /// <summary>
    /// Sorted, so that the seeded random picks below do not depend on the order in which the disk
    /// lists the files.
    /// </summary>
    static readonly string[] Effects =
    [
        .. Directory
            .GetFiles(Path.Combine(Assets.Root, "sounds"))
            .Select(file => $"sounds/{Path.GetFileName(file)}")
            .Order(),
    ];

    [Fact]
    public void EveryEffectIsItsOwnSoundAndIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        // Two files with the same bytes count once. Adding or removing an effect means changing
        // this number.
        Assert.Equal(43, Effects.Select(path => Convert.ToBase64String(Assets.Require(path))).Distinct().Count());
        Assert.All(
            Effects,
            path =>
            {
                float[] effect = Read(path);
                Assert.InRange(effect.Max(Math.Abs), 0.15f, 0.9f);
                Assert.InRange(Math.Abs(effect[0]) + Math.Abs(effect[^1]), 0, 0.001f);
            }
        );
    }

    [Theory]
    [InlineData("music/bgm_lobby.wav")]
    [InlineData("music/bgm_ready.wav")]
    [InlineData("music/bgm_stage.wav")]
    public void ATrackIsLongAndEvenAndLoopsWithoutAClickOrAGap(string path)
    {
        float[] track = Read(path);
        Assert.InRange(track.Length / Second, 30, 90);
        // Each four-second passage is judged by itself, including a shorter one at the end, so a
        // quiet gap cannot hide in the track's average.
        Assert.All(track.Chunk(4 * Second), passage => Assert.InRange(Decibels(passage), -27, -18));

        // The seam is no bigger a step than those just before it, and the music is still sounding there.
        float[] ending = track[^(Second / 50)..];
        float largestStep = ending.Zip(ending[1..], (one, next) => Math.Abs(next - one)).Max();
        // Looping puts the first sample right after the last, so that step is held to the largest
        // one in the final fiftieth of a second.
        Assert.InRange(Math.Abs(track[0] - track[^1]), 0, largestStep);
        Assert.InRange(Decibels(ending), -45, -18);
    }

    [Fact]
    public void ThirtyUnitsFightingAtFullVolumeNeitherClipNorDropOut()
    {
        var log = new MixerTests.Shelf();
        var mixer = new Mixer(Assets, log);
        var random = new Random(1);
        float[] frame = new float[Second / 60];
        mixer.Start(0, "music/bgm_stage.wav", loop: true);

        // Ten seconds of frames. The lower limit below catches a dropout, the upper one a mix that
        // comes near clipping.
        for (int step = 0; step < 600; step++)
        {
            // All thirty strike together once a second, with stragglers in between.
            for (int unit = 0; unit < (step % 60 == 0 ? 30 : 2); unit++)
                mixer.Start(1, Effects[random.Next(Effects.Length)], loop: false);
            mixer.Render(frame);
            Assert.InRange(frame.Max(Math.Abs), 0.05f, 0.96f);
        }
        Assert.Empty(log.Errors);
    }

    static float[] Read(string path) =>
        [.. WaveFile.Decode(Assets.Require(path)).Select(sample => sample / WaveFile.FullScale)];

    /// <summary>
    /// Averaging the squares gives power, hence 10 and not 20: a steady 0.1 comes to -20. Pure
    /// silence gives minus infinity and fails each range.
    /// </summary>
    static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
