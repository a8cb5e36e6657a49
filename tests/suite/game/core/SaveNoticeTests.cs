/*
 * Checks the toast that tells the player when saving fails, works again or has stopped for good.
 * Open brings up a scene, PlaySaving saves in every frame and collects the messages that appear,
 * and Told reads the toast. The tests break the simulated data folder through FailWrites or Moved
 * and compare the collected messages.
 */
namespace Musterfield.Tests;

public class SaveNoticeTests
{
    const string Notice = "UI_Save_Notice/Toast";

    /// <summary>A scene, with a popup open where the scene has one that Escape closes.</summary>
    static (Player Player, string? Popup) Open(string scene)
    {
        switch (scene)
        {
            case "stage":
                return (WithSettings(Player.InStage()), "UI_Setting");
            case "lobby":
                return (WithSettings(Player.InLobby()), "UI_Setting");
            default:
                // The tutorial gets no popup, so the caller has to skip the Escape check when the
                // name is null.
                var player = Player.Fresh();
                player.WaitForScene(Scene_Name.TUTORIAL).WaitFor("Explain_Move", atMost: 20);
                return (player, null);
        }

        static Player WithSettings(Player player)
        {
            player.Find<UI_Setting>().Node.Show();
            return player.Wait(0.5f);
        }
    }

    static string? Told(Player player) => player.Sees(Notice) ? player.Read(Notice) : null;

    /// <summary>Plays on, saving every frame, and gives each message that newly appeared.</summary>
    static List<string> PlaySaving(Player player, float seconds)
    {
        // Starting from what is already on screen keeps a toast left from an earlier call out of
        // the list.
        var (told, shown) = (new List<string>(), Told(player));
        for (float played = 0; played < seconds; played += player.FrameSeconds)
        {
            Game_Data.I.m_GI.Gold++;
            Game_Data.I.Save_Game_Data();
            player.Step();
            // Only a difference from the previous frame counts. Once the toast has gone, shown is
            // null, so the same message coming back would be listed again.
            if (Told(player) is { } now && now != shown)
                told.Add(now);
            shown = Told(player);
        }
        return told;
    }

    [Theory]
    [InlineData("stage")]
    [InlineData("lobby")]
    [InlineData("tutorial")]
    public void WhileSavesFailThePlayerIsToldOnceOverAnyScreenAndWhenTheyWorkAgainThatTheyDo(string scene)
    {
        var (player, popup) = Open(scene);
        // Deconstruction cannot declare a using variable, so this one exists only to dispose of
        // the player.
        using var _ = player;
        player.Data.FailWrites = true;

        Assert.Equal([player.Words(UI_Save_Notice.KEY_FAILING)], PlaySaving(player, 0.5f));
        Assert.True(player.SeesOnTop($"{Notice}/BG_Black"));
        // It takes no input: Escape still closes the popup under it.
        if (popup is not null)
        {
            player.PressEscape().Wait(0.5f);
            Assert.False(player.Sees(popup));
        }
        // Saves go on failing for 12 more seconds. The notice must neither return nor stay.
        Assert.Empty(PlaySaving(player, 12));
        Assert.Null(Told(player));

        player.Data.FailWrites = false;
        Assert.Equal([player.Words(UI_Save_Notice.KEY_AGAIN)], PlaySaving(player, 1));
        // The first saves that work must bring the file up to the newest gold, including what was
        // earned while writes failed.
        Assert.Equal(Game_Data.I.m_GI.Gold, player.SavedGame.Gold);
        player.WaitUntil(() => Told(player) is null, atMost: 5);
    }

    [Fact]
    public void AFolderMovedAwayStopsTheSavesForGoodAndThePlayerIsToldSo()
    {
        using var player = Player.InStage();
        // Taken before the folder moves, so that only later writes and errors are judged.
        var (written, errors) = (player.Data.WriteCount, player.Log.Errors.Count);
        player.Data.Moved = true;

        Assert.Equal([player.Words(UI_Save_Notice.KEY_STOPPED)], PlaySaving(player, 1));
        // Putting the folder back must not start the saves again: there is no new message, and the
        // write count stays where it was.
        player.Data.Moved = false;
        Assert.Empty(PlaySaving(player, 1));

        Assert.Equal(written, player.Data.WriteCount);
        Assert.Contains("moved or replaced", Assert.Single(player.Log.Errors.Skip(errors)));
        Assert.True(player.Engine.Host.Data.IsStopped);
    }
}
