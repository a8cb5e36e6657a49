/*
 * Checks the last save at quit against an in-memory folder that can refuse one step of a commit.
 * Two files are written and committed, then LastSave.Finish must either get both into the folder
 * or throw an exception that names them.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class LastSaveTests
{
    /// <summary>How many times the disk refuses the commit's list, and whether the quit still saves it all.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(int.MaxValue, false)]
    public void AQuitTriesAMomentLongerThenNamesWhatIsLost(int refusals, bool saves)
    {
        var folder = new MemoryFolder();
        var files = DataFiles.Open(folder, new RecordedLog(), Catalogue.Files);
        int refused = 0;
        folder.AtStep = step =>
        {
            // The counter moves only when the list is renamed. With 3 refusals the first three
            // renames throw and the fourth goes through.
            if (step == $"rename {DataFiles.ListName}{DataFiles.NewSuffix}" && refused++ < refusals)
                throw new IOException("The disk is full.");
        };
        files.Write(Game_Info.FILE, [1]);
        files.Write(Unit_Upgrade.FILE, [2]);
        files.Commit();

        var lost = Record.Exception(() => LastSave.Finish(files));

        if (saves)
        {
            Assert.Null(lost);
            Assert.Equal([1], folder.Files[Game_Info.FILE]);
            Assert.Equal([2], folder.Files[Unit_Upgrade.FILE]);
        }
        else
        {
            Assert.Contains("quit without saving GI.dat, UUp.dat", Assert.IsType<FatalException>(lost).Message);
            // While the list has never been renamed, the file must not appear under its own name.
            Assert.False(folder.Files.ContainsKey(Game_Info.FILE));
        }
    }
}
