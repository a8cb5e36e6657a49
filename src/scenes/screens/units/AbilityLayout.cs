/*
 * Builds the two ability screens from shared parts. Each Build overload makes a popup with a melee
 * and a range list, and Page sets it on the common ground with the currency strip. List turns the
 * Abilities table into rows, and the row's position in that table is the number handed to the
 * upgrade action. Both lists lie in the same rectangle and neither is hidden here, so the choice
 * between them is left to the screen.
 */
namespace Musterfield.Scenes;

/// <summary>The two ability screens: the army's in the lobby, and one grade's in the stage scene.</summary>
static class AbilityLayout
{
    // Each ability has a colour of its own, and a price in one of the workshop's goods, which the strip above counts.
    static readonly (string Key, Sprite Icon, Tone Tone, Sprite Price)[] Abilities =
    [
        ("KEY_ABILITY_POWER", Art.Sword, Tone.Red, Art.Iron),
        ("KEY_ABILITY_SPEED", Art.Boot, Tone.Green, Art.Meat),
        ("KEY_ABILITY_HP", Art.Heart, Tone.Violet, Art.Meat),
        ("KEY_ABILITY_CRITICAL_POWER", Art.CriticalAttack, Tone.Gold, Art.Iron),
        ("KEY_ABILITY_CRITICAL_RATE", Art.CriticalAttackRate, Tone.Blue, Art.CrystalOre),
    ];

    /// <summary>
    /// The default height of a row, used by the army's screen; the single grade's screen passes 102
    /// instead.
    /// </summary>
    const float RowHeight = 124;
    const float RowGap = 12;
    /// <summary>
    /// Where the lists start below the popup's top. It enters both the popup's height and the
    /// lists' inset, so the two stay in agreement.
    /// </summary>
    const float ListTop = 188;

    /// <summary>
    /// The height comes to 188 + 620 + 48 + 56 = 912. After the insets of 188 and 40 the lists have
    /// 684 for rows that need 668. The 5 and the 4 in the sum are the rows and the gaps between
    /// them, and have to follow the length of Abilities.
    /// </summary>
    public static Node Build(UI_Ability screen)
    {
        screen.m_SPR_Btn_Enable = Tone.Gold.SmallButton;
        screen.m_SPR_Btn_Disable = Tone.Slate.SmallButton;
        return Page(
            screen,
            Order.Popup,
            out screen.m_UI_Property,
            // As tall as its five rows, so that none of the sheet lies empty.
            Popup("KEY_ABILITY_TITLE", screen.Btn_Close, height: ListTop + 5 * RowHeight + 4 * RowGap + 56)
                .At(0, -30)
                .Holding(
                    Row("Tab", gap: 16)
                        .AcrossTop(80, gap: 86)
                        .Holding(
                            Tab("Btn_Melee", "KEY_UNIT_MELEE", Art.Sword, () => screen.Btn_Tab(0)),
                            Tab("Btn_Range", "KEY_UNIT_RANGE", Art.Bow, () => screen.Btn_Tab(1))
                        ),
                    List("Panel_Melee", screen.Btn_Upgrade_Melee).Fill(40, ListTop, 40, 40),
                    List("Panel_Range", screen.Btn_Upgrade_Range).Fill(40, ListTop, 40, 40)
                )
        );
    }

