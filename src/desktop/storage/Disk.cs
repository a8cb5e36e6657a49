using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Musterfield.Desktop;

/// <summary>The steps of replacing a file, each of which a full or failing disk can refuse.</summary>
public partial class Disk
{
    private const int Interrupted = 4;
    private const int CannotSync = 22;

    // Unbuffered, so that a failed write fails in Write and not again on closing.
    public virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <exception cref="IOException">The system could not put the file on the disk.</exception>
    public virtual void Flush(FileStream file)
    {
        // There the framework reports a failed flush; elsewhere it drops the system's answer, so we ask ourselves.
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }
        int error;
        while ((error = Sync(file.SafeFileHandle)) == Interrupted) { }
        // A file that cannot be synchronised at all has nothing waiting to be flushed.
        if (error is not (0 or CannotSync))
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{file.Name}'");
    }

    public virtual void Replace(string source, string target) => File.Move(source, target, overwrite: true);

    /// <summary>Asks the system to put the file on the disk, and returns 0 or the system's error number.</summary>
    protected virtual int Sync(SafeFileHandle file) => FileSync(file) == 0 ? 0 : Marshal.GetLastPInvokeError();

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(SafeFileHandle file);
}
