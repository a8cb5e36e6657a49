/*
 * Checks how the lobby's pig answers a swipe, including one in which no time passes. Both tests
 * start from CalmLobby, which waits until the pig is at rest and gives its body and screen point,
 * so the spin measured afterwards comes from the swipe.
 */
namespace Musterfield.Tests;

public class PigTests
{
    [Theory]
    [InlineData(200, 1)]
    [InlineData(-200, -1)]
    public void AFlungPigSpinsTheWayOfTheSwipe(float rise, int way)
    {
        using var player = CalmLobby(out var pig, out var at);

        player.Drag(at, at + new Vector2(0, rise), frames: 6).Wait(0.05f);

        Assert.Equal(way, Math.Sign(pig.AngularVelocity.X));
        Assert.True(Math.Abs(pig.AngularVelocity.X) > 1);

        // It rolls about its own x axis, whichever way it stands.
        var ownX = Vector3.Transform(Vector3.UnitX, pig.Node.Rotation);
        // The cross product of two unit vectors has length 0 when they are parallel, in either
        // direction, so this holds for both swipes and however the pig is turned.
        Assert.True(Vector3.Cross(Vector3.Normalize(pig.AngularVelocity), ownX).Length() < 0.01f, $"{ownX}");
    }

    [Fact]
    public void ASwipeThatTakesNoTimeLeavesThePigAlone()
    {
        using var player = CalmLobby(out var pig, out var at);

        // With frames of zero length, a speed computed as distance over time would divide by zero.
        // Time has to run again before the wait, or a bad spin would have no chance to show.
        player.FrameSeconds = 0;
        player.Drag(at, at + new Vector2(0, 200), frames: 2);
        player.FrameSeconds = 1 / 60f;
        player.Wait(0.2f);

        Assert.True(pig.AngularVelocity.Length() < 0.01f, $"{pig.AngularVelocity}");
        Assert.True(float.IsFinite(pig.Node.Rotation.X));
    }

    /// <summary>Once the spin with which the lobby greets the player has died down.</summary>
    static Player CalmLobby(out SpinningBody pig, out Vector2 at)
    {
        var player = Player.InLobby().Wait(8);
        pig = player.Find<UI_Lobby>().m_TB_Pig;
        // Fails here if the pig is still turning, so a leftover spin is not mistaken for the
        // result of a swipe.
        Assert.True(pig.AngularVelocity.Length() < 0.01f);
        at = player.Engine.Camera!.ToScreen(pig.Node.Position);
        return player;
    }
}
