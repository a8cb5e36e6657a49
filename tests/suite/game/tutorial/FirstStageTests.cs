/*
 * Plays the first stage through a simulated player to check two popups. The reinforcement offer
 * must skip a battle and return in the next buy phase. The unit reveal, closed early or opened
 * twice, must end hidden with the time scale at 1.
 */
namespace Musterfield.Tests;

public class FirstStageTests
{
    [Fact]
    public void TheReinforcementsWaitForABuyPhaseAndAreNeverLostToABattle()
    {
        using var player = Player.In(Scene_Name.STAGE, save => save.WithArmy((7, 3), (12, 3)));
        // Progress 1 means the bonus is still owed, so it has to be set before the buy phase that
        // would offer it.
        Game_Data.I.Set_Tuto_Finish(1);
        player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Step();

        // Battle before the greeting has come.
        player.Tap("Btn_Battle").Wait(1);
        Assert.Equal(STAGE_STATE.STAGE_BATTLE, player.Stage!.Get_State());
        Assert.False(player.Sees("UI_Tuto_Bonus"));

        // The next stage offers it instead.
        player.WaitFor("UI_Result_Win/Btn_Next", atMost: 60).Tap("UI_Result_Win/Btn_Next");
        player.WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();
        player.WaitFor("UI_Tuto_Bonus", atMost: 3).Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);
        // Two units from the save plus five reinforcements; an empty slot is saved as -1.
        Assert.Equal(7, player.SavedArmy.Count(code => code >= 0));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void ARevealClosedBeforeItsStepLeavesTheGameRunning(float after)
    {
        using var player = Player.InStage();
        var reveal = player.Find<UI_Unit_New>();
        reveal.Open_UI_Unit_New(UNIT_TYPE.UNIT_MELEE, 5);
        // The last wait gives a step still pending after the close time to run and spoil the
        // asserts.
        player.Wait(after).PressEscape().Wait(1);

        Assert.False(player.Sees("UI_Unit_New"));
        Assert.Equal(1, player.Engine.Time.Scale);
    }

    [Fact]
    public void ASecondRevealLeavesNoStrayStepOfTheFirst()
    {
        using var player = Player.InStage();
        var reveal = player.Find<UI_Unit_New>();
        reveal.Open_UI_Unit_New(UNIT_TYPE.UNIT_MELEE, 5);
        player.Wait(0.4f);
        reveal.Open_UI_Unit_New(UNIT_TYPE.UNIT_MELEE, 6);
        player.Wait(1);
        player.Tap("UI_Unit_New/Btn_Close").Wait(1);

        Assert.False(player.Sees("UI_Unit_New"));
        Assert.Equal(1, player.Engine.Time.Scale);
    }
}
