/*
 * Takes the stage scene through its phases and stops in each for a picture. A shot starts a game
 * with a set army, drives it by direct calls or pointer moves, and lets some time run before it
 * hands the player back. Victory and defeat share one method and differ only in stage and army.
 */
namespace Musterfield.Tools;

/// <summary>The battlefield through a stage: the banner, the buy phase, a drag, the fight, its outcome, the wipe.</summary>
sealed class BattlefieldShots : IShots
{
    static readonly (int, int)[] Army =
    [
        (1, 102),
        (2, 103),
        (3, 102),
        (6, 2),
        (7, 4),
        (8, 2),
        (11, 3),
        (12, 5),
        (13, 3),
    ];

    public IEnumerable<Shot> All =>
        [
            new("field-title", Title),
            new("field-buy", () => Player.InStage(save => save.AtStage(27).WithArmy(Army))),
            new("field-drag", Drag),
            new("field-battle", Battle),
            new("field-victory", () => Outcome(stage: 1)),
            new("field-defeat", () => Outcome(stage: 400)),
            new("field-transition", Transition),
        ];

    static Player Title()
    {
        var player = Player.In(Scene_Name.STAGE, save => save.AtStage(27).WithArmy(Army));
        return player.Wait(0.6f);
    }

    static Player Drag()
    {
        var player = Player.InStage(save => save.AtStage(27).WithArmy(Army));
        var (from, to) = (player.SlotPoint(8), player.SlotPoint(9));
        player.Press(from);
        // Twelve equal steps carry the pointer across, with i = 6 halfway and i = 12 at the end,
        // 30 past slot 9's point in y. The pointer is not released, so the picture catches the
        // drag under way.
        for (int i = 1; i <= 12; i++)
            player.MoveTo(Vector2.Lerp(from, to + new Vector2(0, 30), i / 12f));
        return player.Wait(0.7f);
    }

    static Player Battle()
    {
        var player = Player.InStage(save => save.AtStage(27).WithArmy(Army));
        player.Stage!.Battle_Stage();
        player.Find<Camera_Mgr>().Camera_Mode_Battle();
        return player.Wait(1.4f);
    }

    static Player Outcome(int stage)
    {
        // Stage 1 meets the whole army, while any other stage meets a single unit in slot 12.
        var player = Player.InStage(save => save.AtStage(stage).WithArmy(stage == 1 ? Army : [(12, 0)]));
        player.Stage!.Battle_Stage();
        player.Find<Camera_Mgr>().Camera_Mode_Battle();
        // The wait ends on the result state that both outcomes reach, so stage and army alone
        // decide which one is shown.
        player.WaitUntil(() => player.Stage.Get_State() == STAGE_STATE.STAGE_RESULT, atMost: 120);
        return player.Wait(0.6f);
    }

    static Player Transition()
    {
        var player = Player.InStage(save => save.AtStage(27).WithArmy(Army));
        player.Find<UI_Transition>().Set_Transition(QV_TRANSITION.IN);
        return player.Wait(0.3f);
    }
}
