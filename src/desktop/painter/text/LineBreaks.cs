namespace Musterfield.Desktop;

/// <summary>Where a line may end: at spaces, zero-width ones too, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst =
        "!?:;,.)]}%»”’…‥、。，．：；！？％）］｝〉》」』】〕・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{«“‘（［｛〈《「『【〔";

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

    // Kana, ideographs and full-width forms. Korean is not among them: it has spaces between its words.
    static bool StandsAlone(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
