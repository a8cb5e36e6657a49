/*
 * Builds the unit collection: a framed page with a scrolling grid of cards for melee and one for
 * range, the level-up popup, and a shield over the top bar. Build creates the Popup_Unit_Upgrade,
 * stores it on the screen and hands it the shield and the bar's layer before LevelUpLayout builds
 * its nodes. Page picks the frame's height by whether there is a lobby, and the panels derive
 * theirs from it. A tapped card reports its encoded type and grade to the screen.
 */
namespace Musterfield.Scenes;

static class CollectionLayout
{
    // In the lobby the frame stands between the bar and the bottom menu; in the stage scene it has the height.
    const float FrameHeight = 1010;
    const float LobbyFrameHeight = 900;
    /// <summary>
    /// The tabs end 112 below the sheet's top (20 + 92), so the lists start 10 under them.
    /// </summary>
    const float ListTop = 122;

    /// <summary>Left and right, top, bottom: where the parchment lies in the frame.</summary>
    static readonly Vector3 SheetInset = new(22, 62, 38);
    /// <summary>
    /// The size of a grid cell, gaps included. Three columns take 600 of the sheet's 636, which is
    /// the frame's 680 less 22 on either side.
    /// </summary>
    static readonly Vector2 Pitch = new(200, 236);

    /// <summary>The page, its level-up popup, and the shield that keeps the raised bar from being used meanwhile.</summary>
    public static Node Build(UI_Unit_Info screen)
    {
        // The bar's own close button is dimmed under it, as it waits for the popup to close.
        var block = Holder("Top_Block")
            .OnLayer(LevelUpLayout.OverRaisedBar)
            .Hidden()
            .Blocking()
            .Holding(Plate("Dim_Close", Plates.WhitePanel, 80, 80).TopRight(12, 8).Tinted(Palette.Dim));
        // The shield is set up in a variable because the same node goes to two places: the popup,
        // as m_GO_Top_Block, and the returned tree.
        block.AcrossTop(140);
        // Copies references from the screen, so its lobby, main and bar have to be set before
        // Build is called. With no living bar m_Canvas_Top is null, a case its user has to allow
        // for.
        screen.m_Popup_UU = new Popup_Unit_Upgrade
        {
            m_UUI = screen,
            m_UI_Lobby = screen.m_UI_Lobby,
            m_UI_Main = screen.m_UI_Main,
            m_SPR_Fragment = Art.Fragment,
            m_SPR_Crystal = Art.Crystal,
            m_GO_Top_Block = block,
            m_Canvas_Top = screen.Bar.IsAlive ? screen.Bar.Node.TryGet<Layer>() : null,
        };
        // The popup's layout reads screen.m_Popup_UU, so the assignment above has to come first.
        return Holder("Units").Holding(Page(screen), LevelUpLayout.Build(screen.m_Popup_UU), block);
    }

    /// <summary>
    /// The sheet's height is the frame's less the top and bottom insets: 900 - 62 - 38 = 800 in the
    /// lobby, 910 without one. Both panels get this same number, so switching tabs keeps the
    /// window's size.
    /// </summary>
    static Node Page(UI_Unit_Info screen)
    {
        bool inLobby = screen.m_UI_Lobby != null;
        float height = inLobby ? LobbyFrameHeight : FrameHeight;
        return ScreenOf(screen, Order.Page)
            .Hidden()
            .Holding(
                PageGround(),
                Popup("KEY_UNIT_TITLE", null, height, width: 680)
                    .Named("Frame")
                    .At(0, inLobby ? 12 : -60)
                    .Holding(
                        // The sheet's inside, from which the lists hang and down to whose bottom they reach.
                        Holder("Popup")
                            .Fill(SheetInset.X, SheetInset.Y, SheetInset.X, SheetInset.Z)
                            .Holding(
                                Holder("TabGroup")
                                    .Holding(
                                        Row("Tab", gap: 16)
                                            .AcrossTop(92, gap: 20)
                                            .Holding(
                                                Tab("Btn_Melee", "KEY_UNIT_MELEE", Art.Sword, () => screen.Btn_Tab(0)),
                                                Tab("Btn_Range", "KEY_UNIT_RANGE", Art.Bow, () => screen.Btn_Tab(1))
                                            )
                                    ),
                                Panel(
                                    "Panel_Melee",
                                    screen,
                                    UNIT_TYPE.UNIT_MELEE,
                                    height - SheetInset.Y - SheetInset.Z
                                ),
                                Panel("Panel_Range", screen, UNIT_TYPE.UNIT_RANGE, height - SheetInset.Y - SheetInset.Z)
                            )
                    )
            );
    }

