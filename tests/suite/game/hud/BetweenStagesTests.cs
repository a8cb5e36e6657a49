/*
 * Checks the stop in the TEMP scene between two stages, where an interstitial may hold the player
 * before STAGE loads. The tests write the clear and the skips into Game_Data and load TEMP
 * directly, without a battle.
 */
namespace Musterfield.Tests;

public class BetweenStagesTests
{
    [Theory]
    [InlineData(15, 15, 0, true)]
    [InlineData(15, Game_Data.NO_NEW_CLEAR, 0, false)]
    [InlineData(16, 16, 0, false)]
    [InlineData(15, 15, 1, false)]
    public void AnInterstitialShowsAfterAFirstClearWhenOneIsDue(int cleared, int newClear, int skips, bool shown)
    {
        using var player = Player.InStage(save => save.AtStage(cleared + 1));
        // An advert that stays open keeps the player in TEMP, so the scene can be checked before
        // Finish ends it.
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        (Game_Data.I.m_Win_CHK, Game_Data.I.m_Reward_Ad_Onec) = (newClear, 0);
        // One skip suppresses the advert of an otherwise due clear and is used up, so the count
        // reads 0 afterwards.
        Game_Data.I.Set_Reward_Ad_Onec(skips);

        player.Engine.Scenes.Load(Scene_Name.TEMP);
        player.WaitForScene(Scene_Name.TEMP).Wait(0.5f);

        Assert.Equal(shown ? 1 : 0, player.Services.Adverts.InterstitialsShown);
        Assert.Equal(shown ? Scene_Name.TEMP : Scene_Name.STAGE, player.Scene);
        Assert.Equal(0, Game_Data.I.Get_Reward_Ad_Onec());
        if (!shown)
            return;

        player.Services.Adverts.Finish(AdvertOutcome.ClosesEarly);
        player.WaitForScene(Scene_Name.STAGE);
    }

    [Fact]
    public void AnInterstitialThatCannotShowLeadsOnAtOnce()
    {
        using var player = Player.InStage(save => save.AtStage(16));
        player.Services.Adverts.IsReady = false;
        // Stage 16 after a first clear of 15 is the case in which an advert is due, so only
        // IsReady keeps it away.
        Game_Data.I.Set_Win_CHK(15);

        player.Engine.Scenes.Load(Scene_Name.TEMP);
        player.WaitForScene(Scene_Name.TEMP).Step().Step();

        Assert.Equal((0, Scene_Name.STAGE), (player.Services.Adverts.InterstitialsShown, player.Scene));
    }
}
