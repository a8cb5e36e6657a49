using System.Globalization;

namespace Musterfield.Tools;

/// <summary>
/// Music as text. "C5:2 E5 - C5+G5:4" is a note of two steps, a note of one, a rest, and two notes together.
/// A "|" marks a bar line.
/// </summary>
static class Notation
{
    const string Scale = "C.D.EF.G.A.B";
    const int ConcertA = 69;
    const float StrumGap = 0.009f;

    public readonly record struct Note(string Name, float Start, float Steps);

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / 12f);

    /// <summary>The number of a note such as "F#4", in semitones. Middle C is 60.</summary>
    public static int Key(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Root, third and fifth of a chord such as "Bb" or "F#m", with the root at or above a lowest note.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        int root = InOctaveFrom(lowest, PitchClass(chord));
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    public static int InOctaveFrom(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;

    public static List<Note> Read(string text)
    {
        List<Note> notes = [];
        float start = 0;
        foreach (string word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            float steps = parts is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            notes.Add(new(parts[0], start, steps));
            start += steps;
        }
        return notes;
    }

    /// <summary>Plays a short phrase in strict time.</summary>
    public static Signal Phrase(Instrument instrument, float stepSeconds, string text) =>
        Signal.Mix(
            from note in Read(text)
            where note.Name != "-"
            select (
                note.Start * stepSeconds,
                Strum(instrument, note.Name.Split('+').Select(Key), note.Steps * stepSeconds)
            )
        );

    public static Signal Strum(Instrument instrument, IEnumerable<int> keys, float seconds) =>
        Signal.Mix(keys.Select((key, index) => (index * StrumGap, instrument(Hertz(key), seconds))));

    static int PitchClass(string name) =>
        Scale.IndexOf(name[0])
        + (
            name.Contains('#') ? 1
            : name.Contains('b') ? -1
            : 0
        );
}
