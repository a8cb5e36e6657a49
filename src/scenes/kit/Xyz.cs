namespace Musterfield.Scenes;

/// <summary>Three numbers as a model's description writes them: <c>(0, 1.2, .3)</c>, one number for all, or a vector.</summary>
public readonly struct Xyz(double x, double y, double z)
{
    public Vector3 Vector { get; } = new((float)x, (float)y, (float)z);

    public static implicit operator Xyz((double X, double Y, double Z) t) => new(t.X, t.Y, t.Z);

    public static implicit operator Xyz(double all) => new(all, all, all);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
