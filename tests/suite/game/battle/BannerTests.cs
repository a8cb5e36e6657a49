/*
 * Plays the stage title and the screen wipe, and looks at them shortly before and shortly after
 * the moment they should change. The wipe is started with Set_Transition in one of three modes:
 * OUT only clears itself away, IN passes a result to the stage, and CHANGE leaves the stage scene.
 * Time moves only through the player's waits, so each pair of waits brackets the expected moment.
 */
namespace Musterfield.Tests;

public class BannerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(27)]
    public void TheTitleNamesTheStageAboutToBePlayed(int stage)
    {
        using var player = Player.In(Scene_Name.STAGE, save => save.AtStage(stage));
        player.Wait(0.3f);

        Assert.Equal(player.Words("KEY_STAGE_TITLE", stage), player.Read("UI_Title/Text_Title"));
        Assert.Equal(1, player.Audio.Count("title"));

        player.WaitForBuyPhase().Wait(2);
        Assert.False(player.Sees("UI_Title"));
    }

    [Fact]
    public void AnOpeningWipeInTheLobbyTakesItselfAwayAfterHalfASecond()
    {
        using var player = Player.InLobby();
        var wipe = player.Find<UI_Transition>();

        // Checks at 0.45 and 0.55 seconds enclose the half second.
        wipe.Set_Transition(QV_TRANSITION.OUT);
        player.Wait(0.45f);
        Assert.True(player.Sees("UI_Transition/Screen"));
        Assert.InRange(wipe.m_TF_Mask.LocalScale.X, 1500, 2500);

        player.Wait(0.1f);
        Assert.False(player.Sees("UI_Transition"));
        Assert.Equal(QV_TRANSITION.OFF, wipe.m_QV_TRANSITION);
    }

    [Fact]
    public void AClosingWipeHandsTheStageItsResultOnce()
    {
        using var player = Player.InStage();
        var (wipe, stage) = (player.Find<UI_Transition>(), player.Stage!);
        // The result has to be set before the wipe starts, because the closed wipe moves the stage
        // into this state.
        stage.m_SS_RESULT = STAGE_STATE.STAGE_DEFEAT;

        wipe.Set_Transition(QV_TRANSITION.IN);
        // Still the buy phase at 1.05 seconds and defeat at 1.15, so the handover falls between
        // the two.
        player.Wait(1.05f);
        Assert.Equal(STAGE_STATE.STAGE_BUY, stage.Get_State());

        player.Wait(0.1f);
        Assert.Equal(STAGE_STATE.STAGE_DEFEAT, stage.Get_State());
        Assert.Equal(QV_TRANSITION.OFF, wipe.m_QV_TRANSITION);
        Assert.Equal(Vector3.Zero, wipe.m_TF_Mask.LocalScale);
    }

    [Fact]
    public void AChangingWipeLeavesTheStageWhenItHasClosed()
    {
        using var player = Player.InStage();
        // The old stage is kept in a variable because player.Stage refers to the new one once the
        // scene has changed.
        var before = player.Stage!;

        player.Find<UI_Transition>().Set_Transition(QV_TRANSITION.CHANGE);
        player.Wait(0.45f);
        Assert.Same(before, player.Stage);

        // The stop between stages has nothing to show, so a new stage scene is already coming in.
        player.Wait(0.1f);
        Assert.False(before.IsAlive);
        Assert.Equal(STAGE_STATE.STAGE_WARP, player.Stage!.Get_State());
    }
}
