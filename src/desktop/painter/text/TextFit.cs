namespace Musterfield.Desktop;

/// <summary>How lines of text sit in a box, measured from its top left.</summary>
static class TextFit
{
    /// <summary>The height that one line needs, in shares of the font size.</summary>
    public const float LineHeight = 1.1f;

    /// <summary>Text shrinks no further than this share of its style's size; then it overflows.</summary>
    public const float Smallest = 0.2f;

    /// <summary>Below this share, a label's box counts as too small for its text.</summary>
    public const float Readable = 0.6f;

    /// <summary>How far the outline drops, as a share of its reach.</summary>
    public const float Drop = 0.55f;

    public static float LargestLine(TextStyle style, Vector2 box) =>
        Math.Clamp(box.Y / LineHeight, style.Size * Smallest, style.Size);

    /// <param name="width">The line's, in shares of the font size.</param>
    public static float Left(TextStyle style, float size, float width, float boxWidth)
    {
        float margin = style.Outline * size;
        return margin + (boxWidth - 2 * margin - width * size) * Share(style.Across);
    }

    /// <summary>The first baseline. A line is centred on its capitals, which is where the eye sees its middle.</summary>
    /// <param name="toLastLine">From the first baseline to the last, in shares of the font size.</param>
    public static float Baseline(TextStyle style, float size, float capHeight, float toLastLine, float boxHeight) =>
        (boxHeight - (LineHeight + toLastLine) * size) * Share(style.Down) + (LineHeight + capHeight) / 2 * size;

    static float Share(TextAlign align) => (int)align / 2f;
}
