namespace Musterfield.Scenes;

public partial class MeshBuilder
{
    /// <summary>A box about its middle: 12 triangles, or 44 with its edges rounded off by <paramref name="round"/>.</summary>
    public Shape Box(Paint paint, Xyz at, Xyz size, double round = 0) =>
        Add(Geometry.Box(size.Vector / 2, (float)round), paint, at);

    /// <summary>A ball or, with three radii, an ellipsoid.</summary>
    public Shape Ball(Paint paint, Xyz at, Xyz radius, int? sides = null) =>
        Lathe(paint, at, Arc(-90, 90, Math.Max(2, ((sides ?? Sides) * 2 + 1) / 3)), sides).Scaled(radius);

    /// <summary>The upper half of a ball, open below.</summary>
    public Shape Dome(Paint paint, Xyz at, Xyz radius, int? sides = null) =>
        Lathe(paint, at, Arc(0, 90, Math.Max(2, (sides ?? Sides) / 3)), sides).Scaled(radius);

    /// <summary>A closed cylinder between two points; with another radius at its end, it tapers.</summary>
    public Shape Cylinder(Paint paint, Xyz from, Xyz to, double radius, double? endRadius = null, int? sides = null) =>
        Between(paint, from, to, sides, length => [(0, 0), (radius, 0), (endRadius ?? radius, length), (0, length)]);

    public Shape Cone(Paint paint, Xyz from, Xyz tip, double radius, int? sides = null) =>
        Between(paint, from, tip, sides, length => [(0, 0), (radius, 0), (0, length)]);

    public Shape Capsule(Paint paint, Xyz from, Xyz to, double radius, double? endRadius = null, int? sides = null) =>
        Between(
            paint,
            from,
            to,
            sides,
            length =>
                [
                    .. Arc(-90, 0, 2).Select(p => (p.Radius * radius, p.Y * radius)),
                    .. Arc(0, 90, 2)
                        .Select(p => (p.Radius * (endRadius ?? radius), length + p.Y * (endRadius ?? radius))),
                ]
        );

    /// <summary>
    /// Spins a profile about the y axis. Run it upwards along the outside; sharp corners stay sharp. An
    /// <paramref name="arc"/> under 360 degrees leaves a gap at the front.
    /// </summary>
    public Shape Lathe(Paint paint, Xyz at, (double Radius, double Y)[] profile, int? sides = null, double arc = 360) =>
        Add(Geometry.Lathe(Flat(profile), sides ?? Sides, (float)arc), paint, at);

    /// <summary>A ring that lies flat.</summary>
    public Shape Torus(Paint paint, Xyz at, double radius, double thickness, int? sides = null, double arc = 360)
    {
        var profile = Arc(-180, 180, 4).Select(p => (radius + p.Radius * thickness, p.Y * thickness));
        return Add(Geometry.Lathe(Flat(profile), sides ?? Sides, (float)arc, alwaysSmooth: true), paint, at);
    }

    /// <summary>A bent pipe through points, each with its radius: horns, tails, branches. A radius of 0 closes it.</summary>
    public Shape Tube(Paint paint, (double X, double Y, double Z, double Radius)[] path, int? sides = null)
    {
        var points = Array.ConvertAll(path, p => (new Xyz(p.X, p.Y, p.Z).Vector, (float)p.Radius));
        return Add(Geometry.Tube(points, sides ?? Sides), paint, default);
    }

    /// <summary>An outline in x and y, given thickness in z: blades, wings, leaves, flags. It may be concave.</summary>
    public Shape Slab(Paint paint, Xyz at, (double X, double Y)[] outline, double thickness) =>
        Add(Geometry.Slab(Flat(outline), (float)thickness), paint, at);

    /// <summary>A faceted lump, of 20 triangles or of 80 if <paramref name="fine"/>. Each seed gives another.</summary>
    public Shape Rock(Paint paint, Xyz at, Xyz radius, int seed = 0, bool fine = false) =>
        Add(Geometry.Rock(seed, fine), paint, at).Scaled(radius).Faceted();

    /// <summary>A flat patch that faces up.</summary>
    public Shape Disc(Paint paint, Xyz at, double radius, int? sides = null) =>
        Lathe(paint, at, [(radius, 0), (0, 0)], sides);

    /// <summary>A disc that fades to nothing from a share of its radius on, for a sheer material.</summary>
    public void SoftDisc(Paint paint, Xyz at, double radius, double solid = 0.5, int? sides = null)
    {
        Disc(paint, at, radius * solid, sides);
        Lathe(paint, at, [(radius, 0), (radius * solid, 0)], sides)
            .Fading(paint with { Color = paint.Color.WithAlpha(0) }, towards: 0);
    }

    Shape Between(Paint paint, Xyz from, Xyz to, int? sides, Func<double, (double, double)[]> profile)
    {
        var along = to.Vector - from.Vector;
        var geometry = Geometry.Lathe(Flat(profile(along.Length())), sides ?? Sides, 360);
        var shortestTurn = new Quaternion(Vector3.Cross(Vector3.UnitY, along), along.Length() + along.Y);
        var turn = shortestTurn.Length() < 1e-5f ? Turn.Degrees(180, 0, 0) : Quaternion.Normalize(shortestTurn);
        return Add(geometry, paint, from, turn);
    }

    static (double Radius, double Y)[] Arc(double fromDegrees, double toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.DegreesToRadians(double.Lerp(fromDegrees, toDegrees, (double)i / steps)))
                .Select(angle => (Math.Round(Math.Cos(angle), 6), Math.Sin(angle))),
        ];

    static Vector2[] Flat(IEnumerable<(double X, double Y)> points) =>
        [.. points.Select(point => new Vector2((float)point.X, (float)point.Y))];
}
