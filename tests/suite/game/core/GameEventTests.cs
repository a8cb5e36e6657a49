/*
 * Checks which events reach the attribution and analytics services, in what form and under which
 * conditions. Start prepares a player on a given platform with a fixed install day, and
 * SendOneOfEach makes the same calls for the Android and the desktop test so that their results
 * can be compared. Other tests move the clock and restart the player to check the events tied to
 * the install day and the first week, or withhold consent to see that the services wait for it.
 */
using System.Text;

namespace Musterfield.Tests;

public class GameEventTests
{
    /// <summary>In UTC, by which the first week is counted; on the device it is still the afternoon of the 7th.</summary>
    static readonly DateTime InstallDay = new(2025, 3, 7, 23, 0, 0);

    static Game_Event Events => Game_Event.I;

    [Fact]
    public void OnAndroidEachEventGoesToItsServicesInItsShape()
    {
        using var player = Start(PlatformName.Android);
        SendOneOfEach();

        // Attribution receives its values as text, while analytics keeps numbers as numbers. Event
        // a is kept from analytics by its flag, and e and g go to analytics alone. The stage is 5
        // because index 4 is counted from 1 here.
        Assert.Equal(
            [
                new("a", "stage", "5"),
                new("b", "stage", "5"),
                new("c", "Scene", "Win"),
                new("d", "day", "0"),
                new("f", "f_Result", "3"),
                new("used_crystal", "used_crystal_Total", "6"),
            ],
            player.Services.Attribution.Events
        );
        Assert.Equal(
            [
                new("b", "stage", 5),
                new("c", "Scene", "Win"),
                new("d", "day", 0),
                new("e", "day", 0),
                new("f", "f_Result", 3),
                new("g", "day", 0),
                new("used_crystal", "used_crystal_Total", 6),
            ],
            player.Services.Analytics.Events
        );
    }

    [Fact]
    public void OnADesktopNothingIsSentButTheCountersAreSaved()
    {
        using var player = Start(PlatformName.Desktop);
        // With the install date read, the last event of SendOneOfEach is no longer held back for
        // want of it, so the silence must come from the platform.
        Events.Game_Event_Init();
        SendOneOfEach();

        Assert.Empty(player.Services.Attribution.Events);
        Assert.Empty(player.Services.Analytics.Events);
        Assert.Empty(player.Services.Web.Requests);
        Assert.Equal(6, player.Saved<Event_Data>(Event_Data.FILE).Crystal_Use_Total);
    }

    [Theory]
    [InlineData(Game_Language.ENGLISH, 0, true)]
    [InlineData(Game_Language.ENGLISH, 1, false)]
    [InlineData(Game_Language.KOREAN, 0, false)]
    public void InstallDayEventsNeedARunBegunThatDayAndNoKorean(int language, int daysLater, bool sent)
    {
        using var player = Start(PlatformName.Android);
        // The run begins at 23:00 UTC, and two hours later the UTC date has changed. With no days
        // added the event must still be sent, because the day on which the run began decides.
        player.MoveClock(TimeSpan.FromDays(daysLater)).Restart().MoveClock(TimeSpan.FromHours(2));
        Game_Language.I.Change_Language(language);

        Events.Game_Event_Init();
        Events.Send_Event_FB("first_win");

        Assert.Equal(sent, player.Services.Analytics.Events.Any(each => each.Name == "first_win"));
        Assert.Equal(language != Game_Language.KOREAN, player.Engine.Settings.Has("FirstInstall"));
    }

