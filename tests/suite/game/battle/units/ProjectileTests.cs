/*
 * Checks how shots fly, hit and are used again. Two tests send one shot through ShootAtEnemies and
 * read the health it leaves; the third fires straight from Bullet_MGR, with no team to hit, and
 * watches its list. Blow gives a shot an exact damage, so the health left tells whom it struck and
 * how often.
 */
namespace Musterfield.Tests;

public class ProjectileTests
{
    const float ArrowSpeed = 15;

    static Player Armies() => Player.InStage(save => save.AtStage(30).WithArmy((0, 0)));

    /// <summary>
    /// At 1/20 of a second a frame and double speed, the arrow covers 15 × 0.1 = 1.5 metres a
    /// frame. The distances span 1.6 metres, so the points where its steps end shift across a whole
    /// step, and none may skip the body.
    /// </summary>
    [Theory]
    [InlineData(5.0f)]
    [InlineData(5.4f)]
    [InlineData(5.8f)]
    [InlineData(6.2f)]
    [InlineData(6.6f)]
    public void AnArrowNeverFliesThroughABodyEvenInASlowFrameAtDoubleSpeed(float distance)
    {
        using var player = Armies();
        player.FrameSeconds = 1 / 20f;
        player.StartBattle();
        player.Engine.Time.Scale = 2;
        var target = player.Enemies.OrderByDescending(enemy => enemy.Node.Position.Z).First();
        target.Set_HP(10_000_000);
        // It stands still, and the arrow comes from behind the enemy's lines, so that only its flight decides.
        target.m_NavMeshAgent.On = false;
        var from = target.Node.Position + new Vector3(0, 1.3f, distance);

        player.ShootAtEnemies(Fight.Blow(700, BULLET_TYPE.ARROW, ArrowSpeed), from, target.Node.Position);
        player.Wait(0.4f);

        Assert.Equal(10_000_000 - 700, target.Get_HP());
    }

    [Fact]
    public void ProjectilesAreFiredAgainOnlyAsTheirOwnKind()
    {
        // Before the battle nobody else shoots.
        using var player = Armies();
        var pool = Bullet_MGR.I;
        var far = new Vector3(0, 1, -40);

        void Fire(BULLET_TYPE kind) =>
            pool.Create_Bullet_Unit(null, Fight.Blow(1, kind, 200), 0, far, far + Vector3.UnitX, null, null, null);

        Fire(BULLET_TYPE.ARROW);
        Fire(BULLET_TYPE.ARROW);
        player.Step();
        Assert.Equal(2, pool.m_Unit_Bullet_Normal_List.Count);

        // By now both arrows are spent. The magic shot must still get a new, third place, while
        // the next arrow takes the first again and the second stays hidden.
        player.Wait(5.1f);
        Fire(BULLET_TYPE.MAGIC);
        Fire(BULLET_TYPE.ARROW);
        player.Step();

        Assert.Equal(
            [BULLET_TYPE.ARROW, BULLET_TYPE.ARROW, BULLET_TYPE.MAGIC],
            pool.m_Unit_Bullet_Normal_List.Select(bullet => bullet.Get_BULLET_TYPE())
        );
        Assert.Equal([true, false, true], pool.m_Unit_Bullet_Normal_List.Select(bullet => bullet.Node.Shown));
    }

    [Fact]
    public void AShotPassesTheDeadAndHitsTheFirstLivingUnitInTheTeamsOrder()
    {
        using var player = Armies();
        player.StartBattle().Freeze();
        var enemies = player.Enemies.ToArray();
        Assert.True(enemies.Length >= 3);
        var spot = new Vector3(0, 0, 8);
        // All three stand on one spot, so their order in the list decides who is hit, not their
        // distance.
        foreach (var enemy in enemies[..3])
        {
            enemy.Node.Position = spot;
            enemy.Set_HP(10_000_000);
        }
        enemies[0].Hit(Fight.Blow(int.MaxValue / 2), null, 0);
        // The shot needs a running clock to fly; until here it stood still, so that the targets
        // stayed together.
        player.Engine.Time.Scale = 1;

        player.ShootAtEnemies(Fight.Blow(300, BULLET_TYPE.MAGIC, 12), spot + new Vector3(0, 1, -3), spot);
        player.Wait(0.5f);

        Assert.Equal([0, 10_000_000 - 300, 10_000_000], enemies[..3].Select(enemy => enemy.Get_HP()));
    }
}
