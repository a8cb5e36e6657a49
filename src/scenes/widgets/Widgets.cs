namespace Musterfield.Scenes;

/// <summary>The vocabulary of every layout. A widget starts centred in its parent; <see cref="Placing"/> moves it.</summary>
public static partial class Widgets
{
    /// <summary>What behaviours call the label of a button, a counter or a title.</summary>
    public const string LabelName = "Text (TMP)";

    /// <summary>An empty widget that fills its parent until it is placed and sized.</summary>
    public static Node Holder(string name) => Node.Widget(name).Fill();

    public static Node Row(string name, float gap, float align = 0.5f) =>
        Holder(name).With(new Stack(Axis.Across, gap) { Align = align });

    public static Node Column(string name, float gap, float align = 0) =>
        Holder(name).With(new Stack(Axis.Down, gap) { Align = align });

    /// <summary>Cells in rows from the top, each row centred. <paramref name="pitch"/> runs from cell to cell.</summary>
    public static Node Grid(string name, int columns, Vector2 pitch, IEnumerable<Node> cells)
    {
        var rows = cells.Chunk(columns).ToArray();
        var grid = Node.Widget(name).Size(columns * pitch.X, rows.Length * pitch.Y);
        foreach (var (y, row) in rows.Index())
        foreach (var (x, cell) in row.Index())
            grid.Add(cell.At((x - (row.Length - 1) / 2f) * pitch.X, ((rows.Length - 1) / 2f - y) * pitch.Y));
        return grid;
    }

    /// <summary>A window on content that hangs from its top: a <see cref="Column"/>, or a widget with a height.</summary>
    public static Node Scrolling(string name, Node content) =>
        Holder(name).With(new Clip()).With(new ScrollView(content)).Holding(content);

    /// <summary>A square picture. Without a sprite it waits for its behaviour to give it one.</summary>
    public static Node Icon(string name, Sprite? sprite, float size) =>
        Node.Widget(name).With(new Picture(sprite)).Size(size, size);

    /// <summary>A picture stretched to a size; meant for <see cref="Plates"/>.</summary>
    public static Node Plate(string name, Sprite sprite, float width = 0, float height = 0) =>
        Node.Widget(name).With(new Picture(sprite) { Fit = PictureFit.Stretch }).Size(width, height);

    /// <summary>A flat colour over the whole parent.</summary>
    public static Node Wash(string name, Color color) => Holder(name).With(new Picture { Tint = color });

    /// <summary>The text of a key, in the player's language.</summary>
    public static Node Words(string name, string key, TextStyle style) =>
        Words(name, new Util_Localization(key), style);

    /// <summary>A text with numbers in it, kept up by one of the localised text components.</summary>
    public static Node Words(string name, Component text, TextStyle style) => Readout(name, style).With(text);

    /// <summary>A label that a behaviour writes.</summary>
    public static Node Readout(string name, TextStyle style, string text = "") =>
        Node.Widget(name).With(new Label(style, text)).Size(400, style.Size * 1.4f);

    /// <summary>A dark pill with an icon over its left end and a number.</summary>
    public static Node Counter(string name, Sprite icon, float width, string labelName = LabelName) =>
        Plate(name, Plates.Pill, width, 48)
            .Tinted(Color.White.WithAlpha(0.8f))
            .Holding(
                Icon("IMG_Icon", icon, 58).Left(-14),
                Readout(labelName, Fonts.Amount.Sized(27), "0").Fill(46, 4, 14, 4)
            );

    /// <summary>A track with a filling that a behaviour sets through <see cref="Picture.Fill"/>.</summary>
    public static Node Gauge(string name, string fillName, Tone tone, float width, float height = 40) =>
        Plate(name, Plates.Pill, width, height).Holding(Plate(fillName, tone.Bar).Fill(4));

    /// <summary>Sits on its parent's top right corner, hidden until there is something to do.</summary>
    public static Node RedDot(string name = "IMG_Alarm") =>
        Icon(name, Plates.RedDot, 34).TopRight(-8, -8).Pulsing(0.12f).Hidden();

    /// <summary>Slowly turning rays, behind something to be proud of.</summary>
    public static Node Rays(float size, Color color) => Icon("Rays", Art.FxRays, size).Tinted(color).Spinning(16);
}
