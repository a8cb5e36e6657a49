/*
 * Checks how saved records are written, read back and corrected. A file that cannot serve as its
 * record is set aside and replaced by a fresh one, while a bad army cell or a stage past the last
 * is put right with the rest of the progress kept. Other tests compare the written bytes with the
 * framework's formatter, and check what survives a restart and that a second logo scene does not
 * replace the managers.
 */
namespace Musterfield.Tests;

public class CoreRecordTests
{
    /// <summary>
    /// Pairs the file to overwrite with bytes that cannot serve as its record. Some cannot be read
    /// as that class at all; others can, but break a rule, such as 15 army cells, a first stage of
    /// 1, or held units listed once each by grade with a count above zero.
    /// </summary>
    static readonly Dictionary<string, (string File, byte[] Bytes)> BadSaves = new()
    {
        ["garbage"] = (Game_Info.FILE, [1, 2, 3]),
        ["another class"] = (Game_Info.FILE, RecordFormat.Write(new Unit_Upgrade())),
        ["short army"] = (Game_Info.FILE, RecordFormat.Write(new Game_Info { Uniy_List = new short[14] })),
        ["no army"] = (Game_Info.FILE, RecordFormat.Write(new Game_Info { Uniy_List = null! })),
        ["stage below the first"] = (Game_Info.FILE, RecordFormat.Write(new Game_Info().AtStage(0))),
        ["short levels"] = (Unit_Upgrade.FILE, RecordFormat.Write(new Unit_Upgrade { Uniy_Lv_Range = [1] })),
        ["held null"] = Held([null!]),
        ["held by code"] = Held([new() { Unit_ID = 100, Unit_Count = 1 }]),
        ["held of no type"] = Held([new() { m_UT = UNIT_TYPE.UNIT_TOTAL, Unit_Count = 1 }]),
        ["held none"] = Held([new()]),
        ["held twice"] = Held([new() { Unit_Count = 1 }, new() { Unit_Count = 1 }]),
        ["empty counters"] = (Event_Data.FILE, []),
    };

    /// <summary>
    /// The theory receives only the names; the test looks the file and bytes up again in BadSaves.
    /// </summary>
    public static TheoryData<string> BadSaveNames => [.. BadSaves.Keys];

    [Fact]
    public void TheFrameworksFormatterAgreesOnEveryCoreRecord()
    {
        FrameworkFormatter.AssertAgrees(new Game_Info { Gold = 7, bTutorial = true }.WithArmy((3, 114)));
        // The nested initializer sets cell 14 of the array the record already has; it does not
        // replace the array.
        FrameworkFormatter.AssertAgrees(new Unit_Upgrade { Unit_Crystal = 2, Uniy_Lv_Range = { [14] = 9 } });
        FrameworkFormatter.AssertAgrees(
            new Unit_Hold_MGR
            {
                m_Unit_Hold_List =
                [
                    new()
                    {
                        m_UT = UNIT_TYPE.UNIT_RANGE,
                        Unit_ID = 3,
                        Unit_Count = 2,
                    },
                ],
            }
        );
        FrameworkFormatter.AssertAgrees(new Event_Data { AD_View_Total = 4 });
        FrameworkFormatter.AssertAgrees(new Time_Bonus_Data { Time_Bonus_Time = DateTime.UnixEpoch.Ticks });
    }

    [Fact]
    public void AFirstStartWritesOneRecruitAndEmptyRecords()
    {
        using var player = Player.Fresh();

        // Slot 7, the middle of the 15, holds code 0, which is a real unit; -1 marks an empty
        // slot.
        Assert.Equal([-1, -1, -1, -1, -1, -1, -1, 0, -1, -1, -1, -1, -1, -1, -1], player.SavedArmy);
        Assert.True(player.SavedGame is { bStage_First: true, bTutorial: false, Gold: 0 });
        Assert.Equal(new short[15], player.SavedUpgrades.Uniy_Lv_Range);
        Assert.Empty(player.Saved<Unit_Hold_MGR>("/UHM.dat").m_Unit_Hold_List);
        Assert.Null(player.Saved<Event_Data>("/Event_Data.dat").DAY);
        Assert.Empty(player.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(BadSaveNames))]
    public void ABadSaveIsSetAsideAndTheGameStartsAsIfItWereMissing(string name)
    {
        byte[] fresh;
        var (file, bytes) = BadSaves[name];
        // The expected bytes come from a start without the bad save. This player is disposed
        // before the next one starts, because managers such as Game_Data.I are reached through
        // statics.
        using (var newcomer = Player.Fresh())
            fresh = newcomer.Data.Files[file];

        using var player = Player.Fresh(setup => setup.Data.Write(file, bytes));

        Assert.Equal(bytes, player.Data.Files[$"{file}.damaged-1"]);
        Assert.Equal(fresh, player.Data.Files[file]);
        Assert.Contains(file, Assert.Single(player.Log.Errors));
    }

