/*
 * Makes the shapes built from rings of points: Lathe turns a profile about the y axis, and Tube
 * runs a pipe along a path. Both add one ring after another and have Band skin each to the one
 * before, so every ring must have the same number of points in the same order. Smoothness comes
 * from the normals: a shared ring shades smoothly, and a doubled ring makes a crease.
 */
namespace Musterfield.Scenes;

sealed partial class Geometry
{
    // The cosine of the sharpest bend in a profile that still looks smooth.
    const float Crease = 0.45f;

    public static Geometry Lathe(Vector2[] profile, int sides, float arc, bool alwaysSmooth = false)
    {
        var shape = new Geometry();
        bool closed = arc >= 360;
        // An open arc needs one more point per ring, because its last side does not end where the
        // first began.
        int count = closed ? sides : sides + 1;
        int lower = Ring(0, Outwards(0));
        for (int i = 1; i < profile.Length; i++)
        {
            // At the last point both are the same segment, so it counts as smooth and no spare
            // ring is added.
            var (below, above) = (Outwards(i - 1), Outwards(Math.Min(i, profile.Length - 2)));
            bool smooth = alwaysSmooth || Vector2.Dot(below, above) > Crease;
            int upper = Ring(i, smooth ? below + above : below);
            shape.Band(lower, upper, count, closed);
            // At a sharp bend the ring is laid again with the next segment's normal. A cylinder's
            // base and wall have normals (0, -1) and (1, 0), whose dot product of 0 is below
            // Crease.
            lower = smooth ? upper : Ring(i, above);
        }
        return shape;

        Vector2 Outwards(int i) =>
            Vector2.Normalize(new(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X));

        int Ring(int i, Vector2 normal)
        {
            // On the axis a mostly vertical normal is made fully vertical, so that all points at a
            // pole agree. A steep cone's tip keeps its sideways normals.
            if (profile[i].X == 0 && Math.Abs(normal.Y) > Math.Abs(normal.X))
                normal.X = 0;
            for (int side = 0; side < count; side++)
            {
                // Angle 0 faces +z. An arc of 270 runs from 45 to 315 degrees, which leaves the
                // gap centred on the front.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(180 - arc / 2 + arc * side / sides));
                shape.Point(
                    new(sin * profile[i].X, profile[i].Y, cos * profile[i].X),
                    new(sin * normal.X, normal.Y, cos * normal.X)
                );
            }
            return shape.Points.Count - count;
        }
    }

    public static Geometry Tube((Vector3 At, float Radius)[] path, int sides)
    {
        var shape = new Geometry();
        var across = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            // The end rings have one neighbour and use themselves for the other. The path needs
            // two points or more, and these two must not coincide.
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = Vector3.Normalize(after.At - before.At);
            // Tilts the normals forwards where the pipe narrows: a drop in radius of 0.5 over a
            // length of 1 gives 0.5.
            float taper = (before.Radius - after.Radius) / Vector3.Distance(after.At, before.At);
            if (i == 0)
                across = Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            // Carrying the last ring's axis along keeps the pipe from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outwards = across * cos + Vector3.Cross(along, across) * sin;
                // A radius of 0 puts the whole ring on one point, which closes the end. Otherwise
                // the end stays open.
                shape.Point(path[i].At + outwards * path[i].Radius, outwards + along * taper);
            }
            if (i > 0)
                shape.Band((i - 1) * sides, i * sides, sides);
        }
        return shape;
    }
}
