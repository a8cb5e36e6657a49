using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

// The parts of a toy person, who stands 1.26 high without a hat.
sealed partial class Figure
{
    static readonly Vector3 Hips = new(0, 0.28f, 0);
    static readonly Vector3 Shoulder = new(0.25f, 0.61f, 0);
    static readonly Vector3 ShoulderToHand = new(0.15f, -0.17f, 0.1f);

    /// <summary>Hangs the next shapes on the body, measured from the ground.</summary>
    public Scope Body(Xyz? hips = null)
    {
        var scope = On(Bone.Body, hips ?? Hips);
        At(-(hips ?? Hips).Vector);
        return scope;
    }

    public void Boots(Paint boot) =>
        Limbs(
            Bone.RightLeg,
            (0.13, 0.28, 0),
            () =>
            {
                Tube(boot.Shaded(0.75f), [(0, -0.2, 0, 0.08), (0, 0.02, 0, 0.095)], sides: 5);
                Dome(boot, (0.01, -0.28, 0.04), (0.115, 0.15, 0.16), sides: 7);
            }
        );

    public void Tunic(Paint cloth, Paint belt)
    {
        using var body = Body();
        Lathe(cloth, 0, [(0, 0.2), (0.31, 0.2), (0.265, 0.38), (0.27, 0.56), (0.14, 0.73)], sides: 10);
        Lathe(belt, 0, [(0.295, 0.32), (0.28, 0.41)], sides: 10);
        Spot(Gold, (0, 0.365, 0.3), 0.06, 0.055, sides: 6);
    }

    public void Robe(Paint cloth, Paint hem)
    {
        using var body = Body();
        Lathe(hem, 0, [(0, 0.03), (0.42, 0.03), (0.385, 0.13)], sides: 10);
        Lathe(cloth, 0, [(0.385, 0.13), (0.28, 0.4), (0.26, 0.57), (0.14, 0.73)], sides: 10);
        Slab(hem, (0, 0.12, 0.385), [(-0.06, 0), (0.06, 0), (0.035, 0.3), (-0.035, 0.3)], 0.02).Turned(-20, 0, 0);
    }

    public void Breastplate(Paint metal, Paint crest)
    {
        using var body = Body();
        Lathe(metal, 0, [(0.275, 0.4), (0.305, 0.53), (0.27, 0.64), (0.15, 0.74)], sides: 10);
        Spot(crest, (0, 0.53, 0.312), 0.075, 0.09, sides: 4);
    }

    /// <summary>Both arms, with shoulder plates if they are given a paint.</summary>
    public void Arms(Paint sleeve, Paint hand, Paint? plate = null, Action? onShoulder = null) =>
        Limbs(
            Bone.RightArm,
            Shoulder,
            () =>
            {
                Tube(sleeve, [(-0.05, 0.06, 0, 0), (0.01, 0, 0, 0.105), (0.13, -0.14, 0.08, 0.085)], sides: 6);
                Ball(hand, ShoulderToHand, 0.095, sides: 6);
                if (plate is { } paint)
                    Dome(paint, (0.07, -0.03, 0), (0.18, 0.16, 0.19)).Turned(0, 0, -24);
                onShoulder?.Invoke();
            }
        );

    /// <summary>Starts a person's head, with its chin a little up so that a camera above still sees the face.</summary>
    public Scope Head() => Head((0, 0.96, 0.02), (0.34, 0.3, 0.32), turn: (-7, 0, 0));

    /// <summary>The origin moves into the fist, with y along what it holds.</summary>
    public Scope RightHand(double lean = 20, double splay = 14) =>
        On(Bone.RightHand, Shoulder + ShoulderToHand, (lean, 0, -splay));

    public Scope LeftHand(Xyz turn = default) =>
        On(Bone.LeftHand, (Shoulder + ShoulderToHand) * new Vector3(-1, 1, 1), turn);

