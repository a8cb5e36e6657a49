using System.Diagnostics;

namespace Musterfield.Desktop;

/// <summary>The milliseconds that the parts of measured frames took, added up.</summary>
public sealed class FrameCost
{
    public int Frames { get; private set; }

    /// <summary>Listing the interface and clearing.</summary>
    public double List { get; private set; }

    /// <summary>The world, until the card has drawn it.</summary>
    public double World { get; private set; }

    /// <summary>The painter's calls, before Skia sends them.</summary>
    public double Paint { get; private set; }

    /// <summary>Skia's sending and the card's drawing of the interface.</summary>
    public double Flush { get; private set; }

    public void Clear() => (Frames, List, World, Paint, Flush) = (0, 0, 0, 0, 0);

    internal void Add(long start, long listed, long world, long painted, long flushed)
    {
        Frames++;
        List += Stopwatch.GetElapsedTime(start, listed).TotalMilliseconds;
        World += Stopwatch.GetElapsedTime(listed, world).TotalMilliseconds;
        Paint += Stopwatch.GetElapsedTime(world, painted).TotalMilliseconds;
        Flush += Stopwatch.GetElapsedTime(painted, flushed).TotalMilliseconds;
    }

    public override string ToString() =>
        Frames == 0
            ? "nothing measured"
            : $"list {List / Frames:F2}, world {World / Frames:F2}, paint {Paint / Frames:F2}, flush {Flush / Frames:F2}";
}
