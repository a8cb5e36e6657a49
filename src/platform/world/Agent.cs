namespace Musterfield.Platform;

/// <summary>Walks its node over flat ground to a destination, facing the way it goes and keeping clear of others.</summary>
public sealed class Agent : Component
{
    /// <summary>An agent that is off neither moves nor stands in anyone's way.</summary>
    public bool On { get; set; } = true;

    public float Radius { get; init; } = 0.35f;

    public float Speed { get; set; } = 2;

    /// <summary>Null for no path.</summary>
    public Vector3? Destination { get; set; }

    public Vector3 SteeringTarget => Destination ?? Node.Position;

    public float RemainingDistance => Vector3.Distance(Node.Position, SteeringTarget);

    /// <summary>The side, 1 or -1, on which it is going round others; 0 while its way is free.</summary>
    internal int Detour { get; set; }

    protected override void OnShown() => Engine.Crowd.Agents.Add(this);

    protected override void OnHidden() => Engine.Crowd.Agents.Remove(this);
}