    /// <summary>
    /// The portrait and name take the upper 440, which leaves 1060 - 440 - 40 = 580 for a list.
    /// Five rows of 102 with four gaps need 558, whereas the default height would need 668 and run
    /// over. The popup is built before Page runs, so m_UI_Property is not yet assigned by this call
    /// while the popup's nodes are made.
    /// </summary>
    public static Node Build(UI_Unit screen) =>
        Page(
            screen,
            Order.Page,
            out screen.m_UI_Property,
            Popup("KEY_ABILITY_TITLE", screen.Btn_Close, height: 1060)
                .At(0, -50)
                .Holding(
                    Rays(360, Tone.Gold.Face.WithAlpha(0.35f)).At(0, 330),
                    Icon("IMG_Unit", null, 240).At(0, 330),
                    Plate("LV", Tone.Gold.SmallButton, 130, 60).At(-170, 420),
                    Readout("Text_LV", Fonts.Amount).Size(114, 44).At(-170, 424),
                    Plate("Name", Tone.Slate.Button, 400, 80).At(0, 176),
                    Words("Text_Name", new Util_Localization(""), Fonts.Title.Sized(38)).Size(368, 56).At(0, 180),
                    Readout("Text_Explain", Fonts.Body).Size(500, 40).At(0, 120),
                    IconButton("Btn_Left", Art.ArrowLeft, Tone.Blue, screen.Btn_Left).At(-240, 330),
                    IconButton("Btn_Right", Art.ArrowRight, Tone.Blue, screen.Btn_Right).At(240, 330),
                    List("Panel_Melee", screen.Btn_Upgrade_Melee, 102).Fill(40, 440, 40, 40),
                    List("Panel_Range", screen.Btn_Upgrade_Range, 102).Fill(40, 440, 40, 40)
                )
        );

    /// <summary>
    /// What both screens stand on: a ground over the world and every screen under them, the currency strip over
    /// where the bar is, and their popup.
    /// </summary>
    static Node Page(Component screen, int order, out UI_Property property, Node popup) =>
        ScreenOf(screen, order)
            .Holding(Holder("All").Hidden().Holding([PageGround(), .. PropertyLayout.OverBar(out property), popup]));

    /// <summary>
    /// Both tabs start in the same slate tone, so neither is marked as chosen when the screen is
    /// built.
    /// </summary>
    static Node Tab(string name, string key, Sprite icon, Action tapped) =>
        TextButton(name, key, Tone.Slate, tapped, 280, 76, icon);

    /// <summary>
    /// Each row's closure keeps its own i, so the third row, KEY_ABILITY_HP, calls upgrade(2).
    /// Reordering Abilities would therefore make the buttons raise other abilities unless the
    /// handlers change too.
    /// </summary>
    static Node List(string name, Action<int> upgrade, float rowHeight = RowHeight) =>
        Holder(name)
            .Holding(
                Column("Main_List", gap: RowGap)
                    .Holding(Abilities.Select((ability, i) => Line($"Row_{i}", ability, () => upgrade(i), rowHeight)))
            );

    /// <summary>
    /// The row needs a height of at least 96: the name takes 14 + 34 from the top, the value 34 +
    /// 14 from the bottom. Two holders are called "IMG_BG", one in the row and one inside
    /// Btn_Upgrade, so a lookup by name has to go through the button to reach the price. The name
    /// ends at 358, short of the button's left edge at 376.
    /// </summary>
    static Node Line(
        string name,
        (string Key, Sprite Icon, Tone Tone, Sprite Price) ability,
        Action upgrade,
        float height
    ) =>
        Plate(name, Plates.Well, 560, height)
            .Holding(
                Plate("IMG_Badge", ability.Tone.Card, 84, 84).Left(10).Holding(Icon("IMG_Icon", ability.Icon, 66)),
                Holder("IMG_BG")
                    .Holding(
                        Words(LabelName, ability.Key, Fonts.Heading.Sized(26).FromLeft).Size(250, 34).TopLeft(108, 14),
                        Words("Text_LV", new Util_Localization("KEY_ABILITY_LV"), Fonts.Note.FromLeft)
                            .Size(110, 30)
                            .BottomLeft(108, 16),
                        Readout("Text_Ability", Fonts.Heading.Sized(26).In(Color.Hex(0x2E9A3A)).FromLeft)
                            .Size(130, 34)
                            .BottomLeft(220, 14)
                    ),
                PlateButton("Btn_Upgrade", Tone.Green, upgrade, 170, 76)
                    .Right(14)
                    .Holding(
                        Holder("IMG_BG")
                            .Holding(
                                Icon("IMG_Icon", Art.ArrowUp, 36).Left(10, 4),
                                Icon("IMG_Price", ability.Price, 44).Left(50, 4),
                                Readout("Text_Price", Fonts.Amount.Sized(28), "1").Fill(98, 6, 12, 14)
                            )
                    )
            );
}
