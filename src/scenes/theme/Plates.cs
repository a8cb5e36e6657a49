/*
 * Draws the interface's plates as vector markup and gives the stretchable ones a border, the
 * margin that keeps its shape while the middle stretches. Raised and Bar serve Tone, whose
 * constructor calls them for each colour; Hollow and Rounded serve the fixed shapes here. Frame
 * and Ribbon need a finished tone, so they are made on first use and then kept. As static readonly
 * fields they could be initialised from within Tone's own initialisation, when Tone.Slate and
 * Tone.Gold may still be null.
 */
namespace Musterfield.Scenes;

/// <summary>The stretchable shapes that the interface is made of. The white ones are for tinting.</summary>
public static class Plates
{
    /// <summary>
    /// The width of the dark outline in Raised and RibbonIn.
    /// </summary>
    const float Line = 4;
    /// <summary>
    /// How far a raised plate's shadow shows below it. Raised adds it to the sprite's height and to
    /// the bottom border, so the visible plate ends this much above the sprite's lower edge.
    /// </summary>
    const float Shadow = 5;

    /// <summary>The slate frame of a popup.</summary>
    public static Sprite Frame => field ??= Raised(Tone.Slate, radius: 38, lip: 12, gloss: 0.16f);

    /// <summary>The sheet that lies in the frame.</summary>
    public static readonly Sprite Parchment = VectorSprite.FromMarkup(
        $"""
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="{Palette.Parchment}"/><stop offset="1" stop-color="#F7E2B8"/></linearGradient>
        <rect width="80" height="80" rx="26" fill="#37427A"/>
        <rect x="3" y="3" width="74" height="74" rx="23" fill="#E2C391"/>
        <rect x="3" y="9" width="74" height="68" rx="23" fill="url(#g)"/>
        """,
        80,
        80,
        new Border(34, 34, 34, 34)
    );

    /// <summary>A hollow in parchment, for a picture or a list.</summary>
    public static readonly Sprite Well = Hollow(Color.Hex(0xEDD4A4), Color.Hex(0xD9B982));

    /// <summary>A hollow in slate or on a page.</summary>
    public static readonly Sprite DarkWell = Hollow(Color.Hex(0x272A56), Color.Hex(0x1C1D40));

    /// <summary>The dark pill behind a number, and the track of a gauge.</summary>
    public static readonly Sprite Pill = Rounded(32, Palette.Ink);

    public static readonly Sprite WhitePill = Rounded(32, Color.White);
    public static readonly Sprite WhitePanel = Rounded(20, Color.White);

    /// <summary>A white line round a card, to mark it.</summary>
    public static readonly Sprite Rim = VectorSprite.FromMarkup(
        $"""<rect x="4" y="4" width="64" height="64" rx="24" fill="none" stroke="#fff" stroke-width="8"/>""",
        72,
        72,
        new Border(32, 32, 32, 32)
    );

    /// <summary>
    /// It has no border, unlike the plates, because it is a picture of fixed proportions. The ink
    /// circle shows as a ring 3.5 wide, 18 less 14.5.
    /// </summary>
    public static readonly Sprite RedDot = VectorSprite.FromMarkup(
        $"""
        <circle cx="18" cy="18" r="18" fill="{Palette.Ink}"/>
        <circle cx="18" cy="18" r="14.5" fill="#C92C3A"/>
        <circle cx="18" cy="16.5" r="12.8" fill="#FF4D48"/>
        <ellipse cx="13.5" cy="11.5" rx="5" ry="3.4" fill="#fff" opacity=".75" transform="rotate(-30 13.5 11.5)"/>
        """,
        36,
        36
    );

    /// <summary>A title's banner, with folded tails. It stretches sideways only.</summary>
    public static Sprite Ribbon => field ??= RibbonIn(Tone.Gold);

    /// <summary>
    /// Tails, folds and the panel's round corners lie within 80 of either side, which leaves 40 of
    /// plain panel to stretch. Top and bottom borders of 49 leave a middle just 2 high, so a ribbon
    /// is meant to be shown at its own height. Each call draws a new sprite; Ribbon keeps the gold
    /// one.
    /// </summary>
    public static Sprite RibbonIn(Tone tone) =>
        VectorSprite.FromMarkup(
            $"""
            <linearGradient id="g" x2="0" y2="1"><stop stop-color="{tone.Light}"/><stop offset="1" stop-color="{tone.Face}"/></linearGradient>
            <g stroke="{Palette.Ink}" stroke-width="{Line}" stroke-linejoin="round" fill="{tone.Deep}">
              <path d="M70 28H4L22 63 4 98H70Z"/><path d="M130 28H196L178 63 196 98H130Z"/>
              <path d="M44 78 70 98V78ZM156 78 130 98V78Z" fill="{Color.Blend(tone.Deep, Palette.Ink, 0.5f)}"/>
              <rect x="42" y="2" width="116" height="82" rx="14"/>
            </g>
            <rect x="44" y="4" width="112" height="70" rx="12" fill="url(#g)"/>
            <rect x="52" y="10" width="96" height="14" rx="7" fill="#fff" opacity=".4"/>
            """,
            200,
            100,
            new Border(80, 49, 80, 49)
        );

