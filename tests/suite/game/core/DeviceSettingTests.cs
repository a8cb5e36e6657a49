/*
 * Checks that graphics, vibration and volume settings stored on the device take effect at the
 * start, and how sound effects and music respond to calls. Settings are stored before the player
 * starts, or changed and then met again after a restart. The results are read from the display,
 * the vibrator and the audio that the player exposes.
 */
namespace Musterfield.Tests;

public class DeviceSettingTests
{
    /// <summary>
    /// With nothing stored, full scale and vibration apply. A stored 2 must act like 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, 1)]
    [InlineData(0, 0.8f, 0)]
    [InlineData(2, 0.8f, 0)]
    public void StoredGraphicsAndVibrationApplyAtTheStart(int? stored, float renderScale, int vibrations)
    {
        using var player = Player.Fresh(setup =>
        {
            if (stored is not { } value)
                return;
            setup.Settings.Set("QV_Graphic", value);
            setup.Settings.Set("QV_Vibrate", value);
        });
        Game_Data.I.Vibrate(0);

        Assert.Equal(renderScale, player.Engine.Display.RenderScale);
        Assert.Equal(vibrations, player.Services.Vibrator.Lengths.Count);
    }

    [Fact]
    public void MightierUnitsVibrateLonger()
    {
        using var player = Player.Fresh();
        // The two types step up at different grades: code 1 already gives 100 while 101 still
        // gives 50, and 200 is reached by 7 but among the ranged codes by 109.
        foreach (int code in new[] { -1, 0, 1, 4, 5, 6, 7, 100, 101, 102, 108, 109 })
            Game_Data.I.Vibrate(code);

        Assert.Equal([100, 50, 100, 100, 150, 150, 200, 50, 50, 100, 100, 200], player.Services.Vibrator.Lengths);
    }

    [Fact]
    public void EverySoundNumberAndTrackHasItsFile()
    {
        string[] effects = Sound_Files.Effects();

        Assert.Equal(Def_SOUND.SOUND_TOTAL, effects.Length);
        Assert.Equal("sounds/popup.wav", effects[Def_SOUND.SOUND_POPUP]);
        Assert.All(
            [.. effects, .. Sound_Files.Tracks().Select(track => track.m_Clip)],
            clip => Assert.NotNull(AssetFolder.Shipped.Read(clip))
        );
    }

    [Fact]
    public void MusicRestartsOnlyWhenItWasNotPlayingAndSilenceMerelyPausesIt()
    {
        using var player = Player.Fresh();
        var audio = Game_Audio.I;

        audio.BGM_Play(Def_BGM.BGM_STAGE);
        audio.BGM_Play(Def_BGM.BGM_STAGE);
        // Neither repeating the track nor this name may disturb the stage music, so its start
        // count is still 1 once the volume returns.
        audio.BGM_Play("bgm_lobby");
        audio.Set_Volume_BGM(0);
        Assert.Null(player.Audio.Music);
        audio.Set_Volume_BGM(0.5f);
        Assert.Equal(("bgm_stage", 1), (player.Audio.Music, player.Audio.Count("bgm_stage")));

        audio.BGM_Pause(true);
        audio.BGM_Play(Def_BGM.BGM_STAGE);
        Assert.Equal(("bgm_stage", 2), (player.Audio.Music, player.Audio.Count("bgm_stage")));
    }

    [Fact]
    public void VolumesAreKeptAndMutedEffectsDoNotPlay()
    {
        using var player = Player.Fresh();
        Assert.Equal(0.5f, player.Engine.Settings.GetFloat("Volume_SFX"));
        Sound.Click();
        Sound.PlayOver(Def_SOUND.SOUND_UI_BUTTON);
        Game_Audio.I.Set_Volume_SFX(0);
        Game_Audio.I.Set_Volume_BGM(0.25f);

        player.Restart();
        Sound.Click();
        Sound.PlayOver(Def_SOUND.SOUND_UI_BUTTON);

        // Both plays counted here come from before the muting; the two calls after the restart add
        // none, because the volume of 0 was kept.
        Assert.Equal(2, player.Audio.Count("ui_button"));
        Assert.Equal([0, 0, 0.25f], player.Audio.Volumes.Values.Order());
    }
}
