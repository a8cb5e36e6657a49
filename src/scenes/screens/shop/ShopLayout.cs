/*
 * Builds the shop page and the popup that confirms an exchange for gold. Build hands the currency
 * pictures to the shop component, works out the space to keep below the list, and fills one
 * scrolling column with headings and cards. JewelPack, GoldOffer, Package, ScrollBox and
 * TenScrolls make the cards and tie their buttons to the shop's handlers. For packs and offers one
 * index picks the art and is also passed to the handler. Price and Tag make the plates for costs
 * and amounts that several cards share.
 */
namespace Musterfield.Scenes;

/// <summary>The shop: one long list of jewel packs, gold offers, the stage package and the unit scrolls.</summary>
static class ShopLayout
{
    /// <summary>
    /// Strips, spacers and the wide plates take this width. Three cards of 214 with two gaps of 14
    /// need 670, and two scroll boxes of 338 with one gap need exactly 690, so wider cards or gaps
    /// would no longer fit.
    /// </summary>
    const float ListWidth = 690;
    /// <summary>
    /// Used as the top margin of the list area, so the list starts this far below the upper edge.
    /// </summary>
    const float BarHeight = 118;
    /// <summary>
    /// Used as the bottom margin of the list area, but only for a shop that has a lobby.
    /// </summary>
    const float LobbyMenuHeight = 170;

    /// <summary>
    /// Indexed by pack number, 0 to 5. Build asks for those six in two strips of three, and a
    /// seventh pack without a seventh picture would fail with an index out of range.
    /// </summary>
    static readonly Sprite[] JewelArt = [Art.Jewels1, Art.Jewels2, Art.Jewels3, Art.Jewels4, Art.Jewels5, Art.Jewels6];
    /// <summary>
    /// GoldOffer picks from this by offer number and Exchange hands the whole array to its popup,
    /// so a change of order shows in both.
    /// </summary>
    static readonly Sprite[] GoldArt = [Art.Gold1, Art.Gold2, Art.Gold3];
    /// <summary>
    /// Runs parallel to GoldArt: offer 1 shows KEY_SHOP_GOLD_1 above Gold2. Both arrays need an
    /// entry for each of the three offers that Build asks for.
    /// </summary>
    static readonly string[] GoldTitles = ["KEY_SHOP_GOLD_0", "KEY_SHOP_GOLD_1", "KEY_SHOP_GOLD_2"];

    /// <summary>
    /// Besides returning the tree, this writes six sprite fields of the shop component. The content
    /// sits in a holder that starts hidden, so adding the tree to a scene does not yet show the
    /// shop.
    /// </summary>
    public static Node Build(UI_Shop shop)
    {
        (shop.m_SPR_Gold, shop.m_SPR_Jewel, shop.m_SPR_Fragment, shop.m_SPR_Crystal) = (
            Art.Gold,
            Art.Jewel,
            Art.Fragment,
            Art.Crystal
        );
        (shop.m_SPR_Stamp_Normal, shop.m_SPR_Stamp_Special) = (Art.StampNormal, Art.StampSpecial);
        // Read once, while the tree is built: with a lobby the list stops 170 above the lower
        // edge, without one it runs right down. The lobby must therefore be set before this call,
        // since setting it later does not move the list.
        float bottom = shop.m_UI_Lobby != null ? LobbyMenuHeight : 0;

        // The column shows its children in the order given here. Each strip repeats the height of
        // its cards, such as 300 for the jewel packs and 330 for the gold offers, so a card's
        // height has to be changed in both places. The second jewel strip goes on with packs 3, 4
        // and 5. The package needs no strip, because its plate already has the full width.
        return ScreenOf(shop, Order.Page)
            .Holding(
                Holder("All")
                    .Hidden()
                    .Holding(
                        PageGround(),
                        Holder("BG Shop")
                            .Fill(0, BarHeight, 0, bottom)
                            .Holding(
                                Scrolling(
                                    "Item_List",
                                    Column("Panel_Item", gap: 16)
                                        .AcrossTop(0)
                                        .Holding(
                                            Spacer(10),
                                            Heading("Title_Jewel", "KEY_SHOP_JEWEL", Tone.Violet),
                                            Strip("Slot_Jewel_0", 300, Range(0, 3).Select(i => JewelPack(shop, i))),
                                            Strip("Slot_Jewel_1", 300, Range(3, 3).Select(i => JewelPack(shop, i))),
                                            Heading("Title_Gold", "KEY_SHOP_GOLD", Tone.Gold),
                                            Strip("Slot_Gold_0", 330, Range(0, 3).Select(i => GoldOffer(shop, i))),
                                            Heading("Title_Package", "KEY_SHOP_PACKAGE", Tone.Green),
                                            Package(shop),
                                            Heading("Title_Scroll", "KEY_SHOP_SCROLL", Tone.Blue),
                                            Strip(
                                                "Slot_Unit_Box_0",
                                                440,
                                                [
                                                    ScrollBox(
                                                        "Box_0",
                                                        "KEY_SHOP_SCROLL_NORMAL",
                                                        Art.ScrollNormal,
                                                        Tone.Green,
                                                        shop.Btn_Random_Unit_Normal_One,
                                                        shop.Btn_Random_Unit_Normal_One_AD
                                                    ),
                                                    ScrollBox(
                                                        "Box_1",
                                                        "KEY_SHOP_SCROLL_SPECIAL",
                                                        Art.ScrollSpecial,
                                                        Tone.Violet,
                                                        shop.Btn_Random_Unit_Special_One,
                                                        shop.Btn_Random_Unit_Special_One_AD
                                                    ),
                                                ]
                                            ),
                                            Strip("Slot_Unit_Box_1", 250, [TenScrolls(shop)]),
                                            Spacer(24)
                                        )
                                )
                            )
                    )
            );
    }

