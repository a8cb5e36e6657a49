namespace Musterfield.Game;

// The army, the units' levels and the held units.
public sealed partial class Game_Data
{
    /// <summary>The highest level that the upgrade record can hold.</summary>
    public const int UNIT_LV_MAX = short.MaxValue;

    public short Get_Uniy_List(int slot) => m_GI.Uniy_List[slot];

    public void Set_Uniy_List(int slot, short code) => m_GI.Uniy_List[slot] = code;

    public int Get_Uniy_List_Count() => m_GI.Uniy_List.Length;

    /// <summary>The number of slots that hold a unit.</summary>
    public int Get_Uniy_Total()
    {
        int total = 0;
        foreach (short code in m_GI.Uniy_List)
            if (code >= 0)
                total++;
        return total;
    }

    /// <param name="id">A grade or a unit code.</param>
    public int Get_Unit_Lv(UNIT_TYPE type, int id) => m_UU.Levels(type)[Unit_Code.Grade(id)];

    public void Add_Unit_Lv(UNIT_TYPE type, int grade) =>
        m_UU.Levels(type)[grade] = short.CreateSaturating(Get_Unit_Lv(type, grade) + 1);

    /// <summary>Whether the saved level has room for one more.</summary>
    public bool Has_Next_Unit_Lv(UNIT_TYPE type, int grade) => Get_Unit_Lv(type, grade) < UNIT_LV_MAX;

    public Unit_Hold_MGR Get_Unit_Hold_MGR() => m_UHM;

    /// <summary>The number of kinds held, not of units.</summary>
    public int UHM_Count() => m_UHM.m_Unit_Hold_List.Count;

    public int UHM_Unit_Count(UNIT_TYPE type, int grade) => Find_Held(type, grade)?.Unit_Count ?? 0;

    /// <summary>Does not save.</summary>
    public void UHM_Add(UNIT_TYPE type, int grade)
    {
        if (Find_Held(type, grade) is not { } held)
            m_UHM.m_Unit_Hold_List.Add(held = new Unit_Hold { m_UT = type, Unit_ID = grade });
        held.Unit_Count = Saturate.Add(held.Unit_Count, 1);
    }

    /// <summary>Takes one unit and saves. Returns how many of its kind are left.</summary>
    public int UHM_Del(UNIT_TYPE type, int grade)
    {
        if (Find_Held(type, grade) is not { } held)
            return 0;
        if (--held.Unit_Count == 0)
            m_UHM.m_Unit_Hold_List.Remove(held);
        Save_Unit_Hold();
        return held.Unit_Count;
    }

    public void Vibrate(int code) =>
        Game_Vibration.Vibrate(
            (Unit_Code.Type(code), Unit_Code.Grade(code)) switch
            {
                (UNIT_TYPE.UNIT_MELEE, 0) or (UNIT_TYPE.UNIT_RANGE, <= 1) => 50,
                (UNIT_TYPE.UNIT_MELEE, <= 4) or (UNIT_TYPE.UNIT_RANGE, <= 8) => 100,
                (UNIT_TYPE.UNIT_MELEE, <= 6) => 150,
                _ => 200,
            }
        );

    Unit_Hold? Find_Held(UNIT_TYPE type, int grade)
    {
        foreach (var held in m_UHM.m_Unit_Hold_List)
            if (held.m_UT == type && held.Unit_ID == grade)
                return held;
        return null;
    }
}