    /// <summary>
    /// The negative insets let the rim stand out 8 beyond the button at the sides and top, but only
    /// 2 at the bottom. Both tabs carry the rim unhidden, so marking one means hiding the other's.
    /// </summary>
    static Node Tab(string name, string key, Sprite icon, Action tapped) =>
        TextButton(name, key, Tone.Slate, tapped, 280, 84, icon)
            .Holding(Plate("IMG_Select", Plates.Rim, 0, 0).Fill(-8, -8, -8, -2).Tinted(Palette.Highlight), RedDot());

    /// <summary>A scrolling window on the fifteen cards of a type. The page stretches it down to the sheet's bottom.</summary>
    static Node Panel(string name, UI_Unit_Info screen, UNIT_TYPE type, float sheetHeight)
    {
        // This sequence is lazy and makes new nodes each time it is run through, so it should be
        // enumerated once only, by the grid.
        var cards = Enumerable.Range(0, Unit_Code.GRADE_TOTAL).Select(grade => Card(screen, type, grade));
        var list = Grid("Main_List", 3, Pitch, cards).Top(0);
        // The window is sheetHeight - 122 high and starts 122 down, so it ends at the sheet's
        // bottom: 678 for a sheet of 800. Five rows of cards need 1180, hence the scrolling. The
        // ScrollView and the tree have to hold the same list node, or the one moved would not be
        // the one seen.
        return Node.Widget(name)
            .AcrossTop(sheetHeight - ListTop, ListTop)
            .With(new Clip())
            .With(new ScrollView(list))
            .Holding(list);
    }

    /// <summary>
    /// Builds both faces of a card, "On" for a known unit and "Off" with a blackened portrait and a
    /// lock. Neither is hidden here, so whoever sets the card's state has to show one and hide the
    /// other.
    /// </summary>
    static Node Card(UI_Unit_Info screen, UNIT_TYPE type, int grade)
    {
        short code = Unit_Code.Encode(type, grade);
        // What is taken off the cell becomes the space between cards: 186 by 212 in a cell of 200
        // by 236.
        var size = Pitch - new Vector2(14, 24);
        return Plate($"Slot_{grade:00}", UnitCards.ToneOf(grade).Card, size.X, size.Y)
            .OnTap(() => screen.Btn_Unit(code), greysOut: false)
            .Holding(
                Holder("On")
                    .Holding(
                        Holder("IMG_Slot")
                            .Holding(Holder("characterPortrait").Holding(Icon("IMG_Icon", null, 168).At(0, 18))),
                        Name(Unit_Code.Name_Key(type, grade)),
                        UnitCards.RankBadge("UnitLV", "LVimg", "LVText (1)", 84, 46).TopLeft(10, -4),
                        RedDot()
                    ),
                Holder("Off")
                    .Holding(
                        Plate("Shade", Tone.Slate.Card).Fill(),
                        Icon("Silhouette", UnitPictures.Portrait(type, grade), 168)
                            .At(0, 18)
                            .Tinted(Color.Black.WithAlpha(0.82f)),
                        Icon("IMG_Lock", Art.Lock, 54).At(0, 10),
                        Words(LabelName, "KEY_UNIT_UNKNOWN", Fonts.Caption.Sized(24).In(Palette.Mist))
                            .Size(size.X - 16, 34)
                            .Bottom(12)
                    )
            );
    }

    /// <summary>
    /// Has the same size and place as the "Off" face's label, whose width is 186 - 16 = 170, so the
    /// text does not jump when a card changes face.
    /// </summary>
    static Node Name(string key) => Words(LabelName, key, Fonts.Caption.Sized(24)).Size(170, 34).Bottom(12);
}
