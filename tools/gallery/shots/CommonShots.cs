namespace Musterfield.Tools;

sealed class CommonShots : IShots
{
    public IEnumerable<Shot> All => [new("quit", Quit), new("toast", Toast)];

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
}