    /// <summary>Past the grades, between the two types, a flipped high bit, below empty.</summary>
    [Theory]
    [InlineData(15)]
    [InlineData(99)]
    [InlineData(115)]
    [InlineData(16385)]
    [InlineData(short.MaxValue)]
    [InlineData(-2)]
    [InlineData(short.MinValue)]
    public void AnArmyCellThatNamesNoUnitIsAnEmptySlotAndTheProgressIsKept(short cell)
    {
        using var player = Player.InStage(save =>
        {
            (save.AtStage(12).WithArmy((3, 104), (7, 0)).Gold, save.Jewel) = (4321, 55);
            // Codes run from 0 to 14 and from 100 to 114, with -1 for empty. 16385 is 16384 + 1, a
            // valid code 1 with one high bit set.
            save.Uniy_List[5] = cell;
        });

        // AtStage counts from 1 and the index from 0, so stage 12 reads back as 11.
        Assert.Equal((11, 4321, 55), (Game_Data.I.Get_Stage_Index(), Game_Data.I.Get_Gold(), Game_Data.I.Get_Jewel()));
        Assert.False(player.Data.Exists(Game_Info.FILE + ".damaged-1"));
        Assert.Contains(player.Log.Errors, line => line.Contains($"slot 5 held {cell}"));

        // Moving the unit from slot 7 to slot 5 shows that the corrected slot can be used again:
        // the save then has 0 in cell 5 and -1 in cell 7.
        player.Drag(7, 5).Wait(0.5f).Tap("Btn_Battle").Step();
        Assert.Equal([-1, -1, -1, 104, -1, 0, -1, -1, -1, -1, -1, -1, -1, -1, -1], player.SavedArmy);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(54321)]
    [InlineData(int.MaxValue)]
    public void AStagePastTheLastIsPlayedAsTheLast(int index)
    {
        using var player = Player.InStage(save => save.Stage_Index_Clear = save.Stage_Index_Select = index);
        // The last stage has index 999 and is shown as 1000, so even an index of 1000 is one too
        // many.
        Assert.Equal(player.Words("KEY_STAGE_TITLE", 1000), player.Read("Panel_A/Info/Text_Stage"));
        Assert.Contains(player.Log.Errors, line => line.Contains($"was {index}, past the last stage"));

        player.Tap("Btn_Battle").Step();

        Assert.Equal(STAGE_STATE.STAGE_BATTLE, player.Stage!.Get_State());
        Assert.True(player.SavedGame is { Stage_Index_Clear: 999, Stage_Index_Select: 999 });
    }

    [Fact]
    public void OnlyWhatWasSavedSurvivesARestart()
    {
        using var player = Player.Fresh();
        Game_Data.I.Add_Gold(30);
        Game_Data.I.Add_Unit_Lv(UNIT_TYPE.UNIT_RANGE, 3);
        Game_Data.I.Save_Game_Data();
        Game_Data.I.Save_Unit_Upgrade();
        // These two changes come after the saves, so the restart must bring back 30 gold rather
        // than 35, and -1 rather than 4.
        Game_Data.I.Add_Gold(5);
        Game_Data.I.Set_Win_CHK(4);

        player.Restart();

        Assert.Equal((30, -1), (Game_Data.I.Get_Gold(), Game_Data.I.Get_Win_CHK()));
        Assert.Equal(1, Game_Data.I.Get_Unit_Lv(UNIT_TYPE.UNIT_RANGE, 3));
        // A ranged unit may be named by its grade or its full code, so 3 and 103 read the same
        // level. Melee units keep levels of their own.
        Assert.Equal(1, Game_Data.I.Get_Unit_Lv(UNIT_TYPE.UNIT_RANGE, 103));
        Assert.Equal(0, Game_Data.I.Get_Unit_Lv(UNIT_TYPE.UNIT_MELEE, 3));
    }

    [Fact]
    public void ASecondLogoSceneLeavesTheFirstManagersInCharge()
    {
        using var player = Player.Fresh();
        Component[] before = Managers();

        player.Engine.Scenes.Load(Scene_Name.LOGO);
        // The steps give the newly loaded scene time to settle before its nodes are counted; a
        // second Game_Data left in the tree would fail the check.
        player.Step().Step();
        player.Engine.SetPaused(true);

        Assert.Equal(before, Managers());
        Assert.Single(player.Engine.Root.Subtree(), node => node.TryGet<Game_Data>() != null);
        Assert.Single(player.Services.Notifications.Channels);
        Assert.Equal([1, 2, 3, 4], player.Services.Notifications.Pending.Select(posted => posted.Id));

        static Component[] Managers() =>
            [
                Game_Data.I,
                Game_Setting.I,
                Game_Language.I,
                Game_Event.I,
                Game_Audio.I,
                Game_Advert.I,
                Game_Notification.I,
                kdStageLogMng.inst,
            ];
    }

    static (string, byte[]) Held(List<Unit_Hold> list) =>
        (Unit_Hold_MGR.FILE, RecordFormat.Write(new Unit_Hold_MGR { m_Unit_Hold_List = list }));
}
