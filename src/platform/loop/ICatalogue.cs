namespace Musterfield.Platform;

/// <summary>Everything that the game can ask for by name.</summary>
public interface ICatalogue
{
    /// <summary>A new copy of the scene, or null for an unknown name.</summary>
    Node? Scene(string name);

    /// <summary>A new copy of the template, or null for an unknown key.</summary>
    Node? Template(string key);

    /// <summary>Where the asset of this key lies among the game's files.</summary>
    string AssetPath(string key);
}
