/*
 * Lists the units in two arrays of cells, one per type, where a cell's index is its grade. OnWake
 * gives each cell its unit code and widgets once; OnShown then reloads the discovery record and
 * refreshes tabs, levels and dots each time the page appears. A tap goes through Btn_Unit to the
 * level-up popup, which calls back into Refresh_Unit and Refresh_Unit_Upgrade after a purchase.
 * CHK_Unit_New is the shared test for discovery, used by this page and by the popup.
 */
namespace Musterfield.Game;

public enum UNIT_TAP
{
    MELEE,
    RANGE,
}

/// <summary>Every unit of the game on two tabs, with its level; a tap opens the level-up popup.</summary>
public sealed partial class UI_Unit_Info : UI_Page
{
    /// <summary>
    /// Multiplies the cell's own scale, so the popup's portrait is 15 percent larger than the one
    /// tapped.
    /// </summary>
    const float POPUP_PORTRAIT_SCALE = 1.15f;

    public UI_Unit_New m_UI_Unit_New = null!;
    public Popup_Unit_Upgrade m_Popup_UU = null!;
    public Stage? m_Stage;

    public Unit_Slot[] m_Unit_Slot_Melee = New_Slots();
    public Unit_Slot[] m_Unit_Slot_Range = New_Slots();
    public UNIT_TAP m_UNIT_TAP = UNIT_TAP.MELEE;

    Node m_GO_Popup => Node.Find("Frame/Popup");

    Node m_GO_List_Melee => m_GO_Popup.Find("Panel_Melee");

    Node m_GO_List_Range => m_GO_Popup.Find("Panel_Range");

    Node m_GO_Tab => m_GO_Popup.Find("TabGroup/Tab");

    Node m_GO_Select_Melee => m_GO_Tab.Find("Btn_Melee/IMG_Select");

    Node m_GO_Select_Range => m_GO_Tab.Find("Btn_Range/IMG_Select");

    Node m_GO_Red_Dot_Melee => m_GO_Tab.Find("Btn_Melee/IMG_Alarm");

    Node m_GO_Red_Dot_Range => m_GO_Tab.Find("Btn_Range/IMG_Alarm");

    public void Open_UI_Unit_Info()
    {
        Node.Show();
        m_UI_Popup_Top?.Open_UI_Popup_Top(this, null, null);
    }

    public override void Back_Key()
    {
        // An open popup gets the key first, so one press closes one layer.
        if (m_Popup_UU.Is_Open())
            m_Popup_UU.Back_Key();
        else
            m_UI_Popup_Top?.Btn_Close();
    }

    public override void Btn_Close()
    {
        base.Btn_Close();
        // Levels may have been bought here, so the stage, if there is one, is told on the way out.
        m_Stage?.Cacul_Unit_Update_Ability();
    }

    public void Btn_Tab(int Tab)
    {
        Sound.Click();
        m_UNIT_TAP = (UNIT_TAP)Tab;
        Set_Tab();
    }

    public void Btn_Unit(int Unit_ID)
    {
        Sound.Click();
        // Searches both types by the whole code, because the same grade exists once in each.
        var slot = Array.Find([.. m_Unit_Slot_Melee, .. m_Unit_Slot_Range], cell => cell.m_Unit_ID == Unit_ID);
        if (slot == null)
        {
            // With no matching cell there is no place to copy, so the portrait gets no size and a
            // scale of 0; the rest of the popup still opens.
            m_Popup_UU.Open_Popup_Unit_Upgrade(Unit_ID, 0, 0, 0, 0, 0);
            return;
        }
        var box = slot.m_RT.Box;
        m_Popup_UU.Open_Popup_Unit_Upgrade(
            Unit_ID,
            box.Position.X,
            box.Position.Y,
            box.Extent.X,
            box.Extent.Y,
            slot.m_RT.LocalScale.X * POPUP_PORTRAIT_SCALE
        );
    }

    /// <param name="Unit_ID">The grade.</param>
    public void Refresh_Unit(UNIT_TYPE UT, int Unit_ID)
    {
        // The grade is used directly as the index. The stored level counts from 0, so level 0 is
        // shown as 1.
        Slots(UT)[Unit_ID].m_TMP_Lv.Number = Game_Data.I.Get_Unit_Lv(UT, Unit_ID) + 1;
        Refresh_Red_Dot();
    }

    public void Refresh_Unit_Upgrade() => Bar.Refresh_Top_All();

    /// <summary>
    /// True when the unit has been discovered, despite the name. The grade must be a valid index
    /// into the flags.
    /// </summary>
    public bool CHK_Unit_New(UNIT_TYPE UT, int Unit_ID) => m_UI_Unit_New.Get_Unit_New().Flags(UT)[Unit_ID];

