/*
 * Describes rectangles by two corners, for layout, clipping and hit tests.
 */
namespace Musterfield.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// The lower edges belong to the area and the upper ones don't, so a point on a shared edge
    /// falls in just one of two neighbours.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Areas that don't meet give a Min beyond Max, which IsEmpty reports and Contains rejects.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values keep turned or mirrored axes from cancelling out: a 10 by 10 square
        // turned by 45 degrees gets a half size of about 7.07 each way.
        var half =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X / 2
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y / 2;
        return new Area(center - half, center + half);
    }
}
