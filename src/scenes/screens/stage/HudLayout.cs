/*
 * Builds the stage screen as one tree of nodes tied to the UI_Main passed in. Build hands the hud
 * its range and melee sprites, then takes the parts from the helpers and hangs them in holders for
 * the top, the sides and the bottom. Taps go straight to the hud's own methods, passed as
 * delegates, so no state is kept here. The trash button, the free price and the dismissal banner
 * are built with the rest but start hidden. Health, BattleButton and Card need no UI_Main, so they
 * can be built apart from this screen.
 */
namespace Musterfield.Scenes;

/// <summary>
/// The stage screen: money and the stage at the top with both armies' health, the ways into the other screens
/// down the sides, and the two unit cards with the battle button at the bottom.
/// </summary>
static class HudLayout
{
    /// <summary>
    /// A card's top edge lies 26 + 196 = 222 above the bottom, and other offsets count on that:
    /// Fx_Area ends at 230, and the help, speed and trash buttons stand at 236. A larger card needs
    /// them raised with it.
    /// </summary>
    const float CardSize = 196;

    /// <summary>
    /// Fx_Area's insets follow from its neighbours: a side column ends 14 + 110 = 124 from the
    /// edge, so 130 clears it, and the health bars end at 160 + 46 = 206, so 215 does. A node's
    /// name need not match its handler: Btn_Attendance_Reward runs Btn_Attendance_Bonus.
    /// </summary>
    public static Node Build(UI_Main hud)
    {
        // On and off get the same picture, so a swap between the two sprites does not change the
        // icon.
        hud.m_SPR_Btn_Range_On = hud.m_SPR_Btn_Range_Off = Art.Bow;
        hud.m_SPR_Btn_Melee_On = hud.m_SPR_Btn_Melee_Off = Art.Sword;
        return ScreenOf(hud, Order.Hud)
            .Holding(
                Holder("UI_Top")
                    .AcrossTop(240)
                    .Holding(Holder("Panel_A").Holding([.. Money(), Corner(hud), Title(), Health()])),
                Column("UI_Left", gap: 26)
                    .Size(110, 420)
                    .TopLeft(14, 270)
                    .Holding(
                        SideButton("Btn_Unit", Art.Units, "KEY_SIDE_UNITS", hud.Btn_Unit),
                        SideButton("Btn_BattlePass", Art.Training, "KEY_SIDE_TRAINING", hud.Btn_BattlePass),
                        SideButton("Btn_Shop", Art.Shop, "KEY_SIDE_SHOP", hud.Btn_Shop)
                    ),
                Column("UI_Right", gap: 26)
                    .Size(110, 420)
                    .TopRight(14, 270)
                    .Holding(
                        SideButton("Btn_Attendance_Reward", Art.Calendar, "KEY_SIDE_DAILY", hud.Btn_Attendance_Bonus),
                        SideButton("Btn_Time_Bonus", Art.Chest, "KEY_SIDE_SUPPLIES", hud.Btn_Time_Bonus),
                        SideButton("Btn_Gold_Pig", Art.Pig, "KEY_SIDE_SAVINGS", hud.Btn_Gold_Pig)
                    ),
                Holder("UI_Unit_List")
                    // At the end of the unit list's row, with the speed toggle and the trash beside it.
                    .Holding(Node.Widget("Btn_Help").Size(80, 80).Bottom(236, 110).Holding(Burst("StarExplosion"))),
                Holder("UI_Bottom").AcrossBottom(260).Holding(Cards(hud)),
                // Where what a merge paid floats: under the health bars, between the side buttons, over the cards.
                Holder("Fx_Area").Fill(130, 215, 130, 230),
                DeleteMode(hud)
            );
    }

    /// <summary>
    /// Returns two nodes, which Build spreads into the top panel's list. Gold spans 36 to 236 and
    /// jewels start at 268, which leaves a gap of 32 for a wider gold counter.
    /// </summary>
    static Node[] Money() =>
        [Counter("Gold", Art.Gold, 200).TopLeft(36, 24), Counter("Jewel", Art.Jewel, 150).TopLeft(268, 24)];

    static Node Corner(UI_Main hud) =>
        Row("Corner", gap: 10)
            .Size(260, 76)
            .TopRight(14, 12)
            .Holding(
                IconButton("Btn_BG_Test", Art.Scenery, Tone.Slate, hud.Btn_BG_Test, size: 64),
                IconButton("Btn_Home", Art.Home, Tone.Slate, hud.Btn_Home),
                IconButton("Btn_Pause", Art.Gear, Tone.Slate, hud.Btn_Pause)
            );

    /// <summary>
    /// Ends at 86 + 64 = 150, 10 short of the health bars. The arrival banner in TitleLayout uses
    /// the same key, so a changed text shows in both places.
    /// </summary>
    static Node Title() =>
        Holder("Info")
            .Size(460, 64)
            .Top(86)
            .Holding(Words("Text_Stage", new Util_Localization("KEY_STAGE_TITLE"), Fonts.Title.Sized(46)).Fill());

    /// <summary>The army's health on the left and the enemy's on the right, each draining towards its own end.</summary>
    internal static Node Health() =>
        Node.Widget("Get_HP_Total")
            .Size(600, 46)
            .Top(160)
            .Holding(
                Side("IMG_Army", Tone.Blue, FillFrom.Left).Left(0),
                Side("IMG_Enemy", Tone.Red, FillFrom.Right).Right(0),
                Plate("Badge", Tone.Slate.SmallButton, 70, 70)
                    .At(0, 2)
                    .Holding(Icon("IMG_Swords", Art.Swords, 50).At(0, 4))
            );

