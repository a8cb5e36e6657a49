/*
 * Supplies the pieces of a battle's result screen: the roulette wheel, the advert claim, the gold
 * earned and a spinner, each returned as a node for the caller to place. The wheel is drawn as
 * vector markup, once for each colour pair, when the class is initialised. Wheel composes the
 * markup, Wedge gives the slices and Point turns an angle into coordinates. Sector lays the labels
 * over the slices by turning nodes, so both must keep the same step of 45 degrees.
 */
using System.Globalization;
using System.Text;

namespace Musterfield.Scenes;

/// <summary>What the win and defeat screens share: the wheel, the claim button and the way on.</summary>
static class ResultParts
{
    /// <summary>
    /// The markup writes the centre as 235, half of this, and its rings as plain numbers, so a new
    /// size means new numbers there too.
    /// </summary>
    const float WheelSize = 470;
    const float Radius = 222;
    /// <summary>
    /// Tied to the 45 and 22.5 degree steps written out below. The count must also be even, or the
    /// last slice would have the colour of the first beside it.
    /// </summary>
    const int Sectors = 8;

    /// <summary>
    /// Static fields are initialised in textual order, so whatever Wheel reads has to be a
    /// constant, as WheelSize and Radius are, or be declared above this line.
    /// </summary>
    public static readonly Sprite WinWheel = Wheel(Tone.Gold.Face, Tone.Cream.Face);
    public static readonly Sprite DefeatWheel = Wheel(Tone.Slate.Light, Palette.Mist);

    static readonly Sprite Needle = VectorSprite.FromMarkup(
        $"""
        <g stroke="{Palette.Ink}" stroke-width="5" stroke-linejoin="round">
          <path d="M235 96 259 235H211Z" fill="{Tone.Red.Face}"/>
          <circle cx="235" cy="235" r="38" fill="{Tone.Gold.Face}"/>
        </g>
        <circle cx="226" cy="224" r="12" fill="#fff" opacity=".5"/>
        """,
        WheelSize,
        WheelSize
    );

    /// <summary>
    /// Drawn over sector 0, at the top; to mark sector k it has to be turned 45k degrees clockwise.
    /// The 4 taken off the radius keeps the wide outline nearer the slice.
    /// </summary>
    static readonly Sprite Highlight = VectorSprite.FromMarkup(
        $"""<path d="{Wedge(0, Radius - 4)}" fill="#fff" fill-opacity=".45" stroke="{Tone.Gold.Light}" stroke-width="10" stroke-linejoin="round"/>""",
        WheelSize,
        WheelSize
    );

    public static Node Background(string name, Color color) => Wash(name, color).Blocking();

    /// <summary>Eight sectors, sector k centred 45k degrees clockwise from the top, and the arrow over them.</summary>
    public static Node Roulette(UI_Roulette behaviour, Sprite wheel) =>
        Node.Widget("Roulette")
            .Size(WheelSize, WheelSize)
            .With(behaviour)
            .Holding(
                Plate("Roulette_Back", wheel)
                    .Fill(0)
                    .Holding(Holder("Roulette_Content").Holding(Enumerable.Range(0, Sectors).Select(Sector))),
                Plate("Select_Slot", Highlight).Fill(0).Hidden(),
                Plate("Spin", Needle).Fill(0)
            );

    /// <summary>
    /// The holder's turn carries the label round to its slice and the label's opposite turn sets it
    /// upright again. Sector 2 turns by -90, which puts the label at three o'clock, and the label
    /// turns back by 90.
    /// </summary>
    static Node Sector(int index) =>
        Holder($"Sector_{index}")
            .With(new UI_Roulette_Item())
            .Turned(-45 * index)
            .Holding(Readout("Text", Fonts.Amount.Sized(38)).Size(120, 54).At(0, 168).Turned(45 * index));

