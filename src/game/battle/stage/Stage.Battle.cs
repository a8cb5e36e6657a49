/*
 * Starts a battle, decides when it ends and keeps the health totals behind the gauges.
 * Battle_Stage moves the stage from STAGE_BUY to STAGE_BATTLE if Can_Battle allows it, and
 * CHK_Battle moves it on to STAGE_RESULT once a side's unit total is 0. Cacul_Total_HP stores a
 * side's full health, and CHK_Hit shows the current health against those stored totals. The
 * figures go to m_UI_Main, or to m_UI_Tutorial when there is no main screen.
 */
namespace Musterfield.Game;

// The battle: its start, the test for its end, and the health totals that the gauges show.
public sealed partial class Stage
{
    /// <summary>
    /// True when a battle can start and end: everything ordered has arrived, and both sides have a unit. A battle
    /// with an empty side could never be decided.
    /// </summary>
    public bool Can_Battle() =>
        m_STAGE_STATE == STAGE_STATE.STAGE_BUY
        && Is_Settled()
        && Has_Unit(m_Slot_List_My)
        && Has_Unit(m_Slot_List_Other);

    public void Battle_Stage()
    {
        if (!Can_Battle())
        {
            Log.Error($"===>> The battle cannot start in {m_STAGE_STATE}: {Why_No_Battle()}.");
            return;
        }

        Set_State(STAGE_STATE.STAGE_BATTLE);
        m_GO_Line.Hide();
        m_GO_Slot_My.Hide();
        m_GO_Slot_Other.Hide();
        m_UM_My.Battle_Unit_Mgr(0);
        m_UM_Other.Battle_Unit_Mgr(0);
        m_PS_Fx_Combine?.Node.Hide();
    }

    public void CHK_Battle()
    {
        // The first verdict leaves STAGE_BATTLE, so later calls stop here and the result is
        // decided once.
        if (m_STAGE_STATE != STAGE_STATE.STAGE_BATTLE)
            return;

        // The enemy is tested first, so the army wins if both sides reach 0 together.
        if (m_UM_Other.Battle_Unit_Total() == 0)
        {
            m_SS_RESULT = STAGE_STATE.STAGE_WIN;
            Set_State(STAGE_STATE.STAGE_RESULT);
            m_UM_My.Battle_State(STAGE_STATE.STAGE_WIN);
        }
        else if (m_UM_My.Battle_Unit_Total() == 0)
        {
            m_SS_RESULT = STAGE_STATE.STAGE_DEFEAT;
            Set_State(STAGE_STATE.STAGE_RESULT);
            m_UM_Other.Battle_State(STAGE_STATE.STAGE_WIN);
        }
        else
            return;
        Time.Scale = 1;
    }

    public void Set_HP_Visible(bool bVisible)
    {
        m_UM_My.Set_HP_Visible(bVisible);
        m_UM_Other.Set_HP_Visible(bVisible);
    }

    /// <summary>
    /// Recounts one side but redraws both gauges as full, because Refresh_Total_HP passes each
    /// total as its own current value. Damage shows again at the next CHK_Hit.
    /// </summary>
    public void Cacul_Total_HP(UNIT_TEAM UT)
    {
        if (UT == UNIT_TEAM.TEAM_ENEMY)
            m_Total_HP_Enemy = m_UM_Other.Refresh_HP_Total();
        else if (UT == UNIT_TEAM.TEAM_ARMY)
            m_Total_HP_Army = m_UM_My.Refresh_HP_Total();
        Refresh_Total_HP(m_Total_HP_Enemy, m_Total_HP_Army);
        m_UI_Main?.CHK_Unit_Full();
    }

    public void Init_HP_Total() => Refresh_Total_HP(m_Total_HP_Enemy, m_Total_HP_Army);

    public void CHK_Hit()
    {
        var (enemy, army) = (m_UM_Other.Unit_HP_Total(), m_UM_My.Unit_HP_Total());
        if (m_UI_Main != null)
            m_UI_Main.Refresh_Total_HP(enemy, m_Total_HP_Enemy, army, m_Total_HP_Army);
        else
            m_UI_Tutorial?.Refresh_Total_HP(enemy, m_Total_HP_Enemy, army, m_Total_HP_Army);
    }

    public void Cacul_Unit_Update_Ability()
    {
        m_UM_My.Unit_Update_Ability();
        Cacul_Total_HP(UNIT_TEAM.TEAM_ARMY);
        m_UI_Main?.CHK_RedDot(RED_DOT_TYPE.UPGRADE);
    }

    /// <summary>Removes an army unit in delete mode. The army list keeps it until the next save.</summary>
    public void Unit_Del(int Slot_Index)
    {
        // A slot whose unit is still on its way, or already gone, is left as it is.
        if (Get_Slot(UNIT_TEAM.TEAM_ARMY, Slot_Index) is not { } slot || slot.Get_Unit() is not { } unit)
            return;
        unit.Delete();
        // This also clears the occupied flag, so the slot can take a new order.
        slot.Set_Unit(null);
        m_UI_Main?.Btn_Unit_Del_Cancle();
        // Its health must leave the gauge along with it.
        Cacul_Total_HP(UNIT_TEAM.TEAM_ARMY);
    }

    void Refresh_Total_HP(int Enemy_Total, int Army_Total)
    {
        if (m_UI_Main != null)
            m_UI_Main.Refresh_Total_HP(Enemy_Total, Enemy_Total, Army_Total, Army_Total);
        else
            m_UI_Tutorial?.Refresh_Total_HP(Enemy_Total, Enemy_Total, Army_Total, Army_Total);
    }

    /// <summary>
    /// Asks for the unit itself rather than bIs_Unit, which is already true for a unit that is only
    /// ordered.
    /// </summary>
    static bool Has_Unit(Slot[] slots)
    {
        foreach (var slot in slots)
            if (slot.Get_Unit() != null)
                return true;
        return false;
    }

    /// <summary>
    /// The map is tested first because Is_Settled is also false while the map is unread, and would
    /// give the wrong reason.
    /// </summary>
    string Why_No_Battle() =>
        !m_bMap_Done ? "the stage map has not been read"
        : !Is_Settled() ? "units are still on their way"
        : !Has_Unit(m_Slot_List_Other) ? "the enemy has no unit"
        : !Has_Unit(m_Slot_List_My) ? "the army has no unit"
        : "it is not the buy phase";
}
