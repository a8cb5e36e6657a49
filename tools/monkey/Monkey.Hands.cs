namespace Musterfield.Tools;

// What the careless player does with the screen: taps, drags, kills, and the watch kept on each of them.
sealed partial class Monkey
{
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

    /// <summary>After a first clear that begins a block of ten stages, the way home to the lobby's stage supplies.</summary>
    static readonly string[] HomeLeads = ["Btn_Home", "Btn_Exit"];

    /// <summary>The stage screen follows a first clear, and the lobby's supplies wait for the player.</summary>
    bool SuppliesWaitAtHome() =>
        _player.Scene == Scene_Name.STAGE
        && _player.Engine.Root.FirstBelow<UI_Main>() is { m_bVictory: true }
        && UI_Period_Bonus.Is_Due();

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
        var ways = SuppliesWaitAtHome() ? HomeLeads : Leads;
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
}
