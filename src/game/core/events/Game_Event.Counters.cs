/*
 * Keeps the all-time totals in m_ED, with each increase going through Count, which adds, reports
 * and saves in that order. The advert counters give no event name, so they are only stored.
 */
namespace Musterfield.Game;

// The counters run on every platform. Each increase is saved at once, and returns the new total.
public sealed partial class Game_Event
{
    public Event_Data m_ED { get; private set; } = new();

    public int Increase_AD_View(int Increase) => Count(ref m_ED.AD_View_Total, Increase);

    public int Increase_AD_Reward(int Increase) => Count(ref m_ED.AD_Reward_Total, Increase);

    public int Increase_Fragment_Get_Total(int Increase) =>
        Count(ref m_ED.Fragment_Get_Total, Increase, "get_fragment");

    public int Increase_Fragment_Use_Total(int Increase) =>
        Count(ref m_ED.Fragment_Use_Total, Increase, "used_fragment");

    public int Increase_Crystal_Get_Total(int Increase) => Count(ref m_ED.Crystal_Get_Total, Increase, "get_crystal");

    public int Increase_Crystal_Use_Total(int Increase) => Count(ref m_ED.Crystal_Use_Total, Increase, "used_crystal");

    public void Save_Event_Data() => Saves.Save(Event_Data.FILE, m_ED);

    /// <summary>
    /// Must run before the first increase: each one saves the whole record, and would overwrite the
    /// file with totals begun at zero.
    /// </summary>
    void Load_Event_Data() => m_ED = Saves.LoadOrCreate(Event_Data.FILE, () => m_ED);

    int Count(ref int total, int increase, string? accruedEvent = null)
    {
        total = Saturate.Add(total, increase);
        // The event carries the new total, not the increase: 40 raised by 5 sends 45.
        if (accruedEvent != null)
            Send_Event_Accrue(accruedEvent, total);
        Save_Event_Data();
        return total;
    }
}
