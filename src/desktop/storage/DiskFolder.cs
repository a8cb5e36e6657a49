using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Musterfield.Desktop;

/// <summary>The data folder on disk, held by one running game at a time.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    // Where the system cannot lock the folder itself, a file that is held open stands in for it.
    private const string LockName = "game.lock";
    private const string ProbeName = "write.probe";

    private readonly Disk _disk;
    private readonly SafeFileHandle? _folder;
    private readonly FolderEntry.Identity _identity;
    private readonly FileStream? _lock;

    private DiskFolder(string root, Disk disk)
    {
        Root = root;
        _disk = disk;
        Directory.CreateDirectory(root);
        // The system drops the lock when the process ends, so a killed game never blocks the next one. A lock on
        // the folder itself, unlike one on a file in it, cannot be undone by removing or replacing that file.
        _folder = disk.OpenFolder(root);
        if (_folder is null)
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        else
            _identity = FolderEntry.Of(_folder);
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
            folder.Create(ProbeName, [0]);
            folder.Delete(ProbeName);
            return folder;
        }
        catch (IOException error) when (folder is null && Disk.IsHeldElsewhere(error))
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

    public IReadOnlyList<string> Names() =>
        Run(() => Directory.EnumerateFileSystemEntries(Root).Select(entry => Path.GetFileName(entry)).ToList());

    public void Create(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        try
        {
            Remove(path);
            using var file = _disk.Create(path);
            _disk.Write(file, bytes);
            _disk.Flush(file);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Discard(path);
            throw AsIOException(error);
        }
    }

    public void Rename(string from, string to)
    {
        var (source, target) = (PathOf(from), PathOf(to));
        Run(() => _disk.Replace(source, target));
    }

    public void Delete(string name)
    {
        var path = PathOf(name);
        Run(() => Remove(path));
    }

    public void Flush() => Run(() => _disk.FlushFolder(_folder, Root));

    public void Append(string name, string text)
    {
        var path = PathOf(name);
        try
        {
            // Encoded here, because the text overload throws on half a surrogate pair.
            var bytes = Encoding.UTF8.GetBytes(text);
            if (_folder is not null)
                FolderEntry.Append(_folder, Path.GetFileName(path), bytes, path);
            else
            {
                // Windows: a link is removed, not followed; a file held open elsewhere refuses the write.
                if (new FileInfo(path).LinkTarget is not null)
                    File.Delete(path);
                File.AppendAllBytes(path, bytes);
            }
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw AsIOException(error);
        }
    }

    /// <summary>
    /// Compares the folder at the path with the one held since the start. Where the system has no folder handle
    /// (Windows), the held lock file keeps the folder from being moved or removed.
    /// </summary>
    public bool IsWhereItWas()
    {
        if (_folder is null)
            return true;
        try
        {
            return FolderEntry.Of(Root).IsSame(_identity);
        }
        catch (IOException)
        {
            return false;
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

    public void Dispose()
    {
        _folder?.Dispose();
        _lock?.Dispose();
    }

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

    /// <summary>Removes a file or a link, never what a link points to; a folder in the way is a refusal.</summary>
    private static void Remove(string path)
    {
        if (Directory.Exists(path) && !new DirectoryInfo(path).Attributes.HasFlag(FileAttributes.ReparsePoint))
            throw new IOException($"{path} is a folder.");
        File.Delete(path);
    }

    private static void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw AsIOException(error);
        }
    }

    private static T Run<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw AsIOException(error);
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // Nothing reads an unfinished file, and the next start removes it.
        }
    }
}
