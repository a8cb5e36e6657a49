namespace Musterfield.Scenes;

/// <summary>The one skeleton of every unit. A left bone follows its right one; a beast's arms are its forelegs.</summary>
enum Bone
{
    Root,
    Body,
    Head,
    Eyes,
    Jaw,
    RightArm,
    LeftArm,
    RightHand,
    LeftHand,
    RightLeg,
    LeftLeg,
    RightWing,
    LeftWing,

    /// <summary>A tail or a cape.</summary>
    Tail,

    /// <summary>Whatever circles the figure.</summary>
    Orbit,

    /// <summary>The arrow on the string.</summary>
    Arrow,
}
