namespace Musterfield.Platform;

/// <summary>
/// Spins its node like a rigid body on a fixed pivot: torque speeds it up in the next physics step, and drag
/// slows it down. It does not move or fall.
/// </summary>
public sealed class SpinningBody : Component
{
    Vector3 _torque;

    /// <summary>How hard it is to set spinning.</summary>
    public float Inertia { get; init; } = 1;

    /// <summary>The share of its spin that it loses each second.</summary>
    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; init; } = 7;

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>About the world's axes. It acts for one physics step.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    protected override void OnPhysicsStep()
    {
        const float step = GameTime.PhysicsStep;
        var spin = (AngularVelocity + _torque / Inertia * step) * Math.Max(0, 1 - AngularDrag * step);
        _torque = Vector3.Zero;
        float speed = spin.Length();
        if (speed > MaxAngularSpeed)
            (spin, speed) = (spin * (MaxAngularSpeed / speed), MaxAngularSpeed);
        AngularVelocity = spin;
        if (speed > 0)
            Node.Rotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(spin / speed, speed * step) * Node.Rotation
            );
    }
}
