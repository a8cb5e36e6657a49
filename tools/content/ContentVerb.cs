namespace Musterfield.Tools;

/// <summary>Writes the assets that are made from recipes. The same recipes always give the same files.</summary>
static class ContentVerb
{
    public static readonly Verb Verb = new(
        "content",
        "[DIR]",
        "Writes the generated assets into assets/, or into DIR.",
        Run
    );

    static int Run(Arguments arguments)
    {
        string folder = arguments.Rest(atMost: 1) is [var chosen] ? chosen : AssetFolder.Shipped.Root;
        SoundContent.Write(folder);
        StageMaps.Write(folder, Path.Combine(AssetFolder.Shipped.Root, "tables", "units.tsv"));
        return 0;
    }
}
