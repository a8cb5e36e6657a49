namespace Musterfield.Scenes;

/// <summary>The price and rate of an offer of each grade, from grade 2 up.</summary>
static class OfferInfoLayout
{
    const int Rows = 14;

    public static Node Build(UI_Unit_UnPack_Info info) =>
        Modal(info)
            .Holding(
                Popup("KEY_UNPACK_INFO_TITLE", info.Btn_Close, height: 1080)
                    .Holding(
                        Words("Text_Explain", "KEY_UNPACK_INFO_EXPLAIN", Fonts.Body).Size(540, 100).Top(92),
                        Column("IMG_List", gap: 6).Fill(50, 200, 50, 60).Holding(Enumerable.Range(0, Rows).Select(Row))
                    )
            );

    static Node Row(int index) =>
        Plate($"Row_{index:00}", Plates.Well, 540, 52)
            .Holding(
                Icon("IMG_Unit", UnitPictures.Face(UNIT_TYPE.UNIT_MELEE, index + 1), 48).Left(10),
                Icon("IMG_Jewel", Art.Jewel, 34).Right(12),
                Readout(LabelName, Fonts.Heading.Sized(26).FromLeft).Fill(70, 4, 52, 4)
            );
}
