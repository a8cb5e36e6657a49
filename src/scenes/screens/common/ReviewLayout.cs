/*
 * Builds the two popups side by side under one node. Build creates the report and links it back to
 * the review, then Prompt and Report lay out one popup each, passing the screens' own methods as
 * button handlers. Star and WritingPad make the parts that need some state: a star's index and the
 * text field's focus.
 */
namespace Musterfield.Scenes;

/// <summary>The rating prompt, and the feedback report that a poor rating leads to.</summary>
static class ReviewLayout
{
    public static Node Build(UI_Review review)
    {
        // Has to come before the return, which reads this field to lay out the report. The link
        // back lets the report reach the review it came from.
        review.m_UI_Report = new() { m_UI_Reviwe = review };
        return new Node("Rating").Holding(Prompt(review), Report(review.m_UI_Report));
    }

    /// <summary>
    /// The stars are made from UI_Review.STAR_COUNT, so their number follows the screen's own. The
    /// panel's width does not: at 96 each, five stars take 480 of its 540, and six would need 576.
    /// </summary>
    static Node Prompt(UI_Review review) =>
        Modal(review)
            .Holding(
                Popup("KEY_REVIEW_TITLE", review.Btn_Close, height: 720)
                    .Holding(
                        Rays(340, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 165),
                        Icon("IMG_Emblem", Art.Emblem, 220).At(0, 165).Bobbing(4),
                        Words("Text_Explain", "KEY_REVIEW_EXPLAIN", Fonts.Body).Size(520, 80).At(0, 5),
                        Plate("Panel_Star", Plates.Well, 540, 124)
                            .At(0, -110)
                            .With(new Stack(Axis.Across, 6))
                            .Holding(Enumerable.Range(0, UI_Review.STAR_COUNT).Select(index => Star(review, index))),
                        TextButton("Btn_Ok", "KEY_OK", Tone.Green, review.Btn_Yes).Bottom(58)
                    )
            );

    /// <summary>
    /// The full star lies hidden over the empty one, and a tap only passes the index on. Indices
    /// start at 0, so the last star sends STAR_COUNT - 1.
    /// </summary>
    static Node Star(UI_Review review, int index) =>
        Icon($"Btn_Star_{index}", Art.StarEmpty, 96)
            .OnTap(() => review.Btn_Star(index))
            .Holding(Icon("IMG_Star", Art.Star, 96).PoppingIn().Hidden());

    static Node Report(UI_Report report) =>
        Modal(report)
            .Holding(
                Popup("KEY_REPORT_TITLE", report.Btn_Close, height: 760)
                    .Holding(
                        Icon("IMG_Scroll", Art.ScrollTerms, 88).TopLeft(52, 90),
                        Words("Text_Explain", "KEY_REPORT_EXPLAIN", Fonts.Heading.FromLeft)
                            .Size(430, 84)
                            .TopLeft(156, 92),
                        WritingPad(report).Top(196),
                        Readout("Text_Note", Fonts.Note.Sized(24)).Size(530, 70).Bottom(170),
                        TextButton("Btn_Send", "KEY_REPORT_SEND", Tone.Green, report.Btn_Yes).Bottom(58)
                    )
            );

    static Node WritingPad(UI_Report report)
    {
        // Held in a local because the holder below carries it and the frame callback asks the same
        // field whether it has focus.
        var entry = new TextField(report.Input_Change);
        // The edge's inset of -5 makes it stand out 5 beyond the pad on each side. `As` assigns
        // `edge` while the children are being built, which happens before the callback that tints
        // it is created; the tint is then chosen anew in each frame, blue with focus and cream
        // without.
        return Plate("IMG_Content", Plates.WhitePanel, 530, 310)
            .Holding(
                Plate("Edge", Plates.Rim).Fill(-5).As(out Picture edge),
                Readout("Text_Content", Fonts.Body.FromLeft with { Down = TextAlign.Start }).Fill(20),
                Holder("InputField").With(entry)
            )
            .With(new EveryFrame(_ => edge.Tint = entry.HasFocus ? Tone.Blue.Face : Tone.Cream.Deep));
    }
}
