using System.Text;

namespace Musterfield.Desktop;

/// <summary>The data folder on disk, held by one running game at a time.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    private const string LockName = "game.lock";
    private const string ProbeName = "write.probe";
    private const string UnfinishedSuffix = ".new";

    private readonly Disk _disk;
    private readonly FileStream _lock;

    private DiskFolder(string root, Disk disk)
    {
        Root = root;
        _disk = disk;
        Directory.CreateDirectory(root);
        // The system drops the lock when the process ends, so a killed game never blocks the next one.
        _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public string Root { get; }

    /// <summary>Creates, locks and checks the folder; with no <paramref name="path"/>, the user's own.</summary>
    /// <exception cref="FatalException">The folder cannot be written, or another game is using it.</exception>
    public static DiskFolder Open(string? path, Disk? disk = null)
    {
        path ??= UserFolder();
        DiskFolder? folder = null;
        try
        {
            folder = new DiskFolder(Path.GetFullPath(path), disk ?? new Disk());
            folder.Write(ProbeName, [0]);
            File.Delete(folder.PathOf(ProbeName));
            return folder;
        }
        catch (IOException error) when (folder is null && IsLockConflict(error))
        {
            throw new FatalException($"Musterfield is already running on the data folder {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folder?.Dispose();
            throw new FatalException(
                $"The data folder {path} cannot be written ({error.Message.TrimEnd('.')}).",
                error
            );
        }
    }

    public string PathOf(string name) => Path.Join(Root, name.AsSpan().TrimStart('/'));

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            // A link is followed, but only to a file: a pipe would block the game, and a device may never end.
            var target = new FileInfo(path);
            if (target.ResolveLinkTarget(returnFinalTarget: true) is FileInfo linked)
                target = linked;
            if (!target.Exists)
                return Directory.Exists(target.FullName) ? throw new IOException($"{path} is a folder.") : null;
            if (target.Length == 0)
                throw new InvalidDataException("It is empty, or it is a pipe or a device and not a file.");
            if (target.Length > DataFolderExtensions.MaxFileBytes)
                throw new InvalidDataException(
                    $"It is {target.Length:N0} bytes, far larger than any file the game writes."
                );
            return ReadWhole(target.FullName, (int)target.Length);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsIOException(error);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        var unfinished = path + UnfinishedSuffix;
        try
        {
            using (var file = _disk.Create(unfinished))
            {
                _disk.Write(file, bytes);
                _disk.Flush(file);
            }
            _disk.Replace(unfinished, path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Discard(unfinished);
            throw AsIOException(error);
        }
    }

    public void Append(string name, string text)
    {
        try
        {
            // Encoded here, because the text overload throws on half a surrogate pair.
            File.AppendAllBytes(PathOf(name), Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw AsIOException(error);
        }
    }

    public string SetAside(string name)
    {
        var aside = this.FreeNameAside(name);
        try
        {
            File.Move(PathOf(name), PathOf(aside), overwrite: false);
            return aside;
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsIOException(error);
        }
    }

    public void Dispose() => _lock.Dispose();

    // At most the size that the system gave, so that a file which grows while it is read cannot pass the limit.
    private static byte[] ReadWhole(string path, int length)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[length];
        return bytes[..file.ReadAtLeast(bytes, length, throwOnEndOfStream: false)];
    }

    /// <summary>The ways in which the system turns down a write. A file size limit arrives as "out of range".</summary>
    internal static bool IsRefusal(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private static IOException AsIOException(Exception error) => new(error.Message, error);

    private static string UserFolder()
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return parent.Length > 0
            ? Path.Join(parent, "Musterfield")
            : throw new FatalException("This user has no data folder; name one with --data-dir.");
    }

    private static bool IsLockConflict(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // Nothing reads an unfinished file, and the next write replaces it.
        }
    }
}
