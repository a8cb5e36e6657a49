namespace Musterfield.Tools;

/// <summary>
/// Plays the real scenes without a window, as a careless player would, and checks after each game that the
/// game can still be played and that every save still loads.
/// </summary>
static class MonkeyVerb
{
    public static readonly Verb Verb = new(
        "monkey",
        "[--seed N] [--games N] [--actions N]",
        "Plays random games: taps, drags, Escape, minimising, restarts, clock jumps and advert outcomes.",
        Run
    );

    static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? Environment.TickCount;
        int games = arguments.Number("--games") ?? 20;
        int actions = arguments.Number("--actions") ?? 500;
        arguments.Rest(atMost: 0);

        var tally = new MonkeyTally();
        for (int game = 0; game < games; game++)
        {
            int gameSeed = seed + game;
            var monkey = new Monkey(gameSeed, actions, tally);
            monkey.Play();
            if (game % 10 == 9 || game == games - 1)
                Console.WriteLine($"games played: {game + 1} of {games}");
        }
        return tally.Print() ? 0 : 1;
    }
}

/// <summary>What the monkey found, over all its games.</summary>
sealed class MonkeyTally
{
    public long Actions;
    public readonly SortedSet<string> Screens = new(StringComparer.Ordinal);
    public readonly List<string> Exceptions = [];
    public readonly List<string> DeadEnds = [];
    public readonly List<string> BadSaves = [];

    public bool Print()
    {
        foreach (string fault in Exceptions.Concat(DeadEnds).Concat(BadSaves).Take(20))
            Console.WriteLine(fault);
        Console.WriteLine($"actions: {Actions}");
        Console.WriteLine($"screens reached: {Screens.Count}");
        Console.WriteLine($"screens: {string.Join(" ", Screens)}");
        Console.WriteLine($"exceptions: {Exceptions.Count}");
        Console.WriteLine($"dead ends: {DeadEnds.Count}");
        Console.WriteLine($"bad saves: {BadSaves.Count}");
        return Exceptions.Count + DeadEnds.Count + BadSaves.Count == 0;
    }
}
