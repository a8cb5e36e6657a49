using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Musterfield.Desktop;

/// <summary>The system's steps of saving a file, each of which a full or failing disk can refuse.</summary>
public partial class Disk
{
    private const int Interrupted = 4;
    private const int CannotSync = 22;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    /// <summary>A new file: fails where anything stands at the name, so it never writes through a link.</summary>
    // Unbuffered, so that a failed write fails in Write and not again on closing.
    public virtual FileStream Create(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <exception cref="IOException">The system could not put the file on the disk.</exception>
    public virtual void Flush(FileStream file)
    {
        // There the framework reports a failed flush; elsewhere it drops the system's answer, so we ask ourselves.
        if (OperatingSystem.IsWindows())
            file.Flush(flushToDisk: true);
        else
            Check(SyncUntilDone(file.SafeFileHandle), file.Name);
    }

    /// <summary>Renames over the target in one step; a rename that the system refuses fails.</summary>
    public virtual void Replace(string source, string target)
    {
        // On Windows the framework asks the system for a replacing move that is not allowed to copy. Elsewhere it
        // copies where the system refuses a rename, so there the system's rename is called directly.
        if (OperatingSystem.IsWindows())
            File.Move(source, target, overwrite: true);
        else if (RenameFile(source, target) != 0)
            Check(Marshal.GetLastPInvokeError(), target);
    }

    /// <summary>Puts a folder's names on the disk; <paramref name="folder"/> comes from <see cref="OpenFolder"/>.</summary>
    public virtual void FlushFolder(SafeFileHandle? folder, string path)
    {
        // Windows keeps a folder's names with the files themselves.
        if (folder is not null)
            Check(SyncUntilDone(folder), path);
    }

    /// <summary>
    /// Opens a folder and holds it for this process alone, until the handle is closed or the process ends. Null
    /// where the system has no such lock for folders (Windows: there a file that is held open cannot be removed).
    /// </summary>
    /// <exception cref="IOException">With <see cref="IsHeldElsewhere"/>, when another process holds it.</exception>
    public virtual SafeFileHandle? OpenFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        // Closed on exec, or a program that the game starts (a browser) would hold the folder after the game ends.
        int closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var handle = new SafeFileHandle(OpenForReading(path, closeOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            Check(Marshal.GetLastPInvokeError(), path);
        if (LockFile(handle, LockExclusive | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            Check(error, path);
        }
        return handle;
    }

    /// <summary>The lock that <see cref="OpenFolder"/> takes is held by another process.</summary>
    public static bool IsHeldElsewhere(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    /// <summary>Asks the system to put the file on the disk, and returns 0 or the system's error number.</summary>
    protected virtual int Sync(SafeFileHandle file) => FileSync(file) == 0 ? 0 : Marshal.GetLastPInvokeError();

    private int SyncUntilDone(SafeFileHandle file)
    {
        int error;
        while ((error = Sync(file)) == Interrupted) { }
        // A file that cannot be synchronised at all has nothing waiting to be flushed.
        return error == CannotSync ? 0 : error;
    }

    private static void Check(int error, string path)
    {
        if (error != 0)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(SafeFileHandle file);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameFile(string source, string target);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenForReading(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(SafeFileHandle file, int operation);
}
