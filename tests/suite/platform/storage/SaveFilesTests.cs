/*
 * Saves pass through two layers here: SaveFiles turns records into bytes and back, and DataFiles
 * holds them until Commit writes them to a folder kept in memory. Each test plants bytes in that
 * folder or makes its reads or writes fail, then checks what Load returns, what the folder holds
 * and what was logged. A save can be loaded before it is committed, so the tests call Commit
 * wherever the disk itself matters.
 */
namespace Musterfield.Tests;

public class SaveFilesTests
{
    private const string Name = "/GI.dat";

    private readonly MemoryFolder _folder = new();
    private readonly StorageLog _log = new();
    private readonly DataFiles _files;
    private readonly SaveFiles _saves;

    public SaveFilesTests()
    {
        _files = DataFiles.Open(_folder, _log, []);
        _saves = new SaveFiles(_files, _log);
    }

    [Fact]
    public void AMissingFileIsCreatedOnlyOnRequestAndOnlyOnce()
    {
        Assert.Null(_saves.Load<SampleSave>(Name));
        Assert.Empty(_folder.Files);

        _saves.LoadOrCreate(Name, () => new SampleSave { Gold = 30 });

        Assert.Equal(30, _saves.LoadOrCreate(Name, () => new SampleSave()).Gold);
        _files.Commit();
        // The second call found the first one's record, still waiting in memory, so its own
        // factory with 5 gold was not used and one write was enough.
        Assert.Equal(1, _folder.WriteCount);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void EachBadFileIsKeptAsideAndLoggedAndCountsAsMissing()
    {
        // No bytes at all, a record of another type, and a record of the right type whose IsSound
        // is false because Army has 1 item and not 3.
        byte[][] badFiles =
        [
            [],
            RecordFormat.Write(new SampleLane()),
            RecordFormat.Write(new SampleSave { Army = [1] }),
        ];

        foreach (var bad in badFiles)
        {
            _folder.Files[Name] = bad;
            Assert.Equal(30, _saves.LoadOrCreate(Name, () => new SampleSave { Gold = 30 }).Gold);
            // Without this commit the next round would load the replacement still waiting in
            // memory and never look at its bad file.
            _files.Commit();
        }

        Assert.Equal(badFiles, Enumerable.Range(1, 3).Select(number => _folder.Files[$"{Name}.damaged-{number}"]));
        Assert.Equal(3, _log.Errors.Count(line => line.Contains("GI.dat.damaged-")));
        Assert.Equal(30, _saves.Load<SampleSave>(Name)!.Gold);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFileThatCannotBeOpenedOrSetAsideStopsTheGameAndIsNeverReplaced(bool failReads, bool failRenames)
    {
        // These bytes are no record, so when reads work the file has to be set aside. That is a
        // rename, which FailWrites makes fail.
        _folder.Files[Name] = [1, 2, 3];
        (_folder.FailReads, _folder.FailWrites) = (failReads, failRenames);

        var stop = Assert.Throws<FatalException>(() => _saves.LoadOrCreate(Name, () => new SampleSave()));
        (_folder.FailReads, _folder.FailWrites) = (false, false);
        // The name without its slash means the same file, and even with the folder working again
        // this save must not replace it.
        _saves.Save("GI.dat", new SampleSave());
        _files.Commit();

        Assert.Contains(_saves.PathOf(Name), stop.Message);
        Assert.Equal([1, 2, 3], Assert.Single(_folder.Files).Value);
    }

    [Fact]
    public void AFailedSaveIsLoggedOnceAndKeptUntilTheDiskTakesIt()
    {
        _folder.FailWrites = true;
        _saves.Save(Name, new SampleSave { Gold = 1 });
        Assert.False(_files.Commit());
        Assert.False(_files.Commit());
        Assert.Equal(1, _saves.Load<SampleSave>(Name)!.Gold);

        _folder.FailWrites = false;
        Assert.True(_files.Commit());

        // Two commits failed, but the error is reported once.
        Assert.Contains("GI.dat", Assert.Single(_log.Errors));
        Assert.Equal(1, RecordFormat.Read<SampleSave>(_folder.Files[Name]).Gold);
        Assert.False(_files.IsWaiting);
    }
}
