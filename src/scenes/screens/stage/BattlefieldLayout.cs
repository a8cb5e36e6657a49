namespace Musterfield.Scenes;

static class BattlefieldLayout
{
    public static Node Build(Stage stage) =>
        new Node("Battlefield").With(stage).Holding(BattleEffectsLayout.Build(stage));
}
