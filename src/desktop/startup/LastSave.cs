using System.Diagnostics;

namespace Musterfield.Desktop;

/// <summary>What a quit does with saves that the disk still refuses: it tries a moment longer, then says what is lost.</summary>
public static class LastSave
{
    /// <summary>Long enough for a disk that refused a step to take it again, short enough not to hold a quit up.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    /// <exception cref="FatalException">Some of the player's progress did not reach the disk; it says which.</exception>
    public static void Finish(DataFiles files)
    {
        for (var waited = Stopwatch.StartNew(); files.IsWaiting && !files.IsStopped; Thread.Sleep(Pause))
        {
            files.Commit();
            if (waited.Elapsed >= Patience)
                break;
        }
        if (!files.IsWaiting)
            return;
        string problem = files.IsStopped ? "was moved or replaced while the game ran" : "refused them";
        throw new FatalException(
            $"Musterfield quit without saving {string.Join(", ", files.Unsaved)}: the data folder "
                + $"{files.PathOf("")} {problem}, and what was played since the last save is lost."
        );
    }
}
