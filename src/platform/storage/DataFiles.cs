using System.Text;

namespace Musterfield.Platform;

/// <summary>
/// The game's files as the game sees them. What is written waits in memory, where reads find it, until
/// <see cref="Commit"/> (the engine commits after every frame). The files of one commit reach the disk together:
/// after a crash, or a write, flush or rename that failed, a start finds all of them or none.
/// </summary>
/// <remarks>
/// A commit writes each file beside its old one as "NAME.new" and puts it on the disk, then writes the list of
/// those names and renames it into place as <see cref="ListName"/>: from that rename on the commit is made. Then
/// every file is renamed over its old one and the list is removed. A start that finds a list finishes its renames
/// before it reads anything; whatever else stands as "NAME.new" belongs to a commit that was never made, and goes.
/// </remarks>
public sealed class DataFiles
{
    /// <summary>Stands in the folder while a commit that has been made is not yet finished.</summary>
    public const string ListName = "saving.list";

    public const string NewSuffix = ".new";

    const string ListEnd = "end";

    readonly IDataFolder _folder;
    readonly ILog _log;
    readonly Lock _guard = new();
    readonly Dictionary<string, byte[]> _waiting = [];

    // Files whose list is on the disk while some of them still wait to be renamed into place.
    Dictionary<string, byte[]>? _made;
    bool _failing;
    bool _stopped;

    DataFiles(IDataFolder folder, ILog log) => (_folder, _log) = (folder, log);

    /// <summary>Finishes or discards what a game that stopped in a commit left, and then serves the folder.</summary>
    /// <exception cref="FatalException">That could not be done; the game must not read a half-saved folder.</exception>
    public static DataFiles Open(IDataFolder folder, ILog log)
    {
        var files = new DataFiles(folder, log);
        try
        {
            files.Recover();
        }
        catch (IOException error)
        {
            throw DataFolderExtensions.LeftUntouched(
                folder.PathOf(ListName),
                "ends a save that cannot be finished",
                error
            );
        }
        return files;
    }

    /// <summary>True while something written has not reached the disk.</summary>
    public bool IsWaiting
    {
        get
        {
            lock (_guard)
                return _waiting.Count > 0 || _made is not null;
        }
    }

    /// <summary>
    /// True from a commit that the disk refused until one succeeds, and for good once <see cref="IsStopped"/>:
    /// meanwhile the player's progress is kept only in memory.
    /// </summary>
    public bool IsFailing
    {
        get
        {
            lock (_guard)
                return _failing || _stopped;
        }
    }

    /// <summary>The folder's path no longer names the folder that the game opened, so nothing more is saved.</summary>
    public bool IsStopped
    {
        get
        {
            lock (_guard)
                return _stopped;
        }
    }

    /// <summary>The files whose latest contents have not reached the disk.</summary>
    public IReadOnlyList<string> Unsaved
    {
        get
        {
            lock (_guard)
                return
                [
                    .. _waiting.Keys.Union(_made?.Keys ?? Enumerable.Empty<string>()).Order(StringComparer.Ordinal),
                ];
        }
    }

    /// <summary>The folder itself, for files that stand outside any commit: logs, and what the game only reads.</summary>
    public IDataFolder Folder => _folder;

    public string PathOf(string name) => _folder.PathOf(name);

    public bool Exists(string name)
    {
        lock (_guard)
            return Waiting(Bare(name)) is not null || _folder.Exists(name);
    }

    /// <inheritdoc cref="IDataFolder.Read"/>
    public byte[]? Read(string name)
    {
        lock (_guard)
            return Waiting(Bare(name)) is { } bytes ? [.. bytes] : _folder.Read(name);
    }

