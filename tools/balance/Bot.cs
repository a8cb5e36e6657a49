namespace Musterfield.Tools;

/// <summary>
/// Plays one game from a first start through as many stages as asked, as a steady player would: it buys, merges,
/// lines its army up, levels its units and fights. A keen bot also spins the result wheel and takes the timed
/// rewards that greet it. It only taps and drags; it never writes to the game.
/// </summary>
public sealed partial class Bot(int seed, int stages, bool keen, Tally tally)
{
    // No projectile steps over a body at twenty frames a second.
    const float BattleFrame = 1 / 20f;
    const float Patience = 120;
    const int ProgressEvery = 25;
    const int MostBattlesAStage = 3;

    readonly Random _random = new(seed);
    Player _player = null!;

    Stage Field => _player.Stage ?? throw new PlayException($"No stage in {_player.Scene}.");

    public void Play()
    {
        _player = Player.Fresh(setup => setup.Seed = seed);
        try
        {
            _player.FrameSeconds = BattleFrame;
            _player.Services.Adverts.Next = AdvertOutcome.Pays;
            Tutorial();
            while (tally.Cleared < stages)
            {
                if (tally.Battles > stages * MostBattlesAStage)
                    throw new PlayException($"The game has stalled at stage {tally.Cleared + 1}.");
                Battle();
            }
            LastStage();
        }
        finally
        {
            _player.Dispose();
        }
    }

    /// <summary>The tutorial, step by step as its hand shows: a move, a buy, a merge and the battle.</summary>
    void Tutorial()
    {
        _player.WaitForScene(Scene_Name.TUTORIAL);
        _player.WaitUntil(() => _player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY, Patience, "the tutorial");
        _player.Wait(1.2f);
        _player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        _player.Tap("Btn_Card_B").Wait(0.6f);
        _player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);
        _player.WaitFor("UI_Unit_New/Btn_Close", Patience).Tap("UI_Unit_New/Btn_Close").Wait(0.8f);
        _player.Tap("Btn_Battle");
        _player.WaitFor("UI_Result_Win", Patience);
        tally.TutorialWon = true;
        _player.WaitFor("UI_Result_Win/Btn_Next", Patience).Tap("UI_Result_Win/Btn_Next");
        _player.WaitForScene(Scene_Name.STAGE);
    }

    /// <summary>One stage: the buy phase, the battle and its result.</summary>
    void Battle()
    {
        ToBuyPhase();
        int stage = Game_Data.I.Get_Stage_Index() + 1;
        if (stage >= 2)
            LevelUp();
        int buys = Shop();
        Arrange();

        var (seconds, health) = Fight();
        bool won = Field.m_SS_RESULT == STAGE_STATE.STAGE_WIN;
        tally.Note(stage, won, buys, seconds, TopGrade(), health);
        if (won && tally.Cleared % ProgressEvery == 0)
            tally.Progress(Army());
        Result(won);
    }

    void ToBuyPhase()
    {
        _player.WaitUntil(
            () => _player.Scene == Scene_Name.STAGE && _player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY,
            Patience,
            "the buy phase"
        );
        var main = _player.Find<UI_Main>();
        _player.WaitUntil(() => !main.m_bisReward, Patience, "the returning reward");
        _player.Step();
        Dismiss();
    }

    /// <summary>Plays the battle out: how long it took, and the army's health over the enemy's at its start.</summary>
    (float Seconds, float Health) Fight()
    {
        Dismiss();
        _player.WaitUntil(() => _player.CanTap("Btn_Battle"), Patience, "the battle button");
        _player.Tap("Btn_Battle");
        _player.WaitUntil(() => Field.Get_State() != STAGE_STATE.STAGE_BUY, Patience, "the battle to start");
        // The totals that the stage's two health gauges show.
        float health = (float)Field.m_Total_HP_Army / Math.Max(1, Field.m_Total_HP_Enemy);
        float seconds = 0;
        while (Field.Get_State() == STAGE_STATE.STAGE_BATTLE)
        {
            if (seconds > Patience * 5)
                throw new PlayException($"The battle of stage {Game_Data.I.Get_Stage_Index() + 1} never ends.");
            _player.Step();
            seconds += _player.FrameSeconds;
        }
        return (seconds, health);
    }

    void Result(bool won)
    {
        string screen = won ? "UI_Result_Win" : "UI_Result_Defeat";
        _player.WaitFor(screen, Patience);
        if (keen && _player.WaitFor($"{screen}/Btn_Claim", Patience).CanTap($"{screen}/Btn_Claim"))
        {
            _player.Wait(_random.NextSingle() * 2);
            _player.Tap($"{screen}/Btn_Claim");
        }
        else
        {
            string next = won ? "Btn_Next" : "Btn_Retry";
            _player.WaitFor($"{screen}/{next}", Patience).Tap($"{screen}/{next}");
        }
        _player.WaitUntil(() => _player.Scene != Scene_Name.STAGE, Patience, "the way to the next stage");
        _player.WaitForScene(Scene_Name.STAGE);
    }

    /// <summary>After the last stage the game stays on it, and the saved stage is still the last.</summary>
    void LastStage()
    {
        ToBuyPhase();
        tally.LastStageIndex = _player.SavedGame.Stage_Index_Clear;
        tally.LastStageTitle = _player.Read("UI_Main/Text_Stage");
    }

    /// <summary>Closes whatever has opened by itself; the keen bot first takes what it offers.</summary>
    void Dismiss()
    {
        for (float waited = 0; waited < Patience; waited += _player.FrameSeconds)
        {
            if (_player.CanTap("UI_Tuto_Bonus/Btn_Get"))
                _player.Tap("UI_Tuto_Bonus/Btn_Get");
            else if (keen && _player.CanTap("UI_Attendance_Reward/Btn_Claim"))
                _player.Tap("UI_Attendance_Reward/Btn_Claim");
            else if (keen && _player.CanTap("UI_Time_Bonus/Btn_Get"))
                _player.Tap("UI_Time_Bonus/Btn_Get");
            else if (!Anything_Open())
                return;
            else if (TopmostClose() is { } close)
                _player.TapAt(close);
            else
                _player.Step();
        }
        throw new PlayException($"Something stays open in {_player.Scene}.");
    }

    bool Anything_Open() =>
        _player.Sees("UI_Reward_Effect")
        || _player
            .Engine.Root.Subtree()
            .Any(node => node.IsActive && node.TryGet<UI_Popup>() is { } popup && popup.Is_Open());

    /// <summary>Where a close button can be tapped now, if one can.</summary>
    Vector2? TopmostClose()
    {
        foreach (var node in _player.Engine.Root.Subtree())
        {
            if (!node.IsActive || node.Name is not ("Btn_Close" or "Btn_Any_Tuch"))
                continue;
            var point = node.Box.OnScreen.Center;
            if (_player.Engine.HitTest(point) is { } hit && hit.Node == node && hit is Control { IsUsable: true })
                return point;
        }
        return null;
    }
}
