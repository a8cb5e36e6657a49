namespace Musterfield.Tools;

/// <summary>
/// Plays the real scenes without a window, as a careless player would, and checks after each game that the
/// game can still be played and that every save still loads, and after each action that what the player sees
/// agrees with what the game holds. Games play side by side, one per thread.
/// </summary>
static class MonkeyVerb
{
    public static readonly Verb Verb = new(
        "monkey",
        "[--seed N] [--games N] [--actions N] [--threads N]",
        "Plays random games: taps, drags, Escape, minimising, restarts, clock jumps and advert outcomes.",
        Run
    );

    static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? Environment.TickCount;
        int games = arguments.Number("--games") ?? 20;
        int actions = arguments.Number("--actions") ?? 500;
        int threads = Math.Clamp(arguments.Number("--threads") ?? Environment.ProcessorCount, 1, Math.Max(1, games));
        arguments.Rest(atMost: 0);

        var tally = new MonkeyTally();
        int next = -1;
        int played = 0;
        var workers = Enumerable
            .Range(0, threads)
            .Select(_ => new Thread(
                () =>
                {
                    // Each thread keeps its own tally and hands it in once, so games never wait on each other.
                    var own = new MonkeyTally();
                    for (int game; (game = Interlocked.Increment(ref next)) < games; )
                    {
                        new Monkey(seed + game, actions, own).Play();
                        int done = Interlocked.Increment(ref played);
                        if (done % 10 == 0 || done == games)
                            Console.WriteLine($"games played: {done} of {games}");
                    }
                    lock (tally)
                        tally.Add(own);
                },
                maxStackSize: 16 << 20
            ))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return tally.Print() ? 0 : 1;
    }
}

/// <summary>What the monkey found, over all its games.</summary>
sealed class MonkeyTally
{
    public long Actions;
    public readonly SortedSet<string> Screens = new(StringComparer.Ordinal);

    /// <summary>Every screen that the scenes hold, reached or not.</summary>
    public readonly SortedSet<string> Known = new(StringComparer.Ordinal);
    public readonly List<string> Exceptions = [];
    public readonly List<string> DeadEnds = [];
    public readonly List<string> BadSaves = [];

    /// <summary>What the player saw disagreed with what the game holds: units, counters or covered screens.</summary>
    public readonly List<string> Breaches = [];

    public void Add(MonkeyTally other)
    {
        Actions += other.Actions;
        Screens.UnionWith(other.Screens);
        Known.UnionWith(other.Known);
        Exceptions.AddRange(other.Exceptions);
        DeadEnds.AddRange(other.DeadEnds);
        BadSaves.AddRange(other.BadSaves);
        Breaches.AddRange(other.Breaches);
    }

    public bool Print()
    {
        foreach (string fault in Exceptions.Concat(DeadEnds).Concat(BadSaves).Concat(Breaches).Distinct().Take(30))
            Console.WriteLine(fault);
        Console.WriteLine($"actions: {Actions}");
        Console.WriteLine($"screens reached: {Screens.Count}");
        Console.WriteLine($"screens: {string.Join(" ", Screens)}");
        Console.WriteLine($"screens not reached: {string.Join(" ", Known.Except(Screens))}");
        Console.WriteLine($"exceptions: {Exceptions.Count}");
        Console.WriteLine($"dead ends: {DeadEnds.Count}");
        Console.WriteLine($"bad saves: {BadSaves.Count}");
        Console.WriteLine($"breaches: {Breaches.Count}");
        return Exceptions.Count + DeadEnds.Count + BadSaves.Count + Breaches.Count == 0;
    }
}
