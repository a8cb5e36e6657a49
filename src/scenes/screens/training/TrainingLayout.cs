/*
 * Builds the node tree that a UI_Training drives. Build first writes the slot colours onto that
 * component, then makes one tab button and one page for each lane index t, and the helpers look up
 * the lane's names, texts and sprites by that index. A page puts a banner above a scrolling track,
 * where the rings and the reward rows are placed from the same RowHeight and so line up. Taps on
 * tabs and banner buttons go to the UI_Training, with t telling it the lane, while taps on a
 * reward go to the UI_Training_Slot of its own row.
 */
namespace Musterfield.Scenes;

/// <summary>
/// The training track: four tabs, each a banner with the phase's gauge over a list of ten grades, free rewards
/// on the left and premium ones on the right of a rising line of rings.
/// </summary>
static class TrainingLayout
{
    const float Width = 690;
    /// <summary>
    /// Kept free at the top of the screen: Build starts the Popup holder this far down, so the tabs
    /// and pages begin below it.
    /// </summary>
    const float BarHeight = 118;
    /// <summary>
    /// Kept free at the bottom only when the screen has a lobby; without one the pages reach down
    /// to the edge.
    /// </summary>
    const float LobbyMenuHeight = 170;
    /// <summary>
    /// The step from one grade to the next. Track, TrackRing and Grade all derive from it, so
    /// changing it moves bar, rings and rows together; ten grades make a track 1240 high.
    /// </summary>
    const float RowHeight = 124;

    /// <summary>
    /// The position in this array is the lane number t passed to the UI_Training handlers, so
    /// reordering the entries changes which lane a tap means. Row is a format for the names of the
    /// reward rows: lane 1 with grade 3 gives "BP_Jewel_3". Build counts to a literal 4, which has
    /// to follow the number of entries.
    /// </summary>
    static readonly (string Name, string Key, Sprite Icon, Sprite Reward, string Row)[] Lanes =
    [
        ("Stage", "KEY_BP_TAB_GOLD", Art.Flag, Art.Gold, "BP_Gold_{0}"),
        ("Merge", "KEY_BP_TAB_JEWEL", Art.Merge, Art.Jewel, "BP_Jewel_{0}"),
        ("Kill", "KEY_BP_TAB_FRAGMENT", Art.Sword, Art.Fragment, "BP_Fragment_{0}"),
        ("Death", "KEY_BP_TAB_CRYSTAL", Art.Skull, Art.Crystal, "BP_Crystal_{0}"),
    ];

    /// <summary>
    /// Runs parallel to Lanes, as Banner reads it with the same t; an entry moved in one has to
    /// move in the other.
    /// </summary>
    static readonly string[] InfoKeys =
    [
        "KEY_BP_INFO_GOLD",
        "KEY_BP_INFO_JEWEL",
        "KEY_BP_INFO_FRAGMENT",
        "KEY_BP_INFO_CRYSTAL",
    ];

    /// <summary>
    /// Needs m_UI_Lobby to be set already, as it is read once here to size the popup. The content
    /// under "All" starts hidden, and so does each page, so showing the screen takes both: "All"
    /// and the page of one lane.
    /// </summary>
    public static Node Build(UI_Training training)
    {
        training.m_Free_Color_Slot_A = Tone.Blue.Light;
        // The B shade is the light tone moved 35% of the way to the face tone, which keeps it
        // close to A; the premium pair below follows the same rule.
        training.m_Free_Color_Slot_B = Color.Blend(Tone.Blue.Light, Tone.Blue.Face, 0.35f);
        training.m_Premium_Color_Slot_A = Tone.Violet.Light;
        training.m_Premium_Color_Slot_B = Color.Blend(Tone.Violet.Light, Tone.Violet.Face, 0.35f);
        float bottom = training.m_UI_Lobby != null ? LobbyMenuHeight : 0;

        return ScreenOf(training, Order.Page)
            .Holding(
                Holder("All")
                    .Hidden()
                    .Holding(
                        PageGround(),
                        Holder("Popup")
                            .Fill(0, BarHeight, 0, bottom)
                            .Holding(
                                Holder("Tab_List")
                                    .AcrossTop(100)
                                    .Holding(
                                        Row("Tab", gap: 10)
                                            .Holding(Enumerable.Range(0, 4).Select(t => TabButton(training, t)))
                                    )
                            )
                            .Holding(Enumerable.Range(0, 4).Select(t => Page(training, t)))
                    )
            );
    }

