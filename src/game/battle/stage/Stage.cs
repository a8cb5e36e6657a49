/*
 * Runs the battle scene as a state machine held in m_STAGE_STATE. The first frame finds the
 * scene's nodes, orders the saved army and starts reading the enemy map; later frames step the
 * warp-in or the buy phase, and other states do no work per frame here. Set_State makes each
 * change: it logs it, runs the entry work and tells the display. A finished battle passes through
 * STAGE_RESULT, whose timer then enters the outcome kept in m_SS_RESULT.
 */
namespace Musterfield.Game;

public enum STAGE_STATE
{
    STAGE_WARP,
    STAGE_BUY,
    STAGE_BATTLE,
    STAGE_RESULT,
    STAGE_TRANSITION,
    STAGE_WIN,
    STAGE_DEFEAT,
    STAGE_CREATE_WAVE,
    STAGE_TEMP,
}

public enum UNIT_TEAM
{
    TEAM_ARMY,
    TEAM_ENEMY,
    TEAM_TOTAL,
}

/// <summary>The merge-alarm materials of one grade.</summary>
public sealed class Unit_Material_Info
{
    public Material[] m_MT_Alarm = [];
}

/// <summary>
/// The stage scene's controller and the game's main loop: it draws up both armies, runs the buy phase's grid,
/// starts the battle, and decides it. It speaks to whichever heads-up display its scene has.
/// </summary>
public sealed partial class Stage : Component
{
    public Camera_Mgr m_Camera_Mgr = null!;
    public UI_Main? m_UI_Main;
    public UI_Tutorial? m_UI_Tutorial;
    public UI_Title? m_UI_Title;
    public Node? m_GO_Result_Display;
    public Unit_Material_Info[] m_UMI_Melee = [];
    public Unit_Material_Info[] m_UMI_Range = [];

    public Camera m_Camera = null!;
    public Node m_GO_Line = null!;
    public Node m_GO_Slot_My = null!;
    public Node m_GO_Slot_Other = null!;
    public Unit_Mgr m_UM_My = null!;
    public Unit_Mgr m_UM_Other = null!;
    public Slot[] m_Slot_List_My = [];
    public Slot[] m_Slot_List_Other = [];

    public STAGE_STATE m_STAGE_STATE = STAGE_STATE.STAGE_WARP;
    /// <summary>
    /// The outcome waits here while the banner shows, so it must be set before STAGE_RESULT is
    /// entered: the banner and the state that follows are both chosen from it.
    /// </summary>
    public STAGE_STATE m_SS_RESULT = STAGE_STATE.STAGE_WARP;

    const float RESULT_DELAY_WIN = 1.5f;
    const float RESULT_DELAY_DEFEAT = 2.0f;

    public STAGE_STATE Get_State() => m_STAGE_STATE;

    /// <summary>The log's line for a change of state, by which a reader of the log follows the play.</summary>
    public static string State_Line(STAGE_STATE SS) => $"===>> Stage : {SS}";

