/*
 * Lists pictures of each background with both armies' grids, of the training yard's props, and of
 * projectiles and effects. Each function calls Enter, which loads a background's scene for a fresh
 * player and adds a camera, then places nodes through Put and Figure and waits before the picture
 * is taken.
 */
namespace Musterfield.Tools;

/// <summary>The places, props and effects by themselves, with no interface over them.</summary>
sealed class WorldShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            .. Enumerable.Range(0, Backgrounds.Count).Select(i => new Shot($"background-{i}", () => Background(i))),
            new("world-props", YardProps),
            new("world-effects", Bursts),
        ];

    static Player Background(int index)
    {
        var (player, scene) = Enter(index, new(0, 11, -10.5f), pitch: 52);
        scene.Add(Battlefield.Lines());
        foreach (bool enemy in (bool[])[false, true])
            for (int slot = 0; slot < 15; slot++)
            {
                var (column, row) = (slot % 5 - 2, slot / 5);
                // Row 0 is the rear row on both sides: the player's rows climb from -5.2 and the
                // enemy's fall from 3.8, towards each other.
                float z = enemy ? 3.8f - row * Battlefield.SlotSpacing : -5.2f + row * Battlefield.SlotSpacing;
                var tile = Put(scene, Battlefield.Tile(enemy), column * Battlefield.SlotSpacing, 0, z);
                // Even slots hold a unit, eight a side. The grade is twice the background plus the
                // column, so background 1, slot 14 shows 1 * 2 + 4 = 6.
                if (slot % 2 == 0)
                    tile.Add(
                        Figure(row == 0 ? UNIT_TYPE.UNIT_RANGE : UNIT_TYPE.UNIT_MELEE, index * 2 + slot % 5, enemy)
                    );
                else if (slot == 7 && !enemy)
                    tile.Add(Battlefield.TileMarker());
            }
        return player.Wait(1);
    }

    static Player YardProps()
    {
        var (player, scene) = Enter(0, new(0, 6.5f, -5), pitch: 40);
        // Hides the scene's own nodes but keeps the camera. This must come before the yard is
        // added, or the yard would be hidden too.
        foreach (var layer in scene.Children)
            layer.Shown = layer.TryGet<Camera>() != null;
        var yard = scene.Add(TrainingGround.Build());
        Put(yard, Props.Dummy(), -1.3f, 0, 3.6f);
        Put(yard, Props.ArcheryTarget(), 1.3f, 0, 3.6f);
        Put(yard, Props.Chest(), -1.2f, 0, 0.8f);
        Put(yard, Props.Pig(), 1.2f, 0.45f, 0.8f);

        var full = Put(yard, Props.Chest(), 0, 0, -1.2f);
        // This second chest is shown open, with its lid turned and its whole subtree switched on;
        // the first stays as built.
        full.Find("Treasure_Chest_lid_01").LocalRotation = Turn.Degrees(121.3f, -180, -180);
        foreach (var part in full.Subtree())
            part.Show();
        return player.Wait(1);
    }

    static Player Bursts()
    {
        var (player, scene) = Enter(0, new(0, 10.51f, -9.52f), pitch: 49);
        Put(scene, Projectiles.Arrow(), -1, 1, 1).LocalRotation = Turn.Degrees(0, 25, 0);
        Put(scene, Projectiles.Bolt(), 1, 1, 1).LocalRotation = Turn.Degrees(0, 160, 0);
        scene.Add(Node.Widget("Confetti").With(Effects.Confetti()));
        // The confetti gets a head start: it is 1.6 seconds old in the picture, while the dust and
        // merge effects added below are only 0.2.
        player.Wait(1.4f);

        foreach (float x in (float[])[-1.5f, 1.5f])
            Put(scene, Figure(UNIT_TYPE.UNIT_MELEE, 3, enemy: false), x, 0, -3.9f);
        Put(scene, new Node("Dust").With(Effects.Move()), 1.5f, 0, -3.9f);
        var merge = new Node("Merge") { LocalScale = new(0.35f) }.With(Effects.Combine(playsWhenShown: true));
        Put(scene, merge, -1.5f, 0.01f, -3.9f);
        return player.Wait(0.2f);
    }

    static (Player, Node Scene) Enter(int background, Vector3 eye, float pitch)
    {
        var player = Player.Fresh(scene: Backgrounds.SceneName(background));
        var scene = player.Engine.Scenes.Current!;
        scene
            .Add(new Node("Camera") { LocalPosition = eye, LocalRotation = Turn.Degrees(pitch, 0, 0) })
            .With(new Camera());
        return (player, scene);
    }

    static Node Figure(UNIT_TYPE type, int grade, bool enemy)
    {
        var figure = UnitModels.Of(type, grade).Build(UnitModels.Paint(enemy), new(0.25f, 0.5f));
        // Enemies turn half round, so that the two armies face each other.
        figure.LocalRotation = Turn.Degrees(0, enemy ? 180 : 0, 0);
        return figure;
    }

    static Node Put(Node parent, Node child, float x, float y, float z)
    {
        // The position is relative to the parent, and the added node is returned so that a caller
        // can turn it, as Bursts does.
        child.LocalPosition = new(x, y, z);
        return parent.Add(child);
    }
}
