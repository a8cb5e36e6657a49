/*
 * Writes a three-section loop of 24 bars at 1.68 s each, about 40 s, and returns the Score for
 * rendering. Gallop drives the first two sections, and the bridge swaps in its own parts. The
 * bridge's last chord, A, with C#5 in the melody, pulls back to the D minor of the restart.
 */
using static Musterfield.Tools.Drums;
using static Musterfield.Tools.Instruments;

namespace Musterfield.Tools;

/// <summary>The charge: horns in D minor over galloping strings and field drums, with a fife for the bridge.</summary>
static class StageTrack
{
    const string Opening =
        "D4:3 A4 A4:2 G4 A4 | F4:3 E4 D4:2 -:2 | D4:3 Bb4 Bb4:2 A4 Bb4 | G4:3 F4 E4:2 C4:2 | D4:3 A4 A4:2 D5:2 |";
    const string Question = Opening + "C5:3 A4 F4:2 A4:2 | Bb4:2 A4 G4 D4:2 G4:2 | A4:6 -:2";
    const string Answer = Opening + "F5:3 D5 Bb4:2 D5:2 | E5:2 D5 C5 G4:2 C5:2 | D5:6 -:2";
    const string Bridge =
        "F5:4 D5:2 F5:2 | A5:3 G5 F5:2 C5:2 | E5:2 G5:2 C6:2 G5:2 | A5:6 -:2 |"
        + "Bb5:4 A5:2 G5:2 | A5:3 G5 F5:2 A5:2 | G5:2 F5:2 E5:2 D5:2 | E5:4 C#5:2 -:2";

    public static Score Compose()
    {
        var score = new Score(stepSeconds: 0.21f, stepsPerBar: 8);

        Gallop(score.Section("Dm Dm Bb C Dm F Gm A")).Melody(Horn, 0, Question);

        Gallop(score.Section("Dm Dm Bb C Dm Bb C Dm"))
            .Melody(Horn, -0.5f, Answer)
            .Melody(Flute, -8, Answer, octaves: 1)
            .Accompany(Strings, -10, "F3", "*:8")
            .Drum(Tambourine, -21, "..x.");

        // A "*" is voiced within the octave from the given note, whatever the root, so the horns
        // keep one range: Bb from F3 gives F3, Bb3 and D4.
        return score
            .Section("Bb F C Dm Bb F Gm A")
            .Melody(Flute, -1, Bridge)
            .Melody(Strings, -7, Bridge, octaves: -1)
            .Accompany(Horn, -7, "F3", "*:2 - * -:2 * -")
            .Accompany(Marimba, -9, "F3", "3 2 4 2 5 2 4 2")
            .Accompany(Bass, -5, "D2", "0:3 0 2:2 3:2")
            .Accent(Cymbal, -21)
            .Drum(Kick, -10, "x.....x.x.......")
            .Drum(Tom, -14, "....o.......x.o.", fill: "x..x..x.x.x.xoxo")
            .Drum(Snare, -16, "....x..o....x.oo", fill: "o.oooooooxoxxxxx")
            .Drum(Shaker, -23, "xoo.");
    }

    /// <summary>
    /// ReadBar compares the sum of steps with ==. Halves add up exactly to 8, but lengths such as
    /// thirds may not. On Dm from A2, "3" is D4 and "5" is A4.
    /// </summary>
    static Score Gallop(Score section) =>
        section
            .Accompany(Lute, -6, "A2", "3 3:0.5 3:0.5 5 3 4 3:0.5 3:0.5 5 4")
            .Accompany(Bass, -5, "D2", "0 0 3 0 0 3 2 0")
            .Accompany(Timpani, -11, "F2", "0:6 0:2")
            .Accent(Cymbal, -21)
            .Drum(Kick, -11, "x...o...x...o...")
            .Drum(Snare, -14, "o.oox.o.o.oox.oo", fill: "o.oox.oox.xoxoxx")
            .Drum(Shaker, -24, "x.o.");
}
