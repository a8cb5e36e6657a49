namespace Musterfield.Platform;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far along the ray it enters the box; null for a miss.</summary>
    public float? Entry(Ray ray)
    {
        var (a, b) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        float enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return enter <= Math.Min(Math.Min(far.X, far.Y), far.Z) ? enter : null;
    }
}

/// <summary>A box that follows its node's position. It does not turn or scale, so reach is the same all round.</summary>
public sealed class Collider(Vector3 size, Vector3 center = default) : Component
{
    /// <summary>The name under which rays find it; without one they never do.</summary>
    public string? Layer { get; init; }

    public Bounds Bounds
    {
        get
        {
            var middle = Node.ToWorld(center);
            return new Bounds(middle - size / 2, middle + size / 2);
        }
    }

    protected override void OnShown()
    {
        if (Layer != null)
            Engine.Colliders.Active.Add(this);
    }

    protected override void OnHidden() => Engine.Colliders.Active.Remove(this);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point);

public sealed class Colliders
{
    internal List<Collider> Active { get; } = [];

    /// <summary>The nearest active collider of a layer that the ray meets within a distance.</summary>
    public RayHit? Cast(Ray ray, string layer, float distance)
    {
        RayHit? nearest = null;
        foreach (var collider in Active)
            if (collider.Layer == layer && collider.Bounds.Entry(ray) is { } entry && entry < distance)
                (nearest, distance) = (new RayHit(collider, ray.Origin + ray.Direction * entry), entry);
        return nearest;
    }
}
