namespace Musterfield.Tests;

/// <summary>A new player's first minutes in the shipped program, with the mouse, from an empty data folder.</summary>
public sealed class FirstRunTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerWinsTheTutorialAndTheFirstStageWithTheMouse()
    {
        var places = Places.Measure();
        _game.Start();

        // The tutorial: to the front, hire a second soldier, merge the two, fight. Each act waits for the
        // step's explanation, or for the screen it needs, to come up.
        _game.WaitForLog(UI_Tutorial.Explain_Line(TUTORIAL_EXPLAIN.MOVE));
        Drag(places.Slot[Game_Info.MIDDLE_SLOT], places.Slot[UI_Tutorial.FRONT_SLOT]);
        _game.WaitForLog(UI_Tutorial.Explain_Line(TUTORIAL_EXPLAIN.BUY));
        _game.Click(places.MeleeCard);
        _game.WaitForLog(UI_Tutorial.Explain_Line(TUTORIAL_EXPLAIN.MERGE));
        Drag(places.Slot[2], places.Slot[UI_Tutorial.FRONT_SLOT]);
        _game.WaitForLog(UI_Unit_New.SHOWN_LINE);
        _game.Click(places.RevealClose);
        _game.WaitForLog(UI_Tutorial.Explain_Line(TUTORIAL_EXPLAIN.BATTLE));
        _game.Click(places.Battle);
        _game.WaitForSave<Game_Info>(Game_Info.FILE, save => save.bTutorial);

        // The win leads to the first stage, which greets the new commander with reinforcements.
        _game.WaitForLog(UI_Result.CLOSABLE_LINE);
        _game.Click(places.Next);
        _game.WaitForLog(UI_Tuto_Bonus.OPEN_LINE);
        _game.Click(places.Claim);
        _game.WaitForSave<Game_Info>(Game_Info.FILE, save => save.Uniy_List.Count(code => code >= 0) == 6);
        _game.Click(places.Battle);
        _game.WaitForLog(Stage.State_Line(STAGE_STATE.STAGE_BATTLE));

        // The win is kept when its screen closes.
        _game.WaitForLog(UI_Result.CLOSABLE_LINE);
        _game.Click(places.Next);
        _game.WaitForSave<Game_Info>(Game_Info.FILE, save => save.Stage_Index_Clear == 1);
        Assert.Equal(0, _game.Terminate());
        var saved = _game.Saved<Game_Info>(Game_Info.FILE)!;
        Assert.True(saved.bTutorial);
        Assert.True(saved.Gold > 0);
        Assert.DoesNotContain(" fault ", _game.Log);
    }

    /// <summary>The game takes a press and a release each in a frame of its own, so a drag needs no pacing.</summary>
    void Drag(Vector2 from, Vector2 to)
    {
        _game.MoveTo(from);
        _game.Send("mousedown", "1");
        for (int step = 1; step <= 8; step++)
            _game.MoveTo(Vector2.Lerp(from, to, step / 8f));
        _game.Send("mouseup", "1");
    }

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
