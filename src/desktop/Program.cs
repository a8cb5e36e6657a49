/*
 * Starts the game from the command line and turns the way it ends into an exit code. Main answers
 * --help and --version itself and otherwise hands the parsed options to Play, which opens the data
 * folder, the log in it, the files and the window, then runs the main loop. What fails once the
 * log exists is logged there and reaches Main as a FatalException to print.
 */
using Musterfield.Scenes;

namespace Musterfield.Desktop;

static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            if (arguments.Flag("--help"))
                Console.WriteLine(GameOptions.Help);
            else if (arguments.Flag("--version"))
                Console.WriteLine($"{GameWindow.Title} {GameOptions.Version}");
            else
                Play(GameOptions.Parse(arguments));
            return 0;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }
        catch (FatalException error)
        {
            Console.Error.WriteLine(error.Message);
            return Failure;
        }
    }

    static void Play(GameOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = DiskFolder.Open(options.DataFolder);
        var log = new FileLog(folder);
        try
        {
            var files = DataFiles.Open(folder, log, [.. Catalogue.Files, PendingNotifications.FileName]);
            // Declared inside the try, the window and game are disposed before a catch below
            // writes to the log, whose folder is still open.
            using var window = new GameWindow();
            using var game = new DesktopGame(window, files, log, options);
            new MainLoop(window, game, signals).Run();
        }
        catch (FatalException error)
        {
            log.Error(error.Message);
            throw;
        }
        catch (Exception error)
        {
            log.Fault(GameWindow.Title, error);
            throw new FatalException($"Musterfield had to stop. The reason is in {folder.PathOf(FileLog.FileName)}.");
        }
    }
}
