namespace Musterfield.Platform;

/// <summary>
/// Where the game keeps its files. A name may begin with a slash ("/GI.dat").
/// Every failure is an <see cref="IOException"/>.
/// </summary>
public interface IDataFolder
{
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>Null when the file is missing; throws when it exists but cannot be opened.</summary>
    /// <exception cref="InvalidDataException">
    /// It is nothing the game could have written: empty, not a file (a pipe, a device), or larger than
    /// <see cref="DataFolderExtensions.MaxFileBytes"/>. It is not opened.
    /// </exception>
    byte[]? Read(string name);

    /// <summary>Atomic: whatever happens, the file is afterwards either the old one or the new one.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, string text);

    /// <summary>Renames a damaged file, never over another one, and returns its new name.</summary>
    string SetAside(string name);
}
