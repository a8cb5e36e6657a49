namespace Musterfield.Tools;

/// <summary>
/// A looping track, written section by section. A step is an eighth note. Each part is given a level in dB
/// beside the others and is measured and brought to it, so changing an instrument does not upset the balance.
/// </summary>
/// <param name="swing">How late every second step comes, as a share of a step.</param>
sealed class Score(float stepSeconds, int stepsPerBar, float swing = 0)
{
    const float LevelWindow = 1.5f;

    readonly List<(float Start, Signal Sound)> _parts = [];
    readonly Random _touch = new(1);
    string[] _chords = [];
    int _barsBefore;

    float BarSeconds => stepSeconds * stepsPerBar;

    /// <summary>Begins the next section, with one chord for each bar.</summary>
    public Score Section(string chords)
    {
        _barsBefore += _chords.Length;
        _chords = chords.Split(' ');
        return this;
    }

    public Score Melody(Instrument instrument, float level, string text, int octaves = 0)
    {
        string[] bars = text.Split('|');
        if (bars.Length != _chords.Length)
            throw new FormatException($"\"{text}\" must have {_chords.Length} bars.");
        return Play(instrument, level, bar => bars[bar], (_, name) => [Notation.Key(name) + 12 * octaves]);
    }

    /// <summary>
    /// Repeats one bar over the chords. Its notes count up the chord from the root (0, 1, 2, then 3 for the
    /// octave), and "*" is the whole chord within the octave above <paramref name="lowest"/>.
    /// </summary>
    public Score Accompany(Instrument instrument, float level, string lowest, string figure)
    {
        int floor = Notation.Key(lowest);
        return Play(instrument, level, _ => figure, (bar, name) => Pick(Notation.Triad(_chords[bar], floor), name));

        int[] Pick(int[] triad, string name) =>
            int.TryParse(name, out int index)
                ? [triad[index % triad.Length] + 12 * (index / triad.Length)]
                : [.. triad.Select(key => Notation.InOctaveFrom(floor, key)).Order()];
    }

    /// <summary>Repeats a pattern of half steps: "x" is a stroke, "o" a soft one. The fill replaces the last bar.</summary>
    public Score Drum(Signal drum, float level, string pattern, string? fill = null)
    {
        int perBar = 2 * stepsPerBar;
        int lastBar = (_chords.Length - 1) * perBar;
        return Add(
            level,
            from slot in Enumerable.Range(0, _chords.Length * perBar)
            let stroke = fill != null && slot >= lastBar ? fill[slot - lastBar] : pattern[slot % pattern.Length]
            where stroke != '.'
            select (Time(slot / 2f), drum * (Touch() * (stroke == 'x' ? 1 : 0.45f)))
        );
    }

    /// <summary>One stroke at the start of the section.</summary>
    public Score Accent(Signal drum, float level) => Add(level, [(0, drum)]);

    public Signal Loop() =>
        Signal.Mix(_parts).Reverb(0.2f, 1.5f).HighPass(40).Wrap((_barsBefore + _chords.Length) * BarSeconds);

    Score Play(Instrument instrument, float level, Func<int, string> textOf, Func<int, string, int[]> keysOf) =>
        Add(
            level,
            from bar in Enumerable.Range(0, _chords.Length)
            from note in ReadBar(textOf(bar))
            where note.Name != "-"
            let held = Time(note.Start + note.Steps) - Time(note.Start)
            let sound = Notation.Strum(instrument, keysOf(bar, note.Name), held * 0.94f)
            select (bar * BarSeconds + Time(note.Start), sound * (Touch() * (note.Start == 0 ? 1 : 0.88f)))
        );

    List<Notation.Note> ReadBar(string text) =>
        Notation.Read(text) is var notes && notes.Sum(note => note.Steps) == stepsPerBar
            ? notes
            : throw new FormatException($"The bar \"{text}\" must have {stepsPerBar} steps.");

    Score Add(float level, IEnumerable<(float, Signal)> notes)
    {
        _parts.Add((_barsBefore * BarSeconds, Signal.Mix(notes).AtLoudness(level, LevelWindow)));
        return this;
    }

    float Time(float step) => (step + swing * (1 - Math.Abs(step % 2 - 1))) * stepSeconds;

    /// <summary>No player strikes two notes quite alike.</summary>
    float Touch() => 0.85f + 0.15f * _touch.NextSingle();
}
