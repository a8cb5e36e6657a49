namespace Musterfield.Game;

/// <summary>
/// One side's units: it orders them from their templates onto the team's grid, moves and swaps them between
/// slots, and, from the battle's start, keeps the list of those that fight and answers for the whole team.
/// </summary>
public sealed partial class Unit_Mgr : Component
{
    public UNIT_TEAM m_UNIT_TEAM;
    public Unit_Mgr? m_UM_Other;
    public Stage m_Stage = null!;
    public Unit?[] m_Unit_List = [];
    public Unit?[] m_Unit_List_Temp = [];
    public int m_Unit_Total;
    public int m_Create_Unit_Count;
    public int m_Complete_Unit_Count;
    public int m_Uniq_Unit_Index;
    public Unit_Ablilty m_UA_Melee = new();
    public Unit_Ablilty m_UA_Range = new();

    /// <summary>Units ordered and not yet arrived or failed.</summary>
    int m_Pending_Unit_Count;

    protected override void OnWake() => m_Stage = Node.Parent!.Get<Stage>();

    public void Init_Unit_Mgr(UNIT_TEAM UT)
    {
        m_UNIT_TEAM = UT;
        string? grid = UT switch
        {
            UNIT_TEAM.TEAM_ARMY => "Slot_My",
            UNIT_TEAM.TEAM_ENEMY => "Slot_Other",
            _ => null,
        };
        if (grid is null)
            return;
        int slots = Node.Parent!.Find(grid).Children.Count;
        m_Unit_List = new Unit?[slots];
        m_Unit_List_Temp = new Unit?[slots];
    }

    public UNIT_TEAM Get_UNIT_TEAM() => m_UNIT_TEAM;

    public int Get_Create_Unit_Count() => m_Create_Unit_Count;

    public int Get_Complete_Unit_Count() => m_Complete_Unit_Count;

    public void Increase_Complete_Unit_Count() => m_Complete_Unit_Count++;

    /// <summary>No unit ordered by this manager is still on its way.</summary>
    public bool Is_Settled() => m_Pending_Unit_Count == 0;

    /// <summary>
    /// Orders a unit for a slot, which counts as occupied at once. The unit arrives in a later frame, and then
    /// <paramref name="arrived"/> hears of it, once the army with it is saved; it hears null if the unit could not be made.
    /// </summary>
    public bool Unit_Create(
        Slot S,
        UNIT_TYPE type,
        Unit_Mgr other,
        int grade,
        bool bMerge,
        Action<Unit?>? arrived = null
    )
    {
        m_Create_Unit_Count++;
        S.bIs_Unit(true);
        m_UM_Other = other;
        var UGI = Game_Data.I.Get_Unit_Info(type, grade);
        bool bWarp = m_Stage.Get_State() == STAGE_STATE.STAGE_WARP;
        m_Pending_Unit_Count++;
        Engine.Loader.Create(
            UGI.m_Prefab,
            Node,
            node => Unit_Arrived(node, S, UGI, bMerge, bWarp, arrived),
            S.Get_Position()
        );
        return true;
    }

    /// <summary>Writes the grid into the army list and saves it; only the army's, and only in the buy phase.</summary>
    public void Unit_List_Save()
    {
        if (m_UNIT_TEAM != UNIT_TEAM.TEAM_ARMY || m_Stage.Get_State() != STAGE_STATE.STAGE_BUY)
            return;
        for (int i = 0; i < m_Unit_List.Length; i++)
            Game_Data.I.Set_Uniy_List(i, Code_On(i));
        Game_Data.I.Save_Game_Data();
    }

    public void Unit_Move(Slot S1, Slot S2)
    {
        var unit = S1.Get_Unit();
        unit?.Set_Position(S2.Get_Position());
        S2.Set_Unit(unit);
        S1.Set_Unit(null);
    }

    public void Unit_Swap(Slot S1, Slot S2)
    {
        var (first, second) = (S1.Get_Unit(), S2.Get_Unit());
        first?.Set_Position(S2.Get_Position());
        second?.Set_Position(S1.Get_Position());
        S2.Set_Unit(first);
        S1.Set_Unit(second);
    }

