/*
 * Settles where a held unit goes when released from slot A onto slot B, and drives the glow on
 * units that share its ID. Drop is the entry: it picks Move, Swap or Merge, or returns the unit,
 * and in the tutorial it accepts just the step being taught. The glow runs while
 * m_Merge_Alarm_State is 1: Merge_Alarm_Pulse, called from the buy phase's frame, writes one grey
 * value to a shared material until Stop_Merge_Alarm ends it.
 */
namespace Musterfield.Game;

// What a drop does: move, swap or merge, and the blink of the merge partners while a unit is held.
public sealed partial class Stage
{
    const float ALARM_SPEED = 0.5f;
    const float ALARM_LOW = 0.2f;
    const float ALARM_HIGH = 0.6f;
    const int TUTORIAL_SLOT = 12;

    public int m_Merge_Alarm_State;
    public int m_Merge_Alarm_Loop;
    public float m_fMerge_Alarm_Delay;
    public Color m_Merge_Alarm_Color;
    public int m_Merge_Alarm_Unit_ID = -1;
    public int m_Merge_Alarm_Unit_Index;

    void Drop(Slot A, Slot B)
    {
        // Move, Swap and Merge use A's unit without testing it, so they rely on this check.
        if (!A.bIs_Unit() || A.Get_Unit() is null)
            return;
        // The slot's own unit is on its way; nothing may stand in for it.
        if (B.Is_Awaiting())
        {
            Return_Unit();
            return;
        }

        var setting = Game_Setting.I;
        if (!setting.bTUTORIAL)
        {
            if (!B.bIs_Unit())
                Move(A, B);
            else if (Can_Merge(A, B))
                Merge(A, B, bTuto: false);
            else
                Swap(A, B);
            return;
        }

        // MOVE takes a drop on slot 12 while it is empty; MERGE takes one on slot 12 while it is
        // occupied, from another slot. A swap during MERGE leaves the tutorial's state as it was,
        // so the player can try again.
        switch (setting.eTUTORIAL_STATE)
        {
            case TUTORIAL_STATE.MOVE when !B.bIs_Unit() && B.Get_Slot_Index() == TUTORIAL_SLOT:
                Move(A, B);
                m_UI_Tutorial?.Set_TUTORIAL_STATE(TUTORIAL_STATE.UNIT_BUY);
                break;
            case TUTORIAL_STATE.MERGE
                when B.bIs_Unit() && A.Get_Slot_Index() != TUTORIAL_SLOT && B.Get_Slot_Index() == TUTORIAL_SLOT:
                if (Can_Merge(A, B))
                    Merge(A, B, bTuto: true);
                else
                    Swap(A, B);
                break;
            default:
                Return_Unit();
                break;
        }
    }

    /// <summary>
    /// Type and grade must match, and the next grade must exist. With a maximum of 15, two units of
    /// grade 13 merge into 14, but two of grade 14 do not, since 14 + 1 is not below 15.
    /// </summary>
    static bool Can_Merge(Slot A, Slot B)
    {
        if (A.Get_Unit()?.Get_UGI() is not { } a || B.Get_Unit()?.Get_UGI() is not { } b)
            return false;
        return a.m_UNIT_TYPE == b.m_UNIT_TYPE
            && a.m_Grade == b.m_Grade
            && a.m_Grade + 1 < Game_Data.I.Get_Unit_Grade_Max(a.m_UNIT_TYPE);
    }

    void Move(Slot A, Slot B)
    {
        A.Get_Unit()!.Set_Action(UNIT_ACTION.IDLE);
        m_UM_My.Unit_Move(A, B);
        Sound.Play(Def_SOUND.SOUND_UNIT_MOVE);
        Fx_Unit_Move(B.Get_Position(), 1);
    }

    void Swap(Slot A, Slot B)
    {
        A.Get_Unit()!.Set_Action(UNIT_ACTION.IDLE);
        m_UM_My.Unit_Swap(A, B);
        Sound.PlayOver(Def_SOUND.SOUND_UNIT_MOVE);
        Fx_Unit_Move(B.Get_Position(), 1);
        Fx_Unit_Move(A.Get_Position(), 1);
    }

