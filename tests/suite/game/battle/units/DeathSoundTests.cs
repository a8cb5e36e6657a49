/*
 * Checks which death cry a killed unit plays. Both tests hand CryOf a way to pick the victim and a
 * unit code for slot 12; it kills that unit in a frozen battle and returns the index of the effect
 * whose play count rose, which must be among the sounds allowed for its kind.
 */
namespace Musterfield.Tests;

public class DeathSoundTests
{
    [Theory]
    [InlineData(7, new[] { Def_SOUND.SOUND_GOLEM_DIE_0, Def_SOUND.SOUND_GOLEM_DIE_1 })]
    [InlineData(10, new[] { Def_SOUND.SOUND_ELEMENT_DIE_0, Def_SOUND.SOUND_ELEMENT_DIE_2 })]
    [InlineData(3, new[] { Def_SOUND.SOUND_HUMAN_DIE_0, Def_SOUND.SOUND_HUMAN_DIE_1 })]
    [InlineData(105, new[] { Def_SOUND.SOUND_HUMAN_DIE_0, Def_SOUND.SOUND_HUMAN_DIE_1 })]
    [InlineData(110, new[] { Def_SOUND.SOUND_UNIT_DIE_2, Def_SOUND.SOUND_UNIT_DIE_3 })]
    public void ASoldierDiesWithTheCryOfItsKind(int code, int[] cries) =>
        Assert.Contains(CryOf(player => player.Soldiers.Single(), code), cries);

    [Fact]
    public void AnEnemySoldierDiesWithAMonstersCry() =>
        Assert.InRange(
            CryOf(player => player.Enemies.First(enemy => enemy.Get_UGI().m_ID < 7), code: 0),
            Def_SOUND.SOUND_MON_DIE_0,
            Def_SOUND.SOUND_MON_DIE_3
        );

    static int CryOf(Func<Player, Unit> victim, int code)
    {
        using var player = Player.InStage(save => save.AtStage(1).WithArmy((12, code)));
        player.StartBattle().Freeze();
        var unit = victim(player);
        // A copy, since the counts go on changing: the cry is found by the difference the blow
        // makes.
        var before = new Dictionary<string, int>(player.Audio.Plays);

        unit.Hit(Fight.Blow(int.MaxValue / 2), null, 0);

        var effects = Game_Audio.I.m_SFX.Select(path => Path.GetFileNameWithoutExtension(path)).ToArray();
        // Single fails the test when no cry or more than one was played; the hit sounds are
        // skipped because the blow itself may play one.
        return Enumerable
            .Range(0, effects.Length)
            .Single(effect =>
                effect is < Def_SOUND.SOUND_HIT_0 or > Def_SOUND.SOUND_HIT_2
                && player.Audio.Count(effects[effect]) > before.GetValueOrDefault(effects[effect])
            );
    }
}
