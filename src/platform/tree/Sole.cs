namespace Musterfield.Platform;

/// <summary>
/// The registered instance of a manager. A game lives on one thread, so the slot is per thread and several
/// games can play side by side in one process.
/// </summary>
public static class Sole<T>
    where T : Component
{
    [ThreadStatic]
    static T? s_instance;

    /// <summary>The instance, or null when there is none or it was destroyed.</summary>
    public static T? Live => s_instance is { IsAlive: true } ? s_instance : null;

    public static T Instance => Live ?? throw new InvalidOperationException($"No {typeof(T).Name} is awake.");

    /// <summary>Registers the component, unless another one is alive.</summary>
    public static bool Claim(T component)
    {
        s_instance = Live ?? component;
        return s_instance == component;
    }
}
