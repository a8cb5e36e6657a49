namespace Musterfield.Tests;

/// <summary>The shipped program on a disk that refuses its saves, as a full one does, to root too.</summary>
public sealed class RefusedSaveTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_that_quits_while_the_disk_refuses_its_saves_says_what_is_lost_and_fails()
    {
        // Every commit stops where it would be made: at the rename of its list.
        _game.Wrapper = RealGame.Injecting(
            "rename,renameat,renameat2",
            Path.Join(_game.DataFolder, DataFiles.ListName + DataFiles.NewSuffix),
            "error=ENOSPC"
        );
        _game.Start("--scene", Scene_Name.STAGE);
        _game.WaitForLog("Could not save");

        Assert.Equal(1, _game.Terminate());

        var told = Assert.Single(_game.Errors.TrimEnd().Split('\n'));
        Assert.Contains("quit without saving", told);
        Assert.Contains("GI.dat", told);
        Assert.Contains(told, _game.Log);
        Assert.False(File.Exists(Path.Join(_game.DataFolder, Game_Info.FILE.TrimStart('/'))));
    }
}
