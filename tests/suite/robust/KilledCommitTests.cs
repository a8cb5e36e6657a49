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
        _game.Wrapper = KillAt("rename,renameat,renameat2", unfinished);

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

    [Theory]
    [InlineData("a link to another folder's list over a merge that was never made")]
    [InlineData("a merge made, whose upgrades went before they were renamed")]
    public void A_start_on_a_planted_or_broken_list_finishes_no_merge(string left)
    {
        var (from, to) = PrepareAMerge();
        var before = Earned();
        string list = FileOf(DataFiles.ListName),
            upgrades = FileOf(Unit_Upgrade.FILE) + DataFiles.NewSuffix;
        var planted = left.Contains("link");
        // Before its list, the merge's commit has written the event counters and then the upgrades; its first
        // rename, of the event counters, follows the list's.
        _game.Wrapper = planted
            ? KillAt("close", upgrades)
            : KillAt("rename,renameat,renameat2", FileOf(Event_Data.FILE) + DataFiles.NewSuffix);

        _game.Start("--scene", Scene_Name.STAGE);
        _game.WaitUntilEnded(() => _game.Drag(from, to));

        Assert.True(File.Exists(upgrades), _game.Log);
        Assert.Equal(!planted, File.Exists(list));
        if (planted)
            File.CreateSymbolicLink(list, ListFromAnotherFolder());
        else
            File.Delete(upgrades);
        _game.Wrapper = [];
        _game.Start("--scene", Scene_Name.STAGE);
        Assert.Equal(0, _game.Terminate());

        Assert.Equal(before, Earned());
        Assert.Contains("does not match the files that it names", _game.Log);
        Assert.True(File.Exists(list + ".damaged-1"));
        Assert.False(File.Exists(list));
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*" + DataFiles.NewSuffix));
    }

    /// <summary>What the upgrades hold and what the event counters say was earned.</summary>
    (int Fragments, int Crystals, int Counted) Earned()
    {
        var (fragments, crystals) = Pay(File.ReadAllBytes(FileOf(Unit_Upgrade.FILE)));
        return (fragments, crystals, _game.Saved<Event_Data>(Event_Data.FILE)?.Fragment_Get_Total ?? 0);
    }

    /// <summary>A made commit's list, as a game on another folder left it, with more fragments than anyone earned.</summary>
    string ListFromAnotherFolder()
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, new RecordedLog(), Catalogue.Files);
        files.Write(Event_Data.FILE, RecordFormat.Write(new Event_Data { Fragment_Get_Total = 50000 }));
        files.Write(Unit_Upgrade.FILE, RecordFormat.Write(new Unit_Upgrade { Unit_Fragment = 50000 }));
        folder.AtStep = step =>
        {
            if (step.StartsWith("rename Event_Data", StringComparison.Ordinal))
                throw new IOException("Stopped.");
        };
        Assert.False(files.Commit());
        var elsewhere = Directory.CreateDirectory(FileOf("elsewhere")).FullName;
        var list = Path.Join(elsewhere, DataFiles.ListName);
        File.WriteAllBytes(list, folder.Files[DataFiles.ListName]);
        return list;
    }

    /// <summary>Starts the game under a tracer that kills it at the first of those calls on that file.</summary>
    static string[] KillAt(string calls, string file) =>
        [
            "strace",
            "-f",
            "-qq",
            "-o",
            "/dev/null",
            "-P",
            file,
            "-e",
            $"trace={calls}",
            "-e",
            $"inject={calls}:signal=KILL",
        ];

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
