using System.Text;

namespace Musterfield.Platform;

/// <summary>
/// The game's words in the chosen language, from "texts/CODE.tsv": a key, a tab and a text on each line, with
/// \n for a line break and # before a comment.
/// </summary>
public sealed class Texts(IAssetSource assets)
{
    public const string DefaultLocale = "en";

    readonly Dictionary<string, Dictionary<string, string>> _tables = [];
    readonly HashSet<string> _missing = [];

    public event Action? LocaleChanged;

    public string Locale
    {
        get;
        set
        {
            field = value;
            LocaleChanged?.Invoke();
        }
    } = DefaultLocale;

    /// <summary>The keys that were asked for in a language that lacks them.</summary>
    public IReadOnlyCollection<string> Missing => _missing;

    /// <summary>A key that the language lacks falls back to English, and then to the key itself.</summary>
    public string this[string key]
    {
        get
        {
            if (Table(Locale).TryGetValue(key, out string? text))
                return text;
            _missing.Add(key);
            return Table(DefaultLocale).GetValueOrDefault(key, key);
        }
    }

    public static IEnumerable<(string Key, string Text)> Parse(string file) =>
        from line in file.Split('\n', StringSplitOptions.TrimEntries)
        where !line.StartsWith('#')
        let cells = line.Split('\t', 2)
        where cells.Length == 2
        select (cells[0], cells[1].Replace("\\n", "\n"));

    Dictionary<string, string> Table(string locale)
    {
        if (_tables.TryGetValue(locale, out var table))
            return table;

        table = _tables[locale] = [];
        foreach (var (key, text) in Parse(Encoding.UTF8.GetString(assets.Read($"texts/{locale}.tsv") ?? [])))
            table[key] = text;
        return table;
    }
}