    /// <summary>The popup that asks before jewels become gold.</summary>
    public static Node Exchange(UI_Shop_Gold exchange)
    {
        // Which offer is being asked about is not known while the tree is built. The icon
        // therefore starts as Gold3, and the component is given all three pictures.
        exchange.m_SPR_Gold_List = GoldArt;
        return Modal(exchange, Order.PopupOverPopup)
            .Holding(
                Popup(null, exchange.Btn_Close, height: 600)
                    .Holding(
                        Rays(360, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 110),
                        Icon("IMG_Gold", Art.Gold3, 230).At(0, 110).Bobbing(4),
                        Readout("Text_Gold", Fonts.Banner.Sized(60).In(Palette.Highlight)).Size(500, 84).At(0, -40),
                        Words("Text_Explain", "KEY_SHOP_GOLD_CONFIRM", Fonts.Body).Size(520, 60).At(0, -112),
                        Price(PlateButton("Btn_Buy", Tone.Gold, exchange.Btn_Buy, 300, 100).Bottom(58), Art.Jewel, 44)
                    )
            );
    }

    /// <summary>
    /// The second argument is a count and not an end, so Range(3, 3) gives 3, 4 and 5.
    /// </summary>
    static IEnumerable<int> Range(int start, int count) => Enumerable.Range(start, count);

    /// <summary>
    /// An empty widget that only takes up room in the column. Its height comes on top of the
    /// column's gap, so the spacer of 10 puts the first heading 26 below the top.
    /// </summary>
    static Node Spacer(float height) => Node.Widget("Space").Size(ListWidth, height);

    static Node Heading(string name, string key, Tone tone) =>
        Ribbon(name, key, 430, Plates.RibbonIn(tone)).Named(name);

    /// <summary>A row of cards across the list.</summary>
    static Node Strip(string name, float height, IEnumerable<Node> cards) =>
        Node.Widget(name).Size(ListWidth, height).With(new Stack(Axis.Across, 14)).Holding(cards);

    /// <summary>
    /// The index must have an entry in JewelArt. The amount stands 98 above the foot because the
    /// tag reaches up to 20 + 70 = 90, which leaves 8 between them. Every pack gets the tag with
    /// the free label, and no index is treated differently here.
    /// </summary>
    static Node JewelPack(UI_Shop shop, int i) =>
        PlateButton($"Pack_{i}", Tone.Cream, () => shop.Btn_Shop_Jewel(i), 214, 300)
            .Holding(
                Icon("IMG_Jewel", JewelArt[i], 150).Top(22),
                Readout("AmountText", Fonts.Amount.Sized(34)).Size(190, 46).Bottom(98),
                Tag("Tag_Free", Tone.Green, Words(LabelName, "KEY_FREE", Fonts.Action.Sized(28)).Fill(10, 4, 10, 12))
            );

