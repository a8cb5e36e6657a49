namespace Musterfield.Platform;

/// <summary>Seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random _random = new(seed);

    /// <summary>From <paramref name="from"/> up to, but never, <paramref name="until"/>; equal bounds give that bound.</summary>
    public int Int(int from, int until) => until > from ? _random.Next(from, until) : from;

    /// <summary>Between two numbers, given in either order.</summary>
    public float Float(float a, float b) => a + (b - a) * _random.NextSingle();

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Int(0, choices.Length)];
}
