namespace Musterfield.Platform;

/// <summary>The space of pointer, projections and widgets: origin bottom left, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}

/// <summary>What the game asks of the window.</summary>
public sealed class Display
{
    /// <summary>The share of the window's pixels, each way, at which the 3D world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Keeps the screen saver away.</summary>
    public bool StaysAwake { get; set; }
}
