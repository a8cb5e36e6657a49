/*
 * Scores short musical cues as layered phrases, drums and noise sweeps. Dry builds the cues
 * without any room sound, and All passes each through one shared reverb before SoundContent levels
 * them as the loudest group of effects. Layers in a cue mostly share a step length, which is what
 * keeps their notes together.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Drums;
using static Musterfield.Tools.Foley;
using static Musterfield.Tools.Instruments;
using static Musterfield.Tools.Notation;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>The big moments, played by the same band as the music.</summary>
static class Fanfares
{
    /// <summary>
    /// The reverb is added here once for the whole table, so an entry in Dry with its own would get
    /// it twice.
    /// </summary>
    public static Dictionary<string, Signal> All() =>
        Dry().ToDictionary(fanfare => fanfare.Key, fanfare => fanfare.Value.Reverb(0.22f, 1.1f));

    /// <summary>
    /// The first number of a Phrase is its step in seconds, and ":n" holds a note for n steps. Many
    /// After delays are counted from those steps, so changing a tempo means changing the delay too.
    /// In result_win the notes before the last chord take 1+1+1+2+1 = 6 steps, and 6 x 0.11 = 0.66
    /// s is where the cymbal enters. In unit_new, seven harp notes of 0.04 s end at 0.28 s, just as
    /// the horn chord starts.
    /// </summary>
    static Dictionary<string, Signal> Dry() =>
        new()
        {
            // Swords are drawn and the horns call, in the key of the battle's music.
            ["battle"] =
                Phrase(Horn, 0.105f, "D4 A3 D4+A4:6")
                + Phrase(Timpani, 0.105f, "A2 A2 D3:2") * 0.6f
                + Whoosh(0.2f, Glide(1500, 4200), 0.8f, 5) * 0.25f
                + (Clang(1760, 0.5f) * 0.25f + Snare * 0.4f + Cymbal * 0.15f).After(0.21f),

            ["ui_win"] =
                Phrase(Horn, 0.09f, "F4 A4 C5 A4+C5+F5:6") * 0.8f
                + Phrase(Marimba, 0.09f, "F5 A5 C6 F6:3") * 0.5f
                + (Tambourine * 0.3f + Kick * 0.5f + Sparkle(0.4f, 5) * 0.15f).After(0.27f),

            ["ui_defeat"] =
                Phrase(Marimba, 0.16f, "A4 F4 E4 D4:3")
                + Phrase(Flute, 0.16f, "A4 F4 E4 D4:3") * 0.5f
                + Phrase(Bass, 0.16f, "-:3 D2:4") * 0.6f,

            // The two results fill the 1.5 s and 2 s for which their banners show.
            ["result_win"] =
                Phrase(Horn, 0.11f, "E4+G4 G4+C5 C5+E5 A4+F5:2 B4+D5 C5+E5+G5:7") * 0.7f
                + Phrase(Bell, 0.11f, "G5 C6 E6 F6:2 D6 G6:4") * 0.25f
                + Phrase(Timpani, 0.11f, "C3:3 F2:2 G2 C3:3") * 0.55f
                + Strew(0.6f, 11, seed: 12, _ => Snare) * 0.2f
                + (Cymbal * 0.22f + Sparkle(0.7f, 9) * 0.16f).After(0.66f),

            ["result_fail"] =
                Phrase(Horn, 0.17f, "F4+A4:2 D4+G4 D4+F4 C#4+E4:2 A3+D4:5") * 0.7f
                + Phrase(Lute, 0.17f, "D3:2 Bb2:2 A2:2 D3+F3:5") * 0.5f
                + Phrase(Timpani, 0.17f, "-:6 D2:2") * 0.5f,

            ["unit_new"] =
                Phrase(Harp, 0.04f, "C4 E4 G4 A4 C5 E5 G5") * 0.45f
                + Whoosh(0.32f, Glide(600, 4000), 0.85f) * 0.2f
                + (
                    Phrase(Horn, 0.6f, "G4+C5+E5") * 0.5f
                    + Phrase(Bell, 0.11f, "C6 G6 E6+C7:3") * 0.5f
                    + Kick * 0.5f
                    + Sparkle(0.7f, 10) * 0.18f
                ).After(0.28f),

            // The title's banner swoops in and lands.
            ["title"] =
                Whoosh(0.2f, Glide(350, 2400), 0.8f) * 0.5f
                + (
                    Phrase(Timpani, 0.3f, "G2") * 0.8f
                    + Phrase(Horn, 0.6f, "G3+D4+G4+B4") * 0.45f
                    + Clang(1175, 0.6f) * 0.3f
                    + Cymbal * 0.2f
                ).After(0.18f),

            // The signature of the opening card.
            ["ui_ci"] = Phrase(Bell, 0.14f, "G5 D6 A5 E6:4") + Phrase(Strings, 0.8f, "C4+G4+D5") * 0.4f,
        };
}
