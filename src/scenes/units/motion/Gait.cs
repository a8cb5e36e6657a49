using static Musterfield.Scenes.Bone;

namespace Musterfield.Scenes;

/// <summary>How a kind of body stands, walks, hangs from a finger and falls.</summary>
sealed partial class Gait
{
    // Several strides to a clip, so that whatever orbits the figure goes round once at its own pace.
    const int Strides = 6;

    static readonly Stance Blink = new() { { Eyes, 0, (0, 0, 0.012), (0, -0.85, 0) } };
    static readonly Stance Circling = new() { { Orbit, (0, 360, 0) } };

    static readonly Stance Glance = new()
    {
        { Head, (0, 11, 2) },
        { Body, (0, 3, 0) },
        { Tail, (0, 9, 0) },
    };

    static readonly Stance Hanging = new()
    {
        { Root, (12, 0, 0), (0, 0.22, 0), (-0.04, 0.06, -0.04) },
        { Head, (-14, 0, 0) },
        { Jaw, (22, 0, 0) },
        { Eyes, 0, (0, 0, 0.01), (0, 0.2, 0) },
        { Both.Arms, (0, 0, 42) },
    };

    static readonly Stance Kick = new()
    {
        { Root, (0, 0, 4) },
        { RightLeg, (48, 0, 0) },
        { LeftLeg, (-48, 0, 0) },
        { RightArm, (-20, 0, 16) },
        { LeftArm, (20, 0, 16) },
        { Both.Wings, (0, 0, 24) },
        { Tail, (0, 22, 0) },
    };

    /// <param name="breath">Swings both ways while it stands.</param>
    /// <param name="lean">Held while it walks.</param>
    /// <param name="stride">Swings both ways, once to two steps.</param>
    /// <param name="bounce">The top of each step.</param>
    /// <param name="fallen">How it lies at last.</param>
    Gait(float strideSeconds, Stance breath, Stance lean, Stance stride, Stance bounce, Stance fallen)
    {
        Idle = new PoseClip(
            5,
            Loops: true,
            (t, joints) =>
            {
                breath.Mix(joints, Wave(t * 3));
                Glance.Mix(joints, Math.Clamp(2 * Wave(t), -1, 1));
                Blink.Mix(joints, Ease.Hump(Ease.Between(t, 0.46f, 0.5f)));
                Circling.Mix(joints, t);
            }
        );
        Walk = new PoseClip(
            strideSeconds * Strides,
            Loops: true,
            (t, joints) =>
            {
                lean.Mix(joints, 1);
                stride.Mix(joints, Wave(t * Strides));
                bounce.Mix(joints, Math.Abs(Wave(t * Strides)));
                Circling.Mix(joints, t);
            }
        );
        Charge = Walk with { Seconds = Walk.Seconds * UnitModel.ChargingSpeed * 0.7f };
        Death = new PoseClip(
            0.8f,
            Loops: false,
            (t, joints) =>
            {
                float rebound = 0.1f * Ease.Hump(Ease.Between(t, 0.6f, 0.85f));
                Reeling.Mix(joints, Ease.Hump(t / 0.6f));
                fallen.Mix(joints, Ease.In(Ease.Between(t, 0.1f, 0.6f)) - rebound);
                Blink.Mix(joints, Ease.Clamp(t * 6));
            }
        );
    }

    public static PoseClip PickedUp { get; } =
        new(
            0.42f,
            Loops: true,
            (t, joints) =>
            {
                Hanging.Mix(joints, 1);
                Kick.Mix(joints, Wave(t));
            }
        );

    public PoseClip Idle { get; }

    public PoseClip Walk { get; }

    /// <summary>The walk of a battle, whose animator runs several times as fast.</summary>
    public PoseClip Charge { get; }

    public PoseClip Death { get; }

    static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
