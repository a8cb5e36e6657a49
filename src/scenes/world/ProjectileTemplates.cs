namespace Musterfield.Scenes;

/// <summary>The projectiles that ranged units fire, under the names by which they are asked for.</summary>
public static class ProjectileTemplates
{
    // Small, for a shot touches only what it flies into.
    static readonly Vector3 Tip = new(0.3f);

    public static IEnumerable<(string Name, Func<Node> Build)> All =>
        [
            (Bullet_MGR.BULLET_ARROW, () => Build(Bullet_MGR.BULLET_ARROW, Projectiles.Arrow())),
            (Bullet_MGR.BULLET_MAGIC, () => Build(Bullet_MGR.BULLET_MAGIC, Projectiles.Bolt())),
        ];

    static Node Build(string name, Node look) =>
        new Node(name).With(new Bullet_Normal()).Holding(new Node("Collider").With(new Collider(Tip)), look);
}
