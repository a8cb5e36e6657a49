/*
 * Writes the lobby loop as four sections of eight bars and returns the Score, which Loop turns
 * into sound. Section must come before the parts it governs, since they read its chords and start
 * at its first bar. The calls change and return one Score, so results can be dropped between
 * sections.
 */
using static Musterfield.Tools.Drums;
using static Musterfield.Tools.Instruments;

namespace Musterfield.Tools;

/// <summary>Morning on the training ground: a lilting flute tune in G over a harp, answered by a horn.</summary>
static class LobbyTrack
{
    /// <summary>
    /// The closing bar line is needed: Melody splits on it, and these five bars plus three more
    /// must match the section's eight chords.
    /// </summary>
    const string Opening = "B4:2 D5 G5:3 | E5:2 G5 E5:2 C5 | D5:2 B4 G4 A4 B4 | A4:5 - | B4:2 E5 G5:3 |";
    const string Question = Opening + "A5:2 G5 E5:2 G5 | E5:2 C5 A4 B4 C5 | D5:5 -";
    const string Answer = Opening + "A5:2 G5 E5 F#5 G5 | A5:2 D5 F#5:2 A5 | G5:5 -";
    const string Bridge =
        "E4:3 G4:2 E4 | F#4:3 A4:3 | B4:2 A4 F#4:2 D4 | E4:5 - |"
        + "E4:2 G4 C5:3 | B4:2 A4 G4:2 B4 | A4:3 E4:2 G4 | F#4:3 A4:2 -";
    /// <summary>
    /// The bell sounds only in bars 4 and 8, where the horn's phrases end.
    /// </summary>
    const string Descant = "-:6 | -:6 | -:6 | -:2 B5 G5 B5 E6 | -:6 | -:6 | -:6 | -:2 D6 C6 A5 F#5";
    const string Undersong =
        "G4:3 D4:3 | E4:3 G4:3 | B3:3 D4:3 | F#4:3 D4:3 | G4:3 E4:3 | C4:3 E4:3 | F#4:3 D4:3 | B3:5 -";

    public static Score Compose()
    {
        // A bar lasts 1.5 s, so the 32 bars loop after 48 s.
        var score = new Score(stepSeconds: 0.25f, stepsPerBar: 6);

        Stroll(score.Section("G C G D Em C Am D")).Melody(Flute, 0, Question);

        Stroll(score.Section("G C G D Em C D G"))
            .Melody(Flute, 0, Answer)
            .Melody(Marimba, -8, Answer, octaves: -1)
            .Accompany(Strings, -12, "G3", "*:6")
            .Drum(Tambourine, -23, "......x.....");

        score
            .Section("C D Bm Em C G Am D")
            .Melody(Horn, -0.5f, Bridge)
            .Melody(Bell, -7, Descant)
            .Accompany(Lute, -6, "G3", "- * * - * *")
            .Accompany(Strings, -12, "G4", "*:6")
            .Accompany(Bass, -6, "D2", "0:3 2:2 0")
            .Drum(Kick, -15, "x.....o.....")
            .Drum(Block, -21, "......x...o.", fill: "......x.o.o.");

        return Stroll(score.Section("G C G D Em C D G"))
            .Melody(Flute, 0, Answer)
            .Melody(Bell, -12, Answer, octaves: 1)
            .Melody(Horn, -8, Undersong)
            .Drum(Tambourine, -22, "......x...o.");
    }

    /// <summary>
    /// Drum patterns count half steps, so the six-character shaker pattern runs twice in a six-step
    /// bar.
    /// </summary>
    static Score Stroll(Score section) =>
        section
            .Accompany(Harp, -5, "C3", "0 2 3 4 3 2")
            .Accompany(Bass, -6, "D2", "0:3 2:3")
            .Drum(Kick, -16, "x.........o.")
            .Drum(Shaker, -25, "x.o.o.");
}
