namespace Musterfield.Scenes;

static class ToastLayout
{
    static readonly MotionClip Life = new(2.2f, Pose);

    public static Node Build(UI_Alram toast) =>
        ScreenOf(toast, Order.Toast)
            .Hidden()
            .With(new Group())
            .With(new Motion(Life) { InRealTime = true })
            .Holding(
                Plate("BG_Black", Plates.WhitePill, 628, 112)
                    .At(0, 230)
                    .Tinted(Palette.Highlight)
                    .Holding(
                        Plate("Inside", Plates.Pill).Fill(4),
                        Words(LabelName, new Util_Localization(""), Fonts.Amount).Fill(32, 12, 32, 12)
                    )
            );

    static void Pose(Node toast, float t)
    {
        var look = toast.Get<Group>();
        look.Opacity = Ease.Between(t, 0, 0.05f) - Ease.Between(t, 0.85f, 1);
        look.Shift = new Vector2(0, 40 * (Ease.Overshoot(t / 0.12f) - 1) + 30 * Ease.In(Ease.Between(t, 0.85f, 1)));
        toast.Shown = t < 1;
    }
}
