/*
 * Builds the arrow and the bolt as a body with a trail behind it. The meshes are made at first use
 * and then shared, while Flying gives each shot nodes of its own; the bolt's body also carries
 * looping sparks. All of it is modelled along z, so whoever fires a shot has to turn its node
 * until +z points the way it flies.
 */
namespace Musterfield.Scenes;

/// <summary>The looks of what ranged units shoot. Both fly along +z, with their tip near the node.</summary>
public static class Projectiles
{
    static readonly Color Magic = Color.Hex(0xB45CFF);
    static readonly Color Spark = Color.Hex(0x9FF0FF);

    static readonly Lazy<Mesh> Shaft = MeshNodes.Once(m =>
    {
        m.Cylinder(0xD9A561, (0, 0, -0.55), (0, 0, 0.05), 0.028, sides: 4);
        m.Cone(Paint.Glowing(0xEEF4FF, 0.5f), 0, (0, 0, 0.26), 0.095, sides: 4);
        // Two feathers crossed at right angles. The outline is drawn in x and y, and the quarter
        // turn about x brings its y to z, so the point at 0.14 looks towards the tip.
        foreach (int roll in (int[])[0, 90])
            using (m.At((0, 0, -0.45), (0, 0, roll)))
                m.Slab(
                        Paint.Glowing(0xFF6A55, 0.5f),
                        0,
                        [(0, 0.14), (0.11, 0), (0.11, -0.16), (0, -0.08), (-0.11, -0.16), (-0.11, 0)],
                        0.02
                    )
                    .Turned(90, 0, 0);
    });

    static readonly Lazy<Mesh> Orb = MeshNodes.Once(m =>
        m.Ball(Paint.Glowing(0xC98BFF), 0, (0.18, 0.18, 0.23), sides: 10).Fading(Paint.Glowing(0xFFFFFF), (0, 1, 0.6))
    );

    static readonly Lazy<Mesh> ArrowTrail = MeshNodes.Once(m => Streak(m, Color.White.WithAlpha(0.75f), 0.08, 2));

    static readonly Lazy<Mesh> BoltTrail = MeshNodes.Once(m =>
    {
        Streak(m, Magic.WithAlpha(0.7f), 0.2, 1.6);
        Streak(m, Color.White.WithAlpha(0.8f), 0.08, 1.1);
    });

    static readonly Spray[] BoltSprays =
    [
        new(Art.FxGlow, 1, 0.2f, (age, _) => new(default, 0.85f + 0.15f * Ease.Hump(age), Magic.WithAlpha(0.6f))),
        new(
            Art.FxSpark,
            4,
            0.22f,
            (age, luck) =>
                new(
                    new((luck.X - 0.5f) * 0.5f * age, (luck.Y - 0.5f) * 0.5f * age, -1.2f * age),
                    0.42f * (1 - age),
                    Spark,
                    90 * luck.Z
                )
        )
        {
            Spread = 0.22f,
        },
    ];

    public static Node Arrow() => Flying("Arrow", Shaft.Value, ArrowTrail.Value);

    public static Node Bolt() =>
        Flying("Bolt", Orb.Value, BoltTrail.Value).With(new Particles(BoltSprays) { Loops = true });

    static Node Flying(string name, Mesh body, Mesh trail)
    {
        // The trail grows from nothing, or it would stick out behind the shooter.
        var grow = new MotionClip(0.1f, (node, t) => node.LocalScale = new(1, 1, Math.Max(t, 0.01f)));
        var look = MeshNodes.Outlined(name, body);
        // The trail is a child with a Motion of its own, so the growth scales it alone and leaves
        // the body as it is.
        look.Add(MeshNodes.Drawn("Trail", trail, Surface.Sheer).With(new Motion(grow) { PlaysWhenShown = true }));
        return look;
    }

    /// <summary>
    /// The lathe runs up y, and the turn by -90 lays it along -z, behind the shot. It narrows to a
    /// fifth of its radius: the arrow's goes from 0.08 to 0.016 over a length of 2.
    /// </summary>
    static void Streak(MeshBuilder m, Color color, double radius, double length) =>
        m.Lathe(color, 0, [(radius, 0), (radius * 0.2, length)], sides: 4).Fading(color.WithAlpha(0)).Turned(-90, 0, 0);
}
