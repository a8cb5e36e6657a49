/*
 * Renders sound in memory first and saves it last. Write gathers the named effects from the group
 * tables and three composed tracks, passes each through a Finish overload, then writes WAV files
 * under sounds and music. Effects are levelled by group and tracks to one common level, with the
 * same peak ceiling for both. The printed figures come from the finished signals, not from the
 * saved files.
 */
using Musterfield.Desktop;

namespace Musterfield.Tools;

/// <summary>Renders every effect and track, brings them to their levels and writes them as WAV files.</summary>
static class SoundContent
{
    const float MusicLevel = -22;
    /// <summary>
    /// About 1 dB below full scale, as 20 x log10(0.89) is -1.01.
    /// </summary>
    const float MaxPeak = 0.89f;

    // The more often an effect is heard, the further back it sits. Levels are in dB below full scale.
    static (float Level, Dictionary<string, Signal> Effects)[] Groups() =>
        [
            (-13, Fanfares.All()),
            (-16, InterfaceEffects.Flourishes()),
            (-17, DeathEffects.All()),
            (-19, WeaponEffects.All()),
            (-19, InterfaceEffects.Taps()),
        ];

    public static void Write(string folder)
    {
        // Effect names must be unique across the groups, as ToDictionary throws on a repeated key.
        var effects = Groups()
            .SelectMany(group => group.Effects, (group, effect) => (effect.Key, Finish(effect.Value, group.Level)))
            .ToDictionary();
        var tracks = new Dictionary<string, Signal>
        {
            ["bgm_lobby"] = Finish(LobbyTrack.Compose()),
            ["bgm_ready"] = Finish(ReadyTrack.Compose()),
            ["bgm_stage"] = Finish(StageTrack.Compose()),
        };
        long bytes = Save(Path.Combine(folder, "sounds"), effects) + Save(Path.Combine(folder, "music"), tracks);

        float peak = effects.Values.Concat(tracks.Values).Max(sound => sound.Peak);
        Console.WriteLine($"effects: {effects.Count}");
        Console.WriteLine($"tracks: {tracks.Count}");
        Console.WriteLine($"shortest track seconds: {tracks.Values.Min(track => track.Seconds):F1}");
        Console.WriteLine($"sound peak dB: {Decibels.Of(peak):F1}");
        Console.WriteLine($"effect loudness spread dB: {Spread(effects.Values.Select(e => e.Loudness())):F1}");
        Console.WriteLine($"track loudness spread dB: {Spread(tracks.Values.Select(t => t.Loudness(t.Seconds))):F1}");
        Console.WriteLine($"sound bytes: {bytes}");
    }

    static Signal Finish(Signal effect, float level)
    {
        // Filtering and trimming come before levelling, because they change the signal whose
        // loudness is measured.
        var clean = effect.HighPass(45).LowPass(9000).TrimTail().Fade(0.001f, 0.02f);
        return WithinPeak(clean.AtLoudness(level));
    }

    static Signal Finish(Score score)
    {
        var loop = score.Loop();
        // The window is the whole loop, so quiet passages count too; the printed track spread
        // measures the same way.
        return WithinPeak(loop.AtLoudness(MusicLevel, window: loop.Seconds));
    }

    /// <summary>
    /// Runs after levelling, so a sharply peaked sound can end up below its group's level, which
    /// widens the printed spread.
    /// </summary>
    static Signal WithinPeak(Signal sound) => sound.Peak > MaxPeak ? sound.Level(MaxPeak) : sound;

    static float Spread(IEnumerable<float> levels) => levels.Max() - levels.Min();

    static long Save(string folder, Dictionary<string, Signal> sounds)
    {
        Directory.CreateDirectory(folder);
        long bytes = 0;
        foreach (var (name, sound) in sounds)
        {
            // The cast does not clamp, so the samples rely on WithinPeak having bounded them.
            byte[] file = WaveFile.Encode([.. sound.Samples.Select(s => (short)MathF.Round(s * WaveFile.FullScale))]);
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), file);
            bytes += file.Length;
        }
        return bytes;
    }
}
