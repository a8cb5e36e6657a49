namespace Musterfield.Platform;

/// <summary>Rotations, in degrees, for a left-handed world: x right, y up, z away from the camera.</summary>
public static class Turn
{
    /// <summary>About z, then x, then y.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    /// <summary>Points +z along a direction, with no roll. A zero direction gives no rotation.</summary>
    public static Quaternion Towards(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return Quaternion.Identity;
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Ease.Clamp(t)));

    /// <summary>The angle, from 0 to 360, of a rotation about the view axis. Anticlockwise is positive.</summary>
    public static float Roll(Quaternion rotation) =>
        (float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W)) + 720) % 360;
}
