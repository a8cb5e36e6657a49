namespace Musterfield.Platform;

/// <summary>Times in seconds.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame, after a stall or an advert, counts as this long.</summary>
    public const float LongestFrame = 0.05f;

    /// <summary>The game's speed: 0 stands still, 2 is double. It survives scene loads.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame's length, scaled.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Scaled time since the game started.</summary>
    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }
}
