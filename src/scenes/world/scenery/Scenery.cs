namespace Musterfield.Scenes;

/// <summary>Gathers a place's ground, props, shadows and glows into a few meshes. Props are placed by x and z.</summary>
sealed partial class Scenery
{
    // Nothing beyond this is seen from the poses of play, so it is a mesh apart, which they skip.
    const double Far = 22;

    // The camera always stays between these points.
    static readonly Vector3[] Viewpoints = [new(0, 5, -12), new(0, 12, -12), new(0, 12.5f, -5), new(0, 6, -6)];

    readonly Dice _dice = new(7);
    readonly MeshBuilder _near = new() { Sides = 7 };
    readonly MeshBuilder _far = new() { Sides = 7 };
    readonly MeshBuilder _shadows = new() { Sides = 9 };
    readonly MeshBuilder _glows = new() { Sides = 12 };
    readonly List<(Vector2 At, double Radius)> _taken = [];
    readonly Lighting _lighting;
    readonly Color _shadow;

    public Scenery(Lighting lighting, Color shadow) =>
        (_lighting, _shadow, Ground, M) = (lighting, shadow, new(_dice), _near);

    public Ground Ground { get; }

    /// <summary>The builder for the prop that was last stood somewhere.</summary>
    public MeshBuilder M { get; private set; }

    /// <summary>The floor on which nothing is scattered.</summary>
    public Area Clearing { get; set; } = new(new(-3.85f, -6.5f), new(3.85f, 5.1f));

    public double Any(double from, double to) => _dice.Float((float)from, (float)to);

    public uint OneOf(params ReadOnlySpan<uint> colors) => _dice.OneOf(colors);

    /// <summary>Begins a prop: claims its ground, casts its shadow, and frames the next shapes of <see cref="M"/>.</summary>
    /// <param name="turn">In degrees; at 0 its -z side faces the camera.</param>
    /// <param name="girth">Its radius, before <paramref name="size"/> scales it; likewise its height.</param>
    public MeshBuilder.Scope Stand(
        double x,
        double z,
        double size = 1,
        double turn = 0,
        double girth = 0,
        double height = 0
    )
    {
        M = z > Far ? _far : _near;
        Claim(x, z, girth * size * 0.75);
        if (height > 0 && z <= Far)
            CastShadow(x, z, girth * size, height * size);
        return M.At((x, 0, z), (0, turn, 0), size);
    }

    public void Claim(double x, double z, double radius) => _taken.Add((new((float)x, (float)z), radius));

    /// <summary>Lays a road or a river in bands, the widest first, and keeps scattered things off it.</summary>
    public void Course((double X, double Z)[] through, params (uint Color, double Width)[] bands)
    {
        foreach (var (color, width) in bands)
            Ground.Ribbon(color, width, through);
        foreach (var point in Ground.Curve(through))
            Claim(point.X, point.Y, bands[0].Width / 2);
    }

    /// <summary>Lays a pond in bands, each inset from the first, and keeps scattered things off it.</summary>
    public void Pond(double x, double z, double radiusX, double radiusZ, params (uint Color, double Inset)[] bands)
    {
        foreach (var (color, inset) in bands)
            Ground.Blob(color, x, z, radiusX - inset, radiusZ - inset);
        double radius = Math.Min(radiusX, radiusZ);
        foreach (int end in (int[])[-1, 0, 1])
            Claim(x + end * (radiusX - radius), z + end * (radiusZ - radius), radius);
    }

    /// <summary>A pool of light on the ground.</summary>
    public void Shine(uint color, double x, double z, double radius, float strength = 0.35f) =>
        _glows.SoftDisc(Color.Hex(color).WithAlpha(strength), (x, 0.002, z), radius, solid: 0.2);

    /// <summary>Puts things on free ground in view, between two depths, for as long as there is room.</summary>
    public void Scatter(int count, double fromZ, double toZ, double room, Action<double, double> put)
    {
        for (int tries = count * 30; count > 0 && tries > 0; tries--)
        {
            double z = Any(fromZ, toZ);
            double x = Any(-1, 1) * (HalfView(z) + room);
            var at = new Vector2((float)x, (float)z);
            if (
                Vector2.Distance(at, Vector2.Clamp(at, Clearing.Min, Clearing.Max)) < room
                || _taken.Exists(other => Vector2.Distance(other.At, at) < other.Radius + room)
            )
                continue;
            put(x, z);
            count--;
        }
    }

    /// <summary>Puts things anywhere in view, whatever stands there.</summary>
    public void Sprinkle(int count, double fromZ, double toZ, Action<double, double> put)
    {
        for (int i = 0; i < count; i++)
        {
            double z = Any(fromZ, toZ);
            put(Any(-1, 1) * HalfView(z), z);
        }
    }

    public (string, Mesh, Surface)[] Bake() =>
        [
            ("Ground", Hazed(Ground.Build()), Surface.Flat),
            ("Props", Hazed(Trimmed(_near.Build())), Surface.Toon),
            ("Distance", Hazed(Trimmed(_far.Build())), Surface.Toon),
            ("Shadows", _shadows.Build(), Surface.Sheer),
            ("Glows", _glows.Build(), Surface.Sheer),
        ];

    /// <summary>How far to each side the widest pose sees the ground at a depth.</summary>
    static double HalfView(double z) => 5.1 + 0.23 * z;

    void CastShadow(double x, double z, double radius, double height)
    {
        var fall = -_lighting.ToSun / _lighting.ToSun.Y * (float)height * 0.36f;
        double reach = new Vector2(fall.X, fall.Z).Length();
        double turn = double.RadiansToDegrees(Math.Atan2(fall.X, fall.Z * 0.4));
        using (
            _shadows.At((x + fall.X, 0.001, z + fall.Z * 0.4), (0, turn, 0), (radius * 1.25, 1, radius * 1.25 + reach))
        )
            _shadows.SoftDisc(_shadow, 0, 1, solid: 0.68);
    }

    // Nearly half of all triangles face away from every viewpoint, and a software rasteriser pays for each.
    static Mesh Trimmed(Mesh mesh)
    {
        var all = mesh.Vertices.ToArray();
        int[] seen = [.. mesh.Indices.ToArray().Chunk(3).Where(IsSeen).SelectMany(corners => corners)];
        int[] kept = [.. seen.Distinct().Order()];
        return new Mesh([.. kept.Select(i => all[i])], [.. seen.Select(i => Array.BinarySearch(kept, i))]);

        bool IsSeen(int[] corners)
        {
            var first = all[corners[0]].Position;
            var facing = Vector3.Cross(all[corners[1]].Position - first, all[corners[2]].Position - first);
            return Array.Exists(Viewpoints, eye => Vector3.Dot(facing, eye - first) > 0);
        }
    }

    // Distance fades into the sky, which gives depth and keeps the eye on the field.
    Mesh Hazed(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            float haze = 0.75f * Ease.Between(vertex.Position.Z, 9, 40);
            vertex = vertex with
            {
                Color = Color.Blend(vertex.Color, _lighting.Sky, haze),
                Glow = Ease.Blend(vertex.Glow, 1, haze / 2),
            };
        }
        return new Mesh(vertices, mesh.Indices.ToArray());
    }
}
