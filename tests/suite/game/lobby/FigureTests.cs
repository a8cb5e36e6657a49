/*
 * Checks how the lobby turns the saved army into figures: which group a unit joins, what happens
 * when a group is full, and how training targets react to hits. A figure's place is read from its
 * parent nodes, and movement is checked by comparing positions before and after game time passes.
 */
namespace Musterfield.Tests;

public class FigureTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: melee code 6 trains and 7 stands, ranged code 108
    /// trains and 109 stands.
    /// </summary>
    [Theory]
    [InlineData(108, "Range")]
    [InlineData(109, "Stand")]
    [InlineData(6, "Melee")]
    [InlineData(7, "Stand")]
    public void LowGradesTrainAndHighGradesStand(int code, string group)
    {
        using var player = Player.InLobby(save => save.WithArmy((3, code)));

        var figure = Assert.Single(player.Find<Lobby>().Get_Unit_Lobby_List());
        // The tree is group, place, Unit_Position, figure, so the group's name lies two levels
        // above the figure's parent.
        Assert.Equal(("Unit_Position", group), (figure.Node.Parent!.Name, figure.Node.Parent.Parent!.Parent!.Name));
    }

    [Fact]
    public void WhoFindsNoPostWalksAndWhoFindsNoSpotStandsAmongTheOthers()
    {
        // The counts come from the scene, so adding places to it does not break the test. Each
        // call opens and disposes of its own lobby before the one under test starts.
        int posts = PlacesIn("Melee");
        int spots = PlacesIn("Stand");
        using var player = Player.InLobby(save =>
            save.WithArmy([
                .. Enumerable.Range(0, posts + 1).Select(slot => (slot, 0)),
                .. Enumerable.Range(posts + 1, spots + 1).Select(slot => (slot, 12)),
            ])
        );
        var figures = player.Find<Lobby>().Get_Unit_Lobby_List();
        // A figure with a place hangs under Unit_Position, so a parent named Walk or Stand singles
        // out the one left over.
        var walker = Assert.Single(figures, figure => figure.Node.Parent!.Name == "Walk");
        var extra = Assert.Single(figures, figure => figure.Node.Parent!.Name == "Stand");
        var (walkedFrom, stoodAt) = (walker.Node.Position, extra.Node.Position);

        player.Wait(4);

        Assert.Equal(posts + spots + 2, figures.Count);
        Assert.NotEqual(walkedFrom, walker.Node.Position);
        Assert.Equal(stoodAt, extra.Node.Position);
        Assert.InRange(walker.Node.Position.X, -3.5f, 3.5f);
        Assert.InRange(walker.Node.Position.Z, -3.8f, 7);
    }

    [Fact]
    public void AnEmptyArmyMakesNoFigures()
    {
        using var player = Player.InLobby(save => save.WithArmy());

        Assert.Empty(player.Find<Lobby>().Get_Unit_Lobby_List());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(104)]
    public void BlowsAndShotsKnockTheTargetBackAndItReturnsToRest(int code)
    {
        using var player = Player.InLobby(save => save.WithArmy((0, code)));
        var figure = Assert.Single(player.Find<Lobby>().Get_Unit_Lobby_List());
        var dummy = figure.Node.Parent!.Parent!.Find("Target");
        var rest = Settled(player, dummy);
        float Reach() => Vector3.Distance(figure.Node.Position, dummy.Position);

        // Waits until the target is pushed clearly beyond its rest distance, so that the extra
        // hits land while it is displaced.
        player.WaitUntil(() => Reach() > Vector3.Distance(figure.Node.Position, rest) + 0.02f, atMost: 3);
        // Two more hits one frame apart must not make the displaced position the new rest; the
        // target has to come back to exactly where it stood.
        figure.Target_Hit();
        player.Step();
        figure.Target_Hit();
        player.Wait(0.2f);

        Assert.Equal(rest, dummy.Position);
    }

    /// <summary>Where a target stands once it has been still for a while, between two blows.</summary>
    static Vector3 Settled(Player player, Node target)
    {
        var (place, still) = (target.Position, 0);
        // Six unchanged frames in a row count as rest, and a single move starts the count again.
        while (still < 6)
        {
            player.Step();
            (place, still) = target.Position == place ? (place, still + 1) : (target.Position, 0);
        }
        return place;
    }

    static int PlacesIn(string group)
    {
        using var player = Player.InLobby();
        return player.Find($"Training_Spawn/{group}").Children.Count;
    }
}
