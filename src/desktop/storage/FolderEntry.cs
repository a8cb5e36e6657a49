using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Musterfield.Desktop;

/// <summary>
/// What the system says of a name in a held folder, asked through the folder's handle and never through a link:
/// which file stands there, and what kind of file it is. Only for systems where <see cref="Disk.OpenFolder"/>
/// holds a handle (not Windows).
/// </summary>
static partial class FolderEntry
{
    /// <summary>The file that a handle or a path names; two that are equal are the same file.</summary>
    public readonly record struct Identity(ulong Device, ulong Inode, uint Kind, uint Links)
    {
        const uint KindMask = 0xF000;
        const uint RegularFile = 0x8000;

        /// <summary>A plain file with no other name, so that nothing written to it reaches a file elsewhere.</summary>
        public bool IsOwnFile => (Kind & KindMask) == RegularFile && Links == 1;

        public bool IsSame(Identity other) => (Device, Inode) == (other.Device, other.Inode);
    }

    const int FromCurrentFolder = -100;
    const int NoSuchFile = 2;
    const int NoReader = 6;
    const int TooManyLinks = 40;
    const int MacTooManyLinks = 62;
    const int StatxEmptyPath = 0x1000;
    const int StatxBasics = 0x7FF;
    const int StatxSize = 256;
    const int MacStatSize = 144;

    /// <summary>The file that an open handle names.</summary>
    public static Identity Of(SafeFileHandle handle) => Ask(handle, "", handle.DangerousGetHandle().ToString());

    /// <summary>The file that a path names now, following links on the way.</summary>
    public static Identity Of(string path) => Ask(null, path, path);

    /// <summary>
    /// Adds the bytes to a file of the folder's own, made if missing. Whatever else stands at the name (a link, a
    /// pipe, a device, a file with another name elsewhere) is removed first, and never opened in a way that could
    /// block: a pipe is opened only without waiting.
    /// </summary>
    /// <exception cref="IOException">The system refused a step; the reason names the file.</exception>
    public static void Append(SafeFileHandle folder, string name, ReadOnlySpan<byte> bytes, string path)
    {
        using var file = OpenOwn(folder, name, path);
        while (bytes.Length > 0)
        {
            nint written = WriteFile(file, ref MemoryMarshal.GetReference(bytes), (nuint)bytes.Length);
            if (written < 0)
                Check(Marshal.GetLastPInvokeError(), path);
            bytes = bytes[(int)written..];
        }
    }

    static SafeFileHandle OpenOwn(SafeFileHandle folder, string name, string path)
    {
        var flags = Flags.Current;
        int mode = flags.WriteOnly | flags.Append | flags.NoFollow | flags.NonBlocking | flags.CloseOnExec;
        var file = Open(folder, name, mode);
        if (!file.IsInvalid && Of(file).IsOwnFile)
            return file;
        int error = file.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
        file.Dispose();
        if (error != NoSuchFile)
        {
            // Refused for what it is (a link, a pipe without a reader), or opened and found not to be a file of ours.
            if (error is not (0 or NoReader or TooManyLinks or MacTooManyLinks))
                Check(error, path);
            if (RemoveEntry(folder, name, 0) != 0)
                Check(Marshal.GetLastPInvokeError(), path);
        }
        file = Open(folder, name, mode | flags.Create | flags.Exclusive);
        if (file.IsInvalid)
            Check(Marshal.GetLastPInvokeError(), path);
        return file;
    }

    static SafeFileHandle Open(SafeFileHandle folder, string name, int flags)
    {
        const int ReadAndWrite = 0x1B6; // 0666, less what the user's mask takes away, as for every other file
        return new SafeFileHandle(OpenAt(folder, name, flags, ReadAndWrite), ownsHandle: true);
    }

    static Identity Ask(SafeFileHandle? handle, string path, string shown)
    {
        if (OperatingSystem.IsMacOS())
        {
            Span<byte> stat = stackalloc byte[MacStatSize];
            int failed = handle is null
                ? MacStat(path, ref MemoryMarshal.GetReference(stat))
                : MacFileStat(handle, ref MemoryMarshal.GetReference(stat));
            if (failed != 0)
                Check(Marshal.GetLastPInvokeError(), shown);
            // dev_t is 32 bits, then the mode and the link count, 16 bits each; the inode is 64 bits at 8.
            return new(
                BinaryPrimitives.ReadUInt32LittleEndian(stat),
                BinaryPrimitives.ReadUInt64LittleEndian(stat[8..]),
                BinaryPrimitives.ReadUInt16LittleEndian(stat[4..]),
                BinaryPrimitives.ReadUInt16LittleEndian(stat[6..])
            );
        }
        Span<byte> statx = stackalloc byte[StatxSize];
        int result = handle is null
            ? StatxPath(FromCurrentFolder, path, 0, StatxBasics, ref MemoryMarshal.GetReference(statx))
            : StatxHandle(handle, "", StatxEmptyPath, StatxBasics, ref MemoryMarshal.GetReference(statx));
        if (result != 0)
            Check(Marshal.GetLastPInvokeError(), shown);
        // The layout of struct statx is the same on every Linux: links at 16, mode at 28, inode at 32, device at 136.
        return new(
            (ulong)BinaryPrimitives.ReadUInt32LittleEndian(statx[136..]) << 32
                | BinaryPrimitives.ReadUInt32LittleEndian(statx[140..]),
            BinaryPrimitives.ReadUInt64LittleEndian(statx[32..]),
            BinaryPrimitives.ReadUInt16LittleEndian(statx[28..]),
            BinaryPrimitives.ReadUInt32LittleEndian(statx[16..])
        );
    }

    static void Check(int error, string path) =>
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);

    /// <summary>The open flags, which differ from system to system.</summary>
    sealed record Flags(
        int WriteOnly,
        int Create,
        int Exclusive,
        int Append,
        int NonBlocking,
        int NoFollow,
        int CloseOnExec
    )
    {
        public static readonly Flags Current =
            OperatingSystem.IsMacOS() ? new(0x1, 0x200, 0x800, 0x8, 0x4, 0x100, 0x1000000)
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
                ? new(0x1, 0x40, 0x80, 0x400, 0x800, 0x8000, 0x80000)
            : new(0x1, 0x40, 0x80, 0x400, 0x800, 0x20000, 0x80000);
    }

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenAt(SafeFileHandle folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveEntry(SafeFileHandle folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint WriteFile(SafeFileHandle file, ref byte bytes, nuint count);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxHandle(SafeFileHandle file, string path, int flags, int mask, ref byte statx);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxPath(int folder, string path, int flags, int mask, ref byte statx);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, ref byte stat);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStat(SafeFileHandle file, ref byte stat);
}
