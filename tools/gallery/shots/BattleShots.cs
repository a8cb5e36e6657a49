namespace Musterfield.Tools;

/// <summary>The battle: units fighting with their bars and gold, a merge's reward, and the camera's poses.</summary>
sealed class BattleShots : IShots
{
    static readonly (int, int)[] Army = [(5, 3), (6, 104), (7, 4), (8, 103), (10, 2), (11, 5), (12, 102), (13, 1)];

    // Every slot taken, with a row of the tallest units between two of the smallest.
    static readonly (int, int)[] Full =
    [
        .. Enumerable.Range(0, 15).Select(slot => (slot, slot % 2 * 100 + (slot / 5 == 1 ? 14 : slot % 5))),
    ];

    public IEnumerable<Shot> All =>
        [
            new("battle-fight", () => Fight(seconds: 1.6f)),
            new("battle-late", () => Fight(seconds: 4)),
            new("battle-merge-reward", MergeReward),
            .. Enumerable
                .Range(0, 5)
                .Select(column => new Shot($"battle-merge-column-{column}", () => MergeIn(column))),
            new("battle-camera-buy", () => Player.InStage(save => save.AtStage(12).WithArmy(Army))),
            new("battle-grid-full", () => Player.InStage(save => save.AtStage(50).WithArmy(Full)).Wait(0.2f)),
            new("battle-camera-battle", () => Fight(seconds: 0.5f)),
            new("battle-camera-result", Result),
        ];

    static Player Fight(float seconds)
    {
        var player = Battle(stage: 12);
        return player.Wait(seconds);
    }

    static Player Result()
    {
        var player = Battle(stage: 1);
        player.WaitUntil(() => player.Stage!.Get_State() == STAGE_STATE.STAGE_WIN, atMost: 60);
        player.Wait(2.5f);
        // The result screen covers the field; the picture is of where the camera went.
        player.Find<UI_Result_Win>().Node.Hide();
        return player.Step();
    }

    static Player MergeReward()
    {
        var player = Player.InStage(save => save.AtStage(12).WithArmy((7, 4), (8, 4), (2, 1)));
        player.Drag(fromSlot: 8, toSlot: 7).Wait(0.6f);
        return player;
    }

    /// <summary>A merge of the top grade but one in a column of the front row, paying both rewards in full.</summary>
    static Player MergeIn(int column)
    {
        var player = Player.InStage(
            save => save.AtStage(27).WithArmy((10 + column, 13), (5 + column, 13)),
            // Known already, so that no reveal covers the field.
            setup =>
            {
                var known = Unit_New_Data.First_Start();
                known.Melee[14] = true;
                setup.Put(Unit_New_Data.FILE, known);
            }
        );
        player.Drag(fromSlot: 5 + column, toSlot: 10 + column).Wait(0.3f);
        var unit = player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, 10 + column)!.Get_Unit()!;
        player.Stage.Fx_Merge_Event(1, 33696, unit.m_Vec3_Fx_Damage);
        return player.Wait(0.6f);
    }

    static Player Battle(int stage)
    {
        var player = Player.InStage(save => save.AtStage(stage).WithArmy(Army));
        return player.Tap("Btn_Battle");
    }
}
