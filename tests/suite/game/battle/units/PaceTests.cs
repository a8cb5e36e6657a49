namespace Musterfield.Tests;

public class PaceTests
{
    // A recruit's row of the unit table: a pause of 40 hundredths after each attack.
    const float RecruitPause = 0.4f;

    // The walking rate 2.3, a tenth either way, at 1.8 metres a second for each.
    const float SlowestPace = 0.9f * 2.3f * 1.8f;
    const float FastestPace = 1.1f * 2.3f * 1.8f;

    [Fact]
    public void UnitsWalkEachAtItsOwnPaceAndStopWithinSevenTenthsOfWhereTheyWereGoing()
    {
        // Three recruits, a slot apart so that none is in another's way, against one that stands still.
        using var player = Player.InStage(
            save => save.WithArmy((10, 0), (12, 0), (14, 0)),
            setup => setup.Assets = MapAssets.Of(MapAssets.Enemy((12, 0)))
        );
        player.StartBattle();
        var (soldiers, enemy) = (player.Soldiers.ToArray(), player.Enemies.Single());
        enemy.m_NavMeshAgent.On = false;
        player.Wait(0.15f);

        var from = soldiers.Select(soldier => soldier.Node.Position).ToArray();
        player.Wait(0.3f);
        var paces = soldiers.Select((soldier, i) => Vector3.Distance(from[i], soldier.Node.Position) / 0.3f).ToArray();
        Assert.All(paces, pace => Assert.InRange(pace, SlowestPace - 0.01f, FastestPace + 0.01f));
        Assert.True(paces.Max() - paces.Min() > 0.05f, $"All walk alike: {string.Join(", ", paces)}.");
        Assert.All(soldiers.Zip(paces), pair => Assert.Equal(pair.Second, pair.First.m_Animator.Speed, 0.02f));

        // The foe falls while the nearest is still on its way: it walks on to where the foe stood.
        var walker = soldiers.MinBy(soldier => Vector3.Distance(soldier.Node.Position, enemy.Node.Position))!;
        player.WaitUntil(() => Vector3.Distance(walker.Node.Position, enemy.Node.Position) < 3, atMost: 5);
        var goal = enemy.Node.Position;
        enemy.Hit(Fight.Blow(int.MaxValue / 2), null, 0);
        player.WaitUntil(() => walker.m_UA == UNIT_ACTION.IDLE, atMost: 2).Wait(0.2f);

        float left = Vector3.Distance(walker.Node.Position with { Y = 0 }, goal with { Y = 0 });
        Assert.InRange(left, 0.7f - FastestPace * player.FrameSeconds, 0.7f);
    }

    [Fact]
    public void AfterEachAttackAUnitPausesForSevenToThirteenTenthsOfItsTablesPause()
    {
        using var player = Player.InStage(
            save => save.WithArmy((11, 0), (12, 0), (13, 0)),
            setup => setup.Assets = MapAssets.Of(MapAssets.Enemy((11, 0), (12, 0), (13, 0)))
        );
        player.StartBattle();
        var units = player.Soldiers.Concat(player.Enemies).ToArray();
        foreach (var unit in units)
            unit.Set_HP(10_000_000);
        var began = new Dictionary<Unit, float>();
        var pauses = new List<float>();

        for (float now = 0; now < 6; now += player.FrameSeconds)
        {
            player.Step();
            foreach (var unit in units)
                if (unit.m_UA == UNIT_ACTION.ATTACK_DELAY)
                    began.TryAdd(unit, now);
                else if (began.Remove(unit, out float start))
                    pauses.Add(now - start);
        }

        Assert.True(pauses.Count >= 10, $"Only {pauses.Count} pauses in six seconds.");
        Assert.All(pauses, pause => Assert.InRange(pause, 0.7f * RecruitPause - 0.02f, 1.3f * RecruitPause + 0.02f));
        Assert.True(pauses.Max() - pauses.Min() > 0.05f, $"Every pause is alike: {string.Join(", ", pauses)}.");
    }
}