    /// <summary>
    /// The price is a child of the card and not of the tag, although it is drawn over it: the tag
    /// covers 20 to 90 above the foot and the price 34 to 78. Moving the tag therefore means moving
    /// the price too. The sideways offset of 22 makes room for the jewel at the tag's left.
    /// </summary>
    static Node GoldOffer(UI_Shop shop, int i) =>
        PlateButton($"Offer_{i}", Tone.Cream, () => shop.Btn_Shop_Gold(i), 214, 330)
            .Holding(
                Words("Text_Explain", GoldTitles[i], Fonts.Heading.Sized(26)).Size(190, 40).Top(16),
                Icon("IMG_Gold", GoldArt[i], 140).Top(56),
                Readout("AmountText", Fonts.Amount.Sized(34).In(Palette.Highlight)).Size(190, 46).Bottom(98),
                Tag("Tag_Price", Tone.Gold, Icon("IMG_Jewel", Art.Jewel, 44).Left(12, 3)),
                Readout("Price", Fonts.Action.Sized(30)).Size(120, 44).Bottom(34, 22)
            );

    /// <summary>
    /// The offer and the sold out notice are two holders on one plate, and the notice starts
    /// hidden. The arrows belong to the plate itself, so hiding either holder leaves them in place.
    /// There is one set of nodes for the package, and its button passes 0 whichever way the arrows
    /// were used. The four items fit their row of 580: four times 132 and three gaps of 14 make
    /// 570.
    /// </summary>
    static Node Package(UI_Shop shop) =>
        Plate("Slot_Package", Tone.Slate.Card, ListWidth, 420)
            .Holding(
                Holder("Package_List")
                    .Holding(
                        Holder("Package_0")
                            .Holding(
                                Words("Text_Title", "KEY_SHOP_PACKAGE_TITLE", Fonts.Title.Sized(38))
                                    .Size(440, 56)
                                    .Top(26),
                                Plate("AmountText", Tone.Blue.SmallButton, 96, 60)
                                    .TopLeft(26, 22)
                                    .Holding(Readout(LabelName, Fonts.Amount.Sized(28)).Fill(8, 4, 8, 12)),
                                Plate("Mark_Sale", Tone.Red.SmallButton, 130, 60)
                                    .TopRight(26, 22)
                                    .Turned(-6)
                                    .Holding(Readout(LabelName, Fonts.Amount.Sized(28)).Fill(8, 4, 8, 12)),
                                Row("itemList", gap: 14)
                                    .Size(580, 150)
                                    .At(0, 30)
                                    .Holding(Range(0, 4).Select(PackageItem))
                            ),
                        TextButton("Btn_Take", "KEY_FREE", Tone.Green, () => shop.Btn_Shop_Stage_Package(0), 300, 96)
                            .Bottom(34)
                    ),
                IconButton("Btn_Prev", Art.ArrowLeft, Tone.Blue, shop.Btn_Package_Stage_Prev, 64).Left(-10, 30),
                IconButton("Btn_Next", Art.ArrowRight, Tone.Blue, shop.Btn_Package_Stage_Next, 64).Right(-10, 30),
                Holder("Package_SoldOut")
                    .Hidden()
                    .Holding(
                        Icon("IMG_Check", Art.Check, 130).At(0, 80),
                        Words("Text_Sold_Out", "KEY_SHOP_SOLD_OUT", Fonts.Title.Sized(38)).Size(560, 56).At(0, -30),
                        Words(
                                "Text_Next",
                                new Util_Localization("KEY_SHOP_PACKAGE_NEXT"),
                                Fonts.Amount.Sized(28).In(Palette.Mist)
                            )
                            .Size(580, 80)
                            .At(0, -110)
                    )
            );

