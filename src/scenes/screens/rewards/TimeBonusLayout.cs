/*
 * Builds the supplies popup and, separately, the hand that points at the chest. Build lays two
 * states over each other: the open chest, the remaining time and the claim button start visible,
 * while the shut chest, the completion text and the wait plate start hidden in nearly the same
 * places. No code here switches between them. Amount makes the two wells, one for gold and one for
 * jewels. Hand stores its node in m_GO_Alarm and also returns it, so the caller can place it in a
 * tree.
 */
namespace Musterfield.Scenes;

/// <summary>The supplies box: what waits, what an hour brings, and how long until the box is full.</summary>
static class TimeBonusLayout
{
    /// <summary>
    /// The remaining time and the completion text fill the pill with equal margins, so showing one
    /// means hiding the other, or they print over each other. The same goes for the claim button
    /// and the wait plate at the foot. In the row, two wells of 236 and a gap of 28 take 500 of the
    /// 520 available.
    /// </summary>
    public static Node Build(UI_Time_Bonus bonus) =>
        ScreenOf(bonus, Order.Popup)
            .Holding(
                Holder("All")
                    .Hidden()
                    .Holding(
                        Dimmer(),
                        Popup("KEY_TIME_BONUS_TITLE", bonus.Btn_Close, height: 900)
                            .Holding(
                                Rays(380, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 210),
                                Icon("IMG_Chest", Art.ChestOpen, 210).At(0, 210).Bobbing(4),
                                Icon("IMG_Chest_Shut", Art.Chest, 190).At(0, 206).Hidden(),
                                Words("Text_Time_Max", new Util_Localization("KEY_TIME_BONUS_MAX"), Fonts.Body)
                                    .Size(520, 40)
                                    .At(0, 68),
                                Row("Bonus_List", gap: 28)
                                    .Size(520, 180)
                                    .At(0, -72)
                                    .Holding(
                                        Amount("IMG_Gold", Art.Gold2, Tone.Gold),
                                        Amount("IMG_Jewel", Art.Jewels2, Tone.Violet)
                                    ),
                                Plate("TimeRemain_area", Plates.Pill, 420, 58)
                                    .At(0, -236)
                                    .Holding(
                                        Icon("IMG_Clock", Art.Clock, 58).Left(-10),
                                        Words(
                                                "Text_Remain_Time",
                                                new Util_Localization3("KEY_TIME_BONUS_REMAIN"),
                                                Fonts.Amount.Sized(26)
                                            )
                                            .Fill(56, 4, 16, 6),
                                        Words("Text_Completion", "KEY_TIME_BONUS_COMPLETION", Fonts.Amount.Sized(26))
                                            .Fill(56, 4, 16, 6)
                                            .Hidden()
                                    ),
                                TextButton("Btn_Get", "KEY_CLAIM", Tone.Gold, bonus.Btn_Get, width: 320).Bottom(56),
                                Plate("Text_Wait", Plates.Well, 440, 84)
                                    .Bottom(62)
                                    .Hidden()
                                    .Holding(
                                        Words(LabelName, "KEY_TIME_BONUS_WAIT", Fonts.Heading.Sized(28))
                                            .Fill(20, 8, 20, 8)
                                    )
                            )
                    )
            );

    /// <summary>The hand that points at the chest until the box is first opened.</summary>
    public static Node Hand(UI_Time_Bonus bonus) =>
        bonus.m_GO_Alarm = Holder("UI_Hand_Supplies")
            .OnLayer(Order.Menu)
            .Hidden()
            .Holding(Node.Widget("GO").Size(0, 0).Holding(Icon("IMG_Hand", Art.Hand, 110).At(30, -60).Bobbing(10, 1)));

    /// <summary>
    /// Both wells use the same child names, so a search for a label has to start at IMG_Gold or
    /// IMG_Jewel. The small plate hangs 24 below the well: the row's lower edge is at -162, so the
    /// plate ends at -186, which leaves 21 above the time pill that begins at -207.
    /// </summary>
    static Node Amount(string name, Sprite picture, Tone tone) =>
        Plate(name, Plates.Well, 236, 180)
            .Holding(
                Icon("IMG_Icon", picture, 100).At(0, 36),
                Readout(LabelName, Fonts.Amount.Sized(36), "0").Size(220, 46).Bottom(30),
                Plate("IMG_BG_Explain", tone.SmallButton, 130, 46)
                    .Bottom(-24)
                    .Holding(Readout("Text_Explain", Fonts.Caption.Sized(24)).Fill(8, 4, 8, 10))
            );
}
