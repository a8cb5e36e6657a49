using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Musterfield.Platform;

/// <summary>
/// The game's files as the game sees them. What is written waits in memory, where reads find it, until
/// <see cref="Commit"/> (the engine commits after every frame). The files of one commit reach the disk together:
/// after a crash, or a write, flush or rename that failed, a start finds all of them or none.
/// </summary>
/// <remarks>
/// A commit writes each file beside its old one as "NAME.new" and puts it on the disk, then writes the list of
/// those names with each one's length and checksum, puts the new names on the disk and renames the list into place
/// as <see cref="ListName"/>: from that rename on the commit is made. Then every file is renamed over its old one
/// and the list is removed. A start that finds a list finishes its renames before it reads anything, but only when
/// every file that it names holds what the list says; otherwise the commit goes and the list is kept aside. The
/// game's own "NAME.new" that stand beside no such list belong to a commit that was never made, and go too.
/// </remarks>
public sealed class DataFiles
{
    /// <summary>Stands in the folder while a commit that has been made is not yet finished.</summary>
    public const string ListName = "saving.list";

    public const string NewSuffix = ".new";

    const string ListEnd = "end";

    // While the disk refuses, the pause before the next try doubles from the first to the longest.
    const float FirstPause = 1 / 32f;
    const float LongestPause = 1;

    readonly IDataFolder _folder;
    readonly ILog _log;
    readonly Lock _guard = new();
    readonly Dictionary<string, byte[]> _waiting = [];

    // Waiting files that stand on the disk as "NAME.new" just as they wait, so that a try again need not write them.
    readonly HashSet<string> _written = [];

    // The files of a commit whose list is on the disk, while they still wait to be renamed into place.
    Dictionary<string, byte[]>? _made;
    bool _failing;
    float _pause;
    float _untilNextTry;

    DataFiles(IDataFolder folder, ILog log) => (_folder, _log) = (folder, log);

    /// <summary>Finishes or discards what a game that stopped in a commit left, and then serves the folder.</summary>
    /// <param name="names">Every file that the game writes: only their "NAME.new", and the list's, are its own.</param>
    /// <exception cref="FatalException">That could not be done; the game must not read a half-saved folder.</exception>
    public static DataFiles Open(IDataFolder folder, ILog log, IEnumerable<string> names)
    {
        var files = new DataFiles(folder, log);
        files.Recover(names.Select(Bare).Append(ListName).ToHashSet());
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

    /// <summary>The folder itself, for files that stand outside any commit: logs, and what the game only reads.</summary>
    public IDataFolder Folder => _folder;

    public string PathOf(string name) => _folder.PathOf(name);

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
        {
            name = Bare(name);
            if (!(_waiting.TryGetValue(name, out var waiting) && bytes.SequenceEqual(waiting)))
                _written.Remove(name);
            _waiting[name] = bytes.ToArray();
        }
    }

    /// <inheritdoc cref="IDataFolder.SetAside"/>
    public string SetAside(string name)
    {
        lock (_guard)
            return _folder.SetAside(name);
    }

    /// <summary>Null when the file is missing, or when <paramref name="parse"/> refused it and it was set aside.</summary>
    /// <exception cref="FatalException">Going on would write over a file that may be good.</exception>
    internal T? ReadOrSetAside<T>(string name, Func<byte[], T> parse, ILog log)
        where T : class
    {
        try
        {
            return Read(name) is { } bytes ? parse(bytes) : null;
        }
        catch (IOException error)
        {
            throw LeftUntouched(name, "cannot be opened", error);
        }
        catch (InvalidDataException damage)
        {
            try
            {
                var aside = SetAside(name);
                log.Error(
                    $"{PathOf(name)} is damaged and was kept as {PathOf(aside)}: {LogText.Escaped(damage.Message)}"
                );
                return null;
            }
            catch (IOException error)
            {
                throw LeftUntouched(name, "is damaged and cannot be renamed", error);
            }
        }
    }

    /// <summary>
    /// Puts everything written so far on the disk: first what a commit that was made still waits for, then all that
    /// has been written since, together. When the disk refuses a step, it all stays waiting, is logged once, and
    /// the next commit tries again with whatever has been written since.
    /// </summary>
    /// <returns>True when nothing waits any more; false while something waits for the disk.</returns>
    public bool Commit()
    {
        lock (_guard)
            return CommitNow();
    }

