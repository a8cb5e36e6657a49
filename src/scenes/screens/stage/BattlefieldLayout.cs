namespace Musterfield.Scenes;

/// <summary>
/// The field of battle: the camera at its opening pose, the ground, both grids, the two team managers and the
/// spawn burst. The armies arrive later, as the stage orders them.
/// </summary>
static class BattlefieldLayout
{
    static readonly Vector3 OpeningEye = new(0, 5.2f, -14.5f);
    const float OpeningPitch = 24;

    public static Node Build(Stage stage)
    {
        stage.m_Camera_Mgr.m_Stage = stage;
        stage.m_UMI_Melee = AlarmMaterials();
        stage.m_UMI_Range = AlarmMaterials();
        return new Node("Battlefield")
            .With(stage)
            .With(new SceneBeside(Backgrounds.SceneName(0)))
            .Holding(
                new Node("Main Camera") { LocalPosition = OpeningEye, LocalRotation = Turn.Degrees(OpeningPitch, 0, 0) }
                    .With(new Camera())
                    .With(stage.m_Camera_Mgr),
                new Node("Ground").With(new Collider(new(60, 0.2f, 60), new(0, -0.1f, 0)) { Layer = "Ground" }),
                Battlefield.Lines(),
                Grid("Slot_My", enemy: false),
                Grid("Slot_Other", enemy: true),
                // The enemy steps first, so that when both sides fall in the same frame the battle is won.
                new Node("Unit_Other").With(new Unit_Mgr()),
                new Node("Unit_My").With(new Unit_Mgr()),
                new Node("Fx_Combine").With(Effects.Combine())
            )
            .Holding(BattleEffectsLayout.Build(stage));
    }

    /// <summary>Fifteen slots in three rows of five; slot 0 is at the back on the left, as the army sees it.</summary>
    static Node Grid(string name, bool enemy)
    {
        var grid = new Node(name);
        for (int i = 0; i < Game_Info.SLOT_TOTAL; i++)
        {
            var slot = new Node($"Slot_{i:00}") { LocalPosition = Battlefield.SlotCentre(i, enemy) }
                .With(new Slot())
                .Holding(Battlefield.Tile(enemy), Battlefield.TileMarker().Hidden());
            // Only the army's own slots answer the finger.
            if (!enemy)
                slot.With(new Collider(new(Battlefield.SlotSpacing, 0.1f, Battlefield.SlotSpacing)) { Layer = "Slot" });
            grid.Add(slot);
        }
        return grid;
    }

    /// <summary>One material per grade, which every blinking unit of that grade shares and the stage pulses.</summary>
    static Unit_Material_Info[] AlarmMaterials() =>
        [
            .. Enumerable
                .Range(0, UnitModels.Grades)
                .Select(_ => new Unit_Material_Info { m_MT_Alarm = [UnitModels.Paint(enemy: false)] }),
        ];

    /// <summary>Loads a scene beside the one it wakes in.</summary>
    sealed class SceneBeside(string name) : Component
    {
        protected override void OnWake() => Scenes.Add(name);
    }
}
