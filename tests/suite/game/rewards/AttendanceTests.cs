/*
 * Checks the daily attendance reward by playing it: a simulated player starts from a seeded file,
 * opens the popup and taps its buttons, and the test reads back the gold and the file. The seeded
 * file names the last day claimed, so a test can begin anywhere in the seven days without playing
 * the earlier ones. Several tests rely on the player's starting clock standing on 14 March 2025,
 * one day after the seeded claim. The stored day is text that depends on region, so a helper swaps
 * the thread's culture; it must be set before the player is built.
 */
using System.Globalization;

namespace Musterfield.Tests;

public class AttendanceTests
{
    /// <summary>
    /// Puts the attendance file in place before the stage loads. Day_Index counts from zero and
    /// names the last day claimed, so 1 makes the third day the next to pay.
    /// </summary>
    static Player Returning(string day, int dayIndex, Action<Setup>? more = null, Action<Game_Info>? save = null) =>
        Player.InStage(
            save,
            setup =>
            {
                setup.Put(
                    Attendance_Info.FILE,
                    new Attendance_Info
                    {
                        Day = day,
                        Day_Index = dayIndex,
                        Reward_Index = dayIndex,
                    }
                );
                // Runs after the file is put, so a test can still set the clock or the advert's
                // outcome.
                more?.Invoke(setup);
            }
        );

    /// <summary>
    /// Stands one day before the starting clock, so the next reward is due without moving time.
    /// </summary>
    static string Yesterday => Written(new DateTime(2025, 3, 13, 20, 0, 0));

    /// <summary>The day of a claim as the game writes it.</summary>
    static string Written(DateTime when)
    {
        // Goes through Set_Day rather than a fixed pattern, so seeded text stays in step with what
        // the game writes.
        var info = new Attendance_Info();
        info.Set_Day(when);
        return info.Day;
    }

    /// <summary>
    /// Opens the popup on its component and not through the main screen's button. The 0.3 seconds
    /// give it time to ease in before a tap.
    /// </summary>
    static UI_Attendance_Reward Open(Player player)
    {
        var attendance = player.Find<UI_Attendance_Reward>();
        attendance.Open_UI_Attendance_Reward();
        player.Wait(0.3f);
        return attendance;
    }

