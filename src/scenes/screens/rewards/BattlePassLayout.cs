/*
 * Builds the pass popup and gives the pass a way to make its rows. Build stores Tier as a factory
 * in m_GO_UI_BP_Slot and leaves the scrolling Reward_List empty; each call of the factory returns
 * a new row with its own UI_BP_Slot. Progress makes the gauge at the top. Headings and rows share
 * one column offset, so the titles stand over the rewards they name.
 */
namespace Musterfield.Scenes;

/// <summary>The lobby pass: progress at the top, the 50 tiers in a list, free on the left and premium on the right.</summary>
static class BattlePassLayout
{
    /// <summary>
    /// A cell is 196 wide, so it spans 70 to 266 from the middle, which keeps it clear of the level
    /// circle's radius of 37.
    /// </summary>
    const float CellX = 168;

    /// <summary>
    /// Only the inner holder starts hidden, not the screen node around it. The property bar is
    /// written to the pass through the out argument while the tree is being built. The lower
    /// buttons are offset unevenly because their widths differ: close ends at -35 and buy begins at
    /// -26.
    /// </summary>
    public static Node Build(UI_Battle_Pass pass)
    {
        // This stores the method itself and not a finished node, so no row exists until it is
        // called.
        pass.m_GO_UI_BP_Slot = Tier;
        return ScreenOf(pass, Order.Popup)
            .Holding(
                Holder("All")
                    .Hidden()
                    .Holding([
                        Dimmer(),
                        .. PropertyLayout.OverBar(out pass.m_UI_Property),
                        Popup("KEY_BATTLE_PASS_TITLE", close: null, height: 1070)
                            .At(0, -50)
                            .Holding(
                                Progress().Top(104, 22),
                                Words("Text_Explain", "KEY_BATTLE_PASS_EXPLAIN", Fonts.Note.Sized(24))
                                    .Size(520, 34)
                                    .Top(160),
                                Heading("Text_Free", "KEY_FREE", -CellX),
                                Heading("Text_Premium", "KEY_BATTLE_PASS_PREMIUM", CellX),
                                Plate("Panel_BG", Plates.Well)
                                    .Fill(44, 250, 44, 176)
                                    .Holding(
                                        Scrolling("Panel_List", Column("Reward_List", gap: 8).AcrossTop(0, gap: 8))
                                            .Fill(6, 6, 6, 6)
                                    ),
                                TextButton("Btn_Close", "KEY_CLOSE", Tone.Red, pass.Btn_Close, width: 230)
                                    .Bottom(58, -150),
                                TextButton(
                                        "Btn_Buy",
                                        "KEY_BATTLE_PASS_OPEN",
                                        Tone.Violet,
                                        pass.Btn_Buy_Battle_Pass,
                                        width: 300,
                                        icon: Art.Crown
                                    )
                                    .Bottom(58, 124)
                            ),
                    ])
            );
    }

    /// <summary>The stages towards the next tier, with the trophy before it and the tier to come after it.</summary>
    static Node Progress()
    {
        // The label and the circle go inside IMG_Gage, not directly into the track. The circle has
        // a label of its own with the same name, so the two are told apart by their parent.
        var track = Gauge("Win_Count", "IMG_Gage", Tone.Gold, 430, 46);
        track
            .Find("IMG_Gage")
            .Holding(
                Readout(LabelName, Fonts.Amount.Sized(28)).Fill(50, 2, 20, 2),
                Plate("IMG_Circle", Tone.Gold.SmallButton, 78, 78)
                    .Right(-44)
                    .Holding(Readout(LabelName, Fonts.Action.Sized(34)).Fill(6, 4, 6, 12))
            );
        // The trophy is added to the track itself and overhangs its left end by 44, matching the
        // circle's overhang on the right.
        return track.Holding(Icon("IMG_Trophy", Art.Trophy, 74).Left(-44, 2));
    }

    static Node Heading(string name, string key, float x) =>
        Words(name, key, Fonts.Heading.Sized(28)).Size(220, 40).Top(204, x);

    /// <summary>One tier: its two rewards either side of its level.</summary>
    static Node Tier()
    {
        // The behaviour is created before its node because the two cells bind their taps to this
        // instance. The line is 126 high, the row's 118 plus the list's gap of 8, so neighbouring
        // pieces meet as one unbroken line.
        var slot = new UI_BP_Slot();
        return Node.Widget("UI_BP_Slot")
            .Size(530, 118)
            .With(slot)
            .Holding(
                Plate("Line", Plates.WhitePill, 16, 126).Tinted(Tone.Slate.Deep.WithAlpha(0.5f)),
                Cell("Btn_Left", slot.Btn_Free).At(-CellX, 0),
                Cell("Btn_Right", slot.Btn_BP).At(CellX, 0),
                Plate("IMG_Circle", Tone.Grey.SmallButton, 74, 74)
                    .Holding(Readout(LabelName, Fonts.Action.Sized(30)).Fill(4, 4, 4, 10))
            );
    }

    /// <summary>
    /// Both icons start without a sprite and the label without text, so the row has to be filled in
    /// later. The label begins at 86, just past the icon, which ends 79 from the left.
    /// </summary>
    static Node Cell(string name, Action tapped) =>
        Plate(name, Tone.Green.Card, 196, 106)
            .OnTap(tapped, greysOut: false)
            .Holding(
                Icon("IMG", null, 62).At(-50, 4),
                Readout(LabelName, Fonts.Amount.Sized(30)).Fill(86, 8, 12, 14),
                Icon("IMG_CHK", null, 50).TopRight(-10, -12)
            );
}
