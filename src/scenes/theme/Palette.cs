namespace Musterfield.Scenes;

/// <summary>The interface's colours, by role. Coloured plates come from <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x241C33);
    public static readonly Color Parchment = Color.Hex(0xFFF4DC);

    /// <summary>Sentences on parchment.</summary>
    public static readonly Color Writing = Color.Hex(0x4A3558);

    /// <summary>Small print on parchment.</summary>
    public static readonly Color Faded = Color.Hex(0x8A6F62);

    /// <summary>Small print on dark ground.</summary>
    public static readonly Color Mist = Color.Hex(0xC9D3FF);

    /// <summary>Amounts and titles that should catch the eye.</summary>
    public static readonly Color Highlight = Color.Hex(0xFFD84A);

    public static readonly Color Gain = Color.Hex(0x8CF26B);

    /// <summary>Laid over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x130E22).WithAlpha(0.78f);

    /// <summary>The ground of a full-screen page.</summary>
    public static readonly Color Night = Color.Hex(0x2F3468);
}
