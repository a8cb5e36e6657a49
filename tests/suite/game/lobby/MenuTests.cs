/*
 * Checks the lobby's bottom menu: which tab is highlighted, whether its page replaces the lobby,
 * how the player gets home and when a tab carries a red dot. The lobby counts as visible when the
 * battle button can be seen, and in two tests the training ground as well. Highlighting is read
 * from tab widths and icon heights after a short wait for the animation.
 */
namespace Musterfield.Tests;

public class MenuTests
{
    [Fact]
    public void ALockedTabIsHighlightedButTheLobbyStaysAndATostTellsWhenItOpens()
    {
        using var player = Player.InLobby(save => save.AtStage(4));

        player.Tap("Btn_Menu_4").Wait(0.3f);

        // The toast is built from the same key with stage 10, the stage at which the shop opens.
        Assert.Equal(player.Words("KEY_ALARM_SHOP", 10), player.Toast);
        // The chosen tab is 200 wide and the others 130. The locked tab takes the highlight even
        // though the page does not change.
        Assert.Equal((200, 130), (Width(player, 4), Width(player, 2)));
        // The last argument is the number of decimals compared, which leaves room for rounding in
        // the animation.
        Assert.Equal(-62, player.Find("Icon_Menu_4").Box.Position.Y, 1);
        Assert.True(player.Sees("Btn_Battle"));
        Assert.True(player.Sees("TrainingGround"));

        player.Tap("Btn_Menu_2").Wait(0.3f);
        Assert.Equal((130, 200), (Width(player, 4), Width(player, 2)));
        Assert.True(player.Sees("Btn_Battle"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnOpenTabTakesTheScreenUntilHomeIsChosen(int tab)
    {
        using var player = Player.InLobby(save => save.AtStage(12));

        player.Tap($"Btn_Menu_{tab}").Wait(0.3f);
        Assert.False(player.Sees("Btn_Battle"));
        Assert.False(player.Sees("TrainingGround"));
        Assert.Null(player.Toast);
        // The chosen tab's icon rises above that of the home tab, which is no longer selected.
        Assert.True(player.Find($"Icon_Menu_{tab}").Box.Position.Y > player.Find("Icon_Menu_2").Box.Position.Y);

        player.Tap("Btn_Menu_2").Wait(0.3f);
        Assert.True(player.Sees("Btn_Battle"));
        Assert.True(player.Sees("TrainingGround"));
    }

    [Fact]
    public void ThePagesBackKeyClosesTheSettingsFirstAndThenGoesHome()
    {
        using var player = Player.InLobby(save => save.AtStage(12));
        var lobby = player.Find<UI_Lobby>();
        player.Tap("Btn_Menu_4").Tap("Btn_Setting");

        // One press handles one layer: the settings close but the shop page stays, so the battle
        // button is still hidden. The second press goes home.
        lobby.Back_Lobby();
        player.Step();
        Assert.False(player.Sees("UI_Setting"));
        Assert.False(player.Sees("Btn_Battle"));

        lobby.Back_Lobby();
        player.Wait(0.3f);
        Assert.True(player.Sees("Btn_Battle"));
        Assert.Equal(200, Width(player, 2));
    }

    /// <summary>
    /// 180 jewels are just enough and 179 are not. At stage 4 the shop is still locked, so even
    /// 5000 jewels bring no dot.
    /// </summary>
    [Theory]
    [InlineData(12, 180, true)]
    [InlineData(12, 179, false)]
    [InlineData(4, 5000, false)]
    public void TheShopTabShowsARedDotWhenAScrollIsAffordable(int stage, int jewels, bool dot)
    {
        using var player = Player.InLobby(save =>
        {
            save.AtStage(stage);
            save.Jewel = jewels;
        });

        Assert.Equal(dot, player.Sees("Btn_Menu_4/IMG_Alarm"));
    }

    /// <summary>
    /// Both conditions are needed: 10 fragments show the dot at stage 2, but not at stage 1, and
    /// stage 2 without fragments shows none.
    /// </summary>
    [Theory]
    [InlineData(2, 10, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 10, false)]
    public void TheUnitsTabShowsARedDotWhenTheArmyCanLevelUp(int stage, int fragments, bool dot)
    {
        using var player = Player.InLobby(
            save => save.AtStage(stage),
            setup => setup.Put(Unit_Upgrade.FILE, new Unit_Upgrade { Unit_Fragment = fragments })
        );

        Assert.Equal(dot, player.Sees("Btn_Menu_0/IMG_Alarm"));
    }

    static float Width(Player player, int tab) => player.Find($"Btn_Menu_{tab}").Box.Extent.X;
}
