using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Musterfield.Desktop;

/// <summary>A glyph and where its origin lies, in shares of the font size, y down.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, Vector2 Position);

/// <summary>One system typeface: it shapes text and gives the outlines of its glyphs.</summary>
public sealed class FontFace : IDisposable
{
    /// <summary>The font size that outlines are taken at.</summary>
    public const int OutlineSize = 256;

    const int ShapingSize = 2048;

    readonly SKFont _font;
    readonly Font _shaper;
    readonly HarfBuzzSharp.Buffer _buffer = new();
    readonly Dictionary<ushort, SKPath?> _outlines = [];

    public FontFace(SKTypeface typeface)
    {
        Family = typeface.FamilyName;
        _font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None };
        CapHeight = _font.Metrics.CapHeight > 0 ? _font.Metrics.CapHeight / OutlineSize : 0.72f;

        using var file = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        _shaper = new Font(face);
        _shaper.SetScale(ShapingSize, ShapingSize);
        _shaper.SetFunctionsOpenType();
    }

    public string Family { get; }

    public float CapHeight { get; }

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    /// <summary>Adds the glyphs of a run that starts at <paramref name="pen"/>, and returns where it ends.</summary>
    public float Shape(ReadOnlySpan<char> run, float pen, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(run);
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer);

        var shaped = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shaped.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / ShapingSize;
            glyphs.Add(new Glyph(this, (ushort)shaped[i].Codepoint, offset + new Vector2(pen, 0)));
            pen += (float)places[i].XAdvance / ShapingSize;
        }
        return pen;
    }

    public SKPath? Outline(ushort glyph) =>
        _outlines.TryGetValue(glyph, out var path) ? path : _outlines[glyph] = _font.GetGlyphPath(glyph);

    public void Dispose()
    {
        foreach (var path in _outlines.Values)
            path?.Dispose();
        _buffer.Dispose();
        _shaper.Dispose();
        _font.Dispose();
    }
}
