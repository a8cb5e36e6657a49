/*
 * Holds the ways to attack as pairs of key poses and turns a pair into a playable clip. Clip takes
 * the moment of the blow and the full length from an AttackTiming, and the clip's lambda then
 * blends the two poses afresh for each progress value it is given. The wind-up rises first, gives
 * way to the strike in a short swing that ends just as the blow lands, and the strike then fades
 * back to rest. Stance.Mix adds to the joints, so these poses lie on top of whatever the joints
 * already hold. A bone that a pose leaves out adds nothing.
 */
using static Musterfield.Scenes.Bone;

namespace Musterfield.Scenes;

/// <summary>When an attack's blow or shot lands and when it is over, in seconds from its start.</summary>
public readonly record struct AttackTiming(float Strike, float Length);

/// <summary>A way to attack: the pose it winds up to, and the pose at the moment that it lands.</summary>
sealed record Attack(Stance WindUp, Stance Strike)
{
    /// <summary>
    /// The longest that the swing may take; Clip shortens it for early blows.
    /// </summary>
    const float SwingSeconds = 0.09f;
    /// <summary>
    /// How far past the strike pose the body carries on, as a share of that pose.
    /// </summary>
    const float FollowThrough = 0.12f;

    /// <summary>
    /// The body turns from 32 to -32 degrees as the arm comes down, stretched tall before the blow
    /// and squashed at it. The head turns the other way, which keeps the face towards the target.
    /// </summary>
    public static readonly Attack Chop = new(
        new()
        {
            { Root, 0, (0, 0.04, -0.08) },
            { Body, (-14, 32, 0), 0, (-0.04, 0.07, -0.04) },
            { Head, (6, -24, 0) },
            { RightArm, (-135, 20, 25) },
            { RightHand, (55, 0, 0) },
            { LeftArm, (-35, 0, 0) },
            { LeftHand, (35, 0, 0) },
            { LeftLeg, (-25, 0, 0) },
        },
        new()
        {
            { Root, 0, (0, 0, 0.24) },
            { Body, (18, -32, 0), 0, (0.05, -0.07, 0.05) },
            { Head, (-14, 26, 0) },
            { RightArm, (-62, 8, 0) },
            { RightHand, (118, 0, 0) },
            { LeftArm, (25, 0, -15) },
            { RightLeg, (-28, 0, 0) },
            { LeftLeg, (35, 0, 0) },
            { Tail, (25, 0, 0) },
        }
    );

    /// <summary>
    /// The reach comes mostly from the Root, which travels from -0.14 to 0.26, while the arm swings
    /// from behind the body to the front.
    /// </summary>
    public static readonly Attack Thrust = new(
        new()
        {
            { Root, 0, (0, 0, -0.14) },
            { Body, (-8, 38, 0) },
            { Head, (4, -34, 0) },
            { RightArm, (35, -30, 10) },
            { RightHand, (45, 0, 0) },
            { LeftArm, (-45, 0, 0) },
            { LeftHand, (45, 0, 0) },
        },
        new()
        {
            { Root, 0, (0, 0, 0.26) },
            { Body, (16, -34, 0) },
            { Head, (-14, 30, 0) },
            { RightArm, (-70, 22, 0) },
            { RightHand, (128, 0, 0) },
            { LeftArm, (30, 0, -15) },
            { RightLeg, (-32, 0, 0) },
            { LeftLeg, (40, 0, 0) },
            { Tail, (25, 0, 0) },
        }
    );

    /// <summary>
    /// Both.Arms gives the right arm's values, and Stance.Add flips the second and third angles for
    /// the left: (-165, 0, -8) becomes (-165, 0, 8). Give the arms separately if they should
    /// differ.
    /// </summary>
    public static readonly Attack Smash = new(
        new()
        {
            { Root, 0, (0, 0.08, -0.06) },
            { Body, (-20, 0, 0), 0, (-0.05, 0.1, -0.05) },
            { Both.Arms, (-165, 0, -8) },
            { Jaw, (25, 0, 0) },
        },
        new()
        {
            { Root, 0, (0, 0, 0.2) },
            { Body, (30, 0, 0), 0, (0.07, -0.1, 0.07) },
            { Head, (-20, 0, 0) },
            { Both.Arms, (-78, -20, 0) },
            { Tail, (20, 0, 0) },
        }
    );

    /// <summary>
    /// Besides turning, the arm itself slides from -0.22 to 0.2 and swells by 0.22 at the blow, so
    /// the fist looks larger as it lands.
    /// </summary>
    public static readonly Attack Punch = new(
        new()
        {
            { Root, 0, (0, 0, -0.1) },
            { Body, (-8, 42, 0) },
            { Head, (0, -34, 0) },
            { RightArm, (-40, 10, 40), (0, 0.05, -0.22) },
            { LeftArm, (-60, 0, 0) },
        },
        new()
        {
            { Root, 0, (0, 0, 0.2) },
            { Body, (14, -36, 0) },
            { Head, (-10, 30, 0) },
            { RightArm, (-92, 22, 0), (0, 0, 0.2), 0.22 },
            { LeftArm, (30, 0, -15) },
            { LeftLeg, (28, 0, 0) },
            { Tail, (20, 0, 0) },
        }
    );

