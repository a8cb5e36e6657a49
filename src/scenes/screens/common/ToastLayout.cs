namespace Musterfield.Scenes;

static class ToastLayout
{
    static readonly MotionClip Life = new(2.2f, Pose);

    public static Node Build(UI_Alram toast) =>
        ScreenOf(toast, Order.Toast)
            .Hidden()
            .With(new Group())
            .With(new Motion(Life) { InRealTime = true })
            .Holding(Plate(628, 112, Fonts.Amount).At(0, 230));

    /// <summary>
    /// The notice of saves that fail: a strip of its own along the top of the screen, over the currency bar, so that
    /// it hides neither the scene's toast nor a popup's title or close button. It stays long enough to be read
    /// once; the news that saving works again passes as quickly as a toast.
    /// </summary>
    public static Node Notice(UI_Save_Notice notice) =>
        ScreenOf(notice, Order.Notice)
            .Holding(
                Holder("Toast")
                    .Hidden()
                    .With(new Group())
                    .With(
                        new Motion(
                            new MotionClip(7, Pose) { Name = UI_Save_Notice.CLIP_TROUBLE },
                            Life with
                            {
                                Name = UI_Save_Notice.CLIP_GOOD_NEWS,
                            }
                        )
                        {
                            InRealTime = true,
                        }
                    )
                    .Holding(Plate(700, 104, Fonts.Amount.Sized(23)).At(0, 578))
            );

    static Node Plate(float width, float height, TextStyle font) =>
        Widgets
            .Plate("BG_Black", Plates.WhitePill, width, height)
            .Tinted(Palette.Highlight)
            .Holding(
                Widgets.Plate("Inside", Plates.Pill).Fill(4),
                Words(LabelName, new Util_Localization(""), font).Fill(32, 12, 32, 12)
            );

    static void Pose(Node toast, float t)
    {
        var look = toast.Get<Group>();
        look.Opacity = Ease.Between(t, 0, 0.05f) - Ease.Between(t, 0.85f, 1);
        look.Shift = new Vector2(0, 40 * (Ease.Overshoot(t / 0.12f) - 1) + 30 * Ease.In(Ease.Between(t, 0.85f, 1)));
        toast.Shown = t < 1;
    }
}
