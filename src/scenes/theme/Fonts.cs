/*
 * Sets the text styles of the interface and the modifiers that derive variants from them. A caller
 * starts from a preset and chains, as in Title.Sized(40).In(Palette.Gain).FromLeft. Each step is a
 * "with" copy, so the shared preset stays unchanged, and since size, colour and alignment are
 * separate properties, the order of the chain makes no difference.
 */
namespace Musterfield.Scenes;

/// <summary>Heavy outlined type goes on art and plates; plain dark type is for sentences on parchment.</summary>
public static class Fonts
{
    public static readonly TextStyle Banner = Outlined(72);
    public static readonly TextStyle Title = Outlined(44);
    public static readonly TextStyle Action = Outlined(36);
    public static readonly TextStyle Amount = Outlined(30);
    public static readonly TextStyle Caption = Outlined(22);

    public static readonly TextStyle Heading = new(32, Palette.Writing, TextWeight.Heavy);
    public static readonly TextStyle Body = new(28, Palette.Writing, TextWeight.Plain);
    public static readonly TextStyle Note = new(22, Palette.Faded, TextWeight.Plain);

    extension(TextStyle style)
    {
        public TextStyle Sized(float size) => style with { Size = size };

        // Recolours the letters alone; an outlined style keeps its Palette.Ink outline.
        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle FromLeft => style with { Across = TextAlign.Start };

        public TextStyle FromRight => style with { Across = TextAlign.End };
    }

    static TextStyle Outlined(float size) =>
        new(size, Color.White, TextWeight.Heavy) { Outline = 0.12f, OutlineColor = Palette.Ink };
}
