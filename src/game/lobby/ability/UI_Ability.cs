/*
 * Loads the army's levels and binds the rows on waking, then shows them each time the screen is
 * opened. Opening hides the lobby and closing brings it back. The chosen tab decides which of two
 * lists is visible, but both are refreshed together, so changing tabs needs no new figures.
 */
namespace Musterfield.Game;

/// <summary>
/// The lobby's ability screen: five abilities of each type, with their levels. The levels are kept in their own
/// file, and nothing yet raises them or reads them.
/// </summary>
public sealed partial class UI_Ability : UI_Popup
{
    public UI_Property m_UI_Property = null!;
    public UI_Lobby m_UI_Lobby = null!;
    public Sprite? m_SPR_Btn_Enable;
    public Sprite? m_SPR_Btn_Disable;
    public int m_LV_Max = Ability_Data.LV_MAX;
    public string m_File_Name = Ability_Data.FILE;
    /// <summary>
    /// Replaced by the loaded record on waking; until then its levels are 0.
    /// </summary>
    public Ability_Data m_AD = new();
    public ABILITY_TAP m_ABILITY_TAP = ABILITY_TAP.MELEE;
    public Ability_Slot[] m_Ability_Slot_Melee = [];
    public Ability_Slot[] m_Ability_Slot_Range = [];
    public int m_Result;

    /// <summary>
    /// This and the nodes below are looked up by path at each use, so renaming one in the scene
    /// breaks the screen only when that node is next needed.
    /// </summary>
    Node m_GO_All => Node.Find("All");

    Node m_GO_List_Melee => m_GO_All.Find("Popup/Panel_Melee");

    Node m_GO_List_Range => m_GO_All.Find("Popup/Panel_Range");

    Picture m_IMG_Tab_Melee => m_GO_All.Find<Picture>("Popup/Tab/Btn_Melee");

    Picture m_IMG_Tab_Range => m_GO_All.Find<Picture>("Popup/Tab/Btn_Range");

    protected override Node Panel => m_GO_All;

    public void Open_UI_Ability()
    {
        m_GO_All.Show();
        m_UI_Property.Set_UI(UI_TYPE.UI_ABILITY);
        m_UI_Property.Refresh_Property();
        // The tab survives closing, so the screen opens on the one last chosen.
        Set_Tab();
        Refresh_Ability();
        m_UI_Lobby.Node.Hide();
    }

    public void Btn_Tab(int Tab)
    {
        Sound.Click();
        // The cast accepts any number. Set_Tab ignores one that is no tab, so a value of 2 leaves
        // lists and pictures as they were, though the field keeps it.
        m_ABILITY_TAP = (ABILITY_TAP)Tab;
        Set_Tab();
    }

    public void Btn_Upgrade_Melee(int Type) => Sound.Click();

    public void Btn_Upgrade_Range(int Type) => Sound.Click();

    public override void Close()
    {
        base.Close();
        m_Result = 0;
        // Undoes the hiding done on opening; without it the player would be left with no lobby.
        m_UI_Lobby.Node.Show();
    }

    public void Save_Ability() => Saves.Save(m_File_Name, m_AD);

    /// <summary>
    /// Puts a whole new record in place, so a reference taken earlier from Get_Ability_Data no
    /// longer points to the one that is shown and saved.
    /// </summary>
    public void Load_Ability() => m_AD = Saves.Load_Mended(m_File_Name, Ability_Data.First_Start, Log);

    /// <summary>
    /// Hands out the live record, not a copy: a change made to it is what Save_Ability writes and
    /// what the next opening shows.
    /// </summary>
    public Ability_Data Get_Ability_Data() => m_AD;

    public int Get_Result() => m_Result;

    public void CHK_Alarm_Abilbity() => m_Result = 0;

    public bool CHK_Buy_Melee(int Type, int Reduce) => false;

    public bool CHK_Buy_Range(int Type, int Reduce) => false;

    protected override void OnWake()
    {
        // Comes first because the loop below passes the loaded levels to the rows.
        Load_Ability();
        m_Ability_Slot_Melee = Ability_Slot.Bind_List<Ability_Slot>(m_GO_List_Melee);
        m_Ability_Slot_Range = Ability_Slot.Bind_List<Ability_Slot>(m_GO_List_Range);
        // Level i belongs to row i in both lists, as Bind_List makes one row for each ability.
        for (int i = 0; i < (int)ABILITY_TYPE.TOTAL; i++)
        {
            m_Ability_Slot_Melee[i].m_Text_Local_LV.Set_Number(m_AD.LV_Melee[i]);
            m_Ability_Slot_Range[i].m_Text_Local_LV.Set_Number(m_AD.LV_Range[i]);
        }
    }

    void Set_Tab()
    {
        if (m_ABILITY_TAP is not (ABILITY_TAP.MELEE or ABILITY_TAP.RANGE))
            return;
        // One flag drives both lists and both tab pictures, so exactly one side is shown and
        // marked.
        bool melee = m_ABILITY_TAP == ABILITY_TAP.MELEE;
        m_GO_List_Melee.Shown = melee;
        m_GO_List_Range.Shown = !melee;
        m_IMG_Tab_Melee.Sprite = melee ? m_SPR_Btn_Enable : m_SPR_Btn_Disable;
        m_IMG_Tab_Range.Sprite = melee ? m_SPR_Btn_Disable : m_SPR_Btn_Enable;
    }

    void Refresh_Ability()
    {
        for (int i = 0; i < (int)ABILITY_TYPE.TOTAL; i++)
        {
            m_Ability_Slot_Melee[i].Refresh(m_AD.LV_Melee[i]);
            m_Ability_Slot_Range[i].Refresh(m_AD.LV_Range[i]);
        }
    }
}
