/*
 * Models the supplies chest and puts it together from a body, a lid, piles of coins and a glow.
 * The meshes are built at first use and shared, while each call to Chest makes new nodes for them.
 * Lid, piles and glow are separate children, so that a caller can turn the one and show the
 * others, which start hidden. ChestRim and ChestHalfDepth tie the meshes to the places of these
 * nodes.
 */
using static Musterfield.Scenes.Scenery;

namespace Musterfield.Scenes;

public static partial class Props
{
    const float ChestRim = 0.46f;
    const float ChestHalfDepth = 0.34f;

    static readonly Paint Gilt = Paint.Glowing(Gold, 0.3f);

    // The first three fill the chest; the rest spill round it.
    static readonly (Vector3 At, float Size)[] Piles =
    [
        (new(0, ChestRim - 0.02f, -0.07f), 0.95f),
        (new(-0.24f, ChestRim - 0.02f, -0.08f), 0.8f),
        (new(0.24f, ChestRim - 0.02f, -0.08f), 0.85f),
        (new(-0.42f, 0, -0.58f), 0.8f),
        (new(0.48f, 0, -0.56f), 0.9f),
        (new(-0.76f, 0, -0.2f), 1),
        (new(0.03f, 0, -0.68f), 0.95f),
        (new(0.8f, 0, -0.12f), 1.15f),
    ];

    static readonly Lazy<Mesh> ChestMesh = MeshNodes.Once(m =>
    {
        m.Box(0x8E4F2A, (0, 0.22, 0), (0.98, 0.42, 0.64), 0.02).Fading(0xB8703A);
        // The body is solid, and this dark sheet only makes it look hollow. Its top is at 0.44,
        // which is ChestRim - 0.02, just where the first three Piles stand.
        m.Box(0x3E2430, (0, ChestRim - 0.03, 0), (0.9, 0.02, 0.56));
        m.Box(Gilt, (0, 0.04, 0), (1.06, 0.08, 0.72), 0.02);
        m.Box(Gilt, (0, ChestRim - 0.04, 0.31), (1.04, 0.08, 0.08)).Around(2);
        m.Box(Gilt, (0.48, ChestRim - 0.04, 0), (0.08, 0.08, 0.62)).Around(2);
        m.Box(Gilt, (0.34, 0.22, 0), (0.11, 0.36, 0.68)).Mirrored();
        m.Box(Gilt, (0, 0.3, -0.34), (0.2, 0.24, 0.07), 0.03);
        m.Box(0x3E2430, (0, 0.28, -0.375), (0.045, 0.1, 0.01));
    });

    // About its hinge, shut.
    static readonly Lazy<Mesh> LidMesh = MeshNodes.Once(m =>
    {
        // Moves every part forward by half the depth, so that the origin of the mesh is the hinge
        // at the back and the lid turns about it.
        using var lid = m.At((0, 0, -ChestHalfDepth));
        Arch(0xB8703A, 0, 0.98, 0.32);
        Arch(Gilt, 0.34, 0.11, 0.35).Mirrored();
        m.Box(Gilt, (0, 0.03, -0.32), (1.04, 0.07, 0.06));
        m.Box(0x9A2F45, (0, -0.005, 0), (0.86, 0.01, 0.52));
        m.Rock(Paint.Glowing(0x4DC8FF, 0.4f), (0, 0.12, -0.32), 0.07);

        // Nine points, 22.5 degrees apart, make half an ellipse, 0.85 as high as its radius: 0.32
        // gives a height of 0.272. The slab's thickness serves as the arch's width, which the turn
        // about y lays along x.
        Shape Arch(Paint paint, double x, double width, double radius) =>
            m.Slab(
                    paint,
                    (x, 0, 0),
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(i =>
                                (Math.Cos(i * Math.PI / 8) * radius, Math.Sin(i * Math.PI / 8) * radius * 0.85)
                            ),
                    ],
                    width
                )
                .Turned(0, 90, 0);
    });

    static readonly Lazy<Mesh> PileMesh = MeshNodes.Once(m =>
    {
        foreach (var (x, z, coins) in new[] { (-0.08, 0.07, 4), (0.12, 0.02, 3), (-0.02, -0.12, 1) })
        {
            // The profile gives a wall without ends, so a disc has to close the top of the stack,
            // at 0.24 for four coins. Odd coins sit 0.012 aside to make the stack uneven.
            for (int i = 0; i < coins; i++)
                m.Lathe(
                        Paint.Glowing(0xD98614, 0.4f),
                        (x + i % 2 * 0.012, i * 0.06, z),
                        [(0.115, 0), (0.115, 0.06)],
                        sides: 10
                    )
                    .Fading(Gilt);
            m.Disc(Paint.Glowing(0xFFE27A, 0.5f), (x, coins * 0.06, z), 0.122, sides: 10);
            m.Disc(Paint.Glowing(0xFFB82E, 0.5f), (x, coins * 0.06 + 0.004, z), 0.072, sides: 10);
        }
    });

    /// <summary>
    /// The rays are at -0.59 because the glow's node is at 0.6, which leaves them 0.01 above the
    /// ground. They turn by 360 degrees in one life, so the loop shows no jump.
    /// </summary>
    static readonly Spray[] ChestGlow =
    [
        new(Art.FxRays, 1, 12, (age, _) => new(new(0, -0.59f, 0), 3.4f, Color.Hex(0xFFF8C0), age * 360))
        {
            LiesFlat = true,
        },
        new(
            Art.FxGlow,
            1,
            2,
            (age, _) => new(default, 1.1f + 0.3f * Ease.Hump(age), Color.Hex(0xFFE98A).WithAlpha(0.45f))
        ),
        new(
            Art.FxSpark,
            5,
            1.2f,
            (age, luck) => new(new(luck.X - 0.5f, age * 0.7f, -0.3f * luck.Y), 0.34f * Ease.Hump(age), Color.White)
        )
        {
            Spread = 1.2f,
        },
    ];

    /// <summary>The supplies chest, shut and empty. Its lid opens by turning about x.</summary>
    public static Node Chest()
    {
        var chest = Grounded(MeshNodes.Outlined("TreasureChest", ChestMesh.Value), 0.85f);
        var lid = chest.Add(MeshNodes.Outlined("Treasure_Chest_lid_01", LidMesh.Value));
        lid.LocalPosition = new(0, ChestRim, ChestHalfDepth);

        var gold = chest.Add(new Node("Gold"));
        foreach (var (at, size) in Piles)
        {
            // The count is read before the pile is added, so the names run from Pile_0 to Pile_7
            // in the order of Piles.
            var pile = gold.Add(MeshNodes.Outlined($"Pile_{gold.Children.Count}", PileMesh.Value));
            (pile.LocalPosition, pile.LocalScale, pile.Shown) = (at, new(size), false);
        }

        var glow = new Node("TreasureChestGlowRays") { Shown = false, LocalPosition = new(0, 0.6f, 0) };
        chest.Add(glow.With(new Particles(ChestGlow) { Loops = true }));
        chest.Add(new Node("Pos_Hand") { LocalPosition = new(0, 0.5f, 0) });
        return chest;
    }
}
