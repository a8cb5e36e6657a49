namespace Musterfield.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>Looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 120;

    /// <summary>The part of the screen that it draws to, in shares of the screen's size. The rest stays black.</summary>
    public Area Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        var inView = seen.AsVector2() / Math.Max(seen.Z, Near) / HalfView;
        return (Viewport.Center + inView * Viewport.Size / 2) * Screen.Size;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var inView = (screenPoint / Screen.Size - Viewport.Center) / Viewport.Size * 2;
        var direction = Vector3.Normalize(new Vector3(inView * HalfView, 1));
        return new Ray(Node.Position, Vector3.Transform(direction, Node.Rotation));
    }
}
