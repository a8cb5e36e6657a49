namespace Musterfield.Scenes;

/// <summary>
/// The wipe: a cover with a round, gold-rimmed opening whose size follows the mask's scale, so that the view closes
/// to a point or opens from one. The mask itself draws nothing.
/// </summary>
static class TransitionLayout
{
    static readonly Sprite Opening = VectorSprite.FromMarkup(
        $"""<path fill-rule="evenodd" fill="{Palette.Ink}" d="M0 0H128V128H0Z M64 2A62 62 0 1 0 64 126A62 62 0 1 0 64 2Z"/>""",
        128,
        128
    );

    static readonly Sprite Rim = VectorSprite.FromMarkup(
        $"""<circle cx="64" cy="64" r="62" fill="none" stroke="{Tone.Gold.Face}" stroke-width="2.4"/>""",
        128,
        128
    );

    public static Node Build(UI_Transition screen) =>
        ScreenOf(screen, Order.Cover)
            .Holding(
                Holder("Screen")
                    .Hidden()
                    .With(new Iris())
                    .Holding(
                        Plate("Opening", Opening),
                        Wash("Above", Palette.Ink),
                        Wash("Below", Palette.Ink),
                        Wash("Left", Palette.Ink),
                        Wash("Right", Palette.Ink),
                        Plate("IMG_Rim", Rim)
                    ),
                Node.Widget("Mask").Size(1, 1).Hidden()
            );

    /// <summary>Cuts the cover around the mask: the opening where the mask is, solid ink everywhere else.</summary>
    sealed class Iris : Component
    {
        // Past the screen's diagonal the opening shows everything.
        static readonly float OpenWide = Screen.Size.Length() + 8;

        Node _mask = null!;
        Node _opening = null!;
        Node _rim = null!;
        Node[] _sides = [];

        protected override void OnWake()
        {
            _mask = Node.Parent!.Find("Mask");
            _opening = Node.Find("Opening");
            _rim = Node.Find("IMG_Rim");
            _sides = [Node.Find("Above"), Node.Find("Below"), Node.Find("Left"), Node.Find("Right")];
        }

        protected override void OnFrame()
        {
            var (w, h) = ((float)Screen.Width, (float)Screen.Height);
            float d = Math.Clamp(_mask.LocalScale.X, 0, OpenWide);
            float band = (h - Math.Min(d, h)) / 2;
            float side = (w - Math.Min(d, w)) / 2;
            _opening.Shown = d > 0 && d < OpenWide;
            _opening.At(0, 0).Size(d, d);
            _rim.Shown = _opening.Shown;
            _rim.At(0, 0).Size(d, d);
            _sides[0].At(0, (h - band) / 2).Size(w, band);
            _sides[1].At(0, (band - h) / 2).Size(w, band);
            _sides[2].At((side - w) / 2, 0).Size(side, h - 2 * band);
            _sides[3].At((w - side) / 2, 0).Size(side, h - 2 * band);
        }
    }
}
