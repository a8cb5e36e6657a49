namespace Musterfield.Scenes;

static class CollectionLayout
{
    const float FrameHeight = 1010;
    const float ListTop = 184;
    static readonly Vector2 Pitch = new(200, 236);

    /// <summary>The page, its level-up popup, and the shield that keeps the raised bar from being used meanwhile.</summary>
    public static Node Build(UI_Unit_Info screen)
    {
        var block = Holder("Top_Block").OnLayer(LevelUpLayout.OverRaisedBar).Hidden().Blocking();
        block.AcrossTop(140);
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
        return Holder("Units").Holding(Page(screen), LevelUpLayout.Build(screen.m_Popup_UU), block);
    }

    static Node Page(UI_Unit_Info screen) =>
        ScreenOf(screen, Order.Page)
            .Hidden()
            .Holding(
                PageGround(),
                Popup("KEY_UNIT_TITLE", null, FrameHeight, width: 680)
                    .At(0, -60)
                    .Holding(
                        Holder("TabGroup")
                            .Holding(
                                Row("Tab", gap: 16)
                                    .AcrossTop(92, gap: 82)
                                    .Holding(
                                        Tab("Btn_Melee", "KEY_UNIT_MELEE", Art.Sword, () => screen.Btn_Tab(0)),
                                        Tab("Btn_Range", "KEY_UNIT_RANGE", Art.Bow, () => screen.Btn_Tab(1))
                                    )
                            ),
                        Panel("Panel_Melee", screen, UNIT_TYPE.UNIT_MELEE),
                        Panel("Panel_Range", screen, UNIT_TYPE.UNIT_RANGE)
                    )
            );

    static Node Tab(string name, string key, Sprite icon, Action tapped) =>
        TextButton(name, key, Tone.Slate, tapped, 280, 84, icon)
            .Holding(Plate("IMG_Select", Plates.Rim, 0, 0).Fill(-8, -8, -8, -2).Tinted(Palette.Highlight), RedDot());

    /// <summary>A scrolling window on the fifteen cards of a type. The page stretches it down to the frame's bottom.</summary>
    static Node Panel(string name, UI_Unit_Info screen, UNIT_TYPE type)
    {
        var cards = Enumerable.Range(0, Unit_Code.GRADE_TOTAL).Select(grade => Card(screen, type, grade));
        var list = Grid("Main_List", 3, Pitch, cards).Top(0);
        return Node.Widget(name)
            .AcrossTop(FrameHeight - ListTop, ListTop)
            .With(new Clip())
            .With(new ScrollView(list))
            .Holding(list);
    }

    static Node Card(UI_Unit_Info screen, UNIT_TYPE type, int grade)
    {
        short code = Unit_Code.Encode(type, grade);
        var size = Pitch - new Vector2(14, 24);
        return Plate($"Slot_{grade:00}", UnitCards.ToneOf(grade).Card, size.X, size.Y)
            .OnTap(() => screen.Btn_Unit(code), greysOut: false)
            .Holding(
                Holder("On")
                    .Holding(
                        Holder("IMG_Slot")
                            .Holding(Holder("characterPortrait").Holding(Icon("IMG_Icon", null, 168).At(0, 18))),
                        Name(Unit_Code.Name_Key(type, grade)),
                        UnitCards.LevelBadge("UnitLV", "LVimg", "LVText (1)"),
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

    static Node Name(string key) => Words(LabelName, key, Fonts.Caption.Sized(24)).Size(170, 34).Bottom(12);
}
