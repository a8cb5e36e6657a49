namespace Musterfield.Platform;

/// <summary>
/// The device's folder for the game's files, step by step; <see cref="DataFiles"/> puts the steps together so that
/// the files of one commit land together. A name may begin with a slash ("/GI.dat"). Every failure is an
/// <see cref="IOException"/>.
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

    /// <summary>The names of everything in the folder.</summary>
    IReadOnlyList<string> Names();

    /// <summary>
    /// Makes a new file: whatever stood at the name goes first (a link itself, never what it points to), then the
    /// bytes are written and put on the disk before this returns.
    /// </summary>
    void Create(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one step. A rename that the system refuses fails; it never copies.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file, if there is one.</summary>
    void Delete(string name);

    /// <summary>Puts the folder's own changes (new, renamed and removed names) on the disk.</summary>
    void Flush();

    /// <summary>
    /// Adds to a file at once, outside any commit, never through a link nor to anything but a file of its own: what
    /// stands in the way goes first.
    /// </summary>
    void Append(string name, string text);

    /// <summary>
    /// True while the folder's path still names the folder that was opened; false once that was moved away or
    /// replaced, when a save by the path would land in some other folder.
    /// </summary>
    bool IsWhereItWas();

    /// <summary>Renames a damaged file, never over another one, and returns its new name.</summary>
    string SetAside(string name);
}
