/*
 * Builds the lobby's layer of buttons and hands the lobby the sprites for its stage dots. Build
 * sets the three sprites first, then returns a tree with the stage strip, the battle button and
 * two side buttons at the bottom, and a column of two buttons down either side. StageDot draws its
 * sprites once and shares them between the strip and the lobby. Taps go straight to the lobby's
 * own methods.
 */
namespace Musterfield.Scenes;

/// <summary>The lobby's own buttons: the way back to battle under the stage strip, and the side buttons.</summary>
static class LobbyLayout
{
    /// <summary>
    /// Ten dots of 37.2 with nine gaps of 10 take 462 of the strip's 660, which leaves room for
    /// dots to be enlarged.
    /// </summary>
    const int StripLength = 10;

    /// <summary>
    /// The lobby gets the same sprite objects that the strip draws with, so a dot can change state
    /// by swapping its sprite.
    /// </summary>
    public static Node Build(UI_Lobby lobby)
    {
        (lobby.m_SPR_Stage_Pass, lobby.m_SPR_Stage_On, lobby.m_SPR_Stage_Off) = (
            StageDot.Passed,
            StageDot.Current,
            StageDot.Ahead
        );
        return ScreenOf(lobby, Order.Hud)
            .Holding(
                Holder("UI_Bottom")
                    .Holding(
                        StageStrip().Bottom(338),
                        BattleButton(lobby.Btn_Battle).Bottom(186),
                        SideButton("Btn_Ability", Art.Ability, "KEY_LOBBY_ABILITY", lobby.Btn_Ability)
                            .BottomLeft(40, 204),
                        SideButton("Btn_Product", Art.Product, "KEY_LOBBY_PRODUCT", lobby.Btn_Product)
                            .BottomRight(40, 204)
                    ),
                Side("UI_Left")
                    .TopLeft(14, 112)
                    .Holding(
                        SideButton("Btn_Battle_Pass", Art.Pass, "KEY_LOBBY_PASS", lobby.Btn_Battle_Pass),
                        SideButton("Btn_Gold_Pig", Art.Pig, "KEY_LOBBY_PIG", lobby.Btn_Gold_Pig)
                    ),
                Side("UI_Right")
                    .TopRight(14, 112)
                    .Holding(
                        SideButton(
                            "Btn_Attendance_Reward",
                            Art.Calendar,
                            "KEY_LOBBY_ATTEND",
                            lobby.Btn_Attendance_Reward
                        ),
                        SideButton("Btn_Battle_Speed", Art.Speed, "KEY_LOBBY_SPEED", lobby.Btn_Battle_Speed)
                    )
            );
    }

    /// <summary>The ten stages of this block. The behaviour numbers the dots and sizes them.</summary>
    static Node StageStrip() =>
        Row("Stage_List", gap: 10)
            .Size(660, 76)
            .Holding(
                Enumerable
                    .Range(0, StripLength)
                    .Select(i =>
                    {
                        // The size keeps the sprite's proportions of 62 to 70: 42 * 62 / 70 =
                        // 37.2. The label's larger bottom inset lifts it by 3, because the face is
                        // centred above the middle of the picture. Each dot starts as a stage
                        // still ahead, numbered from 1.
                        var dot = Plate($"Stage_{i}", StageDot.Ahead, 37.2f, 42)
                            .Holding(Readout(LabelName, Fonts.Amount.Sized(30), $"{i + 1}").Fill(0, 4, 0, 10));
                        // Only the last dot, index 9, carries the crown, which rises 26 above its
                        // top edge.
                        return i < StripLength - 1 ? dot : dot.Holding(Icon("IMG_Leader", Art.Crown, 44).Top(-26));
                    })
            );

    /// <summary>
    /// The swords icon is 78 high and raised by 44, so it straddles the button's upper edge instead
    /// of covering the label.
    /// </summary>
    static Node BattleButton(Action tapped) =>
        PlateButton("Btn_Battle", Tone.Gold, tapped, 340, 124)
            .Holding(
                Words(LabelName, "KEY_BATTLE", Fonts.Banner.Sized(60)).Fill(26, 8, 26, 22),
                Icon("IMG_Icon", Art.Swords, 78).Top(-44)
            );

    /// <summary>
    /// Both columns have one size, so equal corner offsets in Build make them mirror each other.
    /// </summary>
    static Node Side(string name) => Column(name, gap: 22).Size(110, 360);

    /// <summary>A round plate with a lip, in three states.</summary>
    static class StageDot
    {
        public static readonly Sprite Passed = Draw(Tone.Green, check: true);
        public static readonly Sprite Current = Draw(Tone.Gold, check: false);
        public static readonly Sprite Ahead = Draw(Tone.Slate, check: false);

        /// <summary>
        /// Layers are painted from back to front: shadow, ink outline, deep disc, face, shine. The
        /// face is centred 4 higher than the deep disc and is smaller, so the deep colour shows
        /// from 52 to 58 at the bottom as a lip. The tick is one path drawn twice, 9 wide in ink
        /// and then 4.5 wide in white, which leaves an ink edge of 2.25 on both sides.
        /// </summary>
        static Sprite Draw(Tone tone, bool check) =>
            VectorSprite.FromMarkup(
                $"""
                <ellipse cx="31" cy="38" rx="29" ry="29" fill="{Palette.Ink}" opacity=".3"/>
                <circle cx="31" cy="33" r="29" fill="{Palette.Ink}"/>
                <circle cx="31" cy="33" r="25" fill="{tone.Deep}"/>
                <circle cx="31" cy="29" r="23" fill="{tone.Face}"/>
                <ellipse cx="31" cy="20" rx="14" ry="7" fill="{tone.Light}" opacity=".8"/>
                {(
                    check
                        ? $"""<path d="M19 30 27 38 43 21" fill="none" stroke="{Palette.Ink}" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/><path d="M19 30 27 38 43 21" fill="none" stroke="#fff" stroke-width="4.5" stroke-linecap="round" stroke-linejoin="round"/>"""
                        : ""
                )}
                """,
                62,
                70
            );
    }
}
