using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Pixels that were costly to make. The image is null where there is nothing to draw.</summary>
class Raster(SKImage? image) : IDisposable
{
    SKShader? _tiles;

    public SKImage? Image { get; private set; } = image;

    public long LastUsed { get; set; }

    /// <summary>An entry never counts as free, so that empty ones cannot pile up.</summary>
    public long Bytes { get; } = 4096 + (image is null ? 0 : 4L * image.Width * image.Height);

    public SKShader Tiles => _tiles ??= Image!.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Brush.Smooth);

    /// <summary>Moves the pixels to the graphics card, so that they are not held twice.</summary>
    public void Upload(GRContext context)
    {
        if (Image is not { IsTextureBacked: false } pixels || pixels.ToTextureImage(context) is not { } texture)
            return;
        Image = texture;
        pixels.Dispose();
    }

    public void Dispose()
    {
        _tiles?.Dispose();
        Image?.Dispose();
    }
}

/// <summary>Keeps rasters within a budget by dropping those that were drawn longest ago.</summary>
sealed class RasterCache<TKey, TRaster>(GRContext? context, int megabytes) : IDisposable
    where TKey : IEquatable<TKey>
    where TRaster : Raster
{
    readonly Dictionary<TKey, TRaster> _rasters = [];
    long _bytes;
    long _frame;

    public bool TryGet(in TKey key, [NotNullWhen(true)] out TRaster? raster)
    {
        if (!_rasters.TryGetValue(key, out raster))
            return false;
        raster.LastUsed = _frame;
        return true;
    }

    public TRaster Add(in TKey key, TRaster raster)
    {
        if (context != null)
            raster.Upload(context);
        raster.LastUsed = _frame;
        _bytes += raster.Bytes;
        return _rasters[key] = raster;
    }

    /// <param name="density">The budget is for one pixel a screen unit, and grows with a finer display.</param>
    public void EndFrame(float density)
    {
        long budget = (long)(((long)megabytes << 20) * Math.Max(density * density, 1));
        if (_bytes > budget)
            ShrinkTo(budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
    }

    void ShrinkTo(long bytes)
    {
        foreach (var (key, raster) in _rasters.OrderBy(entry => entry.Value.LastUsed))
        {
            if (_bytes <= bytes || raster.LastUsed == _frame)
                return;
            _bytes -= raster.Bytes;
            _rasters.Remove(key);
            raster.Dispose();
        }
    }
}
