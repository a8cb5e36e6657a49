namespace Musterfield.Scenes;

/// <summary>What the battle shows besides its units: the projectiles, and the dust where a unit is set down.</summary>
static class BattleEffectsLayout
{
    const int MoveDust = 4;

    public static IEnumerable<Node> Build(Stage stage)
    {
        yield return new Node("Bullet_MGR").With(new Bullet_MGR());

        var dust = new Particles[MoveDust];
        for (int i = 0; i < MoveDust; i++)
        {
            dust[i] = Effects.Move();
            yield return new Node("Fx_Unit_Move").With(dust[i]).Hidden();
        }
        stage.m_PS_Unit_Move = dust;
    }
}
