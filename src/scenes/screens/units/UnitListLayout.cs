namespace Musterfield.Scenes;

/// <summary>The row of offers and held units at the bottom left of the stage, and the two kinds of entry in it.</summary>
static class UnitListLayout
{
    const float EntryWidth = 88;
    const float EntryHeight = 102;
    const float EntryGap = 6;

    /// <summary>From the screen's left edge to the unpack button: four entries and a part of a fifth.</summary>
    const float RowWidth = 408;

    /// <summary>
    /// Fills the stage screen's "UI_Unit_List", which it shows and hides, with the list and makes its unpack button
    /// a button.
    /// </summary>
    public static Node Fill(Node holder, UI_Main main)
    {
        var list = main.m_UI_Unit_List;
        list.m_UI_Unit_UnPack = main.m_UI_Unit_UnPack;
        list.m_Go_Slot_Unit_Get = Held;
        list.m_Go_Slot_Unit_UnPack = Offer;
        var entries = Row("Rect", gap: EntryGap, align: 0).Left(0).Size(0, EntryHeight);
        // A row under the grid and over the ranged card, up to the unpack button. It ends inside an entry, so
        // that a long list shows that it goes on; none lies over a slot.
        var panel = Node.Widget("Unit_List")
            .Size(RowWidth, EntryHeight)
            .BottomLeft(12, 226)
            .With(new Clip())
            .With(new ScrollView(entries, Axis.Across))
            .Holding(entries);
        holder
            .Find("Btn_Help")
            .With(new Picture(Tone.Violet.Button) { Fit = PictureFit.Stretch })
            .OnTap(main.Btn_Unit_Unpack)
            .Add(Icon("IMG_Icon", Art.Unpack, 56).At(0, 4));
        return holder.With(list).Holding(panel);
    }

    static Node Held()
    {
        var entry = new Slot_Unit_Get();
        return Entry("Slot_Unit_Get", Tone.Blue, "UnitMask", entry.Btn_Unit_Get)
            .With(entry)
            .Holding(Tag("IMG_BG_Count", Fonts.Amount.Sized(26), "x1"));
    }

    static Node Offer()
    {
        var entry = new Slot_Unit_UnPack();
        return Entry("Slot_Unit_UnPack", Tone.Violet, "unitMask", entry.Btn_Unit_UnPack)
            .With(entry)
            .Holding(
                Icon("IMG_Jewel", Art.Jewel, 30).TopRight(0, 0),
                Tag("IMG_BG_Time", Fonts.Amount.Sized(22), "05:00")
            );
    }

    public static Node Entry(string name, Tone tone, string mask, Action tapped) =>
        Plate(name, tone.Card, EntryWidth, EntryHeight)
            .OnTap(tapped)
            .Holding(Holder(mask).Holding(Icon("IMG_Unit", null, 84).At(0, 10)));

    public static Node Tag(string name, TextStyle style, string text) =>
        Plate(name, Plates.Pill, EntryWidth - 8, 32)
            .Bottom(5)
            .Tinted(Color.White.WithAlpha(0.85f))
            .Holding(Readout(LabelName, style, text).Fill(6, 2, 6, 4));
}
