/*
 * Draws SVGs, from asset files or from a sprite's own markup, at the size asked for. Rasterise
 * gets the parsed drawing from Drawing, which calls Parse on a miss and keeps failures as well as
 * successes. Dispose also serves to empty a full table, so the object stays usable after it.
 */
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Musterfield.Desktop;

/// <summary>Turns SVG drawings into pixels. Each drawing is parsed once; keeping the pixels is up to the caller.</summary>
public sealed class VectorArt(IAssetSource assets, ILog log) : IDisposable
{
    const int MostDrawings = 1024;

    /// <summary>
    /// Keyed by asset path or by the markup itself; null marks a failed drawing, so its error is
    /// not logged on every request.
    /// </summary>
    readonly Dictionary<string, SKSvg?> _drawings = [];

    /// <summary>The drawing stretched to a size, as premultiplied RGBA; null if its file is missing or broken.</summary>
    public SKImage? Rasterise(VectorSprite sprite, SKSizeI size)
    {
        if (Drawing(sprite)?.Picture is not { } picture)
            return null;

        using var surface = Pixels.Surface(size.Width, size.Height);
        // Each axis has its own factor: 100 by 50 drawn at 200 by 200 is scaled by 2 and 4.
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing?.Dispose();
        _drawings.Clear();
    }

    SKSvg? Drawing(VectorSprite sprite)
    {
        string source = sprite.AssetPath ?? sprite.Markup!;
        if (_drawings.TryGetValue(source, out var known))
            return known;
        // Emptied before parsing, so the new drawing is not disposed with the old ones.
        if (_drawings.Count == MostDrawings)
            Dispose();
        return _drawings[source] = Parse(sprite, source);
    }

    SKSvg? Parse(VectorSprite sprite, string source)
    {
        if ((sprite.AssetPath is null ? Encoding.UTF8.GetBytes(source) : assets.Read(source)) is not { } file)
        {
            log.Error($"The drawing \"{source}\" is missing.");
            return null;
        }

        try
        {
            var drawing = new SKSvg();
            drawing.Load(new MemoryStream(file));
            return drawing;
        }
        catch (System.Xml.XmlException error)
        {
            log.Error($"The drawing \"{source}\" is broken: {error.Message}");
            return null;
        }
    }
}
