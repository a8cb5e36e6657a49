/*
 * Operates the settings popup over a running stage or lobby: volumes, pause, vibration and
 * language. Each change is checked on the screen and in what is stored, in two tests after a
 * restart or in the settings file itself. WithSettingsOpen shows the popup's node directly and
 * waits for it to open.
 */
using System.Text.Json.Nodes;

namespace Musterfield.Tests;

public class SettingsScreenTests
{
    static Player WithSettingsOpen()
    {
        var player = Player.InStage();
        player.Find<UI_Setting>().Node.Show();
        return player.Wait(0.4f);
    }

    [Fact]
    public void TheVolumeSlidersSetAndKeepTheVolumesAndTheirIcons()
    {
        using var player = WithSettingsOpen();
        Assert.True(player.Sees("List_BGM/IconOn"));

        // Zero has to switch the music icon to off, while 0.75 leaves the effects icon on.
        player.Slide("List_BGM/Slider", 0).Slide("List_SFX/Slider", 0.75f);

        Assert.True(player.Sees("List_BGM/IconOff"));
        Assert.False(player.Sees("List_BGM/IconOn"));
        Assert.True(player.Sees("List_SFX/IconOn"));
        Assert.Equal(0, player.Engine.Settings.GetFloat("Volume_BGM"));
        // The slider is moved by position, so the stored value may be off by up to 0.02.
        Assert.Equal(0.75f, player.Engine.Settings.GetFloat("Volume_SFX"), 0.02f);
        // Letting go of the effect slider plays a click at the new volume.
        Assert.True(player.Audio.Count("ui_button") > 0);

        // After the restart the popup can only show what was stored.
        player.RestartInStage();
        player.Find<UI_Setting>().Node.Show();
        player.Wait(0.4f);
        Assert.True(player.Sees("List_BGM/IconOff"));
        Assert.Equal(0.75f, player.Find("List_SFX/Slider").Get<Slider>().Value, 0.02f);
    }

    [Fact]
    public void TheGameStandsStillWhileOpenAndRunsAtNormalSpeedAfter()
    {
        using var player = Player.InStage();
        // Starting at double speed shows that closing sets the speed to 1 and does not bring back
        // the earlier value.
        player.Engine.Time.Scale = 2;
        player.Find<UI_Setting>().Node.Show();
        player.Wait(0.2f);
        Assert.Equal(0, player.Engine.Time.Scale);

        player.Tap("UI_Setting/Btn_Close");

        Assert.Equal(1, player.Engine.Time.Scale);
    }

    [Fact]
    public void VibrationOffIsStoredAndSwitchesTheIcon()
    {
        using var player = WithSettingsOpen();

        // Vibration is on at first, so the first tap stores 0 and the second 1.
        player.Tap("List_Vibrate/Toggle");

        Assert.Equal(0, player.Engine.Settings.GetInt("QV_Vibrate"));
        Assert.True(player.Sees("List_Vibrate/Icon_Off"));
        player.Tap("List_Vibrate/Toggle");
        Assert.Equal(1, player.Engine.Settings.GetInt("QV_Vibrate"));
        Assert.True(player.Sees("List_Vibrate/Icon_On"));
    }

    [Theory]
    [InlineData(Game_Language.ENGLISH, "en")]
    [InlineData(3, "de")]
    public void AnUnknownStoredLanguageShowsTheEnglishInUseAndAnyChoiceTakesEffect(int choice, string locale)
    {
        // The number 99 fits no language and is written to the settings file before the game reads
        // it.
        using var player = Player.InLobby(setup: setup =>
            setup.Data.Write(SettingsStore.FileName, """{ "QV_Language": 99 }"""u8)
        );
        player.Tap("UI_Top/Btn_Setting").Wait(0.4f);
        Assert.Equal(player.Words("KEY_ENGLISH"), player.Read("List_Language/Dropdown/Label"));

        // English is already displayed in the first case, yet choosing it must still replace the
        // stored 99.
        player.Choose("List_Language/Dropdown", choice);

        Assert.Equal(locale, player.Engine.Texts.Locale);
        Assert.Equal(player.Words("KEY_SETTINGS_TITLE"), player.Read("UI_Setting/Popup/Title"));
        // Reads the file and not the settings in memory, which proves that the choice was written.
        Assert.Equal(choice, JsonNode.Parse(player.Data.Read(SettingsStore.FileName))!["QV_Language"]!.GetValue<int>());
    }
}
