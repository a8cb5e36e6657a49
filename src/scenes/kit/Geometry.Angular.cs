/*
 * Makes the shapes that have flat sides or corners: boxes, slabs cut from an outline, and rocks.
 * Each factory adds positions and normals through Point, then joins them by index through Face,
 * which turns each triangle to agree with its normals and drops those with no area. Box and Slab
 * walk the shared Corners table to go round a rectangle, and Slab has Ears cut its outline into
 * triangles.
 */
namespace Musterfield.Scenes;

sealed partial class Geometry
{
    /// <summary>
    /// Goes round the square in order, so that four points made from it form a proper quad and not
    /// a crossed one.
    /// </summary>
    static readonly (int U, int V)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>
    /// Half holds the distances from the middle to the sides, and round should not exceed the
    /// smallest of them, or the inset corners cross over.
    /// </summary>
    public static Geometry Box(Vector3 half, float round)
    {
        var shape = new Geometry();
        var known = new Dictionary<(Vector3, Vector3), int>();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            var (n, u, v) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            foreach (var side in new[] { n, -n })
                shape.Face([.. Corners.Select(c => On(side + u * c.U + v * c.V, side))]);
            foreach (var (a, b) in Corners.Select(c => (u * c.U, v * c.V)))
            {
                // Bevels the edge between faces a and b. With round at 0 the strip has no area and
                // Face drops it, as it does the corner triangles below, which leaves 12 triangles
                // instead of 44.
                shape.Face(On(a + b + n, a), On(a + b + n, b), On(a + b - n, b), On(a + b - n, a));
                // Each of the eight corners is met once per axis, so its triangle is added on the
                // first axis only.
                if (axis == 0)
                    foreach (var end in new[] { n, -n })
                        shape.Face(On(a + b + end, a), On(a + b + end, b), On(a + b + end, end));
            }
        }
        return shape;

        // Gives each corner one point per face it touches, shared by flats, bevels and corner
        // triangles. With half at 1 and round at 0.1, corner (1, 1, 1) on the x face lies at (1,
        // 0.9, 0.9).
        int On(Vector3 corner, Vector3 face) =>
            known.TryGetValue((corner, face), out int index)
                ? index
                : known[(corner, face)] = shape.Point(corner * (half - new Vector3(round)) + face * round, face);
    }

    public static Geometry Slab(Vector2[] outline, float thickness)
    {
        var shape = new Geometry();
        int count = outline.Length;
        // A negative sum of cross products means the outline runs clockwise. Ears and the side
        // normals below both need it anticlockwise.
        if (Enumerable.Range(0, count).Sum(i => Cross(outline[i], outline[(i + 1) % count])) < 0)
            outline = [.. Enumerable.Reverse(outline)];

        foreach (int side in new[] { 1, -1 })
        {
            int first = shape.Points.Count;
            foreach (var corner in outline)
                shape.Point(new(corner, side * thickness / 2), new(0, 0, side));
            foreach (var (a, b, c) in Ears(outline))
                shape.Face(first + a, first + b, first + c);
        }
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % count]);
            // For an anticlockwise outline this points outwards: the edge from (1, 0) to (1, 1)
            // gives (1, 0). Every edge gets its own four points, so the rim stays sharp.
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            shape.Face([.. Corners.Select(c => shape.Point(new(c.U < 0 ? from : to, c.V * thickness / 2), normal))]);
        }
        return shape;
    }

    public static Geometry Rock(int seed, bool fine)
    {
        var shape = new Geometry();
        for (int i = 0; i < 5; i++)
        {
            // Even belt corners are the upper ones and odd the lower. Each turn of the loop adds
            // four of the 20 facets, or 16 of 80 when fine.
            var (top, nextTop) = (OnBelt(2 * i), OnBelt(2 * i + 2));
            var (low, nextLow) = (OnBelt(2 * i + 1), OnBelt(2 * i + 3));
            Facet(Vector3.UnitY, top, nextTop, fine);
            Facet(top, low, nextTop, fine);
            Facet(low, nextLow, nextTop, fine);
            Facet(-Vector3.UnitY, low, nextLow, fine);
        }
        return shape;

        // The ten corners that zigzag round an icosahedron's middle.
        Vector3 OnBelt(int i)
        {
            // The remainder makes corner 10 the same as corner 0, so the last facets close up with
            // the first.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % 10) / 10 + seed);
            return Vector3.Normalize(new(sin, i % 2 == 0 ? 0.6f : -0.6f, cos));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c, bool split)
        {
            if (!split)
            {
                shape.Face(Bump(a), Bump(b), Bump(c));
                return;
            }
            // The midpoints are pushed out to the unit sphere, so splitting makes the rock rounder
            // and not just finer.
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            foreach (var (p, q, r) in new[] { (a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca) })
                Facet(p, q, r, split: false);
        }

        // The radius, from 0.89 to 1.11, depends only on direction and seed, so neighbouring
        // facets that work out the same corner separately still meet.
        int Bump(Vector3 way) =>
            shape.Point(way * (1 + 0.11f * MathF.Sin(Vector3.Dot(way, new(12.9f, 7.3f, 17.1f)) + seed * 2.4f)), way);
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one corner after another.</summary>
    static IEnumerable<(int, int, int)> Ears(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, FirstOrDefault gives 0 and that corner is clipped anyway, so
            // the loop ends. An outline of n corners gives n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // An ear must bulge outwards and hold no other remaining corner. Its own three corners lie
        // on its edges, where IsLeft is false, so they need no exception.
        bool IsEar((int A, int B, int C) t) =>
            IsLeft(t.A, t.B, t.C)
            && !left.Exists(p => IsLeft(t.A, t.B, p) && IsLeft(t.B, t.C, p) && IsLeft(t.C, t.A, p));

        bool IsLeft(int from, int to, int p) => Cross(outline[to] - outline[from], outline[p] - outline[from]) > 1e-9f;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
