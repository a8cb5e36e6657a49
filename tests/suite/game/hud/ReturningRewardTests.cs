namespace Musterfield.Tests;

public class ReturningRewardTests
{
    static Player Arriving(Action<Game_Data> handedOver, Action<Game_Info>? save = null)
    {
        var player = Player.In(Scene_Name.STAGE, save);
        handedOver(Game_Data.I);
        return player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
    }

    [Fact]
    public void WithoutABonusTheStarterBonusOpensAMomentAfterTheBuyPhaseBegins()
    {
        using var player = Arriving(data => data.Set_Tuto_Finish(1));

        player.Wait(0.2f);
        Assert.False(player.Sees("UI_Tuto_Bonus"));
        player.Wait(0.2f);
        Assert.True(player.Sees("UI_Tuto_Bonus"));
    }

    [Fact]
    public void AfterAClaimedBonusTheNextPopupWaitsForTheCoinsToLand()
    {
        using var player = Arriving(
            data =>
            {
                data.Set_Tuto_Finish(1);
                (data.m_Reward_CHK, data.m_Reward_Gold) = (1, 300);
            },
            save => save.Gold = 1000
        );

        player.Wait(0.5f);
        Assert.Equal(700, player.ReadNumber("UI_Main/Gold"));
        Assert.False(player.Sees("UI_Tuto_Bonus"));

        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5).Step();
        Assert.Equal(1000, player.ReadNumber("UI_Main/Gold"));
        Assert.True(player.Sees("UI_Tuto_Bonus"));
    }

    [Fact]
    public void AFirstClearPastTheTwelfthStageEndsTheChainAtTheRatingPrompt()
    {
        using var player = Arriving(
            data =>
            {
                data.Set_Tuto_Finish(1);
                data.Set_Win_CHK(13);
            },
            save => save.AtStage(13)
        );

        player.Wait(0.5f);

        Assert.False(player.Sees("UI_Tuto_Bonus") || player.Sees("UI_Review"));
        Assert.Equal(1, Game_Data.I.Get_Tuto_Finish());
    }
}
