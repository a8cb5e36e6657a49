using System.Globalization;
using System.Text;

namespace Musterfield.Desktop;

/// <summary>A shaped stretch of text that is never broken. Lengths are in shares of the font size.</summary>
/// <param name="Text">With the spaces that follow it.</param>
/// <param name="Width">Without those spaces.</param>
/// <param name="Advance">With them.</param>
/// <param name="Start">How well a line begins with it.</param>
sealed record Word(string Text, List<Glyph> Glyphs, float Width, float Advance, bool StartsParagraph, LineStart Start)
{
    public static List<Word> Split(string text, TextWeight weight, string locale, SystemFonts fonts, ISet<Rune> missing)
    {
        var words = new List<Word>();
        foreach (string paragraph in text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'))
        {
            int start = 0;
            for (int end = Math.Min(1, paragraph.Length); end <= paragraph.Length; end++)
            {
                if (end < paragraph.Length && !LineBreaks.IsAllowedBefore(paragraph, end))
                    continue;
                var quality = start == 0 ? LineStart.Clause : LineBreaks.Quality(paragraph, start);
                words.Add(Shape(paragraph[start..end], start == 0, quality));
                start = end;
            }
        }
        return words;

        Word Shape(string word, bool startsParagraph, LineStart start)
        {
            int length = word.Length;
            while (length > 0 && LineBreaks.IsSpace(word[length - 1]))
                length--;
            var glyphs = new List<Glyph>(length);
            float width = ShapeRuns(word.AsSpan(..length), 0, glyphs);
            float advance = ShapeRuns(word.AsSpan(length..), width, []);
            return new Word(word, glyphs, width, advance, startsParagraph, start);
        }

        float ShapeRuns(ReadOnlySpan<char> letters, float pen, List<Glyph> glyphs)
        {
            var face = fonts.Main(weight);
            int start = 0,
                end = 0;
            foreach (var letter in letters.EnumerateRunes())
            {
                var wanted = StaysInRun(letter, face) ? face : fonts.For(letter.Value, weight, locale);
                if (wanted is null)
                    missing.Add(letter);
                else if (wanted != face)
                    (pen, start, face) = (face.Shape(letters[start..end], pen, glyphs), end, wanted);
                end += letter.Utf16SequenceLength;
            }
            return face.Shape(letters[start..], pen, glyphs);
        }
    }

    // A mark must be shaped with its letter to sit on it, and an invisible character needs no glyph.
    static bool StaysInRun(Rune letter, FontFace face) =>
        Rune.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.Format => true,
            UnicodeCategory.NonSpacingMark => face.Has(letter.Value),
            _ => false,
        };
}
