/*
 * Lets progress be edited through a row of tabs, and writes it back to Game_Data. OnFirstFrame
 * finds the panels, fills the fields from the saved records and loads the army into m_MyUniy_List.
 * Normal_Edit checks and saves a single field at a time. On the army panel, MyUnit_Tab picks the
 * mode, Btn_Unit_Select the unit and Btn_Unit_Set the slot, all working on the local list until
 * Btn_MyUnit_Save copies it out. Nodes are found by name and child order, so the layout must match
 * the indices used here.
 */
using System.Globalization;

namespace Musterfield.Game;

/// <summary>
/// The values index the panels and tab labels, so their order must follow that of the child nodes.
/// </summary>
public enum TAB_TYPE
{
    TAB_NORMAL,
    TAB_UNIT_LV,
    TAB_MY_UNIT,
    TAB_DUNGEON,
    TAB_TOTAL,
}

/// <summary>
/// A developer's screen for setting progress by hand: the stage, the currencies and the army. Each field is saved as
/// it changes; the army when its button is pressed.
/// </summary>
public sealed partial class UI_Edit : Component
{
    /// <summary>
    /// These are positions among the children of Panel_Type, where 2 is not a mode that this class
    /// handles.
    /// </summary>
    const int MODE_MELEE = 0;
    const int MODE_RANGE = 1;
    const int MODE_DELETE = 3;

    static readonly Color SELECTED = new(0, 1, 0, 1);
    static readonly Color UNSELECTED = new(0.5f, 0.5f, 0.5f, 1);

    public TextField[] m_Normal_IF_List = [];
    public Node[] m_GO_Panel_List = [];
    public Label[] m_TMP_Tab_List = [];
    public Node m_TF_Panel = null!;
    public Node m_TF_Tab = null!;
    public Node[] m_TF_Panel_List = [];
    public bool m_bMyUnit_Del;
    public int m_MyUnit_Tab_Type;
    /// <summary>
    /// The unit that the next press on a slot places; the two fields below remember the last choice
    /// per list.
    /// </summary>
    public int m_MyUnit_Select_Curr;
    public int m_MyUnit_Select_Melee;
    /// <summary>
    /// Codes below RANGE_BASE are melee units, and those from it upwards are ranged.
    /// </summary>
    public int m_MyUnit_Select_Range = Unit_Code.RANGE_BASE;
    public int[] m_MyUniy_List = new int[Game_Info.SLOT_TOTAL];

    /// <summary>
    /// Usable only after OnFirstFrame has filled the panel list, as are the lookups below that
    /// build on it.
    /// </summary>
    Node m_GO_My_Unit => m_GO_Panel_List[(int)TAB_TYPE.TAB_MY_UNIT];

    Node m_GO_Type => m_GO_My_Unit.Find("Panel_Type");

    Node m_GO_Unit_Melee => m_GO_My_Unit.Find("Panel_list/Panel_Unit_Melee");

    Node m_GO_Unit_Range => m_GO_My_Unit.Find("Panel_list/Panel_Unit_Range");

    Node m_GO_Stage => m_GO_My_Unit.Find("Stage");

    protected override void OnFirstFrame()
    {
        m_TF_Panel = Node.Find("Panel_List");
        m_TF_Tab = Node.Find("Tab_List");
        // Both fields refer to the same array.
        m_TF_Panel_List = m_GO_Panel_List = [.. m_TF_Panel.Children];
        m_TMP_Tab_List = [.. m_TF_Tab.Children.Select(tab => tab.Children[0].Get<Label>())];
        Set_Tab((int)TAB_TYPE.TAB_NORMAL);

        var data = Game_Data.I;
        m_Normal_IF_List = [.. m_GO_Panel_List[0].Children.Select(row => row.Find<TextField>("InputField (TMP)"))];
        // The order matches the rows on the panel and the Type numbers of Normal_Edit. The stage
        // is shown counting from one, so a cleared index of 4 reads as 5.
        int[] values =
        [
            data.m_GI.Stage_Index_Clear + 1,
            data.m_GI.Gold,
            data.m_GI.Jewel,
            data.m_UU.Unit_Fragment,
            data.m_UU.Unit_Crystal,
        ];
        for (int i = 0; i < values.Length; i++)
            m_Normal_IF_List[i].Text = values[i].ToString(CultureInfo.InvariantCulture);

        // Slots are blanked first because MyUnit_Init draws only the occupied ones.
        for (int slot = 0; slot < m_MyUniy_List.Length; slot++)
            Show_Slot(slot, null);
        MyUnit_Tab(MODE_MELEE);
        Btn_Unit_Select(0);
        MyUnit_Init();
    }

    public void Set_Tab(int Tab_Type)
    {
        for (int i = 0; i < m_GO_Panel_List.Length; i++)
        {
            m_TMP_Tab_List[i].Color = i == Tab_Type ? SELECTED : UNSELECTED;
            m_GO_Panel_List[i].Shown = i == Tab_Type;
        }
    }

