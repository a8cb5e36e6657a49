/*
 * Checks how battles are fought and decided: that they end, that deaths are counted once, and
 * which side wins when both fall close together. Some tests let whole battles run and watch them,
 * while others freeze the field and set up a single frame by hand. The order of events within a
 * frame matters here, because the result depends on whether both sides have fallen by the end of
 * it. The last test needs no battle and measures the unit templates alone.
 */
namespace Musterfield.Tests;

public class BattleEndTests
{
    /// <summary>
    /// The rows mix stages, frame rates and speeds. At 20 frames a second and double speed one
    /// frame covers a tenth of a second of battle, so timers are crossed in coarse steps.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(9, 60, 1)]
    [InlineData(10, 20, 2)]
    [InlineData(57, 20, 2)]
    [InlineData(200, 30, 2)]
    public void EveryBattleEndsAndEachDeathIsCountedOnce(int stage, int framesPerSecond, float speed)
    {
        using var player = Player.InStage(save =>
            save.AtStage(stage).WithArmy((0, 104), (4, 106), (6, 3), (7, 5), (8, 4), (11, 2), (12, 6), (13, 103))
        );
        player.FrameSeconds = 1f / framesPerSecond;
        // The counters are read before the battle and only their growth is compared, so earlier
        // counts do not matter.
        var kills = Game_Data.I.Get_Unit_Kill_Count();
        var deaths = Game_Data.I.Get_Unit_Death_Count();
        player.StartBattle();
        player.Engine.Time.Scale = speed;

        player.WaitUntil(() => player.BattleIsOver, atMost: 90);

        // A death counted twice would make the counter grow by more than the number of units that
        // have fallen.
        Assert.Equal(player.Enemies.Count(unit => !unit.Is_Live()), Game_Data.I.Get_Unit_Kill_Count() - kills);
        Assert.Equal(player.Soldiers.Count(unit => !unit.Is_Live()), Game_Data.I.Get_Unit_Death_Count() - deaths);
        var losers = player.Stage!.m_SS_RESULT == STAGE_STATE.STAGE_WIN ? player.Enemies : player.Soldiers;
        Assert.All(losers, unit => Assert.True(unit.Is_Die()));
        Assert.True(Game_Data.I.Get_Earned_Gold() > 0);
    }

    [Fact]
    public void FightersStrikeAtTheTablesTimeAndKeepTheirDistance()
    {
        using var player = Player.InStage(save => save.AtStage(3).WithArmy((12, 2), (11, 2), (13, 2)));
        player.StartBattle();
        float closest = float.MaxValue;
        var struck = new List<(Unit Unit, float Timer)>();

        // The condition also serves as a probe: it runs at each check of the wait and notes
        // strikes and distances before it answers.
        player.WaitUntil(
            () =>
            {
                foreach (var unit in player.Soldiers.Concat(player.Enemies))
                {
                    // State 1 means that the blow of this attack has been struck. Only the first
                    // one seen is noted for each unit, with the timer as it then stood.
                    if (
                        unit.m_UA == UNIT_ACTION.ATTACK
                        && unit.m_Attackt_State == 1
                        && !struck.Exists(s => s.Unit == unit)
                    )
                        struck.Add((unit, unit.m_fAttack_Timer));
                    foreach (var other in player.Soldiers.Concat(player.Enemies))
                        if (other != unit && unit.Is_Live() && other.Is_Live())
                            closest = Math.Min(closest, Vector3.Distance(unit.Node.Position, other.Node.Position));
                }
                return player.BattleIsOver;
            },
            atMost: 60
        );

        Assert.NotEmpty(struck);
        // A strike happens in the first frame at or past the table's time, so the timer may be
        // slightly over it but never under.
        Assert.All(
            struck,
            s =>
                Assert.InRange(
                    s.Timer,
                    s.Unit.Get_UGI().m_CAI[0].m_fAT_Timing,
                    s.Unit.Get_UGI().m_CAI[0].m_fAT_Timing + 0.02f
                )
        );
        Assert.True(closest > 0.5f, $"Two fighters came within {closest} of each other.");
    }

    /// <summary>
    /// With 0 frames between the blows, both sides are down before the stage looks again and the
    /// player wins. With 1, the stage sees the army fallen while the enemy still stands.
    /// </summary>
    [Theory]
    [InlineData(0, STAGE_STATE.STAGE_WIN)]
    [InlineData(1, STAGE_STATE.STAGE_DEFEAT)]
    public void WhenBothSidesFallInTheSameFrameTheBattleIsWonAndOtherwiseTheFirstToFallLoses(
        int framesApart,
        STAGE_STATE result
    )
    {
        using var player = Player.InStage(save => save.AtStage(1).WithArmy((12, 0)));
        player.StartBattle().Freeze();
        player.Engine.Time.Scale = 1;

        // The army is struck first in both cases, so only the step in between can make the
        // difference.
        foreach (var unit in player.Soldiers)
            unit.Hit(Fight.Blow(int.MaxValue / 2), null, 0);
        for (int frame = 0; frame < framesApart; frame++)
            player.Step();
        foreach (var unit in player.Enemies)
            unit.Hit(Fight.Blow(int.MaxValue / 2), null, 0);
        player.WaitUntil(() => player.BattleIsOver, atMost: 5);

        Assert.Equal(result, player.Stage!.m_SS_RESULT);
    }

