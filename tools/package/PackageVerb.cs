/*
 * Builds a self-contained copy of the game for one system and packs it into a single archive. Run
 * drives the steps in a fixed order: publish into an emptied staging folder, add the assets, drop
 * the symbols, write the licences, then compress. The staging folder is the only thing the steps
 * share, so whatever lies in it when Zip or Tarball starts is what ships.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Musterfield.Tools;

/// <summary>A self-contained copy of the game for one system, in one archive, with the licences of what it ships.</summary>
static class PackageVerb
{
    public static readonly Verb Verb = new(
        "package",
        "[linux-x64|win-x64|osx-arm64] [--out DIR]",
        "Builds a ready-to-run archive of the game for a system (this one by default) into artifacts/package.",
        Run
    );

    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    static int Run(Arguments arguments)
    {
        // The parent of the asset folder serves as the repository root, so src/desktop must sit
        // beside the assets.
        string root = Path.GetDirectoryName(AssetFolder.Shipped.Root)!;
        string output = Path.GetFullPath(arguments.Text("--out") ?? Path.Join(root, "artifacts", "package"));
        string system = arguments.Rest(atMost: 1) is [var chosen] ? chosen : "linux-x64";
        if (!Systems.Contains(system))
            throw new UsageException($"The system is one of {string.Join(", ", Systems)}.");

        string name = $"Musterfield-{typeof(PackageVerb).Assembly.GetName().Version!.ToString(3)}-{system}";
        string staging = Path.Join(root, "artifacts", "staging", name);
        // Files left from an earlier run would otherwise be packed too.
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);

        Publish(root, system, staging);
        CopyFolder(AssetFolder.Shipped.Root, Path.Join(staging, "assets"));
        // Debugging symbols are most of the size of the native libraries, and no player needs them.
        foreach (string symbols in Directory.EnumerateFiles(staging, "*.pdb"))
            File.Delete(symbols);
        // Has to follow Publish, which puts the deps.json it is given into the staging folder.
        int licences = Licences.Write(Path.Join(staging, "Musterfield.deps.json"), Path.Join(staging, "licenses"));

        Directory.CreateDirectory(output);
        string archive = system.StartsWith("win") ? Zip(staging, output, name) : Tarball(staging, output, name);
        Console.WriteLine($"archive: {archive}");
        // Integer division rounds down, so an archive under 1 MB shows 0.
        Console.WriteLine($"size MB: {new FileInfo(archive).Length / (1024 * 1024)}");
        Console.WriteLine($"licensed packages: {licences}");
        return 0;
    }

    static void Publish(string root, string system, string folder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Path.Join(root, "src", "desktop"),
                "-c",
                "Release",
                "-r",
                system,
                "--self-contained",
                "-v",
                "quiet",
                "-o",
                folder,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Output is drained in the background while errors are read here; reading one pipe to its
        // end first could hang once the child fills the other.
        var said = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new FatalException($"The build for {system} failed:\n{said.Result}{errors}");
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps the layout below the source: from/a/b.png lands in to/a/b.png. Folders without
            // files are not recreated.
            string target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    static string Zip(string folder, string output, string name)
    {
        string archive = Path.Join(output, $"{name}.zip");
        // CreateFromDirectory throws if the archive exists, while Delete accepts a missing file.
        File.Delete(archive);
        ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        return archive;
    }

    static string Tarball(string folder, string output, string name)
    {
        string archive = Path.Join(output, $"{name}.tar.gz");
        // The block closes the gzip stream before the file, so the archive is complete when Run
        // measures it.
        using (var file = File.Create(archive))
        using (var packed = new GZipStream(file, CompressionLevel.Optimal))
            TarFile.CreateFromDirectory(folder, packed, includeBaseDirectory: true);
        return archive;
    }
}
