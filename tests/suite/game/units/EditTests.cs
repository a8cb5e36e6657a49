/*
 * Types into the edit scene's rows as a player would and checks what reaches the saved files.
 * Enter empties a row and types new text; amounts are then read from the files, and the stage
 * number after a restart. Army edits differ, as they wait for the save button.
 */
namespace Musterfield.Tests;

public class EditTests
{
    static Player Editing() => Player.In(Scene_Name.EDIT, save => save.WithArmy((7, 0)).Gold = 500).Wait(0.2f);

    /// <summary>Clears a row, a key at a time, as the player would, and then types into it.</summary>
    static Player Enter(Player player, string row, string text)
    {
        player.Tap($"Row_{row}/InputField (TMP)");
        // Reads the text afresh after each key, so it fits any length and an empty row needs no
        // key.
        while (player.Find($"Row_{row}/InputField (TMP)").Get<TextField>().Text != "")
            player.PressKey(Key.Erase);
        return player.Type(text).Step();
    }

    /// <summary>Only a whole number that the next start would read as it stands, so none below nothing.</summary>
    [Theory]
    [InlineData("Gold", "1234", 1234)]
    [InlineData("Gold", "0", 0)]
    [InlineData("Gold", "-20", null)]
    [InlineData("Gold", "12a", null)]
    [InlineData("Gold", "99999999999", null)]
    [InlineData("Gold", " ", null)]
    [InlineData("Jewels", "-1", null)]
    [InlineData("Fragments", "-1", null)]
    [InlineData("Crystals", "2147483647", int.MaxValue)]
    [InlineData("Crystals", "-2147483648", null)]
    public void OnlyAnAmountThatTheGameCouldHaveChangesIt(string row, string text, int? amount)
    {
        using var player = Editing();
        // A known amount goes in first, so a refused text is recognised by 7 still being on file.
        Enter(player, row, "7");

        Enter(player, row, text);

        // Gold and jewels are kept in the game file, fragments and crystals in the upgrades file.
        int saved = row switch
        {
            "Gold" => player.SavedGame.Gold,
            "Jewels" => player.SavedGame.Jewel,
            "Fragments" => player.SavedUpgrades.Unit_Fragment,
            _ => player.SavedUpgrades.Unit_Crystal,
        };
        Assert.Equal(amount ?? 7, saved);
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("250", 249)]
    [InlineData("1000", 999)]
    [InlineData("1001", 4)]
    [InlineData("5000", 4)]
    [InlineData("2147483647", 4)]
    [InlineData("0", 4)]
    [InlineData("-3", 4)]
    [InlineData("-2147483648", 4)]
    public void TheStageIsCountedFromOneAndANumberWithNoStageChangesNothing(string text, int index)
    {
        using var player = Editing();
        // Stage 5 is saved as index 4, the value that the refused rows expect to find; 1000 is the
        // last number accepted.
        Enter(player, "Stage", "5");

        Enter(player, "Stage", text);
        // Restarting makes the game load the number from file, where a bad one would leave a
        // damaged copy or a logged error.
        player.RestartInLobby();

        Assert.Equal((index, index), (Game_Data.I.Get_Stage_Index(), Game_Data.I.Get_Stage_Index_Select()));
        Assert.False(player.Data.Exists(Game_Info.FILE + ".damaged-1"));
        Assert.Empty(player.Log.Errors);
    }

    [Fact]
    public void AnArmyIsWrittenOnlyWhenSaved()
    {
        using var player = Editing();
        player.Tap("Tab_Army").Tap("Mode_Shooters").Tap("Panel_Unit_Range/Unit_04").Tap("Stage/Slot_02");
        player.Tap("Mode_Remove").Tap("Stage/Slot_07");
        Assert.Equal(0, player.SavedArmy[7]);

        player.Tap("Btn_Save");

        // 104 is 100 for a ranged unit plus grade 4, and -1 is an emptied slot.
        Assert.Equal((104, -1), (player.SavedArmy[2], player.SavedArmy[7]));
    }
}