    /// <summary>
    /// Two sides of 310 in a width of 600 overlap by 20 in the middle, under the badge. The badge,
    /// 70 wide, covers the inner 45 of each side, so the number is inset by 44 there and by 24 at
    /// the outer end. The cream bar comes first and lies behind the coloured one, so it shows only
    /// where it reaches further.
    /// </summary>
    static Node Side(string name, Tone tone, FillFrom from) =>
        Plate(name, Plates.Pill, 310, 46)
            .Holding(
                Node.Widget("IMG_Gage_Ex")
                    .With(new Picture(Tone.Cream.Bar) { Fit = PictureFit.Stretch, FillFrom = from })
                    .Fill(4),
                Node.Widget("IMG_Gage")
                    .With(new Picture(tone.Bar) { Fit = PictureFit.Stretch, FillFrom = from })
                    .Fill(4),
                Readout(LabelName, Fonts.Amount.Sized(26), "0")
                    .Fill(from == FillFrom.Left ? 24 : 44, 2, from == FillFrom.Left ? 44 : 24, 2)
            );

    /// <summary>
    /// On each card the gold price and the free offer take the same place, so one has to be hidden
    /// when the other shows. The speed button, centred 200 across, starts 10 after the help button,
    /// which is centred at 110 in another holder; move them together.
    /// </summary>
    static Node[] Cards(UI_Main hud) =>
        [
            Card("Btn_Card_A", UNIT_TYPE.UNIT_RANGE, Tone.Green, hud.Btn_Buy_Range).BottomLeft(18, 26),
            Card("Btn_Card_B", UNIT_TYPE.UNIT_MELEE, Tone.Blue, hud.Btn_Buy_Melee).BottomRight(18, 26),
            BattleButton(hud.Btn_Battle).Bottom(40),
            Speed(hud).Bottom(236, 200),
            IconButton("Btn_Unit_Del", Art.Trash, Tone.Red, hud.Btn_Unit_Del).BottomRight(32, 236).Hidden(),
        ];

    /// <summary>
    /// The swords rise 46 above the button, to 40 + 118 + 46 = 204 from the bottom on the stage
    /// screen, which stays below the row of buttons at 236.
    /// </summary>
    internal static Node BattleButton(Action battle) =>
        PlateButton("Btn_Battle", Tone.Gold, battle, 264, 118)
            .Holding(
                Icon("IMG_Swords", Art.Swords, 76).Top(-46),
                Words(LabelName, "KEY_BATTLE", Fonts.Banner.Sized(54)).Fill(16, 8, 16, 20)
            );

    /// <summary>A unit card: the unit, its kind, and the price in gold or, once, free for an advert.</summary>
    internal static Node Card(string name, UNIT_TYPE type, Tone tone, Action buy) =>
        Plate(name, tone.Card, CardSize, CardSize)
            .OnTap(buy)
            .Holding(
                Icon("IMG_Icon", UnitPictures.Portrait(type, 0), 170)
                    .At(0, 26)
                    .Holding(Icon("IMG", null, 50).TopLeft(2, 4)),
                Plate("GO", Plates.Pill, 150, 48)
                    .Bottom(16)
                    .Holding(
                        Icon("IMG_Gold", Art.Gold, 46).Left(-6),
                        Readout("Text_Gold", Fonts.Amount.Sized(28), "0").Fill(40, 4, 12, 4)
                    ),
                Plate("GO_Free", Tone.Violet.SmallButton, 160, 56)
                    .Bottom(12)
                    .Hidden()
                    .Holding(
                        Icon("IMG_Advert", Art.Advert, 40).Left(10, 3),
                        Words(LabelName, "KEY_FREE", Fonts.Amount.Sized(28)).Fill(52, 4, 12, 12)
                    )
            );

    // Square, as the buttons beside it, so that the unit list's row has the width up to them.
    static Node Speed(UI_Main hud) =>
        PlateButton("Btn_Battle_Speed", Tone.Slate, hud.Btn_Battle_Speed, 80, 80)
            .Holding(
                Holder("IMG_Icon")
                    .Holding(
                        Plate("IMG_On", Tone.Gold.SmallButton).Fill(0).Holding(Icon("Icon", Art.Speed, 42).Top(6)),
                        Plate("IMG_Off", Tone.Grey.SmallButton)
                            .Fill(0)
                            .Hidden()
                            .Holding(Icon("Icon", Art.Speed, 42).Top(6))
                    ),
                Holder("GO")
                    .Holding(
                        Words("Text_Count", new Util_Localization("KEY_BATTLE_SPEED_COUNT"), Fonts.Amount.Sized(24))
                            .Fill(6, 44, 6, 12)
                    )
            );

    /// <summary>While it shows, a tap on a unit asks to dismiss it.</summary>
    static Node DeleteMode(UI_Main hud) =>
        Holder("UI_Unit_Del")
            .Hidden()
            .Holding(
                Plate("Banner", Tone.Red.Card, 600, 110)
                    .Bottom(170)
                    .Holding(
                        Icon("IMG_Trash", Art.Trash, 70).Left(20, 3),
                        Words(LabelName, "KEY_UNIT_DEL_MODE", Fonts.Amount.Sized(30)).Fill(100, 8, 24, 14)
                    ),
                TextButton("Btn_Unit_Del_Cancle", "KEY_CANCEL", Tone.Slate, hud.Btn_Unit_Del_Cancle, 300, 96).Bottom(50)
            );

    static Node Burst(string name) => Node.Widget(name).With(Effects.Stars());
}
