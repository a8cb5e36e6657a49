/*
 * Prepares the screen on which a soul flies to a target at the bottom left. Build gives the flight
 * object three sprite sets, an easing curve and a target, then returns the hidden screen one step
 * below the popup order. Souls draws the frames of a set, which differ between sets only in
 * colour.
 */
namespace Musterfield.Scenes;

/// <summary>The soul of a merged unit, in three kinds by grade, and where it flies to.</summary>
static class SoulFlightLayout
{
    const int Frames = 8;

    public static Node Build(UI_Effect_Stage flight)
    {
        flight.m_SPR_Soul_A = Souls(Tone.Blue);
        flight.m_SPR_Soul_B = Souls(Tone.Violet);
        flight.m_SPR_Soul_C = Souls(Tone.Gold);
        flight.m_AniCurve = Ease.InOut;
        var target = Node.Widget("Target_Unit_UnPack").Size(100, 100).BottomLeft(10, 190);
        // A target that is already set is kept; the new node joins the tree either way.
        flight.m_RTF_Target_Unit_UnPack ??= target;
        return ScreenOf(flight, Order.Popup - 1)
            .Hidden()
            .Holding(target, Holder("UnPack_Unit").Holding(Icon("Soul", null, 110).Hidden()));
    }

    /// <summary>A flickering wisp: a bright core in a halo that swells and turns.</summary>
    static Sprite[] Souls(Tone tone) =>
        [
            .. Enumerable
                .Range(0, Frames)
                .Select(frame =>
                {
                    // One full sine wave over the frames, so the last leads smoothly back to the
                    // first: frame 0 gives 1, frame 2 gives 1.12 and frame 6 gives 0.88, a halo
                    // radius of 52.8.
                    float swell = 1 + 0.12f * MathF.Sin(frame * MathF.Tau / Frames);
                    // Each frame turns the rays 45 degrees further, from 0 to 315, and the next
                    // step would be frame 0 again.
                    float turn = 360f * frame / Frames;
                    return VectorSprite.FromMarkup(
                        $"""
                        <radialGradient id="h"><stop stop-color="#fff"/><stop offset=".35" stop-color="{tone.Light}"/>
                        <stop offset=".7" stop-color="{tone.Face}" stop-opacity=".55"/><stop offset="1" stop-color="{tone.Deep}" stop-opacity="0"/></radialGradient>
                        <circle cx="64" cy="64" r="{60 * swell}" fill="url(#h)"/>
                        <g transform="rotate({turn} 64 64)" fill="#fff" opacity=".85">
                        <path d="M64 14 L70 58 L64 64 L58 58 Z"/><path d="M64 114 L58 70 L64 64 L70 70 Z"/>
                        <path d="M14 64 L58 58 L64 64 L58 70 Z" opacity=".6"/><path d="M114 64 L70 70 L64 64 L70 58 Z" opacity=".6"/>
                        </g>
                        """,
                        128,
                        128
                    );
                }),
        ];
}
