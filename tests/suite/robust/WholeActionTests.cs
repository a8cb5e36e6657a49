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

    static readonly Action Summon = new(
        "a ten-unit summon",
        () => ShopTests.Shop(save => save.Jewel = 2900),
        player => player.Tap("Slot_Unit_Box_1/Box_0/Btn_Jewel"),
        player => $"jewels {player.SavedGame.Jewel}, held {player.SavedHeldCount}"
    );

    public static TheoryData<Action> Actions() =>
        [
            Summon,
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
                player =>
                    $"taken {player.Saved<Shop_Data>(Shop_Data.FILE).bPackage_Stage![0]}, {Wallet(player)}, "
                    + Events(player)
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
                    + $"{Wallet(player)}, {Events(player)}"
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
                        + $"kills {saved.Unit_Kill_Count}, deaths {saved.Unit_Death_Count}, {Events(player)}";
                }
            ),
            new(
                "a merge's reward",
                () =>
                {
                    // The merge itself saves the army and the new grade as it happens; its reward comes after.
                    var player = Player.InStage(save => save.AtStage(8).WithArmy((7, 2), (6, 2)));
                    return player.Drag(fromSlot: 7, toSlot: 6).WaitUntil(() => OnGrid(player, 3) == 1);
                },
                player => player.WaitUntil(() => Game_Data.I.UU_Fragment_Get() > 0, what: "the merge's reward"),
                player => $"{Wallet(player)}, {Events(player)}"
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

    /// <summary>The counters of what was earned and spent.</summary>
    static string Events(Player player)
    {
        var events = player.Saved<Event_Data>(Event_Data.FILE);
        return $"adverts {events.AD_Reward_Total}/{events.AD_View_Total}, "
            + $"fragments got/used {events.Fragment_Get_Total}/{events.Fragment_Use_Total}, "
            + $"crystals got/used {events.Crystal_Get_Total}/{events.Crystal_Use_Total}";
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
            // Once the disk takes it all, the game stops before it can save anything more.
            player.WaitUntil(() => !player.Engine.Host.Data.IsWaiting, atMost: 2, what: "the saves to land");
            player.RestartAfterCrash();

            Assert.Equal(after, action.Saved(player));
            Assert.Single(player.Log.Errors, line => line.StartsWith("Could not save", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void WhileTheDiskRefusesTheGameTriesAgainLessOftenAndWritesEachFileOnce()
    {
        using var player = Settled(Summon.Start());
        var steps = new List<string>();
        player.Data.AtStep = step =>
        {
            steps.Add(step);
            if (step == $"rename {DataFiles.ListName}.new")
                throw new IOException("Permission denied.");
        };
        Summon.Act(player);
        int Tries() => steps.Count(step => step == $"write {DataFiles.ListName}.new");
        var frames = 0;
        for (; Tries() < 6; frames++)
            player.Step();

        // Pauses of 1/32 s, doubled after each try, come to about a second before the sixth.
        Assert.InRange(frames, 50, 70);
        var files = steps
            .Where(step => step.StartsWith("write", StringComparison.Ordinal) && !step.Contains(DataFiles.ListName))
            .ToList();
        Assert.Equal(files.Distinct(), files);
        Assert.Single(player.Log.Errors);
    }

    /// <summary>
    /// What is saved before and after the action, and the steps by which its saves reach the disk. What is told of
    /// the saved game changes with each file that the action saves, so that a file landing alone cannot pass.
    /// </summary>
    static (string Before, string After, List<string> Steps) Clean(Action action)
    {
        using var player = action.Start();
        var before = action.Saved(Settled(player));
        var old = new Dictionary<string, byte[]>(player.Data.Files);
        var steps = new List<string>();
        player.Data.AtStep = steps.Add;
        action.Act(player);
        player.Data.AtStep = null;
        var after = action.Saved(player);
        Assert.NotEqual(before, after);
        var files = steps
            .Where(step => step.StartsWith("rename", StringComparison.Ordinal) && !step.Contains(DataFiles.ListName))
            .Select(step => step["rename ".Length..^DataFiles.NewSuffix.Length])
            .Distinct()
            .ToList();
        Assert.True(files.Count >= 2, $"The action saves only {string.Join(", ", files)}.");
        var untold = files.Where(file => !TellsApart(player, action, file, old.GetValueOrDefault(file), after));
        Assert.Empty(untold);
        return (before, after, steps);
    }

    /// <summary>
    /// Whether the saved game is told otherwise with only that file as it was before the action; a file written
    /// again with the same values needs no telling apart.
    /// </summary>
    static bool TellsApart(Player player, Action action, string file, byte[]? old, string after)
    {
        var saved = player.Data.Files[file];
        if (old is not null && Record(file, old) == Record(file, saved))
            return true;
        if (old is null)
            player.Data.Files.Remove(file);
        else
            player.Data.Files[file] = old;
        try
        {
            return action.Saved(player) != after;
        }
        catch (PlayException)
        {
            return true;
        }
        finally
        {
            player.Data.Files[file] = saved;
        }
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

    /// <summary>A saved record's values, which leave out how its lists were kept.</summary>
    static string Record(string file, byte[] bytes)
    {
        var type = typeof(Game_Info)
            .Assembly.GetTypes()
            .Single(type =>
                type.IsAssignableTo(typeof(ISaveRecord))
                && type.GetField(nameof(Game_Info.FILE))?.GetRawConstantValue() as string == "/" + file
            );
        var record = typeof(RecordFormat)
            .GetMethod(nameof(RecordFormat.Read))!
            .MakeGenericMethod(type)
            .Invoke(null, [bytes]);
        return System.Text.Json.JsonSerializer.Serialize(
            record,
            type,
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true }
        );
    }

    sealed class Stopped : Exception;
}
