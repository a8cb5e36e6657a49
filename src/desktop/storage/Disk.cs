namespace Musterfield.Desktop;

/// <summary>The steps of replacing a file, each of which a full or failing disk can refuse.</summary>
public class Disk
{
    // Unbuffered, so that a failed write fails in Write and not again on closing.
    public virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Replace(string source, string target) => File.Move(source, target, overwrite: true);
}
