using System.Text;

namespace Musterfield.Driver;

/// <summary>A data folder in memory, whose reads and writes can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    /// <summary>The files by name. "/GI.dat" and "GI.dat" are the same key.</summary>
    public Dictionary<string, byte[]> Files { get; } =
        new(EqualityComparer<string>.Create((a, b) => Bare(a!) == Bare(b!), name => Bare(name).GetHashCode()));

    /// <summary>Files that exist cannot be opened.</summary>
    public bool FailReads { get; set; }

    /// <summary>Nothing can be written, appended to or renamed.</summary>
    public bool FailWrites { get; set; }

    /// <summary>How many calls of <see cref="Write"/> have succeeded.</summary>
    public int WriteCount { get; private set; }

    public string PathOf(string name) => "/memory/" + Bare(name);

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name)
    {
        if (!Files.TryGetValue(name, out var bytes))
            return null;
        return FailReads ? throw new IOException("Access is denied.") : [.. bytes];
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        RequireWritable();
        Files[Bare(name)] = bytes.ToArray();
        WriteCount++;
    }

    public void Append(string name, string text)
    {
        RequireWritable();
        Files[Bare(name)] = [.. Files.GetValueOrDefault(name, []), .. Encoding.UTF8.GetBytes(text)];
    }

    public string SetAside(string name)
    {
        RequireWritable();
        if (!Files.Remove(name, out var bytes))
            throw new FileNotFoundException(null, PathOf(name));
        var aside = this.FreeNameAside(name);
        Files[Bare(aside)] = bytes;
        return aside;
    }

    private static string Bare(string name) => name.TrimStart('/');

    private void RequireWritable()
    {
        if (FailWrites)
            throw new IOException("The disk is full.");
    }
}