    /// <summary>
    /// A row whose text is not a whole number within 32 bits changes nothing, nor does a number that the next start
    /// would not read as it stands: a stage before the first or past the last, or an amount below nothing.
    /// </summary>
    public void Normal_Edit(int Type)
    {
        // The range check comes first, since Type indexes the field list. Only digits with an
        // optional leading sign parse, so "-5" gets through to the record's own check, while
        // "1,000" and " 5" are refused.
        if (
            Type is < 0 or > 4
            || !int.TryParse(
                m_Normal_IF_List[Type].Text,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out int v
            )
        )
            return;

        var data = Game_Data.I;
        // Typing 5 in the stage row sets both the selected and the cleared index to 4, undoing the
        // offset used for display.
        bool changed = Type switch
        {
            0 => Set(data.m_GI, info => info.Stage_Index_Select = info.Stage_Index_Clear = v - 1),
            1 => Set(data.m_GI, info => info.Gold = v),
            2 => Set(data.m_GI, info => info.Jewel = v),
            3 => Set(data.m_UU, upgrades => upgrades.Unit_Fragment = v),
            _ => Set(data.m_UU, upgrades => upgrades.Unit_Crystal = v),
        };
        if (!changed)
            return;
        // Rows 0 to 2 belong to the game record and the others to the unit upgrades, which are
        // saved separately.
        if (Type <= 2)
            data.Save_Game_Data();
        else
            data.Save_Unit_Upgrade();
    }

    /// <summary>Changes the record only when the reader would keep it so.</summary>
    static bool Set<T>(T record, Action<T> change)
        where T : class, IMended
    {
        // The record is asked about the same change that is then applied, so the test and the edit
        // cannot differ.
        if (!record.Keeps(change))
            return false;
        change(record);
        return true;
    }

    public void MyUnit_Tab(int Tab_Index)
    {
        m_MyUnit_Tab_Type = Tab_Index;
        var modes = m_GO_Type.Children;
        // The child at index 2 is passed over and keeps its colour.
        for (int i = 0; i < modes.Count; i++)
            if (i != 2)
                modes[i].Find<Label>("Text (TMP)").Color = i == Tab_Index ? SELECTED : UNSELECTED;
        // In delete mode both lists are hidden.
        m_GO_Unit_Melee.Shown = Tab_Index == MODE_MELEE;
        m_GO_Unit_Range.Shown = Tab_Index == MODE_RANGE;
        // Going back to a list selects the unit last chosen there, so the current unit always fits
        // the list in view. Delete mode leaves the selection alone.
        if (Tab_Index == MODE_RANGE)
            Btn_Unit_Select(m_MyUnit_Select_Range);
        else if (Tab_Index == MODE_MELEE)
            Btn_Unit_Select(m_MyUnit_Select_Melee);
        m_bMyUnit_Del = Tab_Index == MODE_DELETE;
    }

    public void Btn_Unit_Select(int Unit_ID)
    {
        Log.Info($"===>> 유닛 ID : {Unit_ID}");
        m_MyUnit_Select_Curr = Unit_ID;
        Node list;
        int index;
        // The cell index counts from the start of the unit's own list, so RANGE_BASE + 2 lights
        // cell 2 of the ranged list. Only that list's marks are redrawn, and the other keeps its
        // own.
        if (Unit_ID < Unit_Code.RANGE_BASE)
            (m_MyUnit_Select_Melee, list, index) = (Unit_ID, m_GO_Unit_Melee, Unit_ID);
        else
            (m_MyUnit_Select_Range, list, index) = (Unit_ID, m_GO_Unit_Range, Unit_ID - Unit_Code.RANGE_BASE);
        var cells = list.Children;
        for (int i = 0; i < cells.Count; i++)
            cells[i].Find("IMG_On").Shown = i == index;
    }

    public void MyUnit_Init()
    {
        for (int slot = 0; slot < m_MyUniy_List.Length; slot++)
        {
            m_MyUniy_List[slot] = Game_Data.I.Get_Uniy_List(slot);
            // A negative code means an empty slot, which is left as it is on screen.
            if (m_MyUniy_List[slot] >= 0)
                Show_Slot(slot, Cell_Picture(m_MyUniy_List[slot]));
        }
    }

    /// <summary>Changes the army in the editor only, until it is saved.</summary>
    public void Btn_Unit_Set(int Slot_Index)
    {
        Log.Info($"===>> 유닛 배치 : {m_MyUnit_Select_Curr}");
        // In delete mode the selected unit is ignored and the slot becomes empty.
        if (m_bMyUnit_Del)
        {
            Show_Slot(Slot_Index, null);
            m_MyUniy_List[Slot_Index] = Unit_Code.EMPTY;
        }
        else
        {
            Show_Slot(Slot_Index, Cell_Picture(m_MyUnit_Select_Curr));
            m_MyUniy_List[Slot_Index] = m_MyUnit_Select_Curr;
        }
    }

    public void Btn_MyUnit_Save()
    {
        // The codes are stored as 16-bit numbers, hence the cast. The slots are copied first and
        // saved together once.
        for (int slot = 0; slot < m_MyUniy_List.Length; slot++)
            Game_Data.I.Set_Uniy_List(slot, (short)m_MyUniy_List[slot]);
        Game_Data.I.Save_Game_Data();
    }

    /// <summary>
    /// Leaves without saving the army, so changes to it since the last save are not kept.
    /// </summary>
    public void Btn_Exit() => Scenes.Load(Scene_Name.LOBBY);

    /// <summary>An empty slot shows no picture rather than a blank one.</summary>
    void Show_Slot(int slot, Sprite? picture)
    {
        // The children of Stage stand in slot order.
        var image = m_GO_Stage.Children[slot].Find<Picture>("IMG");
        image.Sprite = picture;
        image.Visible = picture != null;
    }

    /// <summary>
    /// Borrows the sprite from the unit's cell in the selection list, so that list needs a cell for
    /// the unit's grade.
    /// </summary>
    Sprite? Cell_Picture(int code) =>
        (code < Unit_Code.RANGE_BASE ? m_GO_Unit_Melee : m_GO_Unit_Range)
            .Children[Unit_Code.Grade(code)]
            .Find<Picture>("IMG")
            .Sprite;
}
