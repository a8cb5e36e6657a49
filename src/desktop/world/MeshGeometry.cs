namespace Musterfield.Desktop;

/// <summary>What the renderer works out from a mesh before it draws it.</summary>
public static class MeshGeometry
{
    const float WeldsPerUnit = 2000;
    const float ShortestHem = 0.07f;

    /// <summary>The triangles, each wound clockwise as seen from the side that its normals point to.</summary>
    public static int[] Wound(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        int[] indices = [.. mesh.Indices];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        return indices;
    }

    /// <summary>
    /// The shell that is swollen into an outline. Corners that share a place become one vertex with one normal, or
    /// the line would crack at every hard edge.
    /// </summary>
    public static Mesh Hull(Mesh mesh)
    {
        var byPlace = new Dictionary<(Vector3, int), int>();
        var welded = new List<Vertex>();
        var indices = new List<int>();
        int[] wound = Wound(mesh);
        for (int i = 0; i < wound.Length; i += 3)
        {
            var (a, b, c) = (Weld(wound[i]), Weld(wound[i + 1]), Weld(wound[i + 2]));
            if (a == b || b == c || c == a)
                continue;
            indices.AddRange(a, b, c);
            AddFace(a, b, c);
            AddFace(b, c, a);
            AddFace(c, a, b);
        }
        welded = welded.ConvertAll(vertex => vertex with { Normal = Unit(vertex.Normal) });
        AddHems(welded, indices);
        return new Mesh([.. welded], [.. indices]);

        int Weld(int index)
        {
            var vertex = mesh.Vertices[index];
            var place = (Vector3.Round(vertex.Position * WeldsPerUnit), vertex.Joint);
            if (byPlace.TryAdd(place, welded.Count))
                welded.Add(vertex with { Normal = Vector3.Zero });
            return byPlace[place];
        }

        // Weighted by the angle at the corner, so that it does not matter how a face was cut into triangles.
        void AddFace(int corner, int next, int last)
        {
            var vertex = welded[corner];
            var one = Unit(welded[next].Position - vertex.Position);
            var other = Unit(welded[last].Position - vertex.Position);
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(one, other), -1, 1));
            welded[corner] = vertex with { Normal = vertex.Normal + Unit(Vector3.Cross(one, other)) * angle };
        }
    }

    public static Bounds Extent(Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }

    /// <summary>
    /// An open edge, such as a cape's, has no far side to show round it. So it gets a strip that swells out from
    /// just behind it, and stays hidden where the edge lies on something else.
    /// </summary>
    static void AddHems(List<Vertex> vertices, List<int> indices)
    {
        var edges = indices.Select((from, i) => (From: from, To: indices[i - i % 3 + (i + 1) % 3])).ToHashSet();
        var inner = new Dictionary<int, int>();
        foreach (var (from, to) in edges)
        {
            var along = vertices[to].Position - vertices[from].Position;
            if (edges.Contains((to, from)) || along.Length() < ShortestHem)
                continue;
            var (a, b) = (Strip(from, along), Strip(to, along));
            indices.AddRange(a, b, a + 1, b, b + 1, a + 1);
        }
        foreach (int i in inner.Values)
            vertices[i + 1] = vertices[i + 1] with
            {
                Normal = Unit(vertices[i + 1].Normal) * 0.9f + vertices[i].Normal,
            };

        int Strip(int index, Vector3 along)
        {
            var vertex = vertices[index];
            if (inner.TryAdd(index, vertices.Count))
                vertices.AddRange(vertex with { Normal = vertex.Normal * -0.4f }, vertex with { Normal = default });
            int outer = inner[index] + 1;
            vertices[outer] = vertex with
            {
                Normal = vertices[outer].Normal + Unit(Vector3.Cross(along, vertex.Normal)),
            };
            return inner[index];
        }
    }

    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
