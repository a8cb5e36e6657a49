namespace Musterfield.Desktop;

/// <summary>
/// A file that only grows, such as the log. A full one replaces its previous one ("game.log" becomes
/// "game.previous.log"), so the two together stay bounded.
/// </summary>
public sealed class RotatingFile(IDataFolder folder, string name)
{
    public const int MaxBytes = 1 << 20;

    public string PreviousName { get; } =
        Path.GetFileNameWithoutExtension(name) + ".previous" + Path.GetExtension(name);

    /// <summary>
    /// Appends the text, after making room when the file is full. If the full file could not become the previous
    /// one, its lines are gone: <paramref name="lost"/> is told why before the text is added.
    /// </summary>
    /// <exception cref="IOException">The text could not be added.</exception>
    public void Append(string text, Action<string> lost)
    {
        if (MakeRoom() is { } reason)
            lost(reason);
        folder.Append(name, text);
    }

    string? MakeRoom()
    {
        // The file is measured and renamed by its path: once the folder has been moved or replaced, that path is
        // another folder's, which a second game may be using. The lines then go on into the game's own folder, a
        // little past the bound, until the game, which saves nothing more there, is restarted.
        if (!folder.IsWhereItWas())
            return null;
        var file = new FileInfo(folder.PathOf(name));
        if (file is not { Exists: true, Length: >= MaxBytes })
            return null;
        // Renamed and removed by name, so that a link there is moved or removed itself, never what it points to.
        try
        {
            folder.Rename(name, PreviousName);
            return null;
        }
        catch (IOException error)
        {
            // The previous one cannot be replaced (a folder may stand there): starting the file afresh keeps it
            // bounded. One that cannot even be removed takes no more lines.
            try
            {
                folder.Delete(name);
            }
            catch (IOException removing)
            {
                throw new IOException($"{file.FullName} is full and cannot be emptied: {removing.Message}", removing);
            }
            return error.Message;
        }
    }
}
