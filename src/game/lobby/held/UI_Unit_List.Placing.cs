namespace Musterfield.Game;

// A held unit leaves the held units only once it stands on the grid and the army with it is saved. Until then it
// is counted out of its entry, so that it cannot be placed twice, but stays in the file.
public sealed partial class UI_Unit_List
{
    readonly record struct Placing(UNIT_TYPE UT, int Grade, int Army_Count);

    readonly List<Placing> m_Placing = [];

    /// <summary>Held units of a kind that are not on their way to the grid.</summary>
    public int Waiting(UNIT_TYPE UT, int Grade) =>
        Game_Data.I.UHM_Unit_Count(UT, Grade) - m_Placing.Count(placing => placing.UT == UT && placing.Grade == Grade);

    /// <summary>Orders a held unit onto the first free slot of its type.</summary>
    public void Place_Unit(UNIT_TYPE UT, int Grade)
    {
        int ordered = m_Placing.Count(placing => placing.UT == UT && placing.Grade == Grade);
        m_Placing.Add(new Placing(UT, Grade, Saved_Army_Count(UT, Grade) + ordered));
        m_UI_Main.m_Stage.Unit_Add_My(UT, Grade, false);
        if (m_Placing.Count == 1)
            After(0, Settle);
    }

    int Waiting_Total() => m_UHM.m_Unit_Hold_List.Sum(held => Waiting(held.m_UT, held.Unit_ID));

    void Settle()
    {
        for (int i = 0; i < m_Placing.Count; i++)
        {
            var placing = m_Placing[i];
            if (Saved_Army_Count(placing.UT, placing.Grade) <= placing.Army_Count)
                continue;
            m_Placing.RemoveAt(i--);
            Game_Data.I.UHM_Del(placing.UT, placing.Grade);
        }
        if (m_Placing.Count > 0)
            After(0, Settle);
    }

    static int Saved_Army_Count(UNIT_TYPE UT, int Grade)
    {
        short code = Unit_Code.Encode(UT, Grade);
        return Game_Data.I.m_GI.Uniy_List.Count(slot => slot == code);
    }
}
