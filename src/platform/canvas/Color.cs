/*
 * Holds a colour as float channels, where 1 is full strength, and converts it from and to hex.
 */
namespace Musterfield.Platform;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Shifts bind tighter than the mask, so 0xFF8000 gives 1, about 0.5 and 0; alpha stays 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Blend(Color from, Color to, float t) =>
        new(
            Ease.Blend(from.R, to.R, t),
            Ease.Blend(from.G, to.G, t),
            Ease.Blend(from.B, to.B, t),
            Ease.Blend(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: 0.5 becomes 128, written as 80.
    /// </summary>
    static int Byte(float channel) => (int)(Ease.Clamp(channel) * 255 + 0.5f);
}
