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
        ];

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
            Arm(player, fail, new IOException("The disk is full."));
            action.Act(player);
            // The next frame tries again; then the game stops before it can save anything more.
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

    /// <summary>The step of that number, counted from the action's start, throws.</summary>
    static void Arm(Player player, int number, Exception fault)
    {
        var count = 0;
        player.Data.AtStep = step =>
        {
            if (count++ != number)
                return;
            player.Data.AtStep = null;
            throw fault;
        };
    }

    sealed class Stopped : Exception;
}