    /// <summary>
    /// Each call has its own t, so the tap closure keeps the right lane. The button is named after
    /// the lane, such as "Tab_Merge", while that lane's page is named by number, "Tab_01".
    /// </summary>
    static Node TabButton(UI_Training training, int t) =>
        PlateButton($"Tab_{Lanes[t].Name}", Tone.Slate, () => training.Btn_Tab(t), 160, 92)
            .Holding(
                Plate("IMG_Select", Tone.Gold.Button).Fill(0).Hidden(),
                Icon("IMG_Icon", Lanes[t].Icon, 50).Left(12, 5),
                Words(LabelName, Lanes[t].Key, Fonts.Caption.Sized(24)).Fill(64, 8, 8, 16),
                RedDot("RedDot")
            );

    /// <summary>
    /// The heights interlock: the banner takes 0 to 262, the headings 268 to 312, and the list
    /// starts at 316. A taller banner therefore needs the headings' gap and the list's top inset
    /// moved by the same amount.
    /// </summary>
    static Node Page(UI_Training training, int t) =>
        Holder($"Tab_{t:D2}")
            .Fill(0, 104, 0, 0)
            .Hidden()
            .Holding(
                Holder("Heads")
                    .AcrossTop(44, gap: 268)
                    .Holding(
                        Words("Text_Free", "KEY_FREE", Fonts.Amount.Sized(26)).Size(280, 40).Left(30),
                        Words("Text_Premium", "KEY_BP_PREMIUM", Fonts.Amount.Sized(26).In(Tone.Violet.Light))
                            .Size(280, 40)
                            .Right(30)
                    ),
                Scrolling("BG_Pass", Track(training, t)).Fill(0, 316, 0, 0),
                Banner(training, t)
            );

    /// <summary>
    /// The purchase button holds two faces in one place, GO_Offer shown and Text_Buy hidden, so a
    /// change of state has to switch both. In the bottom row the info button ends 100 from the
    /// right edge (24 + 76), which is why the bonus button starts at 110. GO_Alarm hangs 246 below
    /// the banner, over the headings and the top of the list, and overlaps the banner by 4 so that
    /// no gap shows.
    /// </summary>
    static Node Banner(UI_Training training, int t) =>
        Plate("BG_Banner", Tone.Slate.Card, Width, 262)
            .Top(0)
            .Holding(
                Words("BG_Title", new Util_Localization(""), Fonts.Title.Sized(40)).Size(420, 58).Top(14),
                IconButton("Btn_Prev", Art.ArrowLeft, Tone.Blue, () => training.Btn_Phase_Prev(t), 64).TopLeft(24, 14),
                IconButton("Btn_Next", Art.ArrowRight, Tone.Blue, () => training.Btn_Phase_Next(t), 64)
                    .TopRight(24, 14),
                Node.Widget("GaugeBG")
                    .Size(560, 70)
                    .Top(88)
                    .Holding(
                        Gauge("gaugeBack", "Fill", Tone.Gold, 470, 40),
                        Ring("ringLeft").Left(0),
                        Ring("ringRight").Right(0),
                        Readout("Text_Gage", Fonts.Amount.Sized(24)).Size(300, 36)
                    ),
                PlateButton("BTNActivate", Tone.Violet, () => training.Btn_Buy_BattlePass(t), 330, 76)
                    .BottomLeft(24, 22)
                    .Holding(
                        Holder("GO_Offer")
                            .Holding(
                                Words("Text_Offer", "KEY_BP_PREMIUM_OPEN", Fonts.Action.Sized(26)).Fill(14, 4, 100, 12),
                                Plate("Tag_Free", Tone.Green.SmallButton, 90, 50)
                                    .Right(10, 3)
                                    .Holding(Words(LabelName, "KEY_FREE", Fonts.Amount.Sized(22)).Fill(6, 3, 6, 9))
                            ),
                        Words("Text_Buy", "KEY_BP_PREMIUM_OPENED", Fonts.Action.Sized(26)).Fill(14, 4, 14, 12).Hidden()
                    ),
                PlateButton("Btn_Complete_Bonus", Tone.Gold, () => training.Btn_Complete_Bonus(t), 200, 76)
                    .BottomRight(110, 22)
                    .Holding(
                        Icon("IMG_Chest", Art.Chest, 56).Left(10, 4),
                        Words(LabelName, "KEY_BP_BONUS", Fonts.Action.Sized(24)).Fill(70, 4, 10, 12),
                        Icon("Taken", Art.Check, 44).TopRight(-10, -10).Hidden(),
                        RedDot("RedDot")
                    ),
                IconButton("Btn_Info", Art.Info, Tone.Blue, () => training.Btn_Info(t), 76).BottomRight(24, 22),
                Plate("GO_Alarm", Plates.Parchment, 620, 250)
                    .Bottom(-246)
                    .Hidden()
                    .Holding(
                        Icon("IMG_Info", Art.Info, 64).TopLeft(24, 24),
                        Words("Text_Info", InfoKeys[t], Fonts.Body.Sized(26).FromLeft).Fill(100, 22, 28, 26)
                    )
            );

