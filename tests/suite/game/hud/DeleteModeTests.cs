/*
 * Covers the delete mode that the HUD offers once the army's 15 slots are full. Saves with 14 or
 * 15 units put the player just before or at that limit, and taps on buttons or slot points do the
 * rest.
 */
namespace Musterfield.Tests;

public class DeleteModeTests
{
    /// <summary>
    /// Fills slots from 0 upwards with codes alternating between 0 and 1: Army(3) gives (0, 0), (1,
    /// 1), (2, 0).
    /// </summary>
    static (int Slot, int Code)[] Army(int count) => [.. Enumerable.Range(0, count).Select(slot => (slot, slot % 2))];

    [Fact]
    public void TheLastFreeSlotBringsTheDeleteButtonAndTheNextBuyIsRefused()
    {
        using var player = Player.InStage(save =>
            (save.Gold, save.Uniy_List) = (100, new Game_Info().WithArmy(Army(14)).Uniy_List)
        );
        Assert.False(player.Sees("Btn_Unit_Del"));

        player.Tap("Btn_Card_B").Wait(0.2f);
        Assert.True(player.Sees("Btn_Unit_Del"));

        player.Tap("Btn_Card_A");
        Assert.Equal(player.Words("KEY_FULL_UNIT_SLOT"), player.Toast);
        // Only the first card was charged: 100 - 10 = 90, so the refused buy cost nothing.
        Assert.Equal(90, Game_Data.I.Get_Gold());
    }

    [Fact]
    public void ATapOnAUnitInDeleteModeAsksAndDismissesIt()
    {
        using var player = Player.InStage(save => save.WithArmy(Army(15)));

        player.Tap("Btn_Unit_Del");
        Assert.False(player.Sees("Btn_Battle"));
        player.TapAt(player.SlotPoint(4));
        Assert.True(player.Sees("UI_Unit_Del/Popup"));

        player.Tap("UI_Unit_Del/Btn_Del").Wait(0.2f);

        // The unit is gone from the slot, and with a slot free again the battle button returns and
        // the delete controls leave.
        Assert.Null(player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, 4)!.Get_Unit());
        Assert.True(player.Sees("Btn_Battle"));
        Assert.False(
            player.Sees("Btn_Unit_Del") || player.Sees("UI_Unit_Del/Popup") || player.Sees("UI_Main/UI_Unit_Del")
        );
    }

    [Fact]
    public void OutsideDeleteModeATapOnAUnitAsksNothing()
    {
        using var player = Player.InStage(save => save.WithArmy(Army(15)));

        player.TapAt(player.SlotPoint(4));

        Assert.False(player.Sees("UI_Unit_Del/Popup"));
        Assert.NotNull(player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, 4)!.Get_Unit());
    }
}
