namespace Musterfield.Platform;

/// <summary>A picture's source. Sprites are made once and shared; the painter keeps their pixels by identity.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>The size that it was drawn for, in screen units.</summary>
    public Vector2 Size => size;
}

/// <summary>The edges of a sprite that keep their size while the middle stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A vector drawing, from an asset or from markup made in code.</summary>
public sealed class VectorSprite : Sprite
{
    VectorSprite(Vector2 size)
        : base(size) { }

    public string? AssetPath { get; private init; }

    public string? Markup { get; private init; }

    /// <summary>Set on a sliced sprite. In a box too small for the border, the whole border shrinks evenly.</summary>
    public Border? Border { get; private init; }

    public static VectorSprite FromAsset(string path, float width, float height) =>
        new(new Vector2(width, height)) { AssetPath = path };

    /// <param name="elements">The inside of an svg element of this size.</param>
    public static VectorSprite FromMarkup(
        FormattableString elements,
        float width,
        float height,
        Border? border = null
    ) =>
        new(new Vector2(width, height))
        {
            Markup = FormattableString.Invariant(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{elements}</svg>"""
            ),
            Border = border,
        };
}

/// <summary>A photograph of a model on a clear ground. The set holds the model and a camera.</summary>
public sealed class ModelSprite(Vector2 size, Func<Node> buildSet) : Sprite(size)
{
    public Node BuildSet() => buildSet();
}
