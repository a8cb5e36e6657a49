namespace Musterfield.Tests;

public class AttendanceTests
{
    static Player Returning(string day, int dayIndex, Action<Setup>? more = null) =>
        Player.InStage(setup: setup =>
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
            more?.Invoke(setup);
        });

    static string Yesterday =>
        new DateTime(2025, 3, 13, 20, 0, 0).ToString(System.Globalization.CultureInfo.CurrentCulture);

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
        Assert.Equal("Close", player.Read("Btn_Claim"));
        player.Tap("UI_Attendance_Reward/Btn_Claim");
        Assert.False(player.Sees("UI_Attendance_Reward"));

        player.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(UI_Attendance_Reward.RESULT_DUE, player.Find<UI_Attendance_Reward>().CHK_UAR());
        Open(player);
        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        Assert.Equal(5500, player.SavedGame.Gold);
        Assert.Equal(1, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
    }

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

    [Theory]
    [InlineData(2024, 12, 31, 2025, 1, 1, true)]
    [InlineData(2025, 6, 1, 2025, 3, 14, false)]
    [InlineData(2025, 3, 14, 2025, 3, 14, false)]
    [InlineData(2026, 2, 1, 2025, 3, 14, true)]
    public void DayAndYearAreComparedApart(int y, int m, int d, int nowY, int nowM, int nowD, bool due)
    {
        using var player = Returning(
            new DateTime(y, m, d, 9, 0, 0).ToString(System.Globalization.CultureInfo.CurrentCulture),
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
        using var player = Player.InStage(
            save => save.AtStage(3),
            setup =>
            {
                setup.Greetings = true;
                setup.Put(
                    Attendance_Info.FILE,
                    new Attendance_Info
                    {
                        Day = day,
                        Day_Index = 2,
                        Reward_Index = 2,
                    }
                );
            }
        );

        player.WaitFor("UI_Attendance_Reward/Popup").Wait(0.3f).Tap("UI_Attendance_Reward/Btn_Claim").Step();

        Assert.Equal(9000, player.SavedGame.Gold);
        Assert.Equal(3, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void ADayOutsideTheSevenIsSetAsideAndTheFirstDayIsPaid(int dayIndex)
    {
        using var player = Player.InStage(
            save => save.AtStage(3),
            setup =>
            {
                setup.Greetings = true;
                setup.Put(
                    Attendance_Info.FILE,
                    new Attendance_Info
                    {
                        Day = Yesterday,
                        Day_Index = dayIndex,
                        Reward_Index = dayIndex,
                    }
                );
            }
        );
        player.WaitFor("UI_Attendance_Reward/Popup").Wait(0.3f);
        Assert.True(player.Sees("Day_1/IMG_Current"));

        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();

        Assert.Equal(500, player.SavedGame.Gold);
        Assert.Equal(0, player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index);
        Assert.True(player.Data.Exists(Attendance_Info.FILE + ".damaged-1"));
        Assert.Contains(player.Log.Errors, line => line.Contains("Attend.dat.damaged-1"));
    }

    [Fact]
    public void TheSeventhDayPaysGoldAndJewelsAndEndsTheProgramme()
    {
        using var player = Returning(Yesterday, dayIndex: 5);
        Open(player);
        player.Tap("UI_Attendance_Reward/Btn_Claim").Step();
        Assert.Equal((15000, 500), (player.SavedGame.Gold, player.SavedGame.Jewel));

        player.MoveClock(TimeSpan.FromDays(1)).RestartInStage();
        Assert.Equal(UI_Attendance_Reward.RESULT_FINISHED, player.Find<UI_Attendance_Reward>().CHK_UAR());
    }
}
