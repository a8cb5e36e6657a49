namespace Musterfield.Tools;

/// <summary>One random game from one seed: the same seed plays the same game.</summary>
sealed class Monkey(int seed, int actions, MonkeyTally tally)
{
    const float Patience = 120;

    readonly Random _random = new(seed);

    /// <summary>The buttons this game has tapped: the monkey prefers the others, to find every screen.</summary>
    readonly HashSet<string> _tapped = [];
    Player _player = null!;
    UnitLedger _units = null!;
    CounterWatch _counters = null!;
    CoverWatch _cover = null!;
    int _acted;

    /// <summary>The last taps and keys, for the line that reports a breach.</summary>
    readonly Queue<string> _lately = [];

    public void Play()
    {
        Player.Language = _random.Next(Game_Language.Locales.Count);
        try
        {
            _player = Begin();
            (_units, _counters, _cover) = (new(_player), new(_player), new(_player));
            Notice();
            for (_acted = 0; _acted < actions; _acted++)
            {
                Act();
                tally.Actions++;
                Notice();
                if ((_units.Look() ?? _counters.Look()) is { } breach)
                    throw new Breach(breach);
            }
        }
        catch (Breach breach)
        {
            tally.Breaches.Add(
                $"breach (replay with --seed {seed} --games 1) at action {_acted + 1}: {breach.Message}, after {string.Join("; ", _lately)}"
            );
            _player.Dispose();
            return;
        }
        catch (Exception error)
        {
            tally.Exceptions.Add($"exception (replay with --seed {seed} --games 1): {Describe(error)}");
            _player?.Dispose();
            return;
        }

        try
        {
            CheckSaves();
            FinishABattle();
            CheckSaves();
        }
        catch (Exception error)
        {
            tally.DeadEnds.Add($"dead end (replay with --seed {seed} --games 1): {Describe(error)}");
        }
        finally
        {
            _player.Dispose();
        }
    }

    /// <summary>
    /// A new player, sometimes led through the tutorial first; one in the middle of the game, sometimes with a
    /// full field; or one at the last stage with an army that can clear it.
    /// </summary>
    Player Begin()
    {
        switch (_random.Next(8))
        {
            case 0:
                var player = Player.Fresh(setup => setup.Seed = seed);
                if (_random.Next(2) == 0)
                {
                    _player = player;
                    player.WaitUntil(
                        () => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY,
                        Patience,
                        "the tutorial"
                    );
                    player.Wait(1);
                    FollowTheTutorial();
                    if (player.CanTap("Btn_Battle"))
                        player.Tap("Btn_Battle");
                }
                return player;
            case 1:
                return Player.In(
                    Scene_Name.LOGO,
                    save =>
                    {
                        save.AtStage(10 * _random.Next(1, 40)).WithArmy((7, 3), (6, 3), (12, 104), (2, 5));
                        save.Gold = _random.Next(0, 100000);
                        save.Jewel = _random.Next(0, 5000);
                    },
                    setup => (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0)
                );
            case 2:
                return Player.In(
                    Scene_Name.LOGO,
                    save =>
                    {
                        save.AtStage(_random.Next(2, 1000)).WithArmy(Army(15, 0, 8));
                        save.Gold = _random.Next(0, 100000);
                    },
                    setup => (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0)
                );
            case 3:
            case 5:
                return Crowded();
            case 4:
            case 6:
                // One win short of a new block of ten stages, with an army that wins it: the wheel, then the
                // lobby's stage supplies.
                return Player.In(
                    Scene_Name.LOGO,
                    save => save.AtStage(10 * _random.Next(1, 60)).WithArmy(Army(15, 9, 14)),
                    setup => setup.Seed = seed
                );
            default:
                return Player.In(
                    Scene_Name.LOGO,
                    save => save.AtStage(1000).WithArmy(Army(_random.Next(2, 16), 12, 15)),
                    setup => setup.Seed = seed
                );
        }
    }

