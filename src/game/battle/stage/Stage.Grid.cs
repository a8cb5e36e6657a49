/*
 * Handles the army grid while units are bought: Unit_Add_My places ordered units, and Step_Grid
 * turns the pointer's press, hold and release into a drag. Press selects a slot and Pick lifts its
 * unit, Hold moves the unit along, and Release either passes both slots to Drop or sends the unit
 * home. m_Slot_Select is the slot where the drag began, m_Slot_Current the one last pointed at and
 * m_GO_Select_Unit the carried unit. Clear_Select puts them back to -1 and null after each drag.
 */
namespace Musterfield.Game;

// The buy phase's grid: placing new units, and picking up, dragging and dropping units with the finger.
public sealed partial class Stage
{
    const float RAY_LENGTH = 100;
    const float PICK_HEIGHT = 0.5f;
    const string LAYER_SLOT = "Slot";
    const string LAYER_GROUND = "Ground";

    /// <summary>
    /// Slots in the order they are tried. Each group of five fills from its middle outwards, as in
    /// 2, 1, 3, 0, 4. ORDER_RANGE begins with slots 0 to 4 and ORDER_MELEE with 10 to 14.
    /// </summary>
    static readonly int[] ORDER_RANGE = [2, 1, 3, 0, 4, 7, 6, 8, 5, 9, 12, 11, 13, 10, 14];
    static readonly int[] ORDER_MELEE = [12, 11, 13, 10, 14, 7, 6, 8, 5, 9, 2, 1, 3, 0, 4];

    /// <summary>
    /// Effect size indexed by grade, from 0 to 14; a grade outside the table takes
    /// COMBINE_SCALE_OTHER.
    /// </summary>
    static readonly float[] COMBINE_SCALE_MELEE =
    [
        0.25f,
        0.3f,
        0.35f,
        0.35f,
        0.4f,
        0.4f,
        0.4f,
        0.4f,
        0.4f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
    ];
    static readonly float[] COMBINE_SCALE_RANGE =
    [
        0.2f,
        0.3f,
        0.3f,
        0.3f,
        0.35f,
        0.35f,
        0.4f,
        0.4f,
        0.4f,
        0.45f,
        0.45f,
        0.45f,
        0.45f,
        0.5f,
        0.5f,
    ];
    const float COMBINE_SCALE_OTHER = 0.5f;

    public int m_Slot_Select = -1;
    public int m_Slot_Current = -1;
    public Unit? m_GO_Select_Unit;
    public Particles? m_PS_Fx_Combine;

    /// <summary>
    /// Places a new army unit on the first free slot of its type's order. A full grid takes nothing.
    /// <paramref name="arrived"/> hears of the unit once it stands on the grid and is saved, or hears null if none will.
    /// </summary>
    public void Unit_Add_My(UNIT_TYPE UT, int Grade, bool bTuto, Action<Unit?>? arrived = null)
    {
        if (!Unit_Code.Is_Valid(UT, Grade))
        {
            Log.Error($"===>> There is no {UT} unit of grade {Grade} to place.");
            arrived?.Invoke(null);
            return;
        }
        // In the tutorial a melee unit follows the ranged order too, so on an empty grid it lands
        // on slot 2.
        var order = bTuto || UT == UNIT_TYPE.UNIT_RANGE ? ORDER_RANGE : ORDER_MELEE;
        foreach (int index in order)
        {
            // Skips indices that a smaller grid lacks, and slots already ordered for.
            if (index >= m_Slot_List_My.Length || m_Slot_List_My[index].bIs_Unit())
                continue;
            var slot = m_Slot_List_My[index];
            Fx_Combine(UT, Grade, slot.Get_Position());
            m_UM_My.Unit_Create(slot, UT, m_UM_Other, Grade, bMerge: false, arrived);
            return;
        }
        arrived?.Invoke(null);
    }

    /// <summary>Every army slot is taken, counting units that are still on their way.</summary>
    public bool Is_Slot_Full()
    {
        foreach (var slot in m_Slot_List_My)
            if (!slot.bIs_Unit())
                return false;
        return true;
    }

    /// <summary>No unit is on its way to either grid, and the stage map has been read or has failed.</summary>
    public bool Is_Settled() => m_bMap_Done && m_UM_My is { } my && my.Is_Settled() && m_UM_Other.Is_Settled();

    void Fx_Combine(UNIT_TYPE UT, int Grade, Vector3 Position)
    {
        if (m_PS_Fx_Combine is not { } fx)
            return;
        var scales = UT == UNIT_TYPE.UNIT_RANGE ? COMBINE_SCALE_RANGE : COMBINE_SCALE_MELEE;
        float scale = Grade >= 0 && Grade < scales.Length ? scales[Grade] : COMBINE_SCALE_OTHER;
        fx.Node.Position = new Vector3(Position.X, 0.01f, Position.Z);
        fx.Node.LocalScale = new Vector3(scale);
        fx.Node.Show();
        fx.Play();
    }

    /// <summary>
    /// Runs at most one step a frame. Held is tested last so that it cannot mask the press that
    /// sets up the drag or the release that ends it.
    /// </summary>
    void Step_Grid()
    {
        if (Input.Pressed)
            Press();
        else if (Input.Released)
            Release();
        else if (Input.Held)
            Hold();
    }