    /// <summary>
    /// An end piece of the banner's gauge. Two rings of 70 and a gauge of 470 come to 610 in a
    /// holder of 560, so the rings cover the gauge's ends.
    /// </summary>
    static Node Ring(string name) =>
        Plate(name, Tone.Blue.SmallButton, 70, 70).Holding(Readout("Text", Fonts.Amount.Sized(26)).Fill(4, 4, 4, 10));

    /// <summary>The ten grades of the phase shown, on the line of rings that fills as the lane's counter grows.</summary>
    static Node Track(UI_Training training, int t) =>
        Node.Widget("Rect")
            .AcrossTop(RowHeight * UI_Training.SLOT_TOTAL)
            .Holding(
                Plate("ProgressBar", Plates.Pill, 26, RowHeight * UI_Training.SLOT_TOTAL)
                    .Holding(
                        Node.Widget("gaugeFill")
                            .With(new Picture(Tone.Gold.Bar) { Fit = PictureFit.Stretch, FillFrom = FillFrom.Top })
                            .Fill(4)
                    ),
                Holder("ProgressRing").Holding(Enumerable.Range(0, UI_Training.SLOT_TOTAL).Select(TrackRing))
            )
            .Holding(Enumerable.Range(0, UI_Training.SLOT_TOTAL).Select(k => Grade(t, k)));

    /// <summary>
    /// Half of what the ring leaves of the row, (124 - 72) / 2 = 26, centres it: ring 2 starts at
    /// 274 and has its middle at 310. That is also the middle of Grade's row 2, which runs from 254
    /// to 366.
    /// </summary>
    static Node TrackRing(int k) =>
        Plate($"Ring_{k}", Tone.Slate.SmallButton, 72, 72)
            .Top(RowHeight * k + (RowHeight - 72) / 2)
            .Holding(
                Plate("selected", Tone.Gold.SmallButton).Fill(0).Hidden(),
                Readout("Text", Fonts.Amount.Sized(26)).Fill(4, 4, 4, 10)
            );

    /// <summary>
    /// The row is 12 lower than the step and starts 6 down, which leaves 12 between neighbours. The
    /// slot has to be attached and taken out by As before Holding, because the two sides bind their
    /// taps to that very instance.
    /// </summary>
    static Node Grade(int t, int k) =>
        Node.Widget(string.Format(Lanes[t].Row, k))
            .AcrossTop(RowHeight - 12, gap: RowHeight * k + 6)
            .With(new UI_Training_Slot())
            .As(out UI_Training_Slot slot)
            .Holding(
                Side("SlotLeft", Lanes[t].Reward, slot.Btn_Free).Left(20),
                Side("SlotRight", Lanes[t].Reward, slot.Btn_Premium).Right(20)
            );

    /// <summary>
    /// Serves both the free and the premium side, which differ only in name and tap. As built, the
    /// dark IMG_Black and the Lock show and the Taken mark is hidden, so a reward looks closed
    /// until its state is applied.
    /// </summary>
    static Node Side(string name, Sprite reward, Action tapped) =>
        Plate(name, Plates.WhitePanel, 268, RowHeight - 12)
            .Holding(
                Plate("Reward", Tone.Cream.Card, 236, 92)
                    .OnTap(tapped, greysOut: false)
                    .Holding(
                        Icon("IMG_Icon", reward, 70).Left(14, 3),
                        Holder("BG_Count").Holding(Readout("Text_Count", Fonts.Amount.Sized(30)).Fill(92, 6, 12, 12)),
                        Plate("IMG_Black", Plates.WhitePanel).Fill(0).Tinted(Palette.Ink.WithAlpha(0.45f)),
                        Icon("Taken", Art.Check, 60).Right(24, 3).Hidden(),
                        Icon("Lock", Art.Lock, 50).Left(40, -14),
                        RedDot("RedDot")
                    )
            );
}