    /// <summary>Shown only while an advert is ready; it pays the bonus on it.</summary>
    public static Node Claim(UI_Result result) =>
        PlateButton("Btn_Claim", Tone.Violet, result.Btn_Claim, 380, 110)
            .Holding(
                Icon("IMG_Advert", Art.Advert, 64).Left(22, 5),
                Plate("Gold_BG", Plates.Pill, 230, 58)
                    .Right(26, 6)
                    .Holding(
                        Icon("IMG_Gold", Art.Gold, 54).Left(-8),
                        Readout(LabelName, Fonts.Amount.Sized(32), "0").Fill(50, 4, 14, 4)
                    ),
                Words("Text_Explain", "KEY_RESULT_SPIN", Fonts.Caption.Sized(24).In(Palette.Mist))
                    .Size(560, 40)
                    .Top(-46)
            );

    /// <summary>
    /// Left unplaced and visible; the caller sets its position and decides when it is seen.
    /// </summary>
    public static Node Loading() => Icon("Loading", Art.Spinner, 72).Spinning(1.2f);

    /// <summary>The earned gold on a pill: the label lies beside its pill, so that its screen finds it by name.</summary>
    public static Node[] Earned(float y) =>
        [
            Plate("Gold_Pill", Plates.Pill, 300, 64).Bottom(y).Holding(Icon("IMG_Gold", Art.Gold, 72).Left(-16)),
            Readout("Text_Gold", Fonts.Amount.Sized(38), "0").Size(222, 56).Bottom(y + 4, 30),
        ];

    static Sprite Wheel(Color even, Color odd)
    {
        var wedges = new StringBuilder();
        for (int k = 0; k < Sectors; k++)
            wedges.Append(
                CultureInfo.InvariantCulture,
                $"""<path d="{Wedge(45 * k, Radius)}" fill="{(k % 2 == 0 ? even : odd)}"/>"""
            );
        // A stud sits on each border between slices, at 22.5, 67.5 and so on, and 2 outside the
        // radius.
        var studs = new StringBuilder();
        for (int k = 0; k < Sectors; k++)
        {
            var (x, y) = Point(45 * k + 22.5f, Radius + 2);
            studs.Append(
                CultureInfo.InvariantCulture,
                $"""<circle cx="{x}" cy="{y}" r="7" fill="#FFF4DC" stroke="{Palette.Ink}" stroke-width="3"/>"""
            );
        }
        // Later shapes cover earlier ones, so the studs come last, over the slices and their
        // outline.
        return VectorSprite.FromMarkup(
            $"""
            <circle cx="235" cy="239" r="232" fill="{Palette.Ink}" opacity=".3"/>
            <circle cx="235" cy="235" r="232" fill="{Palette.Ink}"/>
            <circle cx="235" cy="235" r="226" fill="{Tone.Slate.Deep}"/>
            {wedges}
            <circle cx="235" cy="235" r="{Radius}" fill="none" stroke="{Palette.Ink}" stroke-width="5"/>
            <circle cx="235" cy="235" r="90" fill="#fff" opacity=".18"/>
            {studs}
            """,
            WheelSize,
            WheelSize
        );
    }

    /// <summary>A slice centred on an angle, in degrees clockwise from the top.</summary>
    static string Wedge(float centre, float radius)
    {
        var (x1, y1) = Point(centre - 22.5f, radius);
        var (x2, y2) = Point(centre + 22.5f, radius);
        // The flags "0 0 1" choose the short arc, drawn clockwise. The invariant culture keeps a
        // point in the decimals, since a comma would split a coordinate in two. Wedge(0, 222) runs
        // from 150.04 29.9 to 319.96 29.9.
        return FormattableString.Invariant(
            $"M235 235L{x1:0.##} {y1:0.##}A{radius} {radius} 0 0 1 {x2:0.##} {y2:0.##}Z"
        );
    }

    /// <summary>
    /// The y axis points down, hence the minus before the cosine. At radius 222, 0 degrees gives
    /// (235, 13) and 90 degrees gives (457, 235).
    /// </summary>
    static (float X, float Y) Point(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (WheelSize / 2 + radius * sin, WheelSize / 2 - radius * cos);
    }
}
