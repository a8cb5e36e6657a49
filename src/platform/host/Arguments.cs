/*
 * Parses a command line by consuming it: each lookup removes the words it matched from one shared
 * list, so what is left for Rest is positional or unknown.
 */
namespace Musterfield.Platform;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line. Take the options first, then <see cref="Rest"/>, which rejects unknown ones.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Text(string name)
    {
        int at = _words.IndexOf(name);
        if (at < 0)
            return null;
        if (at + 1 == _words.Count)
            throw new UsageException($"{name} needs a value.");

        // The next word is the value even with a leading dash, so "-5" can be a number.
        string value = _words[at + 1];
        _words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"{name} needs a whole number, not \"{text}\".");

    public IReadOnlyList<string> Rest(int atMost = int.MaxValue)
    {
        // Without a dashed word, the one at index atMost is the first too many: for "a b" and 1,
        // "b".
        if ((_words.Find(word => word.StartsWith('-')) ?? _words.ElementAtOrDefault(atMost)) is { } unknown)
            throw new UsageException($"Unknown option \"{unknown}\".");
        return _words;
    }
}
