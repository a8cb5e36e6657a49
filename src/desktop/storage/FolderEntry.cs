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
    const int StatxNoFollow = 0x100;
    const int StatxEmptyPath = 0x1000;
    const int MacNoFollow = 0x20;
    const int StatxBasics = 0x7FF;
    const int StatxSize = 256;
    const int MacStatSize = 144;

    /// <summary>The file that an open handle names.</summary>
    public static Identity Of(SafeFileHandle handle) => Ask(handle, "", Whose.Handle, "an open file")!.Value;

    /// <summary>The file that a path names now, following links on the way.</summary>
    public static Identity Of(string path) => Ask(null, path, Whose.Path, path)!.Value;

    /// <summary>
    /// Adds the bytes to a file of the folder's own, made if missing. Whatever else stands at the name (a link, a
    /// pipe, a device, a file with another name elsewhere) is removed first without being opened; a folder there
    /// is a refusal.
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
        // Without following a link, and without waiting: what replaces the file in between is refused, not used.
        int mode = flags.WriteOnly | flags.Append | flags.NoFollow | flags.NonBlocking | flags.CloseOnExec;
        var standing = Ask(folder, name, Whose.Entry, path);
        if (standing is { IsOwnFile: false } && RemoveEntry(folder, name, 0) != 0)
            Check(Marshal.GetLastPInvokeError(), path);
        if (standing is not { IsOwnFile: true })
            mode |= flags.Create | flags.Exclusive;

        var file = new SafeFileHandle(OpenAt(folder, name, mode, ReadAndWrite), ownsHandle: true);
        if (file.IsInvalid)
            Check(Marshal.GetLastPInvokeError(), path);
        if (Of(file).IsOwnFile)
            return file;
        file.Dispose();
        throw new IOException($"{path} was replaced by something other than a file while it was opened.");
    }

    /// <summary>0666, less what the user's mask takes away, as for every other file the game makes.</summary>
    const int ReadAndWrite = 0x1B6;

    enum Whose
    {
        /// <summary>The file of an open handle.</summary>
        Handle,

        /// <summary>The file at a path, through links.</summary>
        Path,

        /// <summary>Whatever stands at a name in a folder, a link itself; null when nothing does.</summary>
        Entry,
    }

    static Identity? Ask(SafeFileHandle? handle, string name, Whose whose, string shown)
    {
        bool isMac = OperatingSystem.IsMacOS();
        Span<byte> answer = stackalloc byte[isMac ? MacStatSize : StatxSize];
        ref byte into = ref MemoryMarshal.GetReference(answer);
        int failed = (whose, isMac) switch
        {
            (Whose.Handle, true) => MacFileStat(handle!, ref into),
            (Whose.Path, true) => MacStat(name, ref into),
            (Whose.Entry, true) => MacStatAt(handle!, name, ref into, MacNoFollow),
            (Whose.Handle, false) => StatxAt(handle!, "", StatxEmptyPath, StatxBasics, ref into),
            (Whose.Path, false) => StatxPath(FromCurrentFolder, name, 0, StatxBasics, ref into),
            _ => StatxAt(handle!, name, StatxNoFollow, StatxBasics, ref into),
        };
        if (failed != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (whose == Whose.Entry && error == NoSuchFile)
                return null;
            Check(error, shown);
        }
        if (isMac)
            // dev_t is 32 bits, then the mode and the link count, 16 bits each; the inode is 64 bits at 8.
            return new(
                BinaryPrimitives.ReadUInt32LittleEndian(answer),
                BinaryPrimitives.ReadUInt64LittleEndian(answer[8..]),
                BinaryPrimitives.ReadUInt16LittleEndian(answer[4..]),
                BinaryPrimitives.ReadUInt16LittleEndian(answer[6..])
            );
        // The layout of struct statx is the same on every Linux: links at 16, mode at 28, inode at 32, device at 136.
        return new(
            (ulong)BinaryPrimitives.ReadUInt32LittleEndian(answer[136..]) << 32
                | BinaryPrimitives.ReadUInt32LittleEndian(answer[140..]),
            BinaryPrimitives.ReadUInt64LittleEndian(answer[32..]),
            BinaryPrimitives.ReadUInt16LittleEndian(answer[28..]),
            BinaryPrimitives.ReadUInt32LittleEndian(answer[16..])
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
    private static partial int StatxAt(SafeFileHandle folder, string path, int flags, int mask, ref byte statx);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxPath(int folder, string path, int flags, int mask, ref byte statx);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, ref byte stat);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatAt(SafeFileHandle folder, string path, ref byte stat, int flags);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStat(SafeFileHandle file, ref byte stat);
}
