namespace Musterfield.Tests;

public class BackKeyTests
{
    [Fact]
    public void WithNothingOpenTheKeyOpensTheQuitPopupAndThenClosesIt()
    {
        using var player = Player.InStage();

        player.PressEscape();
        Assert.True(player.Sees("UI_Quit"));

        player.PressEscape();
        Assert.False(player.Sees("UI_Quit"));
    }

    [Fact]
    public void TheKeyClosesOnlyTheFirstOpenPopup()
    {
        using var player = Player.InStage();
        player.Tap("Btn_Pause");
        Assert.True(player.Sees("UI_Setting"));

        player.PressEscape();

        Assert.False(player.Sees("UI_Setting") || player.Sees("UI_Quit"));
    }

    [Fact]
    public void TheKeyAndThePauseButtonWaitForTheReturningReward()
    {
        using var player = Player.In(Scene_Name.STAGE);
        player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Step();

        player.PressEscape().Tap("Btn_Pause");
        Assert.False(player.Sees("UI_Quit") || player.Sees("UI_Setting"));

        player.Wait(0.4f).PressEscape();
        Assert.True(player.Sees("UI_Quit"));
    }
}