    /// <summary>
    /// The number only goes into the node's name, Item_0 to Item_3, which is what tells the four
    /// apart. Each starts with the gold picture and a count without text.
    /// </summary>
    static Node PackageItem(int j) =>
        Plate($"Item_{j}", Plates.DarkWell, 132, 150)
            .Holding(
                Icon("IMG_Icon", Art.Gold, 84).At(0, 2),
                Holder("textArea").Holding(Readout("Text_Count", Fonts.Amount.Sized(28)).Size(124, 40).Bottom(6))
            );

    /// <summary>
    /// The advert button covers 118 to 194 above the foot and the price button 24 to 108, so both
    /// can be seen together. The free time text covers 124 to 188, inside the advert button's
    /// space, so only one of those two can be read at a time. The two buttons keep the same node
    /// names in both boxes, and the box's name is needed to tell them apart.
    /// </summary>
    static Node ScrollBox(string name, string key, Sprite art, Tone tone, Action buy, Action advert) =>
        Plate(name, tone.Card, 338, 440)
            .Holding(
                Words("Text_Title", key, Fonts.Title.Sized(32)).Size(310, 48).Top(18),
                Rays(230, Color.White.WithAlpha(0.35f)).At(0, 80),
                Icon("IMG_Scroll", art, 170).At(0, 80).Bobbing(4),
                Readout("Text_Free_Time", Fonts.Amount.Sized(24).In(Palette.Mist))
                    .With(new Util_Localization4("KEY_SHOP_FREE_IN"))
                    .Size(300, 64)
                    .Bottom(124),
                Holder("Btn_List")
                    .Holding(
                        AdvertButton("Btn_AD", "KEY_FREE", advert, 280, 76).Bottom(118),
                        PriceButton(buy, 280, 84).Bottom(24)
                    )
            );

    /// <summary>
    /// This plate is called Box_0, like the first scroll box, and only the strip around it,
    /// Slot_Unit_Box_1, tells them apart in a search by name. The rays start at 40 and are 260
    /// wide, the book starts at 76 and is 190 wide, so their centres at 170 and 171 nearly meet.
    /// Changing one size means moving that picture as well.
    /// </summary>
    static Node TenScrolls(UI_Shop shop) =>
        Plate("Box_0", Tone.Violet.Card, ListWidth, 250)
            .Holding(
                Rays(260, Color.White.WithAlpha(0.35f)).Left(40, 6),
                Icon("IMG_Book", Art.Book, 190).Left(76, 6).Bobbing(4),
                Words("Text_Title", "KEY_SHOP_SCROLL_TEN", Fonts.Title.Sized(34)).Size(360, 52).TopRight(30, 34),
                Words("Text_Explain", "KEY_SHOP_SCROLL_TEN_EXPLAIN", Fonts.Amount.Sized(24).In(Palette.Mist))
                    .Size(360, 40)
                    .TopRight(30, 88),
                Holder("Btn_List").Holding(PriceButton(shop.Btn_Random_Unit_Special_Ten, 300, 84).BottomRight(60, 26))
            );

    /// <summary>A gold button that shows what it costs: jewels, or the stamps that pay instead.</summary>
    static Node PriceButton(Action buy, float width, float height) =>
        Price(PlateButton("Btn_Jewel", Tone.Gold, buy, width, height), Art.Jewel, height * 0.52f).Holding(RedDot());

    /// <summary>
    /// Adds the icon and the price to a button that the caller has already made and placed, then
    /// passes that button on, so more can be chained to it. The text follows the icon's size: a
    /// button 84 high gets an icon of about 43.7 and text of about 35.
    /// </summary>
    static Node Price(Node button, Sprite icon, float iconSize) =>
        button.Holding(
            Row("GO", gap: 10)
                .Fill(14, 4, 14, 14)
                .Holding(
                    Icon("IMG_Jewel", icon, iconSize),
                    Readout("Text_Price", Fonts.Action.Sized(iconSize * 0.8f)).Size(140, iconSize)
                )
        );

    /// <summary>What a card hands over, on a plate at its foot.</summary>
    static Node Tag(string name, Tone tone, Node content) =>
        Plate(name, tone.SmallButton, 184, 70).Bottom(20).Holding(content);
}