    /// <summary>
    /// Stacks shadow, ink outline, deep lip, gradient face and gloss, from back to front. The face
    /// is shorter than the deep layer by the lip, which therefore shows along the bottom. A gloss
    /// of 0 leaves the shine in the markup but invisible, as for Tone.Card.
    /// </summary>
    internal static Sprite Raised(Tone tone, float radius, float lip, float gloss)
    {
        // The border must enclose the rounded corner, so it is 2 wider than the radius.
        float edge = radius + 2;
        float width = 2 * edge + 16;
        // The sizes leave a middle of 16 by 48 between the borders. With radius 24 and lip 9, edge
        // is 26, width 68 and height 52 + 9 + 5 + 48 = 114; the bottom border is 40, and 114 - 26
        // - 40 = 48.
        float height = 2 * edge + lip + Shadow + 48;
        float inner = height - Shadow - 2 * Line;
        float shine = radius * 0.62f;
        return VectorSprite.FromMarkup(
            $"""
            <linearGradient id="g" x2="0" y2="1"><stop stop-color="{tone.Light}"/><stop offset="1" stop-color="{tone.Face}"/></linearGradient>
            <rect y="{Shadow}" width="{width}" height="{height
                - Shadow}" rx="{radius}" fill="{Palette.Ink}" opacity=".28"/>
            <rect width="{width}" height="{height - Shadow}" rx="{radius}" fill="{Palette.Ink}"/>
            <rect x="{Line}" y="{Line}" width="{width - 2 * Line}" height="{inner}" rx="{radius
                - Line}" fill="{tone.Deep}"/>
            <rect x="{Line}" y="{Line}" width="{width - 2 * Line}" height="{inner - lip}" rx="{radius
                - Line}" fill="url(#g)"/>
            <rect x="{Line + radius * 0.36f}" y="{Line + 4}" width="{width
                - 2 * Line
                - radius * 0.72f}" height="{shine}" rx="{shine / 2}" fill="#fff" opacity="{gloss}"/>
            """,
            width,
            height,
            new Border(edge, edge, edge, edge + lip + Shadow)
        );
    }

    /// <summary>
    /// The gradient itself darkens to the deep tone at the bottom, in place of a lip. Borders of 32
    /// match the radius, so the ends stay round and a middle of 16 by 2 stretches.
    /// </summary>
    internal static Sprite Bar(Tone tone) =>
        VectorSprite.FromMarkup(
            $"""
            <linearGradient id="g" x2="0" y2="1"><stop stop-color="{tone.Light}"/><stop offset=".7" stop-color="{tone.Face}"/><stop offset="1" stop-color="{tone.Deep}"/></linearGradient>
            <rect width="80" height="66" rx="32" fill="url(#g)"/>
            <rect x="18" y="8" width="44" height="14" rx="7" fill="#fff" opacity=".4"/>
            """,
            80,
            66,
            new Border(32, 32, 32, 32)
        );

    /// <summary>
    /// The floor starts 5 lower than the shade, which leaves a dark strip along the top that makes
    /// the shape look sunken. The floor's upper corners end at 5 + 20 = 25, just inside the border
    /// of 26.
    /// </summary>
    static Sprite Hollow(Color floor, Color shade) =>
        VectorSprite.FromMarkup(
            $"""
            <rect width="64" height="64" rx="20" fill="{shade}"/>
            <rect y="5" width="64" height="59" rx="20" fill="{floor}"/>
            """,
            64,
            64,
            new Border(26, 26, 26, 26)
        );

    /// <summary>
    /// The side is 4 more than two radii, so a strip of 4 is left to stretch: radius 32 gives a
    /// square of 68.
    /// </summary>
    static Sprite Rounded(float radius, Color color) =>
        VectorSprite.FromMarkup(
            $"""<rect width="{2 * radius + 4}" height="{2 * radius + 4}" rx="{radius}" fill="{color}"/>""",
            2 * radius + 4,
            2 * radius + 4,
            new Border(radius, radius, radius, radius)
        );
}
