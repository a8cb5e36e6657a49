/*
 * Builds the bottom menu as three layers: a ground panel, the row of tab plates and the icons with
 * their captions. Build first fills the menu's sprite fields, then works out the widths of the
 * tabs and from them the middles of the icons, since the icons are not children of the tabs. The
 * selection is read while building, so it has to be set on the menu beforehand.
 */
namespace Musterfield.Scenes;

/// <summary>
/// The lobby's five tabs along the bottom. The icons lie apart from the row of tabs, so that the behaviour can
/// ease them up and down over it.
/// </summary>
static class MenuLayout
{
    const float Height = 170;
    const float TabHeight = 132;
    /// <summary>
    /// Puts a tab's middle 104 below the top of the row. With half its height, 66, that reaches
    /// 170, so the tab stands on the row's bottom edge.
    /// </summary>
    const float TabY = -104;
    const float IconSize = 82;
    static readonly Color LockedTint = new(0.42f, 0.44f, 0.58f);

    /// <summary>
    /// The order is the contract: a tab's index is sent to Btn_Main_Menu and compared with
    /// m_Main_Menu_Select and MENU_HOME.
    /// </summary>
    static readonly (Sprite Icon, string Key)[] Tabs =
    [
        (Art.Units, "KEY_MENU_UNITS"),
        (Art.MasterStone, "KEY_MENU_STONE"),
        (Art.Castle, "KEY_MENU_HOME"),
        (Art.Training, "KEY_MENU_TRAINING"),
        (Art.Shop, "KEY_MENU_SHOP"),
    ];

    public static Node Build(UI_Main_Menu menu)
    {
        // Index 0 is the plain plate and index 1 the selected one. The tabs below read this array,
        // so it must be filled first.
        menu.m_SPR_Main_Menu_BG = [Tone.Slate.Card, Tone.Gold.Card];
        // Both states of an icon use the same sprite, so the selection does not change the
        // picture.
        menu.m_Main_Menu_Icon_Type = [.. Tabs.Select(tab => new Main_Menu_Icon { m_SPR_Icon = [tab.Icon, tab.Icon] })];
        // The selected tab is 200 wide and the others 130, which makes 720 for five tabs with one
        // selected.
        float[] widths = [.. Tabs.Select((_, i) => i == menu.m_Main_Menu_Select ? 200f : 130f)];
        // Each middle is the widths to the left plus half its own, measured from the screen's
        // centre. With the third of five tabs selected on a screen 720 wide, the middles are -295,
        // -165, 0, 165 and 295.
        float[] middles = [.. widths.Select((width, i) => widths.Take(i).Sum() + width / 2 - Screen.Width / 2f)];

        return ScreenOf(menu, Order.Menu)
            .Holding(
                Holder("Panel")
                    .AcrossBottom(Height - 40)
                    .Holding(Plate("IMG_BG", Tone.Slate.Card).Fill(-12, 0, -12, -16))
                    .Blocking(),
                Row("UI_BG", gap: 0)
                    .AcrossBottom(Height)
                    .Holding(
                        Tabs.Select(
                            (tab, i) =>
                                Hung(
                                        Plate(
                                                $"Btn_Menu_{i}",
                                                menu.m_SPR_Main_Menu_BG[i == menu.m_Main_Menu_Select ? 1 : 0],
                                                widths[i],
                                                TabHeight
                                            )
                                            .OnTap(() => menu.Btn_Main_Menu(i)),
                                        0,
                                        TabY
                                    )
                                    .Holding(RedDot().TopRight(4, -10))
                        )
                    ),
                Holder("UI_Icon")
                    .AcrossBottom(Height)
                    .Holding(
                        Tabs.Select(
                            (tab, i) =>
                                Hung(Icon($"Icon_Menu_{i}", tab.Icon, IconSize), middles[i], TabY)
                                    .Tinted(i == UI_Main_Menu.MENU_HOME ? Color.White : LockedTint)
                                    .Holding(
                                        Words(LabelName, tab.Key, Fonts.Caption.Sized(24)).Size(150, 34).Bottom(-24)
                                    )
                        )
                    )
            );
    }

    /// <summary>Hangs a widget by its middle from a point below the top of its parent.</summary>
    static Node Hung(Node node, float x, float y)
    {
        // The anchor is the parent's top centre, so y is negative downwards and x counts from the
        // middle. Tabs pass 0 for x and icons pass their computed middle.
        var box = node.Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f));
        box.Position = new(x, y);
        return node;
    }
}
