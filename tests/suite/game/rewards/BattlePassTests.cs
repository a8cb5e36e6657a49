/*
 * Checks the battle pass from the lobby: the number of cleared stages is seeded, the pass is
 * opened by its button, and slots are tapped and compared with the save. Ten clears make one tier,
 * slots are numbered from 1, and slot n opens at 10 × n clears. The left button of a slot is the
 * free reward and the right one belongs to the lane that has to be bought.
 */
namespace Musterfield.Tests;

public class BattlePassTests
{
    const string Gauge = "UI_Battle_Pass/Win_Count/IMG_Gage";

    static Player Open(int cleared)
    {
        var player = Player.InLobby(save => save.Stage_Index_Clear = cleared);
        return player.Tap("UI_Lobby/Btn_Battle_Pass").Wait(0.3f);
    }

    /// <summary>
    /// The level is cleared / 10 + 1 and the gauge is the remainder: 47 gives level 5 and 7/10. At
    /// 500 that sum would give level 51 and 0/10, so the last tier stays at 50 with a full gauge.
    /// </summary>
    [Theory]
    [InlineData(9, "9/10", 1, false)]
    [InlineData(10, "0/10", 2, true)]
    [InlineData(47, "7/10", 5, true)]
    [InlineData(500, "10/10", 50, true)]
    public void TheGaugeCountsTowardsTheNextTierAndFillsAtTheLast(
        int cleared,
        string gauge,
        int level,
        bool firstReached
    )
    {
        using var player = Open(cleared);

        Assert.Equal(gauge, player.Read(Gauge));
        Assert.Equal(level, player.ReadNumber($"{Gauge}/IMG_Circle"));
        Assert.Equal(firstReached, player.CanTap("UI_BP_Slot_1/Btn_Left"));
        // Slot 50 has to be scrolled to before it can be tapped.
        Assert.Equal(cleared >= 500, player.ScrollTo("UI_BP_Slot_50/Btn_Left").CanTap("UI_BP_Slot_50/Btn_Left"));
    }

    [Fact]
    public void AFreeRewardIsPaidOnceAndStaysTaken()
    {
        using var player = Open(cleared: 25);

        player.Tap("UI_BP_Slot_2/Btn_Left");
        Assert.Equal(10, player.SavedGame.Jewel);
        Assert.False(player.CanTap("UI_BP_Slot_2/Btn_Left"));

        // The restart shows that the claim was saved, while slot 1, reached but not claimed, stays
        // open.
        player.RestartInLobby().Tap("UI_Lobby/Btn_Battle_Pass").Wait(0.3f);
        Assert.False(player.CanTap("UI_BP_Slot_2/Btn_Left"));
        Assert.True(player.CanTap("UI_BP_Slot_1/Btn_Left"));
        Assert.Equal(10, player.SavedGame.Jewel);
    }

    [Fact]
    public void AClaimShowsOnTheLobbyBarAtOnce()
    {
        using var player = Open(cleared: 25);

        player.Tap("UI_BP_Slot_1/Btn_Left").Tap("UI_BP_Slot_2/Btn_Left");

        // Slot 1 pays 50 gold and slot 2 pays 10 jewels. The bar is read with no wait in between.
        Assert.Equal((50, 10), (player.ReadNumber("UI_Top/Unit_Gold"), player.ReadNumber("UI_Top/Unit_Jewel")));
    }

    [Fact]
    public void OpeningThePremiumLanePaysForEveryTierReachedBefore()
    {
        using var player = Open(cleared: 30);
        Assert.False(player.CanTap("UI_BP_Slot_1/Btn_Right"));

        player.Tap("UI_Battle_Pass/Btn_Buy");
        Assert.False(player.Sees("UI_Battle_Pass/Btn_Buy"));
        Assert.True(player.CanTap("UI_BP_Slot_3/Btn_Right"));
        // 30 clears reach three tiers, so buying the lane opens slot 3 but not slot 4.
        Assert.False(player.CanTap("UI_BP_Slot_4/Btn_Right"));

        player.Tap("UI_BP_Slot_1/Btn_Right").Tap("UI_BP_Slot_2/Btn_Right");
        Assert.Equal((100, 20), (player.SavedGame.Gold, player.SavedGame.Jewel));
        Assert.Equal(1, player.Saved<Battle_Pass_Data>(Battle_Pass_Data.FILE).BP_Enable);
    }

    [Fact]
    public void EscapeClosesThePassAndTellsWhetherARewardWaits()
    {
        using var player = Open(cleared: 12);

        player.PressEscape();

        Assert.False(player.Sees("UI_Battle_Pass/Popup"));
        Assert.False(player.Sees("UI_Setting"));
        // At 12 clears the first tier is reached and unclaimed, which the closed pass reports as
        // -1.
        Assert.Equal(-1, player.Find<UI_Battle_Pass>().Get_Result());
    }
}
