/*
 * Builds the popup of daily rewards from the reward list that the attendance screen already holds.
 * Build gives the screen its card sprites and colours, makes one Day card per entry of m_UAR_Info
 * and adds LastDay after them in the same grid. Cell makes the card and title that both kinds
 * share, and Marks adds the signs of the day's state on top.
 */
namespace Musterfield.Scenes;

/// <summary>Seven days of rewards: six in two rows, and the seventh, the largest, across the bottom.</summary>
static class AttendanceLayout
{
    /// <summary>
    /// Day cards are 160 by 206, so this leaves 18 between columns and 34 between rows.
    /// </summary>
    static readonly Vector2 Pitch = new(178, 240);

    /// <summary>
    /// m_UAR_Info must be filled before this runs, because both the number of cards and their
    /// pictures come from it.
    /// </summary>
    public static Node Build(UI_Attendance_Reward attendance)
    {
        (attendance.m_SPR_ON, attendance.m_SPR_OFF) = (Tone.Blue.Card, Tone.Grey.Card);
        (attendance.m_Color_On, attendance.m_Color_Off) = (Color.White, Palette.Mist);
        // The list leaves out the final day, whose index is the list's length: with six entries it
        // becomes index 6, titled day 7.
        var days = attendance.m_UAR_Info.Select((reward, i) => Day(i, reward.m_REWARD_TYPE));
        return Modal(attendance)
            .Holding(
                Popup("KEY_ATTENDANCE_TITLE", attendance.Btn_Close, height: 1070)
                    .Holding(
                        Words("Text_Explain", "KEY_ATTENDANCE_EXPLAIN", Fonts.Body).Size(540, 44).Top(94),
                        Grid("Reward_List", 3, Pitch, [.. days, LastDay(attendance.m_UAR_Info.Length)]).At(0, 14),
                        Row("Btn_Group", gap: 20)
                            .AcrossBottom(100, gap: 56)
                            .Holding(
                                TextButton("Btn_Claim", "KEY_CLAIM", Tone.Green, attendance.Btn_Claim, width: 250),
                                AdvertButton("Btn_Claim_2", "KEY_ATTENDANCE_CLAIM_2", attendance.Btn_Claim_2, 290)
                            )
                    )
            );
    }

    /// <summary>
    /// The picture follows the reward type, while the amount is left without text here.
    /// </summary>
    static Node Day(int index, REWARD_TYPE reward) =>
        Cell(index, 160, 206)
            .Holding(
                Icon("IMG_Reward", Art.Of(reward), 82).At(0, -4),
                Readout("Text_Reward", Fonts.Amount.Sized(28)).Size(150, 40).Bottom(18)
            )
            .Holding(Marks(160, 206));

    /// <summary>
    /// The width spans three columns without the last gap: 2 * 178 + 160 = 516. The two prizes have
    /// fixed pictures and do not come from m_UAR_Info. The inner row has the same name as the outer
    /// grid, which matters to a lookup by name.
    /// </summary>
    static Node LastDay(int index) =>
        Cell(index, 2 * Pitch.X + 160, 206)
            .Holding(
                Rays(220, Tone.Gold.Light.WithAlpha(0.45f)).At(0, -8),
                Row("Reward_List", gap: 40)
                    .Size(460, 140)
                    .At(0, -24)
                    .Holding(Prize("Reward_0", Art.Gold3), Prize("Reward_1", Art.Jewels3))
            )
            .Holding(Marks(2 * Pitch.X + 160, 206));

    /// <summary>
    /// The count is left without text, like the amounts on the other days.
    /// </summary>
    static Node Prize(string name, Sprite picture) =>
        Node.Widget(name)
            .Size(200, 140)
            .Holding(
                Icon("IMG_Reward", picture, 104).At(0, 18),
                Readout("Text_Count", Fonts.Amount.Sized(30)).Size(190, 40).Bottom(0)
            );

    /// <summary>A day's card with its title; its state marks go on last, over the rest.</summary>
    static Node Cell(int index, float width, float height) =>
        Plate($"Day_{index + 1}", Tone.Blue.Card, width, height)
            .Holding(
                Plate("TitleBG", Tone.Gold.SmallButton, width - 20, 46)
                    .Top(8)
                    .Holding(
                        Words(
                                "Text_Day",
                                new Util_Localization("KEY_ATTENDANCE_DAY") { m_Number = index + 1 },
                                Fonts.Caption
                            )
                            .Fill(8, 3, 8, 9)
                    )
            );

    /// <summary>
    /// Must be given the card's own size: the border is 14 larger, so it stands out 7 on each side.
    /// The today badge hangs 24 below the card, within the 34 between rows. Only the check mark
    /// starts hidden.
    /// </summary>
    static Node[] Marks(float width, float height) =>
        [
            Plate("Border", Plates.Rim, width + 14, height + 14).Tinted(Palette.Highlight).Pulsing(0.02f),
            Plate("IMG_Current", Tone.Red.SmallButton, 120, 42)
                .Bottom(-24)
                .Pulsing(0.08f)
                .Holding(Words(LabelName, "KEY_ATTENDANCE_TODAY", Fonts.Caption.Sized(20)).Fill(6, 2, 6, 8)),
            Icon("IMG_CHK", Art.Check, 86).At(0, 0).Hidden(),
        ];
}
