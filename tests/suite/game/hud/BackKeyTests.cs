/*
 * Presses the escape key at chosen moments and checks which popup opens, closes or stays shut.
 * Each test builds its own Player in a scene, reaches the moment by tapping or waiting for a stage
 * state, and reads the result through Sees. With nothing open the key raises the quit popup, and
 * with something open it closes only the topmost one. While a returning reward is pending, and
 * from the banner to the result screen, it has no effect.
 */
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
    public void TheKeyClosesTheSettingsWithoutAskingToQuit()
    {
        using var player = Player.InStage();
        player.Tap("Btn_Pause");
        Assert.True(player.Sees("UI_Setting"));

        player.PressEscape();

        Assert.False(player.Sees("UI_Setting") || player.Sees("UI_Quit"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTwoPopupsOpenTheKeyClosesOnlyTheOneOnTop(bool lobby)
    {
        // AtStage hands back the save, so stage and jewels are set in one expression. The 500
        // jewels are compared again at the end, to show that opening and closing the offer spent
        // nothing.
        Action<Game_Info> save = save => save.AtStage(12).Jewel = 500;
        using var player = lobby ? Player.InLobby(save) : Player.InStage(save).Wait(1.5f);
        player.Tap(lobby ? "UI_Main_Menu/Btn_Menu_4" : "UI_Main/Btn_Shop").Wait(0.3f);
        player.Tap("Slot_Gold_0/Offer_0");
        Assert.True(player.Sees("UI_Shop/All") && player.Sees("UI_Shop_Gold/Popup"));

        player.PressEscape().Wait(0.3f);
        // The first press takes the gold popup and must leave the shop page under it; the second
        // press then takes the page.
        Assert.Equal((true, false), (player.Sees("UI_Shop/All"), player.Sees("UI_Shop_Gold/Popup")));
        Assert.False(player.Sees("UI_Quit") || player.Sees("UI_Setting"));

        player.PressEscape().Wait(0.3f);
        Assert.False(player.Sees("UI_Shop/All"));
        Assert.False(player.Sees("UI_Quit") || player.Sees("UI_Setting"));
        Assert.Equal(500, Game_Data.I.Get_Jewel());
    }

    [Fact]
    public void TheKeyAndThePauseButtonWaitForTheReturningReward()
    {
        using var player = Player.In(Scene_Name.STAGE);
        // Entering through Player.In and stopping one step into the buy phase catches the short
        // spell in which key and button are still held back.
        player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY).Step();

        player.PressEscape().Tap("Btn_Pause");
        Assert.False(player.Sees("UI_Quit") || player.Sees("UI_Setting"));

        // After 0.4 seconds with nothing opened the hold is over, and the same key asks to quit
        // again.
        player.Wait(0.4f).PressEscape();
        Assert.True(player.Sees("UI_Quit"));
    }

    /// <summary>
    /// Escape in the battle asks before quitting, which does not stop the battle; in the banner after it, the key
    /// does nothing. Either way, the result screen opens with nothing over it, keeps the key, and leads on.
    /// </summary>
    [Theory]
    [InlineData(1, 5, STAGE_STATE.STAGE_BATTLE, "Btn_Next")]
    [InlineData(1, 5, STAGE_STATE.STAGE_RESULT, "Btn_Next")]
    [InlineData(400, 0, STAGE_STATE.STAGE_BATTLE, "Btn_Retry")]
    [InlineData(400, 0, STAGE_STATE.STAGE_RESULT, "Btn_Retry")]
    public void NoPopupStaysOverTheResultOfABattle(int stage, int grade, STAGE_STATE pressedIn, string onward)
    {
        // Stage and army decide the outcome: stage 1 with 5 as the second number of the pairs is
        // won and offers Btn_Next, stage 400 with 0 is lost and offers Btn_Retry.
        using var player = Player.InStage(save => save.AtStage(stage).WithArmy((12, grade), (11, grade)));
        var field = player.Stage!;
        player.Tap("UI_Main/Btn_Battle");
        player.WaitUntil(() => field.Get_State() == pressedIn, atMost: 120).Wait(0.2f);

        player.PressEscape();
        // The expected value comes from the state: a press in STAGE_BATTLE opens the popup, a
        // press in STAGE_RESULT does not.
        Assert.Equal(pressedIn == STAGE_STATE.STAGE_BATTLE, player.Sees("UI_Quit"));

        // Nothing here closes the quit popup opened during the battle, so it has to be gone by
        // itself once the result's button appears.
        player.WaitFor(onward);
        Assert.False(player.Sees("UI_Quit"));
        player.PressEscape().Wait(0.3f);
        Assert.False(player.Sees("UI_Quit"));
        Assert.True(player.SeesOnTop(onward));

        player.Tap(onward).WaitForScene(Scene_Name.TEMP);
    }
}
