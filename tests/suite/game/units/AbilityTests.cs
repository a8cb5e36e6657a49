/*
 * Checks the lobby's ability screen and the stage's per-grade unit screen, comparing what they
 * show with the saved level files. Lobby tests open UI_Ability directly or by its button and look
 * at its rows and at what it covers. Stage tests open UI_Unit at a chosen tab and grade, then step
 * with the arrows.
 */
namespace Musterfield.Tests;

public class AbilityTests
{
    [Fact]
    public void AFirstStartCreatesBothFilesWithEveryLevelAtOne()
    {
        using var player = Player.InLobby();
        player.Find<UI_Ability>().Open_UI_Ability();
        player.Wait(0.3f);

        var army = player.Saved<Ability_Data>(Ability_Data.FILE);
        Assert.All([.. army.LV_Melee, .. army.LV_Range], level => Assert.Equal(1, level));
        Assert.Equal(player.Words("KEY_ABILITY_LV", 1), player.Read("UI_Ability/Panel_Melee/Row_0/Text_LV"));
        // Formatted in the current culture, so the decimal separator is not fixed to a point.
        Assert.Equal($"{0.1f}%", player.Read("UI_Ability/Panel_Melee/Row_0/Text_Ability"));
        Assert.Equal("1", player.Read("UI_Ability/Panel_Melee/Row_0/Text_Price"));

        // The per-grade file is read only after a start in the stage, a separate step from opening
        // the lobby screen.
        player.RestartInStage();
        var grades = player.Saved<Unit_Ability_Data>(Unit_Ability_Data.FILE);
        Assert.All(
            grades.UA,
            entry => Assert.All([.. entry.LV_Melee, .. entry.LV_Range], level => Assert.Equal(1, level))
        );
    }

    [Fact]
    public void AnUpgradeButtonOnlyClicks()
    {
        using var player = Player.InLobby();
        player.Find<UI_Ability>().Open_UI_Ability();
        player.Wait(0.3f);
        // The whole file is compared as read, so a change to any level in it would show, not just
        // to the row tapped.
        var before = player.Data.Read(Ability_Data.FILE);

        player.Tap("UI_Ability/Panel_Melee/Row_0/Btn_Upgrade");

        Assert.Equal(before, player.Data.Read(Ability_Data.FILE));
        Assert.Equal(player.Words("KEY_ABILITY_LV", 1), player.Read("UI_Ability/Panel_Melee/Row_0/Text_LV"));
    }

    [Theory]
    [InlineData("Unit_Gold")]
    [InlineData("Unit_Jewel")]
    [InlineData("Unit_Fragment")]
    [InlineData("Unit_Crystal")]
    [InlineData("Btn_Setting")]
    public void TheStripCoversTheLobbyBarWhichTakesNoTapUnderTheScreen(string under)
    {
        using var player = Player.InLobby(save => save.AtStage(30));
        // Taken while the bar is still uncovered. The later tap goes to this place on the screen,
        // not to the named widget, so whatever lies on top receives it.
        var point = player.Find($"UI_Top/{under}").Box.OnScreen.Center;

        player.Tap("UI_Lobby/Btn_Ability").Wait(0.3f);
        Assert.All(
            ["Meat", "Iron", "Crystal"],
            cell => Assert.True(player.SeesOnTop($"UI_Ability/UI_Property/{cell}"))
        );

        player.TapAt(point).Wait(0.3f);
        Assert.True(player.SeesOnTop("UI_Ability/Btn_Close"));
        Assert.False(player.Sees("UI_Shop/All") || player.Sees("UI_Setting/Popup") || player.Sees("UI_Top/GO_Alarm"));

        // With the ability screen closed, the back key must reach the lobby again and open the
        // settings.
        player.Tap("UI_Ability/Btn_Close").PressEscape();
        Assert.True(player.Sees("UI_Setting/Popup"));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(7, true, true)]
    [InlineData(14, true, false)]
    public void TheArrowsStopAtTheFirstAndLastGrade(int grade, bool left, bool right)
    {
        using var player = Player.InStage();
        player.Find<UI_Unit>().Open_Unit_UI_Ability(ABILITY_TAP.MELEE, grade);
        player.Wait(0.3f);

        Assert.Equal((left, right), (player.Sees("UI_Unit/Btn_Left"), player.Sees("UI_Unit/Btn_Right")));
        if (right)
            player.Tap("UI_Unit/Btn_Right");
        // Grades count from 0 and the label from 1. Grade 7 steps right to 8 and reads Lv.9; grade
        // 14 has no right arrow, so the cap keeps it at Lv.15.
        Assert.Equal($"Lv.{Math.Min(grade + 1, 14) + 1}", player.Read("UI_Unit/All/Popup/Text_LV"));
    }

    [Fact]
    public void TheGradeScreenShowsThePreviousTabsPortraitUntilTheGradeChanges()
    {
        using var player = Player.InStage();
        var screen = player.Find<UI_Unit>();
        screen.Open_Unit_UI_Ability(ABILITY_TAP.RANGE, 3);
        player.Wait(0.3f);

        // The ranged tab was asked for, yet the name is expected to be that of the melee unit of
        // the same grade.
        Assert.Equal(
            player.Words(Unit_Code.Name_Key(UNIT_TYPE.UNIT_MELEE, 3)),
            player.Read("UI_Unit/All/Popup/Text_Name")
        );
        Assert.True(player.Sees("UI_Unit/Panel_Range"));
        // Stepping from grade 3 to 2 refreshes the name, which now comes from the ranged units.
        player.Tap("UI_Unit/Btn_Left");
        Assert.Equal(
            player.Words(Unit_Code.Name_Key(UNIT_TYPE.UNIT_RANGE, 2)),
            player.Read("UI_Unit/All/Popup/Text_Name")
        );
    }
}
