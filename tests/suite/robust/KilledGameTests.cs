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
        // Below the stage of the attendance reward, and with the supplies just taken, so no popup greets the
        // player and takes the clicks.
        var save = new Game_Info { bTutorial = true, Gold = 100000 }
            .AtStage(2)
            .WithArmy((7, 2), (6, 2));
        File.WriteAllBytes(_game.PathOf(Game_Info.FILE), RecordFormat.Write(save));
        var supplies = new Time_Bonus_Data { Time_Bonus_Time = DateTime.Now.Ticks, bAlarm = true };
        File.WriteAllBytes(_game.PathOf(Time_Bonus_Data.FILE), RecordFormat.Write(supplies));

        // Kills during the start, among the purchases, in the battle and on its result. Each step waits for the
        // game to show it done, but the last: the kill follows its click at once.
        Step Buy(int card) =>
            new(
                cards[card],
                () =>
                {
                    int before = Units(_game.Saved<Game_Info>(Game_Info.FILE)!);
                    return () => _game.WaitForSave<Game_Info>(Game_Info.FILE, saved => Units(saved) > before);
                }
            );
        var fight = new Step(battle, () => () => _game.WaitForLog(Stage.State_Line(STAGE_STATE.STAGE_BATTLE)));
        var result = new Step(null, () => () => _game.WaitForLog(UI_Result.CLOSABLE_LINE));
        Step[][] plays =
        [
            [],
            [Buy(0), Buy(1)],
            [Buy(1), Buy(0), Buy(1), Buy(0)],
            [Buy(0), Buy(1), fight],
            [Buy(1), fight, result],
        ];
        foreach (var play in plays)
        {
            _game.Start("--scene", Scene_Name.STAGE);
            if (play.Length > 0)
                _game.WaitForLog(Stage.State_Line(STAGE_STATE.STAGE_BUY));
            foreach (var (step, index) in play.Select((step, index) => (step, index)))
            {
                var done = step.Expect();
                if (step.Click is { } point)
                    _game.Click(point);
                if (index < play.Length - 1 || step.Click is null)
                    done();
            }
            _game.Kill();

            foreach (var (file, read) in SaveRecords.All)
                if (File.Exists(_game.PathOf(file)))
                    read(File.ReadAllBytes(_game.PathOf(file)));
        }

        _game.Start();
        _game.WaitForLog(Stage.State_Line(STAGE_STATE.STAGE_BUY));
        Assert.Equal(0, _game.Terminate());
        Assert.DoesNotContain(" fault ", _game.Log);
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.damaged-*"));
        Assert.True(!save.Uniy_List.SequenceEqual(_game.Saved<Game_Info>(Game_Info.FILE)!.Uniy_List), _game.Log);
    }

    /// <summary>A click, if any, and what it is expected to bring: read before the click, it gives the wait for it.</summary>
    sealed record Step(Vector2? Click, Func<Action> Expect);

    static int Units(Game_Info save) => save.Uniy_List.Count(code => code >= 0);

    /// <summary>Where the stage screen's purchase cards and battle button show, measured without a window.</summary>
    static (Vector2[] Cards, Vector2 Battle) Buttons()
    {
        using var player = Player.InStage(save => save.AtStage(2));
        Vector2 Centre(string path) => player.Find(path).Box.OnScreen.Center;
        return ([Centre("Btn_Card_A"), Centre("Btn_Card_B")], Centre("Btn_Battle"));
    }
}
