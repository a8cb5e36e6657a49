namespace Musterfield.Tools;

/// <summary>
/// Keeps the count of the player's units, on the grid and held, by unit code, and holds it to what the player did:
/// a buy, a grant, a merge, a placement or a dismissal. The monkey tells it what each tap and drag may have done;
/// it compares whenever nothing is on its way to the grid.
/// </summary>
sealed class UnitLedger(Player player)
{
    /// <summary>Deeds older than this many actions did nothing, or never will.</summary>
    const int DEED_ACTIONS = 6;

    /// <summary>A card tapped without the gold plays an advert, whose unit may come much later.</summary>
    const int ADVERT_ACTIONS = 60;

    /// <summary>What one thing that the player did may change, by unit code. A merge takes its kind from the counts.</summary>
    sealed record Deed(
        string What,
        int Age,
        bool IsMerge = false,
        (bool Grid, short Code, int By)[]? Changes = null,
        int Lasts = DEED_ACTIONS
    );

    readonly List<Deed> _deeds = [];
    Dictionary<(bool Grid, short Code), int>? _counted;
    int _actions;
    bool _resultWasOpen;
    bool _starterWasOpen;

    /// <summary>A restart or a kill: what was not saved may come back, so counting starts again.</summary>
    public void Forget()
    {
        _counted = null;
        _deeds.Clear();
        _resultWasOpen = _starterWasOpen = false;
    }

    /// <summary>Before a tap: notes what the control under the finger may do to the units.</summary>
    public void Tapping(HitArea? hit)
    {
        if (hit?.Node is not { } node)
            return;
        if (node.FirstAbove<Slot_Unit_Get>() is { } entry)
        {
            short code = Unit_Code.Encode(entry.Get_UNIT_TYPE(), entry.Get_UNIT_ID());
            Add($"placing a held {Name(code)}", (true, code, 1), (false, code, -1));
        }
        else if (Within(node, "Btn_Card_A"))
            Card("archer", UNIT_TYPE.UNIT_RANGE);
        else if (Within(node, "Btn_Card_B"))
            Card("fighter", UNIT_TYPE.UNIT_MELEE);
        else if (node.Name == "Btn_Buy" && node.FirstAbove<UI_Unit_UnPack>() is { } offer)
        {
            short code = Unit_Code.Encode(offer.m_UT, offer.m_Unit_ID);
            Add($"buying the offer of a {Name(code)}", (true, code, 1));
        }
        else if (
            node.Name == "Btn_Del"
            && node.FirstAbove<UI_Unit_Del>() is { } dismissal
            && player.Stage?.Get_Slot(UNIT_TEAM.TEAM_ARMY, dismissal.m_Slot_Select)?.Get_Unit() is { } unit
        )
        {
            short code = unit.Get_UGI().m_ID;
            Add($"dismissing a {Name(code)}", (true, code, -1));
        }
    }

    /// <summary>A drag may merge two units of a kind into one of the next grade.</summary>
    public void Dragged() => _deeds.Add(new Deed("a drag", _actions, IsMerge: true));

    /// <summary>After each action: notes a summon's grant as its result opens, then compares if it can.</summary>
    public string? Look()
    {
        _actions++;
        _deeds.RemoveAll(deed => _actions - deed.Age > deed.Lasts);
        Note_Grant();
        if (Count() is not { } now)
            return null;
        // A placed unit leaves the held units in the frame it stands on the grid, so a settled grid is the whole count.
        if (_counted is not null && !Explain(now))
            return Describe(now);
        _counted = now;
        return null;
    }

    void Note_Grant()
    {
        var result = player.Engine.Root.FirstBelow<UI_Unit_Box_Result>();
        bool open = result is { Node.IsActive: true } && result.Is_Open();
        if (open && !_resultWasOpen)
        {
            var codes = result!.m_Unit_ID_List.Take(result.m_Unit_Count).Select(code => (short)code).ToArray();
            Add($"a summon of {string.Join(", ", codes.Select(Name))}", [.. codes.Select(code => (false, code, 1))]);
        }
        _resultWasOpen = open;

        // The starter army comes however its popup is closed.
        bool starter =
            player.Engine.Root.FirstBelow<UI_Tuto_Bonus>() is { Node.IsActive: true } bonus && bonus.Is_Open();
        if (starter && !_starterWasOpen)
            Add(
                "the starter army",
                (true, Unit_Code.Encode(UNIT_TYPE.UNIT_RANGE, 0), UI_Tuto_Bonus.RANGE_COUNT),
                (true, Unit_Code.Encode(UNIT_TYPE.UNIT_MELEE, 0), UI_Tuto_Bonus.MELEE_COUNT)
            );
        _starterWasOpen = starter;
    }

