/*
 * Shows the stage's main display in its buy phase, with its unit list, popups and results. Stage
 * builds the common game and lets a callback change the save, With acts on one component and
 * returns the player so that calls can be chained, and Result prepares earned gold and an advert
 * outcome before it opens a result screen. Those screens are put up by setting the display's state
 * directly, without a battle being fought.
 */
namespace Musterfield.Tools;

sealed class StageShots : IShots
{
    /// <summary>
    /// stage-free-unit and stage-no-gold both start with 3 gold, but only the second calls
    /// Refresh_Gold on the running display. stage-wheel taps the claim button 1.3 seconds into the
    /// win screen that stage-win shows at 2.2 seconds.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("stage-buy", () => Stage(save => save.Gold = 1260).Wait(0.5f)),
            new("stage-list-1", () => Listing(1)),
            new("stage-list-2", () => Listing(2)),
            new("stage-list-3", () => Listing(3)),
            new("stage-list-many", () => Listing(10)),
            new("stage-free-unit", () => Stage(save => save.Gold = 3).Wait(0.5f)),
            new(
                "stage-no-gold",
                () => With<UI_Main>(Stage(save => save.Gold = 3), hud => hud.Refresh_Gold()).Wait(0.3f)
            ),
            new("stage-battle", Battle),
            new("stage-pause", () => Stage().Tap("UI_Main/Btn_Home").Wait(0.5f)),
            new("stage-delete", () => With<UI_Main>(Stage(), hud => hud.Btn_Unit_Del()).Wait(0.4f)),
            new("stage-delete-listed", () => With<UI_Main>(Listing(4), hud => hud.Btn_Unit_Del()).Wait(0.4f)),
            new("stage-dismiss", Dismiss),
            new("stage-win", () => Win().Wait(2.2f)),
            new("stage-wheel", () => Win().Wait(1.3f).Tap("Btn_Claim").Wait(0.3f)),
            new("stage-defeat", () => Result(hud => hud.Set_State_UI(STAGE_STATE.STAGE_DEFEAT)).Wait(2.2f)),
            new(
                "stage-flyin",
                () => With<UI_Main>(Stage(), hud => hud.Reward_Effect(REWARD_TYPE.GOLD, 1000, false)).Wait(0.7f)
            ),
            new("stage-coins", Coins),
            new("stage-board", () => With<UI_Board>(Stage(), board => board.Node.Show()).Wait(0.3f)),
            new("stage-rewards", Rewards),
        ];

    static Player Stage(Action<Game_Info>? save = null) =>
        Player
            .InStage(game =>
            {
                game.AtStage(27);
                game.Jewel = 340;
                game.Battle_Speed_Count = 3;
                game.WithArmy((2, 1), (6, 2), (7, 3), (8, 2), (10, 101), (11, 103), (12, 102), (13, 100), (14, 101));
                // The callback runs last, so a shot can replace the stage, jewels, speed count or
                // army set above.
                save?.Invoke(game);
            })
            .Wait(2);

    static Player With<T>(Player player, Action<T> act)
        where T : Component
    {
        act(player.Find<T>());
        return player;
    }

    /// <summary>The unit list with some entries: every third an offer, the others held units.</summary>
    static Player Listing(int entries) =>
        With<UI_Main>(
                Stage(),
                hud =>
                {
                    // With 4 entries, i = 0 and i = 3 add offers numbered 3 and 6, while i = 1 and
                    // i = 2 add held units 1 and 2.
                    for (int i = 0; i < entries; i++)
                        if (i % 3 == 0)
                            hud.UUM_Add(UNIT_TYPE.UNIT_RANGE, 3 + i, 5);
                        else
                            Game_Data.I.UHM_Add(UNIT_TYPE.UNIT_MELEE, i);
                    // The held units went into Game_Data and not into the display, so the display
                    // has to be told to show them.
                    hud.Refresh_Hold_Unit();
                }
            )
            .Wait(0.3f);

    static Player Battle() => Stage().Tap("Btn_Battle").Wait(2.2f);

    static Player Dismiss()
    {
        var player = Stage();
        var popup = player.Find<UI_Unit_Del>();
        popup.Node.Show();
        // The popup is merely shown, not opened for a chosen unit, so its portrait has to be
        // filled in by hand.
        player.Find("UI_Unit_Del/characterPortrait/IMG_Icon").Get<Picture>().Sprite = Game_Setting.Face(
            UNIT_TYPE.UNIT_MELEE,
            4
        );
        return player.Wait(0.4f);
    }

    static Player Result(Action<UI_Main> open, Action<Game_Info>? save = null)
    {
        var player = Stage(save);
        // No battle has earned anything here, so the gold is set by hand, and before the result
        // screen opens to show it.
        Game_Data.I.Set_Earned_Gold(1000);
        // This too comes before the screen opens, so that an advert asked for from there meets
        // this outcome.
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        return With(player, open);
    }

    static Player Win() => Result(hud => hud.Set_State_UI(STAGE_STATE.STAGE_WIN));

    static Player Coins()
    {
        var player = Stage(save => save.Gold = 1260);
        var coins = player.Find<UI_Reward_Hit>();
        // The bursts start 0.05 seconds apart, so the picture catches them at different ages: with
        // the last wait, the first is 0.35 seconds old and the fifth 0.15.
        foreach (var (x, y) in new[] { (360, 700), (250, 760), (470, 650), (300, 600), (420, 780) })
        {
            coins.Open_UI_Reward_Effect(new Vector3(x, y, 0));
            player.Wait(0.05f);
        }
        return player.Wait(0.1f);
    }

    static Player Rewards()
    {
        var player = Player.InLobby();
        var list = player.Find<UI_Reward>();
        list.Open_UI_Reward(UI_TYPE.UI_NONE);
        // The list is reset after opening and before the rewards go in, so that it holds just the
        // three added below.
        list.Reset_Reward();
        foreach (
            var (kind, count) in new[] { (REWARD_TYPE.GOLD, 2400), (REWARD_TYPE.JEWEL, 60), (REWARD_TYPE.FRAGMENT, 35) }
        )
            list.Set_UI_Reward(new Roulette_Reward { m_REWARD_TYPE = kind, Count = count });
        return player.Wait(1.3f);
    }
}
