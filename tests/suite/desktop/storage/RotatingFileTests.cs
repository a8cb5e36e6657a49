/*
 * Fills a log or event file past its limit and checks that its contents move to a second file, and
 * that writing goes on even when that second name is taken. Writer turns each file name into one
 * delegate that writes a text, so a single test drives the log and both event files. The files
 * live in a temporary folder that Dispose deletes.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class RotatingFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("musterfield-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>The log, or the two event files that a phone's run writes.</summary>
    [Theory]
    [InlineData(FileLog.FileName, true)]
    [InlineData("analytics.jsonl", false)]
    [InlineData("attribution.jsonl", false)]
    [InlineData("analytics.jsonl", true)]
    public void AFullFileMakesWayAndWritingGoesOnWhateverStandsWhereThePreviousOneGoes(string name, bool blocked)
    {
        using var folder = DiskFolder.Open(_root);
        var file = new RotatingFile(folder, name);
        var obstacle = Path.Join(_root, file.PreviousName);
        // A directory that is not empty stands at the previous file's name, so a file cannot
        // simply be moved onto it.
        if (blocked)
            Directory.CreateDirectory(Path.Join(obstacle, "kept"));
        var log = new RecordedLog();
        var write = Writer(name, folder, log);

        // 25 writes of a tenth of MaxBytes come to 2.5 times the limit, so the file must make way
        // at least once.
        for (var i = 0; i < 25; i++)
            write(new string('x', RotatingFile.MaxBytes / 10));
        write("the latest");

        Assert.Contains("the latest", File.ReadLines(folder.PathOf(name)).Last());
        // When blocked, nothing need have been kept, hence the lower bound of 0; the obstacle is a
        // directory and GetFiles leaves it out.
        Assert.InRange(
            new DirectoryInfo(_root).GetFiles().Where(kept => kept.Name != name).Sum(kept => kept.Length),
            blocked ? 0 : RotatingFile.MaxBytes,
            RotatingFile.MaxBytes * 1.2
        );
        Assert.InRange(new FileInfo(folder.PathOf(name)).Length, 0, RotatingFile.MaxBytes * 1.2);
        if (blocked)
        {
            Assert.True(Directory.Exists(Path.Join(obstacle, "kept")));
            // The log reports its own trouble in itself, while an event file reports to the log it
            // was given.
            string told =
                name == FileLog.FileName ? File.ReadAllText(folder.PathOf(name)) : string.Join('\n', log.Errors);
            Assert.Contains(file.PreviousName, told);
        }
    }

    private static Action<string> Writer(string name, DiskFolder folder, RecordedLog log)
    {
        if (name == FileLog.FileName)
            return new FileLog(folder).Info;
        var services = DesktopServices.Create(
            DataFiles.Open(folder, log, Catalogue.Files),
            log,
            new ManualClock(),
            new FakeServices().Adverts
        );
        services.Attribution.Start();
        _ = services.Analytics.Start();
        return name == "analytics.jsonl"
            ? text => services.Analytics.Send("merge", "text", text)
            : text => services.Attribution.Log("conversion", text);
    }
}
