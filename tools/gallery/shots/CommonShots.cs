/*
 * Shows what can come up over a stage: the quit popup, a toast and two pictures of a refused save.
 * The last two share SaveRefused, which takes the kind of refusal as a callback.
 */
namespace Musterfield.Tools;

sealed class CommonShots : IShots
{
    public IEnumerable<Shot> All =>
        [new("quit", Quit), new("toast", Toast), new("save-failing", SaveFailing), new("save-stopped", SaveStopped)];

    static Player Quit()
    {
        var player = Player.InStage();
        player.Find<UI_Quit>().Open_UI_Quit();
        return player.Wait(0.5f);
    }

    static Player Toast()
    {
        var player = Player.InStage();
        player.Find<UI_Alram>().Set_Alarm("KEY_FULL_UNIT_SLOT");
        return player.Wait(0.5f);
    }

    /// <summary>The disk refuses a save while a popup is open.</summary>
    static Player SaveFailing() => SaveRefused(player => player.Data.FailWrites = true);

    static Player SaveStopped() => SaveRefused(player => player.Data.Moved = true);

    static Player SaveRefused(Action<Player> refuse)
    {
        var player = Player.InStage();
        player.Find<UI_Setting>().Node.Show();
        // The refusal is set once the game is running and before the save, so it is this save that
        // meets it.
        refuse(player);
        Game_Data.I.Save_Game_Data();
        return player.Wait(0.5f);
    }
}
