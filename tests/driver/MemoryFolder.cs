using System.Text;

namespace Musterfield.Driver;

/// <summary>A data folder in memory, each of whose steps can be made to fail, or to stop the game.</summary>
public sealed class MemoryFolder : IDataFolder
{
    /// <summary>The files by name. "/GI.dat" and "GI.dat" are the same key.</summary>
    public Dictionary<string, byte[]> Files { get; } =
        new(EqualityComparer<string>.Create((a, b) => Bare(a!) == Bare(b!), name => Bare(name).GetHashCode()));

    /// <summary>Files that exist cannot be opened.</summary>
    public bool FailReads { get; set; }

    /// <summary>Nothing can be written, appended to or renamed.</summary>
    public bool FailWrites { get; set; }

    /// <summary>
    /// Called before each step that changes the folder, with its name: "write X", "sync X", "rename X", "delete X",
    /// "flush". What it throws, the step throws, and the step is not taken.
    /// </summary>
    public Action<string>? AtStep { get; set; }

    /// <summary>The folder has been moved away while the game runs, and another stands at its path.</summary>
    public bool Moved { get; set; }

    /// <summary>How many files other than the save list have been renamed into place.</summary>
    public int WriteCount { get; private set; }

    public string PathOf(string name) => "/memory/" + Bare(name);

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name)
    {
        if (!Files.TryGetValue(name, out var bytes))
            return null;
        return FailReads ? throw new IOException("Access is denied.") : [.. bytes];
    }

    /// <summary>Puts a whole file in place at once, as a test prepares the device.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => Files[Bare(name)] = bytes.ToArray();

    public IReadOnlyList<string> Names() => [.. Files.Keys];

    public void Create(string name, ReadOnlySpan<byte> bytes)
    {
        Step($"write {Bare(name)}");
        Files[Bare(name)] = bytes.ToArray();
        Step($"sync {Bare(name)}");
    }

    public void Rename(string from, string to)
    {
        Step($"rename {Bare(from)}");
        if (!Files.Remove(from, out var bytes))
            throw new FileNotFoundException(null, PathOf(from));
        Files[Bare(to)] = bytes;
        if (Bare(to) != DataFiles.ListName)
            WriteCount++;
    }

    public void Delete(string name)
    {
        Step($"delete {Bare(name)}");
        Files.Remove(name);
    }

    public void Flush() => Step("flush");

    public void Append(string name, string text)
    {
        Step($"append {Bare(name)}");
        Files[Bare(name)] = [.. Files.GetValueOrDefault(name, []), .. Encoding.UTF8.GetBytes(text)];
    }

    public bool IsWhereItWas() => !Moved;

    public string SetAside(string name)
    {
        Step($"set aside {Bare(name)}");
        if (!Files.Remove(name, out var bytes))
            throw new FileNotFoundException(null, PathOf(name));
        var aside = this.FreeNameAside(name);
        Files[Bare(aside)] = bytes;
        return aside;
    }

    private static string Bare(string name) => name.TrimStart('/');

    private void Step(string step)
    {
        if (FailWrites)
            throw new IOException("The disk is full.");
        AtStep?.Invoke(step);
    }
}
