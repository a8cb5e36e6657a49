/*
 * Starts the battle stage from a saved army and notes when each unit's first child is first shown.
 * Small armies must appear at one moment, larger ones spread over about a second.
 */
namespace Musterfield.Tests;

public class WarpTests
{
    [Theory]
    [InlineData(2, 0.1f, 0.1f)]
    [InlineData(12, 0.1f, 1.0f)]
    public void TheSavedArmyComesIntoViewOneByOneWithinItsSpread(int units, float first, float last)
    {
        using var player = Player.In(
            Scene_Name.STAGE,
            save => save.WithArmy([.. Enumerable.Range(0, units).Select(slot => (slot, slot % 3))])
        );
        player.WaitUntil(() => player.Stage!.m_UM_My.Node.Children.Count == units);
        var army = player.Stage!.m_UM_My.Node.Children.ToArray();
        var seen = new float?[units];

        for (float waited = 0; waited < 1.2f; waited += player.FrameSeconds)
        {
            // Only the first sighting is kept. A unit still hidden after 1.2 seconds stays null
            // and fails at when!.Value.
            for (int i = 0; i < units; i++)
                seen[i] ??= army[i].Children[0].Shown ? waited : null;
            player.Step();
        }

        Assert.All(seen, when => Assert.InRange(when!.Value, first - 0.02f, last + 0.02f));
        Assert.Equal(units, player.Stage.m_UM_My.m_Complete_Unit_Count);
        if (units >= 10)
            Assert.True(seen.Max() - seen.Min() > 0.3f, "The army should not appear all at once.");
    }
}
