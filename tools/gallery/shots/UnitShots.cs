namespace Musterfield.Tools;

/// <summary>All thirty units in rows by grade: the player must tell any two grades apart at a glance.</summary>
sealed class UnitShots : IShots
{
    // From the front the camera stands beyond the rows and looks back at the units' faces.
    public IEnumerable<Shot> All =>
        [
            new("units-front-melee", () => LineUp(UNIT_TYPE.UNIT_MELEE, new(0, 10.5f, 5.6f), pitch: 50, facing: true)),
            new("units-front-ranged", () => LineUp(UNIT_TYPE.UNIT_RANGE, new(0, 10.5f, 5.6f), pitch: 50, facing: true)),
            // Where the buy camera stands, looking down on the army's rows.
            new("units-buy-melee", () => LineUp(UNIT_TYPE.UNIT_MELEE, new(0, 11, -10.5f), pitch: 52)),
            new("units-buy-ranged", () => LineUp(UNIT_TYPE.UNIT_RANGE, new(0, 11, -10.5f), pitch: 52)),
        ];

    static Player LineUp(UNIT_TYPE type, Vector3 eye, float pitch, bool facing = false)
    {
        var player = Player.Fresh(scene: Backgrounds.SceneName(0));
        var scene = player.Engine.Scenes.Current!;
        scene
            .Add(new Node("Camera") { LocalPosition = eye, LocalRotation = Turn.Degrees(pitch, facing ? 180 : 0, 0) })
            .With(new Camera());
        for (int grade = 0; grade < UnitModels.Grades; grade++)
        {
            var (column, row) = (grade % 5 - 2, grade / 5);
            var figure = UnitModels.Of(type, grade).Build(UnitModels.Paint(enemy: false), new(0.25f, 0.5f));
            // Seen from the front, the smallest stand nearest, and the rows further apart so none hides another.
            figure.LocalPosition = facing
                ? new(-column * 1.3f, 0, -6.4f + (2 - row) * 2.4f)
                : new(column * Battlefield.SlotSpacing, 0, -5.2f + row * Battlefield.SlotSpacing);
            scene.Add(figure);
        }
        return player.Wait(1);
    }
}