    /// <summary>
    /// A full field of a few kinds, and units of the same kinds held, with jewels for offers and scrolls: room on
    /// the grid comes only by a merge or a dismissal. Units of the top grade never merge.
    /// </summary>
    Player Crowded()
    {
        short[] kinds =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ =>
                    (short)(
                        (_random.Next(2) == 0 ? Unit_Code.GRADE_TOTAL - 1 : _random.Next(4, 11))
                        + Unit_Code.RANGE_BASE * _random.Next(2)
                    )
                ),
        ];
        var held = new Unit_Hold_MGR();
        foreach (short kind in kinds.Distinct())
            held.m_Unit_Hold_List.Add(
                new Unit_Hold
                {
                    m_UT = Unit_Code.Type(kind),
                    Unit_ID = Unit_Code.Grade(kind),
                    Unit_Count = _random.Next(1, 4),
                }
            );
        return Player.In(
            Scene_Name.LOGO,
            save =>
            {
                save.AtStage(10 * _random.Next(1, 30))
                    .WithArmy([
                        .. Enumerable
                            .Range(0, Game_Info.SLOT_TOTAL)
                            .Select(slot => (slot, (int)kinds[_random.Next(3)])),
                    ]);
                (save.Gold, save.Jewel) = (_random.Next(100000), 5000);
            },
            setup =>
            {
                (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0);
                setup.Put(Unit_Hold_MGR.FILE, held);
            }
        );
    }

    /// <summary>Units of random grades between two bounds, melee or ranged, from the first slot on.</summary>
    (int Slot, int Code)[] Army(int count, int lowest, int beyond) =>
        [.. Enumerable.Range(0, count).Select(slot => (slot, _random.Next(lowest, beyond) + 100 * _random.Next(2)))];

    void Act()
    {
        _player.FrameSeconds = _random.Next(10) == 0 ? _random.NextSingle() * 0.2f : 1 / 60f;
        _player.Services.Adverts.Next = (AdvertOutcome)_random.Next(3);
        switch (_random.Next(100))
        {
            case < 45:
                TapSomething();
                break;
            case < 55:
                TapAt(AnyPoint());
                break;
            case < 60:
                var point = AnyPoint();
                TapAt(point);
                TapAt(point);
                break;
            case < 72:
                Drag();
                break;
            case < 78:
                Watched("Escape", null, () => _player.PressEscape());
                break;
            case < 81:
                _player.Engine.SetPaused(true);
                _player.Wait(0.2f);
                _player.Engine.SetPaused(false);
                break;
            case < 82:
                _player.Restart(_random.Next(3) == 0 ? Scene_Name.LOBBY : null);
                Forget();
                break;
            case < 83:
                Kill();
                break;
            case < 86:
                // Mostly hours, sometimes a clock set a year wrong either way.
                _player.MoveClock(
                    _random.Next(8) == 0
                        ? TimeSpan.FromDays(_random.Next(-400, 400))
                        : TimeSpan.FromHours(_random.Next(-30, 80))
                );
                break;
            case < 89:
                SitOutTheBattle();
                break;
            case < 91:
                // A full disk for a while: whatever the game saves meanwhile fails, and later saves must work.
                _player.Data.FailWrites = true;
                TapSomething();
                _player.Wait(_random.NextSingle() * 2);
                _player.Data.FailWrites = false;
                break;
            default:
                _player.Wait(_random.NextSingle() * 3);
                break;
        }
    }

    /// <summary>
    /// Buttons on the way to where screens and rules meet: delete mode and the unit list, the ability screen and
    /// the lobby's bar, and the way from a battle through its result to the lobby's greetings.
    /// </summary>
    static readonly string[] Leads =
    [
        "Btn_Unit_Del",
        "Btn_Del",
        "Slot_Unit_Get",
        "Btn_Ability",
        "UI_Top/Top/Unit_Gold",
        "Btn_Battle",
        "Btn_Claim",
        "Btn_Next",
        "UI_Period_Bonus/Popup/Bonus_List",
    ];

    /// <summary>After a win whose gold came with the stage, the way home to the lobby's greetings.</summary>
    static readonly string[] HomeLeads = ["Btn_Home", "Btn_Exit"];

    void TapSomething()
    {
        // In delete mode, the next tap goes to a unit on the grid.
        if (_player.Sees("Btn_Unit_Del_Cancle") && _random.Next(2) == 0)
        {
            TapAt(_player.SlotPoint(_random.Next(Game_Info.SLOT_TOTAL)));
            return;
        }
        var controls = _player
            .Engine.Root.Subtree()
            .Where(node => node.IsActive)
            .Select(node => node.TryGet<Control>())
            .OfType<Control>()
            .Where(control => control.IsUsable && _player.Engine.HitTest(control.Node.Box.OnScreen.Center) == control)
            .ToList();
        if (controls.Count == 0)
        {
            _player.Wait(0.1f);
            return;
        }
        var fresh = controls.Where(control => !_tapped.Contains(control.Node.Path)).ToList();
        var ways = _player.Scene == Scene_Name.STAGE && Game_Data.I.Get_Reward_Gold() > 0 ? HomeLeads : Leads;
        var leads = controls.Where(control => ways.Any(control.Node.Path.Contains)).ToList();
        var pick =
            leads.Count > 0 && _random.Next(3) == 0 ? leads
            : fresh.Count > 0 && _random.Next(4) > 0 ? fresh
            : controls;
        var control = pick[_random.Next(pick.Count)];
        _tapped.Add(control.Node.Path);
        TapAt(control.Node.Box.OnScreen.Center);
    }

    /// <summary>A tap of the careless player, which may buy, place, dismiss or summon units.</summary>
    void TapAt(Vector2 point)
    {
        var hit = _player.Engine.HitTest(point);
        _units.Tapping(hit);
        Watched(
            hit is null ? "a tap on nothing" : $"a tap on {hit.Node.Path}",
            hit?.Node,
            () =>
            {
                // What lies under the finger may change while it is down; the release is what counts.
                _player.Press(point);
                if (_player.Engine.HitTest(point) is { } under && under != hit)
                    _units.Tapping(under);
                _player.Release(point);
            }
        );
    }

    /// <summary>Plays a tap or the back key, and holds it to the screen on top.</summary>
    void Watched(string action, Node? touched, Action act)
    {
        if (_lately.Count == 3)
            _lately.Dequeue();
        _lately.Enqueue(action);
        var before = _cover.Look();
        act();
        if (_cover.Compare(before, _cover.Look(), action, touched) is { } breach)
            throw new Breach(breach);
    }

    /// <summary>After a restart, what was not saved may be gone or back.</summary>
    void Forget()
    {
        _units.Forget();
        _counters.Forget();
    }

    /// <summary>
    /// Ends the game as a kill would: the files stay as they are at this moment, and nothing that the game does on
    /// quitting reaches them. Then it starts again.
    /// </summary>
    void Kill()
    {
        var left = _player.Data.Files.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray());
        _player.Quit();
        _player.Data.Files.Clear();
        foreach (var (file, bytes) in left)
            _player.Data.Files[file] = bytes;
        _player.Restart();
        Forget();
    }

    /// <summary>Leaves a running battle alone until it ends, so that the results and what follows them come up.</summary>
    void SitOutTheBattle()
    {
        for (float waited = 0; waited < 60 && _player.Stage?.Get_State() == STAGE_STATE.STAGE_BATTLE; waited += 0.5f)
        {
            _player.Wait(0.5f);
            Notice();
        }
        _player.Wait(0.5f);
    }

    void Drag()
    {
        _units.Dragged();
        if (_player.Stage is { } stage && stage.Node.IsActive && _random.Next(3) > 0)
        {
            var (from, to) = (_random.Next(15), _random.Next(15));
            Dragging(_player.SlotPoint(from), _player.SlotPoint(to));
            _player.Drag(from, to);
        }
        else
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            Dragging(from, to);
            _player.Drag(from, to, frames: _random.Next(1, 8));
        }
    }

    /// <summary>A drag that ends on a button taps it.</summary>
    void Dragging(Vector2 from, Vector2 to)
    {
        _units.Tapping(_player.Engine.HitTest(from));
        _units.Tapping(_player.Engine.HitTest(to));
    }

    Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>Notes the screens that are open, and every screen that the scene holds.</summary>
    void Notice()
    {
        if (_player.Scene is { } scene)
            tally.Screens.Add(scene);
        foreach (var node in _player.Engine.Root.Subtree())
        foreach (var component in node.Components)
        {
            string name = component.GetType().Name;
            if (
                !name.StartsWith("UI_", StringComparison.Ordinal)
                && !name.StartsWith("Popup_", StringComparison.Ordinal)
            )
                continue;
            tally.Known.Add(name);
            if (node.IsActive && (component is not UI_Popup screen || screen.Is_Open()))
                tally.Screens.Add(name);
        }
    }

    /// <summary>
    /// Every save file must read as its record, and none may have been set aside: the monkey never spoils a file,
    /// so one that the game could not read was written wrong.
    /// </summary>
    void CheckSaves()
    {
        foreach (string file in _player.Data.Files.Keys)
            if (file.Contains(".damaged-"))
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {file} was set aside");
        if (_player.Data.Read(Game_Info.FILE) is { } progress)
            foreach (string fault in Nonsense(RecordFormat.Read<Game_Info>(progress)))
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {Game_Info.FILE}: {fault}");
        foreach (var (file, read) in SaveRecords.All)
        {
            if (_player.Data.Read(file) is not { } bytes)
                continue;
            try
            {
                read(bytes);
            }
            catch (InvalidDataException error)
            {
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {file}: {error.Message}");
            }
        }
    }

    /// <summary>What no play can lead to: debts, a stage beyond the last, a unit of no grade.</summary>
    static IEnumerable<string> Nonsense(Game_Info save)
    {
        if (save.Gold < 0 || save.Jewel < 0 || save.Normal_Stamp < 0 || save.Special_Stamp < 0)
            yield return $"gold {save.Gold}, jewels {save.Jewel}, stamps {save.Normal_Stamp}/{save.Special_Stamp}";
        if (save.Stage_Index_Clear is < 0 or >= 1000 || save.Stage_Index_Select is < 0 or >= 1000)
            yield return $"stage {save.Stage_Index_Clear}/{save.Stage_Index_Select}";
        if (save.Uniy_List.Length != Game_Info.SLOT_TOTAL)
            yield return $"{save.Uniy_List.Length} slots";
        foreach (short code in save.Uniy_List)
            if (code is not (-1 or (>= 0 and < 15) or (>= 100 and < 115)))
                yield return $"unit code {code}";
    }

    /// <summary>From wherever the monkey left the game, a player can still start it and finish a battle.</summary>
    void FinishABattle()
    {
        _player.FrameSeconds = 1 / 60f;
        _player.Services.Adverts.Next = AdvertOutcome.Pays;
        _player.Restart();
        _player.WaitUntil(() => _player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY, Patience, "the buy phase");
        _player.Wait(1);
        if (_player.Scene == Scene_Name.TUTORIAL)
            FollowTheTutorial();
        else if (Game_Data.I.Get_Uniy_Total() == 0)
            _player.Tap(_player.Sees("Btn_Card_B") ? "Btn_Card_B" : "Btn_Card_A");
        _player.Wait(0.5f);
        ClearTheWay();
        _player.Tap("Btn_Battle");
        _player.WaitUntil(
            () =>
                _player.Stage?.Get_State()
                    is STAGE_STATE.STAGE_RESULT
                        or STAGE_STATE.STAGE_WIN
                        or STAGE_STATE.STAGE_DEFEAT,
            Patience,
            "the end of the battle"
        );
    }

    /// <summary>Closes whatever greets the player, as they would, until the battle button can be tapped.</summary>
    void ClearTheWay()
    {
        for (int tries = 0; tries < 20 && !_player.CanTap("Btn_Battle"); tries++)
        {
            var open = _player
                .Engine.Root.Subtree()
                .FirstOrDefault(node => node.IsActive && node.TryGet<UI_Popup>() is { } screen && screen.Is_Open());
            // Some greetings ignore the back key while they are up: then the player taps their close button.
            var close = open?.Subtree().FirstOrDefault(node => node.Name == "Btn_Close" && _player.CanTap(node.Path));
            if (close != null)
                _player.TapAt(close.Box.OnScreen.Center);
            else if (open != null)
                _player.PressEscape();
            _player.Wait(0.5f);
        }
    }

    /// <summary>A new player's only way to a battle is the one the tutorial shows.</summary>
    void FollowTheTutorial()
    {
        _player.Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        _player.Tap("Btn_Card_B").Wait(0.6f);
        _player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);
        if (_player.Sees("UI_Unit_New/Btn_Close"))
            _player.Tap("UI_Unit_New/Btn_Close");
        _player.Wait(0.8f);
    }

    /// <summary>What the player sees disagrees with what the game holds.</summary>
    sealed class Breach(string message) : Exception(message);

    static string Describe(Exception error) => $"{error.GetType().Name}: {error.Message}".Split('\n')[0];
}
