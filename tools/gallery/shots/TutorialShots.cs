/*
 * Lists the pictures of the guided battle, each a name with a function that plays a fresh player
 * up to the moment to show. The steps build on one another: Moved starts from Moving, which starts
 * from Start, and Merged goes on from Moved. A changed wait or tap in one helper therefore moves
 * the pictures built on it.
 */
namespace Musterfield.Tools;

/// <summary>The first run's guided battle, one picture a step.</summary>
sealed class TutorialShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("tutorial-1-cover", () => Start().Wait(0.3f)),
            new("tutorial-1-title", () => Start().Wait(2.8f)),
            new("tutorial-2-move", () => Moving()),
            new("tutorial-3-buy", () => Moved().Wait(0.8f)),
            new("tutorial-4-merge", () => Moved().Wait(0.7f).Tap("Btn_Card_B").Wait(1.2f)),
            new("tutorial-5-battle", () => Merged().Wait(0.6f)),
            new("tutorial-6-fight", () => Merged().Wait(0.6f).Tap("Btn_Battle").Wait(2.5f)),
            new("tutorial-7-farewell", Farewell),
            new(
                "tutorial-8-win",
                () => Merged().Wait(0.6f).Tap("Btn_Battle").WaitFor("UI_Result_Win/Btn_Next", atMost: 60).Wait(0.5f)
            ),
        ];

    static Player Farewell()
    {
        // The farewell is opened by a direct call from the move step, so no battle has to be
        // played for it.
        var player = Moving();
        player.Find<UI_Tuto_Finish>().Open_UI_Tuto_Finish();
        return player.Wait(0.5f);
    }

    static Player Start()
    {
        var player = Player.Fresh();
        return player.WaitForScene(Scene_Name.TUTORIAL);
    }

    static Player Moving()
    {
        var player = Start();
        return player.WaitFor("Explain_Move", atMost: 6).Wait(2.2f);
    }

    static Player Moved() => Moving().Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT);

    static Player Merged()
    {
        var player = Moved().Wait(0.7f).Tap("Btn_Card_B").Wait(0.6f);
        return player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f).Tap("UI_Unit_New/Btn_Close");
    }
}
