/*
 * Checks that the piggy bank pays only when full: the stored amount is seeded at stage 15, where
 * the bank holds 330, and the popup's text, button and payout are compared. An amount over the
 * limit, such as 345, shows and pays 330, and the rest is dropped.
 */
namespace Musterfield.Tests;

public class PiggyBankTests
{
    [Theory]
    [InlineData(200, "200/330", false, 0)]
    [InlineData(330, "330/330", true, 330)]
    [InlineData(345, "330/330", true, 330)]
    public void ABankPaysOutOnlyWhenFullAndNeverMoreThanItHolds(int content, string shown, bool full, int paid)
    {
        using var player = Player.InStage(save => save.AtStage(15).Gold_Pig_Value = content);
        player.Tap("UI_Main/Btn_Gold_Pig").Wait(0.3f);

        Assert.Equal(shown, player.Read("UI_Gold_Pig/IMG_Gage_BG"));
        Assert.Equal(full, player.CanTap("UI_Gold_Pig/Btn_Get"));
        if (!full)
            return;

        player.Tap("UI_Gold_Pig/Btn_Get");
        Assert.Equal((paid, 0), (player.SavedGame.Jewel, player.SavedGame.Gold_Pig_Value));
        // The flying reward has to finish before the button is tapped again.
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect")).Tap("UI_Main/Btn_Gold_Pig").Wait(0.3f);
        Assert.Equal("0/330", player.Read("UI_Gold_Pig/IMG_Gage_BG"));
    }
}
