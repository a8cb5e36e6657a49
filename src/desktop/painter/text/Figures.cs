/*
 * Builds an image with one column for each known character and writes texts by copying cells from
 * it. The constructor shapes each character alone; Rasterise draws them all at one size and
 * colour, and the Strip it returns sets them along a line. A character's index in Characters also
 * finds its glyph, advance, cell and column, so these must stay in step. Callers check CanWrite
 * first, since other characters have no index.
 */
using System.Buffers;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>
/// The characters of counters and clocks in one weight. Such labels change all the time, so they are put together
/// from a strip of ready characters instead of being shaped and rasterised.
/// </summary>
sealed class Figures
{
    const string Characters = "0123456789+-.,:/%x ";

    static readonly SearchValues<char> Known = SearchValues.Create(Characters);

    readonly List<Glyph> _glyphs = [];
    readonly float[] _advances;

    public Figures(FontFace face)
    {
        CapHeight = face.CapHeight;
        // Each character is shaped from pen 0, so the end that comes back is its advance; the same
        // call appends to _glyphs. Rasterise relies on one glyph for each character.
        _advances = [.. Characters.Select(character => face.Shape([character], 0, _glyphs))];
    }

    public float CapHeight { get; }

    public static bool CanWrite(string text) => !text.AsSpan().ContainsAnyExcept(Known);

    /// <summary>In shares of the font size.</summary>
    public float Width(string text)
    {
        float width = 0;
        foreach (char character in text)
            width += _advances[Characters.IndexOf(character)];
        return width;
    }

    /// <summary>One cell for each character: the outlines in the top row, and the faces below them.</summary>
    public Strip Rasterise(TextStyle style, Color color, float size)
    {
        var lettering = new Lettering(style, color, size);
        var letters = _glyphs.ConvertAll(glyph =>
        {
            using var builder = new SKPathBuilder();
            lettering.Add(builder, glyph, Vector2.Zero);
            return builder.Detach();
        });
        var cells = letters.ConvertAll(lettering.Bounds);
        var pitch = new SKSizeI(cells.Max(cell => cell.Width), cells.Max(cell => cell.Height));

        using var surface = Pixels.Surface(pitch.Width * cells.Count, pitch.Height * 2);
        for (int i = 0; i < cells.Count; i++)
        {
            // Brings the cell's top left corner to its column: with a pitch of 20 and a Left of
            // -2, character 3 moves by 62 and starts at 60. Setting the matrix also drops the last
            // round's move to the lower row.
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(i * pitch.Width - cells[i].Left, -cells[i].Top));
            lettering.DrawOutline(surface.Canvas, letters[i]);
            surface.Canvas.Translate(0, pitch.Height);
            lettering.DrawFace(surface.Canvas, letters[i]);
            letters[i].Dispose();
        }
        return new Strip(surface.Snapshot(), cells, pitch, Array.ConvertAll(_advances, advance => advance * size));
    }

    public sealed class Strip(SKImage image, List<SKRectI> cells, SKSizeI pitch, float[] advances) : Raster(image)
    {
        public void DrawOutlines(SKCanvas canvas, string text, Vector2 pen, SKPaint paint) =>
            DrawRow(canvas, text, pen, row: 0, paint);

        public void DrawFaces(SKCanvas canvas, string text, Vector2 pen, SKPaint paint) =>
            DrawRow(canvas, text, pen, row: 1, paint);

        void DrawRow(SKCanvas canvas, string text, Vector2 pen, int row, SKPaint paint)
        {
            foreach (char character in text)
            {
                int index = Characters.IndexOf(character);
                SKRect cell = cells[index];
                var source = SKRect.Create(index * pitch.Width, row * pitch.Height, cell.Width, cell.Height);
                // Only the drawn place is rounded while pen keeps its fractions, so errors do not
                // add up: advances of 10.4 draw at 0, 10 and 21.
                cell.Offset(MathF.Round(pen.X), MathF.Round(pen.Y));
                canvas.DrawImage(Image, source, cell, Brush.Smooth, paint);
                pen.X += advances[index];
            }
        }
    }
}
