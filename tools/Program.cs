/*
 * Runs the verb named by the first argument, hands it the remaining ones and turns the outcome
 * into an exit code: the verb's own, 2 for wrong usage or 1 for a FatalException.
 */
namespace Musterfield.Tools;

/// <summary>One verb of ./dev. It prints its figures as "name: value" lines and returns the exit code.</summary>
public sealed record Verb(string Name, string Usage, string Summary, Func<Arguments, int> Run);

public static class Program
{
    static readonly Verb[] Verbs =
    [
        BalanceVerb.Verb,
        BenchVerb.Verb,
        ContentVerb.Verb,
        GalleryVerb.Verb,
        MonkeyVerb.Verb,
        PackageVerb.Verb,
    ];

    public static int Main(string[] args)
    {
        // With no arguments the name sought is null, which matches no verb, so the list is
        // printed. Only --help standing alone makes that a success.
        if (Verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.WriteLine("usage: ./dev VERB\n");
            foreach (var verb in Verbs)
                Console.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
            return args is ["--help"] ? 0 : 2;
        }

        try
        {
            return chosen.Run(new Arguments(args[1..]));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nusage: ./dev {chosen.Name} {chosen.Usage}");
            return 2;
        }
        catch (FatalException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