    static bool Within(Node node, string name)
    {
        for (Node? step = node; step != null; step = step.Parent)
            if (step.Name == name)
                return true;
        return false;
    }

    void Card(string name, UNIT_TYPE type) =>
        _deeds.Add(
            new Deed(
                $"a tap on the {name} card",
                _actions,
                Changes: [(true, Unit_Code.Encode(type, 0), 1)],
                Lasts: ADVERT_ACTIONS
            )
        );

    void Add(string what, params (bool Grid, short Code, int By)[] changes) =>
        _deeds.Add(new Deed(what, _actions, Changes: changes));

    /// <summary>
    /// The grid and the held units, while nothing is on its way: the stage's slots in its buy phase, or the saved
    /// army in the lobby.
    /// </summary>
    Dictionary<(bool Grid, short Code), int>? Count()
    {
        var counts = new Dictionary<(bool Grid, short Code), int>();
        if (player.Scene == Scene_Name.STAGE)
        {
            if (player.Stage is not { } stage || stage.Get_State() != STAGE_STATE.STAGE_BUY || !stage.Is_Settled())
                return null;
            foreach (var slot in stage.m_Slot_List_My)
                if (slot.Get_Unit() is { IsAlive: true } unit)
                    Bump(counts, (true, unit.Get_UGI().m_ID), 1);
        }
        else if (player.Scene == Scene_Name.LOBBY)
        {
            foreach (short code in Game_Data.I.m_GI.Uniy_List)
                if (code >= 0)
                    Bump(counts, (true, code), 1);
        }
        else
            return null;
        foreach (var held in Game_Data.I.Get_Unit_Hold_MGR().m_Unit_Hold_List)
            Bump(counts, (false, Unit_Code.Encode(held.m_UT, held.Unit_ID)), held.Unit_Count);
        return counts;
    }

    /// <summary>
    /// True when some of the deeds account for the whole change since the last count; those deeds are used up.
    /// </summary>
    bool Explain(Dictionary<(bool Grid, short Code), int> now)
    {
        var left = Change(now);
        var used = new List<Deed>();
        if (!Search(0, left, used))
            return false;
        foreach (var deed in used)
            _deeds.Remove(deed);
        return true;
    }

    bool Search(int index, Dictionary<(bool Grid, short Code), int> left, List<Deed> used)
    {
        if (left.Values.All(count => count == 0))
            return true;
        if (index == _deeds.Count)
            return false;
        var deed = _deeds[index];
        if (Search(index + 1, left, used))
            return true;
        IEnumerable<(bool, short, int)[]> choices = deed.IsMerge
            ? left.Where(pair =>
                    pair.Key.Grid && pair.Value < 0 && Unit_Code.Grade(pair.Key.Code) + 1 < Unit_Code.GRADE_TOTAL
                )
                .Select(pair =>
                    new (bool, short, int)[] { (true, pair.Key.Code, -2), (true, (short)(pair.Key.Code + 1), 1) }
                )
                .ToList()
            : [deed.Changes!];
        foreach (var changes in choices)
        {
            foreach (var (grid, code, by) in changes)
                Bump(left, (grid, code), -by);
            used.Add(deed);
            if (Search(index + 1, left, used))
                return true;
            used.RemoveAt(used.Count - 1);
            foreach (var (grid, code, by) in changes)
                Bump(left, (grid, code), by);
        }
        return false;
    }

    Dictionary<(bool Grid, short Code), int> Change(Dictionary<(bool Grid, short Code), int> now)
    {
        var change = new Dictionary<(bool Grid, short Code), int>(now);
        foreach (var (key, count) in _counted!)
            Bump(change, key, -count);
        return change;
    }

    string Describe(Dictionary<(bool Grid, short Code), int> now)
    {
        var change = Change(now)
            .Where(pair => pair.Value != 0)
            .OrderBy(pair => pair.Key)
            .Select(pair => $"{(pair.Key.Grid ? "on the grid" : "held")} {pair.Value:+0;-0} {Name(pair.Key.Code)}");
        string seen = _deeds.Count == 0 ? "nothing" : string.Join("; ", _deeds.Select(deed => deed.What));
        return $"units in {player.Scene}: {string.Join(", ", change)}, where the player saw {seen}";
    }

    static void Bump(Dictionary<(bool Grid, short Code), int> counts, (bool Grid, short Code) key, int by) =>
        counts[key] = counts.GetValueOrDefault(key) + by;

    static string Name(short code) =>
        $"{(Unit_Code.Type(code) == UNIT_TYPE.UNIT_RANGE ? "archer" : "fighter")} Lv.{Unit_Code.Grade(code) + 1}";
}
