namespace Musterfield.Scenes;

/// <summary>A colour of the interface, and the stretchable plates that come in it.</summary>
public sealed class Tone
{
    /// <summary>The main action.</summary>
    public static readonly Tone Gold = new(0xFFE680, 0xFFB627, 0xD4780F);

    /// <summary>Confirm.</summary>
    public static readonly Tone Green = new(0x9AEA62, 0x43B843, 0x25823A);

    /// <summary>Close, delete, the enemy.</summary>
    public static readonly Tone Red = new(0xFF8A78, 0xE8453F, 0xA52638);

    /// <summary>Second choices, the army.</summary>
    public static readonly Tone Blue = new(0x74C6FF, 0x3187EE, 0x2055B0);

    /// <summary>Adverts and premium things.</summary>
    public static readonly Tone Violet = new(0xD49BFF, 0x9A52E8, 0x6330AC);

    public static readonly Tone Slate = new(0x7789CC, 0x5566A5, 0x37427A);
    public static readonly Tone Grey = new(0xC3C6D4, 0x9094A8, 0x62667E);
    public static readonly Tone Cream = new(0xFFFDF5, 0xFFF0D0, 0xE2C391);

    Tone(uint light, uint face, uint deep)
    {
        (Light, Face, Deep) = (Color.Hex(light), Color.Hex(face), Color.Hex(deep));
        Button = Plates.Raised(this, radius: 24, lip: 9, gloss: 0.38f);
        SmallButton = Plates.Raised(this, radius: 17, lip: 6, gloss: 0.38f);
        Card = Plates.Raised(this, radius: 22, lip: 7, gloss: 0);
        Bar = Plates.Bar(this);
    }

    public Color Light { get; }

    public Color Face { get; }

    public Color Deep { get; }

    /// <summary>Outlined and glossy, with a lip and a shadow.</summary>
    public Sprite Button { get; }

    public Sprite SmallButton { get; }

    /// <summary>Like a button, without the gloss: for cells and rows.</summary>
    public Sprite Card { get; }

    /// <summary>A glossy pill without an outline: the filling of a gauge.</summary>
    public Sprite Bar { get; }
}
