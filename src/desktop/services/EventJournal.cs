/*
 * Records the game's events in local files, one JSON object to a line. Add turns an event into a
 * line at once, and then holds it in memory or appends it, depending on whether Open has run.
 * JournalAttribution and JournalAnalytics each pass their events to the journal they are given,
 * and open it when they are started.
 */
using System.Text.Json;

namespace Musterfield.Desktop;

/// <summary>
/// A file of JSON lines, bounded like the log. Entries stay in memory until it is opened, which waits for the
/// player's consent.
/// </summary>
sealed class EventJournal(string fileName, IDataFolder data, ILog log, TimeProvider clock)
{
    readonly RotatingFile _file = new(data, fileName);
    /// <summary>
    /// The lines in order of arrival until the journal is opened. Null means that it is open, and
    /// Add then writes directly.
    /// </summary>
    List<string>? _held = [];

    public void Open()
    {
        // The field is emptied before the lines are written, so a second call finds null and
        // writes nothing twice.
        var held = _held;
        _held = null;
        held?.ForEach(Append);
    }

    public void Add<T>(string name, IReadOnlyDictionary<string, T> values)
    {
        // Serialised now and not on writing, so a held entry keeps the time at which it happened,
        // and a later change to the caller's values does not reach it.
        string line = JsonSerializer.Serialize(
            new
            {
                time = clock.GetUtcNow(),
                name,
                values,
            }
        );
        if (_held is null)
            Append(line);
        else
            _held.Add(line);
    }

    public void Add<T>(string name, string parameter, T value) =>
        Add(name, new Dictionary<string, T> { [parameter] = value });

    void Append(string line)
    {
        // An IOException costs this one line and an entry in the log. It does not reach the
        // caller, so the game plays on and the next event tries again.
        try
        {
            _file.Append(
                $"{line}\n",
                lost =>
                    log.Error(
                        $"The earlier events of {fileName} are gone, as {_file.PreviousName} could not take them: {lost}"
                    )
            );
        }
        catch (IOException error)
        {
            log.Error($"Could not add to {data.PathOf(fileName)}: {error.Message}");
        }
    }
}

sealed class JournalAttribution(EventJournal journal) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    // No server stands behind the journal, so it needs no key and has no conversions to report.
    public void Initialise(string developerKey, string appId, IConversionListener listener) { }

    /// <summary>
    /// Events sent before this call are written now, ahead of later ones.
    /// </summary>
    public void Start() => journal.Open();

    public void Send(string name, IReadOnlyDictionary<string, string> values) => journal.Add(name, values);

    public void Log(string source, string text) => journal.Add(source, "text", text);
}

sealed class JournalAnalytics(EventJournal journal) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public Task<AnalyticsStatus> Start()
    {
        journal.Open();
        return Task.FromResult(AnalyticsStatus.Available);
    }

    public void Send(string name, string parameter, int value) => journal.Add(name, parameter, value);

    public void Send(string name, string parameter, string value) => journal.Add(name, parameter, value);
}
