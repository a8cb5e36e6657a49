/*
 * Gathers the outcome of one bot's game and turns it into printable figures. The bot writes some
 * public fields directly and calls Note after each battle, which updates the counters, streaks and
 * per-stage lists. The bot's loop also reads Cleared and Battles back to decide when to stop or
 * give up, so these steer the game as well as describe it. Progress prints a line partway through,
 * while Figures and Defeats only read what has been gathered.
 */
namespace Musterfield.Tools;

/// <summary>What one bot's game came to, battle by battle, and the figures that sum it up.</summary>
public sealed class Tally
{
    const int EarlyStages = 100;
    static readonly int[] Milestones = [4, 7, 10];

    public bool TutorialWon;
    public int Cleared;
    public int Battles;
    public int Dismissed;
    public int LevelUps;
    public int? LastStageIndex;
    public string? LastStageTitle;

    /// <summary>
    /// Zero stands for no defeat yet, which works because the bot numbers stages from 1.
    /// </summary>
    int _firstDefeat;
    int _firstTries;
    int _firstTryWins;
    int _streak;
    int _longestStreak;
    int _longestEarlyStreak;
    int _withPurchase;
    int _mostBuys;
    int _shortEnough;
    float _longest;
    int _lastStage;
    int _top;
    /// <summary>
    /// For each milestone grade, the stage at which the army first had it; a grade not yet reached
    /// has no entry.
    /// </summary>
    readonly Dictionary<int, int> _gradeStage = [];
    readonly List<float> _health = [];
    readonly SortedDictionary<int, List<float>> _tries = [];

    /// <param name="health">The army's total health over the enemy's as the battle starts.</param>
    public void Note(int stage, bool won, int buys, float seconds, int topGrade, float health)
    {
        Battles++;
        // The first stage is the same for everyone, fought with what the tutorial left.
        if (stage >= 2)
            _health.Add(health);
        // The new list is stored in the dictionary and in tries at once, so the Add below reaches
        // the stored list.
        if (!_tries.TryGetValue(stage, out var tries))
            _tries[stage] = tries = [];
        tries.Add(health);
        // A battle is a first try when its stage differs from the previous battle's, which relies
        // on retries following one another. Losing stage 7 twice and then winning it adds one
        // first try, no first-try win and a losing streak of 2.
        if (stage != _lastStage)
        {
            _firstTries++;
            if (won)
                _firstTryWins++;
        }
        _lastStage = stage;
        if (won)
        {
            Cleared++;
            _streak = 0;
        }
        else
        {
            if (_firstDefeat == 0)
                _firstDefeat = stage;
            _streak++;
            _longestStreak = Math.Max(_longestStreak, _streak);
            if (stage <= EarlyStages)
                _longestEarlyStreak = Math.Max(_longestEarlyStreak, _streak);
        }
        if (buys > 0)
            _withPurchase++;
        _mostBuys = Math.Max(_mostBuys, buys);
        if (seconds is >= 5 and <= 25)
            _shortEnough++;
        _longest = Math.Max(_longest, seconds);
        _top = Math.Max(_top, topGrade);
        // One battle can pass several milestones: a first top grade of 7 records this stage for
        // both 4 and 7. TryAdd leaves an earlier stage in place, and the -1 of an empty army
        // matches none.
        foreach (int grade in Milestones)
            if (topGrade >= grade)
                _gradeStage.TryAdd(grade, stage);
    }

    /// <summary>
    /// Gold and buys are read from the running game, not from this tally, so call it while that
    /// game is still loaded. Negative codes are empty slots and are left out.
    /// </summary>
    public void Progress(short[] army)
    {
        Console.WriteLine(
            $"stage {Cleared}: battles {Battles}, top grade {_top}, gold {Game_Data.I.Get_Gold()}, "
                + $"buys so far {Game_Data.I.Get_Buy_Count_Unit()}, level-ups {LevelUps}, dismissed {Dismissed}, "
                + $"army {string.Join(" ", army.Where(code => code >= 0).Order())}"
        );
    }

    /// <summary>
    /// Runs lazily, so each value is the one held when the caller reaches that row.
    /// </summary>
    public IEnumerable<(string Name, string Value)> Figures()
    {
        yield return ("tutorial won", TutorialWon ? "yes" : "no");
        yield return ("stages cleared", $"{Cleared}");
        yield return ("battles", $"{Battles}");
        yield return ("first defeat stage", _firstDefeat == 0 ? "none" : $"{_firstDefeat}");
        yield return ("first-try wins %", Percent(_firstTryWins, _firstTries));
        yield return ("longest losing streak", $"{_longestStreak}");
        yield return ("longest losing streak through stage 100", $"{_longestEarlyStreak}");
        // The first stage is missing from this median, though Defeats still lists its ratios.
        yield return ("median health ratio", _health.Count == 0 ? "none" : $"{Median(_health):0.00}");
        yield return ("battles with a purchase %", Percent(_withPurchase, Battles));
        yield return ("most buys in a battle", $"{_mostBuys}");
        yield return ("battles of 5 to 25 s %", Percent(_shortEnough, Battles));
        yield return ("longest battle s", $"{_longest:0.0}");
        foreach (int grade in Milestones)
            yield return ($"grade {grade} stage", _gradeStage.TryGetValue(grade, out int stage) ? $"{stage}" : "never");
        yield return ("level-ups", $"{LevelUps}");
        yield return ("units dismissed", $"{Dismissed}");
        if (LastStageIndex is { } index)
            yield return ("saved stage index after the last", $"{index}");
        if (LastStageTitle is { } title)
            yield return ("stage shown after the last", title);
    }

    /// <summary>
    /// Each stage that was lost at least once, or every stage: its defeats, and the health ratio at the start of
    /// each of its battles.
    /// </summary>
    public IEnumerable<string> Defeats(bool everyStage = false) =>
        from pair in _tries
        let defeats = pair.Value.Count - (Cleared >= pair.Key ? 1 : 0)
        where defeats > 0 || everyStage
        select $"defeats at stage {pair.Key}: {defeats}, health ratios "
            + string.Join(" ", pair.Value.Select(value => $"{value:0.000}"));

    /// <summary>
    /// Needs at least one value, as an empty list would lead to index -1; Figures checks for that
    /// first. Four values average the sorted items 1 and 2.
    /// </summary>
    static float Median(List<float> values)
    {
        var sorted = values.Order().ToArray();
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>
    /// Multiplying by 100f first keeps the division out of whole numbers: 1 of 8 gives 12.5, not 0.
    /// </summary>
    static string Percent(int part, int whole) => whole == 0 ? "0" : $"{100f * part / whole:0.0}";
}