    void Press()
    {
        Set_Unit_Move(false);
        m_Merge_Alarm_Unit_ID = -1;
        m_Merge_Alarm_State = 0;
        m_Slot_Select = m_Slot_Current = -1;

        // A slot that awaits its unit cannot be selected. An empty one can, so a drag may run
        // without a carried unit.
        if (Ray_Slot() is { } slot && !Taken_By_Delete(slot) && !slot.Is_Awaiting())
        {
            m_Slot_Select = m_Slot_Current = slot.Get_Slot_Index();
            if (slot.Get_Unit() is { } unit)
                Pick(unit);
        }
        Show_Select();
    }

    bool Taken_By_Delete(Slot slot) => m_UI_Main?.CHK_Unit_Del(slot.Get_Unit(), slot.Get_Slot_Index()) == true;

    void Pick(Unit unit)
    {
        Sound.Play(Def_SOUND.SOUND_SUPPLIES);
        unit.Set_Action(UNIT_ACTION.PICK);
        m_GO_Select_Unit = unit;
        Follow_Pointer();

        m_Merge_Alarm_Unit_ID = unit.Get_UGI().m_ID;
        m_Merge_Alarm_Unit_Index = unit.Get_Unit_Index();
        Game_Data.I.Vibrate(m_Merge_Alarm_Unit_ID);
        // The alarm starts only for a count above 0; otherwise its state stays at the 0 set by
        // Press.
        if (Merge_Alarm_All(true) > 0)
        {
            m_Merge_Alarm_State = 1;
            m_Merge_Alarm_Loop = 0;
            Set_Alarm_Color(new Color(0, 0, 0, 1));
        }
        Set_Unit_Move(true);
    }

    /// <summary>
    /// Off the grid, the last slot pointed at stays current and highlighted.
    /// </summary>
    void Hold()
    {
        if (Ray_Slot() is { } slot)
            m_Slot_Current = slot.Get_Slot_Index();
        Follow_Pointer();
        Show_Select();
    }

    void Release()
    {
        Stop_Merge_Alarm();
        Set_Unit_Move(false);

        var slot = Ray_Slot();
        if (slot != null)
            m_Slot_Current = slot.Get_Slot_Index();
        bool bOnGrid = m_Slot_Select is >= 0 and < Game_Info.SLOT_TOTAL;
        bool bElsewhere = m_Slot_Current is >= 0 and < Game_Info.SLOT_TOTAL && m_Slot_Current != m_Slot_Select;
        // Dragging from slot 2 to 7 drops; releasing on 2 again, or off the grid, returns the
        // unit. The null test is needed because m_Slot_Current still holds the last slot passed
        // over.
        if (slot != null && bOnGrid && bElsewhere)
            Drop(m_Slot_List_My[m_Slot_Select], m_Slot_List_My[m_Slot_Current]);
        else
            Return_Unit();
        Clear_Select();
    }

    /// <summary>A drag that the grid did not see the end of: the unit goes home and the alarm stops.</summary>
    void Drop_Abandoned()
    {
        Stop_Merge_Alarm();
        Set_Unit_Move(false);
        if (m_GO_Select_Unit != null)
            Return_Unit();
        Clear_Select();
    }

    /// <summary>
    /// Does nothing if no living unit is carried, as after a press on an empty slot.
    /// </summary>
    void Return_Unit()
    {
        if (
            m_GO_Select_Unit is not { IsAlive: true } unit
            || Get_Slot(UNIT_TEAM.TEAM_ARMY, m_Slot_Select) is not { } home
        )
            return;
        unit.Set_Action(UNIT_ACTION.IDLE);
        unit.Set_Position(home.Get_Position());
        Sound.PlayOver(Def_SOUND.SOUND_UNIT_MOVE);
        Fx_Unit_Move(home.Get_Position(), 1);
    }

    void Clear_Select()
    {
        m_GO_Select_Unit = null;
        m_Slot_Select = m_Slot_Current = -1;
        Show_Select();
    }

    void Show_Select()
    {
        foreach (var slot in m_Slot_List_My)
            slot.Set_Select(slot.Get_Slot_Index() == m_Slot_Current);
    }

    void Set_Unit_Move(bool bMove)
    {
        if (m_UI_Main != null)
            m_UI_Main.m_bCHK_Unit_Move = bMove;
    }

    /// <summary>
    /// When the ray misses the ground, the unit stays where it was.
    /// </summary>
    void Follow_Pointer()
    {
        if (m_GO_Select_Unit is { IsAlive: true } unit && Ray(LAYER_GROUND) is { } ground)
            unit.Set_Position(ground.Point + new Vector3(0, PICK_HEIGHT, 0));
    }

    Slot? Ray_Slot() => Ray(LAYER_SLOT)?.Collider.Node.TryGet<Slot>();

    /// <summary>
    /// Null without a living camera, so callers treat that like pointing at nothing.
    /// </summary>
    RayHit? Ray(string layer) =>
        m_Camera is { IsAlive: true } camera
            ? Engine.Colliders.Cast(camera.RayThrough(Input.Pointer), layer, RAY_LENGTH)
            : null;
}
