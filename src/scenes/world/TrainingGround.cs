namespace Musterfield.Scenes;

/// <summary>The lobby's castle yard. It is flat and clear for x from -3 to 3 and z from -3.3 to 6.5.</summary>
public static class TrainingGround
{
    /// <summary>In degrees.</summary>
    public const float CameraPitch = 46.5f;

    static readonly CastleYard Yard = new();

    /// <summary>Frames the yard between the lobby's top bar and its bottom panels.</summary>
    public static Vector3 CameraPosition => new(0, 10.2f, -10);

    public static Node Build() => Yard.Build("TrainingGround");
}
