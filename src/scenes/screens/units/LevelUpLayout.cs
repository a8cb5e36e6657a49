/*
 * Builds the level-up popup for a Popup_Unit_Upgrade: the unit's face and rank at the top, its
 * name, two stat lines, and an upgrade button with the price. Close and upgrade taps go to that
 * component. Faces, numbers and name are left blank or at a placeholder here, so the popup has to
 * be filled before it is shown.
 */
namespace Musterfield.Scenes;

static class LevelUpLayout
{
    /// <summary>Above the currency bar, which the popup raises over itself.</summary>
    public const int OverRaisedBar = 33;

    /// <summary>
    /// The -18 on characterPortrait answers the 18 by which CollectionLayout.Card raises its icon,
    /// and both icons measure 168; change them together or the face will sit off centre.
    /// StatusGroup's 212 is exactly two stat lines of 98 and a gap of 16, so a third line needs
    /// more height.
    /// </summary>
    public static Node Build(Popup_Unit_Upgrade popup) =>
        Modal(popup, Order.LevelUp)
            .Holding(
                Popup("KEY_LEVEL_UP_TITLE", popup.Btn_Close, height: 900)
                    .At(0, -40)
                    .Holding(
                        Holder("BGstatus")
                            .Holding(
                                Rays(420, Tone.Gold.Face.WithAlpha(0.35f)).At(0, 232),
                                // The face comes at the tapped card's size and place in its cell, which the frame's holder offsets.
                                Plate("IMG_Slot", Plates.Well, 224, 224)
                                    .At(0, 232)
                                    .Holding(
                                        Holder("characterPortrait").At(0, -18).Holding(Icon("IMG_Icon", null, 168))
                                    ),
                                Icon("IMG_Effect", Art.FxGlow, 340).At(0, 232).Hidden(),
                                Level().At(-150, 330),
                                Plate("Title", Tone.Slate.Button, 440, 86)
                                    .At(0, 58)
                                    .Holding(
                                        Words(LabelName, new Util_Localization(""), Fonts.Title.Sized(40))
                                            .Fill(20, 8, 20, 18)
                                    ),
                                Column("StatusGroup", gap: 16)
                                    .Size(540, 212)
                                    .At(0, -106)
                                    .Holding(
                                        Stat("HP", "KEY_UNIT_HP", Art.Heart),
                                        Stat("Attack", "KEY_UNIT_ATTACK", Art.Sword)
                                    ),
                                UpgradeButton(popup).Bottom(58)
                            )
                    )
            );

    /// <summary>The rank badge of the cards, with the word for it, as the popup is where a rank is raised.</summary>
    static Node Level() => UnitCards.RankBadge("Level", "TextArea", LabelName, 210, 60, "KEY_UNIT_RANK");

    /// <summary>
    /// The names inside are the same for both lines, so a lookup has to start from "HP" or
    /// "Attack". The base number is set from the left and the gain from the right, as their boxes
    /// share the strip from 330 to 350.
    /// </summary>
    static Node Stat(string name, string key, Sprite icon) =>
        Plate(name, Plates.Well, 540, 98)
            .Holding(
                Icon("IMG_Icon", icon, 64).Left(16),
                Words("Caption", key, Fonts.Note.FromLeft).Size(200, 30).TopLeft(94, 10),
                Holder("TextArea")
                    .Holding(
                        Readout("BaseNumber", Fonts.Heading.FromLeft).Fill(94, 38, 190, 8),
                        Readout("BaseUpGrade", Fonts.Heading.Sized(28).In(Color.Hex(0x2E9A3A)).FromRight)
                            .Fill(330, 38, 18, 8)
                    )
            );

    /// <summary>
    /// The button's 124 is split in two: the word lies from 10 to 62 and the price row from 58 to
    /// 106. The price reads "x0" until a real one is set.
    /// </summary>
    static Node UpgradeButton(Popup_Unit_Upgrade popup) =>
        PlateButton("LVupButton", Tone.Green, popup.Btn_Upgrade, 340, 124)
            .Holding(
                Words(LabelName, "KEY_UNIT_UPGRADE", Fonts.Action.Sized(34)).Fill(16, 10, 16, 62),
                Row("Price_Group", gap: 6)
                    .Fill(20, 58, 20, 18)
                    .Holding(Icon("IMG", Art.Fragment, 44), Readout("Text_Price", Fonts.Amount, "x0").Size(150, 44)),
                RedDot()
            );
}
