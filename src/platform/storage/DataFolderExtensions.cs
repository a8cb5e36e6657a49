namespace Musterfield.Platform;

/// <summary>What every device's data folder shares.</summary>
public static class DataFolderExtensions
{
    /// <summary>Far more than the game ever writes to one file (its largest are some tens of kilobytes).</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The first of "name.damaged-1", "name.damaged-2", ... that is free.</summary>
    public static string FreeNameAside(this IDataFolder folder, string name)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{name}.damaged-{number}";
            if (!folder.Exists(candidate))
                return candidate;
        }
    }
}
