/*
 * Paints labels from cached images in one of two ways. Texts made up of characters that Figures
 * knows are put together from a strip, which labels of the same style, colour and pixel size
 * share; others are laid out and rasterised whole. Both keys hold the colour at full alpha and the
 * paint brings the label's own, so a fading label reuses its image. Both ways return the fitted
 * font size, from which Paint reports labels that shrank too far.
 */
using SkiaSharp;

namespace Musterfield.Desktop;

sealed class LabelPainter(Brush brush, GRContext? context) : IDisposable
{
    readonly record struct TextKey(
        string Text,
        TextStyle Style,
        Color Color,
        Vector2 Box,
        float Density,
        string Locale
    );

    readonly record struct StripKey(TextStyle Style, Color Color, float Size);

    readonly SystemFonts _fonts = new();
    /// <summary>
    /// Indexed by the number of the weight, which must be 0 or 1, and filled on first use.
    /// </summary>
    readonly Figures?[] _figuresByWeight = new Figures?[2];
    readonly RasterCache<TextKey, TextRaster> _texts = new(context, megabytes: 10);
    readonly RasterCache<StripKey, Figures.Strip> _strips = new(context, megabytes: 10);

    public void Paint(
        SKCanvas canvas,
        in ScreenItem item,
        in Placement place,
        Label label,
        string locale,
        PaintFaults? faults
    )
    {
        if (string.IsNullOrEmpty(label.Text) || label.Color.A <= 0)
            return;

        // Both ways draw in pixels that are Detail times finer, so this scales them back: at a
        // Detail of 2, 40 pixels cover 20.
        canvas.Scale(1f / place.Detail);
        var paint = brush.ForImage(item, Color.White.WithAlpha(label.Color.A));
        float size = Figures.CanWrite(label.Text)
            ? PaintFigures(canvas, label, item.Local.Size, place.Density * place.Detail, paint)
            : PaintText(canvas, label, item.Local.Size, place, locale, paint, faults);

        if (faults != null && size < label.Style.Size * TextFit.Readable)
            faults.ClippedLabels.Add(
                $"{label.Node.Path}: \"{label.Text.ReplaceLineEndings("\\n")}\" at {size / label.Style.Size * 100:0}%"
            );
    }

    public void EndFrame(float density)
    {
        _texts.EndFrame(density);
        _strips.EndFrame(density);
    }

    public void Dispose()
    {
        _texts.Dispose();
        _strips.Dispose();
        _fonts.Dispose();
    }

    /// <returns>The font size at which it fitted.</returns>
    float PaintText(
        SKCanvas canvas,
        Label label,
        Vector2 box,
        in Placement place,
        string locale,
        SKPaint paint,
        PaintFaults? faults
    )
    {
        // The layout is made from the key's rounded box, not the live one, so the image suits
        // every label with this key: widths of 119.8 and 120.3 both give 120.
        var key = new TextKey(
            label.Text,
            label.Style,
            label.Color.WithAlpha(1),
            Vector2.Round(box),
            place.Density * place.Detail,
            locale
        );
        if (!_texts.TryGet(key, out var text))
        {
            var layout = new TextLayout(key.Text, key.Style, key.Box, locale, _fonts);
            text = _texts.Add(key, TextRaster.Of(layout, key.Style, key.Color, key.Density));
        }

        canvas.DrawImage(text.Image, text.Corner, Brush.Sampling(place.Scale / place.Detail), paint);
        // The missing letters are kept with the raster, so a label drawn from the cache reports
        // them too.
        if (faults != null)
            foreach (var letter in text.Missing)
                faults.MissingGlyphs.Add($"{label.Node.Path}: U+{letter.Value:X4}");
        return text.Size;
    }

    /// <returns>The font size at which it fitted.</returns>
    float PaintFigures(SKCanvas canvas, Label label, Vector2 box, float density, SKPaint paint)
    {
        var style = label.Style;
        var figures = _figuresByWeight[(int)style.Weight] ??= new Figures(_fonts.Main(style.Weight));
        float width = figures.Width(label.Text);
        // The width limit solves (width + 2 * outline) * size = box width: a box 100 wide, a width
        // of 4.6 and an outline of 0.2 allow 20. The height may allow less.
        float fitted = Math.Min(TextFit.LargestLine(style, box), box.X / (width + 2 * style.Outline));

        // Whole pixel sizes keep the strips few.
        float size = Math.Max(MathF.Floor(Math.Max(fitted, style.Size * TextFit.Smallest) * density + 0.01f), 1);
        var key = new StripKey(style, label.Color.WithAlpha(1), size);
        if (!_strips.TryGet(key, out var strip))
            strip = _strips.Add(key, figures.Rasterise(style, key.Color, size));

        var pen = new Vector2(
            TextFit.Left(style, size, width, box.X * density),
            TextFit.Baseline(style, size, figures.CapHeight, toLastLine: 0, box.Y * density)
        );
        if (style.Outline > 0)
        {
            // Outlines overlap each other and show through fading faces, so they fade sooner.
            var color = paint.ColorF;
            // An alpha of 0.5 becomes 0.25 and 1 stays 1; the faces need the plain alpha back.
            paint.ColorF = color.WithAlpha(color.Alpha * color.Alpha);
            strip.DrawOutlines(canvas, label.Text, pen, paint);
            paint.ColorF = color;
        }
        strip.DrawFaces(canvas, label.Text, pen, paint);
        // This is in box units and before the lower limit: with a style size of 50 and a fit of 5,
        // figures are drawn at about 10 but reported at 10%.
        return fitted;
    }
}
