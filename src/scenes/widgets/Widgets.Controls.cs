/*
 * Makes the controls that hold a value: slider, switch, drop-down list and text field. In the
 * slider, switch and text field a behaviour owns the value, and an EveryFrame callback copies it
 * to the visible parts, so a change made from code shows up just as a player's does. The drop-down
 * hands its caption and OpenList to its Dropdown instead.
 */
namespace Musterfield.Scenes;

public static partial class Widgets
{
    public static Node SliderBar(string name, float width, Action changed, Action? released = null)
    {
        const float knobSize = 52;
        var slider = new Slider(changed) { Inset = knobSize / 2, Released = released };
        var track = Gauge("Track", "Fill", Tone.Green, width - knobSize / 2, 30);
        var filling = track.Find<Picture>("Fill");
        var knob = Plate("Knob", Tone.Gold.SmallButton, knobSize - 8, knobSize + 6);
        return Node.Widget(name)
            .Size(width, 64)
            .With(slider)
            .Holding(track, knob)
            .With(
                new EveryFrame(_ =>
                {
                    filling.Fill = slider.Value;
                    // A value of 0.5 puts the knob in the middle. For a width of 300 it travels
                    // 124 either way, so its centre stops 26 from each end, which matches the
                    // slider's Inset.
                    knob.At((slider.Value - 0.5f) * (width - knobSize), -2);
                })
            );
    }

    /// <summary>A toggle whose knob slides over a track that turns green.</summary>
    public static Node Switch(string name, Action changed, bool isOn = false)
    {
        var toggle = new Toggle(changed) { IsOn = isOn };
        var track = Gauge(name, "Fill", Tone.Grey, 116, 52);
        var filling = track.Find<Picture>("Fill");
        var knob = Plate("Knob", Tone.Cream.SmallButton, 54, 62);
        return track
            .With(toggle)
            .With(new ControlFeel())
            .Holding(knob)
            .With(
                new EveryFrame(_ =>
                {
                    filling.Sprite = (toggle.IsOn ? Tone.Green : Tone.Grey).Bar;
                    // Blends from where the knob stands now, so it glides over several frames and
                    // can turn back midway without a jump.
                    knob.At(Ease.Blend(knob.Box.Position.X, toggle.IsOn ? 32 : -32, 0.4f), -2);
                })
            );
    }

    /// <summary>
    /// Holding runs before the Dropdown is created, which is why caption is already set there. The
    /// label's right inset of 52 clears the arrow: 16 of gap, 32 of icon and 4 to spare.
    /// </summary>
    public static Node Chooser(string name, float width, Action changed) =>
        Plate(name, Tone.Blue.SmallButton, width, 68)
            .Holding(
                Readout("Label", Fonts.Amount.Sized(26)).Fill(16, 6, 52, 15).As(out Label caption),
                Icon("Arrow", Art.ArrowDown, 32).Right(16, 5)
            )
            .With(new Dropdown(caption, OpenList, changed))
            .With(new ControlFeel());

    /// <summary>One line of typed text, with a caret.</summary>
    public static Node EntryField(string name, float width, Action? changed = null, Action? submitted = null)
    {
        var entry = new TextField(changed) { Submitted = submitted };
        // The rim's inset of -4 makes it stand out 4 beyond the field on each side, and it shows
        // only while the entry has focus.
        return Plate(name, Plates.Well, width, 64)
            .With(entry)
            .Holding(
                Readout("Text", Fonts.Heading.FromLeft).Fill(18, 8, 18, 4).As(out Label label),
                Plate("Focus", Plates.Rim).Fill(-4).Tinted(Tone.Blue.Face).As(out var focus)
            )
            .With(new EveryFrame(_ => (label.Text, focus.Shown) = (entry.Text, entry.HasFocus)));
    }

    static Node OpenList(Dropdown dropdown)
    {
        const float rowHeight = 54;
        const float margin = 14;
        var owner = dropdown.Node.Box.OnScreen;
        // Five options want 5 * 54 + 28 + 10 = 308. The sheet takes less if the space below the
        // control, short of the margin, is smaller, and the rows then scroll. The extra 10 matches
        // the larger bottom inset of the view.
        float height = Math.Min(dropdown.Options.Count * rowHeight + 2 * margin + 10, owner.Min.Y - margin);
        var rows = Column("Rows", gap: 0)
            .AcrossTop(0)
            .Holding(
                dropdown.Options.Select(
                    (text, i) =>
                        Plate($"Option_{i}", Plates.WhitePanel, owner.Size.X - 2 * margin, rowHeight)
                            .Tinted(i == dropdown.Value ? Tone.Gold.Light : Color.Clear)
                            .OnTap(() => dropdown.Choose(i))
                            .Holding(Readout(LabelName, Fonts.Body, text).Fill(8, 4, 8, 4))
                )
            );
        // The outside button is twice the screen's size so that it covers the screen wherever the
        // control stands. It's added before the sheet, which leaves the rows on top to take their
        // own taps.
        return Holder("List")
            .OnLayer(Order.OpenList)
            .Holding(
                Node.Widget("Outside").Size(2 * Screen.Width, 2 * Screen.Height).With(new Button(dropdown.Close)),
                Plate("Sheet", Tone.Cream.Card, owner.Size.X, height)
                    .Top(owner.Size.Y)
                    .Holding(Scrolling("View", rows).Fill(4, margin, 4, margin + 10))
            );
    }
}
