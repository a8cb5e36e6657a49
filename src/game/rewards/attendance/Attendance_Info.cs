using System.Globalization;

namespace Musterfield.Game;

/// <summary>The seven-day attendance: the day of the last claim, and which day it was.</summary>
public sealed class Attendance_Info : ISaveRecord
{
    public const string FILE = "/Attend.dat";

    /// <summary>Long before any claim, so that the first day is due at once.</summary>
    public static readonly DateTime DEFAULT_DAY = new(2000, 10, 31);

    const string DAY_FORMAT = "s";

    // One region for each order of a date's parts, and for each calendar, that a device writes by default.
    static readonly string[] FORMER_FORMS = ["en-US", "en-GB", "de-DE", "ko-KR", "fa-IR", "th-TH", "ar-SA"];

    public int Version;

    /// <summary>When the last claim was made, in local time: see <see cref="Set_Day"/>.</summary>
    public string Day = "2000 - 10 - 31";

    /// <summary>The last day claimed, 0 to 6; -1 for none.</summary>
    public int Day_Index = -1;
    public int Reward_Index = -2;

    /// <summary>The last day that can have been claimed.</summary>
    public const int LAST_DAY_INDEX = UI_Attendance_Reward.ATTENDANCE_REWARD_MAX - 1;

    // A day before the first would make the next claim look for a reward before the first.
    public bool IsSound() => Day is not null && Day_Index is >= -1 and <= LAST_DAY_INDEX;

    /// <summary>
    /// The day of the last claim. An older file holds it in the form of the region that the device had then, which
    /// may not be today's. Of its readings in this region's form and the other common ones, the latest that is not
    /// after now is taken, so that a misreading can neither pay a day twice nor hold the next day back for months;
    /// if every reading is later, the clock was set back and the earliest waits. A day that reads in no form counts
    /// as long ago.
    /// </summary>
    public DateTime Get_Day(DateTime now)
    {
        if (DateTime.TryParseExact(Day, DAY_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return day;

        var readings = new List<DateTime>();
        foreach (var region in Former_Regions())
            if (DateTime.TryParse(Day, region, DateTimeStyles.None, out day))
                readings.Add(day);
        if (readings.Count == 0)
            return DEFAULT_DAY;
        return readings.Where(reading => reading <= now).DefaultIfEmpty(readings.Min()).Max();
    }

    /// <summary>
    /// Writes the day in the sortable form, the same in every region and calendar; the device's own parser, which
    /// read the day before, reads this form right in every region too.
    /// </summary>
    public void Set_Day(DateTime when) => Day = when.ToString(DAY_FORMAT, CultureInfo.InvariantCulture);

    static IEnumerable<CultureInfo> Former_Regions() =>
        FORMER_FORMS
            .Select(CultureInfo.GetCultureInfo)
            .Prepend(CultureInfo.InvariantCulture)
            .Prepend(CultureInfo.CurrentCulture);
}
