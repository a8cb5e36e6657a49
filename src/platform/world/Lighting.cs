namespace Musterfield.Platform;

/// <summary>The light of a place. Without one, models are lit by plain daylight over the viewer's left shoulder.</summary>
public sealed class Lighting : Component
{
    /// <summary>The direction in which the sun stands, in the world's space.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.5f, 0.75f, -0.45f));

    /// <summary>Multiplies what faces the sun.</summary>
    public Color Sun { get; init; } = new(1.04f, 1.02f, 0.97f);

    /// <summary>Multiplies what faces away from it.</summary>
    public Color Shade { get; init; } = new(0.62f, 0.62f, 0.8f);

    /// <summary>Added along the edges of round things.</summary>
    public Color Rim { get; init; } = new(0.16f, 0.17f, 0.18f);

    /// <summary>Seen where there is nothing else.</summary>
    public Color Sky { get; init; } = Color.Hex(0x9ED8F5);
}
