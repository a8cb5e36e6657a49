namespace Musterfield.Game;

public sealed class Time_Bonus_Data : ISaveRecord
{
    public const string FILE = "/TB.dat";

    public int Version;

    /// <summary>The local time of the last claim, in ticks.</summary>
    public long Time_Bonus_Time;

    /// <summary>The popup has been opened at least once.</summary>
    public bool bAlarm;

    // The year to spare lets hours be added without leaving the calendar.
    public bool IsSound() => Time_Bonus_Time >= 0 && Time_Bonus_Time <= DateTime.MaxValue.AddYears(-1).Ticks;
}
