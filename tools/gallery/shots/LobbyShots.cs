/*
 * Brings the lobby into the states worth a picture, many of them from one rich save that Lobby
 * builds. The shots then tap, fling or call the game's own components and wait for the animation
 * to reach the right point. Return and PopupBar begin in a stage instead, and some shots change
 * shared state such as Game_Data.I or Game_Setting.I once the game is running.
 */
namespace Musterfield.Tools;

/// <summary>The lobby: the training ground with its army, the bar, the menu and the lobby's own popups.</summary>
sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("lobby-home", () => Lobby().Wait(1.5f)),
            new(
                "lobby-veterans",
                () =>
                    Player
                        .InLobby(save =>
                            save.AtStage(640).WithArmy((0, 14), (1, 114), (2, 12), (3, 113), (4, 7), (5, 100), (6, 3))
                        )
                        .Wait(1.5f)
            ),
            new("lobby-start", () => Player.InLobby(save => save.WithArmy((7, 0), (12, 100))).Wait(1.5f)),
            .. Enumerable.Range(0, UI_Main_Menu.MENU_TOTAL).Select(tab => new Shot($"lobby-tab-{tab}", () => Tab(tab))),
            new("lobby-stone", MasterStone),
            new("lobby-locked", () => Lobby(stage: 4).Tap("Btn_Menu_4").Wait(0.3f)),
            new("lobby-tip", () => Lobby().Tap("Unit_Crystal").Wait(0.4f)),
            new("lobby-last-stage", LastStage),
            new("lobby-pig", () => FlingPig(Lobby().Wait(1))),
            new("lobby-popup-bar", PopupBar),
            new("lobby-return", Return),
            new("lobby-warp", () => Lobby().Wait(1).Tap("Btn_Battle").Wait(0.1f)),
        ];

    static Player Lobby(int stage = 27) =>
        Player.InLobby(save =>
        {
            // Units stand in all of the slots from 0 to 14. The stage is left to the caller, as
            // lobby-locked needs an early one.
            save.AtStage(stage)
                .WithArmy(
                    (0, 100),
                    (1, 101),
                    (2, 103),
                    (3, 104),
                    (4, 106),
                    (5, 0),
                    (6, 1),
                    (7, 2),
                    (8, 4),
                    (9, 5),
                    (10, 8),
                    (11, 110),
                    (12, 109),
                    (13, 3),
                    (14, 6)
                );
            (save.Gold, save.Jewel) = (48210, 640);
        });

    static Player Tab(int tab) => Lobby(stage: 12).Tap($"Btn_Menu_{tab}").Wait(0.5f);

    /// <summary>The stone opens at a stage that no one reaches, so the picture opens it early.</summary>
    static Player MasterStone()
    {
        var player = Lobby();
        // The lobby already stands when this value changes, so the scene is loaded again to be
        // built under the new one.
        Game_Setting.I.CONTENT_OPEN_STAGE_MASTER_STONE = 1;
        player.Engine.Scenes.Load(Scene_Name.LOBBY);
        return player.Wait(0.5f).Tap("Btn_Menu_1").Wait(0.5f);
    }

    static Player LastStage()
    {
        var player = Lobby(stage: 1000);
        player.Find<UI_Lobby>().Reward_Finish();
        // Reward_Finish is called on both sides of this line, so that the second call meets the
        // flag. Moving the flag changes what the picture shows.
        Game_Data.I.Set_Dungeon_Last(true);
        player.Find<UI_Lobby>().Reward_Finish();
        return player.Wait(0.6f);
    }

    /// <summary>Back from a won battle: the gold flies to the bar, which counts up.</summary>
    static Player Return()
    {
        var player = Player.InStage(save => save.Gold = 5000);
        (Game_Data.I.m_Reward_CHK, Game_Data.I.m_Reward_Gold) = (1, 1200);
        // The reward must be in Game_Data before the lobby loads, so that the lobby finds it on
        // arrival. Here that is 1200 gold, with 5000 in the save.
        player.Engine.Scenes.Load(Scene_Name.LOBBY);
        return player.Wait(1.1f);
    }

    static Player PopupBar()
    {
        var player = Player.InStage(save => (save.Gold, save.Jewel) = (1260, 85));
        var bar = player.Find<UI_Popup_Top>();
        // The bar is opened on its own, without a page that would supply the three arguments, and
        // then refreshed by hand to show the save's gold and jewels.
        bar.Open_UI_Popup_Top(null, null, null);
        bar.Refresh_Top_All();
        return player.Wait(0.3f);
    }

    static Player FlingPig(Player player)
    {
        var pig = player.Find<UI_Lobby>().m_TB_Pig.Node;
        // Drag takes screen points, so the pig's position in the world goes through the camera
        // first. Covering 160 in only three frames makes the drag a fling, and the short wait
        // after it catches the pig on its way.
        var at = player.Engine.Camera!.ToScreen(pig.Position);
        return player.Drag(at, at + new Vector2(0, 160), frames: 3).Wait(0.15f);
    }
}
