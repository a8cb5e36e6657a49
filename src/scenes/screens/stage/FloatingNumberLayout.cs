/*
 * Builds the two popups that rise over the battle, Gold and Merge. Each makes its component, puts
 * it on a widget inside a hidden holder and attaches a Motion with a clip from Rise. The clip
 * moves the child named Group and calls the component's Set_Hide at its end. The count in s_made
 * is kept between calls and gives each gold popup its lean.
 */
namespace Musterfield.Scenes;

/// <summary>The numbers that float up over the battle: gold for a hit, and what a merge paid.</summary>
static class FloatingNumberLayout
{
    const float GoldSeconds = 0.9f;
    const float MergeSeconds = 1.5f;
    const float MergeRise = 90;

    // Each popup of the pool leans its own way, so that quick hits on one enemy do not print over each other.
    static readonly float[] Leans = [0, 26, -22, 14, -30, 8, -12, 32];
    /// <summary>
    /// Counts the gold popups made. The increment comes before the lookup, so the first popup leans
    /// 26 and the eighth 0. It is atomic, so two threads cannot draw the same number, and the cast
    /// to uint keeps the index from going negative once the counter overflows.
    /// </summary>
    static int s_made;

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
                    .With(
                        new Motion(
                            Rise(
                                GoldSeconds,
                                64,
                                popup.Set_Hide,
                                Leans[(uint)Interlocked.Increment(ref s_made) % Leans.Length]
                            )
                        )
                    )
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
        // The component gets the same rise as the clip below, so both work with one height.
        var popup = new Fx_Merge_Event { m_SPR = [Art.Fragment, Art.Crystal], m_Rise = MergeRise };
        return Holder(Stage.FX_MERGE_EVENT)
            .OnLayer(Order.OverWorld)
            .Hidden()
            .Holding(
                Node.Widget(Stage.FX_MERGE_EVENT)
                    .Size(230, 64)
                    .With(popup)
                    .With(new Motion(Rise(MergeSeconds, MergeRise, popup.Set_Hide)) { InRealTime = true })
                    .Holding(
                        Holder("Group")
                            .With(new Group())
                            .Holding(
                                Plate("Back", Plates.Pill, 176, 50).Tinted(Color.White.WithAlpha(0.7f)),
                                Icon("IMG", Art.Fragment, 66).Left(2),
                                Readout("Text", Fonts.Amount.Sized(38), "x0").Fill(62, 6, 30, 6)
                            )
                    )
            );
    }

    // Pops up, drifts upwards, and fades at the end; the last moment hides the popup.
    static MotionClip Rise(float seconds, float height, Action done, float lean = 0) =>
        new(
            seconds,
            (node, t) =>
            {
                // Both popups need a child of this name that carries a Group, because the clip
                // looks it up each time it runs.
                var look = node.Find<Group>("Group");
                // Here t is the share of the clip that has passed, so the pop takes 0.18 of the
                // 0.9 seconds for gold.
                look.Zoom = t < 0.2f ? 0.6f + 0.4f * Ease.Overshoot(t / 0.2f) : 1;
                look.Shift = new Vector2(lean, height) * Ease.Out(t);
                // Full opacity lasts until 0.7 of the clip, about 0.63 seconds for gold and 1.05
                // for a merge.
                look.Opacity = 1 - Ease.Between(t, 0.7f, 1);
            }
        )
        {
            Cues = [(1, done)],
        };

    /// <summary>
    /// The node must carry a Label, as a readout does.
    /// </summary>
    static Node FromLeft(this Node node)
    {
        var label = node.Get<Label>();
        label.Style = label.Style.FromLeft;
        return node;
    }
}
