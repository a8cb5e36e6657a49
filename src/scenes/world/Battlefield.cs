namespace Musterfield.Scenes;

/// <summary>The looks of the grid on which the armies are drawn up. All of it lies within a hair of the ground.</summary>
public static class Battlefield
{
    public const float SlotSpacing = 1.32f;

    const float TileHalf = 0.6f;
    const float ArmyMiddle = -3.88f;
    const float EnemyMiddle = 2.48f;
    const float ArmyBack = -5.2f;
    const float EnemyBack = 3.8f;

    static readonly Lazy<Mesh> ArmyTile = MeshNodes.Once(m => Tile(m, 0x5F8FCB, 0xE4F3FF, 0xAFD3F5, 0xC6E2FA));
    static readonly Lazy<Mesh> EnemyTile = MeshNodes.Once(m => Tile(m, 0xC0706A, 0xFFE8DE, 0xF2B8AA, 0xF8CDC0));

    static readonly Lazy<Mesh> Marker = MeshNodes.Once(m =>
    {
        Plate(m, 0xE08A14, (0, 0.008, -0.02), new(0.65f, 0.67f), 0.2f);
        Plate(m, 0xFFFBE0, (0, 0.009, 0.02), new(0.63f), 0.19f);
        Plate(m, 0xFFD03D, (0, 0.01, 0.02), new(0.56f), 0.14f).Fading(0xFFE98A);
    });

    static readonly Lazy<Mesh> Frames = MeshNodes.Once(m =>
    {
        foreach (var (z, color) in new (float, uint)[] { (ArmyMiddle, 0x4A74B8), (EnemyMiddle, 0xB0544F) })
        {
            var half = new Vector2(2.5f, 1.5f) * SlotSpacing + new Vector2(0.07f);
            Plate(m, color, (0, 0.002, z), half, 0.26f);
            Plate(m, ((Paint)color).Shaded(1.3f), (0, 0.003, z), half - new Vector2(0.05f), 0.22f);
        }
    });

    /// <summary>
    /// Where a slot lies. Each grid has three rows of five from its back row; the enemy's faces the army's, so
    /// slots 10 to 14 of both stand nearest the middle.
    /// </summary>
    public static Vector3 SlotCentre(int slot, bool enemy)
    {
        var (column, row) = (slot % 5 - 2, slot / 5);
        float z = enemy ? EnemyBack - row * SlotSpacing : ArmyBack + row * SlotSpacing;
        return new Vector3(column * SlotSpacing, 0, z);
    }

    /// <summary>One slot, about its middle.</summary>
    public static Node Tile(bool enemy) => MeshNodes.Still("Tile", (enemy ? EnemyTile : ArmyTile).Value, Surface.Flat);

    /// <summary>Lights up the slot that it lies on.</summary>
    public static Node TileMarker() =>
        MeshNodes
            .Drawn("Slot_Select", Marker.Value, Surface.Flat)
            .Looping(
                0.8f,
                (node, t) =>
                    node.Get<MeshView>().Material.Emission = Color.Blend(
                        Color.Black,
                        new(0.1f, 0.1f, 0.14f),
                        Ease.Hump(t)
                    )
            );

    /// <summary>The frames of both grids, which show as lines between the tiles. It belongs at the origin.</summary>
    public static Node Lines() => MeshNodes.Still("Line", Frames.Value, Surface.Flat);

    static void Tile(MeshBuilder m, uint lip, uint edge, uint face, uint sheen)
    {
        Plate(m, face, (0, 0.006, 0.02), new(TileHalf - 0.04f, TileHalf - 0.06f), 0.13f).Fading(sheen);
        Plate(m, edge, (0, 0.005, 0.03), new(TileHalf, TileHalf - 0.025f), 0.16f);
        Plate(m, lip, (0, 0.004, -0.02), new(TileHalf), 0.16f);
    }

    static Shape Plate(MeshBuilder m, Paint paint, Xyz at, Vector2 half, float corner) =>
        m.Slab(paint, at, [.. Ground.RoundedRectangle(half, corner).Select(p => ((double)p.X, (double)p.Y))], 0)
            .Turned(90, 0, 0);
}
