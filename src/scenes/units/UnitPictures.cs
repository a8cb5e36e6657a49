/*
 * Makes and keeps one portrait and one face picture for each unit asked for. Picture gives
 * ModelSprite a function that builds a small scene: the still model, turned three quarters, and a
 * camera tilted down at it. WholeFigure or Bust measures what must show in the camera's axes, and
 * the camera's distance follows from that.
 */
using System.Collections.Concurrent;

namespace Musterfield.Scenes;

/// <summary>Pictures of the units for the interface, photographed from their models in the army's colour.</summary>
public static class UnitPictures
{
    const float FieldOfView = 16;
    const float Margin = 1.05f;

    /// <summary>
    /// The flag tells the whole figure (true) from the face (false), which differ in size and
    /// framing.
    /// </summary>
    static readonly ConcurrentDictionary<(UNIT_TYPE, int, bool), ModelSprite> Taken = [];
    static readonly Quaternion ThreeQuarters = Turn.Degrees(0, 203, 0);
    static readonly Quaternion FromAbove = Turn.Degrees(10, 0, 0);

    /// <summary>The whole figure, 300 by 300.</summary>
    public static ModelSprite Portrait(UNIT_TYPE type, int grade) =>
        Taken.GetOrAdd((type, grade, true), _ => Picture(300, type, grade, WholeFigure));

    /// <summary>Head and shoulders, 200 by 200.</summary>
    public static ModelSprite Face(UNIT_TYPE type, int grade) =>
        Taken.GetOrAdd((type, grade, false), _ => Picture(200, type, grade, Bust));

    /// <summary>
    /// Takes a point of the model to the camera's axes. The right-hand factor applies first: turn
    /// the figure, then undo the camera's tilt.
    /// </summary>
    static Quaternion ToView => Quaternion.Inverse(FromAbove) * ThreeQuarters;

    /// <param name="frame">The middle and the half size of what must show, along the camera's axes.</param>
    static ModelSprite Picture(float size, UNIT_TYPE type, int grade, Func<UnitModel, (Vector3, float)> frame) =>
        new(
            new Vector2(size),
            () =>
            {
                var model = UnitModels.Of(type, grade);
                var (middle, half) = frame(model);
                // Half the field of view is 8 degrees, so a half size of 1 gives 1.05 / 0.1405, a
                // distance of about 7.5.
                float distance = half * Margin / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
                var set = new Node("Set");
                set.Add(model.BuildStill(UnitModels.Paint(enemy: false, outline: 0.016f))).LocalRotation =
                    ThreeQuarters;
                var camera = set.Add(new Node("Camera").With(new Camera { FieldOfView = FieldOfView, Aspect = 1 }));
                camera.LocalRotation = FromAbove;
                // The middle is in the camera's axes, so the camera steps back along z there, and
                // FromAbove then brings the point into the set's space.
                camera.LocalPosition = Vector3.Transform(middle - Vector3.UnitZ * distance, FromAbove);
                return set;
            }
        );

    static (Vector3, float) WholeFigure(UnitModel model)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in model.Mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, ToView);
            (least, most) = (Vector3.Min(least, seen), Vector3.Max(most, seen));
        }
        // The picture is square, so the larger of width and height decides. A figure 1.2 wide and
        // 2 high gives 1.03.
        return ((least + most) / 2, Math.Max(most.X - least.X, most.Y - least.Y) / 2 * 1.03f);
    }

    static (Vector3, float) Bust(UnitModel model) => (Vector3.Transform(model.Bust.Middle, ToView), model.Bust.Radius);
}
