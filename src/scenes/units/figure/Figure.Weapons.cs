/*
 * Builds the gear that units carry from the mesh builder's simple solids. Hand-held pieces draw in
 * whatever scope is current, so the caller opens RightHand or LeftHand first; y then runs along a
 * weapon, and +z is a shield's front. Bow and Quiver differ: they open their own scopes, on the
 * left hand and the body, and Bow also sets the shared Muzzle.
 */
using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

// What hands hold. Each has its grip at the origin.
sealed partial class Figure
{
    public void Shaft(Paint paint, double below, double above, double radius = 0.032) =>
        Cylinder(paint, (0, -below, 0), (0, above, 0), radius, sides: 5);

    public void Sword(Paint blade, Paint hilt, double length, double width)
    {
        Shaft(hilt, 0.15, 0.1);
        Box(hilt, (0, 0.115, 0), (width * 3.4, 0.06, 0.08));
        Lathe(blade, (0, 0.14, 0), [(width * 0.8, 0), (width, length * 0.78), (0, length)], sides: 4)
            .Scaled((1, 1, 0.4))
            .Faceted();
    }

    public void RoundShield(Paint face, Paint rim, double radius)
    {
        // Points the lathe's axis forward, so profile heights become depths. Rim and face meet at
        // (radius * 0.8, 0.04); move both together or a gap opens.
        using var front = At((0, 0, 0.09), (90, 0, 0));
        Lathe(rim, 0, [(0, -0.02), (radius, -0.02), (radius, 0.03), (radius * 0.8, 0.04)], sides: 10);
        Lathe(face, 0, [(radius * 0.8, 0.04), (0, 0.07)], sides: 10);
        Dome(rim, (0, 0.05, 0), radius * 0.3, sides: 6);
    }

    /// <summary>A flat shield of any outline, with its field inside a rim on both sides.</summary>
    public void Shield(Paint face, Paint rim, (double X, double Y)[] outline)
    {
        Slab(rim, (0, 0, 0.1), outline, 0.05);
        // The scale pulls the points towards (0, 0), so the outline has to go round the origin.
        Slab(face, (0, 0, 0.1), outline, 0.07).Scaled((0.76, 0.8, 1));
    }

    /// <summary>A strung bow in the left hand, canted so that it shows from above, with an arrow on the string.</summary>
    public void Bow(Paint wood, Paint tips, double reach, double thickness = 0.036)
    {
        using var hand = LeftHand();
        double depth = reach * 0.42;
        using (At(0, (8, -38, 12)))
        {
            foreach (int end in new[] { 1, -1 })
                Tube(
                        wood,
                        [
                            (0, 0, 0.04, thickness),
                            (0, end * reach * 0.42, 0.01, thickness * 1.25),
                            (0, end * reach * 0.88, -depth, thickness * 0.85),
                            (0, end * reach * 1.12, -depth * 0.75, 0),
                        ],
                        sides: 5
                    )
                    .Fading(tips, (0, end, 0));
            // Tied at the limbs' third points, so the factor 0.88 and the depth must match theirs.
            Tube(Ivory, [(0, -reach * 0.88, -depth, 0.008), (0, reach * 0.88, -depth, 0.008)], sides: 3);
        }
        using (On(Bone.Arrow, (0.03, 0.06, -0.1), (90, 0, 0)))
            Arrow(0.5);
        // Records the joint that is current. Inside the arrow's scope it would tie the muzzle to
        // the arrow and not to the hand.
        MarkMuzzle((0, 0.06, 0.2));
    }

    public void Arrow(double length)
    {
        // Runs 0.02 into the head so that no gap shows: at length 0.5 the shaft ends at 0.4 and
        // the head starts at 0.38.
        Tube(Ivory, [(0, 0, 0, 0.016), (0, length - 0.1, 0, 0.016)], sides: 3);
        Cone(Edge, (0, length - 0.12, 0), (0, length, 0), 0.045, sides: 4);
    }

    public void Quiver(Paint leather, Paint feathers)
    {
        using var body = Body();
        using var back = At((0.06, 0.42, -0.33), (-24, 0, -28));
        Cylinder(leather, (0, -0.14, 0), (0, 0.24, 0), 0.075, 0.1, sides: 6);
        Plume(feathers, (0.035, 0.2, 0), 0.24, 0.055).Turned(0, 90, -10).Around(3);
    }
}
