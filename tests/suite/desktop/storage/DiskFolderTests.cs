using System.Diagnostics;
using Microsoft.Win32.SafeHandles;
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private const string Name = "/GI.dat";

    private readonly string _root = Directory.CreateTempSubdirectory("musterfield-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Replace))]
    public void AWriteThatFailsAtAnyStepLeavesTheOldFile(string step)
    {
        var disk = new FaultyDisk();
        using var folder = DiskFolder.Open(_root, disk);
        folder.Write(Name, [1, 2, 3]);

        disk.AtStep = reached =>
        {
            // A kill here would run no clean-up, so the old file must be whole already.
            Assert.Equal([1, 2, 3], folder.Read(Name));
            if (reached == step)
                throw new IOException("The disk is full.");
        };

        Assert.Throws<IOException>(() => folder.Write(Name, [4, 5]));
        Assert.Equal([1, 2, 3], folder.Read(Name));
        Assert.Equal(["GI.dat", "game.lock"], FileNames());
    }

    public static readonly TheoryData<string> Writers = ["saves", "settings", "reminders"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void AFileTheDiskCouldNotKeepNeverReplacesTheOldOneAndIsLogged(string writer)
    {
        var disk = new FaultyDisk();
        using var folder = DiskFolder.Open(_root, disk);
        var log = new RecordedLog();
        var (file, write) = Writer(writer, folder, log);
        write(1);
        var old = folder.Read(file);

        disk.SyncError = 5; // EIO, as a failing disk answers.
        write(2);

        Assert.Equal(old, folder.Read(file));
        Assert.Contains(folder.PathOf(file), Assert.Single(log.Errors));
        Assert.Contains("Input/output error", log.Errors[0]);
        Assert.Equal(new[] { file, "game.lock" }.Order(StringComparer.Ordinal), FileNames());
    }

    /// <summary>The file that a writer keeps, and a change that makes it write the file anew.</summary>
    private static (string File, Action<int> Write) Writer(string writer, DiskFolder folder, ILog log)
    {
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
    public void WhatAKilledWriteLeftBehindIsReplaced()
    {
        using var folder = DiskFolder.Open(_root);
        File.WriteAllBytes(Path.Join(_root, "GI.dat.new"), new byte[100]);

        folder.Write(Name, [4, 5]);

        Assert.Equal([4, 5], folder.Read(Name));
        Assert.Equal(["GI.dat", "game.lock"], FileNames());
    }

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
                    huge.SetLength(1L << 30);
                }
                break;
        }
        var log = new RecordedLog();

        Assert.Null(new SaveFiles(folder, log).Load<Game_Info>(Name));

        Assert.Contains(reason, Assert.Single(log.Errors));
        Assert.Contains("GI.dat.damaged-1", log.Errors[0]);
        Assert.Equal(["GI.dat.damaged-1", "game.lock"], FileNames());
    }

    [Fact]
    public void SettingAsideKeepsEveryEarlierFile()
    {
        using var folder = DiskFolder.Open(_root);
        folder.Write(Name, [1]);
        var first = folder.SetAside(Name);
        folder.Write(Name, [2]);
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
        var path = Path.Join(_root, "not", "there", "yet");

        using (DiskFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<FatalException>(() => DiskFolder.Open(path)).Message);

        DiskFolder.Open(path).Dispose();
    }

    [Fact]
    public void AnUnwritableFolderIsRefusedAndLeftUnlocked()
    {
        var file = Path.Join(_root, "file");
        File.WriteAllText(file, "");
        var readOnly = new FaultyDisk { AtStep = _ => throw new UnauthorizedAccessException() };

        Assert.All(
            [() => DiskFolder.Open(file), () => DiskFolder.Open(""), () => DiskFolder.Open(_root, readOnly)],
            (Func<object> open) => Assert.Contains("cannot be written", Assert.Throws<FatalException>(open).Message)
        );
        DiskFolder.Open(_root).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        using var folder = DiskFolder.Open(_root);
        var log = new FileLog(folder);

        for (var i = 0; i < 50; i++)
            log.Info(new string('x', FileLog.MaxBytes / 10));
        log.Fault("Stage", new InvalidOperationException("half a pair: \ud800"));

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
        var obstacle = Directory.CreateDirectory(folder.PathOf(FileLog.FileName));

        log.Error("lost");
        obstacle.Delete();
        log.Error("kept");

        Assert.EndsWith("error kept", Assert.Single(File.ReadAllLines(folder.PathOf(FileLog.FileName))));
    }

    private IEnumerable<string?> FileNames() =>
        Directory.GetFiles(_root).Select(Path.GetFileName).Order(StringComparer.Ordinal);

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
            base.Write(file, bytes[..1]);
            AtStep?.Invoke(nameof(Write));
            base.Write(file, bytes[1..]);
        }

        public override void Flush(FileStream file)
        {
            AtStep?.Invoke(nameof(Flush));
            base.Flush(file);
        }

        protected override int Sync(SafeFileHandle file) => SyncError == 0 ? base.Sync(file) : SyncError;

        public override void Replace(string source, string target)
        {
            AtStep?.Invoke(nameof(Replace));
            base.Replace(source, target);
        }
    }
}
