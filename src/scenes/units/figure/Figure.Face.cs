using static Musterfield.Scenes.Paints;

namespace Musterfield.Scenes;

enum Mood
{
    Eager,
    Calm,
    Fierce,
}

sealed partial class Figure
{
    Vector3 _skull;

    /// <summary>Starts a head on its neck. The origin moves to the middle of the skull, where faces and hats go.</summary>
    public Scope Head(Xyz middle, Xyz radius, Xyz turn = default)
    {
        _skull = radius;
        var scope = On(Bone.Head, middle.Vector - new Vector3(0, _skull.Y * 0.8f, 0), turn);
        At((0, _skull.Y * 0.8, 0));
        MarkBust((0, _skull.Y * 0.1, 0), _skull.X * 1.55);
        return scope;
    }

    /// <summary>A person's face: eyes, brows, nose, cheeks and mouth.</summary>
    public void Face(Paint skin, Paint brows, Mood mood)
    {
        Ball(skin, 0, _skull, sides: 12);
        Eyes(yaw: 23, pitch: -6, () => Pupil(Ink, 0.047, mood == Mood.Eager ? 0.072 : 0.06));
        Pair(() =>
        {
            using (
                OnSkull(
                    24,
                    12,
                    roll: mood switch
                    {
                        Mood.Eager => -10,
                        Mood.Calm => 4,
                        _ => 24,
                    }
                )
            )
                Spot(brows, 0, 0.066, 0.019, sides: 6);
            using (OnSkull(41, -21))
                Spot(Paint.Blend(skin, 0xFF6A6A, 0.4f), 0, 0.05, 0.034, sides: 6);
        });
        using (OnSkull(0, -16))
            Dome(skin.Shaded(0.94f), (0, 0, -0.012), (0.036, 0.04, 0.028), sides: 5).Turned(90, 0, 0);
        using (OnSkull(0, -30))
        {
            double open = mood == Mood.Eager ? 0.05 : 0.022;
            var mouth = mood == Mood.Fierce ? (0.03, 0.06) : (0.06, 0.03);
            Slab(
                0x7A2A35,
                0,
                [(-mouth.Item1, 0), (-mouth.Item2, -open), (mouth.Item2, -open), (mouth.Item1, 0)],
                0.004
            );
        }
    }

    /// <summary>Two eyes that blink, drawn flat on the skull.</summary>
    public void Eyes(double yaw, double pitch, Action drawRight, double roll = 0)
    {
        var between = Towards(yaw, pitch) * _skull * new Vector3(0, 1, 1);
        using (On(Bone.Eyes, between))
        using (At(-between))
            Pair(() =>
            {
                using (OnSkull(yaw, pitch, roll))
                    drawRight();
            });
    }

    /// <summary>The slanted, glowing eyes of a golem or a spirit.</summary>
    public void Glare(Paint glow, double size = 0.07, double pitch = 0) =>
        Eyes(
            yaw: 25,
            pitch,
            () =>
            {
                Spot(Ink, (0, 0, 0.008), size * 1.4, size * 1.05, sides: 6);
                Spot(glow, (0, 0, 0.014), size, size * 0.68, sides: 6);
            },
            roll: 18
        );

    /// <summary>An animal's eyes, under frowning brows.</summary>
    public void BeastEyes(Paint iris, Paint brow, double size = 0.075, double yaw = 38, double pitch = 12)
    {
        Eyes(
            yaw,
            pitch,
            () =>
            {
                Spot(Ink, 0, size * 1.2, size * 1.25);
                Spot(iris with { Glow = 0.7f }, (0, 0, 0.004), size, size * 1.05);
                using (At((-size * 0.25, 0, 0.008)))
                    Pupil(Ink, size * 0.5, size * 0.75);
            }
        );
        Pair(() =>
        {
            using (OnSkull(yaw, pitch, roll: 22))
                Box(brow, (0, size * 1.05, 0), (size * 2.9, size * 0.7, 0.05));
        });
    }

    /// <summary>Moves to the skull's surface, so many degrees to the right and up, with +z pointing out.</summary>
    public Scope OnSkull(double yaw, double pitch, double roll = 0) =>
        At(Towards(yaw, pitch) * _skull, (-pitch, yaw, roll));

    /// <summary>A flat oval that faces +z. Having no back, it gets no outline.</summary>
    public Shape Spot(Paint paint, Xyz at, double halfWidth, double halfHeight, int sides = 8) =>
        Disc(paint, at, 1, sides).Scaled((halfWidth, 1, halfHeight)).Turned(90, 0, 0);

    void Pupil(Paint paint, double halfWidth, double halfHeight)
    {
        Spot(paint, 0, halfWidth, halfHeight, sides: 10);
        Spot(Paint.Glowing(0xFFFFFF), (0, halfHeight * 0.4, 0.004), halfWidth * 0.42, halfWidth * 0.42, sides: 6);
    }

    static Vector3 Towards(double yaw, double pitch) =>
        Vector3.Transform(Vector3.UnitZ, Turn.Degrees((float)-pitch, (float)yaw, 0));
}
