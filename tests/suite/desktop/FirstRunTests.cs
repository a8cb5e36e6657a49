namespace Musterfield.Tests;

/// <summary>A new player's first minutes in the shipped program, with the mouse, from an empty data folder.</summary>
public sealed class FirstRunTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWinsTheTutorialAndTheFirstStageWithTheMouse()
    {
        var places = Places.Measure();
        _game.Start();

        // The tutorial: to the front, hire a second soldier, merge the two, fight. Each step is tried again
        // until the save shows it done, since the scenes take their own time to come; a click too early lands
        // harmlessly on the field.
        ActUntil(
            () =>
            {
                Drag(places.Slot[Game_Info.MIDDLE_SLOT], places.Slot[UI_Tutorial.FRONT_SLOT]);
                Thread.Sleep(1000);
                _game.Click(places.MeleeCard);
            },
            save => save.Uniy_List[2] == 0,
            "the hired soldier"
        );
        ActUntil(
            () => Drag(places.Slot[2], places.Slot[UI_Tutorial.FRONT_SLOT]),
            save => save.Uniy_List[UI_Tutorial.FRONT_SLOT] == 1,
            "the merge"
        );
        ActUntil(
            () =>
            {
                _game.Click(places.RevealClose);
                Thread.Sleep(1000);
                _game.Click(places.Battle);
            },
            save => save.bTutorial,
            "the tutorial's win"
        );

        // The win leads to the first stage, which greets the new commander with reinforcements.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        _game.Click(places.Next);
        // The popup comes once the stage has loaded; a click before that lands harmlessly on the field.
        ActUntil(
            () => _game.Click(places.Claim),
            save => save.Uniy_List.Count(code => code >= 0) == 6,
            "reinforcements"
        );
        Thread.Sleep(TimeSpan.FromSeconds(1));
        _game.Click(places.Battle);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        _game.Click(places.Battle);

        // The win is kept when its screen closes.
        ActUntil(() => _game.Click(places.Next), save => save.Stage_Index_Clear == 1, "the win of stage 1");
        Assert.Equal(0, _game.Terminate());
        var saved = Read();
        Assert.True(saved.bTutorial);
        Assert.True(saved.Gold > 0);
        Assert.DoesNotContain(" fault ", _game.Log);
    }

    void ActUntil(Action act, Func<Game_Info, bool> reached, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!(File.Exists(SaveFile) && reached(Read())))
        {
            Assert.True(waited.Elapsed < Patience, $"Played in vain for {what}.\n{_game.Log}");
            act();
            Thread.Sleep(1500);
        }
    }

    void Drag(Vector2 from, Vector2 to)
    {
        _game.MoveTo(from);
        _game.Send("mousedown", "1");
        for (int step = 1; step <= 8; step++)
        {
            Thread.Sleep(40);
            _game.MoveTo(Vector2.Lerp(from, to, step / 8f));
        }
        Thread.Sleep(60);
        _game.Send("mouseup", "1");
    }

    void WaitForSave(Func<Game_Info, bool> reached, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!(File.Exists(SaveFile) && reached(Read())))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited for {what}.\n{_game.Log}");
            Thread.Sleep(200);
        }
    }

    string SaveFile => Path.Join(_game.DataFolder, Game_Info.FILE);

    // A save is replaced whole, by a rename, so a read never sees half a file.
    Game_Info Read() => RecordFormat.Read<Game_Info>(File.ReadAllBytes(SaveFile));

    /// <summary>Where the things to click are, measured on the same scenes played without a window.</summary>
    sealed record Places(
        Vector2[] Slot,
        Vector2 MeleeCard,
        Vector2 RevealClose,
        Vector2 Battle,
        Vector2 Next,
        Vector2 Claim
    )
    {
        /// <summary>Plays the same first run without a window, and notes each button where it shows.</summary>
        public static Places Measure()
        {
            using var player = Player.Fresh();
            player
                .WaitForScene(Scene_Name.TUTORIAL)
                .WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY)
                .Wait(1.5f);
            var slots = Enumerable.Range(0, Game_Info.SLOT_TOTAL).Select(player.SlotPoint).ToArray();
            player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).WaitFor("Btn_Card_B").Wait(0.3f);
            var card = Centre(player, "Btn_Card_B");
            player.Tap("Btn_Card_B").Wait(0.6f).Drag(2, UI_Tutorial.FRONT_SLOT).WaitFor("UI_Unit_New/Btn_Close");
            var close = Centre(player, "UI_Unit_New/Btn_Close");
            player.Tap("UI_Unit_New/Btn_Close").WaitFor("Btn_Battle").Wait(0.5f);
            var battle = Centre(player, "Btn_Battle");
            player.Tap("Btn_Battle").WaitFor("UI_Result_Win/Btn_Next", atMost: 60);
            var next = Centre(player, "UI_Result_Win/Btn_Next");
            player.Tap("UI_Result_Win/Btn_Next").WaitForScene(Scene_Name.STAGE).WaitFor("UI_Tuto_Bonus/Btn_Get", 10);
            var claim = Centre(player, "UI_Tuto_Bonus/Btn_Get");
            Assert.Equal(battle, Centre(player.Tap("UI_Tuto_Bonus/Btn_Get"), "Btn_Battle"));
            return new(slots, card, close, battle, next, claim);
        }

        static Vector2 Centre(Player player, string path) => player.Find(path).Box.OnScreen.Center;
    }
}
