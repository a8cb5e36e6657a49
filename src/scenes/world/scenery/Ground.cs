/*
 * Builds one flat mesh from overlapping patches of colour. Each drawing method works out its
 * vertices and triangles at y = 0 and ends in Lay, which puts the patch one layer above the
 * highest one whose bounds it overlaps, so the order of calls is the order of stacking. Build
 * joins the patches and sinks the lower layers; it needs at least one patch, since the maximum of
 * an empty list throws. Land alone uses the dice, and the other shapes get their unevenness from
 * sines.
 */
namespace Musterfield.Scenes;

/// <summary>A flat picture made of patches, each lying a hair above those that it overlaps. Its top is at y = 0.</summary>
sealed class Ground(Dice dice)
{
    const float Hair = 0.001f;
    const int StepsPerBend = 5;

    readonly List<(Vertex[] Vertices, int[] Indices, Area Extent, int Layer)> _patches = [];

    /// <summary>The land under everything, mottled between two colours.</summary>
    public void Land(uint one, uint other)
    {
        // The odd number of columns puts one on x = 0. The rows run from z = -12 to 38.56, while
        // the half width grows from 9 to 23.4. Each of the 221 vertices draws from the dice, so
        // another grid size changes what later draws give.
        const int Columns = 13;
        const int Rows = 17;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            // The cells grow with distance, as the view widens.
            float z = -12 + row * (1.4f + row * 0.11f);
            var color = Color.Blend(Color.Hex(one), Color.Hex(other), dice.Float(-0.2f, 1.2f));
            vertices.Add(At(new((column - Columns / 2) * (1.5f + row * 0.15f), z), color));
            int i = vertices.Count - 1;
            if (row > 0 && column > 0)
                indices.AddRange(i, i - 1, i - Columns, i - 1, i - Columns, i - Columns - 1);
        }
        Lay([.. vertices], [.. indices]);
    }

    /// <summary>An uneven oval. With a second colour it shades to that at its middle.</summary>
    public void Blob(uint color, double x, double z, double radiusX, double radiusZ, uint? middle = null)
    {
        // A greater radius of 0.5 gives 13 sides. The waves below use whole multiples of the
        // angle, 3 and 5, so the outline meets itself after a full turn, and the phase varies the
        // shape with its position.
        int sides = Math.Clamp((int)(Math.Max(radiusX, radiusZ) * 26), 7, 28);
        float phase = (float)(x * 1.3 + z * 0.7);
        Fan(
            color,
            middle,
            x,
            z,
            sides,
            angle =>
                new Vector2(MathF.Cos(angle) * (float)radiusX, MathF.Sin(angle) * (float)radiusZ)
                * (1 + 0.09f * MathF.Sin(3 * angle + phase) + 0.04f * MathF.Sin(5 * angle + phase * 2))
        );
    }

    /// <summary>A rectangle with round corners, whose edge strays by up to <paramref name="ragged"/>.</summary>
    public void Plate(
        uint color,
        double x,
        double z,
        double halfX,
        double halfZ,
        double corner,
        double ragged = 0,
        uint? middle = null
    )
    {
        // A straight side has points only at its ends, so a ragged one asks for a point at least
        // every 0.3 to have something to move. The two sines add up to 2 at most, and halving them
        // keeps the shift within ragged.
        var outline = RoundedRectangle(new((float)halfX, (float)halfZ), (float)corner, ragged > 0 ? 0.3f : 99);
        var points = outline.Select(
            (p, i) => p + Vector2.Normalize(p) * (float)ragged * (MathF.Sin(i * 0.9f) + MathF.Sin(i * 0.37f + 1)) / 2
        );
        Fan(color, middle, new((float)x, (float)z), [.. points]);
    }

    /// <summary>
    /// The outline is relative to (x, z). With up to 8 points it must be convex, because Fan then
    /// spans it from its first point.
    /// </summary>
    public void Polygon(uint color, double x, double z, Vector2[] outline) =>
        Fan(color, null, new((float)x, (float)z), outline);

    public void Star(uint color, double x, double z, double radius)
    {
        // Counts the calls of the lambda, so it relies on Fan asking for each angle once and in
        // order. The 16 points become four long rays, four of 0.62 between them and eight notches
        // of 0.3.
        int point = 0;
        Fan(
            color,
            null,
            x,
            z,
            16,
            angle =>
                new Vector2(MathF.Cos(angle), MathF.Sin(angle))
                * (float)radius
                * (point++ % 4) switch
                {
                    0 => 1,
                    2 => 0.62f,
                    _ => 0.3f,
                }
        );
    }

    /// <summary>A winding band through points: a road or a river.</summary>
    public void Ribbon(uint color, double width, (double X, double Z)[] through)
    {
        var line = Curve(through);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < line.Length; i++)
        {
            // The direction comes from the neighbours on both sides, or from one side at the ends.
            // The band needs two distinct points, for a zero vector cannot be normalised.
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            foreach (int side in (int[])[-1, 1])
            {
                float half = (float)width / 2 + 0.07f * MathF.Sin(i * 1.3f + side * 2);
                vertices.Add(At(line[i] + new Vector2(along.Y, -along.X) * half * side, Color.Hex(color)));
            }
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i - 1, 2 * i, 2 * i - 1, 2 * i, 2 * i + 1);
        }
        Lay([.. vertices], [.. indices]);
    }

    /// <summary>The topmost patches come first, so that the depth test spares the pixels below them.</summary>
    public Mesh Build()
    {
        int top = _patches.Max(patch => patch.Layer);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var patch in _patches.OrderByDescending(patch => patch.Layer))
        {
            // Must be read before the vertices are added, as it shifts this patch's indices to
            // where its own vertices start. If top is 5, a patch of layer 3 sinks by 0.002.
            int first = vertices.Count;
            var drop = Vector3.UnitY * (top - patch.Layer) * Hair;
            indices.AddRange(patch.Indices.Select(index => first + index));
            vertices.AddRange(patch.Vertices.Select(vertex => vertex with { Position = vertex.Position - drop }));
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    public static Vector2[] Curve((double X, double Z)[] through)
    {
        return [.. Enumerable.Range(0, (through.Length - 1) * StepsPerBend + 1).Select(Along)];

        Vector2 Point(int i)
        {
            var (x, z) = through[Math.Clamp(i, 0, through.Length - 1)];
            return new((float)x, (float)z);
        }

        Vector2 Along(int step)
        {
            // Step 7 is 0.4 of the way from point 1 to point 2. The formula gives b at t = 0 and c
            // at t = 1, so the curve passes through each given point; past the ends, Point repeats
            // the end point.
            var (i, t) = (step / StepsPerBend, step % StepsPerBend / (float)StepsPerBend);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <param name="spacing">The longest stretch without a point.</param>
    public static Vector2[] RoundedRectangle(Vector2 half, float corner, float spacing = 99)
    {
        int steps =
            corner < 0.12f ? 1
            : corner < 0.5f ? 3
            : 7;
        var corners = new List<Vector2>();
        for (int quarter = 0; quarter < 4; quarter++)
        for (int step = 0; step <= steps; step++)
        {
            // The arcs go round from (+, +) through (-, +) and (-, -) to (+, -). Their centres are
            // inset by the corner, which must not exceed either half, or they would cross over.
            var center = (half - new Vector2(corner)) * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var (sin, cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
            corners.Add(center + new Vector2(cos, sin) * corner);
        }
        return
        [
            .. corners.SelectMany(
                (from, i) =>
                {
                    // A stretch of 1 with a spacing of 0.3 becomes 4 parts of 0.25. Its end point
                    // is left out, as the next stretch starts with it.
                    var to = corners[(i + 1) % corners.Count];
                    int parts = (int)(Vector2.Distance(from, to) / spacing) + 1;
                    return Enumerable.Range(0, parts).Select(part => Vector2.Lerp(from, to, (float)part / parts));
                }
            ),
        ];
    }

    void Fan(uint color, uint? middle, double x, double z, int sides, Func<float, Vector2> edge) =>
        Fan(
            color,
            middle,
            new((float)x, (float)z),
            [.. Enumerable.Range(0, sides).Select(i => edge(MathF.Tau * i / sides))]
        );

    void Fan(uint color, uint? middle, Vector2 center, Vector2[] edge)
    {
        // The centre is the last vertex, at index count. A plain shape of 8 points is spanned from
        // its first one with 6 triangles; beyond 8, or with a middle colour, the triangles go
        // round the centre, which also lets a star have notches.
        int count = edge.Length;
        Lay(
            [.. edge.Select(point => At(center + point, Color.Hex(color))), At(center, Color.Hex(middle ?? color))],
            middle is null && count <= 8
                ? [.. Enumerable.Range(1, count - 2).SelectMany(i => new[] { 0, i, i + 1 })]
                : [.. Enumerable.Range(0, count).SelectMany(i => new[] { count, i, (i + 1) % count })]
        );
    }

    void Lay(Vertex[] vertices, int[] indices)
    {
        var points = Array.ConvertAll(vertices, vertex => new Vector2(vertex.Position.X, vertex.Position.Z));
        var extent = new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var below = _patches.Where(patch => !patch.Extent.Intersect(extent).IsEmpty);
        // The query runs while the argument is worked out, before the new patch is in the list, so
        // it never finds itself. Patches of one layer therefore do not overlap. The first gets 0,
        // and a blob upon it 1.
        _patches.Add((vertices, indices, extent, below.Select(patch => patch.Layer + 1).DefaultIfEmpty().Max()));
    }

    static Vertex At(Vector2 point, Color color) => new(new(point.X, 0, point.Y), Vector3.UnitY, color);
}