    protected override void OnWake()
    {
        // Cells are matched to the panel's children by order, so each Main_List needs at least
        // GRADE_TOTAL children, sorted by grade.
        for (int grade = 0; grade < Unit_Code.GRADE_TOTAL; grade++)
        {
            Bind(m_Unit_Slot_Melee[grade], m_GO_List_Melee, UNIT_TYPE.UNIT_MELEE, grade);
            Bind(m_Unit_Slot_Range[grade], m_GO_List_Range, UNIT_TYPE.UNIT_RANGE, grade);
        }
    }

    protected override void OnShown()
    {
        // Must come first: it drops the record in memory and reads it again, and the cells and
        // dots below depend on it.
        m_UI_Unit_New.Load_Unit_New();
        Set_Tab();
        Refresh_Slots();
        Refresh_Unit_Upgrade();
        Refresh_Red_Dot();
    }

    protected override void OnFirstFrame()
    {
        // The lists run from their place below the tabs to the bottom of the frame.
        foreach (var panel in (ReadOnlySpan<Node>)[m_GO_List_Melee, m_GO_List_Range])
            panel.Box.Extent = new Vector2(0, m_GO_List_Melee.Box.Position.Y + m_GO_Popup.Box.Size.Y);
    }

    protected override void OnFrame()
    {
        // The null test comes first, so without a lobby the key is not taken here.
        if (m_UI_Lobby == null || !Input.Take(Key.Back))
            return;
        if (m_Popup_UU.Is_Open())
            m_Popup_UU.Back_Key();
        else
            m_UI_Lobby.Back_Lobby();
    }

    Unit_Slot[] Slots(UNIT_TYPE UT) => UT == UNIT_TYPE.UNIT_RANGE ? m_Unit_Slot_Range : m_Unit_Slot_Melee;

    /// <summary>
    /// Each cell is a new object; its widgets stay null until OnWake binds them.
    /// </summary>
    static Unit_Slot[] New_Slots() => [.. Enumerable.Range(0, Unit_Code.GRADE_TOTAL).Select(_ => new Unit_Slot())];

    static void Bind(Unit_Slot slot, Node panel, UNIT_TYPE UT, int grade)
    {
        // Set before anything reads the cell's Type or Grade, as both are worked out from it.
        slot.m_Unit_ID = Unit_Code.Encode(UT, grade);
        slot.Bind(panel.Find("Main_List").Children[grade]);
        slot.m_RT.Get<Picture>().Sprite = Game_Setting.Portrait(UT, grade);
    }

    void Set_Tab()
    {
        // Btn_Tab casts any number to the enum, so a value outside the two tabs leaves the panels
        // as they are.
        if (m_UNIT_TAP is not (UNIT_TAP.MELEE or UNIT_TAP.RANGE))
            return;
        bool melee = m_UNIT_TAP == UNIT_TAP.MELEE;
        // Panel and selection mark switch together, so exactly one tab looks active.
        m_GO_List_Melee.Shown = m_GO_Select_Melee.Shown = melee;
        m_GO_List_Range.Shown = m_GO_Select_Range.Shown = !melee;
    }

    void Refresh_Slots()
    {
        foreach (var slot in (Unit_Slot[])[.. m_Unit_Slot_Melee, .. m_Unit_Slot_Range])
        {
            // Written for undiscovered units too, though their label sits under the On node, which
            // is then hidden.
            slot.m_TMP_Lv.Number = Game_Data.I.Get_Unit_Lv(slot.Type, slot.Grade) + 1;
            bool known = CHK_Unit_New(slot.Type, slot.Grade);
            slot.m_GO_On.Shown = known;
            slot.m_GO_Off.Shown = !known;
        }
    }

    void Refresh_Red_Dot()
    {
        // The tab's dot lights when at least one discovered unit of its type can be upgraded.
        m_GO_Red_Dot_Melee.Shown = Refresh_Red_Dot(m_Unit_Slot_Melee);
        m_GO_Red_Dot_Range.Shown = Refresh_Red_Dot(m_Unit_Slot_Range);
    }

    /// <summary>Undiscovered cells keep their dot as it was, and do not count.</summary>
    bool Refresh_Red_Dot(Unit_Slot[] slots)
    {
        bool any = false;
        foreach (var slot in slots)
        {
            // The cell's dot lies under its On node, which is hidden for an undiscovered unit, so
            // a stale value does not show.
            if (!CHK_Unit_New(slot.Type, slot.Grade))
                continue;
            slot.m_GO_Alarm.Shown = Game_Data.I.CHK_Unit_Upgrade(slot.Type, slot.Grade);
            any |= slot.m_GO_Alarm.Shown;
        }
        return any;
    }
}
