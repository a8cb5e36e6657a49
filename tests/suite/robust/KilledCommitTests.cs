namespace Musterfield.Tests;

/// <summary>The shipped program killed on a real disk between two renames of one commit.</summary>
public sealed class KilledCommitTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_killed_between_the_renames_of_a_merge_finds_the_merge_whole_on_the_next_start()
    {
        // A merge pays its crystals and fragments in one commit of the event counters and the upgrades, in that order.
        var (from, to) = PrepareAMerge();
        string upgrades = FileOf(Unit_Upgrade.FILE),
            unfinished = upgrades + DataFiles.NewSuffix;
        byte[] before = File.ReadAllBytes(upgrades);
        _game.Wrapper = RealGame.RenamesOf(unfinished, "signal=KILL");

        _game.Start("--scene", Scene_Name.STAGE);
        // The grid takes the drag once the stage is ready; the tracer kills the game at the rename.
        _game.WaitUntilEnded(() => _game.Drag(from, to));

        Assert.True(File.Exists(FileOf(DataFiles.ListName)), _game.Log);
        byte[] merged = File.ReadAllBytes(unfinished);
        Assert.NotEqual(before, merged);
        Assert.Equal(before, File.ReadAllBytes(upgrades));

        _game.Wrapper = [];
        _game.Start("--scene", Scene_Name.STAGE);
        Assert.Equal(0, _game.Terminate());

        Assert.Contains("Finished saving Event_Data.dat, UUp.dat", _game.Log);
        Assert.Equal(Pay(merged), Pay(File.ReadAllBytes(upgrades)));
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*" + DataFiles.NewSuffix));
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.damaged-*"));
        Assert.False(File.Exists(FileOf(DataFiles.ListName)));
    }

    /// <summary>Writes the files of a game with two units ready to merge, and returns where the player drags.</summary>
    (Vector2 From, Vector2 To) PrepareAMerge()
    {
        using var player = Player.InStage(save => save.AtStage(8).WithArmy((7, 2), (6, 2)));
        var slots = (player.SlotPoint(7), player.SlotPoint(6));
        player.Quit();
        foreach (var (name, bytes) in player.Data.Files)
            File.WriteAllBytes(FileOf(name), bytes);
        return slots;
    }

    static (int Fragments, int Crystals) Pay(byte[] upgrades) =>
        RecordFormat.Read<Unit_Upgrade>(upgrades) is var record ? (record.Unit_Fragment, record.Unit_Crystal) : default;

    string FileOf(string name) => Path.Join(_game.DataFolder, name.TrimStart('/'));
}
