namespace Musterfield.Platform;

/// <summary>The root record of a save file.</summary>
public interface ISaveRecord
{
    /// <summary>
    /// False when the game would index out of range with this record. Any array, list, string or cell of a
    /// record that came from a file can be null.
    /// </summary>
    bool IsSound();
}
