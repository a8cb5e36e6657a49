namespace Musterfield.Tools;

// The buy phase: buying, merging, lining up and levelling.
public sealed partial class Bot
{
    const int Slots = Tool_Stage_Data.SLOT_TOTAL;
    const int LevelUpsAtOnce = 60;
    const int MostArchers = 4;
    const int RoomForAnArcher = 3;
    const int MostDismissals = 2;

    // The army's rows run from the back (0 to 4) to the front (10 to 14); each list starts in the middle.
    static readonly int[] FrontFirst = [12, 11, 13, 10, 14, 7, 6, 8, 5, 9, 2, 1, 3, 0, 4];
    static readonly int[] BackFirst = [2, 1, 3, 0, 4, 7, 6, 8, 5, 9, 12, 11, 13, 10, 14];

    /// <summary>The unit code in each army slot, or -1.</summary>
    short[] Army()
    {
        var army = new short[Slots];
        for (int i = 0; i < Slots; i++)
            army[i] = Field.Get_Slot(UNIT_TEAM.TEAM_ARMY, i)?.Get_Unit()?.Get_UGI().m_ID ?? Unit_Code.EMPTY;
        return army;
    }

    int TopGrade() => Army().Where(code => code >= 0).Select(code => Unit_Code.Grade(code)).DefaultIfEmpty(-1).Max();

    /// <summary>Buys while the gold lasts, merging as it goes; a full grid of odd units loses its weakest.</summary>
    int Shop()
    {
        int buys = 0;
        int dismissals = 0;
        while (true)
        {
            while (Merge_Once()) { }
            var data = Game_Data.I;
            if (data.Get_Gold() < data.Get_Calcul_Unit_Price())
                break;
            if (!Army().Contains(Unit_Code.EMPTY) && (dismissals++ == MostDismissals || !Dismiss_Weakest()))
                break;
            var type = Next_Type();
            int before = data.Get_Buy_Count_Unit();
            _player.Tap(type == UNIT_TYPE.UNIT_RANGE ? "Btn_Card_A" : "Btn_Card_B");
            Settle();
            if (data.Get_Buy_Count_Unit() == before)
                throw new PlayException($"A buy was refused with {string.Join(",", Army())}: {_player.Toast}");
            buys++;
        }
        return buys;
    }

    /// <summary>
    /// A lone grade-0 unit gets its partner first, so that the ladders stay short; otherwise archers are kept to
    /// about a quarter of the army's strength, so that the front holds, and to a few slots, so that the melee
    /// ladder has room to climb.
    /// </summary>
    UNIT_TYPE Next_Type()
    {
        var army = Army();
        if (army.Contains(Unit_Code.Encode(UNIT_TYPE.UNIT_MELEE, 0)))
            return UNIT_TYPE.UNIT_MELEE;
        if (army.Contains(Unit_Code.Encode(UNIT_TYPE.UNIT_RANGE, 0)))
            return UNIT_TYPE.UNIT_RANGE;
        float melee = 0,
            ranged = 0;
        foreach (short code in army.Where(code => code >= 0))
        {
            float worth = MathF.Pow(2, Unit_Code.Grade(code));
            if (Unit_Code.Type(code) == UNIT_TYPE.UNIT_RANGE)
                ranged += worth;
            else
                melee += worth;
        }
        int archers = army.Count(code => code >= 100);
        bool room = army.Count(code => code < 0) >= RoomForAnArcher;
        return ranged * 3 < melee && archers < Archers_Allowed(army) && room
            ? UNIT_TYPE.UNIT_RANGE
            : UNIT_TYPE.UNIT_MELEE;
    }

    /// <summary>A long melee ladder needs a slot for each grade and one to buy into, and archers give way.</summary>
    static int Archers_Allowed(short[] army)
    {
        int ladder = army.Where(code => code is >= 0 and < 100).Select(code => code + 1).DefaultIfEmpty(0).Max();
        return Math.Clamp(Slots - 2 - ladder, 0, MostArchers);
    }

    /// <summary>Merges the lowest pair it finds, the unit further back onto the one further forward.</summary>
    bool Merge_Once()
    {
        var army = Army();
        int max = Game_Data.I.Get_Unit_Grade_Max(UNIT_TYPE.UNIT_MELEE);
        var pair = Enumerable
            .Range(0, Slots)
            .Where(slot => army[slot] >= 0 && Unit_Code.Grade(army[slot]) + 1 < max)
            .GroupBy(slot => army[slot])
            .Where(group => group.Count() >= 2)
            .OrderBy(group => Unit_Code.Grade(group.Key))
            .FirstOrDefault();
        if (pair is null)
            return false;
        var (back, front) = (pair.Min(), pair.Max());
        _player.Drag(back, front);
        Settle();
        return true;
    }