    /// <summary>A cape that stands well out behind, where the player sees it from.</summary>
    public void Cape(Paint cloth, Paint hem, double length = 0.55, Xyz? neck = null, double scale = 1)
    {
        using var tail = On(Bone.Tail, neck ?? (0, 0.72, -0.05), (14, 0, 0), scale);
        double wide = 0.26 + length * 0.36;
        Lathe(cloth.Shaded(0.7f), 0, [(0.2, 0), (wide - 0.02, -length)], sides: 6, arc: 170);
        Lathe(hem, 0, [(wide, -length), (wide - 0.02, 0.06 - length)], sides: 6, arc: 170);
        Lathe(cloth, 0, [(wide - 0.02, 0.06 - length), (0.29, -0.08), (0.18, 0.02)], sides: 6, arc: 170);
    }

    /// <summary>A scarf or a ruff round the neck.</summary>
    public void Collar(Paint paint, double radius = 0.22, double thickness = 0.08)
    {
        using var body = Body();
        Torus(paint, (0, 0.68, -0.02), radius, thickness);
    }

    /// <summary>Hair or a helmet's bowl: over the top of the head, and down the back by <paramref name="drop"/>.</summary>
    public void Crown(Paint paint, double drop = 0.18, double flare = 0.33)
    {
        Dome(paint, (0, 0.06, -0.01), (0.375, 0.31, 0.365), sides: 12).Turned(-14, 0, 0);
        Lathe(paint, (0, 0, -0.02), [(flare, -drop), (0.375, 0.0), (0.36, 0.12)], sides: 8, arc: 220);
    }

    /// <summary>A band round the brow, at the edge of <see cref="Crown"/>.</summary>
    public void Band(Paint paint, double height = 0.08) =>
        Lathe(paint, (0, 0.05, -0.01), [(0.39, 0), (0.385, height), (0.33, height + 0.01)], sides: 12)
            .Turned(-14, 0, 0);

    public void Beard(Paint hair, double length)
    {
        Tube(hair, [(0, -0.13, 0.1, 0.24), (0, -0.28, 0.2, 0.19), (0, -0.25 - length, 0.33, 0)], sides: 7);
        Moustache(hair);
    }

    public void Moustache(Paint hair) =>
        Tube(hair, [(0, -0.115, 0.31, 0.02), (0.09, -0.15, 0.31, 0.048), (0.22, -0.11, 0.27, 0)], sides: 4).Mirrored();

    /// <summary>A feather, a leaf or a tongue of flame that grows along y and lies flat in x.</summary>
    public Shape Plume(Paint paint, Xyz at, double length, double width) =>
        Lathe(paint, at, [(0, 0), (width * 0.8, length * 0.35), (width, length * 0.68), (0, length)], sides: 4)
            .Scaled((1, 1, 0.4));

    /// <summary>A round flame, white-hot at its root.</summary>
    public Shape Flame(Paint root, Paint tip, Xyz at, double height, double radius) =>
        Lathe(root, at, [(0, 0), (radius, height * 0.25), (radius * 0.6, height * 0.58), (0, height)], sides: 5)
            .Fading(tip);

    /// <summary>A pointed crystal that grows along y.</summary>
    public Shape Crystal(Paint paint, Xyz at, double height, double radius) =>
        Lathe(paint, at, [(radius * 0.6, 0), (radius, height * 0.68), (0, height)], sides: 5).Faceted();

    public Shape Star(
        Paint paint,
        Xyz at,
        double radius,
        int points = 5,
        double waist = 0.48,
        double thickness = 0.04
    ) =>
        Slab(
            paint,
            at,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => (Angle: Math.PI * i / points, Reach: i % 2 == 0 ? radius : radius * waist))
                    .Select(corner => (Math.Sin(corner.Angle) * corner.Reach, Math.Cos(corner.Angle) * corner.Reach)),
            ],
            thickness
        );
}
