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
            at = Add(line, text, at, backslash: true);
        if (at < text.Length)
            line.Append($"… ({text.Length - at} more characters)");
        return line.ToString();
    }

    /// <summary>
    /// Escapes line breaks, control and format characters as <see cref="Escaped"/> does, and keeps the rest whole,
    /// backslashes too: whatever the text holds, it stays on one line and cannot begin another.
    /// </summary>
    public static string OnOneLine(string text)
    {
        if (!text.AsSpan().ContainsAnyExcept(Plain))
            return text;
        var line = new StringBuilder(text.Length + 8);
        for (int at = 0; at < text.Length; at++)
            at = Add(line, text, at, backslash: false);
        return line.ToString();
    }

    static readonly System.Buffers.SearchValues<char> Plain = System.Buffers.SearchValues.Create([
        .. Enumerable.Range(' ', '~' - ' ' + 1).Select(letter => (char)letter),
    ]);

    /// <summary>Adds the character at <paramref name="at"/>, escaped if need be; returns the index of its last half.</summary>
    static int Add(StringBuilder line, string text, int at, bool backslash)
    {
        char letter = text[at];
        if (char.IsSurrogatePair(text, at))
        {
            line.Append(letter).Append(text[++at]);
            return at;
        }
        var escape = letter switch
        {
            '\\' => backslash ? @"\\" : null,
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            _ => Is_Hidden(letter) ? $@"\u{(int)letter:x4}" : null,
        };
        if (escape is null)
            line.Append(letter);
        else
            line.Append(escape);
        return at;
    }

    static bool Is_Hidden(char letter) =>
        char.IsControl(letter)
        || char.IsSurrogate(letter)
        || CharUnicodeInfo.GetUnicodeCategory(letter)
            is UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;
}
