using System.Diagnostics;
using Musterfield.Desktop;

namespace Musterfield.Tests;

/// <summary>A real data folder, changed from outside while the game runs on it.</summary>
public sealed class OutsideChangeTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("musterfield-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Data => Path.Join(_root, "data");

    private string Outside => Path.Join(_root, "outside.txt");

    [Theory]
    [InlineData("moved")]
    [InlineData("replaced")]
    public void AFolderMovedOrReplacedUnderARunningGameTakesNoMoreOfItsSaves(string how)
    {
        using var folder = DiskFolder.Open(Data);
        var files = DataFiles.Open(folder, new FileLog(folder), Catalogue.Files);
        files.Write(Game_Info.FILE, [1]);
        Assert.True(files.Commit());

        if (how == "moved")
            Directory.Move(Data, Data + ".moved");
        else
            Directory.Delete(Data, recursive: true);
        // A second game starts on the path, as it may now.
        using var second = DiskFolder.Open(Data);
        files.Write(Game_Info.FILE, [2]);

        Assert.False(files.Commit());
        Assert.True(files.IsStopped);
        Assert.False(files.Commit());
        Assert.Empty(Directory.GetFileSystemEntries(Data));
        if (how == "moved")
        {
            // The game's own folder keeps its last save, and its log says why nothing more came.
            Assert.Equal([1], File.ReadAllBytes(Path.Join(Data + ".moved", "GI.dat")));
            var log = File.ReadAllText(Path.Join(Data + ".moved", FileLog.FileName));
            Assert.Contains("moved or replaced", log);
            Assert.Contains("not saved: GI.dat", log);
        }
    }

    [Fact]
    public void AFullLogOfAFolderMovedUnderTheGameLeavesTheNewFolderAtItsPathAlone()
    {
        using var folder = DiskFolder.Open(Data);
        var log = new RotatingFile(folder, FileLog.FileName);
        log.Append("ours\n", _ => { });
        Directory.Move(Data, Data + ".moved");
        using var second = DiskFolder.Open(Data);
        string theirs = new('x', RotatingFile.MaxBytes);
        File.WriteAllText(Path.Join(Data, FileLog.FileName), theirs);

        log.Append("ours again\n", _ => { });

        Assert.Equal([FileLog.FileName], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
        Assert.Equal(theirs, File.ReadAllText(Path.Join(Data, FileLog.FileName)));
        Assert.Equal("ours\nours again\n", File.ReadAllText(Path.Join(Data + ".moved", FileLog.FileName)));
    }

    public static TheoryData<string, string> Obstacles() =>
        new()
        {
            { FileLog.FileName, "link" },
            { FileLog.FileName, "hard link" },
            { FileLog.FileName, "pipe" },
            { FileLog.FileName, "pipe with a reader" },
            { FileLog.FileName, "device" },
            { "analytics.jsonl", "link" },
            { "attribution.jsonl", "pipe" },
        };

    /// <summary>What stands at a log's name is replaced by a file of the game's own, and nothing outside changes.</summary>
    [Theory]
    [MemberData(nameof(Obstacles))]
    public async Task ALogIsWrittenOnlyToAFileOfItsOwnAndNeverBlocks(string name, string obstacle)
    {
        Directory.CreateDirectory(Data);
        var path = Path.Join(Data, name);
        File.WriteAllText(Outside, "the player's own\n");
        using var reader = Plant(obstacle, path);
        using var folder = DiskFolder.Open(Data);

        // A pipe with no reader would hold the call for ever: the test then fails when its patience runs out.
        await Task.Run(() => new RotatingFile(folder, name).Append("a line\n", _ => { }))
            .WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("the player's own\n", File.ReadAllText(Outside));
        var written = new FileInfo(path);
        Assert.Null(written.LinkTarget);
        Assert.Equal("a line\n", File.ReadAllText(path));
    }

    /// <summary>A name planted in the folder reaches the log in a message of the game's or of the system's.</summary>
    [Fact]
    public void EveryEntryOfTheLogIsOneLineWhateverTheNamesInItHold()
    {
        const string forged = "2027-01-01 00:00:00.000 error forged";
        using var folder = DiskFolder.Open(Data);
        var log = new FileLog(folder);

        log.Info($"Dropped notes\n{forged}\u2028.new");
        log.Error($"Could not save x\r\n{forged}");
        log.Fault("Stage", new IOException($"Cannot open 'a\n{forged}'"));

        var lines = File.ReadAllLines(Path.Join(Data, FileLog.FileName));
        Assert.Equal(4, lines.Length);
        Assert.All(
            lines,
            line => Assert.Matches(@"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (info |error|fault) |    )", line)
        );
        Assert.DoesNotContain(lines, line => line.StartsWith(forged, StringComparison.Ordinal));
        Assert.Contains(@"x\r\n2027-01-01", lines[1]);
        Assert.Contains(@"forged\u2028.new", lines[0]);
    }

    /// <summary>Puts a link, a hard link, a pipe or a device (the null device) at the path; for a pipe with a reader, returns that reader.</summary>
    private IDisposable? Plant(string obstacle, string path)
    {
        switch (obstacle)
        {
            case "link":
                File.CreateSymbolicLink(path, Outside);
                return null;
            case "hard link":
                Run("ln", Outside, path);
                return null;
            case "device":
                Run("mknod", path, "c", "1", "3");
                return null;
            default:
                Run("mkfifo", path);
                return obstacle == "pipe" ? null : File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
