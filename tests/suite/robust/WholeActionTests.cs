namespace Musterfield.Tests;

/// <summary>
/// A player's action saves several files. Each step of putting them on the disk fails in turn, or the game stops
/// there; after a restart the player finds all of the action or none of it, and a failed step is tried again.
/// </summary>
public class WholeActionTests
{
    /// <summary>An action from a prepared start, and what of the saved game it changes.</summary>
    public sealed record Action(string Name, Func<Player> Start, Action<Player> Act, Func<Player, string> Saved)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Action> Actions() =>
        [
            new(
                "a ten-unit summon",
                () => ShopTests.Shop(save => save.Jewel = 2900),
                player => player.Tap("Slot_Unit_Box_1/Box_0/Btn_Jewel"),
                player => $"jewels {player.SavedGame.Jewel}, held {player.SavedHeldCount}"
            ),
            new(
                "an unpack offer bought in the stage",
                () => BuyPhase.With(offers: [(BuyPhase.Ranged, 3, 200)], jewels: 100000, knownUpTo: 2),
                player =>
                {
                    player.TapEntry(player.Offers.Single()).Tap("UI_Unit_UnPack/Btn_Buy");
                    player.WaitUntil(() => OnGrid(player, 103) == 1);
                },
                player =>
                    $"jewels {player.SavedGame.Jewel}, offers {player.SavedOffers.m_Unit_UnPack_List.Count}, "
                    + $"bought units {player.SavedArmy.Count(code => code == 103) + player.SavedHeldCount}, "
                    + $"known {player.Saved<Unit_New_Data>(Unit_New_Data.FILE).Range[3]}"
            ),
            new(
                "a stage package taken in the lobby's shop",
                () => Player.InLobby(save => save.AtStage(10)).Tap("Btn_Menu_4").Wait(0.3f),
                player => Landed(player.Tap("Package_List/Btn_Take")),
                player => $"taken {player.Saved<Shop_Data>(Shop_Data.FILE).bPackage_Stage![0]}, {Wallet(player)}"
            ),
            new(
                "a daily claim",
                () =>
                    Player
                        .InStage(
                            save => save.AtStage(3),
                            setup =>
                            {
                                // The last of the seven days, which pays gold and jewels.
                                var attendance = new Attendance_Info { Day_Index = 5, Reward_Index = 5 };
                                attendance.Set_Day(setup.Clock.Now.AddDays(-1));
                                setup.Put(Attendance_Info.FILE, attendance);
                            }
                        )
                        .Tap("UI_Main/Btn_Attendance_Reward")
                        .Wait(0.3f),
                player => Landed(player.Tap("UI_Attendance_Reward/Btn_Claim")),
                player => $"day {player.Saved<Attendance_Info>(Attendance_Info.FILE).Day_Index}, {Wallet(player)}"
            ),
            new(
                "a supplies claim",
                () => Player.InStage().MoveClock(TimeSpan.FromMinutes(179)).Tap("UI_Main/Btn_Time_Bonus").Wait(0.3f),
                player => Landed(player.Tap("UI_Time_Bonus/Btn_Get")),
                player =>
                    $"claimed at {player.Saved<Time_Bonus_Data>(Time_Bonus_Data.FILE).Time_Bonus_Time}, "
                    + Wallet(player)
            ),
            new(
                "a training claim",
                () =>
                {
                    var player = Player.InStage(save => save.Unit_Kill_Count = 250);
                    player.Find<UI_Training>().Open_UI_Training();
                    return player.Wait(0.3f).Tap("Tab_Kill");
                },
                player => Landed(player.Tap("Tab_02/BP_Fragment_1/SlotLeft/Reward")),
                player =>
                    $"taken {player.Saved<Training_Data>(Training_Data.FILE).TPD_List[2].TGD_List[0].bFree_List[1]}, "
                    + $"{Wallet(player)}, fragments got {player.Saved<Event_Data>(Event_Data.FILE).Fragment_Get_Total}"
            ),
            new(
                "a win of a stage with its wheel",
                () =>
                {
                    var player = Player.InStage(save => save.AtStage(3).WithArmy((12, 5), (11, 5)));
                    player.Find<UI_Main>().Btn_Battle();
                    return player.WaitFor("Btn_Claim", atMost: 120);
                },
                player => player.Tap("Btn_Claim").WaitForScene(Scene_Name.TEMP),
                player =>
                {
                    var saved = player.SavedGame;
                    return $"cleared {saved.Stage_Index_Clear}, selected {saved.Stage_Index_Select}, "
                        + $"gold {saved.Gold}, piggy {saved.Gold_Pig_Value}, "
                        + $"kills {saved.Unit_Kill_Count}, deaths {saved.Unit_Death_Count}";
                }
            ),
        ];

