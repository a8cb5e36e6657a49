using System.Reflection;
using System.Runtime.CompilerServices;

namespace Musterfield.Tests;

/// <summary>
/// A file of every saved record, as the game wrote it from a played game, must load in every later build: a new
/// member of a record needs <see cref="MayBeAbsentAttribute"/>, and these files stay as they are. A new record gets
/// its file by a run with <see cref="WriteMissing"/> set to 1, which writes only the files that are missing.
/// </summary>
public class WrittenSaveTests
{
    const string WriteMissing = "MUSTERFIELD_WRITE_MISSING_SAVES";

    static readonly Type[] RecordTypes =
    [
        .. typeof(Game_Info)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ISaveRecord)))
            .OrderBy(type => type.Name),
    ];

    public static TheoryData<string> Records => [.. RecordTypes.Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordAsTheGameWroteItLoadsUnchanged(string record)
    {
        var type = RecordTypes.Single(type => type.Name == record);
        string file = FileOf(type);
        if (!File.Exists(PathOf(file)) && Environment.GetEnvironmentVariable(WriteMissing) == "1")
            WriteMissingFiles();
        Assert.True(
            File.Exists(PathOf(file)),
            $"{record} has no file in {Folder()}: write it from a played game with {WriteMissing}=1 ./test {nameof(WrittenSaveTests)}, and keep it."
        );
        var folder = new MemoryFolder();
        byte[] bytes = File.ReadAllBytes(PathOf(file));
        folder.Write(file, bytes);
        var log = new StorageLog();
        var files = DataFiles.Open(folder, log, Catalogue.Files);

        // As the game loads it: a record that may hold numbers out of range is mended, and written again if it was.
        bool mended = type.IsAssignableTo(typeof(IMended));
        object? loaded = typeof(WrittenSaveTests)
            .GetMethod(mended ? nameof(LoadMended) : nameof(Load), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type)
            .Invoke(null, [new SaveFiles(files, log), file, log]);
        files.Commit();

        // Nothing was set aside, and no range was so narrow that it changed a value that the game writes.
        Assert.Equal(bytes, folder.Files[file]);
        Assert.Empty(log.Errors);
        Assert.IsType(type, loaded);
    }

    static T? Load<T>(SaveFiles saves, string file, ILog log)
        where T : class, ISaveRecord, new() => saves.Load<T>(file);

    static T LoadMended<T>(SaveFiles saves, string file, ILog log)
        where T : class, IMended, new() => saves.Load_Mended(file, () => new T(), log);

    [Fact]
    public void EveryFileIsOfARecordOfTheGame()
    {
        string[] kept = [.. Directory.GetFiles(Folder()).Select(path => "/" + Path.GetFileName(path)).Order()];
        Assert.Equal(RecordTypes.Select(FileOf).Order(), kept);
    }

    [Fact]
    public void TheGamePlaysOnTheFilesAsWrittenAndSetsNoneAside()
    {
        using var player = Player.Fresh(setup =>
        {
            foreach (var type in RecordTypes)
                setup.Data.Write(FileOf(type), File.ReadAllBytes(PathOf(FileOf(type))));
        });
        player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY, 60, "the buy phase");
        player.Tap("UI_Main/Btn_Shop").Wait(0.5f);
        player.RestartInLobby().Tap("UI_Lobby/Btn_Battle_Pass").Wait(0.5f);

        Assert.DoesNotContain(player.Data.Files.Keys, name => name.Contains(".damaged-"));
        Assert.Empty(player.Log.Errors);
    }

    /// <summary>A game played far enough that it has written every record, with something in each list.</summary>
    static void WriteMissingFiles()
    {
        using var player = Player.InStage(save =>
            (save.AtStage(25).WithArmy((6, 3), (7, 3), (11, 100)).Gold, save.Jewel) = (5000, 5000)
        );
        player.Tap("UI_Main/Btn_Attendance_Reward").Wait(0.3f).Tap("UI_Attendance_Reward/Btn_Claim").Step();
        player.Drag(6, 7).Wait(1);
        if (player.Sees("UI_Unit_New/Btn_Close"))
            player.Tap("UI_Unit_New/Btn_Close");
        player.WaitUntil(() => player.Find<UI_Main>().Get_UUM().m_Unit_UnPack_List.Count > 0, 5, "an offer");
        player.Tap("Btn_Card_A").Wait(0.3f);
        player.Find<UI_Unit_Box_Result>().Open_UI_Unit_Box_Result(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN);
        player.Wait(0.5f).RestartInLobby();
        player.Tap("UI_Lobby/Btn_Battle_Pass").Wait(0.3f).Tap("UI_BP_Slot_2/Btn_Left").Wait(0.5f);
        player.Quit();

        Directory.CreateDirectory(Folder());
        foreach (string file in RecordTypes.Select(FileOf).Where(file => !File.Exists(PathOf(file))))
            File.WriteAllBytes(
                PathOf(file),
                player.Data.Read(file) ?? throw new PlayException($"The played game wrote no {file}.")
            );
    }

    static string FileOf(Type record) =>
        (string)record.GetField("FILE", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    static string PathOf(string file) => Path.Combine(Folder(), file.TrimStart('/'));

    // Beside this file in the source, so that a missing one is written where it is kept.
    static string Folder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "saves");
}
