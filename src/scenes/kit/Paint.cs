namespace Musterfield.Scenes;

/// <summary>What a shape is painted with. A colour or a plain <c>0xRRGGBB</c> will do.</summary>
public readonly record struct Paint(Color Color, float Team = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    /// <summary>The team's colour, at a brightness from 0 to 1.</summary>
    public static Paint Dyed(float brightness = 1) => new(new Color(brightness, brightness, brightness), Team: 1);

    public static Paint Glowing(uint rgb, float glow = 1) => new(Color.Hex(rgb), Glow: glow);

    public static Paint Blend(Paint from, Paint to, float t) =>
        new(Color.Blend(from.Color, to.Color, t), Ease.Blend(from.Team, to.Team, t), Ease.Blend(from.Glow, to.Glow, t));

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shaded(float by) =>
        this with
        {
            Color = Color.Blend(Color, (by < 1 ? Color.Black : Color.White).WithAlpha(Color.A), Math.Abs(by - 1)),
        };
}
