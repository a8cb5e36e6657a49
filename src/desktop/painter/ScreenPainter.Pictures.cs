/*
 * Paints a Picture into its box, on a canvas that Paint has already clipped and set to the
 * widget's own pixels. PaintPicture chooses the way: a plain rectangle without a sprite, else
 * tiles, nine slices for a sprite with a border, or a single image. The ways with a sprite share
 * one paint from the brush and draw nothing where the raster has no image.
 */
using SkiaSharp;

namespace Musterfield.Desktop;

public sealed partial class ScreenPainter
{
    void PaintPicture(SKCanvas canvas, in ScreenItem item, in Placement place, Picture picture)
    {
        if (item.Local.IsEmpty || picture.Fill == 0 || picture.Tint.A <= 0)
            return;

        var box = place.Box;
        if (picture.Sprite is not { } sprite)
        {
            var fill = _brush.ForFill(item, picture.Tint);
            // Set after ForFill, which turns it off each time. Only turned edges fall between
            // pixels.
            fill.IsAntialias = place.IsTurned;
            canvas.DrawRect(FilledPart(box, picture), fill);
            return;
        }

        var border = (sprite as VectorSprite)?.Border;
        // A sprite with a border keeps the whole box, since its middle can stretch without
        // spoiling the corners.
        if (border is null && picture.Fit == PictureFit.Inside)
            box = Inside(box, sprite.Size);
        // The image is cut off, not squeezed: a Fill of 0.25 from the left shows the first 50
        // pixels of a box 200 wide.
        if (picture.Fill < 1)
            canvas.ClipRect(FilledPart(box, picture));

        var paint = _brush.ForImage(item, picture.Tint);
        if (picture.Fit == PictureFit.Tile)
            PaintTiles(canvas, place, picture, sprite, paint);
        else if (border is { } edges)
            PaintSlices(canvas, place, picture, sprite, edges, paint);
        else if (
            ImageOf(_sprites.At(sprite, new Vector2(box.Width, box.Height) * place.Detail), sprite, picture) is
            { } image
        )
        {
            paint.IsAntialias = place.IsTurned;
            canvas.DrawImage(image, box, Brush.Sampling(place.Scale * box.Width / image.Width), paint);
        }
    }

    void PaintTiles(SKCanvas canvas, in Placement place, Picture picture, Sprite sprite, SKPaint paint)
    {
        var raster = _sprites.Exactly(sprite, sprite.Size * place.Density);
        if (ImageOf(raster, sprite, picture) is not { } tile)
            return;

        // Only the fraction of the offset matters, as whole tiles look the same: 1.25 moves a tile
        // 64 wide by 16 pixels. Y is negated because the canvas counts downwards.
        var shift = new SKPoint(picture.TileOffset.X % 1 * tile.Width, -picture.TileOffset.Y % 1 * tile.Height);
        var box = place.Box;
        // The shader's pattern moves with the canvas, so the box is moved back by as much to stay
        // in place.
        box.Offset(-shift.X, -shift.Y);
        canvas.Translate(shift);
        paint.Shader = raster.Tiles;
        canvas.DrawRect(box, paint);
    }

    void PaintSlices(SKCanvas canvas, in Placement place, Picture picture, Sprite sprite, Border border, SKPaint paint)
    {
        // The border's pixels for each of its own units: fewer than the density in a box too small for it.
        var box = place.Box;
        float across = box.Width / (border.Left + border.Right);
        float down = box.Height / (border.Top + border.Bottom);
        // With a density of 2, borders of 10 and 10 and a box 30 pixels wide, the scale falls to
        // 1.5, so that the corners just meet. Borders of zero give infinity, which Min passes
        // over.
        float scale = Math.Min(place.Density, Math.Min(across, down));
        if (ImageOf(_sprites.At(sprite, sprite.Size * scale * place.Detail), sprite, picture) is not { } image)
            return;

        var fineness = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, right) = Middle(border.Left, border.Right, fineness.X, image.Width);
        var (top, bottom) = Middle(border.Top, border.Bottom, fineness.Y, image.Height);

        // Skia draws the corners a pixel to a unit, so the canvas goes to the image's own scale.
        var zoom = Pixels.Whole(sprite.Size * scale) == image.Info.Size ? Vector2.One : fineness / scale;
        // An image with 3 pixels a unit at a scale of 1.5 has a zoom of 2: the canvas is halved
        // and the box doubled, so the result still fills the box.
        canvas.Scale(1 / zoom.X, 1 / zoom.Y);
        var whole = SKRect.Create(box.Width * zoom.X, box.Height * zoom.Y);
        canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), whole, SKFilterMode.Linear, paint);
    }

    /// <summary>The pixels that stretch, one way. There is always at least one.</summary>
    static (int From, int Until) Middle(float before, float after, float fineness, int length)
    {
        // Borders of 5 and 5 on 10 pixels leave no middle, so it becomes the pixel from 5 to 6.
        int from = Math.Min((int)MathF.Round(before * fineness), length - 1);
        return (from, Math.Max(length - (int)MathF.Round(after * fineness), from + 1));
    }

    static SKRect Inside(SKRect box, Vector2 shape)
    {
        // The smaller ratio fits both ways: a 20 by 20 shape in a 100 by 50 box becomes 50 by 50.
        var size = Pixels.Whole(shape * Math.Min(box.Width / shape.X, box.Height / shape.Y));
        // The halving is done in integers, which keeps the corner on a whole pixel: 25 to spare
        // gives 12.
        var corner = new SKPoint((int)(box.Width - size.Width) / 2, (int)(box.Height - size.Height) / 2);
        return SKRect.Create(corner, size);
    }

    static SKRect FilledPart(SKRect box, Picture picture) =>
        picture.FillFrom switch
        {
            FillFrom.Left => box with { Right = box.Left + box.Width * picture.Fill },
            FillFrom.Right => box with { Left = box.Right - box.Width * picture.Fill },
            FillFrom.Top => box with { Bottom = box.Top + box.Height * picture.Fill },
            _ => box with { Top = box.Bottom - box.Height * picture.Fill },
        };
}
