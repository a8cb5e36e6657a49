/*
 * Opens the game's reward screens, each over a save prepared to show a certain state. Many shots
 * go through Open, which finds a component, lets a callback open it and waits half a second. What
 * depends on time is reached in two ways: the clock is moved once the game runs, or a dated data
 * file is put in place during setup. Screens that change through claiming or buying are driven
 * further with calls and taps.
 */
namespace Musterfield.Tools;

/// <summary>The reward screens of the lobby and the stage, each in a state that shows what it does.</summary>
sealed class RewardShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("rewards-pass", () => Pass()),
            new("rewards-pass-premium", PassPremium),
            new("rewards-pass-rich", () => Pass(gold: 48210, jewels: 12480)),
            new("rewards-supplies-empty", () => Supplies(TimeSpan.FromMinutes(20))),
            new("rewards-supplies-filling", () => Supplies(TimeSpan.FromHours(2.5))),
            new("rewards-supplies-full", () => Supplies(TimeSpan.FromHours(30))),
            new("rewards-chest", Chest),
            // The hand that points at the chest stays with the training ground, off the pages.
            .. new[] { 0, 3, 4 }.Select(tab => new Shot(
                $"rewards-chest-tab-{tab}",
                () => Chest().Tap($"Btn_Menu_{tab}").Wait(0.5f)
            )),
            new("rewards-attendance", Attendance),
            new(
                "rewards-piggy",
                () => Open<UI_Gold_Pig>(Lobby(save => save.Gold_Pig_Value = 200), p => p.Open_UI_Gold_Pig())
            ),
            new(
                "rewards-piggy-full",
                () => Open<UI_Gold_Pig>(Lobby(save => save.Gold_Pig_Value = 345), p => p.Open_UI_Gold_Pig())
            ),
            new(
                "rewards-speed",
                () => Open<UI_Battle_Speed>(Lobby(save => save.Battle_Speed_Count = 3), p => p.Open_UI_Battle_Speed())
            ),
            new("rewards-coin", Coin),
            new("rewards-advert-bonus", () => Open<UI_Ad_Bonus>(Player.InStage(), p => p.Open_UI_Ad_Bonus(100))),
            new(
                "rewards-welcome",
                () => Open<UI_PreRegistration_Bonus>(Lobby(), p => p.Open_UI_PreRegistration_Bonus())
            ),
            new("rewards-half", () => Open<UI_Half_Bonus>(Lobby(), p => p.Node.Show())),
            new("rewards-period", Period),
            new("rewards-product", Product),
        ];

    static Player Lobby(Action<Game_Info>? save = null) => Player.InLobby(save);

    /// <summary>
    /// The callback is whatever brings the screen up, since the screens have no opening method in
    /// common: some have their own Open method and UI_Half_Bonus only has its node shown.
    /// </summary>
    static Player Open<T>(Player player, Action<T> open)
        where T : Component
    {
        open(player.Find<T>());
        return player.Wait(0.5f);
    }

    static Player Pass(int gold = 0, int jewels = 0)
    {
        var player = Lobby(save =>
        {
            // The amounts are added to what the save holds after AtStage, so the default of 0
            // leaves its gold and jewels as they are.
            save.AtStage(47);
            (save.Gold, save.Jewel) = (save.Gold + gold, save.Jewel + jewels);
        });
        var pass = player.Find<UI_Battle_Pass>();
        pass.Open_UI_Battle_Pass();
        // These calls act on the open page, so the picture shows it after indexes 0 and 1 have
        // been taken rather than untouched.
        pass.Get_Free(0);
        pass.Get_Free(1);
        return player.Wait(0.5f);
    }

    static Player PassPremium()
    {
        var player = Lobby(save => save.AtStage(34));
        var pass = player.Find<UI_Battle_Pass>();
        pass.Open_UI_Battle_Pass();
        // The purchase comes first, so that the right-hand button of slot 2 is tapped on a pass
        // already bought.
        player.Tap("UI_Battle_Pass/Btn_Buy").Tap("UI_BP_Slot_2/Btn_Right");
        return player.Wait(0.5f);
    }

    static Player Supplies(TimeSpan since)
    {
        var player = Player.InStage(save => save.AtStage(12));
        // The clock moves before the screen opens, so that the screen sees the time as gone by: 20
        // minutes, 2.5 hours or 30 hours in the three shots.
        player.MoveClock(since);
        return Open<UI_Time_Bonus>(player, p => p.Open_UI_Time_Bonus());
    }

    /// <summary>The chest in the lobby's yard after a few hours, with the hand that points at it.</summary>
    static Player Chest()
    {
        // The start time goes into the data file during setup, five hours back by the setup's own
        // clock, so the lobby finds those hours already passed when it is built.
        var player = Player.In(
            Scene_Name.LOBBY,
            save => save.AtStage(40),
            setup =>
                setup.Put(
                    Time_Bonus_Data.FILE,
                    new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-5).Ticks }
                )
        );
        // Only a lobby without a camera gets the training ground and a camera to see it with.
        // Where there is a camera already, the scene is left as it is, so that nothing is added
        // twice.
        if (player.Engine.Camera is null)
        {
            var scene = player.Engine.Scenes.Current!;
            scene.Add(TrainingGround.Build());
            scene
                .Add(
                    new Node("Camera")
                    {
                        LocalPosition = TrainingGround.CameraPosition,
                        LocalRotation = Turn.Degrees(TrainingGround.CameraPitch, 0, 0),
                    }
                )
                .With(new Camera());
        }
        return player.Wait(1);
    }

    static Player Attendance()
    {
        var player = Player.In(
            Scene_Name.STAGE,
            setup: setup =>
            {
                // One reward counts as claimed, and the claim is dated a day back, so that the
                // next one is due when the screen opens.
                var claimed = new Attendance_Info { Day_Index = 1, Reward_Index = 1 };
                claimed.Set_Day(setup.Clock.Now.AddDays(-1));
                setup.Put(Attendance_Info.FILE, claimed);
            }
        );
        // The popup is opened only once the buy phase has come, not over whatever the stage shows
        // before it.
        player.WaitForBuyPhase();
        return Open<UI_Attendance_Reward>(player, p => p.Open_UI_Attendance_Reward());
    }

    static Player Coin()
    {
        // Nothing is opened here: the picture shows what stage 5 brings up by itself within 1.2
        // seconds.
        var player = Player.InStage(save => save.AtStage(5));
        return player.Wait(1.2f);
    }

    static Player Period()
    {
        var player = Lobby(save => (save.Stage_Index_Clear, save.Stage_Period_Bonus) = (23, 11));
        player.Find<UI_Period_Bonus>().Open_UI_Period_Bonus();
        // The step between the two taps lets the game act on the first one before Slot_GOLD is
        // looked for.
        return player.Wait(0.4f).Tap("UI_Period_Bonus/Btn_AD").Step().Tap("Slot_GOLD").Wait(0.3f);
    }

    static Player Product()
    {
        var player = Lobby(save => save.Jewel = 50);
        // The clock moves by 4 minutes and 24 seconds before the page opens, so the page shows
        // products with that time behind them.
        player.MoveClock(TimeSpan.FromMinutes(4.4));
        var product = player.Find<UI_Product>();
        product.Open_UI_Product();
        player.Wait(0.2f);
        product.Btn_LV(2);
        return player.Tap("Product_1/Btn_Booster").Wait(0.5f);
    }
}
