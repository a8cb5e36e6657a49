using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>A framebuffer with depth and stencil, and its size in pixels. The game's screen sits in its middle.</summary>
public readonly record struct FrameTarget(uint Framebuffer, int Width, int Height)
{
    public const int StencilBits = 8;

    public SKSizeI Size => new(Width, Height);

    /// <summary>Pixels for each unit of the game's screen.</summary>
    public float Density => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>Where the game's screen lies, from the top left. The rest is black bars.</summary>
    public SKRectI View
    {
        get
        {
            var (width, height) = ((int)MathF.Round(Screen.Width * Density), (int)MathF.Round(Screen.Height * Density));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>The same as OpenGL measures it.</summary>
    public SKRectI ViewFromBottom => SKRectI.Create(View.Left, Height - View.Bottom, View.Width, View.Height);

    /// <summary>From the game's screen, y up, to pixels, y down.</summary>
    public Matrix3x2 ToPixels => new(Density, 0, 0, -Density, View.Left, View.Top + Screen.Height * Density);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Density, -Density);
}
