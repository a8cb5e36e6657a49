/*
 * Checks the local notifications that are posted when the player leaves, by pausing or quitting,
 * and removed on return. The tests read the pending list of the simulated notification service and
 * compare fire times with the player's own clock. The time of the last bonus claim comes from
 * /TB.dat and decides when the first of the four fires.
 */
namespace Musterfield.Tests;

public class NotificationTests
{
    /// <summary>
    /// The bonus is due six hours after a claim: claimed 2 hours ago, it fires in 4. If it is
    /// already due, after 6 or 10 hours, or was never claimed, it fires in 1 hour and carries "100"
    /// instead of "200".
    /// </summary>
    [Theory]
    [InlineData(2, 4, "200")]
    [InlineData(6, 1, "100")]
    [InlineData(10, 1, "100")]
    [InlineData(null, 1, "100")]
    public void LeavingPostsTheTimeBonusAndThreeReminders(int? hoursSinceClaim, int firesInHours, string data)
    {
        using var player = Player.Fresh();
        var now = player.Clock.Now;
        if (hoursSinceClaim is { } hours)
            player.Engine.Saves.Save("/TB.dat", new Time_Bonus_Data { Time_Bonus_Time = now.AddHours(-hours).Ticks });
        Game_Notification.I.Set_Noti("Title", "Supplies", "To arms");

        player.Engine.SetPaused(true);

        var posted = player.Services.Notifications.Pending.ConvertAll(each => each.Content);
        // The three reminders come after one, three and seven days, whatever the claim.
        Assert.Equal([firesInHours, 24, 72, 168], posted.Select(each => (each.FireTime - now).TotalHours));
        Assert.Equal(["Supplies", "To arms", "To arms", "To arms"], posted.Select(each => each.Text));
        Assert.Equal($$"""{"title": "Notification 1", "data": "{{data}}"}""", posted[0].IntentData);
        // Without a claim, leaving must not create the file either.
        Assert.Equal(hoursSinceClaim != null, player.Data.Exists("/TB.dat"));
    }

    [Theory]
    [InlineData(
        DeviceLanguage.English,
        "Your supply chest is full. Come and collect it!",
        "Your army awaits your command!"
    )]
    [InlineData(
        DeviceLanguage.German,
        "Deine Vorratskiste ist voll. Hol sie dir ab!",
        "Deine Armee wartet auf deinen Befehl!"
    )]
    public void LeavingAtTheLogoPostsTheTextsOfThePlayersLanguage(DeviceLanguage language, string full, string reminder)
    {
        using var player = Player.Fresh(setup => setup.Services.Device.Language = language);
        // Half a second keeps the game at the logo, so the texts have to be ready before any later
        // scene has run.
        player.Wait(0.5f);
        Assert.Equal(Scene_Name.LOGO, player.Scene);

        player.Quit();

        var posted = player.Services.Notifications.Pending.ConvertAll(each => each.Content);
        Assert.Equal(["Musterfield", "Musterfield", "Musterfield", "Musterfield"], posted.Select(each => each.Title));
        Assert.Equal([full, reminder, reminder, reminder], posted.Select(each => each.Text));
    }

    [Fact]
    public void EachLeavingReplacesThemAndEachReturnRemovesThem()
    {
        using var player = Player.Fresh();
        var pending = player.Services.Notifications.Pending;

        player.Engine.SetPaused(true);
        player.Engine.SetPaused(false);
        Assert.Empty(pending);

        // Pausing and then quitting are two leavings in a row. Four ids, not eight, show that the
        // second set took the place of the first.
        player.Engine.SetPaused(true);
        player.Quit();
        Assert.Equal([9, 10, 11, 12], pending.Select(each => each.Id));

        player.Restart();
        Assert.Empty(pending);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(long.MaxValue)]
    public void AClaimTimeOutsideTheCalendarCountsAsNoClaim(long ticks)
    {
        using var player = Player.Fresh(setup => setup.Put("/TB.dat", new Time_Bonus_Data { Time_Bonus_Time = ticks }));

        player.Quit();

        Assert.Equal(player.Clock.Now.AddHours(1), player.Services.Notifications.Pending[0].Content.FireTime);
    }
}