    [Fact]
    public void EachDayOfTheFirstWeekIsMarkedOnceAndAMissedOneIsNotMadeUp()
    {
        using var player = Start(PlatformName.Android);
        // Day 0 uses 23:00 and the others midnight, so day 1 begins only an hour after the install
        // yet counts as a new day. The repeated 0 and 3 send nothing more, -2 and 8 fall outside
        // the week, and the skipped day 2 is not sent later.
        foreach (int day in new[] { 0, 0, 1, -2, 3, 3, 7, 8 })
        {
            player.Clock.UtcNow = day == 0 ? InstallDay : InstallDay.Date.AddDays(day);
            player.Restart();
            Events.Game_Event_Init();
        }

        Assert.Equal(
            ["Z_07_Day0", "Z_07_Day1", "Z_07_Day3", "Z_07_Day7"],
            player.Services.Analytics.Events.Select(sent => sent.Name)
        );
        // The third form field holds the mark as base64 text. Day 0 is written as lb8, the other
        // days by their own number.
        Assert.Equal(
            ["default~1=lb8;\n", "default~1=lb1;\n", "default~1=lb3;\n", "default~1=lb7;\n"],
            player.Services.Web.Requests.Select(sent =>
                Encoding.UTF8.GetString(Convert.FromBase64String(sent.Form![2].Value))
            )
        );
    }

    /// <summary>
    /// The first value is no number. The other two parse as whole numbers but lie outside the ticks
    /// a DateTime can hold, so both ends of the range need a check.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableInstallDateSendsNothing(string stored)
    {
        using var player = Start(PlatformName.Android);
        player.Engine.Settings.Set("FirstInstall", stored);

        Events.Game_Event_Init();

        Assert.Empty(player.Services.Analytics.Events);
    }

    /// <summary>
    /// The Korean player is offline and waits only for the terms; the English one is online and
    /// waits for the consent.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Korean, false, "Terms_Agree")]
    [InlineData(DeviceLanguage.English, true, "GDPR_Agree")]
    public void TheServicesStartOnlyOnceConsentIsSettled(DeviceLanguage language, bool online, string consent)
    {
        using var player = Player.Fresh(setup =>
        {
            (setup.Services.Device.Language, setup.Services.Device.IsOnline) = (language, online);
            setup.Services.Settings = new() { AttributionKey = "secret" };
            setup.Services.Analytics.Status = AnalyticsStatus.Unavailable;
        });
        var (attribution, analytics) = (player.Services.Attribution, player.Services.Analytics);

        player.Wait(1);
        Assert.Equal((null, false, false), (attribution.DeveloperKey, attribution.IsStarted, analytics.IsStarted));

        player.Engine.Settings.Set(consent, 1);
        player.Step().Step();
        Assert.Equal(("secret", true, true), (attribution.DeveloperKey, attribution.IsStarted, analytics.IsStarted));
        // Analytics counts as started even though its status is Unavailable, and the failure is
        // logged once rather than at each step.
        Assert.Equal(["Could not resolve all analytics dependencies: Unavailable"], player.Log.Errors);
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("secret"));
    }

    static Player Start(PlatformName platform) =>
        Player.Fresh(setup =>
        {
            setup.Services.Device.Platform = platform;
            setup.Services.Settings = new() { StageLogAddress = "http://stats.invalid", StageLogAppId = "id" };
            setup.Clock.UtcNow = InstallDay;
            // These come from the clock's local time, whereas InstallDay is in UTC, so the two may
            // name different dates near midnight.
            setup.Settings.Set("QV_Install_Year", setup.Clock.Now.Year);
            setup.Settings.Set("QV_Install_Month", setup.Clock.Now.Month);
            setup.Settings.Set("QV_Install_Day", setup.Clock.Now.Day);
        });

    static void SendOneOfEach()
    {
        // The index must be set before the sends, since events a and b carry the stage.
        Game_Data.I.Set_Stage_Index(4);
        Events.Send_Event("a", bAnalytics: false);
        Events.Send_Event("b", bAnalytics: true);
        Events.Send_Event_Scene("c", "Win");
        Events.Send_Event_Stage("d", bOnly_FB: false);
        Events.Send_Event_Stage("e", bOnly_FB: true);
        Events.Send_Event_Merge("f", 3);
        Events.Send_Event_FB_EX("g");
        // The event's name states the rule: it may be sent only after Game_Event_Init has run, so
        // the Android test, which does not call it, expects no such entry.
        Events.Send_Event_FB("not before the install date has been read");
        Events.Increase_Crystal_Use_Total(6);
    }
}
