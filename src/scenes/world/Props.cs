/*
 * Models a straw dummy, an archery target and a piggy bank, and the round shadow that goes under
 * props. Each mesh is built at first use and then shared, while each call returns a new node. The
 * dummy and the target take their rings from Rings and their shadow from Grounded, which needs a
 * prop whose origin is on the ground; the pig's origin is its middle, so it goes without.
 */
using static Musterfield.Scenes.Scenery;

namespace Musterfield.Scenes;

/// <summary>The things of the training ground that move or answer to a tap. Their fronts face -z, and the camera.</summary>
public static partial class Props
{
    static readonly Lazy<Mesh> DummyMesh = MeshNodes.Once(m =>
    {
        const uint Sack = 0xE8CFA0;
        m.Lathe(DarkWood, 0, [(0.27, 0), (0.25, 0.08), (0.06, 0.1), (0.06, 0.5)]);
        m.Lathe(Straw, (0, 0.28, 0), [(0, 0), (0.27, 0), (0.17, 0.2)], sides: 7).Faceted();
        m.Ball(Sack, (0, 0.68, 0), (0.26, 0.3, 0.22), sides: 10);
        m.Torus(DarkWood, (0, 0.48, 0), 0.18, 0.03);
        m.Cylinder(Wood, (-0.44, 0.8, 0), (0.44, 0.8, 0), 0.055, sides: 6);
        m.Cone(Straw, (0.55, 0.8, 0), (0.3, 0.8, 0), 0.11, sides: 6).Mirrored();
        m.Ball(Sack, (0, 1.1, 0), 0.21, sides: 10);
        m.Lathe(0x9AA4BE, (0, 1.2, 0.03), [(0, 0), (0.23, 0), (0.16, 0.2), (0, 0.2)]).Turned(14, 0, 10);
        // Two bars with opposite tilts cross to make one eye, and Mirrored makes the other.
        foreach (int tilt in (int[])[-45, 45])
            m.Box(0x4A3540, (0.085, 1.12, -0.19), (0.09, 0.022, 0.03)).Turned(0, 0, tilt).Mirrored();
        // Rings lie flat and look up, so the turn by -90 makes them face -z, and the turn by side
        // repeats them on the back. Lying 0.035 above their frame, they come to z -0.225, just
        // clear of the sack's 0.22.
        foreach (int side in (int[])[0, 180])
            using (m.At(0, (0, side, 0)))
            using (m.At((0, 0.7, -0.19), (-90, 0, 0)))
                Rings(m, 0.15, EnemyRed, Cloth, EnemyRed);
    });

    static readonly Lazy<Mesh> TargetMesh = MeshNodes.Once(m =>
    {
        m.Cylinder(DarkWood, (0.34, 0, -0.1), (0.1, 1.2, 0.2), 0.045, sides: 5).Mirrored();
        m.Cylinder(DarkWood, (0, 0, 0.55), (0, 1.05, 0.18), 0.045, sides: 5);
        // Tilts everything from here to the end of the mesh, the stuck arrow included: +y now
        // points out of the face, 18 degrees above level. The legs must be drawn before it to stay
        // upright.
        using var face = m.At((0, 0.76, 0.02), (-72, 0, 0));
        m.Cylinder(Straw, (0, -0.06, 0), (0, 0.07, 0), 0.47, sides: 16);
        using (m.At((0, 0.05, 0)))
            Rings(m, 0.39, Cloth, ArmyBlue, Cloth, EnemyRed, Gold);
        m.Cylinder(Wood, (0.14, 0, 0.12), (0.2, 0.45, 0.17), 0.018, sides: 4);
        m.Cone(EnemyRed, (0.2, 0.48, 0.17), (0.18, 0.3, 0.15), 0.055, sides: 4);
    });

    static readonly Lazy<Mesh> PigMesh = MeshNodes.Once(m =>
    {
        const uint Pink = 0xFF9DB8;
        const uint Deep = 0xF0709A;
        const uint Dark = 0x4A2440;
        using var nosingUp = m.At(0, (14, 0, 0));
        m.Ball(0xF585A8, 0, (0.42, 0.39, 0.48), sides: 14).Fading(0xFFB8CC);
        m.Cylinder(Deep, (0, 0, -0.38), (0, 0.02, -0.57), 0.15, sides: 10).Scaled((1.15, 1, 0.9));
        m.Ball(Dark, (0.06, 0.025, -0.57), (0.027, 0.042, 0.015), sides: 6).Mirrored();
        m.Ball(Dark, (0.17, 0.19, -0.365), (0.045, 0.058, 0.04), sides: 6).Mirrored();
        m.Ball(Paint.Glowing(0xFFFFFF), (0.16, 0.22, -0.392), 0.016, sides: 4).Mirrored();
        m.Cone(Deep, (0.21, 0.26, -0.18), (0.34, 0.52, -0.27), 0.12, sides: 5).Mirrored();
        m.Cylinder(Pink, (0.2, -0.2, 0.2), (0.22, -0.45, 0.22), 0.11, 0.09).Around(4);
        m.Tube(
            Deep,
            [(0, 0.08, 0.44, 0.035), (0.06, 0.14, 0.57, 0.035), (0, 0.24, 0.57, 0.03), (-0.05, 0.17, 0.63, 0)],
            sides: 5
        );
        m.Box(Dark, (0, 0.375, 0.04), (0.28, 0.04, 0.07));
        // A coin half dropped into the slot: both have their middle at z 0.04, and the coin
        // reaches down to 0.335, below the slot's top at 0.395.
        m.Cylinder(Paint.Glowing(Gold, 0.4f), (0, 0.46, 0.015), (0, 0.46, 0.065), 0.125, sides: 10);
    });

    static readonly Lazy<Mesh> ShadowMesh = MeshNodes.Once(m =>
        m.SoftDisc(Color.Hex(0x241C33).WithAlpha(0.3f), (0, 0.004, 0), 1, solid: 0.6, sides: 12)
    );

    /// <summary>A straw man, 1.4 tall.</summary>
    public static Node Dummy() => Grounded(MeshNodes.Outlined("Dummy", DummyMesh.Value), 0.5f);

    /// <summary>Its bull's eye is at a height of 0.78.</summary>
    public static Node ArcheryTarget() => Grounded(MeshNodes.Outlined("ArcheryTarget", TargetMesh.Value), 0.6f);

    /// <summary>A piggy bank about its middle, with its feet 0.45 below.</summary>
    public static Node Pig() => MeshNodes.Outlined("Pig", PigMesh.Value);

    /// <summary>A soft round shadow on the ground.</summary>
    public static Node Shadow(float radius)
    {
        var shadow = MeshNodes.Drawn("Shadow", ShadowMesh.Value, Surface.Sheer);
        // The mesh has a radius of 1, so the scale is the radius itself. The 1 for y keeps the
        // disc 0.004 above the ground.
        shadow.LocalScale = new(radius, 1, radius);
        return shadow;
    }

    static Node Grounded(Node prop, float radius)
    {
        prop.Add(Shadow(radius));
        return prop;
    }

    /// <summary>
    /// Colours run from the outside in. Each disc is smaller and 0.003 higher than the one before,
    /// so that it shows on top: a radius of 0.39 with five colours gives 0.39, 0.312, 0.234, 0.156
    /// and 0.078.
    /// </summary>
    static void Rings(MeshBuilder m, double radius, params uint[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
            m.Disc(
                Paint.Glowing(colors[i], 0.4f),
                (0, 0.035 + i * 0.003, 0),
                radius * (colors.Length - i) / colors.Length,
                sides: 16
            );
    }
}
