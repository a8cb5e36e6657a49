/*
 * Writes a three-section loop into one Score and returns it for rendering. Amble lays the same
 * accompaniment under the first two sections, while the bridge brings its own and ends on G, which
 * leads back to the opening C when the loop restarts. Each melody needs eight bars of eight steps,
 * or Score throws a FormatException.
 */
using static Musterfield.Tools.Drums;
using static Musterfield.Tools.Instruments;

namespace Musterfield.Tools;

/// <summary>Drawing up the ranks: an easy, swinging marimba tune in C that leaves room to think.</summary>
static class ReadyTrack
{
    const string Opening = "E5 G5 - E5 C5:2 - D5 | E5 A5 - E5 C5:2 -:2 | A4 C5 F5 E5 D5:2 C5:2 | D5:3 B4 G4:2 -:2 |";
    const string Question = Opening + "E5 G5 - E5 C5:2 - D5 | E5 A5 - B5 C6:2 A5:2 | F5 A5 - F5 D5:2 E5 F5 | G5:4 -:4";
    const string Answer = Opening + "E5 G5 - E5 C6:2 - G5 | A5 C6 - A5 F5:2 A5:2 | G5 F5 - D5 B4:2 D5:2 | C5:4 -:4";
    const string Undersong =
        "G4:6 -:2 | A4:4 E4:4 | F4:4 A4:4 | G4:4 D4:2 -:2 | E4:4 G4:4 | F4:4 C4:4 | D4:4 F4:4 | E4:4 - C4 E4 G4";
    const string Bridge =
        "A5:3 G5 F5:2 C5:2 | D5:3 E5 D5:2 -:2 | G5:3 E5 B4:2 D5:2 | C5:6 -:2 |"
        + "F5:3 E5 D5:2 A4:2 | B4:2 E5:2 G5:3 - | A5:3 G5 F5:2 A5:2 | G5:6 -:2";

    public static Score Compose()
    {
        // Swing delays odd steps by 0.2 * 0.275 = 0.055 s, so a pair lasts 0.33 s and 0.22 s; even
        // steps and bar lines stay put.
        var score = new Score(stepSeconds: 0.275f, stepsPerBar: 8, swing: 0.2f);

        Amble(score.Section("C Am F G C Am Dm G")).Melody(Marimba, 0, Question);

        Amble(score.Section("C Am F G C F G C"))
            .Melody(Marimba, 0, Answer)
            .Melody(Bell, -14, Answer, octaves: 1)
            .Melody(Horn, -8, Undersong)
            .Drum(Snare, -22, "....x.......x.o.", fill: "....x...o.o.x.o.");

        return score
            .Section("F G Em Am Dm Em F G")
            .Melody(Flute, -0.5f, Bridge)
            .Accompany(Marimba, -7, "F3", "0 2 3 2 4 2 3 2")
            .Accompany(Strings, -12, "G3", "*:8")
            .Accompany(Bass, -5, "D2", "0:3 0 2:2 1:2")
            .Drum(Kick, -14, "x.....o.x.......")
            .Drum(Tambourine, -23, "....x...")
            .Drum(Shaker, -25, "x.o.");
    }

    /// <summary>
    /// The fill needs 16 characters, one for each half step of the last bar; a shorter one would be
    /// indexed past its end.
    /// </summary>
    static Score Amble(Score section) =>
        section
            .Accompany(Lute, -6, "G3", "-:2 * -:2 * * -")
            .Accompany(Bass, -4, "D2", "0:2 - 0 2:2 3 2")
            .Drum(Kick, -13, "x.......x.....o.")
            .Drum(Block, -19, "....x.......x...", fill: "....x...x.o.x.o.")
            .Drum(Shaker, -24, "x.o.");
}
