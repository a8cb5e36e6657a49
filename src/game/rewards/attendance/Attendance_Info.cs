using System.Globalization;

namespace Musterfield.Game;

/// <summary>The seven-day attendance: the day of the last claim, and which day it was.</summary>
public sealed class Attendance_Info : ISaveRecord
{
    public const string FILE = "/Attend.dat";

    /// <summary>Long before any claim, so that the first day is due at once.</summary>
    public static readonly DateTime DEFAULT_DAY = new(2000, 10, 31);

    public int Version;

    /// <summary>When the last claim was made, written in the device's own form of dates.</summary>
    public string Day = "2000 - 10 - 31";

    /// <summary>The last day claimed, 0 to 6; -1 for none.</summary>
    public int Day_Index = -1;
    public int Reward_Index = -2;

    /// <summary>The last day that can have been claimed.</summary>
    public const int LAST_DAY_INDEX = UI_Attendance_Reward.ATTENDANCE_REWARD_MAX - 1;

    // A day before the first would make the next claim look for a reward before the first.
    public bool IsSound() => Day is not null && Day_Index is >= -1 and <= LAST_DAY_INDEX;

    /// <summary>
    /// The day of the last claim. A file written under another region may not read back in this one; it is then
    /// tried in the invariant form, and failing that taken as long ago, so the next day is due.
    /// </summary>
    public DateTime Get_Day()
    {
        if (DateTime.TryParse(Day, CultureInfo.CurrentCulture, DateTimeStyles.None, out var day))
            return day;
        if (DateTime.TryParse(Day, CultureInfo.InvariantCulture, DateTimeStyles.None, out day))
            return day;
        return DEFAULT_DAY;
    }

    public void Set_Day(DateTime when) => Day = when.ToString(CultureInfo.CurrentCulture);
}
