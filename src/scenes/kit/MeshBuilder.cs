namespace Musterfield.Scenes;

/// <summary>
/// Composes one indexed mesh from simple shapes. Every shape takes its paint, then where it goes, then its size;
/// y is up and +z is the front.
/// </summary>
public partial class MeshBuilder
{
    internal static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    readonly List<Shape> _shapes = [];
    Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>How many sides round shapes get, unless they ask for their own number.</summary>
    public int Sides { get; set; } = 8;

    /// <summary>Whether the next shapes show their facets instead of looking smooth.</summary>
    public bool Faceted { get; set; }

    /// <summary>The joint that carries the next shapes.</summary>
    public int Joint { get; set; }

    /// <summary>Moves, turns (in degrees) and scales the next shapes, until the end of the <c>using</c>.</summary>
    public Scope At(Xyz position, Xyz turn = default, Xyz? scale = null) =>
        Within(
            Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Turn.Degrees(turn.Vector.X, turn.Vector.Y, turn.Vector.Z))
                * Matrix4x4.CreateTranslation(position.Vector)
        );

    /// <summary>Mirrors the next shapes in x, until the end of the <c>using</c>.</summary>
    public Scope Flipped() => Within(Mirror);

    /// <summary>Draws something twice: as described, and mirrored in x.</summary>
    public void Pair(Action draw)
    {
        draw();
        using (Flipped())
            draw();
    }

    /// <summary>Where a point of the present frame lies in the finished mesh.</summary>
    public Vector3 Locate(Xyz point) => Vector3.Transform(point.Vector, _frame);

    public Mesh Build()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var shape in _shapes)
            shape.Bake(vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    Scope Within(Matrix4x4 placing)
    {
        var scope = new Scope(this, _frame, Joint);
        _frame = placing * _frame;
        return scope;
    }

    Shape Add(Geometry geometry, Paint paint, Xyz at, Quaternion? turn = null)
    {
        var placing = Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) with { Translation = at };
        _shapes.Add(new Shape(geometry, paint, placing, _frame, Joint, Faceted));
        return _shapes[^1];
    }

    /// <summary>Brings back the frame and the joint from before it.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 frame, int joint) : IDisposable
    {
        public void Dispose() => (builder._frame, builder.Joint) = (frame, joint);
    }
}
