using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>The paint of the widget being drawn: its tint, with the opacity, brightness and greying of its groups.</summary>
sealed class Brush : IDisposable
{
    /// <summary>Tints are rounded to this many steps, so that an animated one soon finds all its filters made.</summary>
    const float Steps = 85;
    const int MostFilters = 4096;

    /// <summary>How much each channel counts towards grey. It adds up to less than 1, so greyed things dim too.</summary>
    static readonly Vector3 Luminance = new(0.26f, 0.5f, 0.1f);

    readonly SKPaint _paint = new();
    readonly Dictionary<(Vector3 Gain, bool Greyed), SKColorFilter> _filters = [];

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    /// <param name="scale">Pixels drawn for each pixel of the image.</param>
    public static SKSamplingOptions Sampling(float scale) =>
        scale < 0.5f ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : Smooth;

    public SKPaint ForFill(in ScreenItem item, Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B) * item.Brightness;
        if (item.Greyed)
            rgb = new Vector3(Vector3.Dot(rgb, Luminance));
        rgb = Vector3.Min(rgb, Vector3.One);
        return Set(new SKColorF(rgb.X, rgb.Y, rgb.Z, Ease.Clamp(color.A * item.Opacity)), filter: null);
    }

    public SKPaint ForImage(in ScreenItem item, Color tint)
    {
        var gain = Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * item.Brightness * Steps) / Steps;
        var filter = gain == Vector3.One && !item.Greyed ? null : Filter(gain, item.Greyed);
        return Set(new SKColorF(1, 1, 1, Ease.Clamp(tint.A * item.Opacity)), filter);
    }

    public void Dispose()
    {
        DropFilters();
        _paint.Dispose();
    }

    SKPaint Set(SKColorF color, SKColorFilter? filter)
    {
        _paint.ColorF = color;
        _paint.ColorFilter = filter;
        _paint.Shader = null;
        _paint.IsAntialias = false;
        return _paint;
    }

    SKColorFilter Filter(Vector3 gain, bool greyed)
    {
        if (_filters.TryGetValue((gain, greyed), out var filter))
            return filter;
        if (_filters.Count == MostFilters)
            DropFilters();

        var grey = gain * Luminance;
        var (r, g, b) = greyed
            ? (grey, grey, grey)
            : (gain * Vector3.UnitX, gain * Vector3.UnitY, gain * Vector3.UnitZ);
        ReadOnlySpan<float> rows = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return _filters[(gain, greyed)] = SKColorFilter.CreateColorMatrix(rows);
    }

    void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
