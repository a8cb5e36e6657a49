/*
 * Checks the lobby screen: the strip of stages, buttons that come with progress, what Escape does,
 * the way into battle and what is shown on return. Most tests set the stage in the save, act
 * through taps or Escape, and read visibility back. Where a battle's result is needed, it is
 * written into Game_Data before the lobby is loaded or asked to react.
 */
namespace Musterfield.Tests;

public class LobbyTests
{
    /// <summary>
    /// The block starts at the last multiple of ten below the stage, plus one, and the index counts
    /// from 0: stage 27 gives first 21 and current 6, while stage 10 still belongs to the block
    /// starting at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(10, 1, 9)]
    [InlineData(11, 11, 0)]
    [InlineData(27, 21, 6)]
    public void TheStripCountsTheStagesOfThisBlockOfTen(int stage, int first, int current)
    {
        using var player = Player.InLobby(save => save.AtStage(stage));
        var lobby = player.Find<UI_Lobby>();
        var dots = player.Find("Stage_List").Children;

        Assert.Equal(Enumerable.Range(first, 10).Select(n => $"{n}"), dots.Select(Number));
        // The current dot shows its number, except at index 9, where no number is shown. The
        // hidden labels still hold their text, which is why the line before can read ten numbers.
        Assert.Equal(current == 9 ? [] : [$"{stage}"], dots.Where(dot => dot.Children[0].Shown).Select(Number));
        Assert.Equal(
            Enumerable
                .Range(0, 10)
                .Select(k =>
                    k < current ? lobby.m_SPR_Stage_Pass
                    : k == current ? lobby.m_SPR_Stage_On
                    : lobby.m_SPR_Stage_Off
                ),
            dots.Select(dot => dot.Get<Picture>().Sprite)
        );
        // The current dot and the tenth are drawn large; when they are the same dot, one index is
        // expected.
        var large = dots.Where(dot => dot.Box.Extent.Y > 50).Select(dot => dots.ToList().IndexOf(dot));
        Assert.Equal(current == 9 ? [9] : [current, 9], large);

        static string Number(Node dot) => dot.Children[0].Get<Label>().Text;
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(8, true, true)]
    public void TheSideButtonsComeWithProgress(int stage, bool attendance, bool speed)
    {
        using var player = Player.InLobby(save => save.AtStage(stage));

        Assert.Equal(attendance, player.Sees("Btn_Attendance_Reward"));
        Assert.Equal(speed, player.Sees("Btn_Battle_Speed"));
        // The right-hand panel appears as soon as one of its two buttons does, so it is never
        // shown empty at these stages.
        Assert.Equal(attendance || speed, player.Sees("UI_Right"));
    }

    [Fact]
    public void EscapeOpensTheSettingsAndThenClosesThem()
    {
        using var player = Player.InLobby();

        player.PressEscape();
        Assert.True(player.Sees("UI_Setting"));

        player.PressEscape();
        Assert.False(player.Sees("UI_Setting"));
        // Leaving the settings must also leave game time running at normal speed.
        Assert.Equal(1f, player.Engine.Time.Scale);
    }

    /// <summary>
    /// Stage 20 is far enough for these three buttons to be present. One Escape closes the popup
    /// and must not go on to open the settings in the same press.
    /// </summary>
    [Theory]
    [InlineData("Btn_Attendance_Reward", "UI_Attendance_Reward")]
    [InlineData("Btn_Battle_Speed", "UI_Battle_Speed")]
    [InlineData("Btn_Gold_Pig", "UI_Gold_Pig")]
    public void EscapeClosesTheLobbysPopupsBeforeItOpensTheSettings(string button, string screen)
    {
        using var player = Player.InLobby(save => save.AtStage(20));
        var popup = player.Find(screen).Get<UI_Popup>();

        player.Tap(button).Wait(0.3f);
        Assert.True(popup.Is_Open());

        player.PressEscape();
        Assert.False(popup.Is_Open());
        Assert.False(player.Sees("UI_Setting"));
    }

