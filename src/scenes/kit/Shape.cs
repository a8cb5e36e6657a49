namespace Musterfield.Scenes;

/// <summary>One piece of a mesh in the making, which can still be adjusted: <c>m.Box(...).Turned(0, 30, 0).Mirrored()</c>.</summary>
public sealed class Shape
{
    readonly Geometry _geometry;
    readonly Paint _paint;
    readonly int _joint;
    readonly Matrix4x4 _frame;
    Matrix4x4 _placing;
    Matrix4x4 _form = Matrix4x4.Identity;
    Matrix4x4[] _copies = [Matrix4x4.Identity];
    (Paint Paint, Vector3 Towards)? _fade;
    bool _faceted;

    internal Shape(Geometry geometry, Paint paint, Matrix4x4 placing, Matrix4x4 frame, int joint, bool faceted) =>
        (_geometry, _paint, _placing, _frame, _joint, _faceted) = (geometry, paint, placing, frame, joint, faceted);

    /// <summary>Turns it about the point it was put at, in degrees: about z, then x, then y.</summary>
    public Shape Turned(double x, double y, double z)
    {
        var at = _placing.Translation;
        _placing *= Matrix4x4.CreateFromQuaternion(Turn.Degrees((float)x, (float)y, (float)z));
        _placing.Translation = at;
        return this;
    }

    /// <summary>Stretches it along its own axes.</summary>
    public Shape Scaled(Xyz by)
    {
        _form *= Matrix4x4.CreateScale(by.Vector);
        return this;
    }

    public Shape Faceted(bool faceted = true)
    {
        _faceted = faceted;
        return this;
    }

    /// <summary>Blends into another paint towards its own top, or along another of its own directions.</summary>
    public Shape Fading(Paint to, Xyz? towards = null)
    {
        _fade = (to, towards?.Vector ?? Vector3.UnitY);
        return this;
    }

    /// <summary>Adds its mirror image in x.</summary>
    public Shape Mirrored() => Copied([Matrix4x4.Identity, MeshBuilder.Mirror]);

    /// <summary>Repeats it about the y axis: evenly all round, or so many degrees apart.</summary>
    public Shape Around(int count, double? degreesApart = null) =>
        Copied([
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Matrix4x4.CreateRotationY(float.DegreesToRadians(i * (float)(degreesApart ?? 360.0 / count)))
                ),
        ]);

    internal void Bake(List<Vertex> vertices, List<int> indices)
    {
        var geometry = _faceted ? _geometry.Faceted() : _geometry;
        var paints = Paints(geometry);
        foreach (var copy in _copies)
        {
            var matrix = _form * _placing * copy * _frame;
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            int first = vertices.Count;
            foreach (var ((position, normal), paint) in geometry.Points.Zip(paints))
                vertices.Add(
                    new Vertex(
                        Vector3.Transform(position, matrix),
                        Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)),
                        paint.Color,
                        paint.Team,
                        paint.Glow,
                        _joint
                    )
                );

            bool insideOut = matrix.GetDeterminant() < 0;
            foreach (var (a, b, c) in geometry.Triangles)
                indices.AddRange(first + a, first + (insideOut ? c : b), first + (insideOut ? b : c));
        }
    }

    IEnumerable<Paint> Paints(Geometry geometry)
    {
        if (_fade is not var (to, towards))
            return geometry.Points.Select(_ => _paint);

        // A zero direction fades outwards from the middle.
        var reach = geometry.Points.ConvertAll(point =>
            towards == default ? point.Position.Length() : Vector3.Dot(point.Position, towards)
        );
        var (least, most) = (reach.Min(), reach.Max());
        return reach.ConvertAll(each => Paint.Blend(_paint, to, Ease.Between(each, least, most)));
    }

    Shape Copied(Matrix4x4[] ways)
    {
        _copies = [.. _copies.SelectMany(copy => ways.Select(way => copy * way))];
        return this;
    }
}
