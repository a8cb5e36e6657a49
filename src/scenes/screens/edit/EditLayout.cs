/*
 * Builds the node tree of the edit screen and wires its controls to UI_Edit by index. Build stacks
 * a title, a row of tabs, four panels and an exit button. The panels share one area and follow the
 * order of the tab names: values, unit levels, army, stages. Army is the largest panel and
 * combines mode buttons, one grid for each of two unit types and the slots of the formation.
 * Nothing is kept here between calls, so what is chosen or typed is UI_Edit's to track.
 */
namespace Musterfield.Scenes;

/// <summary>
/// The developer's edit screen. Its words are for the developer alone, so they stand in English.
/// </summary>
static class EditLayout
{
    /// <summary>
    /// Distance between neighbouring cells in both the unit grids and the slots. Cell draws its
    /// plate 10 smaller, so a 94 wide plate leaves a gap of 10.
    /// </summary>
    const float Pitch = 104;

    /// <summary>
    /// The position of a name is the number given to Set_Tab, so reordering the names changes what
    /// each tab opens.
    /// </summary>
    static readonly string[] TabNames = ["Progress", "Levels", "Army", "Stages"];
    /// <summary>
    /// The position of a name is the number given to Normal_Edit, and the name itself becomes part
    /// of the row's node name.
    /// </summary>
    static readonly string[] RowNames = ["Stage", "Gold", "Jewels", "Fragments", "Crystals"];

    /// <summary>
    /// The panel area is inset by 230 at the top, below tabs that end at 200, and by 170 at the
    /// bottom, above an exit button that reaches up to 146.
    /// </summary>
    public static Node Build(UI_Edit edit) =>
        ScreenOf(edit, Order.Page)
            .Holding(
                PageGround(),
                Readout("Title", Fonts.Title, "Edit").Top(40),
                Row("Tab_List", gap: 10)
                    .AcrossTop(80, gap: 120)
                    .Holding(TabNames.Select((name, i) => Tab(name, () => edit.Set_Tab(i)))),
                Holder("Panel_List")
                    .Fill(30, 230, 30, 170)
                    .Holding(
                        Column("Panel_Normal", gap: 14)
                            .Holding(RowNames.Select((name, i) => Field(name, () => edit.Normal_Edit(i)))),
                        Note("Panel_Unit_Lv", "Unit levels are set in the collection."),
                        Army(edit),
                        Note("Panel_Dungeon", "Stages are set on the first page.")
                    ),
                TextButton("Btn_Exit", "KEY_CLOSE", Tone.Red, edit.Btn_Exit, 260, 96).Bottom(50)
            );

    static Node Tab(string name, Action tapped) =>
        PlateButton($"Tab_{name}", Tone.Slate, tapped, 150, 76)
            .Holding(Readout(LabelName, Fonts.Amount.Sized(26), name).Fill(10, 6, 10, 14));

    /// <summary>
    /// The callback carries only the row's index and not the typed text.
    /// </summary>
    static Node Field(string name, Action changed) =>
        Plate($"Row_{name}", Plates.DarkWell, 640, 96)
            .Holding(
                Readout("Caption", Fonts.Heading.Sized(28).In(Palette.Mist).FromLeft, name).Size(200, 40).Left(20),
                EntryField("InputField (TMP)", 380, changed).Right(18)
            );

    /// <summary>
    /// Stands in the place of a tab that has nothing to edit here, so that four tabs still have
    /// four panels.
    /// </summary>
    static Node Note(string name, string text) =>
        Holder(name).Holding(Readout("Text", Fonts.Heading.In(Palette.Mist), text).Size(600, 60).Top(40));

    /// <summary>
    /// The buttons send 0, 1 and 3. The gap takes third place in the row, so each button's place
    /// among the children equals the number it sends.
    /// </summary>
    static Node Army(UI_Edit edit) =>
        Holder("Panel_My_Unit")
            .Holding(
                Row("Panel_Type", gap: 10)
                    .AcrossTop(70)
                    .Holding(
                        Mode("Fighters", () => edit.MyUnit_Tab(0)),
                        Mode("Shooters", () => edit.MyUnit_Tab(1)),
                        Node.Widget("Gap").Size(20, 70),
                        Mode("Remove", () => edit.MyUnit_Tab(3))
                    ),
                Holder("Panel_list")
                    .Holding(
                        Units("Panel_Unit_Melee", UNIT_TYPE.UNIT_MELEE, edit),
                        Units("Panel_Unit_Range", UNIT_TYPE.UNIT_RANGE, edit)
                    ),
                Slots(edit).Bottom(104),
                TextButton("Btn_Save", "KEY_OK", Tone.Green, edit.Btn_MyUnit_Save, 220, 80).Bottom(0)
            );

    static Node Mode(string name, Action tapped) =>
        PlateButton($"Mode_{name}", Tone.Blue, tapped, 190, 70)
            .Holding(Readout(LabelName, Fonts.Amount.Sized(26), name).Fill(10, 6, 10, 14));

    /// <summary>
    /// Both types' grids lie at the same spot. Each cell is named by its two-digit grade and sends
    /// the encoded type and grade; its highlight rim starts hidden and reaches 6 beyond the plate.
    /// </summary>
    static Node Units(string name, UNIT_TYPE type, UI_Edit edit) =>
        Grid(
                name,
                5,
                new Vector2(Pitch, Pitch),
                Enumerable
                    .Range(0, Unit_Code.GRADE_TOTAL)
                    .Select(grade =>
                        Cell(
                                $"Unit_{grade:00}",
                                UnitPictures.Face(type, grade),
                                () => edit.Btn_Unit_Select(Unit_Code.Encode(type, grade))
                            )
                            .Holding(Plate("IMG_On", Plates.Rim).Fill(-6).Tinted(Palette.Highlight).Hidden())
                    )
            )
            .Top(86);

    /// <summary>The army's slots in slot order, placed as the grid has them: the front row at the top.</summary>
    static Node Slots(UI_Edit edit) =>
        Node.Widget("Stage")
            .Size(5 * Pitch, 3 * Pitch)
            .Holding(
                Enumerable
                    .Range(0, Game_Info.SLOT_TOTAL)
                    .Select(slot =>
                        Cell($"Slot_{slot:00}", null, () => edit.Btn_Unit_Set(slot))
                            .At((slot % 5 - 2) * Pitch, (slot / 5 - 1) * Pitch)
                    )
            );

    /// <summary>
    /// The picture may be null: the army's slots start empty, while the unit grids pass a face.
    /// </summary>
    static Node Cell(string name, Sprite? picture, Action tapped) =>
        Plate(name, Tone.Cream.Card, Pitch - 10, Pitch - 10).OnTap(tapped).Holding(Icon("IMG", picture, Pitch - 22));
}
