/*
 * Gathers what goes wrong while pictures are drawn and turns it into console output and a pass or
 * fail. Add and AddFailure feed five tallies, which keep an offender once, with the place where it
 * first turned up. Print is for the end of the run: it lists the offenders, then the counts, and
 * its answer rests on the tallies alone, not on the screen or language figures.
 */
using Musterfield.Desktop;

namespace Musterfield.Tools;

sealed class GalleryReport
{
    readonly Tally _failures = new("failed shot");
    readonly Tally _art = new("missing drawing");
    readonly Tally _labels = new("clipped label");
    readonly Tally _glyphs = new("missing glyph");
    readonly Tally _texts = new("missing text");
    readonly HashSet<string> _languages = [];

    /// <param name="locale">The language that the picture was drawn in.</param>
    public void Add(string where, string locale, PaintFaults faults, IEnumerable<string> missingTexts)
    {
        _languages.Add(locale);
        _art.Add(where, faults.MissingArt);
        _labels.Add(where, faults.ClippedLabels);
        _glyphs.Add(where, faults.MissingGlyphs);
        // The locale becomes part of the key, so a text missing in two languages counts twice,
        // while a drawing missing in both counts once.
        _texts.Add(where, missingTexts.Select(key => $"{key} ({locale})"));
    }

    /// <summary>
    /// The whole error text is the offender, so two shots that fail with identical text count as
    /// one failure.
    /// </summary>
    public void AddFailure(string where, Exception error) => _failures.Add(where, [error.ToString()]);

    /// <summary>Prints the offenders and then the figures, and answers whether all is well.</summary>
    public bool Print(int screens)
    {
        Tally[] tallies = [_failures, _art, _labels, _glyphs, _texts];
        foreach (var tally in tallies)
        foreach (var (offender, where) in tally.FirstSeen)
            Console.WriteLine($"{tally.Kind} in {where}: {offender}");

        Console.WriteLine(_failures.Figure);
        Console.WriteLine(_art.Figure);
        Console.WriteLine($"screens: {screens}");
        Console.WriteLine($"languages: {_languages.Count}");
        Console.WriteLine(_labels.Figure);
        Console.WriteLine(_glyphs.Figure);
        Console.WriteLine(_texts.Figure);
        return tallies.All(tally => tally.FirstSeen.Count == 0);
    }

    /// <summary>An offender counts once, however many pictures it is in.</summary>
    sealed record Tally(string Kind)
    {
        public OrderedDictionary<string, string> FirstSeen { get; } = [];

        public string Figure => $"{Kind}s: {FirstSeen.Count}";

        public void Add(string where, IEnumerable<string> offenders)
        {
            // TryAdd leaves an existing entry alone, so the first place stays.
            foreach (string offender in offenders)
                FirstSeen.TryAdd(offender, where);
        }
    }
}
