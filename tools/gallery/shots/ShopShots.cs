/*
 * Shows the shop and the training page, opened from a stage or from the lobby. Progress fills the
 * save that the shots have in common, Shop and Training open their page on it, and the shots
 * scroll or tap on from there. In a stage the page is opened by a call on its component; in the
 * lobby it is a tab of the menu and is reached by a tap.
 */
namespace Musterfield.Tools;

sealed class ShopShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("shop-top", () => Shop()),
            new("shop-packages", () => Shop().ScrollTo("Slot_Package").Wait(0.3f)),
            new("shop-scrolls", () => Shop(stamps: 2).ScrollTo("Slot_Unit_Box_1").Wait(0.3f)),
            new(
                "shop-sold-out",
                () => Shop(stage: 20).ScrollTo("Slot_Package").Tap("Package_List/Btn_Take").Wait(0.6f)
            ),
            new("shop-free-scrolls", FreeScrolls),
            new("shop-exchange", () => Shop().Tap("Slot_Gold_0/Offer_1").Wait(0.5f)),
            new("shop-exchange-pouch", () => Shop().Tap("Slot_Gold_0/Offer_0").Wait(0.5f)),
            new("shop-lobby", () => Lobby()),
            new("shop-pack-taken", () => Shop().Tap("Slot_Jewel_1/Pack_4").Wait(0.5f)),
            new("training-stages", () => Training(tab: null)),
            new("training-merges", () => Training(tab: "Tab_Merge").Tap("Tab_01/BTNActivate").Wait(0.3f)),
            new("training-bonus", () => Bonus()),
            new("training-info", () => Training(tab: "Tab_Kill").Tap("Tab_02/Btn_Info").Wait(0.3f)),
            new("training-goal", () => Training(tab: null).Tap("Tab_00/BP_Gold_9/SlotLeft/Reward").Wait(0.3f)),
            new("training-lobby", () => Training(tab: "Tab_Death", lobby: true)),
        ];

    static void Progress(Game_Info save, int stamps = 0, int stage = 57)
    {
        // The stage and the stamps vary by shot. The rest is fixed, so a shot that wants another
        // value must set it after this method has run, as Bonus does.
        save.AtStage(stage);
        (save.Jewel, save.Gold, save.Normal_Stamp) = (2400, 5300, stamps);
        (save.Merge_Count, save.Unit_Kill_Count, save.Unit_Death_Count) = (125, 740, 260);
    }

    static Player Shop(int stamps = 0, int stage = 57)
    {
        // After the stage's title has gone
        var player = Player.InStage(save => Progress(save, stamps, stage)).Wait(3);
        player.Find<UI_Shop>().Open_UI_Shop();
        return player.Wait(0.5f);
    }

    /// <summary>Both free scrolls are due, by advert.</summary>
    static Player FreeScrolls()
    {
        // Shop has already opened the page when the clock moves, so the page is closed and opened
        // again to take in the six days.
        var player = Shop().MoveClock(TimeSpan.FromDays(6));
        var shop = player.Find<UI_Shop>();
        shop.Close();
        shop.Open_UI_Shop();
        return player.ScrollTo("Slot_Unit_Box_1").Wait(0.3f);
    }

    static Player Lobby()
    {
        return Player.InLobby(save => Progress(save)).Tap("Btn_Menu_4").Wait(0.5f);
    }

    static Player Training(string? tab, bool lobby = false)
    {
        var player = lobby ? Player.InLobby(save => Progress(save)) : Player.InStage(save => Progress(save)).Wait(3);
        if (lobby)
            player.Tap("Btn_Menu_3");
        else
            player.Find<UI_Training>().Open_UI_Training();
        // A left reward in row 0 and a right one in row 1 are claimed on the first tab, so claimed
        // rewards stand beside open ones. This must come before another tab is tapped, and it
        // happens in every shot that uses this method.
        player
            .Wait(0.4f)
            .Tap("Tab_00/BTNActivate")
            .Tap("Tab_00/BP_Gold_0/SlotLeft/Reward")
            .Tap("Tab_00/BP_Gold_1/SlotRight/Reward");
        // With null the page stays on the tab where the rewards were claimed.
        if (tab != null)
            player.Tap(tab);
        return player.Wait(1.5f);
    }

    /// <summary>A phase whose rewards are all claimed, and whose bonus waits.</summary>
    static Player Bonus()
    {
        var player = Player
            .InStage(save =>
            {
                Progress(save);
                // Progress sets this count to 125, so the 104 has to come after it.
                save.Merge_Count = 104;
            })
            .Wait(3);
        player.Find<UI_Training>().Open_UI_Training();
        player.Wait(0.4f).Tap("Tab_Merge").Tap("Tab_01/BTNActivate");
        // Both sides of each row are claimed, SLOT_TOTAL rows in all, because a reward left over
        // would mean that the phase is not yet finished.
        for (int k = 0; k < UI_Training.SLOT_TOTAL; k++)
            player.Tap($"BP_Jewel_{k}/SlotLeft/Reward").Tap($"BP_Jewel_{k}/SlotRight/Reward");
        return player.Wait(1.5f);
    }
}
