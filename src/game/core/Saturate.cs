namespace Musterfield.Game;

/// <summary>Arithmetic that stops at the 32-bit limits, so that a fortune never wraps into a debt.</summary>
public static class Saturate
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static int ToInt(long value) => int.CreateSaturating(value);

    /// <summary>Drops the fraction.</summary>
    public static int ToInt(float value) => int.CreateSaturating(value);
}
