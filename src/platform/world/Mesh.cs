namespace Musterfield.Platform;

/// <param name="Team">How far the material's team colour dyes the vertex, from 0 to 1.</param>
/// <param name="Glow">How far it shines by itself instead of taking the light, from 0 to 1.</param>
/// <param name="Joint">The joint of the node's animator that carries it.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Team = 0,
    float Glow = 0,
    int Joint = 0
);

/// <summary>Indexed triangles. Meshes are made once and shared; the renderer keeps their buffers by identity.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;
}

public enum Surface
{
    /// <summary>Solid, with bands of light and a rim.</summary>
    Toon,

    /// <summary>Solid, in the vertices' own colours: the cheapest, for the ground.</summary>
    Flat,

    /// <summary>Unlit and blended by alpha: shadows, trails, glows.</summary>
    Sheer,
}

public sealed class Material
{
    public Surface Surface { get; init; }

    public Color Tint { get; set; } = Color.White;

    public Color Team { get; init; } = Color.White;

    /// <summary>Added to the lit colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The dark outline's width in world units; 0 for none.</summary>
    public float Outline { get; init; }
}

/// <summary>Draws a mesh at its node, posed by the node's animator if it has one.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>
    /// Scenery that stays put, whose pixels the renderer may keep from frame to frame while the camera and it stay
    /// as they are.
    /// </summary>
    public bool IsStill { get; init; }
}
