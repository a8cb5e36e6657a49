/*
 * Checks how the pause and settings screens act on the time scale and on the two volumes. Pausing
 * sets the scale to 0, and resuming picks 2 or 1 from the speed toggle and the charges left. That
 * doubled speed must not leak into the result screen, the next stage or the lobby. The volume
 * tests move sliders on one screen and read them on the other, with Game_Audio as the common
 * source.
 */
namespace Musterfield.Tests;

public class PauseTests
{
    /// <summary>
    /// Double speed needs both a charge and the toggle: 2 charges give 2, the same with the toggle
    /// off give 1, and no charges give 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2f)]
    [InlineData(2, true, 1f)]
    [InlineData(0, false, 1f)]
    public void TimeStandsStillWhilePausedAndFollowsTheToggleAfter(int charges, bool toggledOff, float after)
    {
        using var player = Player.InStage(save => save.Battle_Speed_Count = charges);
        if (toggledOff)
            player.Tap("Btn_Battle_Speed");

        player.Tap("Btn_Home");
        Assert.Equal(0, player.Engine.Time.Scale);

        player.Tap("UI_Pause/Btn_Resume");
        Assert.Equal(after, player.Engine.Time.Scale);
    }

    [Fact]
    public void TheWayToTheLobbyLeavesTheDoubleSpeedBehind()
    {
        // InstalledToday and Counting are both needed for the event check below: one lets events
        // be sent, the other starts the day's events.
        using var player = Player.InStage(save => save.Battle_Speed_Count = 2, Android.InstalledToday).Counting();

        // The exit is taken from the pause, where the scale is 0, so the lobby has to set it to 1
        // and not just keep it.
        player.Tap("Btn_Home").Tap("Btn_Exit").WaitForScene(Scene_Name.LOBBY).Step();

        Assert.Equal(1, player.Engine.Time.Scale);
        Assert.Contains("Z_GO_LOBBY", player.Sent());
    }

    [Fact]
    public void APauseWhileTheBannerShowsLeavesNoDoubleSpeedToTheNextStage()
    {
        using var player = Player.InStage(save => save.AtStage(1).WithArmy((12, 5), (11, 5)).Battle_Speed_Count = 2);
        var stage = player.Stage!;
        player.Tap("UI_Main/Btn_Battle").WaitUntil(() => stage.Get_State() == STAGE_STATE.STAGE_RESULT, atMost: 120);

        // The toggle is still on with a charge left, so closing the pause doubles the speed again.
        player.Tap("UI_Main/Btn_Home").Tap("UI_Pause/Btn_Resume");
        player.WaitFor("Btn_Next");
        Assert.Equal(1, player.Engine.Time.Scale);

        player.Tap("Btn_Next").WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();
        Assert.Equal(1, player.Engine.Time.Scale);
        // One battle used one of the 2 charges; resuming during the banner took no second one.
        Assert.Equal(1, player.SavedGame.Battle_Speed_Count);
    }

    [Theory]
    [InlineData("UI_Pause", "Btn_Home", "UI_Setting", "Btn_Pause")]
    [InlineData("UI_Setting", "Btn_Pause", "UI_Pause", "Btn_Home")]
    public void EachOpeningShowsTheVolumesThatTheOtherScreenSet(
        string shown,
        string opens,
        string other,
        string opensOther
    )
    {
        using var player = Player.InStage();
        // The screen under test is opened and closed once beforehand, so that values kept from its
        // first opening would show up as stale later.
        player.Tap($"UI_Main/{opens}").Tap($"{shown}/Btn_Close");

        player
            .Tap($"UI_Main/{opensOther}")
            .Slide($"{other}/List_BGM/Slider", 0)
            .Slide($"{other}/List_SFX/Slider", 0.8f);
        player.Tap($"{other}/Btn_Close").Tap($"UI_Main/{opens}");

        // Reads the slider on the screen under test, not on the one where it was moved.
        float Volume(string line) => player.Find($"{shown}/{line}/Slider").Get<Slider>().Value;
        Assert.Equal((0, Game_Audio.I.Get_Volume_SFX()), (Volume("List_BGM"), Volume("List_SFX")));
        // The drag need not land exactly on 0.8, hence the tolerance; the comparison with
        // Game_Audio above is exact.
        Assert.Equal(0.8f, Volume("List_SFX"), 0.02f);
        // The music at 0 shows its off icon and the effects near 0.8 their on icon, so the icons
        // are refreshed on opening too.
        Assert.Equal(
            (false, true, true, false),
            (
                player.Sees($"{shown}/List_BGM/IconOn"),
                player.Sees($"{shown}/List_BGM/IconOff"),
                player.Sees($"{shown}/List_SFX/IconOn"),
                player.Sees($"{shown}/List_SFX/IconOff")
            )
        );
    }

    [Fact]
    public void AVolumeAtZeroShowsItsOffIcon()
    {
        using var player = Player.InStage().Tap("Btn_Home");

        player.Slide("List_SFX/Slider", 0);
        Assert.Equal((false, true), (player.Sees("List_SFX/IconOn"), player.Sees("List_SFX/IconOff")));
        Assert.Equal(0, Game_Audio.I.Get_Volume_SFX());

        // Raising the slider from 0 must bring the on icon back, so the switch works in both
        // directions.
        player.Slide("List_SFX/Slider", 0.6f);
        Assert.Equal((true, false), (player.Sees("List_SFX/IconOn"), player.Sees("List_SFX/IconOff")));
    }
}
