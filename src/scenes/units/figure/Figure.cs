namespace Musterfield.Scenes;

/// <summary>A mesh builder that knows the skeleton, and the parts that units have in common.</summary>
sealed partial class Figure : MeshBuilder
{
    readonly Vector3[] _pivots = new Vector3[Animator.MostJoints];

    public Joint[] Joints => [.. _pivots.Select((pivot, bone) => new Joint(ParentOf((Bone)bone), pivot))];

    /// <summary>The point that shots leave from, at rest, and the joint that carries it.</summary>
    public (Vector3 Point, int Joint) Muzzle { get; private set; }

    /// <summary>The ball that a picture of the face has to hold.</summary>
    public (Vector3 Middle, float Radius) Bust { get; private set; }

    /// <summary>Hangs the next shapes on a bone that turns about <paramref name="pivot"/>, which becomes their origin.</summary>
    public Scope On(Bone bone, Xyz pivot = default, Xyz turn = default, Xyz? scale = null)
    {
        var scope = At(pivot, turn, scale);
        Joint = (int)bone;
        _pivots[Joint] = Locate(0);
        return scope;
    }

    /// <summary>Draws a right limb about its pivot, and the left one as its mirror image.</summary>
    public void Limbs(Bone right, Xyz pivot, Action draw, Xyz turn = default)
    {
        using (On(right, pivot, turn))
            draw();
        using (Flipped())
        using (On(right + 1, pivot, turn))
            draw();
    }

    public void MarkMuzzle(Xyz at) => Muzzle = (Locate(at), Joint);

    public void MarkBust(Xyz middle, double radius) =>
        Bust = (Locate(middle), Vector3.Distance(Locate(0), Locate((radius, 0, 0))));

    static int ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Root => -1,
            Bone.Body or Bone.RightLeg or Bone.LeftLeg or Bone.Orbit => (int)Bone.Root,
            Bone.Eyes or Bone.Jaw => (int)Bone.Head,
            Bone.RightHand => (int)Bone.RightArm,
            Bone.LeftHand => (int)Bone.LeftArm,
            Bone.Arrow => (int)Bone.LeftHand,
            _ => (int)Bone.Body,
        };
}
