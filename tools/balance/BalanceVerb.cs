namespace Musterfield.Tools;

/// <summary>
/// Plays the whole game without a window, from a first start, and prints how it went: how many battles the
/// thousand stages took, where the defeats fell, how long the battles were and when the grades came.
/// </summary>
static class BalanceVerb
{
    public static readonly Verb Verb = new(
        "balance",
        "[--seed N] [--stages N] [--keen] [--defeats | --every-stage]",
        "A bot plays the real game through the stages and prints the pacing figures.",
        Run
    );

    static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed") ?? 1;
        int stages = arguments.Number("--stages") ?? StageMaps.Stages;
        bool keen = arguments.Flag("--keen");
        bool defeats = arguments.Flag("--defeats");
        bool everyStage = arguments.Flag("--every-stage");
        arguments.Rest(atMost: 0);

        var merges = Task.Run(() => MergeCheck.Run(seed));
        var tally = new Tally();
        var bot = new Bot(seed, stages, keen, tally);
        bot.Play();
        foreach (var (name, value) in tally.Figures())
            Console.WriteLine($"{name}: {value}");
        foreach (var (name, value) in merges.Result)
            Console.WriteLine($"{name}: {value}");
        if (defeats || everyStage)
            foreach (string line in tally.Defeats(everyStage))
                Console.WriteLine(line);
        return 0;
    }
}
