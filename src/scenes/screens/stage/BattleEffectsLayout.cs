namespace Musterfield.Scenes;

/// <summary>What the stage's battle needs besides its grids: the camera rig, the projectiles, and the dust of moves.</summary>
static class BattleEffectsLayout
{
    const int MoveDust = 4;

    /// <summary>Where the camera stands while the army marches in; it then glides to the buy pose.</summary>
    static readonly Vector3 WarpEye = new(0, 13.2f, -13.6f);
    const float WarpPitch = 47;

    public static IEnumerable<Node> Build(Stage stage)
    {
        stage.m_Camera_Mgr.m_Stage = stage;
        yield return new Node("Main Camera") { LocalPosition = WarpEye, LocalRotation = Turn.Degrees(WarpPitch, 0, 0) }
            .With(new Camera())
            .With(stage.m_Camera_Mgr);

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
