/*
 * Paints a laid-out label once into an image of its own. Of scales the glyph positions by the
 * pixel density, joins the glyphs into one path, measures it, and paints the outline and then the
 * face on a surface of that size.
 */
using System.Text;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>A whole label's pixels. As one image, it fades without its outline showing through the letters.</summary>
sealed class TextRaster(SKImage? image, SKPointI corner, TextLayout layout) : Raster(image)
{
    /// <summary>The image's top left, from the box's.</summary>
    public SKPointI Corner => corner;

    public float Size { get; } = layout.Size;

    public ISet<Rune> Missing { get; } = layout.Missing;

    public static TextRaster Of(TextLayout layout, TextStyle style, Color color, float density)
    {
        var lettering = new Lettering(style, color, layout.Size * density);
        using var builder = new SKPathBuilder();
        // Only the height is rounded to whole pixels: at density 1.5 a pen at (3, 3) lands at
        // (4.5, 4), as MathF.Round takes a half to the even number.
        foreach (var (glyph, pen) in layout.Glyphs())
            lettering.Add(builder, glyph, new Vector2(pen.X * density, MathF.Round(pen.Y * density)));
        using var letters = builder.Detach();

        var bounds = lettering.Bounds(letters);
        using var surface = Pixels.Surface(bounds.Width, bounds.Height);
        // The measured bounds need not start at the box's origin, so their top left is moved to
        // pixel (0, 0). Corner keeps that offset for placing the image.
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        lettering.DrawOutline(surface.Canvas, letters);
        lettering.DrawFace(surface.Canvas, letters);
        return new TextRaster(surface.Snapshot(), bounds.Location, layout);
    }
}
