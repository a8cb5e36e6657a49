/*
 * Settings live in one JSON file, and these tests check what survives between starts of the game.
 * Open plays the part of a start: it commits what the previous store left waiting, then reads the
 * folder afresh. Store plants the text of a file before the first Open, and the shared folder and
 * log show afterwards what was written, set aside or reported.
 */
using System.Text;

namespace Musterfield.Tests;

public class SettingsStoreTests
{
    private readonly MemoryFolder _folder = new();
    private readonly StorageLog _log = new();

    [Fact]
    public void ValuesSurviveARestartAndOnlyRealChangesAreWritten()
    {
        // The second run sets the values that the first one saved, so the Open after the loop has
        // nothing to commit and the write count stays at 1.
        for (var run = 0; run < 2; run++)
        {
            var settings = Open();
            settings.Set("language", int.MinValue);
            settings.Set("music", 0.1f);
            settings.Set("effects", 1f);
            settings.Set("day", "\"10月\"\n");
        }

        var restarted = Open();
        // One frame's changes reach the disk as one file, and the second run changed nothing.
        Assert.Equal(1, _folder.WriteCount);
        Assert.Equal(int.MinValue, restarted.GetInt("language"));
        Assert.Equal((0.1f, 1f), (restarted.GetFloat("music", 9), restarted.GetFloat("effects", 9)));
        Assert.Equal("\"10月\"\n", restarted.GetText("day"));
    }

    [Fact]
    public void WrongTypedAndNonFiniteValuesReadAsAbsent()
    {
        // The text starts with a byte order mark, which must not make the file count as damaged.
        // 1e99 is valid JSON but too large for an int or a float.
        Store("\uFEFF" + """{ "text": "3", "half": 0.5, "huge": 1e99, "list": [1], "music": 0.5 }""");
        var settings = Open();

        // NaN does not leave the old 0.5 in place: the key reads as absent afterwards.
        settings.Set("music", float.NaN);

        Assert.Equal(
            (9, 9, 9f),
            (settings.GetInt("text", 9), settings.GetInt("half", 9), settings.GetFloat("text", 9))
        );
        Assert.Equal("none", settings.GetText("half", "none"));
        // The inner Open commits and reads the file again, so each key is checked both in memory
        // and as saved.
        Assert.All(["huge", "list", "music"], key => Assert.False(settings.Has(key) || Open().Has(key)));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// Empty, cut short, not an object, and an escape for half a surrogate pair. The last spoils
    /// the whole file, so even its good "language" is not read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "language": 1""")]
    [InlineData("[1]")]
    [InlineData("""{ "language": 1, "day": "\ud800" }""")]
    public void ADamagedFileIsKeptAsideAndLogged(string text)
    {
        Store(text);

        Assert.False(Open().Has("language"));
        Assert.Equal(text, Encoding.UTF8.GetString(_folder.Files["settings.json.damaged-1"]));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void AFileThatCannotBeOpenedStopsTheGame()
    {
        Store("{}");
        _folder.FailReads = true;

        Assert.Contains("settings.json", Assert.Throws<FatalException>(Open).Message);
    }

    [Fact]
    public void AFailedWriteKeepsTheValueAndIsTriedAgain()
    {
        var settings = Open();
        _folder.FailWrites = true;
        settings.Set("language", 3);
        // This commit fails and logs the one error. The value stays waiting, so the next commit
        // can write it without another Set.
        _files!.Commit();
        Assert.Equal(3, settings.GetInt("language"));

        _folder.FailWrites = false;
        _files.Commit();

        Assert.Single(_log.Errors);
        Assert.Equal(3, Open().GetInt("language"));
    }

    /// <summary>
    /// The files of the latest Open, null before the first. Open must commit them before it
    /// replaces them, or their waiting changes would be lost.
    /// </summary>
    private DataFiles? _files;

    /// <summary>A start of the game: what the last one set is saved, as its last frame would.</summary>
    private SettingsStore Open()
    {
        _files?.Commit();
        _files = DataFiles.Open(_folder, _log, []);
        return new SettingsStore(_files, _log);
    }

    private void Store(string text) => _folder.Files[SettingsStore.FileName] = Encoding.UTF8.GetBytes(text);
}
