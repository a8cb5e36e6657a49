/*
 * Builds the title picture, still or with an entrance, and the loading bar that goes with it.
 * Still composes the whole picture; Entering takes that same tree, finds its parts by name and
 * drives their zoom and opacity from one clip. The clouds, rays and soldiers move through Idling,
 * which derives each pose from the engine's clock alone, so two copies of the picture agree at any
 * moment.
 */
using static Musterfield.Game.UNIT_TYPE;

namespace Musterfield.Scenes;

/// <summary>The title picture, which stands behind every scene from the logo to the tutorial's opening.</summary>
static class TitleArt
{
    const string GameName = "Musterfield";
    const float EntranceSeconds = 1.3f;

    static readonly TextStyle Wordmark = Fonts.Banner.Sized(116).In(Palette.Highlight) with { Outline = 0.1f };

    /// <summary>Back to front. Those on the left are mirrored, so that the two wings face the same way from the middle.</summary>
    static readonly (UNIT_TYPE Type, int Grade, float X, float Y, float Size)[] Troop =
    [
        (UNIT_MELEE, 8, -205, -225, 290),
        (UNIT_RANGE, 12, 205, -215, 300),
        (UNIT_RANGE, 0, -262, -365, 200),
        (UNIT_MELEE, 1, 266, -365, 200),
        (UNIT_MELEE, 3, -140, -360, 230),
        (UNIT_RANGE, 6, 146, -355, 240),
        (UNIT_MELEE, 6, 0, -340, 320),
    ];

    /// <summary>
    /// Children are drawn in order, so the clouds lie behind the emblem and the troop stands in
    /// front. The wordmark is written twice, the darker copy 9 lower, to give the letters depth.
    /// Entering looks up Emblem, Wordmark, Tagline and Troop by name, so a rename must be made
    /// there too.
    /// </summary>
    public static Node Still() =>
        Holder("Title")
            .With(new Picture(Art.TitleLand) { Fit = PictureFit.Stretch, CoversScreen = true })
            .Holding(
                Cloud(y: 540, width: 220, start: 0.16f, seconds: 70),
                Cloud(y: 330, width: 170, start: 0.8f, seconds: 90),
                Cloud(y: 250, width: 130, start: 0.2f, seconds: 120),
                Icon("Rays", Art.FxRays, 660)
                    .At(0, 400)
                    .Tinted(Color.White.WithAlpha(0.45f))
                    .Idling(24, (rays, t) => rays.Turned(-360 * t)),
                Icon("Emblem", Art.Emblem, 384).At(0, 400),
                Node.Widget("Wordmark")
                    .Size(690, 170)
                    .At(0, 190)
                    .Holding(
                        Readout("Depth", Wordmark.In(Tone.Gold.Deep), GameName).Fill(0, 9, 0, -9),
                        Readout("Face", Wordmark, GameName).Fill()
                    ),
                Ribbon("Tagline", "KEY_TAGLINE", 520, Banner).At(0, 62),
                Holder("Troop").Holding(Troop.Select(Soldier))
            );

    /// <summary>The same, with its parts bouncing in one after another to a fanfare.</summary>
    public static Node Entering()
    {
        var title = Still();
        // The order here is the order of arrival. Troop is listed back to front, so reversing it
        // brings the soldier in front, in the middle, in first.
        Node[] parts =
        [
            title.Find("Emblem"),
            title.Find("Wordmark"),
            title.Find("Tagline"),
            .. title.Find("Troop").Children.Reverse(),
        ];
        // Collected once, so that Pose does not search the tree in each frame.
        var looks = Array.ConvertAll(parts, part => part.Ensure<Group>());
        var entrance = new MotionClip(EntranceSeconds, Pose)
        {
            Cues = [(0.1f, () => Sound.Play(Def_SOUND.SOUND_UI_CI))],
        };
        return title.With(new Motion(entrance) { PlaysWhenShown = true });

        // The node it is given is ignored: the motion sits on the title, but the parts are what
        // moves.
        void Pose(Node _, float t)
        {
            for (int i = 0; i < looks.Length; i++)
            {
                // Starts spread over the first 0.7 and each part takes 0.3, so the last is done
                // before the clip ends. With ten parts, the last starts at 0.63 and ends at 0.93.
                float start = 0.7f * i / looks.Length;
                float progress = Ease.Between(t, start, start + 0.3f);
                (looks[i].Zoom, looks[i].Opacity) = (0.5f + 0.5f * Ease.Overshoot(progress), 4 * progress);
            }
        }
    }

    /// <summary>
    /// The text is centred 52 above the bar's middle, which leaves 52 - 22 - 24 = 6 between them.
    /// </summary>
    public static Node LoadingBar() =>
        Gauge("Gage_BG", "Gage", Tone.Gold, 520, 48)
            .Bottom(56)
            .Holding(Words("Text_Loading", "KEY_LOADING", Fonts.Amount.Sized(28)).Size(520, 44).At(0, 52));

    /// <summary>
    /// Made on first use and then kept, so later titles share one sprite.
    /// </summary>
    static Sprite Banner => field ??= Plates.RibbonIn(Tone.Red);

    /// <summary>
    /// The position runs from half a cloud beyond the left edge to half a cloud beyond the right
    /// one, so the jump back happens out of sight. A start of 0.8 sets the cloud off four fifths of
    /// the way across.
    /// </summary>
    static Node Cloud(float y, float width, float start, float seconds) =>
        Icon("Cloud", Art.Cloud, width)
            .Tinted(Color.White.WithAlpha(0.85f))
            .Idling(seconds, (cloud, t) => cloud.At(((start + t) % 1 - 0.5f) * (Screen.Width + width), y));

    static Node Soldier((UNIT_TYPE Type, int Grade, float X, float Y, float Size) who, int index)
    {
        // The index shifts each soldier's phase by 0.37, so that neighbours do not bob in step.
        // The shadow is a sibling of the figure and stays on the ground.
        var figure = Icon("Figure", UnitPictures.Portrait(who.Type, who.Grade), who.Size)
            .Idling(1.1f, (node, t) => node.At(0, 9 * Ease.Hump((t + 0.37f * index) % 1)));
        // Only the figure is mirrored, and only left of the middle; a soldier at 0 keeps its
        // direction.
        figure.LocalScale = new Vector3(who.X < 0 ? -1 : 1, 1, 1);
        return Node.Widget("Soldier")
            .Size(who.Size, who.Size)
            .At(who.X, who.Y)
            .Holding(
                Plate("Shadow", Art.FxDot, who.Size * 0.62f, who.Size * 0.15f)
                    .At(0, -0.42f * who.Size)
                    .Tinted(Palette.Ink.WithAlpha(0.22f)),
                figure
            );
    }

    /// <summary>Loops by the game's own clock, so that nothing jumps when the next scene shows the same picture.</summary>
    static Node Idling(this Node node, float seconds, Action<Node, float> pose)
    {
        // A cloud gets its place only from its pose, so Step is also run at the first frame.
        return node.With(new AtFirstFrame(Step)).With(new EveryFrame(Step));

        // The remainder gives a t from 0 up to but not including 1: 77 seconds into a loop of 70
        // gives 0.1.
        void Step(Node _) => pose(node, (float)(node.Engine.Time.RealElapsed / seconds % 1));
    }
}
