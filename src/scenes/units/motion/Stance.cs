using System.Collections;

namespace Musterfield.Scenes;

/// <summary>One key pose: for each bone that leaves its rest, a turn in degrees, and maybe a shift and a swell.</summary>
sealed class Stance : IEnumerable<JointPose>
{
    readonly JointPose[] _joints = new JointPose[Animator.MostJoints];

    public void Add(Bone bone, Xyz turn, Xyz shift = default, Xyz swell = default) =>
        _joints[(int)bone] = new JointPose(turn, shift, swell);

    /// <summary>Poses a right limb, and the left one as its mirror image.</summary>
    public void Add((Bone Right, Bone Left) limbs, Xyz turn, Xyz shift = default, Xyz swell = default)
    {
        Add(limbs.Right, turn, shift, swell);
        Add(limbs.Left, turn.Vector * new Vector3(1, -1, -1), shift.Vector * new Vector3(-1, 1, 1), swell);
    }

    /// <summary>Adds a share of this pose to the joints; a negative share is the opposite swing.</summary>
    public void Mix(Span<JointPose> joints, float share)
    {
        for (int i = 0; i < joints.Length; i++)
        {
            joints[i].Turn += _joints[i].Turn * share;
            joints[i].Shift += _joints[i].Shift * share;
            joints[i].Swell += _joints[i].Swell * share;
        }
    }

    public IEnumerator<JointPose> GetEnumerator() => _joints.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>The bones that come in twos.</summary>
static class Both
{
    public static readonly (Bone, Bone) Arms = (Bone.RightArm, Bone.LeftArm),
        Legs = (Bone.RightLeg, Bone.LeftLeg),
        Wings = (Bone.RightWing, Bone.LeftWing);
}
