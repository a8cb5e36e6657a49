namespace Musterfield.Scenes;

/// <summary>The price and rate of an offer of each grade, from grade 2 up.</summary>
static class OfferInfoLayout
{
    const int Rows = 14;
    const float RowWidth = 560;
    const float RowHeight = 50;
    const float CardSize = 46;
    const float OrbWidth = 78;

    /// <summary>Where the chance and the price end, left of the jewel that the price is paid in.</summary>
    const float TermsRight = 54;

    public static Node Build(UI_Unit_UnPack_Info info) =>
        Modal(info)
            .Holding(
                Popup("KEY_UNPACK_INFO_TITLE", info.Btn_Close, height: 1080)
                    .Holding(
                        Words("Text_Explain", "KEY_UNPACK_INFO_EXPLAIN", Fonts.Body).Size(560, 100).Top(90),
                        Heads().Size(RowWidth, 30).Top(198),
                        Column("IMG_List", gap: 5).Fill(40, 232, 40, 52).Holding(Enumerable.Range(0, Rows).Select(Row))
                    )
            );

    /// <summary>Over the rows: what the left names, and what the right asks.</summary>
    static Node Heads() =>
        Holder("Heads")
            .Holding(
                Words("Text_Unit", "KEY_UNPACK_INFO_UNIT", Fonts.Note.Sized(22).FromLeft).Fill(14, 0, 300, 0),
                Words("Text_Terms", "KEY_UNPACK_INFO_TERMS", Fonts.Note.Sized(22).FromRight).Fill(220, 0, TermsRight, 0)
            );

    // A row names its unit and grade as the rest of the game does, the grade on a gold plate and the face on a card
    // of its rarity; a unit not yet found shows only its shadow, as in the collection.
    static Node Row(int index)
    {
        int grade = index + 1;
        var face = UnitPictures.Face(UNIT_TYPE.UNIT_MELEE, grade);
        var rarity = UnitCards.ToneOf(grade);
        return Plate($"Row_{index:00}", Plates.Well, RowWidth, RowHeight)
            .Holding(
                Holder("On")
                    .Holding(
                        Plate("IMG_Card", rarity.Card, CardSize, CardSize)
                            .Left(6)
                            .Holding(Icon("IMG_Unit", face, CardSize - 4)),
                        Name(Unit_Code.Name_Key(UNIT_TYPE.UNIT_MELEE, grade), Fonts.Heading.Sized(22))
                    ),
                Holder("Off")
                    .Hidden()
                    .Holding(
                        Plate("IMG_Card", Tone.Slate.Card, CardSize, CardSize)
                            .Left(6)
                            .Holding(
                                Icon("Silhouette", face, CardSize - 4).Tinted(Color.Black.WithAlpha(0.82f)),
                                Icon("IMG_Lock", Art.Lock, 26)
                            ),
                        Name("KEY_UNIT_UNKNOWN", Fonts.Heading.Sized(22).In(Palette.Faded))
                    ),
                Plate("Orb", Tone.Gold.SmallButton, OrbWidth, 38).Left(60, 1),
                Readout("Text_LV", Fonts.Amount.Sized(22)).Size(OrbWidth - 10, 30).Left(65, 3),
                Readout(LabelName, Fonts.Heading.Sized(24).FromRight).Fill(300, 4, TermsRight, 4),
                Icon("IMG_Jewel", Art.Jewel, 34).Right(12)
            );
    }

    static Node Name(string key, TextStyle style) => Words("Text_Name", key, style.FromLeft).Fill(150, 4, 270, 4);
}
