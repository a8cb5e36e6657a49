/*
 * Checks on a real temporary folder that saved files outlast failed writes, sudden stops and odd
 * things standing at their names. DataFiles gathers writes and commits them together through a
 * DiskFolder, which does its work through a Disk; FaultyDisk overrides that to fail at a chosen
 * step. Opening DataFiles again on the same folder stands for the next start of the game, which
 * finishes or drops what a commit left behind. Some tests run mkfifo and sleep or use /dev/zero,
 * so they need a Unix-like system.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class DiskFolderTests : IDisposable
{
    /// <summary>
    /// The leading slash does not reach the disk: the file appears in the folder as GI.dat.
    /// </summary>
    private const string Name = "/GI.dat";

    private readonly string _root = Directory.CreateTempSubdirectory("musterfield-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The names must match those that FaultyDisk passes to AtStep, hence nameof on both sides.
    /// Each step comes twice: false for a disk error, true for a stop of the game.
    /// </summary>
    public static TheoryData<string, bool> Steps()
    {
        var steps = new TheoryData<string, bool>();
        foreach (
            var step in new[]
            {
                nameof(Disk.Create),
                nameof(Disk.Write),
                nameof(Disk.Flush),
                nameof(Disk.Replace),
                nameof(Disk.FlushFolder),
            }
        )
        {
            steps.Add(step, false);
            steps.Add(step, true);
        }
        return steps;
    }

    /// <summary>Each time a commit of two files reaches a step of that kind, it fails there, or the game stops.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void ACommitThatFailsOrStopsAtAnyStepLeavesBothOldFilesOrBothNew(string step, bool stops)
    {
        var disk = new FaultyDisk();
        var folder = DiskFolder.Open(_root, disk);
        var files = DataFiles.Open(folder, new RecordedLog(), Catalogue.Files);
        // Gives both files the value 1, so that the first fault already has an old state to fall
        // back to.
        Commit(files, 1);
        var reached = 0;
        // Round n fails the nth time the step is reached and commits the value n + 1. If a commit
        // reached the step three times, rounds 1 to 3 would fail and round 4 would run through and
        // end the loop.
        for (var fault = 1; ; fault++)
        {
            var (seen, stopped) = (0, false);
            disk.AtStep = at =>
            {
                // The test is for equality, so the fault happens once; clean-up that reaches the
                // same step again goes through.
                if (at == step && ++seen == fault)
                    throw stops ? new Stopped() : new IOException("The disk is full.");
            };
            // Only Stopped is caught here. An IOException has to be dealt with inside the commit,
            // and one that got out would fail the test.
            try
            {
                Commit(files, fault + 1);
            }
            catch (Stopped)
            {
                // A kill runs no clean-up and loses what waited in memory: the next game opens the folder as it was
                // left. (The folder stays open here; its lock is tested apart.)
                files = DataFiles.Open(folder, new RecordedLog(), Catalogue.Files);
                stopped = true;
            }
            // Opening the folder below may itself finish a commit on this same disk, so the fault
            // has to be gone first.
            disk.AtStep = null;
            // As a game started now would find the folder.
            var (gold, settings) = Contents(DataFiles.Open(folder, new RecordedLog(), Catalogue.Files));
            Assert.True(
                gold == settings,
                $"GI.dat holds {gold} and the settings {settings} after a fault at {step} {fault}"
            );
            // The step was reached fewer times than the fault asked for, so nothing was thrown and
            // every place has been tried.
            if (seen < fault)
                break;
            reached = fault;
            // A failed commit is tried again; after a stop, the game plays on and saves again.
            if (stopped)
                Commit(files, fault + 1);
            else
                Assert.True(files.Commit());
            // Read through fresh DataFiles, so that values still waiting in the memory of the old
            // ones cannot hide a missing write.
            Assert.Equal((fault + 1, fault + 1), Contents(DataFiles.Open(folder, new RecordedLog(), Catalogue.Files)));
        }
        folder.Dispose();
        Assert.True(reached >= 1, $"No commit reached {step}.");
        // Neither the list of a commit nor any ".new" file may be left over.
        Assert.Equal(["GI.dat", SettingsStore.FileName], FileNames());
    }

    /// <summary>
    /// Puts the same value into two files of different formats, so that a half-made commit shows as
    /// two unequal numbers. The result of the commit is dropped, because callers expect some to
    /// fail.
    /// </summary>
    private static void Commit(DataFiles files, int value)
    {
        files.Write(Name, RecordFormat.Write(new Game_Info { Gold = value }));
        files.Write(SettingsStore.FileName, Encoding.UTF8.GetBytes($"{{ \"gold\": {value} }}"));
        files.Commit();
    }

    /// <summary>
    /// Both files must exist, so a first commit has to come before this.
    /// </summary>
    private static (int Gold, int Settings) Contents(DataFiles files) =>
        (
            RecordFormat.Read<Game_Info>(files.Read(Name)!).Gold,
            new SettingsStore(files, new RecordedLog()).GetInt("gold")
        );

    /// <summary>
    /// Not an IOException, so code that handles only disk errors lets it pass, as it would have no
    /// say in a kill.
    /// </summary>
    private sealed class Stopped : Exception;

    public static readonly TheoryData<string> Writers = ["saves", "settings", "reminders"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void AFileTheDiskCouldNotKeepNeverReplacesTheOldOneAndIsLoggedOnce(string writer)
    {
        var disk = new FaultyDisk();
        using var folder = DiskFolder.Open(_root, disk);
        var log = new RecordedLog();
        var files = DataFiles.Open(folder, log, Catalogue.Files);
        var (file, write) = Writer(writer, files, log);
        write(1);
        files.Commit();
        var old = folder.Read(file);

        // The bytes can still be written, but the request to put them on the disk fails, so the
        // new file may not take the old one's place.
        disk.SyncError = 5; // EIO, as a failing disk answers.
        write(2);
        files.Commit();
        // The second commit fails in the same way, yet the log must still hold a single error.
        files.Commit();

        Assert.Equal(old, folder.Read(file));
        Assert.Contains(folder.PathOf(file), Assert.Single(log.Errors));
        Assert.Contains("Input/output error", log.Errors[0]);
        disk.SyncError = 0;
        // Nothing is written anew here: the change from write(2) was kept through both failures
        // and now reaches the disk.
        Assert.True(files.Commit());
        Assert.NotEqual(old, folder.Read(file));
        Assert.Equal([file], FileNames());
    }

    /// <summary>The file that a writer keeps, and a change that makes it write the file anew.</summary>
    private static (string File, Action<int> Write) Writer(string writer, DataFiles folder, ILog log)
    {
        // The callers pass 1 and then 2, and each writer turns the number into different content.
        // Without that, the old and new files could not be told apart.
        switch (writer)
        {
            case "saves":
                var saves = new SaveFiles(folder, log);
                return ("GI.dat", gold => saves.Save(Game_Info.FILE, new Game_Info { Gold = gold }));
            case "settings":
                var settings = new SettingsStore(folder, log);
                return (SettingsStore.FileName, volume => settings.Set("Volume_BGM", volume));
            default:
                var reminders = DesktopServices.Create(folder, log, new ManualClock(), new FakeServices().Adverts);
                return (
                    "notifications.json",
                    day => reminders.Notifications.Post(new("Title", null, DateTime.UnixEpoch.AddDays(day)), "channel")
                );
        }
    }

    [Fact]
    public void ANewFileNeverWritesThroughWhatStandsAtItsName()
    {
        var outside = Path.Join(Directory.CreateTempSubdirectory("musterfield-outside-").FullName, "kept");
        File.WriteAllText(outside, "theirs");
        using var folder = DiskFolder.Open(_root);
        // Writing through this link would change a file outside the folder. The new file has to
        // take the place of the link itself.
        File.CreateSymbolicLink(folder.PathOf("GI.dat.new"), outside);
        // This link points to nothing. Writing through it would create "nowhere" in the folder,
        // and the list of names below would show it.
        File.CreateSymbolicLink(folder.PathOf("UUp.dat.new"), Path.Join(_root, "nowhere"));

        folder.Create("GI.dat.new", [4, 5]);
        folder.Create("UUp.dat.new", [6]);

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Equal([4, 5], File.ReadAllBytes(folder.PathOf("GI.dat.new")));
        Assert.Null(new FileInfo(folder.PathOf("GI.dat.new")).LinkTarget);
        Assert.Equal(["GI.dat.new", "UUp.dat.new"], FileNames());
        // A directory cannot be replaced like a link, so it must give an error.
        Directory.CreateDirectory(folder.PathOf("PD.dat.new"));
        Assert.Throws<IOException>(() => folder.Create("PD.dat.new", [1]));
    }

    /// <summary>
    /// Planted on a real folder: a list that another game left, or a link to it, finishes nothing; the player's own
    /// files that end in ".new" stay.
    /// </summary>
    [Theory]
    [InlineData("a made commit", true)]
    [InlineData("an unmade commit and a link to another folder's list", false)]
    [InlineData("an unmade commit and a copy of another folder's list", false)]
    public void AStartFinishesOnlyTheCommitThatWasMadeThereAndLeavesThePlayersFiles(string left, bool finished)
    {
        var other = Directory.CreateTempSubdirectory("musterfield-other-").FullName;
        // Disposed at once to release that folder; its files and its list stay on the disk to be
        // linked to or copied.
        LeaveACommit(other, made: true, value: 3).Dispose();
        using var folder = LeaveACommit(_root, made: finished, value: 2);
        var list = folder.PathOf(DataFiles.ListName);
        if (left.Contains("link"))
            File.CreateSymbolicLink(list, Path.Join(other, DataFiles.ListName));
        else if (left.Contains("copy"))
            File.Copy(Path.Join(other, DataFiles.ListName), list);
        // These end in ".new" but are not the game's files, so clearing up after an unmade commit
        // must pass them by.
        File.WriteAllText(folder.PathOf("notes.new"), "the player's");
        Directory.CreateDirectory(folder.PathOf("x.new"));
        var log = new RecordedLog();

        var (gold, settings) = Contents(DataFiles.Open(folder, log, Catalogue.Files));

        // A made commit is finished and gives 2. Otherwise the state before it, 1, must stay: this
        // folder also holds unfinished files with 2, and a foreign list must not put them in
        // place.
        Assert.Equal(finished ? (2, 2) : (1, 1), (gold, settings));
        string[] kept = ["GI.dat", "notes.new", SettingsStore.FileName];
        // The foreign list is renamed and not deleted, and that is the one error logged.
        Assert.Equal((finished ? kept : [.. kept, "saving.list.damaged-1"]).Order(StringComparer.Ordinal), FileNames());
        // FileNames leaves out directories, so this one is checked by itself.
        Assert.True(Directory.Exists(folder.PathOf("x.new")));
        Assert.Equal(finished ? 0 : 1, log.Errors.Count);
        Directory.Delete(other, recursive: true);
    }

    /// <summary>A folder with a commit of 1, and one of that value that a kill stopped just before or after it was made.</summary>
    private static DiskFolder LeaveACommit(string root, bool made, int value)
    {
        var disk = new FaultyDisk();
        var folder = DiskFolder.Open(root, disk);
        var files = DataFiles.Open(folder, new RecordedLog(), Catalogue.Files);
        Commit(files, 1);
        var renames = 0;
        disk.AtStep = step =>
        {
            // The first rename makes the commit.
            if (step == nameof(Disk.Replace) && ++renames == (made ? 2 : 1))
                throw new Stopped();
        };
        // Also proves that the stop took place. The folder is returned open, and the caller has to
        // dispose it.
        Assert.Throws<Stopped>(() => Commit(files, value));
        disk.AtStep = null;
        return folder;
    }

    [Fact]
    public void AFolderThatStandsAtAnUnfinishedFilesNameStopsTheGameWithItsName()
    {
        using var folder = DiskFolder.Open(_root);
        Directory.CreateDirectory(folder.PathOf("GI.dat.new"));

        var stop = Assert.Throws<FatalException>(() => DataFiles.Open(folder, new RecordedLog(), Catalogue.Files));

        Assert.Contains(folder.PathOf("GI.dat.new"), stop.Message);
        // The message must name what is in the way, not the list, or the player would look at the
        // wrong file.
        Assert.DoesNotContain(DataFiles.ListName, stop.Message);
    }

    /// <summary>
    /// Null means that there is no file. If a failed read gave null as well, a caller could start
    /// afresh and save over what is there.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeOpenedIsNotTakenForMissing()
    {
        using var folder = DiskFolder.Open(_root);
        Assert.Null(folder.Read(Name));

        Directory.CreateDirectory(folder.PathOf(Name));

        Assert.Throws<IOException>(() => folder.Read(Name));
    }

    [Theory]
    [InlineData("a pipe", "a pipe or a device")]
    [InlineData("a link to a device", "a pipe or a device")]
    [InlineData("a whole record and a gigabyte of zeros", "far larger")]
    public void OnlyAFileOfASizeTheGameWritesIsOpenedAndTheRestIsSetAside(string file, string reason)
    {
        using var folder = DiskFolder.Open(_root);
        var path = folder.PathOf(Name);
        switch (file)
        {
            case "a pipe":
                // Opening a pipe that has no writer would block, so its kind has to be found out
                // before it is opened.
                using (var made = Process.Start("mkfifo", path))
                    made.WaitForExit();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var huge = new FileStream(path, FileMode.CreateNew))
                {
                    huge.Write(RecordFormat.Write(new Game_Info()));
                    // The file starts with a whole, readable record, so only its length of 1L <<
                    // 30 = 1,073,741,824 bytes gives it away.
                    huge.SetLength(1L << 30);
                }
                break;
        }
        var log = new RecordedLog();

        Assert.Null(new SaveFiles(DataFiles.Open(folder, log, Catalogue.Files), log).Load<Game_Info>(Name));

        Assert.Contains(reason, Assert.Single(log.Errors));
        Assert.Contains("GI.dat.damaged-1", log.Errors[0]);
        // The file is moved under a new name, which leaves its old name free for the next save.
        Assert.Equal(["GI.dat.damaged-1"], FileNames());
    }

    /// <summary>
    /// SetAside returns the name it chose. The second call must pick another one, or the first file
    /// would be overwritten; afterwards nothing is left at Name itself.
    /// </summary>
    [Fact]
    public void SettingAsideKeepsEveryEarlierFile()
    {
        using var folder = DiskFolder.Open(_root);
        folder.Create(Name, [1]);
        var first = folder.SetAside(Name);
        folder.Create(Name, [2]);
        var second = folder.SetAside(Name);

        Assert.Equal(
            [
                [1],
                [2],
                null,
            ],
            new[] { first, second, Name }.Select(folder.Read)
        );
    }

    [Fact]
    public void OnlyOneGameAtATimeUsesAFolder()
    {
        // None of these folders exists yet, so opening has to create the whole path.
        var path = Path.Join(_root, "not", "there", "yet");

        using var child = new Process { StartInfo = new ProcessStartInfo("sleep", "60") };
        using (DiskFolder.Open(path))
        {
            // Nothing that stands in the folder holds the lock, so removing it undoes nothing.
            Assert.Empty(Directory.GetFileSystemEntries(path));
            Assert.Contains("already running", Assert.Throws<FatalException>(() => DiskFolder.Open(path)).Message);
            // A program that the game starts, and that outlives it, must not hold the folder.
            child.Start();
        }

        // Another test's program, started between the fork and its exec, may hold the lock for a moment.
        for (var tries = 0; ; tries++)
        {
            try
            {
                DiskFolder.Open(path).Dispose();
                break;
            }
            catch (FatalException) when (tries < 100)
            {
                Thread.Sleep(10);
            }
        }
        child.Kill();
    }

    [Fact]
    public void AnUnwritableFolderIsRefusedAndLeftUnlocked()
    {
        var file = Path.Join(_root, "file");
        File.WriteAllText(file, "");
        // Fails at every step, as a folder without write permission would. Opening must therefore
        // try the disk before it accepts a folder.
        var readOnly = new FaultyDisk { AtStep = _ => throw new UnauthorizedAccessException() };

        Assert.All(
            [() => DiskFolder.Open(file), () => DiskFolder.Open(""), () => DiskFolder.Open(_root, readOnly)],
            (Func<object> open) => Assert.Contains("cannot be written", Assert.Throws<FatalException>(open).Message)
        );
        // Opens the folder that was just refused, which works only if the refusal gave up its
        // lock.
        DiskFolder.Open(_root).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        using var folder = DiskFolder.Open(_root);
        var log = new FileLog(folder);

        // 50 lines of a tenth of the limit come to five times the limit, so older lines must have
        // been dropped.
        for (var i = 0; i < 50; i++)
            log.Info(new string('x', FileLog.MaxBytes / 10));
        // Half a surrogate pair has no UTF-8 form, yet the line must still be written.
        log.Fault("Stage", new InvalidOperationException("half a pair: \ud800"));

        // The sum is over all files in the folder: at least one full log must be kept, and at most
        // two with a little over for the last lines.
        Assert.InRange(
            new DirectoryInfo(_root).GetFiles().Sum(file => file.Length),
            FileLog.MaxBytes,
            FileLog.MaxBytes * 2.2
        );
        Assert.Contains("Stage: System.InvalidOperationException", File.ReadAllText(folder.PathOf(FileLog.FileName)));
    }

    [Fact]
    public void ALogThatCannotBeWrittenLosesOnlyItsLines()
    {
        using var folder = DiskFolder.Open(_root);
        var log = new FileLog(folder);
        // A directory at the log's name makes writing fail. The call must not throw, and the same
        // FileLog must work again once the way is clear, without bringing back the lost line.
        var obstacle = Directory.CreateDirectory(folder.PathOf(FileLog.FileName));

        log.Error("lost");
        obstacle.Delete();
        log.Error("kept");

        Assert.EndsWith("error kept", Assert.Single(File.ReadAllLines(folder.PathOf(FileLog.FileName))));
    }

    /// <summary>
    /// Lists files only, not directories. Ordinal order puts capitals first whatever the culture,
    /// so "GI.dat" comes before "notes.new".
    /// </summary>
    private IEnumerable<string?> FileNames() =>
        Directory.GetFiles(_root).Select(Path.GetFileName).Order(StringComparer.Ordinal);

    /// <summary>
    /// Calls AtStep before the real work, so a throw leaves that step undone; Write is the
    /// exception. With AtStep null and SyncError 0 it behaves like Disk.
    /// </summary>
    private sealed class FaultyDisk : Disk
    {
        public Action<string>? AtStep { get; set; }

        /// <summary>What the system answers when asked to put a file on the disk.</summary>
        public int SyncError { get; set; }

        public override FileStream Create(string path)
        {
            AtStep?.Invoke(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // One byte goes out before the fault, so a failure here leaves a file cut short, not
            // an empty one. The content must have at least one byte.
            base.Write(file, bytes[..1]);
            AtStep?.Invoke(nameof(Write));
            base.Write(file, bytes[1..]);
        }

        public override void Flush(FileStream file)
        {
            AtStep?.Invoke(nameof(Flush));
            base.Flush(file);
        }

        /// <summary>
        /// Zero asks the real disk; any other number is returned as the error without a sync.
        /// </summary>
        protected override int Sync(SafeFileHandle file) => SyncError == 0 ? base.Sync(file) : SyncError;

        public override void Replace(string source, string target)
        {
            AtStep?.Invoke(nameof(Replace));
            base.Replace(source, target);
        }

        public override void FlushFolder(SafeFileHandle? folder, string path)
        {
            AtStep?.Invoke(nameof(FlushFolder));
            base.FlushFolder(folder, path);
        }
    }
}
