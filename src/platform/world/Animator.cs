namespace Musterfield.Platform;

/// <param name="Parent">The index of an earlier joint, or -1.</param>
/// <param name="Pivot">In the mesh's space.</param>
public readonly record struct Joint(int Parent, Vector3 Pivot);

/// <summary>A joint's change from rest; the default is rest. The turn is in degrees, and a swell of -1 vanishes.</summary>
public record struct JointPose(Vector3 Turn, Vector3 Shift, Vector3 Swell);

/// <summary>Writes the joints that move at a progress from 0 to 1; they come in at rest.</summary>
public delegate void Posing(float progress, Span<JointPose> joints);

public sealed record PoseClip(float Seconds, bool Loops, Posing Pose);

/// <summary>
/// Plays the clip that <paramref name="choose"/> picks from its parameters, fading from the one before. Poses
/// are worked out only when they are drawn.
/// </summary>
public sealed class Animator(Joint[] joints, Func<Animator, PoseClip> choose) : Component
{
    public const int MostJoints = 16;
    const float FadeSeconds = 0.1f;

    readonly Dictionary<string, int> _parameters = [];
    (PoseClip? Clip, float Seconds) _now,
        _before;
    float _fade = 1;
    bool _mustChoose = true;

    public float Speed
    {
        get;
        set => (field, _mustChoose) = (value, true);
    } = 1;

    /// <summary>Where in its first clip it starts, so that a crowd does not breathe in step.</summary>
    public float HeadStart { get; init; }

    public int JointCount => joints.Length;

    public int this[string parameter]
    {
        get => _parameters.GetValueOrDefault(parameter);
        set => (_parameters[parameter], _mustChoose) = (value, true);
    }

    /// <summary>Sets a parameter to 1.</summary>
    public void Trigger(string parameter) => this[parameter] = 1;

    /// <summary>Each joint's matrix, from the mesh at rest to the mesh as posed now.</summary>
    public void Pose(Span<Matrix4x4> matrices)
    {
        Span<JointPose> now = stackalloc JointPose[joints.Length];
        Span<JointPose> before = stackalloc JointPose[joints.Length];
        Sample(_now.Clip ?? choose(this), _now.Seconds, now);
        if (_fade < 1)
            Sample(_before.Clip!, _before.Seconds, before);

        for (int i = 0; i < joints.Length; i++)
        {
            var (parent, pivot) = joints[i];
            var turn = Ease.Blend(before[i].Turn, now[i].Turn, _fade);
            var matrix =
                Matrix4x4.CreateScale(Vector3.One + Ease.Blend(before[i].Swell, now[i].Swell, _fade))
                * Matrix4x4.CreateFromQuaternion(Turn.Degrees(turn.X, turn.Y, turn.Z));
            matrix.Translation =
                pivot - Vector3.TransformNormal(pivot, matrix) + Ease.Blend(before[i].Shift, now[i].Shift, _fade);
            matrices[i] = parent < 0 ? matrix : matrix * matrices[parent];
        }
    }

    protected override void OnFrame()
    {
        if (_mustChoose && choose(this) is var clip && !ReferenceEquals(clip, _now.Clip))
        {
            bool isFirst = _now.Clip is null;
            (_before, _now, _fade) = (_now, (clip, isFirst ? HeadStart : 0), isFirst ? 1 : 0);
        }
        _mustChoose = false;
        _now.Seconds += Time.Delta * Speed;
        _fade = Math.Min(_fade + Time.Delta / FadeSeconds, 1);
    }

    static void Sample(PoseClip clip, float seconds, Span<JointPose> joints) =>
        clip.Pose(clip.Loops ? seconds / clip.Seconds % 1 : Ease.Clamp(seconds / clip.Seconds), joints);
}
