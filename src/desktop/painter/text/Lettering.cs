using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Draws the shapes of letters at one font size, in pixels, with their style's outline.</summary>
readonly struct Lettering(TextStyle style, Color color, float size)
{
    float Reach => style.Outline * size;

    public void Add(SKPathBuilder letters, Glyph glyph, Vector2 pen)
    {
        if (glyph.Face.Outline(glyph.Id) is not { } outline)
            return;
        var origin = pen + glyph.Position * size;
        float scale = size / FontFace.OutlineSize;
        letters.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
    }

    /// <summary>The pixels that the letters and their outline touch, and a clear one around them.</summary>
    public SKRectI Bounds(SKPath letters)
    {
        var bounds = SKRect.Inflate(letters.Bounds, Reach + 1, Reach + 1);
        bounds.Bottom += Reach * TextFit.Drop;
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    public void DrawOutline(SKCanvas canvas, SKPath letters)
    {
        if (Reach <= 0)
            return;

        // The stroke is worked out once and drawn twice; letters fill what it leaves open inside thick stems.
        using var paint = new SKPaint { IsAntialias = true, ColorF = style.OutlineColor.ToSkia() };
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 2 * Reach,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var stroke = pen.GetFillPath(letters);
        canvas.DrawPath(stroke, paint);
        canvas.Save();
        canvas.Translate(0, Reach * TextFit.Drop);
        canvas.DrawPath(stroke, paint);
        canvas.DrawPath(letters, paint);
        canvas.Restore();
    }

    public void DrawFace(SKCanvas canvas, SKPath letters)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = color.ToSkia() };
        canvas.DrawPath(letters, paint);
    }
}
