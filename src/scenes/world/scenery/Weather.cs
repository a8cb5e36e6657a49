/*
 * Makes looping particle effects as nodes. Each public method hands Endless a function that works
 * out a particle's place, size, colour and, in some, turn from its age and luck alone, so no state
 * is carried between frames. The functions treat age as running from 0 to 1 and the parts of luck
 * as fractions below 1.
 */
namespace Musterfield.Scenes;

/// <summary>The endless small motions that bring a place to life.</summary>
static class Weather
{
    /// <summary>Things that drift down over the whole view.</summary>
    public static Node Falling(Sprite sprite, int count, float size, float seconds, params uint[] colors) =>
        Endless(
            sprite,
            count,
            seconds,
            (age, luck) =>
            {
                var drift = new Vector3(age * 1.6f + 0.3f * MathF.Sin(age * 9 + luck.W * 6), 4.5f * (1 - age), 0);
                // Starts are centred on x = -0.8, because the drift carries things 1.6 to the
                // right as they fall.
                var at = new Vector3(luck.X * 11 - 6.3f, 0, luck.Y * 17 - 8) + drift;
                return new(
                    at,
                    size * (0.7f + luck.Z * 0.6f),
                    Pick(colors, luck.W).WithAlpha(Ease.Hump(age) * 3),
                    age * 500 * (luck.Z - 0.5f)
                );
            }
        );

    /// <summary>Sparks of light that wander up from the ground round the field.</summary>
    public static Node Rising(Sprite sprite, int count, float size, float height, params uint[] colors) =>
        Endless(
            sprite,
            count,
            4,
            (age, luck) =>
            {
                float z = luck.Y * 20 - 8;
                // Beyond the field's ends sparks use the full width; beside it they keep to the
                // sides: a luck.X of 0.3 gives -4.1, and 0.7 gives 4.1.
                float x = z is > 5 or < -6.3f
                    ? luck.X * 11 - 5.5f
                    : (luck.X < 0.5f ? -3.4f : 3.4f) + (luck.X - 0.5f) * 3.5f;
                var (sin, cos) = MathF.SinCos(age * 5 + luck.W * 6);
                return new(
                    new(x + sin * 0.3f, 0.3f + age * height, z + cos * 0.2f),
                    size * (0.6f + luck.Z * 0.7f),
                    Pick(colors, luck.W).WithAlpha(Ease.Hump(age) * 1.5f)
                );
            }
        );

    /// <summary>
    /// The square root hurries the fade along, reading an age of 0.25 as 0.5, while the squared age
    /// bends the rising puffs sideways.
    /// </summary>
    public static Node Smoke(Vector3 from, uint color, float size = 1) =>
        Endless(
            Art.FxPuff,
            5,
            3.5f,
            (age, luck) =>
                new(
                    from + new Vector3(age * age * 0.8f, age * 1.5f, 0) * size,
                    (0.25f + age * 0.6f) * size,
                    Color.Hex(color).WithAlpha(0.7f * Ease.Hump(MathF.Sqrt(age))),
                    luck.X * 360 + age * 60
                )
        );

    public static Node Fire(Vector3 at) =>
        Endless(
            Art.FxFlame,
            5,
            0.7f,
            (age, luck) =>
                new(
                    at + new Vector3((luck.X - 0.5f) * 0.2f, 0.15f + age * 0.5f, 0),
                    0.7f - age * 0.5f,
                    Color.Blend(Color.Hex(0xFFE873), Color.Hex(0xFF5A1F), age * 1.3f).WithAlpha(Ease.Hump(age) * 2),
                    (luck.Y - 0.5f) * 24
                )
        );

    /// <summary>
    /// A luck of 0.5 among three colours picks index 1. An empty list, or a luck of 1, would throw.
    /// </summary>
    static Color Pick(uint[] colors, float luck) => Color.Hex(colors[(int)(luck * colors.Length)]);

    /// <summary>
    /// Spread equals life, so that the starts cover one whole lifetime of the loop.
    /// </summary>
    static Node Endless(Sprite sprite, int count, float life, Flight flight) =>
        new Node("Weather").With(
            new Particles(new Spray(sprite, count, life, flight) { Spread = life }) { Loops = true }
        );
}