    /// <summary>Replaces the file with the next commit.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (_guard)
            _waiting[Bare(name)] = bytes.ToArray();
    }

    /// <summary>Adds to a file at once, outside any commit: for logs, whose lines stand alone.</summary>
    public void Append(string name, string text) => _folder.Append(name, text);

    /// <inheritdoc cref="IDataFolder.SetAside"/>
    public string SetAside(string name)
    {
        lock (_guard)
            return _folder.SetAside(name);
    }

    /// <summary>
    /// Puts everything written since the last commit on the disk together. When the disk refuses a step, it all
    /// stays waiting, is logged once, and the next commit tries again with whatever has been written since.
    /// </summary>
    public bool Commit()
    {
        lock (_guard)
        {
            if (_waiting.Count == 0 && _made is null)
                return true;
            if (_stopped || !IsStillOurs())
                return false;
            try
            {
                if (_made is null)
                    Make();
                Finish();
            }
            catch (IOException error)
            {
                if (!_failing)
                    _log.Error(
                        $"Could not save {string.Join(", ", Names(_made ?? _waiting))}: {error.Message} "
                            + "The game keeps what it could not save and tries again."
                    );
                _failing = true;
                return false;
            }
            if (_failing)
                _log.Info("Saving works again.");
            _failing = false;
            return true;
        }
    }

    // Another game may have started on the path by now, and would lose its saves to ours.
    bool IsStillOurs()
    {
        if (_folder.IsWhereItWas())
            return true;
        _stopped = true;
        _log.Error(
            $"{PathOf("")} is no longer the data folder that the game opened: it was moved or replaced while the game "
                + $"ran. The game saves nothing more; not saved: {string.Join(", ", Unsaved)}."
        );
        return false;
    }

    void Make()
    {
        foreach (var (name, bytes) in _waiting)
            _folder.Create(name + NewSuffix, bytes);
        _folder.Create(ListName + NewSuffix, ListOf(_waiting.Keys));
        _folder.Rename(ListName + NewSuffix, ListName);
        // Made: from here on a start finishes this commit, so nothing may change its files any more.
        _made = new Dictionary<string, byte[]>(_waiting);
        _waiting.Clear();
    }

    void Finish()
    {
        _folder.Flush();
        foreach (var name in _made!.Keys)
        {
            if (_folder.Exists(name + NewSuffix))
                _folder.Rename(name + NewSuffix, name);
        }
        _folder.Flush();
        _folder.Delete(ListName);
        // So that no later commit's unfinished files can be taken for this one's after a crash.
        _folder.Flush();
        _made = null;
    }

    void Recover()
    {
        if (ReadList() is { } names)
        {
            foreach (var name in names)
            {
                if (_folder.Exists(name + NewSuffix))
                    _folder.Rename(name + NewSuffix, name);
            }
            _folder.Flush();
            _log.Info($"Finished saving {string.Join(", ", names)}, which the game had begun before it stopped.");
            _folder.Delete(ListName);
        }
        var unmade = _folder.Names().Where(name => name.EndsWith(NewSuffix, StringComparison.Ordinal)).ToList();
        foreach (var name in unmade)
            _folder.Delete(name);
        if (unmade.Count > 0)
            _log.Info(
                $"Dropped {string.Join(", ", unmade)}, which the game had not finished saving before it stopped."
            );
        _folder.Flush();
    }

    /// <summary>The names of a list on the disk, or null; a list that the game could not have written is set aside.</summary>
    IReadOnlyList<string>? ReadList()
    {
        string text;
        try
        {
            if (_folder.Read(ListName) is not { } bytes)
                return null;
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (Exception error) when (error is InvalidDataException or DecoderFallbackException)
        {
            text = "";
        }
        var lines = text.Split('\n');
        if (lines is [.. var names, ListEnd, ""] && names.All(IsPlainName))
            return names;
        var aside = _folder.SetAside(ListName);
        _log.Error($"{PathOf(ListName)} is not a list of the game's files and was kept as {PathOf(aside)}.");
        return null;
    }

    byte[]? Waiting(string name) => _waiting.GetValueOrDefault(name) ?? _made?.GetValueOrDefault(name);

    static byte[] ListOf(IEnumerable<string> names) =>
        Encoding.UTF8.GetBytes(string.Concat(names.Select(name => name + "\n")) + ListEnd + "\n");

    static IEnumerable<string> Names(Dictionary<string, byte[]> files) => files.Keys.Order(StringComparer.Ordinal);

    // Only a name in the folder itself, so that a planted list can rename nothing elsewhere.
    static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.IndexOfAny(['/', '\\', '\0', ':']) < 0 && name != ListName;

    static string Bare(string name) => name.TrimStart('/');
}
