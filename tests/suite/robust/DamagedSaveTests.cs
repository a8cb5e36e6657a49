/*
 * Each test spoils one file of a stopped game or plants one before the start, then starts the game
 * and plays on. A spoilt file must end up under its name with ".damaged-1" added, byte for byte,
 * and the log must name it; only a flipped bit may instead be read as another value. Played makes
 * the files to spoil, Store makes records that are well formed but impossible, and StartAndPlay
 * goes from the start through a battle and back to the lobby. Logged errors are expected on the
 * way, faults are not.
 */
namespace Musterfield.Tests;

/// <summary>A save file or the settings that a crash or a disk has spoilt costs the player that file, never the game.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The records' names begin with a slash, and the log gives them without it. That is why the
    /// tests trim the name for the log but not for the folder.
    /// </summary>
    public static readonly TheoryData<string> SaveFiles =
    [
        .. SaveRecords.All.Select(record => record.File),
        SettingsStore.FileName,
    ];

    /// <summary>A game in the middle of its run that has written every one of its files.</summary>
    static Player Played()
    {
        // The restart makes the game read back what it saved, and Quit stops it so that a test can
        // change the files before StartAndPlay starts it again.
        var player = Player.InStage(save => save.AtStage(12).WithArmy((6, 3), (7, 3)).Gold = 5000);
        player.Tap("Btn_Card_A").Wait(0.3f).RestartInLobby().Wait(1).Quit();
        // These are written only once the player has claimed a day, a pass reward or a new unit.
        player.Data.Files.TryAdd(Attendance_Info.FILE, RecordFormat.Write(new Attendance_Info()));
        // TryAdd leaves a file alone if the game has written it after all.
        player.Data.Files.TryAdd(Battle_Pass_Data.FILE, RecordFormat.Write(new Battle_Pass_Data()));
        player.Data.Files.TryAdd(Unit_New_Data.FILE, RecordFormat.Write(new Unit_New_Data()));
        return player;
    }

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void ATruncatedFileIsSetAsideAndTheGameStartsAndPlays(string file)
    {
        using var player = Played();
        var whole = player.Data.Files[file];
        byte[] cut = whole[..(whole.Length / 2)];
        player.Data.Files[file] = cut;

        StartAndPlay(player);

        Assert.Equal(cut, player.Data.Files[file + ".damaged-1"]);
        Assert.Contains(player.Log.Errors, line => line.Contains(file.TrimStart('/') + ".damaged-1"));
    }

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void AFileWithFlippedBitsIsReadOrSetAsideAndTheGameStartsAndPlays(string file)
    {
        using var player = Played();
        var whole = player.Data.Files[file];
        // Past the header the flips may land in a value, which reads as another value of the right kind.
        foreach (int at in new[] { 0, whole.Length / 3, whole.Length / 2, whole.Length - 1 })
        {
            // Each round starts from the whole file, so one flip is tested at a time and the flips
            // do not add up.
            byte[] flipped = [.. whole];
            // The position also picks the bit: byte 0 has its lowest bit flipped, and byte 13 has
            // bit 5 flipped, as 13 % 8 = 5 and 1 << 5 = 32.
            flipped[at] ^= (byte)(1 << (at % 8));
            player.Data.Files[file] = flipped;
            int errorsBefore = player.Log.Errors.Count;

            StartAndPlay(player);

            var asides = player.Data.Files.Where(pair => pair.Key.Contains(".damaged-")).ToList();
            // A flip that was read as another value logs nothing, and then there is nothing to
            // check. The copy is found by its bytes and not by its number, because the copies of
            // earlier rounds are still in the folder.
            if (player.Log.Errors.Count > errorsBefore)
                Assert.Contains(asides, pair => pair.Value.SequenceEqual(flipped));
            // The game has to stop before the whole file goes back, or it could write over it
            // before the next round.
            player.Quit();
            player.Data.Files[file] = whole;
        }
    }

    [Theory]
    [InlineData("/GI.dat", "Gold")]
    [InlineData("/UHM.dat", "Unit_ID")]
    [InlineData("/Train.dat", "bBonus")]
    public void AFileWithAMemberRenamedBySomeFlippedBitIsSetAsideNotReadAsZero(string file, string member)
    {
        // One unit is held so that the list in that file is not empty and the Unit_ID case has a
        // member to rename.
        using var player = Player.InStage(
            save => save.AtStage(12).WithArmy((6, 3), (7, 3)).Gold = 5000,
            setup =>
                setup.Put(
                    Unit_Hold_MGR.FILE,
                    new Unit_Hold_MGR
                    {
                        m_Unit_Hold_List =
                        [
                            new()
                            {
                                m_UT = UNIT_TYPE.UNIT_RANGE,
                                Unit_ID = 2,
                                Unit_Count = 1,
                            },
                        ],
                    }
                )
        );
        player.RestartInLobby().Quit();
        // The values stay whole and only a name is wrong. A reader that passed over unknown names
        // would leave the member at 0 and lose the player's number in silence.
        byte[] renamed = Damage.Renamed(player.Data.Files[file], member);
        player.Data.Files[file] = renamed;

        StartAndPlay(player);

        Assert.Equal(renamed, player.Data.Files[file + ".damaged-1"]);
        Assert.Contains(player.Log.Errors, line => line.Contains(file.TrimStart('/') + ".damaged-1"));
    }

    /// <summary>From the logo to a battle, as the player goes.</summary>
    static void StartAndPlay(Player player)
    {
        player.Restart();
        // The wait names no scene, since losing a file can lead to the tutorial instead of the
        // usual stage.
        player.WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY, 60, "the buy phase").Wait(0.5f);
        if (player.Scene == Scene_Name.TUTORIAL)
        {
            // Without its progress the game starts over, and a new player's first battle is the tutorial's.
            player.FollowTheTutorial();
        }
        else
        {
            // A merge into a grade not seen before reads the record of new units.
            player.Drag(6, 7).Wait(1);
            // The popup shows only if the merged grade was new to the record, which depends on the
            // file that was spoilt. It is closed before the next taps.
            if (player.Sees("UI_Unit_New/Btn_Close"))
                player.Tap("UI_Unit_New/Btn_Close").Wait(0.5f);
            // If the army was lost with its save, a unit is bought so that there is one to send
            // into battle.
            if (Game_Data.I.Get_Uniy_Total() == 0)
                player.Tap("Btn_Card_A").Wait(0.3f);
        }
        player.Tap("Btn_Battle").WaitUntil(() => player.Stage!.Get_State() == STAGE_STATE.STAGE_BATTLE, 10);
        // Any state other than battle ends the wait, so a defeat passes as well as a win.
        player.WaitUntil(() => player.Stage!.Get_State() != STAGE_STATE.STAGE_BATTLE, 120, "the end of the battle");
        player.RestartInLobby().Wait(1);
        Assert.Empty(player.Log.Faults);
    }

    /// <summary>
    /// Each text is a key for Store. The last has no arm of its own there and falls to the default
    /// one.
    /// </summary>
    public static TheoryData<string> Unwritable =>
        [
            "50,000 offers",
            "two offers of one kind",
            "two offers under one code",
            "an offer from a later code",
            "an offer with no end",
            "an offer longer than any",
            "held units past a count",
        ];

    /// <summary>Stores that the game could never have written, however long it was played.</summary>
    static (string File, byte[] Bytes) Store(string what)
    {
        // Of a kind of its own, unless told which.
        Unit_UnPack Offer(int code, int? kind = null) =>
            new()
            {
                Code = code,
                m_UT = (UNIT_TYPE)((kind ?? code) % 2),
                Unit_ID = (kind ?? code) / 2 % Unit_Code.GRADE_TOTAL,
                fLast_Time = 200,
            };
        Unit_Hold Held(int grade, int count) =>
            new()
            {
                m_UT = UNIT_TYPE.UNIT_MELEE,
                Unit_ID = grade,
                Unit_Count = count,
            };
        // Each store breaks one rule. Codes 0 and 30 are both even and give grades 0 and 15 %
        // GRADE_TOTAL, which are the same only while GRADE_TOTAL divides 15. Kinds 4 and 5 share
        // grade 2 but differ in unit type, so only their code clashes. An offer with code 5 is
        // wrong because codes must stay below Last_Code, and the held counts add up to one more
        // than an int can hold.
        return what switch
        {
            "50,000 offers" => (
                Unit_UnPack_MGR.FILE,
                RecordFormat.Write(
                    new Unit_UnPack_MGR
                    {
                        Last_Code = 50000,
                        m_Unit_UnPack_List = [.. Enumerable.Range(0, 50000).Select(code => Offer(code))],
                    }
                )
            ),
            "two offers of one kind" => (
                Unit_UnPack_MGR.FILE,
                RecordFormat.Write(new Unit_UnPack_MGR { Last_Code = 31, m_Unit_UnPack_List = [Offer(0), Offer(30)] })
            ),
            "two offers under one code" => (
                Unit_UnPack_MGR.FILE,
                RecordFormat.Write(
                    new Unit_UnPack_MGR { Last_Code = 9, m_Unit_UnPack_List = [Offer(4), Offer(4, kind: 5)] }
                )
            ),
            "an offer from a later code" => (
                Unit_UnPack_MGR.FILE,
                RecordFormat.Write(new Unit_UnPack_MGR { Last_Code = 5, m_Unit_UnPack_List = [Offer(5)] })
            ),
            "an offer with no end" or "an offer longer than any" => (
                Unit_UnPack_MGR.FILE,
                RecordFormat.Write(
                    new Unit_UnPack_MGR
                    {
                        Last_Code = 1,
                        m_Unit_UnPack_List =
                        [
                            new()
                            {
                                // The code stays 0, below Last_Code, so only the time is wrong:
                                // NaN stays NaN however much is taken from it, and 301 is longer
                                // than an offer can last.
                                m_UT = UNIT_TYPE.UNIT_MELEE,
                                Unit_ID = 3,
                                fLast_Time = what == "an offer with no end" ? float.NaN : 301,
                            },
                        ],
                    }
                )
            ),
            _ => (
                Unit_Hold_MGR.FILE,
                RecordFormat.Write(new Unit_Hold_MGR { m_Unit_Hold_List = [Held(2, int.MaxValue), Held(3, 1)] })
            ),
        };
    }

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void AStoreTheGameCouldNeverWriteIsSetAsideAndTheStagePlays(string what)
    {
        var (file, bytes) = Store(what);
        // The planted file is in place before the first start, and the army of one gives the
        // battle at the end a unit.
        using var player = Player.InStage(save => save.WithArmy((12, 2)), setup => setup.Data.Write(file, bytes));

        Assert.Equal(bytes, player.Data.Files[file + ".damaged-1"]);
        Assert.Contains(player.Log.Errors, line => line.Contains(file.TrimStart('/') + ".damaged-1"));
        // The offer list is empty, so nothing from the planted store was partly taken over.
        Assert.Empty(player.Find("UI_Unit_List/Rect").Children);
        player.Tap("Btn_Battle").WaitUntil(() => player.Stage!.Get_State() == STAGE_STATE.STAGE_BATTLE, 10);
    }
}
