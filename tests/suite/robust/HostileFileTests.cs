using System.Diagnostics;

namespace Musterfield.Tests;

/// <summary>The shipped program on a data folder holding files that no game could have written.</summary>
public sealed class HostileFileTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pipe_a_device_and_huge_files_are_set_aside_and_the_game_starts_and_stops_as_asked()
    {
        using (var made = Process.Start("mkfifo", FileOf(Game_Info.FILE)))
            made.WaitForExit();
        File.CreateSymbolicLink(FileOf(Unit_Upgrade.FILE), "/dev/zero");
        Fill(Unit_Hold_MGR.FILE, RecordFormat.Write(new Unit_Hold_MGR()), 1L << 30);
        Fill(SettingsStore.FileName, """{ "QV_Language": " """u8.ToArray(), 200L << 20);
        string[] hostile = [Game_Info.FILE, Unit_Upgrade.FILE, Unit_Hold_MGR.FILE, SettingsStore.FileName];

        _game.Start();
        _game.WaitUntil(() => hostile.All(file => _game.Log.Contains($"{file.TrimStart('/')}.damaged-1")));

        Assert.Equal(0, _game.Terminate());
        Assert.DoesNotContain(" fault ", _game.Log);
        Assert.All(hostile, file => Assert.True(Path.Exists(FileOf(file) + ".damaged-1"), file));
        // The game started over as a new player, on files of its own.
        Assert.False(RecordFormat.Read<Game_Info>(File.ReadAllBytes(FileOf(Game_Info.FILE))).bTutorial);
    }

    string FileOf(string name) => Path.Join(_game.DataFolder, name.TrimStart('/'));

    /// <summary>A file that begins as the game would write it, and goes on with zeros far beyond.</summary>
    void Fill(string name, byte[] start, long length)
    {
        using var file = new FileStream(FileOf(name), FileMode.CreateNew);
        file.Write(start);
        file.SetLength(length);
    }
}
