namespace Musterfield.Tests;

/// <summary>The shipped program killed outright while it plays and saves, again and again.</summary>
public sealed class KilledGameTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_killed_at_any_moment_of_its_play_starts_again_on_whole_files()
    {
        var (cards, battle) = Buttons();
        var save = new Game_Info { bTutorial = true, Gold = 100000 }
            .AtStage(8)
            .WithArmy((7, 2), (6, 2));
        File.WriteAllBytes(Path.Join(_game.DataFolder, "GI.dat"), RecordFormat.Write(save));

        // Kills at different moments: during the start, among the purchases, and in the battle.
        foreach (int clicks in new[] { 0, 2, 5, 9, 14 })
        {
            _game.Start("--scene", Scene_Name.STAGE);
            Thread.Sleep(clicks == 0 ? 0 : 1500);
            for (int click = 0; click < clicks; click++)
            {
                _game.Click(click % 5 == 4 ? battle : cards[click % cards.Length]);
                Thread.Sleep(120);
            }
            _game.Kill();

            foreach (var (file, read) in SaveRecords.All)
                if (File.Exists(FileOf(file)))
                    read(File.ReadAllBytes(FileOf(file)));
        }

        _game.Start();
        Thread.Sleep(2000);
        Assert.Equal(0, _game.Terminate());
        Assert.DoesNotContain(" fault ", _game.Log);
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.damaged-*"));
        Assert.True(
            !save.Uniy_List.SequenceEqual(
                RecordFormat.Read<Game_Info>(File.ReadAllBytes(FileOf(Game_Info.FILE))).Uniy_List
            ),
            _game.Log
        );
    }

    string FileOf(string name) => Path.Join(_game.DataFolder, name.TrimStart('/'));

    /// <summary>Where the stage screen's purchase cards and battle button show, measured without a window.</summary>
    static (Vector2[] Cards, Vector2 Battle) Buttons()
    {
        using var player = Player.InStage(save => save.AtStage(8));
        Vector2 Centre(string path) => player.Find(path).Box.OnScreen.Center;
        return ([Centre("Btn_Card_A"), Centre("Btn_Card_B")], Centre("Btn_Battle"));
    }
}
