namespace Musterfield.Platform;

/// <summary>Loads and saves records, one to a file.</summary>
public sealed class SaveFiles(DataFiles files, ILog log)
{
    // Components save as they are destroyed, which would put a blank record over a file we failed to read.
    private readonly HashSet<string> _unreadablePaths = [];

    public string PathOf(string name) => files.PathOf(name);

    /// <summary>Null when the file is missing, or damaged: then it is set aside and logged.</summary>
    /// <exception cref="FatalException">The file exists but cannot be opened. It will not be written either.</exception>
    public T? Load<T>(string name)
        where T : class, ISaveRecord, new()
    {
        try
        {
            return files.ReadOrSetAside(name, ParseSound<T>, log);
        }
        catch (FatalException)
        {
            _unreadablePaths.Add(PathOf(name));
            throw;
        }
    }

    /// <summary>Loads the record; failing that, makes a fresh one and saves it.</summary>
    public T LoadOrCreate<T>(string name, Func<T> fresh)
        where T : class, ISaveRecord, new()
    {
        if (Load<T>(name) is { } loaded)
            return loaded;
        var record = fresh();
        Save(name, record);
        return record;
    }

    /// <summary>The record reaches the disk with the frame's other saves (see <see cref="DataFiles.Commit"/>).</summary>
    public void Save<T>(string name, T record)
        where T : class
    {
        if (_unreadablePaths.Contains(PathOf(name)))
            log.Error($"Did not save {PathOf(name)}, because it could not be read.");
        else
            files.Write(name, RecordFormat.Write(record));
    }

    private static T ParseSound<T>(byte[] bytes)
        where T : class, ISaveRecord
    {
        var record = RecordFormat.Read<T>(bytes);
        return record.IsSound() ? record : throw new InvalidDataException("It holds values that are out of range.");
    }
}
