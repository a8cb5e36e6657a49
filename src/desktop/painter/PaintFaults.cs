namespace Musterfield.Desktop;

/// <summary>What went wrong in painting, each with the path of its widget.</summary>
public sealed class PaintFaults
{
    /// <summary>Labels that had to shrink too far to read well, or that do not fit even so.</summary>
    public SortedSet<string> ClippedLabels { get; } = [];

    public SortedSet<string> MissingGlyphs { get; } = [];

    public SortedSet<string> MissingArt { get; } = [];
}