    /// <summary>
    /// Dismisses a unit of a full grid, when it is worth little beside the army's best: an archer while there are
    /// more than the melee ladder leaves room for, else the lowest. A grade-0 unit is never worth dismissing, as
    /// the next buy would only bring it back.
    /// </summary>
    bool Dismiss_Weakest()
    {
        const int FarBelowTheBest = 6;
        if (!_player.CanTap("Btn_Unit_Del"))
            return false;
        var army = Army();
        bool archer = army.Count(code => code >= 100) > Archers_Allowed(army);
        _player.Tap("Btn_Unit_Del");
        // The delete banner covers some slots: only a unit that a tap reaches can go.
        var reached = Enumerable
            .Range(0, Slots)
            .Where(slot => Unit_Code.Grade(army[slot]) > 0 && (!archer || army[slot] >= 100))
            .Where(slot => _player.Engine.HitTest(_player.SlotPoint(slot)) is null)
            .ToList();
        int slot = reached.Count == 0 ? -1 : reached.MinBy(slot => Unit_Code.Grade(army[slot]));
        if (slot < 0 || !archer && Unit_Code.Grade(army[slot]) > Math.Max(1, TopGrade() - FarBelowTheBest))
        {
            _player.Tap("Btn_Unit_Del_Cancle");
            return false;
        }
        _player.TapAt(_player.SlotPoint(slot));
        _player.WaitFor("UI_Unit_Del/Btn_Del", Patience).Tap("UI_Unit_Del/Btn_Del");
        Settle();
        tally.Dismissed++;
        return true;
    }

    /// <summary>Melee units take the front, the strongest in the middle; archers the back.</summary>
    void Arrange()
    {
        var army = Army();
        var wanted = Enumerable.Repeat(Unit_Code.EMPTY, Slots).ToArray();
        var free = new List<int>(FrontFirst);
        foreach (
            short code in army.Where(code => code >= 0 && Unit_Code.Type(code) == UNIT_TYPE.UNIT_MELEE)
                .OrderByDescending(code => code)
        )
            Take(FrontFirst, code);
        foreach (short code in army.Where(code => code >= 100).OrderByDescending(code => code))
            Take(BackFirst, code);

        for (int slot = 0; slot < Slots; slot++)
        {
            army = Army();
            if (wanted[slot] < 0 || army[slot] == wanted[slot])
                continue;
            int from = Enumerable
                .Range(0, Slots)
                .First(other => army[other] == wanted[slot] && army[other] != wanted[other]);
            _player.Drag(from, slot);
            Settle();
        }

        void Take(int[] order, short code)
        {
            int slot = order.First(free.Contains);
            free.Remove(slot);
            wanted[slot] = code;
        }
    }

    /// <summary>Spends fragments and crystals on the army's units, the highest grade first.</summary>
    void LevelUp()
    {
        if (!_player.Sees("Btn_Unit/IMG_Alarm") || !_player.CanTap("Btn_Unit"))
            return;
        _player.Tap("Btn_Unit").Wait(0.3f);
        var kinds = Army().Where(code => code >= 0).Distinct().OrderByDescending(code => Unit_Code.Grade(code));
        foreach (short code in kinds)
        {
            bool ranged = Unit_Code.Type(code) == UNIT_TYPE.UNIT_RANGE;
            _player.Tap(ranged ? "TabGroup/Tab/Btn_Range" : "TabGroup/Tab/Btn_Melee");
            _player.Tap($"{(ranged ? "Panel_Range" : "Panel_Melee")}/Slot_{Unit_Code.Grade(code):00}").Wait(0.1f);
            for (int i = 0; i < LevelUpsAtOnce && _player.Sees("LVupButton/IMG_Alarm"); i++)
            {
                _player.Tap("Popup_Unit_Upgrade/LVupButton");
                tally.LevelUps++;
            }
            _player.Tap("Popup_Unit_Upgrade/Btn_Close").Wait(0.1f);
        }
        _player.PressEscape().Wait(0.3f);
        Dismiss();
    }

    /// <summary>Waits until everything ordered has arrived and every reveal is closed.</summary>
    void Settle()
    {
        _player.WaitUntil(() => Field.Is_Settled(), Patience, "the army to settle");
        _player.Step();
        if (_player.Sees("UI_Unit_New"))
            Dismiss();
    }
}
