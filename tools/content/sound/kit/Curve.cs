namespace Musterfield.Tools;

/// <summary>A frequency over a sound's length, from 0 to 1. A plain number is a level curve.</summary>
readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Passes through evenly spaced points, at a steady rate of pitch between each two.</summary>
    public static Curve Glide(params float[] points) =>
        new(progress =>
        {
            float place = progress * (points.Length - 1);
            int from = Math.Min((int)place, points.Length - 2);
            return points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
        });

    /// <summary>Leaves its start quickly and settles, like the pitch of a drum skin.</summary>
    public static Curve Settle(float from, float to) => new(progress => to + (from - to) * MathF.Exp(-9 * progress));

    /// <summary>Adds a vibrato that sets in gradually.</summary>
    public Curve Wobble(float cycles, float depth)
    {
        var steady = At;
        return new(progress =>
            steady(progress) * (1 + depth * Math.Min(1, 2 * progress) * MathF.Sin(MathF.Tau * cycles * progress))
        );
    }
}