    void Merge(Slot A, Slot B, bool bTuto)
    {
        // Type and next grade are read before both units are deleted, since the rest of the merge
        // is built from them.
        var UGI = A.Get_Unit()!.Get_UGI();
        var (type, grade) = (UGI.m_UNIT_TYPE, UGI.m_Grade + 1);

        A.Get_Unit()!.Delete();
        A.Set_Unit(null);
        B.Get_Unit()!.Delete();
        // The slot stays taken for the unit that the merge has ordered.
        B.Set_Unit(null);
        B.bIs_Unit(true);

        Fx_Combine(type, grade, B.Get_Position());
        Game_Data.I.Add_Merge_Count();
        m_UM_My.Unit_Create(B, type, m_UM_Other, grade, bMerge: true);
        if (!bTuto)
            Game_Event.I.Send_Event_Merge(type == UNIT_TYPE.UNIT_MELEE ? "fighter_grade" : "archer_grade", grade);

        bool bNew =
            m_UI_Main != null
                ? m_UI_Main.Open_Unit_New(type, grade)
                : m_UI_Tutorial?.Open_Unit_New(type, grade) == true;
        Sound.Play(bNew ? Def_SOUND.SOUND_UNIT_NEW : Def_SOUND.SOUND_UNIT_MERGR);
        if (bTuto)
            m_UI_Tutorial?.Set_TUTORIAL_STATE(TUTORIAL_STATE.BATTLE);
        m_GO_Select_Unit = null;
    }

    /// <summary>Turns the blink of the held unit's partners on or off, and says how many there are.</summary>
    int Merge_Alarm_All(bool bOn)
    {
        int partners = 0;
        foreach (var unit in m_UM_My.Units())
        {
            // The held unit has the same ID as its partners; its own index keeps it out of the
            // blink and the count.
            if (unit.Get_UGI().m_ID != m_Merge_Alarm_Unit_ID || unit.Get_Unit_Index() == m_Merge_Alarm_Unit_Index)
                continue;
            unit.Merge_Alarm(bOn);
            partners++;
        }
        return partners;
    }

    void Stop_Merge_Alarm()
    {
        if (m_Merge_Alarm_State != 1)
            return;
        Merge_Alarm_All(false);
        m_Merge_Alarm_State = 0;
    }

    void Merge_Alarm_Pulse()
    {
        // The value travels between 0.2 and 0.6 at 0.5 a second, about 0.8 seconds each way. It
        // turns only after passing a limit, so it can overshoot by part of one frame's step.
        if (m_Merge_Alarm_State != 1)
            return;
        float step = Time.Delta * ALARM_SPEED;
        if (m_Merge_Alarm_Loop == 1)
        {
            m_fMerge_Alarm_Delay -= step;
            if (m_fMerge_Alarm_Delay < ALARM_LOW)
                m_Merge_Alarm_Loop = 0;
        }
        else
        {
            m_fMerge_Alarm_Delay += step;
            if (m_fMerge_Alarm_Delay > ALARM_HIGH)
                m_Merge_Alarm_Loop = 1;
        }
        float value = m_fMerge_Alarm_Delay;
        m_Merge_Alarm_Color = m_Merge_Alarm_Color with { R = value, G = value, B = value };
        Set_Alarm_Color(m_Merge_Alarm_Color);
    }

    void Set_Alarm_Color(Color color)
    {
        // IDs from RANGE_BASE up have the base subtracted to index the ranged table; lower ones
        // index the melee table directly. An index outside its table changes nothing.
        int id = m_Merge_Alarm_Unit_ID;
        var UMI = id >= Unit_Code.RANGE_BASE ? Get_UMI_Range(id - Unit_Code.RANGE_BASE) : Get_UMI_Melee(id);
        if (UMI is { m_MT_Alarm: [var material, ..] })
            material.Emission = color;
    }
}
