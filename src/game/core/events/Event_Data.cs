/*
 * Holds the totals that Game_Event raises and saves, kept in a file of their own apart from the
 * balances.
 */
namespace Musterfield.Game;

/// <summary>All-time counts that the analytics events report.</summary>
public sealed class Event_Data : ISaveRecord
{
    public const string FILE = "/Event_Data.dat";

    public int AD_Reward_Total;
    public int AD_View_Total;
    public int Fragment_Get_Total;
    public int Fragment_Use_Total;
    public int Crystal_Get_Total;
    public int Crystal_Use_Total;
    public string? DAY;

    /// <summary>
    /// No loaded value is rejected, not even a negative count.
    /// </summary>
    public bool IsSound() => true;
}