    /// <summary>
    /// The hand undoes the arm's pitch, -72 against 72, so what it holds stays upright. The Arrow
    /// bone slides back with the draw; at the strike it moves forward and its swell of -0.89 leaves
    /// it at 0.11 of its size, so the drawn arrow all but vanishes.
    /// </summary>
    public static readonly Attack Loose = new(
        new()
        {
            { Body, (-7, 48, 0) },
            { Head, (4, -44, 0) },
            { LeftArm, (-72, -30, 0) },
            { LeftHand, (72, 0, 14) },
            { RightArm, (-85, -50, 0) },
            { Arrow, 0, (0, 0, -0.16) },
        },
        new()
        {
            { Root, 0, (0, 0, -0.05) },
            { Body, (2, 42, 0) },
            { Head, (-4, -40, 0) },
            { LeftArm, (-78, -26, 0), (0, 0, 0.04) },
            { LeftHand, (82, 0, 14) },
            { RightArm, (-70, 45, 10) },
            { Arrow, 0, (0, 0, 0.3), -0.89 },
        }
    );

    /// <summary>
    /// Arm and hand cancel out at -62 and 62, which keeps the weapon level while aiming. At the
    /// strike the sum is -10, and with the Root pushed back this makes the recoil.
    /// </summary>
    public static readonly Attack Shoot = new(
        new()
        {
            { Body, (8, -14, 0) },
            { Head, (2, 12, -8) },
            { RightArm, (-62, 0, 0) },
            { RightHand, (62, 0, -12) },
            { LeftArm, (-70, 55, 0) },
        },
        new()
        {
            { Root, 0, (0, 0.03, -0.14) },
            { Body, (-12, -8, 0) },
            { Head, (-4, 8, 0) },
            { RightArm, (-72, 0, 0) },
            { RightHand, (62, 0, -8) },
            { LeftArm, (-80, 40, 0) },
            { LeftLeg, (-25, 0, 0) },
        }
    );

    /// <summary>
    /// Orbit rises and grows only in the wind-up, so whatever circles the figure sinks back to its
    /// place during the swing.
    /// </summary>
    public static readonly Attack Cast = new(
        new()
        {
            { Root, 0, (0, 0.12, -0.05) },
            { Body, (-14, 20, 0), 0, (-0.04, 0.07, -0.04) },
            { Head, (-6, -14, 0) },
            { RightArm, (-95, 20, 25) },
            { RightHand, (70, 0, 0) },
            { LeftArm, (-30, 0, -65) },
            { Orbit, 0, (0, 0.2, 0), 0.25 },
        },
        new()
        {
            { Root, 0, (0, 0, 0.1) },
            { Body, (14, -26, 0) },
            { Head, (-12, 22, 0) },
            { RightArm, (-66, 8, 0) },
            { RightHand, (98, 0, 0) },
            { LeftArm, (30, 0, -30) },
            { Tail, (28, 0, 0) },
        }
    );

    /// <summary>
    /// The jaw appears only in the strike, so the mouth stays shut until the swing begins and is
    /// fully open when the blow lands.
    /// </summary>
    public static readonly Attack Breathe = new(
        new()
        {
            { Root, 0, (0, 0.08, -0.1) },
            { Body, (-20, 0, 0), 0, 0.06 },
            { Head, (-20, 0, 0), (0, 0.03, -0.05) },
            { Both.Arms, (-35, 0, 0) },
            { Both.Wings, (0, 14, 16) },
            { Tail, (14, 0, 0) },
        },
        new()
        {
            { Root, 0, (0, 0, 0.1) },
            { Body, (13, 0, 0) },
            { Head, (-12, 0, 0), (0, -0.04, 0.1), 0.1 },
            { Jaw, (38, 0, 0) },
            { Both.Arms, (-20, 0, 0) },
            { Both.Wings, (0, -26, -30) },
            { Tail, (16, 0, 0) },
        }
    );

    public PoseClip Clip(AttackTiming timing)
    {
        // The swing takes 0.09 seconds or a third of the time to the blow, whichever is shorter. A
        // Strike of 0.45 starts it at 0.36, and one of 0.15 at 0.1. For any positive Strike this
        // stays above zero, as the division below needs.
        float swingStart = timing.Strike - Math.Min(SwingSeconds, timing.Strike / 3);
        return new PoseClip(
            timing.Length,
            Loops: false,
            (progress, joints) =>
            {
                float seconds = progress * timing.Length;
                float swung = Ease.In(Ease.Between(seconds, swingStart, timing.Strike));
                float after = Ease.Between(seconds, timing.Strike, timing.Length);
                // Stays at 1 until the blow, so the strike pose arrives in full. Afterwards the
                // hump pushes it past the pose during the first 0.35 of the remaining time, and
                // from 0.3 on the last term takes it down to rest, so the clip ends without a
                // jump.
                float held = 1 + FollowThrough * Ease.Hump(after / 0.35f) - Ease.InOut(Ease.Between(after, 0.3f, 1));
                // The wind-up loses exactly the share that the swing gains. A quarter of the way
                // over, the joints hold 0.75 of the wind-up and 0.25 of the strike.
                WindUp.Mix(joints, Ease.Out(seconds / swingStart) * (1 - swung));
                Strike.Mix(joints, swung * held);
            }
        );
    }
}
