/*
 * Checks when the greetings, meaning attendance reward, supplies and rating prompt, open on the
 * player's return to a stage. The setup makes them due or not through saved files and the REVIEW
 * setting, before the scene starts. Attendance goes before supplies, and only one opens at a time.
 * A claimed bonus, written to Game_Data right after Player.In, delays the greeting until its coins
 * have landed, which lets the tests start a battle or open a page in between.
 */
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
                // A value of 1 keeps the rating prompt out of the way; the case that wants the
                // prompt sets 0.
                setup.Settings.Set(Setting_Key.REVIEW, 1);
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                );
                // Without an attendance file the reward is due, so the file is written only for
                // the case in which it has been taken.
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
        // Reward_Finish is called directly to run the choice of a greeting again; with the
        // attendance closed, it comes to the supplies.
        player.Find<UI_Main>().Reward_Finish();
        Assert.True(player.Sees("UI_Time_Bonus/All"));
    }

    [Fact]
    public void WithTheAttendanceTakenTheSuppliesOpenAndHoldTheBackKey()
    {
        using var player = Returning(attendanceDue: false);
        Assert.True(player.Sees("UI_Time_Bonus/All"));

        player.PressEscape();

        // The supplies neither close on the key nor let the quit popup open over them.
        Assert.False(player.Sees("UI_Quit"));
        Assert.True(player.Sees("UI_Time_Bonus/All"));
    }

    /// <summary>
    /// Back from a first clear with a claimed wheel bonus, and the player starts the next battle while its coins fly
    /// in: the supplies with a strong army, which wins, or the rating prompt with a weak one, which loses.
    /// </summary>
    [Theory]
    [InlineData("UI_Time_Bonus/All", "UI_Result_Win/Btn_Next")]
    [InlineData("UI_Review/Popup", "UI_Result_Defeat/Btn_Retry")]
    public void AGreetingThatFallsDueInABattleWaitsForTheNextBuyPhase(string greeting, string leave)
    {
        // The greeting's name picks the whole setup: the prompt gets stage 14 and an army that
        // loses, the supplies get stage 5 and one that wins.
        bool rating = greeting.StartsWith("UI_Review");
        using var player = Player.In(
            Scene_Name.STAGE,
            save => save.AtStage(rating ? 14 : 5).WithArmy((7, rating ? 0 : 10)),
            setup =>
            {
                setup.Greetings = true;
                setup.Settings.Set(Setting_Key.REVIEW, rating ? 0 : 1);
                setup.Put(Attendance_Info.FILE, Taken(setup.Clock.Now));
                // The supplies are made due only when the prompt is not wanted, so a single
                // greeting is waiting in either case.
                if (!rating)
                    setup.Put(
                        Time_Bonus_Data.FILE,
                        new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                    );
            }
        );
        // These stand for what the previous stage hands over. They must be in place before the buy
        // phase, which starts the flight of the 300 coins.
        var data = Game_Data.I;
        (data.m_Reward_CHK, data.m_Reward_Gold, data.m_Win_CHK) = (1, 300, 14);

        player.WaitFor("UI_Reward_Effect").Tap("Btn_Battle");
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);
        // The coins have landed, which would normally bring the greeting, but the battle is
        // already running.
        Assert.False(player.Sees(greeting));

        player.WaitFor(leave, atMost: 60);
        Assert.False(player.Sees(greeting));
        Assert.True(player.SeesOnTop(leave));

        // The greeting must survive the change of scenes through TEMP and open in the next buy
        // phase without further input.
        player.Tap(leave).WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE).WaitFor(greeting, atMost: 5);
        Assert.Equal(STAGE_STATE.STAGE_BUY, player.Stage!.Get_State());
    }

    [Fact]
    public void AGreetingThatFallsDueOverAPageOpensWhenThePageCloses()
    {
        using var player = Player.In(
            Scene_Name.STAGE,
            save => save.AtStage(12),
            setup =>
            {
                setup.Greetings = true;
                setup.Settings.Set(Setting_Key.REVIEW, 1);
                setup.Put(Attendance_Info.FILE, Taken(setup.Clock.Now));
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-3).Ticks }
                );
            }
        );
        (Game_Data.I.m_Reward_CHK, Game_Data.I.m_Reward_Gold) = (1, 300);

        player.WaitFor("UI_Reward_Effect").Tap("UI_Main/Btn_Shop");
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);
        Assert.False(player.Sees("UI_Time_Bonus/All"));

        // Closing the page is itself the trigger: the greeting has to follow within a second, with
        // no new reward or scene.
        player.Tap("UI_Popup_Top/Btn_Close").WaitFor("UI_Time_Bonus/All", atMost: 1);
        Assert.True(player.SeesOnTop("UI_Time_Bonus/Btn_Get"));
    }

    /// <summary>
    /// Builds an attendance record whose last claim falls on the given day, so nothing is due on
    /// that day.
    /// </summary>
    static Attendance_Info Taken(DateTime today)
    {
        var taken = new Attendance_Info { Day_Index = 1 };
        taken.Set_Day(today);
        return taken;
    }
}
