/*
 * Shows one grade's melee and range ability levels in a popup and steps between grades with two
 * arrows. OnWake loads the save and binds the slots, and must have run before the popup opens.
 * Opening and both arrows go through Set_Unit, which picks the grade's record, redraws texts and
 * portrait, and refills the slots of both panels. Set_Tab therefore only has to choose which panel
 * is visible. UI_Main's node is hidden while the popup is open, and Close shows it again.
 */
namespace Musterfield.Game;

/// <summary>The ability levels of one grade, with arrows to the grades beside it. Nothing in the game opens it yet.</summary>
public sealed partial class UI_Unit : UI_Popup
{
    public UI_Main m_UI_Main = null!;
    public UI_Property m_UI_Property = null!;
    public string m_File_Name = Unit_Ability_Data.FILE;
    public Unit_Ability_Data m_UAD = new();
    public int m_LV_Max = Ability_Data.LV_MAX;
    public Unit_Ability m_UA_Current = new();
    public int m_Unit_Grade;
    public ABILITY_TAP m_ABILITY_TAP = ABILITY_TAP.MELEE;
    public Unit_Ability_Slot[] m_Ability_Slot_Melee = [];
    public Unit_Ability_Slot[] m_Ability_Slot_Range = [];

    Node m_GO_All => Node.Find("All");

    Node m_GO_Popup => m_GO_All.Find("Popup");

    Label m_TMP_LV => m_GO_Popup.Find<Label>("Text_LV");

    Util_Localization m_TMP_Name => m_GO_Popup.Find<Util_Localization>("Text_Name");

    Label m_TMP_Explain => m_GO_Popup.Find<Label>("Text_Explain");

    Picture m_IMG => m_GO_Popup.Find<Picture>("IMG_Unit");

    Node m_GO_List_Melee => m_GO_Popup.Find("Panel_Melee");

    Node m_GO_List_Range => m_GO_Popup.Find("Panel_Range");

    Node m_GO_Btn_Left => m_GO_Popup.Find("Btn_Left");

    Node m_GO_Btn_Right => m_GO_Popup.Find("Btn_Right");

    protected override Node Panel => m_GO_All;

    /// <summary>The portrait follows the tab that was open before, until the grade next changes.</summary>
    public void Open_Unit_UI_Ability(ABILITY_TAP AT, int Unit_Grade)
    {
        Set_Unit(Unit_Grade);
        m_GO_All.Show();
        m_UI_Property.Set_UI(UI_TYPE.UI_ABILITY);
        m_UI_Property.Refresh_Property();
        m_ABILITY_TAP = AT;
        Set_Tab();
        m_UI_Main.Node.Hide();
    }

    public void Btn_Left()
    {
        Sound.Click();
        if (m_Unit_Grade > 0)
            Set_Unit(m_Unit_Grade - 1);
    }

    public void Btn_Right()
    {
        Sound.Click();
        // Grades count from zero, so the last one is GRADE_TOTAL - 1; there the press only clicks.
        if (m_Unit_Grade < Unit_Code.GRADE_TOTAL - 1)
            Set_Unit(m_Unit_Grade + 1);
    }

    public void Btn_Upgrade_Melee(int Type) => Sound.Click();

    public void Btn_Upgrade_Range(int Type) => Sound.Click();

    public override void Close()
    {
        base.Close();
        m_UI_Main.Node.Show();
    }

    public void Save_Unit_Ability() => Saves.Save(m_File_Name, m_UAD);

    /// <summary>
    /// Replaces m_UAD as a whole, while m_UA_Current keeps the record picked earlier until Set_Unit
    /// runs again.
    /// </summary>
    public void Load_Unit_Ability() => m_UAD = Saves.Load_Mended(m_File_Name, Unit_Ability_Data.First_Start, Log);

    /// <summary>
    /// Grade is the zero-based index into UA and is not checked here; one outside the list throws.
    /// </summary>
    public Unit_Ability Get_Ability_Data(int Grade) => m_UAD.UA[Grade];

    public bool CHK_Buy_Melee(int Type, int Reduce) => false;

    public bool CHK_Buy_Range(int Type, int Reduce) => false;

    protected override void OnWake()
    {
        Load_Unit_Ability();
        m_Ability_Slot_Melee = Ability_Slot.Bind_List<Unit_Ability_Slot>(m_GO_List_Melee);
        m_Ability_Slot_Range = Ability_Slot.Bind_List<Unit_Ability_Slot>(m_GO_List_Range);
    }

    void Set_Tab()
    {
        // Any other tab value leaves both panels as they were.
        if (m_ABILITY_TAP is not (ABILITY_TAP.MELEE or ABILITY_TAP.RANGE))
            return;
        m_GO_List_Melee.Shown = m_ABILITY_TAP == ABILITY_TAP.MELEE;
        m_GO_List_Range.Shown = m_ABILITY_TAP == ABILITY_TAP.RANGE;
    }

    /// <summary>
    /// Grade must be a valid index into UA, since it is stored and used without a check; the arrows
    /// test the range before they call.
    /// </summary>
    void Set_Unit(int Grade)
    {
        m_Unit_Grade = Grade;
        m_UA_Current = m_UAD.UA[Grade];
        m_TMP_LV.Text = $"Lv.{Grade + 1}";
        // Only the RANGE tab gives the ranged portrait and name; every other value falls back to
        // melee.
        var type = m_ABILITY_TAP == ABILITY_TAP.RANGE ? UNIT_TYPE.UNIT_RANGE : UNIT_TYPE.UNIT_MELEE;
        m_IMG.Sprite = Game_Setting.Portrait(type, Grade);
        m_TMP_Name.Set_Key(Unit_Code.Name_Key(type, Grade));
        // Comes after the sprite is set, because the size is taken from the sprite the picture
        // holds.
        m_IMG.TakeSpriteSize();
        m_GO_Btn_Left.Shown = Grade != 0;
        m_GO_Btn_Right.Shown = Grade != Unit_Code.GRADE_TOTAL - 1;
        Refresh_Unit_Ability();
    }

    void Refresh_Unit_Ability()
    {
        // Slots and levels are matched by position, so each panel needs at least TOTAL slots, in
        // the order of ABILITY_TYPE.
        for (int i = 0; i < (int)ABILITY_TYPE.TOTAL; i++)
        {
            m_Ability_Slot_Melee[i].Refresh(m_UA_Current.LV_Melee[i]);
            m_Ability_Slot_Range[i].Refresh(m_UA_Current.LV_Range[i]);
            Log.Info($"===>> Ability {(ABILITY_TYPE)i} : {m_UA_Current.LV_Melee[i]} / {m_UA_Current.LV_Range[i]}");
        }
    }
}