    /// <summary>A reward's action lasts until its tokens have landed, so that anything it saved late is in it.</summary>
    static void Landed(Player player) =>
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 10, what: "the fly-in to land");

    /// <summary>Every amount that a reward can add to.</summary>
    static string Wallet(Player player)
    {
        var (saved, upgrades) = (player.SavedGame, player.SavedUpgrades);
        return $"gold {saved.Gold}, jewels {saved.Jewel}, stamps {saved.Normal_Stamp}/{saved.Special_Stamp}, "
            + $"fragments {upgrades.Unit_Fragment}, crystals {upgrades.Unit_Crystal}";
    }

    /// <summary>How many units of that code stand on the player's grid.</summary>
    static int OnGrid(Player player, int code) =>
        Enumerable
            .Range(0, Game_Info.SLOT_TOTAL)
            .Count(slot => player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, slot)?.Get_Unit()?.Get_UGI().m_ID == code);

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionStoppedAtAnyStepOfItsSavesIsFoundWholeOrNotAtAll(Action action)
    {
        var (before, after, steps) = Clean(action);
        for (var stop = 0; stop < steps.Count; stop++)
        {
            using var player = Settled(action.Start());
            Arm(player, stop, new Stopped());
            Assert.Throws<Stopped>(() => action.Act(player));

            player.RestartAfterCrash();

            var found = action.Saved(player);
            Assert.True(
                found == before || found == after,
                $"Stopped at {steps[stop]}: {found}, not {before} or {after}"
            );
        }
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void AFailedStepOfAnActionsSavesIsLoggedOnceAndTriedAgain(Action action)
    {
        var (_, after, steps) = Clean(action);
        for (var fail = 0; fail < steps.Count; fail++)
        {
            using var player = Settled(action.Start());
            // From that step on the disk stays full for the rest of the action and a frame more, so that every
            // step fails in at least two frames.
            Arm(player, fail, new IOException("The disk is full."), lasting: true);
            action.Act(player);
            player.Step().Data.AtStep = null;
            // The next frame saves it all; then the game stops before it can save anything more.
            player.Step().RestartAfterCrash();

            Assert.Equal(after, action.Saved(player));
            Assert.Single(player.Log.Errors, line => line.StartsWith("Could not save", StringComparison.Ordinal));
        }
    }

    /// <summary>What is saved before and after the action, and the steps by which its saves reach the disk.</summary>
    static (string Before, string After, List<string> Steps) Clean(Action action)
    {
        using var player = action.Start();
        var before = action.Saved(Settled(player));
        var steps = new List<string>();
        player.Data.AtStep = steps.Add;
        action.Act(player);
        player.Data.AtStep = null;
        var after = action.Saved(player);
        Assert.NotEqual(before, after);
        Assert.Contains(steps, step => step.StartsWith("rename", StringComparison.Ordinal));
        return (before, after, steps);
    }

    /// <summary>Nothing waits to be saved when the action begins, so that its own saves are all that is tested.</summary>
    static Player Settled(Player player)
    {
        player.Step();
        Assert.False(player.Engine.Host.Data.IsWaiting);
        return player;
    }

    /// <summary>The step of that number, counted from the action's start, throws; if lasting, so does every later one.</summary>
    static void Arm(Player player, int number, Exception fault, bool lasting = false)
    {
        var count = 0;
        player.Data.AtStep = step =>
        {
            if (count++ < number)
                return;
            if (!lasting)
                player.Data.AtStep = null;
            throw fault;
        };
    }

    sealed class Stopped : Exception;
}
