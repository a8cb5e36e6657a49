/*
 * Defines the kinds of movement as data: shared poses first, then one Gait for each way of getting
 * about. The constructor builds the clips from the poses it is handed, adding them to the joints
 * in changing shares, so nothing here runs per frame by itself. Static fields are set in the order
 * they are written, so Breath, Bob and the fallen poses must stay above the gaits that take them;
 * below, they would be passed as null.
 */
using static Musterfield.Scenes.Bone;

namespace Musterfield.Scenes;

sealed partial class Gait
{
    /// <summary>
    /// Death mixes this in and out again over the first 0.6 of its clip, a hop backwards before the
    /// fall takes over.
    /// </summary>
    static readonly Stance Reeling = new()
    {
        { Root, (-12, 0, 0), (0, 0.22, -0.05) },
        { Head, (-18, 0, 0) },
        { Jaw, (30, 0, 0) },
        { Both.Arms, (-30, 0, 50) },
        { Both.Wings, (0, 0, 20) },
    };

    /// <summary>
    /// Used with a share from -1 to 1, so it describes half of a swing. The body grows by 0.028 in
    /// height and thins by 0.012 each way, which keeps its volume nearly even: 0.988 * 0.988 *
    /// 1.028 is about 1.003.
    /// </summary>
    static readonly Stance Breath = new()
    {
        { Body, (-1.5, 0, 0), 0, (-0.012, 0.028, -0.012) },
        { Head, (2, 0, 0) },
        { Both.Arms, (-3, 0, 3) },
        { Both.Wings, (0, 4, 5) },
        { Tail, (4, 0, 0) },
    };

    static readonly Stance Bob = new()
    {
        { Body, (2, 0, 0), (0, 0.045, 0) },
        { Both.Arms, (4, 0, -4), (0, -0.025, 0) },
        { Both.Wings, (0, -8, -11) },
        { Tail, (-6, 0, 0) },
        { Orbit, 0, (0, -0.03, 0) },
    };

    /// <summary>
    /// Tips the whole figure by 86 degrees, almost flat. The Orbit swell of -1 takes away its full
    /// size, so circling parts vanish with the fall, as they do in the other two fallen poses.
    /// </summary>
    static readonly Stance Toppled = new()
    {
        { Root, (-86, 24, 0), (0.15, 0.17, 0.35), (-0.2, -0.2, -0.35) },
        { Head, (0, 28, 0) },
        { Both.Arms, (20, 0, 40) },
        { Both.Legs, (-22, 0, 16) },
        { Tail, (-30, 0, 0) },
        { Orbit, 0, 0, -1 },
    };

    static readonly Stance Crumbled = new()
    {
        { Root, 0, 0, (-0.15, -0.42, -0.15) },
        { Body, (38, 14, 8), (0, -0.42, -0.2) },
        { Head, (-20, 40, 40), (0.15, 0, 0.25) },
        { Both.Arms, (-45, 0, 42), (0.08, -0.12, 0.1) },
        { Both.Legs, (70, 0, 35), (0.1, -0.2, 0) },
        { Orbit, 0, 0, -1 },
    };

    static readonly Stance Sprawled = new()
    {
        { Root, (0, 20, 0), 0, (-0.18, -0.4, -0.18) },
        { Body, (34, 0, 16), (0, -0.25, -0.15) },
        { Head, (10, 20, 35), (0, -0.15, 0.1) },
        { Jaw, (20, 0, 0) },
        { Both.Arms, (-80, 0, 40) },
        { Both.Legs, (60, 0, 50), (0, -0.2, 0) },
        { Both.Wings, (0, 0, -58) },
        { Tail, (-50, 0, 0) },
        { Orbit, 0, 0, -1 },
    };

