using System.Globalization;

namespace Musterfield.Platform;

public enum TextWeight
{
    Plain,
    Heavy,
}

public enum TextAlign
{
    Start,
    Middle,
    End,
}

/// <param name="Size">The font size in screen units; it shrinks if the text does not fit.</param>
public sealed record TextStyle(float Size, Color Color, TextWeight Weight)
{
    /// <summary>The outline's reach beyond the letters, as a share of the size. It drops a little, like a shadow.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    public TextAlign Across { get; init; } = TextAlign.Middle;

    public TextAlign Down { get; init; } = TextAlign.Middle;
}

/// <summary>Text that fits its rectangle: it wraps as far as the height allows, and then shrinks.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    string _text = text;
    int? _number;

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = style.Color;

    public string Text
    {
        get => _text;
        set => (_text, _number) = (value, null);
    }

    /// <summary>The text as plain digits; 0 when it is no number. Showing the same number again costs nothing.</summary>
    public int Number
    {
        get => _number ?? (int.TryParse(_text, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0);
        set
        {
            if (_number != value)
                (_text, _number) = (value.ToString(CultureInfo.InvariantCulture), value);
        }
    }
}
