namespace Musterfield.Platform;

/// <summary>A component that occupies its widget's rectangle: something drawn, or something that takes input.</summary>
public abstract class ScreenElement : Component;

/// <summary>Something drawn. It never blocks the pointer.</summary>
public abstract class Graphic : ScreenElement
{
    /// <summary>Hides this graphic alone, leaving the node and its children as they are.</summary>
    public bool Visible { get; set; } = true;
}

public enum PictureFit
{
    /// <summary>Keeps the sprite's shape, centred. A sliced sprite fills the box all the same.</summary>
    Inside,
    Stretch,

    /// <summary>Repeats the sprite at its own size.</summary>
    Tile,
}

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A tinted sprite or, without one, a plain rectangle.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    public PictureFit Fit { get; init; }

    /// <summary>How far a tiled sprite is shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>The share that is drawn, from 0 to 1; the rest is cut off.</summary>
    public float Fill
    {
        get;
        set => field = Ease.Clamp(value);
    } = 1;

    public FillFrom FillFrom { get; init; }

    /// <summary>Promises that it is opaque and fills the screen, so nothing behind it need be drawn.</summary>
    public bool CoversScreen { get; init; }

    public void TakeSpriteSize() => Node.Box.Extent = Sprite?.Size ?? Vector2.Zero;
}

/// <summary>Fills its rectangle, except for the ellipse that fits another widget's.</summary>
public sealed class Iris(Node hole) : Graphic
{
    public Color Color { get; init; } = Color.Black;

    public Area Hole => hole.Box.OnScreen;
}
