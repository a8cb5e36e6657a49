namespace Musterfield.Tests;

public class GreetingTests
{
    /// <summary>A player who claimed the supplies three hours ago and the attendance reward yesterday, or not.</summary>
    static Player Returning(bool attendanceDue)
    {
        var player = Player.In(
            Scene_Name.STAGE,
            save => save.AtStage(5),
            setup =>
            {
                setup.Greetings = true;
                setup.Settings.Set(Setting_Key.REVIEW, 1);
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                );
                if (!attendanceDue)
                    setup.Put(Attendance_Info.FILE, Taken(setup.Clock.Now));
            }
        );
        return player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Wait(0.5f);
    }

    [Fact]
    public void WithBothDueOnlyTheAttendanceOpensAndTheSuppliesComeNextTime()
    {
        using var player = Returning(attendanceDue: true);

        Assert.True(player.Sees("UI_Attendance_Reward/Popup"));
        Assert.False(player.Sees("UI_Time_Bonus/All"));

        player.Find<UI_Attendance_Reward>().Close();
        player.Find<UI_Main>().Reward_Finish();
        Assert.True(player.Sees("UI_Time_Bonus/All"));
    }

    [Fact]
    public void WithTheAttendanceTakenTheSuppliesOpenAndHoldTheBackKey()
    {
        using var player = Returning(attendanceDue: false);
        Assert.True(player.Sees("UI_Time_Bonus/All"));

        player.PressEscape();

        Assert.False(player.Sees("UI_Quit"));
        Assert.True(player.Sees("UI_Time_Bonus/All"));
    }

    static Attendance_Info Taken(DateTime today)
    {
        var taken = new Attendance_Info { Day_Index = 1 };
        taken.Set_Day(today);
        return taken;
    }
}
