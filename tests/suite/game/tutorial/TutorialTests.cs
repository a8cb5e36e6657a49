namespace Musterfield.Tests;

public class TutorialTests
{
    static Player InTutorial()
    {
        var player = Player.Fresh();
        player.WaitForScene(Scene_Name.TUTORIAL).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
        return player.Wait(1.2f);
    }

    [Fact]
    public void ANewPlayerIsLedFromTheFirstMoveToAWinAndThenToTheStage()
    {
        using var player = InTutorial();
        Assert.True(player.Sees("Explain_Move"));
        Assert.True(player.Sees("UI_Hand/Hand") || player.Wait(1).Sees("UI_Hand/Hand"));

        player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        Assert.Equal(TUTORIAL_STATE.UNIT_BUY, Game_Setting.I.eTUTORIAL_STATE);
        Assert.True(player.Sees("Explain_Buy"));
        // Only the highlighted card takes a tap: the ranged card and the battle button wait.
        Assert.False(player.CanTap("Btn_Card_A"));
        Assert.False(player.CanTap("Btn_Battle"));

        player.Tap("Btn_Card_B").Wait(0.6f);
        Assert.Equal(TUTORIAL_STATE.MERGE, Game_Setting.I.eTUTORIAL_STATE);

        player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);
        Assert.True(player.Sees("UI_Unit_New"));
        player.Tap("UI_Unit_New/Btn_Close").Wait(0.8f);
        Assert.True(player.Sees("Explain_Battle"));

        player.Tap("Btn_Battle");
        player.WaitFor("UI_Result_Win", atMost: 60);
        Assert.False(player.Sees("UI_Result_Win/Btn_Claim"));
        Assert.True(player.SavedGame.bTutorial);

        player.WaitFor("UI_Result_Win/Btn_Next", atMost: 10).Tap("UI_Result_Win/Btn_Next");
        player.WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();
        Assert.Equal(0, player.SavedGame.Stage_Index_Clear);

        // The stage greets the new commander once with reinforcements.
        player.WaitFor("UI_Tuto_Bonus", atMost: 5).Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);
        Assert.Equal(6, player.SavedArmy.Count(code => code >= 0));
    }

    [Fact]
    public void ALostTutorialBattleStartsTheTutorialAgain()
    {
        using var player = InTutorial();
        player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);

        player.Find<UI_Tutorial>().Set_State_UI(STAGE_STATE.STAGE_DEFEAT);
        player.Wait(2.5f).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Wait(1.2f);

        Assert.Equal(Scene_Name.TUTORIAL, player.Scene);
        Assert.Equal(TUTORIAL_STATE.MOVE, Game_Setting.I.eTUTORIAL_STATE);
        Assert.True(player.Sees("Explain_Move"));
    }

    [Fact]
    public void ASecondStartGoesStraightToTheStage()
    {
        using var player = InTutorial();
        player.Find<UI_Tutorial>().Set_TUTORIAL_STATE(TUTORIAL_STATE.FINISH);

        player.Restart().WaitForScene(Scene_Name.STAGE);
    }

    [Fact]
    public void EveryStartOfTheTutorialRecordsTheInstallDate()
    {
        using var player = InTutorial();
        var today = player.Clock.Now;
        Assert.Equal(
            (today.Year, today.Month, today.Day),
            (
                player.Engine.Settings.GetInt("QV_Install_Year"),
                player.Engine.Settings.GetInt("QV_Install_Month"),
                player.Engine.Settings.GetInt("QV_Install_Day")
            )
        );
    }

    [Theory]
    [InlineData(39, 0, 0.6f)]
    [InlineData(41, 1, 1f)]
    public void ASlowDeviceIsSwitchedToStandardGraphicsWhenTheMergeStepBegins(
        int framesPerSecond,
        int graphic,
        float scale
    )
    {
        using var player = Player.Fresh();
        player.FrameSeconds = 1f / framesPerSecond;
        player.WaitForScene(Scene_Name.TUTORIAL).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
        player.Wait(1.2f).Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        Assert.Equal(1f, player.Engine.Display.RenderScale);

        player.Tap("Btn_Card_B").Wait(0.2f);

        Assert.Equal(graphic, player.Engine.Settings.GetInt(Setting_Key.GRAPHIC, 1));
        Assert.Equal(scale, player.Engine.Display.RenderScale);
    }

    [Fact]
    public void TheStarterBonusFillsTheFreeSlotsWithArchersFirstAndDropsTheRest()
    {
        int[] taken = [0, 1, 3, 4, 5, 6, 8, 9, 10, 11, 13, 14];
        using var player = Player.In(Scene_Name.STAGE, save => save.WithArmy([.. taken.Select(slot => (slot, 5))]));
        Game_Data.I.Set_Tuto_Finish(1);
        player.WaitForBuyPhase().WaitFor("UI_Tuto_Bonus/Btn_Get", atMost: 5);

        player.Tap("UI_Tuto_Bonus/Btn_Get").Wait(0.5f);

        Assert.False(player.Sees("UI_Tuto_Bonus"));
        Assert.Equal(
            (12, 3, 0),
            (
                player.SavedArmy.Count(code => code == 5),
                player.SavedArmy.Count(code => code == Unit_Code.RANGE_BASE),
                player.SavedArmy.Count(code => code == 0)
            )
        );
    }
}
