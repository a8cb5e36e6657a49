/*
 * Converts sizes, colours, matrices and areas for Skia, and makes the surfaces to draw on.
 */
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Between the engine's types and Skia's.</summary>
static class Pixels
{
    public static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static SKImage Clear()
    {
        using var surface = Surface(1, 1);
        return surface.Snapshot();
    }

    /// <summary>
    /// Rounds to whole pixels but never below 1, so 0.3 by 7.6 becomes 1 by 8.
    /// </summary>
    public static SKSizeI Whole(Vector2 size) =>
        new(Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms are transposed.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
}
