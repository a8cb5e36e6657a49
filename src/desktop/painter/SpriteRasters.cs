using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>The pixels of sprites, made once for each size that they are laid out at.</summary>
sealed class SpriteRasters(Func<Sprite, SKSizeI, SKImage?> rasterise, GRContext? context) : IDisposable
{
    const int LongestSide = 2048;

    readonly RasterCache<(Sprite, int, int), Raster> _cache = new(context, megabytes: 40);
    List<(Sprite Sprite, SKSizeI Size)> _newNow = [];
    List<(Sprite Sprite, SKSizeI Size)> _newBefore = [];

    /// <summary>The exact size, unless it is changing from frame to frame.</summary>
    public Raster At(Sprite sprite, Vector2 pixels)
    {
        var size = Capped(pixels);
        if (_cache.TryGet((sprite, size.Width, size.Height), out var raster))
            return raster;

        _newNow.Add((sprite, size));
        return IsBeingResized(sprite, size) ? AtLeast(sprite, pixels) : Exactly(sprite, pixels);
    }

    /// <summary>For a size that changes all the time: the next of a few fixed ones.</summary>
    public Raster AtLeast(Sprite sprite, Vector2 pixels)
    {
        return Exactly(sprite, new Vector2(Step(pixels.X), Step(pixels.Y)));

        static float Step(float side) => BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(side, 16, LongestSide));
    }

    public Raster Exactly(Sprite sprite, Vector2 pixels)
    {
        var size = Capped(pixels);
        var key = (sprite, size.Width, size.Height);
        return _cache.TryGet(key, out var raster) ? raster : _cache.Add(key, new Raster(rasterise(sprite, size)));
    }

    /// <summary>The next frame does not follow from the last, so nothing in it counts as being resized.</summary>
    public void Cut() => _newBefore.Clear();

    public void EndFrame(float density)
    {
        _cache.EndFrame(density);
        (_newBefore, _newNow) = (_newNow, _newBefore);
        _newNow.Clear();
    }

    public void Dispose() => _cache.Dispose();

    static SKSizeI Capped(Vector2 pixels) =>
        Pixels.Whole(pixels * Math.Min(LongestSide / Math.Max(pixels.X, pixels.Y), 1));

    /// <summary>The last frame asked for a new size of this sprite too, but not for this one.</summary>
    bool IsBeingResized(Sprite sprite, SKSizeI size)
    {
        bool wasNew = false;
        foreach (var earlier in _newBefore)
        {
            if (earlier.Sprite == sprite && earlier.Size == size)
                return false;
            wasNew |= earlier.Sprite == sprite;
        }
        return wasNew;
    }
}
