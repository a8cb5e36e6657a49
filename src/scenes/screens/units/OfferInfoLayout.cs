namespace Musterfield.Scenes;

/// <summary>The price and rate of an offer of each grade, from grade 2 up.</summary>
static class OfferInfoLayout
{
    const int Rows = 14;
    const float FaceSize = 48;

    public static Node Build(UI_Unit_UnPack_Info info) =>
        Modal(info)
            .Holding(
                Popup("KEY_UNPACK_INFO_TITLE", info.Btn_Close, height: 1080)
                    .Holding(
                        Words("Text_Explain", "KEY_UNPACK_INFO_EXPLAIN", Fonts.Body).Size(540, 100).Top(92),
                        Column("IMG_List", gap: 6).Fill(50, 200, 50, 60).Holding(Enumerable.Range(0, Rows).Select(Row))
                    )
            );

    // A row names its unit and level as the rest of the game does; a unit not yet found shows only its shadow, as
    // in the collection.
    static Node Row(int index)
    {
        int grade = index + 1;
        var face = UnitPictures.Face(UNIT_TYPE.UNIT_MELEE, grade);
        return Plate($"Row_{index:00}", Plates.Well, 540, 52)
            .Holding(
                Holder("On")
                    .Holding(
                        Icon("IMG_Unit", face, FaceSize).Left(10),
                        Name(Unit_Code.Name_Key(UNIT_TYPE.UNIT_MELEE, grade), Fonts.Heading.Sized(22))
                    ),
                Holder("Off")
                    .Hidden()
                    .Holding(
                        Icon("Silhouette", face, FaceSize).Left(10).Tinted(Color.Black.WithAlpha(0.82f)),
                        Icon("IMG_Lock", Art.Lock, 28).Left(20),
                        Name("KEY_UNIT_UNKNOWN", Fonts.Heading.Sized(22).In(Palette.Faded))
                    ),
                Readout("Text_LV", Fonts.Heading.Sized(24).FromLeft, "Lv.2").Fill(66, 4, 404, 4),
                Icon("IMG_Jewel", Art.Jewel, 34).Right(12),
                Readout(LabelName, Fonts.Heading.Sized(26).FromRight).Fill(330, 4, 52, 4)
            );
    }

    static Node Name(string key, TextStyle style) => Words("Text_Name", key, style.FromLeft).Fill(140, 4, 214, 4);
}
