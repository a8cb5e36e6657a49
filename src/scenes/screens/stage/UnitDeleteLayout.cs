/*
 * Builds the popup that confirms a unit's dismissal and ties it to the UI_Unit_Del passed in. The
 * portrait's IMG_Icon is created without a picture, so the unit's face has to be set before the
 * popup makes sense.
 */
namespace Musterfield.Scenes;

/// <summary>The face of the unit to dismiss, and two answers.</summary>
static class UnitDeleteLayout
{
    /// <summary>
    /// Btn_Keep and the popup's close button both run Btn_Close, so Btn_Del is the only way to the
    /// dismissal. The trash icon's negative offsets let it overhang the slot's corner.
    /// </summary>
    public static Node Build(UI_Unit_Del delete) =>
        Modal(delete)
            .Holding(
                Popup("KEY_UNIT_DEL_TITLE", delete.Btn_Close, height: 600)
                    .Holding(
                        Plate("IMG_Slot", Tone.Red.Card, 200, 200)
                            .At(0, 110)
                            .Holding(
                                Node.Widget("characterPortrait").Fill(10).Holding(Icon("IMG_Icon", null, 170)),
                                Icon("IMG_Trash", Art.Trash, 64).BottomRight(-18, -14)
                            ),
                        Words("Text_Explain", "KEY_UNIT_DEL_EXPLAIN", Fonts.Body).Size(520, 80).At(0, -60),
                        Row("Btn_Group", gap: 20)
                            .AcrossBottom(100, gap: 58)
                            .Holding(
                                TextButton("Btn_Del", "KEY_UNIT_DEL", Tone.Red, delete.Btn_Del, width: 260),
                                TextButton("Btn_Keep", "KEY_UNIT_DEL_KEEP", Tone.Green, delete.Btn_Close, width: 260)
                            )
                    )
            );
}
