namespace Musterfield.Platform;

/// <summary>Curves from (0, 0) to (1, 1), and blends. All clamp their progress.</summary>
public static class Ease
{
    public static float Clamp(float t) => t > 0 ? Math.Min(t, 1) : 0;

    public static float In(float t) => Clamp(t) * Clamp(t);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => In(t) * (3 - 2 * Clamp(t));

    /// <summary>Shoots a little past 1 and settles.</summary>
    public static float Overshoot(float t)
    {
        float u = Clamp(t) - 1;
        return 1 + u * u * (2.7f * u + 1.7f);
    }

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Hump(float t) => MathF.Sin(Clamp(t) * MathF.PI);

    /// <summary>How far <paramref name="t"/> has come on the stretch between two points.</summary>
    public static float Between(float t, float from, float to) => Clamp((t - from) / (to - from));

    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp(t);

    public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp(t);

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp(t);
}
