namespace Musterfield.Platform;

/// <summary>The read-only files that ship with the game, by path below "assets".</summary>
public interface IAssetSource
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);
}

public sealed class AssetFolder(string root) : IAssetSource
{
    /// <summary>The "assets" folder beside the program or, in a checkout, above it.</summary>
    public static AssetFolder Shipped => field ??= new AssetFolder(Locate());

    public string Root => root;

    public byte[]? Read(string path)
    {
        string file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new FatalException($"The \"assets\" folder is missing from {AppContext.BaseDirectory}.");
    }
}

public static class AssetSourceExtensions
{
    public static byte[] Require(this IAssetSource assets, string path) =>
        assets.Read(path) ?? throw new FatalException($"The game's file \"assets/{path}\" is missing.");

    public static string RequireText(this IAssetSource assets, string path) =>
        System.Text.Encoding.UTF8.GetString(assets.Require(path));
}