    /// <summary>
    /// The commit at the end of a frame of that many seconds. While the disk refuses, it waits a little longer
    /// each time, up to about a second, before it tries again.
    /// </summary>
    /// <returns>As <see cref="Commit"/>; false too while it waits to try again.</returns>
    public bool CommitAfterFrame(float seconds)
    {
        lock (_guard)
        {
            if (_untilNextTry > 0 && (_untilNextTry -= seconds) > 0)
                return false;
            return CommitNow();
        }
    }

    bool CommitNow()
    {
        if (_waiting.Count == 0 && _made is null)
            return true;
        try
        {
            if (_made is not null)
                Finish();
            if (_waiting.Count > 0)
            {
                Make();
                Finish();
            }
        }
        catch (IOException error)
        {
            if (!_failing)
                _log.Error(
                    $"Could not save {string.Join(", ", Names(_made ?? _waiting))}: {error.Message} "
                        + "The game keeps what it could not save and tries again."
                );
            _failing = true;
            _pause = Math.Clamp(_pause * 2, FirstPause, LongestPause);
            _untilNextTry = _pause;
            return false;
        }
        if (_failing)
            _log.Info("Saving works again.");
        (_failing, _pause, _untilNextTry) = (false, 0, 0);
        return true;
    }

    void Make()
    {
        foreach (var (name, bytes) in _waiting)
        {
            if (_written.Contains(name))
                continue;
            _folder.Create(name + NewSuffix, bytes);
            _written.Add(name);
        }
        _folder.Create(ListName + NewSuffix, ListOf(_waiting));
        // A list on the disk whose files' names are not would name files that a crash can take away.
        _folder.Flush();
        _folder.Rename(ListName + NewSuffix, ListName);
        // Made: from here on a start finishes this commit, so nothing may change its files any more.
        _made = new Dictionary<string, byte[]>(_waiting);
        _waiting.Clear();
        _written.Clear();
    }

    /// <summary>Renames the files of the made commit into place, and then removes its list.</summary>
    void Finish()
    {
        // A file that has gone from beside its old one while it waited is written again from memory, before any
        // rename: until then, a crash still leaves a commit whose files a start can check.
        foreach (var (name, bytes) in _made!)
        {
            if (!_folder.Exists(name + NewSuffix))
                _folder.Create(name + NewSuffix, bytes);
        }
        _folder.Flush();
        foreach (var name in Names(_made).ToList())
        {
            _folder.Rename(name + NewSuffix, name);
            _made.Remove(name);
        }
        _folder.Flush();
        _folder.Delete(ListName);
        // So that no later commit's unfinished files can be taken for this one's after a crash.
        _folder.Flush();
        _made = null;
    }

    void Recover(IReadOnlySet<string> own)
    {
        if (ReadList() is { } list)
        {
            // A list that names a file of someone else's is none that the game wrote: it renames nothing.
            _made = list.All(file => own.Contains(file.Name)) ? Unfinished(list) : null;
            if (_made is null)
                SetListAside("does not match the files that it names, so the save that it began was dropped");
            else
            {
                Step(ListName, "names a save that cannot be finished", Finish);
                _log.Info(
                    $"Finished saving {string.Join(", ", list.Select(file => LogText.Escaped(file.Name)))}, "
                        + "which the game had begun before it stopped."
                );
            }
        }
        var unmade = Step(
            "",
            "cannot be read",
            () => _folder.Names().Where(name => IsOwnNewName(name, own)).Order(StringComparer.Ordinal).ToList()
        );
        foreach (var name in unmade)
            Step(name, "was left by a save never made and cannot be removed", () => _folder.Delete(name));
        if (unmade.Count > 0)
        {
            Step("", "cannot be written", _folder.Flush);
            _log.Info(
                $"Dropped {string.Join(", ", unmade)}, which the game had not finished saving before it stopped."
            );
        }
    }

