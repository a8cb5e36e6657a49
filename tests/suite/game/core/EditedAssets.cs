using System.Text;

namespace Musterfield.Tests;

/// <summary>The shipped assets, with one text file changed.</summary>
sealed class EditedAssets(string path, Func<string, string> edit) : IAssetSource
{
    public byte[]? Read(string wanted) =>
        wanted == path
            ? Encoding.UTF8.GetBytes(edit(AssetFolder.Shipped.RequireText(path)))
            : AssetFolder.Shipped.Read(wanted);
}
