namespace Musterfield.Scenes;

/// <summary>The numbers that float up over the battle: gold for a hit, and what a merge paid.</summary>
static class FloatingNumberLayout
{
    const float GoldSeconds = 0.9f;
    const float MergeSeconds = 1.5f;

    public static Node Gold()
    {
        var popup = new Fx_Damage();
        return Holder(Stage.FX_DAMAGE)
            .OnLayer(Order.OverWorld)
            .Hidden()
            .Holding(
                Node.Widget(Stage.FX_DAMAGE)
                    .Size(150, 44)
                    .With(popup)
                    .With(new Motion(Rise(GoldSeconds, 64, popup.Set_Hide)))
                    .Holding(
                        Row("Group", gap: 2)
                            .With(new Group())
                            .Holding(
                                Icon("IMG_Gold", Art.Gold, 34),
                                Readout(LabelName, Fonts.Amount.Sized(28).In(Palette.Highlight), "x0")
                                    .Size(110, 40)
                                    .FromLeft()
                            )
                    )
            );
    }

    public static Node Merge()
    {
        var popup = new Fx_Merge_Event { m_SPR = [Art.Fragment, Art.Crystal] };
        return Holder(Stage.FX_MERGE_EVENT)
            .OnLayer(Order.OverWorld)
            .Hidden()
            .Holding(
                Node.Widget(Stage.FX_MERGE_EVENT)
                    .Size(200, 56)
                    .With(popup)
                    .With(new Motion(Rise(MergeSeconds, 90, popup.Set_Hide)) { InRealTime = true })
                    .Holding(
                        Row("Group", gap: 4)
                            .With(new Group())
                            .Holding(
                                Icon("IMG", Art.Fragment, 48),
                                Readout("Text", Fonts.Amount.Sized(34), "x0").Size(140, 48).FromLeft()
                            )
                    )
            );
    }

    // Pops up, drifts upwards, and fades at the end; the last moment hides the popup.
    static MotionClip Rise(float seconds, float height, Action done) =>
        new(
            seconds,
            (node, t) =>
            {
                var look = node.Find<Group>("Group");
                look.Zoom = t < 0.2f ? 0.6f + 0.4f * Ease.Overshoot(t / 0.2f) : 1;
                look.Shift = new(0, height * Ease.Out(t));
                look.Opacity = 1 - Ease.Between(t, 0.7f, 1);
            }
        )
        {
            Cues = [(1, done)],
        };

    static Node FromLeft(this Node node)
    {
        var label = node.Get<Label>();
        label.Style = label.Style.FromLeft;
        return node;
    }
}