    /// <summary>
    /// What of the list's files still stands beside its old one, when each of them holds what the list says there
    /// or in its place already; otherwise null.
    /// </summary>
    Dictionary<string, byte[]>? Unfinished(IReadOnlyList<ListedFile> list)
    {
        var unfinished = new Dictionary<string, byte[]>();
        foreach (var file in list)
        {
            if (ReadToCheck(file.Name + NewSuffix) is { } fresh)
            {
                if (!file.Holds(fresh))
                    return null;
                unfinished[file.Name] = fresh;
            }
            else if (ReadToCheck(file.Name) is not { } renamed || !file.Holds(renamed))
                return null;
        }
        return unfinished;
    }

    /// <summary>The file, or null when it is missing or could be nothing that the game wrote.</summary>
    byte[]? ReadToCheck(string name)
    {
        try
        {
            return Step(name, "cannot be opened", () => _folder.Read(name));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The files of a list on the disk, or null; a list that the game could not have written is set aside.</summary>
    IReadOnlyList<ListedFile>? ReadList()
    {
        string text;
        try
        {
            if (Step(ListName, "cannot be opened", () => _folder.Read(ListName)) is not { } bytes)
                return null;
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (Exception error) when (error is InvalidDataException or DecoderFallbackException)
        {
            text = "";
        }
        if (text.Split('\n') is [.. var lines, ListEnd, ""])
        {
            var files = lines.Select(ListedFile.Parse).ToList();
            if (files.All(file => file is not null) && files.DistinctBy(file => file!.Name).Count() == files.Count)
                return files!;
        }
        SetListAside("is not a list of files that the game can check, so the save that it names was dropped");
        return null;
    }

    void SetListAside(string problem)
    {
        var aside = Step(ListName, "cannot be set aside", () => _folder.SetAside(ListName));
        _log.Error($"{PathOf(ListName)} {problem}; the list was kept as {PathOf(aside)}.");
    }

    T Step<T>(string name, string problem, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (IOException error)
        {
            throw LeftUntouched(name, problem, error);
        }
    }

    void Step(string name, string problem, Action step) =>
        Step(
            name,
            problem,
            () =>
            {
                step();
                return 0;
            }
        );

    FatalException LeftUntouched(string name, string problem, IOException cause) =>
        new(
            $"{(name.Length == 0 ? "The data folder" : "The file")} {PathOf(name)} {problem}, so the game stops and "
                + $"leaves it as it is ({cause.Message.TrimEnd('.')}).",
            cause
        );

    byte[]? Waiting(string name) => _waiting.GetValueOrDefault(name) ?? _made?.GetValueOrDefault(name);

    static byte[] ListOf(Dictionary<string, byte[]> files) =>
        Encoding.UTF8.GetBytes(
            string.Concat(Names(files).Select(name => new ListedFile(name, files[name]).Line + "\n")) + ListEnd + "\n"
        );

    static IEnumerable<string> Names(Dictionary<string, byte[]> files) => files.Keys.Order(StringComparer.Ordinal);

    static bool IsOwnNewName(string name, IReadOnlySet<string> own) =>
        name.EndsWith(NewSuffix, StringComparison.Ordinal) && own.Contains(name[..^NewSuffix.Length]);

    static string Bare(string name) => name.TrimStart('/');

    /// <summary>A line of the list: a file's name, its length and its checksum.</summary>
    sealed record ListedFile(string Name, int Length, string Checksum)
    {
        public ListedFile(string name, byte[] bytes)
            : this(name, bytes.Length, ChecksumOf(bytes)) { }

        public string Line => $"{Name}\t{Length.ToString(CultureInfo.InvariantCulture)}\t{Checksum}";

        public bool Holds(byte[] bytes) => bytes.Length == Length && ChecksumOf(bytes) == Checksum;

        /// <summary>Null for a line that the game could not have written, a list of an earlier version's too.</summary>
        public static ListedFile? Parse(string line) =>
            line.Split('\t') is [var name, var length, var checksum]
            && IsPlainName(name)
            && int.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
            && checksum.Length == SHA256.HashSizeInBytes * 2
            && checksum.All(Uri.IsHexDigit)
                ? new ListedFile(name, bytes, checksum.ToLowerInvariant())
                : null;

        static string ChecksumOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

        // Only a name in the folder itself, so that a planted list can rename nothing elsewhere.
        static bool IsPlainName(string name) =>
            name.Length > 0
            && name is not ("." or "..")
            && name.IndexOfAny(['/', '\\', '\0', ':']) < 0
            && name != ListName;
    }
}