    [Fact]
    public void TheBattleButtonWarpsTheArmyOutAndLoadsTheStage()
    {
        using var player = Player.InLobby(save => save.WithArmy((0, 0), (5, 104), (10, 9)));
        var figures = player.Find<Lobby>().Get_Unit_Lobby_List();
        Assert.Equal(3, figures.Count);

        player.Tap("Btn_Battle").Wait(0.2f);
        Assert.All(figures, figure => Assert.False(figure.Node.Children[0].Shown));
        // Three figures vanish together but the warp sound plays once, not once per figure.
        Assert.Equal(1, player.Audio.Count("unit_warp"));
        Assert.False(player.Sees("Btn_Battle"));

        // Escape is pressed during the warp, when the lobby is still loaded, and must neither open
        // the settings nor stop the departure.
        player.PressEscape();
        Assert.False(player.Sees("UI_Setting"));
        Assert.Equal(Scene_Name.LOBBY, player.Scene);

        // About 0.6 seconds after the tap the stage has replaced the lobby.
        player.Wait(0.4f);
        Assert.Equal(Scene_Name.STAGE, player.Scene);
    }

    [Fact]
    public void GoldWonInBattleCountsUpFromWhatThePlayerHadBefore()
    {
        using var player = Player.InStage(save => save.Gold = 5000);
        // Leaves Game_Data as a won battle would, with the reward of 1200 already part of the 5000
        // gold.
        var data = Game_Data.I;
        (data.m_Reward_CHK, data.m_Reward_Gold, data.m_Win_CHK) = (1, 1200, 4);

        player.Engine.Scenes.Load(Scene_Name.LOBBY);
        player.Wait(0.2f);

        // The bar starts at 5000 - 1200 = 3800 and reaches 5000 when the reward effect is over.
        // The two flags are reset on arrival, so the reward is not played again on the next visit.
        Assert.Equal(3800, player.ReadNumber("Unit_Gold"));
        Assert.Equal((0, -1), (data.m_Reward_CHK, data.m_Win_CHK));

        player.WaitUntil(() => !player.Find<UI_Reward_Effect>().isVisible(), atMost: 10);
        Assert.Equal(5000, player.ReadNumber("Unit_Gold"));
    }

    [Fact]
    public void ClearingTheLastStageIsCelebratedOnce()
    {
        using var player = Player.InLobby(save => save.AtStage(1000));
        var lobby = player.Find<UI_Lobby>();

        // Being at stage 1000 is not enough: without the flag in Game_Data nothing opens. The call
        // after Ok checks that the flag was cleared and the popup stays away.
        lobby.Reward_Finish();
        Assert.False(player.Sees("UI_Dungeon"));

        Game_Data.I.Set_Dungeon_Last(true);
        lobby.Reward_Finish();
        player.Tap("UI_Dungeon/Btn_Ok");
        lobby.Reward_Finish();

        Assert.False(player.Sees("UI_Dungeon"));
        Assert.False(Game_Data.I.Get_Dungeon_Last());
    }

    [Fact]
    public void TappingTheChestOpensTheSuppliesAndEscapeClosesThem()
    {
        using var player = Player.InLobby();
        var chest = player.Find("TreasureChest");
        var supplies = player.Find<UI_Time_Bonus>();

        // The chest stands in the 3D scene, so the tap needs a screen point projected by the
        // camera, aimed 0.4 above the node's origin.
        player.TapAt(player.Engine.Camera!.ToScreen(chest.Position + new Vector3(0, 0.4f, 0))).Wait(0.3f);
        Assert.Equal(1, player.Audio.Count("supplies"));
        Assert.True(supplies.Is_Open());

        player.PressEscape();
        Assert.False(supplies.Is_Open());
        Assert.False(player.Sees("UI_Setting"));
    }
}
