/*
 * Draws the chosen screens to PNG files, once for each chosen language, and exits with 0 only if
 * no fault was tallied. Run reads the arguments, Choose collects the shots by reflection and
 * filters them by name, and Take plays each one to its moment, draws it and hands the faults to
 * the shared report. One hidden window and one renderer serve the whole run, so the shots go one
 * after another.
 */
using Musterfield.Desktop;

namespace Musterfield.Tools;

/// <summary>Pictures of the real screens, drawn by the real renderer, and the faults found in drawing them.</summary>
static class GalleryVerb
{
    public static readonly Verb Verb = new(
        "gallery",
        "DIR [--language CODE|all] [NAME...]",
        "Saves a picture of every screen, or of those whose names begin with a NAME.",
        Run
    );

    static readonly string[] Locales = [.. Game_Language.Locales.Select(locale => locale.Code)];

    static int Run(Arguments arguments)
    {
        string language = arguments.Text("--language") ?? Texts.DefaultLocale;
        string[] locales =
            language == "all" ? Locales
            : Locales.Contains(language) ? [language]
            : throw new UsageException($"The language is one of {string.Join(", ", Locales)}, or all.");
        // The first remaining argument is the folder; the others, perhaps none, are beginnings of
        // names.
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new UsageException("Name a folder for the pictures.");
        var shots = Choose(names);

        // These are disposed in reverse order, so the renderer goes before the window whose GL it
        // draws with, and the window before the display.
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(hidden: true);
        using var renderer = new FrameRenderer(window.GL, AssetFolder.Shipped, new ConsoleLog());
        var report = new GalleryReport();
        foreach (string locale in locales)
        {
            // The player takes the language as an index into Locales. It is set before the shots
            // are taken, because each shot's Reach starts its own game.
            Player.Language = Array.IndexOf(Locales, locale);
            var target = Directory.CreateDirectory(language == "all" ? Path.Join(folder, locale) : folder);
            foreach (var shot in shots)
                Take(shot, locale, renderer, Path.Join(target.FullName, $"{shot.Name}.png"), report);
        }
        return report.Print(shots.Count) ? 0 : 1;
    }

    static void Take(Shot shot, string locale, FrameRenderer renderer, string file, GalleryReport report)
    {
        string where = $"{locale}/{shot.Name}";
        try
        {
            using var player = shot.Reach();
            var faults = new PaintFaults();
            // The file is written before the faults are added, so a failed write is tallied as a
            // failed shot and its drawing faults are not counted.
            File.WriteAllBytes(file, renderer.TakePicture(player.Engine, faults));
            // The engine's own locale is passed on, so the language figure counts what was really
            // drawn, not what was asked for.
            report.Add(where, player.Engine.Texts.Locale, faults, player.Engine.Texts.Missing);
        }
        catch (Exception error)
        {
            // One screen that cannot be reached should not cost the pictures of all the others.
            report.AddFailure(where, error);
        }
    }

    static List<Shot> Choose(string[] names)
    {
        var all = typeof(IShots)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
            .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).All)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();

        // If no name repeats, FirstOrDefault gives a default pair whose key is null and the
        // pattern does not match. Names must be unique because they become file names.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new FatalException($"Two shots are named \"{twice}\".");
        if (Array.Find(names, name => !all.Exists(shot => Matches(shot, name))) is { } unknown)
            throw new UsageException(
                $"No screen's name begins with \"{unknown}\". There are: {string.Join(" ", all.Select(shot => shot.Name))}"
            );
        // For example, "stage-list" picks stage-list-1, stage-list-2, stage-list-3 and
        // stage-list-many.
        return all.FindAll(shot => names is [] || names.Any(name => Matches(shot, name)));
    }

    static bool Matches(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);
}