    /// <summary>
    /// Find_Parts must come first, because the managers and slot lists it fills are used by the
    /// calls after it. Each manager sizes its unit lists in Init_Unit_Mgr, before units are
    /// ordered. The army is ordered while the state is still STAGE_WARP, which Unit_Create notes
    /// for each order.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Hide_HUD();
        Find_Parts();
        m_UM_My.Init_Unit_Mgr(UNIT_TEAM.TEAM_ARMY);
        m_UM_Other.Init_Unit_Mgr(UNIT_TEAM.TEAM_ENEMY);
        Create_Army();
        Load_Map();
        Create_Fx_Pool();
        // The tutorial brings the banner in itself, once its opening cover has cleared enough to let it be seen.
        if (m_UI_Tutorial == null)
            m_UI_Title?.Open_UI_Title();
    }

    protected override void OnFrame()
    {
        // While the pointer is over the interface the state's step is skipped, so neither the
        // warp-in nor the grid advances in that frame.
        if (Input.OverInterface)
        {
            // The finger may lift over a button; a unit in hand must not stay in the air.
            if (Input.Released && m_STAGE_STATE == STAGE_STATE.STAGE_BUY)
                Drop_Abandoned();
            return;
        }

        switch (m_STAGE_STATE)
        {
            case STAGE_STATE.STAGE_WARP:
                Step_Warp();
                break;
            case STAGE_STATE.STAGE_BUY:
                Merge_Alarm_Pulse();
                Step_Grid();
                break;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && m_STAGE_STATE == STAGE_STATE.STAGE_BUY)
            Drop_Abandoned();
    }

    protected override void OnDestroyed()
    {
        // The manager is null until the first frame has run and may already be destroyed during
        // teardown; the pattern covers both cases.
        if (m_UM_My is not { IsAlive: true })
            return;
        m_UM_My.Del_All_Unit();
        m_UM_Other.Del_All_Unit();
    }

    public void Set_State(STAGE_STATE SS)
    {
        // The state is stored before the entry work, so code called from here that asks Get_State
        // sees the new state.
        m_STAGE_STATE = SS;
        Log.Info(State_Line(SS));
        switch (SS)
        {
            case STAGE_STATE.STAGE_BUY:
                Show_HUD();
                Cacul_Total_HP(UNIT_TEAM.TEAM_ARMY);
                break;
            case STAGE_STATE.STAGE_RESULT:
                Show_Result_Banner();
                break;
            case STAGE_STATE.STAGE_WIN or STAGE_STATE.STAGE_DEFEAT:
                m_GO_Result_Display?.Hide();
                break;
        }

        if (m_UI_Main != null)
            m_UI_Main.Set_State_UI(SS);
        else
            m_UI_Tutorial?.Set_State_UI(SS);
    }

    public void Stage_Result_Display() => Set_State(m_SS_RESULT);

    /// <summary>
    /// UI_Transition calls this once an IN wipe has closed and its wait is over. If m_SS_RESULT
    /// still has its initial value, the stage enters STAGE_WARP.
    /// </summary>
    public void End_Transition() => Set_State(m_SS_RESULT);

    /// <summary>
    /// Gives null for an index outside the grid and for TEAM_TOTAL, which has no slots; Unit_Mgr
    /// counts on that instead of checking bounds itself.
    /// </summary>
    public Slot? Get_Slot(UNIT_TEAM team, int Index)
    {
        var slots = team switch
        {
            UNIT_TEAM.TEAM_ARMY => m_Slot_List_My,
            UNIT_TEAM.TEAM_ENEMY => m_Slot_List_Other,
            _ => [],
        };
        return Index >= 0 && Index < slots.Length ? slots[Index] : null;
    }

    public Tool_Stage_Data? Get_TSD() => m_TSD;

    public Unit_Material_Info? Get_UMI_Melee(int Index) =>
        Index >= 0 && Index < m_UMI_Melee.Length ? m_UMI_Melee[Index] : null;

    public Unit_Material_Info? Get_UMI_Range(int Index) =>
        Index >= 0 && Index < m_UMI_Range.Length ? m_UMI_Range[Index] : null;

    /// <summary>
    /// Takes effect only in STAGE_BUY, as Unit_List_Save returns early in any other state.
    /// </summary>
    public void Unit_List_Save_Stage() => m_UM_My.Unit_List_Save();

    /// <summary>
    /// The names must match the scene's nodes. Unit_Mgr looks up Slot_My and Slot_Other by name as
    /// well, so a rename has to reach both places.
    /// </summary>
    void Find_Parts()
    {
        m_Camera = Engine.Camera!;
        m_GO_Line = Node.Find("Line");
        m_GO_Slot_My = Node.Find("Slot_My");
        m_GO_Slot_Other = Node.Find("Slot_Other");
        m_UM_My = Node.Find<Unit_Mgr>("Unit_My");
        m_UM_Other = Node.Find<Unit_Mgr>("Unit_Other");
        m_PS_Fx_Combine = Node.Find<Particles>("Fx_Combine");
        m_Slot_List_My = Slots_Of(m_GO_Slot_My);
        m_Slot_List_Other = Slots_Of(m_GO_Slot_Other);
    }

    /// <summary>
    /// A slot's index is its place among the grid's children, and the saved army and the map's
    /// cells use the same numbering: cell 3 fills the fourth child. Reordering the children would
    /// therefore move units to other places.
    /// </summary>
    static Slot[] Slots_Of(Node grid)
    {
        var slots = new Slot[grid.Children.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = grid.Children[i].Get<Slot>();
            slots[i].Set_Slot_Index(i);
        }
        return slots;
    }

    void Hide_HUD()
    {
        if (m_UI_Main is { } main)
        {
            if (main.Node.Shown)
                main.Node.Hide();
        }
        else if (m_UI_Tutorial is { Node.Shown: true } tutorial)
            tutorial.Node.Hide();
    }

    void Show_HUD()
    {
        if (m_UI_Main is { } main)
        {
            // The popup sound belongs to the change from hidden to shown, so entering the buy
            // phase with the display already up is silent.
            if (!main.Node.Shown)
            {
                main.Node.Show();
                Sound.Play(Def_SOUND.SOUND_POPUP);
            }
        }
        else
            m_UI_Tutorial?.Node.Show();
    }

    void Show_Result_Banner()
    {
        // Any outcome other than STAGE_WIN is presented as a defeat. The sound and the timer do
        // not depend on the banner, so a scene without one still moves on after 1.5 seconds for a
        // win or 2 for a defeat.
        bool bWin = m_SS_RESULT == STAGE_STATE.STAGE_WIN;
        if (m_GO_Result_Display is { } banner)
        {
            banner.Show();
            banner.Find("Popup_Victory").Shown = bWin;
            banner.Find("Popup_Defeat").Shown = !bWin;
        }
        Sound.Play(bWin ? Def_SOUND.SOUND_RESULT_WIN : Def_SOUND.SOUND_RESULT_FAIL);
        After(bWin ? RESULT_DELAY_WIN : RESULT_DELAY_DEFEAT, Stage_Result_Display);
        Game_Audio.I.BGM_Pause(true);
    }
}
