/*
 * Walks the screen's items in order and draws each visible one according to its type. Paint gives
 * every item its own clip and matrix between Save and Restore, then calls the method for its
 * element; labels go to LabelPainter. Sprites come as rasters from a cache that is told when the
 * frame ends. The brush is shared with the labels and lends out one paint, so a paint must be used
 * before the next is asked for.
 */
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Paints the interface, back to front. Once its rasters are made, a frame allocates nothing.</summary>
public sealed partial class ScreenPainter : IDisposable
{
    /// <summary>How far, in screen units, outlines and tall letters may reach beyond their box.</summary>
    const float Overhang = 32;

    readonly Brush _brush = new();
    readonly SKRoundRect _hole = new();
    readonly SpriteRasters _sprites;
    readonly LabelPainter _labels;
    /// <summary>
    /// Kept from Paint's argument so that ImageOf can reach it. Null means that faults are not
    /// gathered.
    /// </summary>
    PaintFaults? _faults;

    /// <param name="context">Null to paint on a canvas in ordinary memory.</param>
    public ScreenPainter(Func<Sprite, SKSizeI, SKImage?> rasterise, GRContext? context = null)
    {
        _sprites = new SpriteRasters(rasterise, context);
        _labels = new LabelPainter(_brush, context);
    }

    public void Paint(SKCanvas canvas, ScreenList screen, FrameTarget target, string locale, PaintFaults? faults = null)
    {
        _faults = faults;
        var (toPixels, density) = (target.ToPixels, target.Density);
        foreach (ref readonly var item in screen.Items)
        {
            if (item is not { Element: Graphic { Visible: true }, Opacity: > 0 })
                continue;
            // What is scrolled out of sight can have faults too.
            if (faults is null && IsOutOfSight(item))
                continue;

            var place = new Placement(item, toPixels, density);
            canvas.Save();
            // The clip is in target pixels, so it must be set before the item's matrix. An item
            // with an empty clip can still get here, and then runs through its painting without
            // showing.
            canvas.ClipRect(item.Clip.IsEmpty ? SKRect.Empty : item.Clip.Transformed(toPixels).ToSkia());
            canvas.SetMatrix(place.ToTarget);

            // csharpier-ignore
            switch (item.Element)
            {
                case Picture picture: PaintPicture(canvas, item, place, picture); break;
                case Label label: _labels.Paint(canvas, item, place, label, locale, faults); break;
                case Iris iris: PaintIris(canvas, item, toPixels, iris); break;
                case Particles particles: PaintParticles(canvas, item, place, particles); break;
            }
            canvas.Restore();
        }
        _sprites.EndFrame(density);
        _labels.EndFrame(density);
    }

    /// <summary>Says that the next frame is a still, which has nothing to do with the last one.</summary>
    public void Cut() => _sprites.Cut();

    public void Dispose()
    {
        _sprites.Dispose();
        _labels.Dispose();
        // The labels hold the brush too, so it goes after them.
        _brush.Dispose();
        _hole.Dispose();
    }

    static bool IsOutOfSight(in ScreenItem item)
    {
        var reach = new Area(item.Local.Min - new Vector2(Overhang), item.Local.Max + new Vector2(Overhang));
        // Particles are never skipped here, because their specks are placed without regard to the
        // box.
        return item.Element is not Particles && reach.Transformed(item.Drawn).Intersect(item.Clip).IsEmpty;
    }

    SKImage? ImageOf(Raster raster, Sprite sprite, Graphic user)
    {
        // Only a vector sprite's lack of an image counts as a fault. It is named by its path or,
        // without one, by its markup.
        if (raster.Image is null && sprite is VectorSprite drawing)
            _faults?.MissingArt.Add($"{user.Node.Path}: {drawing.AssetPath ?? drawing.Markup}");
        return raster.Image;
    }

    void PaintIris(SKCanvas canvas, in ScreenItem item, in Matrix3x2 toPixels, Iris iris)
    {
        // From here on the iris is drawn in target pixels, while the clip set by Paint still
        // holds.
        canvas.ResetMatrix();
        if (iris.Hole is { IsEmpty: false } hole)
        {
            _hole.SetOval(hole.Transformed(toPixels).ToSkia());
            // Cutting the hole out of the clip leaves what lies behind it untouched. Paint's
            // Restore brings the clip back.
            canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        }
        canvas.DrawRect(item.Local.Transformed(item.Drawn * toPixels).ToSkia(), _brush.ForFill(item, iris.Color));
    }

    void PaintParticles(SKCanvas canvas, in ScreenItem item, in Placement place, Particles particles)
    {
        // Where the widget's origin lies from the box's top left corner, y down. With Min.X at -50
        // and Max.Y at 30 it is (50, 30), so a speck at (10, 5) is centred on (60, 25) before the
        // density.
        var pivot = new Vector2(-item.Local.Min.X, item.Local.Max.Y);
        foreach (var spray in particles.Sprays)
            for (int i = 0; i < spray.Count; i++)
            {
                if (particles.Speck(spray, i) is not { Size: > 0, Color.A: > 0 } speck)
                    continue;
                // A speck's Size is its width, and the height follows the sprite's shape: a 40 by
                // 20 sprite at Size 10 and density 2 becomes 20 by 10 pixels.
                var size = spray.Sprite.Size * (speck.Size * place.Density / spray.Sprite.Size.X);
                if (
                    ImageOf(_sprites.AtLeast(spray.Sprite, size * place.Scale), spray.Sprite, particles)
                    is not { } image
                )
                    continue;

                var centre = (pivot + new Vector2(speck.Position.X, -speck.Position.Y)) * place.Density;
                // Starts afresh for each speck, or the moves and turns of earlier ones would add
                // up.
                canvas.SetMatrix(place.ToTarget);
                canvas.Translate(centre.X, centre.Y);
                // Negated because y points down on the canvas, which reverses the sense of a turn.
                canvas.RotateDegrees(-speck.Roll);
                var box = new Area(-size / 2, size / 2).ToSkia();
                canvas.DrawImage(image, box, Brush.Smooth, _brush.ForImage(item, speck.Color));
            }
    }
}
