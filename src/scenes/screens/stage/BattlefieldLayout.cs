namespace Musterfield.Scenes;

static class BattlefieldLayout
{
    static readonly Vector3 OpeningEye = new(0, 5.2f, -14.5f);
    const float OpeningPitch = 24;

    public static Node Build(Stage stage)
    {
        stage.m_Camera_Mgr.m_Stage = stage;
        return new Node("Battlefield")
            .With(stage)
            .Holding(
                new Node("Main Camera") { LocalPosition = OpeningEye, LocalRotation = Turn.Degrees(OpeningPitch, 0, 0) }
                    .With(new Camera())
                    .With(stage.m_Camera_Mgr)
            )
            .Holding(BattleEffectsLayout.Build(stage));
    }
}