    [Fact]
    public void OneDayIsPaidEachCalendarDay()
    {
        using var player = Player.InStage(save => save.AtStage(3));
        player.Tap("UI_Main/Btn_Attendance_Reward").Wait(0.3f);
        Assert.True(player.Sees("Day_1/IMG_Current"));
        Assert.Equal("Claim", player.Read("Btn_Claim"));

        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        Assert.Equal(500, player.SavedGame.Gold);
        Assert.False(player.Sees("UI_Attendance_Reward"));

        player.RestartInStage();
        Open(player);
        // Once today's reward is taken, the same button only closes the popup.
        Assert.Equal("Close", player.Read("Btn_Claim"));
        player.Tap("UI_Attendance_Reward/Btn_Claim");
        Assert.False(player.Sees("UI_Attendance_Reward"));

        player.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(UI_Attendance_Reward.RESULT_DUE, player.Find<UI_Attendance_Reward>().CHK_UAR());
        Open(player);
        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        // The second day adds 5000 to the first day's 500, so a payment made by the Close tap
        // would show up here too.
        Assert.Equal(5500, player.SavedGame.Gold);
        Assert.Equal(1, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
    }

    /// <summary>
    /// Index 1 makes the third day due, worth 7000. A paid advert gives 14000 at once and closes
    /// the popup; the other outcomes pay nothing and leave the plain claim open.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Pays, 14000, false)]
    [InlineData(AdvertOutcome.ClosesEarly, 0, true)]
    [InlineData(AdvertOutcome.Fails, 0, true)]
    public void AnAdvertDoublesTheClaimOnlyWhenItPays(AdvertOutcome outcome, int gold, bool stillOpen)
    {
        using var player = Returning(Yesterday, dayIndex: 1, setup => setup.Services.Adverts.Next = outcome);
        Open(player);

        player.Tap("UI_Attendance_Reward/Btn_Claim_2").Step();

        Assert.Equal(gold, Game_Data.I.Get_Gold());
        Assert.Equal(stillOpen, player.Sees("UI_Attendance_Reward"));
        Assert.False(player.Sees("Btn_Claim_2"));
        if (stillOpen)
        {
            player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
            Assert.Equal(7000, player.SavedGame.Gold);
        }
    }

    /// <summary>
    /// The first row is due by its year, although its day of the year falls from 366 to 1. The last
    /// row is due although the stored date is later, because day 32 comes before day 73. In the
    /// second row the year is equal and day 152 is past day 73, so nothing is due.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 31, 2025, 1, 1, true)]
    [InlineData(2025, 6, 1, 2025, 3, 14, false)]
    [InlineData(2025, 3, 14, 2025, 3, 14, false)]
    [InlineData(2026, 2, 1, 2025, 3, 14, true)]
    public void DayAndYearAreComparedApart(int y, int m, int d, int nowY, int nowM, int nowD, bool due)
    {
        using var player = Returning(
            Written(new DateTime(y, m, d, 9, 0, 0)),
            dayIndex: 0,
            setup => setup.Clock.Now = new DateTime(nowY, nowM, nowD, 12, 0, 0)
        );

        Assert.Equal(due ? UI_Attendance_Reward.RESULT_DUE : 0, player.Find<UI_Attendance_Reward>().CHK_UAR());
    }

    [Theory]
    [InlineData("31.12.2024 23:15:00")]
    [InlineData("2024-12-31 23:15:00")]
    [InlineData("")]
    public void ADayThatCannotBeReadAfterAChangeOfRegionStillLetsTheNextDayBeClaimed(string day)
    {
        // Index 2 makes the fourth day due, worth 9000. With Greetings on, the popup comes up by
        // itself, so the test waits for it and does not open it.
        using var player = Returning(day, 2, setup => setup.Greetings = true, save => save.AtStage(3));

        player.WaitFor("UI_Attendance_Reward/Popup").Wait(0.3f).Tap("UI_Attendance_Reward/Btn_Claim").Step();

        Assert.Equal(9000, player.SavedGame.Gold);
        Assert.Equal(3, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
    }

    /// <summary>
    /// 7 is the first index past the seven days. int.MaxValue would wrap to a negative number if
    /// one were added to it before the range is checked.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void ADayOutsideTheSevenIsSetAsideAndTheFirstDayIsPaid(int dayIndex)
    {
        using var player = Returning(Yesterday, dayIndex, setup => setup.Greetings = true, save => save.AtStage(3));
        player.WaitFor("UI_Attendance_Reward/Popup").Wait(0.3f);
        Assert.True(player.Sees("Day_1/IMG_Current"));

        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();

        Assert.Equal(500, player.SavedGame.Gold);
        Assert.Equal(0, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
        // The unusable file is kept under another name and reported in the log, while the claim
        // writes a new file that starts at index 0.
        Assert.True(player.Data.Exists(Attendance_Info.FILE + ".damaged-1"));
        Assert.Contains(player.Log.Errors, line => line.Contains("Attend.dat.damaged-1"));
    }

    [Theory]
    [InlineData("en-US", "fa-IR")]
    [InlineData("de-DE", "en-US")]
    [InlineData("fa-IR", "en-GB")]
    [InlineData("th-TH", "ar-SA")]
    public void AChangeOfRegionPaysOneDayADayNeverMoreAndHoldsNoneBack(string first, string second)
    {
        // Declared before the player, so the claim is written in this region, and the culture is
        // put back only after the player is disposed.
        using var region = new Region(first);
        using var player = Player.InStage(save => save.AtStage(3));
        player.Tap("UI_Main/Btn_Attendance_Reward").Wait(0.3f).Tap("UI_Attendance_Reward/Btn_Claim").Step();

        // Goes to the second region and back, because the one file written by the claim has to
        // read right in both. Cultures such as fa-IR and th-TH use a calendar of their own by
        // default, which changes the year in the text.
        foreach (string other in new[] { second, first })
        {
            region.Change(other);
            // A build from before, which read the day in the device's form, reads it right in every region too.
            string day = player.Saved<Attendance_Info>(Attendance_Info.FILE).Day;
            Assert.Equal(player.Clock.Now.Date, DateTime.Parse(day, CultureInfo.CurrentCulture).Date);
            Open(player.RestartInStage());
            Assert.Equal("Close", player.Read("Btn_Claim"));
        }

        // A day later the second reward must be due in the other region as well, giving 500 +
        // 5000.
        region.Change(second);
        Open(player.MoveClock(TimeSpan.FromDays(1)).RestartInStage());
        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        Assert.Equal((5500, 1), (player.SavedGame.Gold, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index));
    }

    /// <summary>
    /// The de-DE text for 4 March begins 04.03.2025. Read month first, that is 3 April, later than
    /// the clock's 14 March, and would hold back a claim that is due. The th-TH row carries the
    /// Buddhist year 2568 for 2025.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 4, "en-US", true)]
    [InlineData("de-DE", 14, "en-US", false)]
    [InlineData("en-US", 13, "fa-IR", true)]
    [InlineData("fa-IR", 14, "en-US", false)]
    [InlineData("th-TH", 4, "en-US", true)]
    [InlineData("en-GB", 14, "en-GB", false)]
    public void AnOlderFileFromAnotherRegionPaysTheNextDayOnceAndOnTime(
        string writer,
        int claimedInMarch,
        string reader,
        bool due
    )
    {
        // Files from before held the day in the default form of the region the device had then.
        string day = new DateTime(2025, 3, claimedInMarch, 9, 0, 0).ToString(CultureInfo.GetCultureInfo(writer));
        // The text above is made with the writer's culture by name, so the reader's region only
        // has to be in force before the player loads the file.
        using var region = new Region(reader);
        using var player = Returning(day, dayIndex: 1);

        Open(player);

        Assert.Equal(due ? "Claim" : "Close", player.Read("Btn_Claim"));
        Assert.Equal(due, player.Sees("Day_3/IMG_Current"));
    }

    [Fact]
    public void TheSeventhDayPaysGoldAndJewelsAndEndsTheProgramme()
    {
        // Index 5 leaves only the seventh day to pay.
        using var player = Returning(Yesterday, dayIndex: 5);
        Open(player);
        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        Assert.Equal((15000, 500), (player.SavedGame.Gold, player.SavedGame.Jewel));

        player.MoveClock(TimeSpan.FromDays(1)).RestartInStage();
        Assert.Equal(UI_Attendance_Reward.RESULT_FINISHED, player.Find<UI_Attendance_Reward>().CHK_UAR());
    }
}

/// <summary>The region of the device that the game runs on, for this test's thread, until it is disposed.</summary>
sealed class Region : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the first change, and later changes leave it alone.
    /// </summary>
    readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public Region(string name) => Change(name);

    /// <summary>
    /// Sets the culture of the current thread, so it reaches game code only while that code runs on
    /// the test's own thread.
    /// </summary>
    public void Change(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
