using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>
/// A widget's box in pixels: origin top left, y down, and as large as it is laid out. Unless it is turned or
/// scaled, those pixels lie exactly on the target's, which keeps art and text sharp.
/// </summary>
readonly struct Placement
{
    /// <summary>Up to this scale, stretching pixels does not show; a button's bounce stays below it.</summary>
    const float HarmlessScale = 1.15f;

    public Placement(in ScreenItem item, in Matrix3x2 screenToPixels, float density)
    {
        Density = density;
        Size = item.Local.Size * density;
        var toLocal = new Matrix3x2(1 / density, 0, 0, -1 / density, item.Local.Min.X, item.Local.Max.Y);
        var m = toLocal * item.Drawn * screenToPixels;

        Scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        IsTurned = Math.Abs(m.M12) + Math.Abs(m.M21) > 1e-4f;
        if (!IsTurned && Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) < 1e-4f)
            m = Matrix3x2.CreateTranslation(Vector2.Round(m.Translation + new Vector2(0.01f)));
        ToTarget = m.ToSkia();
    }

    public SKMatrix ToTarget { get; }

    public Vector2 Size { get; }

    public float Density { get; }

    public float Scale { get; }

    public bool IsTurned { get; }

    /// <summary>How many times finer than its layout to rasterise. It has few steps, so that scaling is cheap.</summary>
    public int Detail =>
        Scale switch
        {
            <= HarmlessScale => 1,
            <= 2 * HarmlessScale => 2,
            _ => 4,
        };

    public SKRect Box => SKRect.Create(Pixels.Whole(Size));
}
