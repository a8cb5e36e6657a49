namespace Musterfield.Desktop;

/// <summary>Where a line may end: at spaces, zero-width ones too, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst =
        "!?:;,.)]}%»”’…‥、。，．：；！？％）］｝〉》」』】〕・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{«“‘（［｛〈《「『【〔";
    const string EndsClause = "、。，．！？：；…）］｝〉》」』】〕";

    public static bool IsSpace(char c) => c is ' ' or ZeroWidthSpace or '\u3000';

    /// <summary>Whether a new line may begin with the character at <paramref name="index"/>.</summary>
    public static bool IsAllowedBefore(string line, int index)
    {
        var (before, next) = (line[index - 1], line[index]);
        if (IsSpace(next) || NeverFirst.Contains(next))
            return false;

        // French sets its quotation marks off with a space.
        int last = index - 1;
        while (last > 0 && IsSpace(line[last]))
            last--;
        return !NeverLast.Contains(line[last]) && (IsSpace(before) || StandsAlone(before) || StandsAlone(next));
    }

    /// <summary>How well a line begins at <paramref name="index"/>, where it may begin.</summary>
    public static LineStart Quality(string line, int index)
    {
        var (before, next) = (line[index - 1], line[index]);
        // Japanese texts mark the ends of their phrases with zero-width spaces.
        if (before == ZeroWidthSpace && index > 1 && (StandsAlone(line[index - 2]) || StandsAlone(next)))
            return LineStart.Phrase;
        if (IsSpace(before) || (!StandsAlone(before) && !StandsAlone(next)))
            return LineStart.Clause;
        if (EndsClause.Contains(before) || NeverLast.Contains(next))
            return LineStart.Clause;
        // A text that marks its phrases is taken at its word; one that does not has them guessed from its kana.
        bool guessed = !line.Contains(ZeroWidthSpace) && IsHiragana(before) && !IsHiragana(next);
        return guessed ? LineStart.Phrase : LineStart.Inside;
    }

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    // Kana, ideographs and full-width forms. Korean is not among them: it has spaces between its words.
    static bool StandsAlone(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}

/// <summary>How well a line begins at a place where it may begin.</summary>
enum LineStart
{
    /// <summary>Inside a Chinese or Japanese word, which the script allows but the eye stumbles on.</summary>
    Inside,

    /// <summary>Between the words of a Japanese clause: where it marks them, or where its kana give way to a word.</summary>
    Phrase,

    /// <summary>After a space or a punctuation mark, or before an opening bracket.</summary>
    Clause,
}
