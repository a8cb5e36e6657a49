namespace Musterfield.Platform;

/// <summary>One speck of an effect, in its node's space. It always faces the viewer, unless it lies on the ground.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color, float Roll = 0);

/// <summary>Where a speck is at an age from 0 to 1. <paramref name="luck"/> is its own four numbers from 0 to 1.</summary>
public delegate Particle Flight(float age, Vector4 luck);

/// <summary>Specks of one sprite, born over <see cref="Spread"/> seconds from <see cref="Delay"/> on.</summary>
public sealed record Spray(Sprite Sprite, int Count, float Life, Flight Flight)
{
    public float Delay { get; init; }

    public float Spread { get; init; }

    public bool LiesFlat { get; init; }
}

/// <summary>
/// An effect in the world or, on a widget, in the interface. Specks are a function of time alone, so an effect
/// that nobody draws costs nothing.
/// </summary>
public sealed class Particles(params Spray[] sprays) : Graphic
{
    readonly float _length = sprays.Max(spray => spray.Delay + spray.Spread + spray.Life);
    float _seconds;
    int _plays;

    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; }

    public bool HidesWhenDone { get; init; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Spray> Sprays => sprays;

    /// <summary>Plays from the start.</summary>
    public void Play() => (IsPlaying, _seconds, _plays) = (true, 0, _plays + 1);

    /// <summary>A speck of one of the sprays as it is now; null before its birth and after its death.</summary>
    public Particle? Speck(Spray spray, int index)
    {
        float age = (_seconds - spray.Delay - spray.Spread * index / spray.Count) / spray.Life;
        float lives = Loops ? MathF.Floor(age) : 0;
        if (!IsPlaying || age - lives is < 0 or >= 1)
            return null;

        uint seed = (uint)(index * 7919 + spray.Count * 613 + (_plays + (int)lives) * 104729);
        return spray.Flight(age - lives, new Vector4(Next(ref seed), Next(ref seed), Next(ref seed), Next(ref seed)));
    }

    protected override void OnShown()
    {
        if (PlaysWhenShown || Loops)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // The interface stays alive while the game is paused.
        _seconds += Node.WidgetBox is null ? Time.Delta : Time.RealDelta;
        IsPlaying = Loops || _seconds < _length;
        if (!IsPlaying && HidesWhenDone)
            Node.Hide();
    }

    static float Next(ref uint seed)
    {
        uint mixed = seed += 0x9E3779B9;
        mixed = (mixed ^ mixed >> 16) * 0x21F0AAAD;
        mixed = (mixed ^ mixed >> 15) * 0x735A2D97;
        return (mixed >> 8) / (float)(1 << 24);
    }
}