    /// <summary>Sends the units on the grid into battle, in slot order. The army list is written, not saved.</summary>
    public void Battle_Unit_Mgr(int _ = 0)
    {
        m_UA_Melee.Reset();
        m_UA_Range.Reset();
        m_Unit_Total = 0;
        for (int i = 0; i < m_Unit_List.Length; i++)
        {
            var unit = m_Stage.Get_Slot(m_UNIT_TEAM, i)?.Get_Unit();
            m_Unit_List[i] = unit;
            if (m_UNIT_TEAM == UNIT_TEAM.TEAM_ARMY)
                Game_Data.I.Set_Uniy_List(i, unit?.Get_UGI().m_ID ?? Unit_Code.EMPTY);
            if (unit is null)
                continue;
            unit.Battle_Unit(m_UA_Melee, m_UA_Range);
            m_Unit_List_Temp[m_Unit_Total++] = unit;
        }
    }

    /// <summary>Units of the battle list that have not yet finished dying.</summary>
    public int Battle_Unit_Total()
    {
        int alive = 0;
        foreach (var unit in m_Unit_List)
            if (unit is { IsAlive: true } && !unit.Is_Die())
                alive++;
        return alive;
    }

    /// <summary>The health left in the battle list.</summary>
    public int Unit_HP_Total()
    {
        int total = 0;
        foreach (var unit in m_Unit_List)
            if (unit is { IsAlive: true })
                total = Saturate.Add(total, unit.Get_HP());
        return total;
    }

    /// <summary>The health of every unit this manager holds now. Released units have left, so they count no more.</summary>
    public int Refresh_HP_Total()
    {
        int total = 0;
        foreach (var unit in Units())
            total = Saturate.Add(total, unit.Get_HP());
        return total;
    }

    public int Unit_Update_Ability()
    {
        foreach (var unit in Units())
            unit.Unit_Update_Ability();
        return 0;
    }

    public void Set_HP_Visible(bool bVisible)
    {
        for (int i = 0; i < m_Unit_List.Length; i++)
            if (m_Unit_List[i] is { IsAlive: true } unit && m_Stage.Get_Slot(m_UNIT_TEAM, i)?.bIs_Unit() == true)
                unit.Set_HP_Visible(bVisible);
    }

    public void Battle_State(STAGE_STATE SS)
    {
        if (SS != STAGE_STATE.STAGE_WIN)
            return;
        foreach (var unit in m_Unit_List)
            if (unit is { IsAlive: true } && unit.Is_Live())
                unit.Battle_State(SS);
    }

    public Unit? Get_Unit(int Index) =>
        Index >= 0 && Index < m_Unit_List.Length && m_Unit_List[Index] is { IsAlive: true } unit ? unit : null;

    public int Get_Unit_Total() => m_Unit_List.Length;

    /// <summary>Every unit instance under this manager, in child order.</summary>
    public IEnumerable<Unit> Units()
    {
        foreach (var child in Node.Children)
            if (child.IsAlive && child.TryGet<Unit>() is { } unit)
                yield return unit;
    }

    public void Del_All_Unit()
    {
        foreach (var unit in m_Unit_List)
            if (unit is { IsAlive: true })
                unit.Delete();
        m_Create_Unit_Count = m_Complete_Unit_Count = 0;
    }

    short Code_On(int slot) => m_Stage.Get_Slot(m_UNIT_TEAM, slot)?.Get_Unit()?.Get_UGI().m_ID ?? Unit_Code.EMPTY;

    void Unit_Arrived(Node? node, Slot S, Unit_Grade_Info UGI, bool bMerge, bool bWarp, Action<Unit?>? arrived)
    {
        m_Pending_Unit_Count--;
        var unit = node?.TryGet<Unit>();
        if (unit is null)
        {
            Unit_Failed(node, S, UGI, bWarp);
            arrived?.Invoke(null);
            return;
        }

        unit.Init_Unit(m_UNIT_TEAM, UGI, this, m_UM_Other!, m_Stage, m_Uniq_Unit_Index, bMerge);
        unit.Set_Position(S.Get_Position());
        unit.Merge_Reward();
        S.Set_Unit(unit);
        m_Uniq_Unit_Index++;
        Unit_List_Save();
        arrived?.Invoke(unit);
    }

    // Without this, the slot would stay taken by nothing and the warp-in would wait for the unit for ever.
    void Unit_Failed(Node? arrived, Slot S, Unit_Grade_Info UGI, bool bWarp)
    {
        Log.Error($"===>> The unit \"{UGI.m_Prefab}\" could not be made; its slot {S.Get_Slot_Index()} is free again.");
        arrived?.Destroy();
        if (S.Get_Unit() is null)
            S.Set_Unit(null);
        if (bWarp && m_UNIT_TEAM == UNIT_TEAM.TEAM_ARMY)
            Increase_Complete_Unit_Count();
        m_Stage.Cacul_Total_HP(m_UNIT_TEAM);
    }
}
