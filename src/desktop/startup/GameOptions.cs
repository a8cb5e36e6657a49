/*
 * Turns the command line into the options of a run, and holds the texts for help and version.
 * Parse reads the three options, allows nothing beyond them, and checks the scene against the
 * catalogue's names, which the help text lists too.
 */
using Musterfield.Scenes;

namespace Musterfield.Desktop;

public sealed record GameOptions(string? DataFolder = null, string? Scene = null, int? Seed = null)
{
    public static string Version => typeof(GameOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so "usage" is printed at the
    /// left edge. Moving those quotes shifts the whole text.
    /// </summary>
    public static string Help =>
        $"""
            usage: Musterfield [OPTION...]

              --data-dir DIR   Keep saves, settings and the log in DIR instead of the user's data folder.
              --scene NAME     For developers: start in one of {SceneList}.
              --seed N         Fix the random numbers, so that the same play gives the same game.
              --version        Print the version.
              --help           Print this.
            """;

    static string SceneList => string.Join(", ", Catalogue.SceneNames);

    /// <exception cref="UsageException">An option or a scene is unknown, or a value is missing.</exception>
    public static GameOptions Parse(Arguments arguments)
    {
        var options = new GameOptions(
            arguments.Text("--data-dir"),
            arguments.Text("--scene"),
            arguments.Number("--seed")
        );
        // Called after the three reads, as it allows no arguments besides those.
        arguments.Rest(atMost: 0);
        // No scene at all is valid and stays null.
        return options.Scene is null || Catalogue.SceneNames.Contains(options.Scene)
            ? options
            : throw new UsageException($"There is no scene \"{options.Scene}\"; there are {SceneList}.");
    }
}
