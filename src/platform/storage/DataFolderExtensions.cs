namespace Musterfield.Platform;

/// <summary>The rules that every stored file follows, so that no failure costs the player their progress.</summary>
public static class DataFolderExtensions
{
    /// <summary>Far more than the game ever writes to one file (its largest are some tens of kilobytes).</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The first of "name.damaged-1", "name.damaged-2", ... that is free.</summary>
    public static string FreeNameAside(this IDataFolder folder, string name)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{name}.damaged-{number}";
            if (!folder.Exists(candidate))
                return candidate;
        }
    }

    /// <summary>Null when the file is missing, or when <paramref name="parse"/> refused it and it was set aside.</summary>
    /// <exception cref="FatalException">Going on would write over a file that may be good.</exception>
    internal static T? ReadOrSetAside<T>(this DataFiles files, string name, Func<byte[], T> parse, ILog log)
        where T : class
    {
        try
        {
            return files.Read(name) is { } bytes ? parse(bytes) : null;
        }
        catch (IOException error)
        {
            throw LeftUntouched(files.PathOf(name), "cannot be opened", error);
        }
        catch (InvalidDataException damage)
        {
            try
            {
                var aside = files.SetAside(name);
                log.Error(
                    $"{files.PathOf(name)} is damaged and was kept as {files.PathOf(aside)}: {LogText.Escaped(damage.Message)}"
                );
                return null;
            }
            catch (IOException error)
            {
                throw LeftUntouched(files.PathOf(name), "is damaged and cannot be renamed", error);
            }
        }
    }

    internal static FatalException LeftUntouched(string path, string problem, IOException cause) =>
        new(
            $"The file {path} {problem}, so the game stops and leaves it as it is ({cause.Message.TrimEnd('.')}).",
            cause
        );
}
