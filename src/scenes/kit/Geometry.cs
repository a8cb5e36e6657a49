namespace Musterfield.Scenes;

/// <summary>The bare triangles of a shape, before it is painted and placed.</summary>
sealed partial class Geometry
{
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>The same shape with each triangle lit as the flat thing it is.</summary>
    public Geometry Faceted()
    {
        var flat = new Geometry();
        foreach (var (a, b, c) in Triangles)
        {
            var normal = Vector3.Normalize(Facing(a, b, c));
            flat.Face([.. new[] { a, b, c }.Select(i => flat.Point(Points[i].Position, normal))]);
        }
        return flat;
    }

    int Point(Vector3 position, Vector3 normal)
    {
        Points.Add((position, Vector3.Normalize(normal)));
        return Points.Count - 1;
    }

    /// <summary>Fills a convex polygon, facing the way its corners' normals do. Triangles with no area are left out.</summary>
    void Face(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var facing = Facing(a, b, c);
            if (facing.LengthSquared() < 1e-14f)
                continue;
            bool outwards = Vector3.Dot(facing, Points[a].Normal + Points[b].Normal + Points[c].Normal) >= 0;
            Triangles.Add(outwards ? (a, b, c) : (a, c, b));
        }
    }

    /// <summary>Skins two rings of points that start at these indices.</summary>
    void Band(int lower, int upper, int count, bool closed = true)
    {
        for (int i = 0; i < (closed ? count : count - 1); i++)
            Face(lower + i, lower + (i + 1) % count, upper + (i + 1) % count, upper + i);
    }

    Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
}
