using System.Globalization;
using System.Text;

namespace Musterfield.Platform;

/// <summary>Text from outside, such as a server's answer, made fit for one line of the log.</summary>
public static class LogText
{
    /// <summary>Enough to recognise an answer by; the rest only buries the lines around it.</summary>
    public const int LONGEST = 200;

    /// <summary>
    /// Escapes line breaks, control and format characters and the backslash, so that the text stays on its line
    /// and cannot pass for another; cuts it after <see cref="LONGEST"/> characters and says how many were left out.
    /// </summary>
    public static string Escaped(string text)
    {
        var line = new StringBuilder();
        int at = 0;
        for (; at < text.Length && line.Length < LONGEST; at++)
        {
            char letter = text[at];
            if (char.IsSurrogatePair(text, at))
                line.Append(letter).Append(text[++at]);
            else if (
                letter switch
                {
                    '\\' => @"\\",
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => Is_Hidden(letter) ? $@"\u{(int)letter:x4}" : null,
                } is
                { } escape
            )
                line.Append(escape);
            else
                line.Append(letter);
        }
        if (at < text.Length)
            line.Append($"… ({text.Length - at} more characters)");
        return line.ToString();
    }

    static bool Is_Hidden(char letter) =>
        char.IsControl(letter)
        || char.IsSurrogate(letter)
        || CharUnicodeInfo.GetUnicodeCategory(letter)
            is UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;
}