    /// <summary>
    /// A walk clip holds six strides, here 3.6 seconds. The legs are given one by one because they
    /// need opposite signs; Both.Legs would swing them together. Each arm goes against the leg on
    /// its own side, and the head undoes 7 of the body's 9 degrees of turn.
    /// </summary>
    public static readonly Gait March = new(
        strideSeconds: 0.6f,
        Breath,
        lean: new()
        {
            { Body, (9, 0, 0) },
            { Head, (-7, 0, 0) },
            { Tail, (16, 0, 0) },
        },
        stride: new()
        {
            { Body, (0, 9, 3) },
            { Head, (0, -7, -2) },
            { RightLeg, (-48, 0, 0) },
            { LeftLeg, (48, 0, 0) },
            { RightArm, (24, 0, 0) },
            { LeftArm, (-24, 0, 0) },
        },
        bounce: new() { { Root, 0, (0, 0.08, 0) }, { Tail, (10, 0, 0) } },
        Toppled
    );

    public static readonly Gait Stomp = new(
        strideSeconds: 0.85f,
        Breath,
        lean: new() { { Body, (8, 0, 0) } },
        stride: new()
        {
            { Root, (0, 0, 5) },
            { Body, (0, 11, 0) },
            { RightLeg, (-34, 0, 0) },
            { LeftLeg, (34, 0, 0) },
            { RightArm, (28, 0, 0) },
            { LeftArm, (-28, 0, 0) },
        },
        bounce: new() { { Root, 0, (0, 0.07, 0) } },
        Crumbled
    );

    /// <summary>
    /// No legs take part, and the empty bounce is a pose of zeros that adds nothing. The body's
    /// rise is in the stride instead, once per stride rather than at each step.
    /// </summary>
    public static readonly Gait Drift = new(
        strideSeconds: 0.9f,
        Bob,
        lean: new()
        {
            { Body, (17, 0, 0) },
            { Head, (-13, 0, 0) },
            { Both.Arms, (22, 0, 8) },
            { Tail, (14, 0, 0) },
        },
        stride: new() { { Body, (0, 6, 4), (0, 0.04, 0) }, { Tail, (8, 0, 0) } },
        bounce: [],
        Crumbled
    );

    public static readonly Gait Prowl = new(
        strideSeconds: 0.62f,
        Breath,
        lean: new() { { Head, (5, 0, 0) }, { Both.Wings, (0, 10, 0) } },
        stride: new()
        {
            { Body, (0, 4, 3) },
            { RightArm, (36, 0, 0) },
            { LeftArm, (-36, 0, 0) },
            { RightLeg, (-34, 0, 0) },
            { LeftLeg, (34, 0, 0) },
            { Both.Wings, (0, 0, 12) },
            { Tail, (0, 16, 0) },
        },
        bounce: new() { { Root, 0, (0, 0.07, 0) } },
        Sprawled
    );

    /// <summary>
    /// Root and Body turn against each other, 16 and -12, which bends the figure into a curve. The
    /// head's roll of -9 cancels the body's 9 and keeps it level.
    /// </summary>
    public static readonly Gait Slither = new(
        strideSeconds: 0.8f,
        Breath,
        lean: new() { { Body, (10, 0, 0) }, { Head, (-8, 0, 0) } },
        stride: new()
        {
            { Root, (0, 16, 0) },
            { Body, (0, -12, 9) },
            { Head, (0, 0, -9) },
            { Tail, (0, 25, 0) },
        },
        bounce: [],
        Sprawled
    );

    /// <summary>
    /// Lean and stride add up, so the right wing's roll runs from -44 to 16 and the left mirrors
    /// it. The body sinks by 0.06 as that roll peaks and lifts as it falls, between 0.04 and 0.16
    /// in all.
    /// </summary>
    public static readonly Gait Fly = new(
        strideSeconds: 0.55f,
        Bob,
        lean: new()
        {
            { Body, (22, 0, 0), (0, 0.1, 0) },
            { Head, (-18, 0, 0) },
            { Both.Wings, (0, 0, -14) },
        },
        stride: new()
        {
            { Body, 0, (0, -0.06, 0) },
            { Both.Wings, (0, 10, 30) },
            { Tail, (10, 0, 0) },
        },
        bounce: [],
        Sprawled
    );
}
