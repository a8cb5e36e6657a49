/*
 * Checks that saving several files together leaves either all the old contents or all the new
 * ones. A commit writes each changed file under a name ending in .new, renames a list of them into
 * place, which makes the commit, and then renames the files over the old ones. MemoryFolder calls
 * AtStep with the name of a step before doing it, so a test can record the order or throw there.
 * An exception of the test's own stands for a crash, after which the folder is opened again, while
 * an IOException stands for a disk that refuses and a game that runs on.
 */
using System.Text;

namespace Musterfield.Tests;

public class DataFilesTests
{
    static readonly string[] Names = ["GI.dat", "UHM.dat"];

    readonly StorageLog _log = new();

    /// <summary>A folder that holds [1] and [2], and then a commit of [3] and [4] that stopped at that step.</summary>
    static MemoryFolder StoppedAt(string step, byte first = 3, byte second = 4)
    {
        // The first commit runs without a hook and must succeed, so that the old contents are
        // there to fall back on. The hook then stops the second commit just before the named step,
        // and is taken off again so that the folder can be opened and used.
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, new StorageLog(), Names);
        Write(files, 1, 2);
        Assert.True(files.Commit());
        Write(files, first, second);
        folder.AtStep = at =>
        {
            if (at == step)
                throw new Stopped();
        };
        Assert.Throws<Stopped>(() => files.Commit());
        folder.AtStep = null;
        return folder;
    }

    static void Write(DataFiles files, byte first, byte second)
    {
        files.Write("/GI.dat", [first]);
        files.Write("/UHM.dat", [second]);
    }

    public static TheoryData<string, bool> Leftovers =>
        new()
        {
            { "stopped before its first rename", true },
            { "stopped after its first rename", true },
            { "whose second file has gone", false },
            { "whose first file was changed", false },
            { "with a list from another folder over an unmade one", false },
            { "with a list of names alone", false },
        };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void AStartFinishesOnlyACommitWhoseEveryFileHoldsWhatItsListSays(string leftover, bool finished)
    {
        // The row's text steers the setup: the one with the word "after" stops at the second
        // rename, when GI.dat is already replaced. Keep that word out of the other rows.
        var folder = StoppedAt(leftover.Contains("after") ? "rename UHM.dat.new" : "rename GI.dat.new");
        switch (leftover)
        {
            case "whose second file has gone":
                folder.Files.Remove("UHM.dat.new");
                break;
            case "whose first file was changed":
                folder.Files["GI.dat.new"] = [5];
                break;
            case "with a list from another folder over an unmade one":
                // Here the commit stopped before its list was in place, and the list put there
                // belongs to a commit of 5 and 6. Names and lengths agree with the files 3 and 4,
                // so the hashes have to tell them apart.
                folder = StoppedAt($"rename {DataFiles.ListName}.new");
                folder.Write(DataFiles.ListName, StoppedAt("rename GI.dat.new", 5, 6).Read(DataFiles.ListName));
                break;
            case "with a list of names alone":
                folder.Write(DataFiles.ListName, Encoding.UTF8.GetBytes("GI.dat\nUHM.dat\nend\n"));
                break;
        }

        var files = DataFiles.Open(folder, _log, Names);

        // A refused commit is refused whole. With the second file gone, the intact first one must
        // not be renamed either, or 3 would stand beside 2.
        Assert.Equal(finished ? (3, 4) : (1, 2), (files.Read("/GI.dat")![0], files.Read("/UHM.dat")![0]));
        // Either way no .new file is left. A finished commit also removes its list, while a
        // refused list is kept under another name, which the logged error mentions.
        string[] left = finished ? ["GI.dat", "UHM.dat"] : ["GI.dat", "UHM.dat", "saving.list.damaged-1"];
        Assert.Equal(left, folder.Files.Keys.Order(StringComparer.Ordinal));
        if (!finished)
            Assert.Contains("saving.list.damaged-1", Assert.Single(_log.Errors));
    }

    [Fact]
    public void AListThatNamesAFileNotOfTheGamesRenamesNothing()
    {
        var folder = StoppedAt("rename GI.dat.new");
        byte[] theirs = [9];
        folder.Write("notes", [8]);
        folder.Write("notes.new", theirs);
        string hash = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(theirs));
        string list = Encoding.UTF8.GetString(folder.Read(DataFiles.ListName)!);
        // A line of the list is name, length and SHA-256, parted by tabs, and "end" closes it. The
        // added line is right in length and hash, so its name is the one ground for refusal.
        folder.Write(DataFiles.ListName, Encoding.UTF8.GetBytes(list.Replace("end\n", $"notes\t1\t{hash}\nend\n")));

        var files = DataFiles.Open(folder, _log, Names);

        Assert.Equal((1, 2), (files.Read("/GI.dat")![0], files.Read("/UHM.dat")![0]));
        Assert.Equal([8], folder.Files["notes"]);
        Assert.Equal(theirs, folder.Files["notes.new"]);
        Assert.Contains("saving.list.damaged-1", Assert.Single(_log.Errors));
    }

    [Fact]
    public void ARunningGameWritesAgainAFileOfItsMadeCommitThatHasGone()
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, _log, Names);
        Write(files, 1, 2);
        folder.AtStep = step =>
        {
            // The list is in place by now, so the commit is made and just its renames are
            // outstanding.
            if (step == "rename GI.dat.new")
                throw new IOException("The disk is full.");
        };
        Assert.False(files.Commit());
        folder.AtStep = null;
        folder.Files.Remove("UHM.dat.new");

        // A start would have to refuse this commit, but the running game still has the bytes and
        // can write the lost file again.
        Assert.True(files.Commit());

        Assert.Equal([1], folder.Files["GI.dat"]);
        Assert.Equal([2], folder.Files["UHM.dat"]);
    }

    [Fact]
    public void TheNewFilesNamesAreOnTheDiskBeforeTheListIsRenamedIntoPlace()
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, _log, Names);
        var steps = new List<string>();
        folder.AtStep = steps.Add;
        Write(files, 1, 2);

        files.Commit();

        var made = steps.IndexOf($"rename {DataFiles.ListName}.new");
        Assert.Equal("flush", steps[made - 1]);
        // Searches backwards from the list's rename, so syncs later in the commit do not count. If
        // the list reached the disk before the names of the new files, a crash could leave a list
        // whose files are missing.
        Assert.True(steps.FindLastIndex(made, step => step.StartsWith("sync", StringComparison.Ordinal)) < made - 1);
    }

    [Fact]
    public void AStartRemovesOnlyTheGamesOwnUnfinishedFiles()
    {
        var folder = new MemoryFolder();
        // The first two are what an interrupted commit leaves. The others end in .new as well but
        // match no name given to Open, so they must stay.
        foreach (var name in new[] { "GI.dat.new", $"{DataFiles.ListName}.new", "notes.new", "GI.new", "x.dat.new" })
            folder.Write(name, [7]);

        DataFiles.Open(folder, _log, Names);

        Assert.Equal(["GI.new", "notes.new", "x.dat.new"], folder.Files.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void WhileTheListCannotBeRenamedTheGameTriesLessOftenAndWritesOnlyWhatChanged()
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, _log, Names);
        var (refused, steps) = (true, new List<string>());
        folder.AtStep = step =>
        {
            steps.Add(step);
            if (refused && step == $"rename {DataFiles.ListName}.new")
                throw new IOException("Permission denied.");
        };
        Write(files, 1, 2);
        const float Frame = 1 / 60f;
        // Sixty frames of 1/60 make about a second in which every attempt fails at the list.
        for (var frame = 0; frame < 60; frame++)
            files.CommitAfterFrame(Frame);
        files.Write("/UHM.dat", [3]);
        refused = false;
        var frames = 0;
        // Ends only when a commit succeeds, so a game that stopped trying would hang here.
        while (!files.CommitAfterFrame(Frame))
            frames++;

        int Count(string step) => steps.Count(at => at == step);
        // GI.dat.new is written once however often the commit is tried, and UHM.dat.new a second
        // time because its content changed to 3.
        Assert.Equal((1, 2), (Count("write GI.dat.new"), Count("write UHM.dat.new")));
        // An attempt in every frame would give at least 60 writes of the list. The last,
        // successful one is counted too.
        Assert.InRange(Count($"write {DataFiles.ListName}.new"), 3, 8);
        Assert.InRange(frames, 0, 60);
        Assert.Single(_log.Errors);
        Assert.Equal([3], folder.Files["UHM.dat"]);
    }

    [Fact]
    public void ACommitIsTrueOnlyWhenNothingWaits()
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, _log, Names);
        var refused = "rename GI.dat.new";
        folder.AtStep = step =>
        {
            if (step == refused)
                throw new IOException("The disk is full.");
        };
        files.Write("/GI.dat", [1]);
        Assert.False(files.Commit());
        // The made commit can be finished now, but what came since cannot be made.
        files.Write("/UHM.dat", [2]);
        // The hook reads this variable at every step, so a new value moves the failure to another
        // step.
        refused = $"rename {DataFiles.ListName}.new";
        Assert.False(files.Commit());
        Assert.True(files.IsWaiting);

        refused = "";
        Assert.True(files.Commit());

        Assert.False(files.IsWaiting);
        Assert.Equal((1, 2), (folder.Files["GI.dat"].Single(), folder.Files["UHM.dat"].Single()));
    }

    /// <summary>
    /// Not an IOException, which Commit would catch and answer with false. This one passes through
    /// and cuts the commit off.
    /// </summary>
    sealed class Stopped : Exception;
}
