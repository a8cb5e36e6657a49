using System.Globalization;

namespace Musterfield.Game;

static class Text_Pattern
{
    /// <summary>
    /// A text with its placeholders filled. A bad translation is reported as a fault and shown unfilled: throwing
    /// would stop the caller halfway, perhaps between a grant and its save.
    /// </summary>
    public static string Fill(Engine engine, string key, ReadOnlySpan<object?> values)
    {
        string pattern = engine.Texts[key];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException error)
        {
            engine.Host.Log.Fault($"the text {key} in \"{engine.Texts.Locale}\"", error);
            return pattern;
        }
    }
}
