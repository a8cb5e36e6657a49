namespace Musterfield.Game;

// A held unit leaves the held units only once it stands on the grid and the army with it is saved. Until then it
// is counted out of its entry, so that it cannot be placed twice, but stays in the file. Each placement waits for
// its own unit, so nothing else on the grid (a dismissal, a merge, a swap) can keep it held or take a second one.
public sealed partial class UI_Unit_List
{
    readonly record struct Placing(UNIT_TYPE UT, int Grade);

    readonly List<Placing> m_Placing = [];

    /// <summary>Held units of a kind that are not on their way to the grid.</summary>
    public int Waiting(UNIT_TYPE UT, int Grade) =>
        Game_Data.I.UHM_Unit_Count(UT, Grade) - m_Placing.Count(placing => placing == new Placing(UT, Grade));

    /// <summary>Orders a held unit onto the first free slot of its type.</summary>
    public void Place_Unit(UNIT_TYPE UT, int Grade)
    {
        var placing = new Placing(UT, Grade);
        m_Placing.Add(placing);
        m_UI_Main.m_Stage.Unit_Add_My(UT, Grade, false, unit => Settle(placing, unit));
    }

    bool Any_Waiting() => m_UHM.m_Unit_Hold_List.Any(held => Waiting(held.m_UT, held.Unit_ID) > 0);

    void Settle(Placing placing, Unit? unit)
    {
        m_Placing.Remove(placing);
        if (unit is not null)
            Game_Data.I.UHM_Del(placing.UT, placing.Grade);
        else if (IsAlive)
            // It never reached the grid, so it waits in the list again.
            Refresh_Hold_Unit();
    }
}
