/*
 * Adds the body parts of animals to a figure: paws, two kinds of wings, and two kinds of jaws.
 * Legs and wings go through Limbs, which takes the right-hand bone, the joint's place and a
 * function that draws the limb around that joint. Beak and Snout open a scaled space with At, hang
 * the moving jaw on Bone.Jaw and mark the muzzle, which UnitModel later reads to find where shots
 * leave.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

sealed partial class Figure
{
    /// <summary>Four short legs, with the forelegs at <paramref name="front"/> and the hind legs at <paramref name="back"/>.</summary>
    public void Paws(Paint fur, Paint foot, Xyz front, Xyz back, double thickness)
    {
        // A leg is as long as its joint is high, so the foot meets the ground: a joint at 0.8 puts
        // the foot at -0.8 below it.
        Limbs(Bone.RightArm, front, () => Leg(front.Vector.Y, thickness));
        Limbs(Bone.RightLeg, back, () => Leg(back.Vector.Y, thickness * 1.3));

        void Leg(double height, double radius)
        {
            // The fourth number is the radius. The tube starts as a point 0.14 above the joint,
            // and so tapers into the body.
            Tube(fur, [(-0.04, 0.14, 0, 0), (0, 0, 0, radius), (0.02, 0.06 - height, 0.02, radius * 0.62)], sides: 6);
            // The foot uses the outer thickness, not the leg's radius, so fore and hind feet match
            // although hind legs are 1.3 times as thick.
            Dome(foot, (0.02, -height, 0.06), (thickness, 0.13, thickness * 1.3), sides: 6);
        }
    }

    /// <summary>A pair of raised wings, each a fan of feathers with long ones behind short ones.</summary>
    public void FeatheredWings(Paint inner, Paint outer, Xyz shoulder, double length, Xyz turn, int feathers = 5) =>
        Limbs(
            Bone.RightWing,
            shoulder,
            () =>
            {
                for (int i = 0; i < feathers; i++)
                {
                    // Each feather is a tenth of the length shorter than the one before: the fifth
                    // has 0.6 of it. An eleventh would have no length.
                    double reach = length * (1 - 0.1 * i);
                    Plume(outer, 0, reach, length * 0.17).Turned(0, 0, -17 * i);
                    // The short feathers lie between the long ones, at -3, -22, -41 and -60
                    // degrees against 0, -17, -34, -51 and -68. The last long one has no neighbour
                    // beyond it, so it gets none.
                    if (i < feathers - 1)
                        Plume(inner, 0, reach * 0.66, length * 0.16).Scaled((1, 1, 1.9)).Turned(0, 0, -3 - 19 * i);
                }
            },
            turn
        );

    /// <summary>A pair of leathery wings, stretched between fingers.</summary>
    public void WebbedWings(Paint bone, Paint skin, Paint claw, Xyz shoulder, double size, Xyz turn) =>
        Limbs(
            Bone.RightWing,
            shoulder,
            () =>
            {
                // The scale lasts to the end of this function and sizes the wing alone; the
                // shoulder's place is not scaled by it.
                using var sized = At(0, scale: size);
                // The skin's outer corners lie near the tips of the three fingers below, with the
                // edge drawn in between them. Move a finger and its corner together.
                Slab(
                    skin,
                    0,
                    [
                        (0, 0),
                        (0.14, 0.68),
                        (0.78, 0.86),
                        (0.64, 0.56),
                        (0.84, 0.3),
                        (0.56, 0.2),
                        (0.58, -0.1),
                        (0.3, 0),
                        (0.1, -0.16),
                    ],
                    0.03
                );
                // This bone runs from the shoulder to the wrist at (0.14, 0.68), then out to the
                // first tip. The other two fingers and the claw start at that wrist.
                Tube(bone, [(0, 0, 0, 0.075), (0.14, 0.68, 0, 0.06), (0.45, 0.82, 0, 0.045), (0.84, 0.87, 0, 0)], 5);
                Tube(bone, [(0.14, 0.68, 0, 0.045), (0.88, 0.28, 0, 0.015)], sides: 4);
                Tube(bone, [(0.14, 0.68, 0, 0.045), (0.6, -0.13, 0, 0.015)], sides: 4);
                Cone(claw, (0.14, 0.68, 0), (0.06, 0.92, 0), 0.06, sides: 4);
            },
            turn
        );

    /// <summary>A hooked beak that opens, on the front of the skull.</summary>
    public void Beak(Paint horn, double size)
    {
        // The place depends on _skull, so the skull must be set first.
        using var front = At((0, -0.03, _skull.Z * 0.75), scale: size);
        Tube(horn, [(0, 0, 0, 0.125), (0, 0.01, 0.16, 0.095), (0, -0.05, 0.26, 0.05), (0, -0.15, 0.28, 0)], sides: 6);
        // Marked before the jaw's bone is entered, so that the opening jaw does not carry the
        // muzzle along.
        MarkMuzzle((0, -0.08, 0.3));
        using (On(Bone.Jaw, (0, -0.07, 0)))
            Cone(horn.Shaded(0.8f), 0, (0, -0.05, 0.21), 0.085, sides: 5);
    }

    /// <summary>A reptile's snout with fangs. Only one jaw of a figure can be <paramref name="hinged"/>.</summary>
    public void Snout(Paint scales, Paint chin, double size, bool hinged = true)
    {
        using var front = At((0, -0.06, 0.17), scale: size);
        Box(scales, (0, 0, 0.14), (0.32, 0.17, 0.36), round: 0.065);
        // The box ends at 0.14 + 0.18 = 0.32, so the spots sit just in front of it.
        Spot(Ink, (0.06, 0.012, 0.323), 0.02, 0.024, sides: 5).Mirrored();
        Tube(White, [(0.1, -0.06, 0.25, 0.035), (0.1, -0.17, 0.26, 0)], sides: 4).Mirrored();
        // Without a hinge the chin keeps the same place but does not move, and the muzzle is left
        // to another jaw.
        using (hinged ? On(Bone.Jaw, (0, -0.1, -0.02)) : At((0, -0.1, -0.02)))
            Lathe(chin, 0, [(0, -0.09), (0.12, -0.04), (0.15, 0.01), (0, 0.01)], sides: 6).Scaled((1, 1, 2));
        if (hinged)
            MarkMuzzle((0, -0.1, 0.35));
    }
}
