namespace Musterfield.Game;

/// <summary>When the free scrolls come back, and which stage packages have been taken.</summary>
public sealed class Shop_Data : ISaveRecord
{
    public const string FILE = "/Shop.dat";
    public const int PACKAGE_TOTAL = 200;

    public int Version;
    public string? Day;

    /// <summary>Local ticks from which the free normal scroll is offered again.</summary>
    public long Unit_Scroll_Normal_One_Time;
    public long Unit_Scroll_Special_One_Time;

    /// <summary>By package index. Files written before packages existed have none.</summary>
    [MayBeAbsent]
    public bool[]? bPackage_Stage = new bool[PACKAGE_TOTAL];

    public bool IsSound() => Is_Time(Unit_Scroll_Normal_One_Time) && Is_Time(Unit_Scroll_Special_One_Time);

    // A year to spare, so that waits can be added to a stored time without leaving the calendar.
    static bool Is_Time(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.AddYears(-1).Ticks;
}
