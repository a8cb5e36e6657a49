/*
 * Works out how long ago the game was installed and reports the day, at most once for each day
 * number. Game_Event_Init needs m_Time_Curr, so it must follow OnWake; it also sets the three
 * flags that Send_Event_FB requires together. Mark_Day sends the event and stores a marker that
 * stops a repeat.
 */
using System.Globalization;

namespace Musterfield.Game;

// The events of the first week: one for each day on which the player comes back.
public sealed partial class Game_Event
{
    const int LAST_MARKED_DAY = 7;
    const string INSTALL_DAY_CODE = "lb8";

    DateTime m_Time_Curr;
    int m_Install_Year;
    int m_Install_Month;
    int m_Install_Day;
    bool m_bYear;
    bool m_bMonth;
    bool m_bDay;

    public void Game_Event_Init()
    {
        m_Install_Year = Settings.GetInt(Setting_Key.INSTALL_YEAR);
        m_Install_Month = Settings.GetInt(Setting_Key.INSTALL_MONTH);
        m_Install_Day = Settings.GetInt(Setting_Key.INSTALL_DAY);
        // A flag once set stays set, even if this runs again.
        m_bYear |= m_Time_Curr.Year == m_Install_Year;
        m_bMonth |= m_Time_Curr.Month == m_Install_Month;
        m_bDay |= m_Time_Curr.Day == m_Install_Day;

        if (Is_Korean || !Is_Android)
            return;

        // Only dates are compared, so an install at 23:00 UTC and a return at 01:00 count as day
        // 1.
        var today = Host.Clock.GetUtcNow().UtcDateTime.Date;
        if (!Settings.Has(Setting_Key.FIRST_INSTALL))
        {
            Settings.Set(Setting_Key.FIRST_INSTALL, today.Ticks.ToString(CultureInfo.InvariantCulture));
            Mark_Day(today, 0);
        }
        else if (First_Install() is { } install && (today - install).Days is >= 1 and <= LAST_MARKED_DAY and var day)
        {
            Mark_Day(install, day);
        }
    }

    /// <summary>
    /// Text that is no number, or ticks outside the range DateTime accepts, gives null, and then no
    /// day is marked.
    /// </summary>
    DateTime? First_Install() =>
        long.TryParse(Settings.GetText(Setting_Key.FIRST_INSTALL), CultureInfo.InvariantCulture, out long ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    void Mark_Day(DateTime install, int day)
    {
        string marker = $"Z_Day{day}";
        if (Settings.Has(marker))
            return;

        // The name holds the install's day of the month: installed on the 5th, day 3 sends
        // Z_05_Day3.
        Send_Event_FB_EX($"Z_{install.Day:D2}_Day{day}");
        Settings.Set(marker, 1);

        var stageLog = Sole<kdStageLogMng>.Live;
        stageLog?.Stage(1, day == 0 ? INSTALL_DAY_CODE : $"lb{day}", 1);
        stageLog?.SendServer();
    }
}
