namespace Musterfield.Scenes;

static class BattlefieldLayout
{
    public static Node Build(Stage stage) => new Node("Battlefield").With(stage).With(stage.m_Camera_Mgr);
}