    [Fact]
    public void WhenABlowFellsTheArmyEarlyInAFrameAndAnArrowTheEnemyLaterInItTheBattleIsWon()
    {
        // Our last unit is an archer, the enemy's last a fighter: the fighter steps first, and the arrow last.
        var map = MapAssets.Enemy((12, 0));
        using var player = Player.InStage(save => save.WithArmy((12, 100)), setup => setup.Assets = MapAssets.Of(map));
        player.StartBattle();
        var (archer, fighter) = (player.Soldiers.Single(), player.Enemies.Single());
        // Health this high keeps both alive until an arrow is in flight, however many blows fall
        // before that.
        archer.Set_HP(10_000_000);
        fighter.Set_HP(10_000_000);
        var arrows = Bullet_MGR.I.m_Unit_Bullet_Normal_List;
        player.WaitUntil(() => arrows.Exists(arrow => arrow.Node.Shown && arrow.Update_Wait > 0), atMost: 5);
        var arrow = arrows.First(arrow => arrow.Node.Shown);
        player.Freeze();

        // The fighter stands before the archer and strikes in the coming frame; the arrow is at its body.
        archer.Set_HP(1);
        fighter.Set_HP(1);
        float apart = archer.m_NavMeshAgent.Radius + fighter.m_NavMeshAgent.Radius + 0.05f;
        // The agent is switched off before the fighter is moved, so that it does not steer the
        // node away from the place set here.
        fighter.m_NavMeshAgent.On = false;
        fighter.Node.Position = archer.Node.Position + new Vector3(0, 0, apart);
        fighter.Node.Rotation = Turn.Towards(archer.Node.Position - fighter.Node.Position);
        fighter.Set_Action(UNIT_ACTION.ATTACK);
        (fighter.m_Target_ID, fighter.m_Attackt_State) = (12, 0);
        // The timer stands a thousandth of a second before the strike, so the next step carries it
        // over.
        fighter.m_fAttack_Timer = fighter.Get_UGI().m_CAI[0].m_fAT_Timing - 0.001f;
        arrow.Node.Position = fighter.Node.Position + Vector3.UnitY;
        player.Engine.Time.Scale = 1;

        // One step must fell both. If either survived it, the deaths would fall in different
        // frames and the test would prove nothing about the order within one.
        player.Step();
        Assert.False(archer.Is_Live());
        Assert.False(fighter.Is_Live());
        player.WaitUntil(() => player.BattleIsOver, atMost: 3);

        Assert.Equal(STAGE_STATE.STAGE_WIN, player.Stage!.m_SS_RESULT);
        Assert.True(player.Sees("Popup_Victory"));
    }

    [Fact]
    public void EveryFighterReachesAnyFoeThatStandsAsCloseAsTheCrowdAllows()
    {
        // The templates are taken straight from the catalogue, without a stage, so only their
        // sizes and colliders count.
        var catalogue = new Catalogue();
        var units = Musterfield
            .Scenes.UnitTemplates.All.Select(template => catalogue.Template(template.Name)!)
            .ToArray();

        // A template is a single node and cannot stand in two places, so it is not paired with
        // itself.
        foreach (var attacker in units)
        foreach (var target in units.Where(target => target != attacker))
        foreach (float degrees in (float[])[0, 30, 45, 90, 135])
        {
            attacker.LocalPosition = Vector3.Zero;
            float apart = attacker.Get<Agent>().Radius + target.Get<Agent>().Radius + 0.05f;
            float turn = float.DegreesToRadians(degrees);
            // The attacker stands at the origin and 0 degrees is along its Z axis. At 90 degrees
            // the target is at its side, and at 135 it is partly behind. The distance is both
            // radii plus a gap of 0.05.
            target.LocalPosition = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * apart;
            var reach = attacker.Find<Collider>("Colliders_AT").Bounds;
            var body = target.Find<Collider>("Colliders_Unit").Bounds;
            Assert.True(reach.Intersects(body), $"{attacker.Name} cannot reach {target.Name} at {degrees} degrees.");
            // Height 1 has to lie inside the body, since an arrow placed one unit above a
            // fighter's feet is expected to hit it.
            Assert.InRange(1, body.Min.Y, body.Max.Y);
        }
    }
}
