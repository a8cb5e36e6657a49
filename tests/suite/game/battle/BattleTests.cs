/*
 * Runs battles from the buy phase to their result and checks what the player sees on the way:
 * banners, team gauges and the state of the stage. A battle starts only from a settled stage, that
 * is, when no ordered unit is still on its way. Some tests let the fight run by itself, while the
 * gauge test freezes it and deals the blows by hand, so that its numbers are exact. Edited assets
 * stand in for the shipped ones where a test needs a known enemy or a broken template.
 */
namespace Musterfield.Tests;

public class BattleTests
{
    [Theory]
    [InlineData(1, 5, STAGE_STATE.STAGE_WIN, "Popup_Victory")]
    [InlineData(400, 0, STAGE_STATE.STAGE_DEFEAT, "Popup_Defeat")]
    public void TheBattleEndsWhenOneSideHasFallen(int stage, int grade, STAGE_STATE result, string banner)
    {
        using var player = Player.InStage(save => save.AtStage(stage).WithArmy((12, grade), (11, grade)));
        var field = player.Stage!;
        // Doubled speed shortens the fight, and also shows that the stage puts the scale back to 1
        // at the result.
        player.Engine.Time.Scale = 2;

        field.Battle_Stage();
        Assert.Equal(STAGE_STATE.STAGE_BATTLE, field.Get_State());
        // STAGE_RESULT comes first, with the banner up; the win or defeat state follows within 3
        // seconds and takes the banner down.
        player.WaitUntil(() => field.Get_State() == STAGE_STATE.STAGE_RESULT, atMost: 120);

        Assert.True(player.Sees(banner));
        Assert.Equal(1, player.Engine.Time.Scale);
        var loser = result == STAGE_STATE.STAGE_WIN ? field.m_UM_Other : field.m_UM_My;
        Assert.Equal(0, loser.Battle_Unit_Total());

        player.WaitUntil(() => field.Get_State() == result, atMost: 3);
        Assert.False(player.Sees(banner));
    }

    [Fact]
    public void TheTeamGaugesFollowEveryBlowOfTheBattle()
    {
        // Two recruits of 10,000 health against one bowman of 6,000, all of level 0.
        var map = MapAssets.Enemy((11, 0), (13, 0));
        using var player = Player.InStage(save => save.WithArmy((12, 100)), setup => setup.Assets = MapAssets.Of(map));
        Assert.Equal((20_000, 6_000), (player.ReadNumber("IMG_Enemy"), player.ReadNumber("IMG_Army")));
        // Freezing keeps the units from dealing blows of their own, which would spoil the sums
        // below.
        player.StartBattle().Freeze();
        var (first, second) = (player.Enemies.First(), player.Enemies.Last());
        var bowman = player.Soldiers.Single();

        first.Hit(Fight.Blow(2_500), null, 0);
        bowman.Hit(Fight.Blow(1_500), null, 0);
        player.Step();
        // 20,000 - 2,500 = 17,500, which is 0.875 of the full gauge; 6,000 - 1,500 = 4,500, which
        // is 0.75.
        Assert.Equal((17_500, 4_500), (player.ReadNumber("IMG_Enemy"), player.ReadNumber("IMG_Army")));
        Assert.Equal((0.875f, 0.75f), (Gauge(player, "IMG_Enemy"), Gauge(player, "IMG_Army")));

        // A blow bigger than the health left takes only what is left.
        second.Hit(Fight.Blow(25_000), null, 0);
        player.Step();
        // The second recruit had 10,000 left, so 17,500 falls by 10,000 and not by 25,000; 7,500
        // of 20,000 is 0.375.
        Assert.Equal(7_500, player.ReadNumber("IMG_Enemy"));
        Assert.Equal(0.375f, Gauge(player, "IMG_Enemy"));
    }

    static float Gauge(Player player, string team) => player.Find($"{team}/IMG_Gage").Get<Picture>().Fill;

    [Fact]
    public void TheBattleWaitsForAUnitOnItsWay()
    {
        using var player = Player.InStage(save => save.WithArmy((12, 0)));
        var stage = player.Stage!;

        stage.Unit_Add_My(UNIT_TYPE.UNIT_RANGE, 1, bTuto: false);
        Assert.False(stage.Is_Settled());
        // The call is made while the ordered archer is not yet standing, and it must leave the
        // state alone; the same call works one step later.
        stage.Battle_Stage();
        Assert.Equal(STAGE_STATE.STAGE_BUY, stage.Get_State());

        player.Step();
        Assert.True(stage.Is_Settled());
        stage.Battle_Stage();
        Assert.Equal(STAGE_STATE.STAGE_BATTLE, stage.Get_State());
        // Code 101 is a ranged unit of grade 1, and slot 2 is the first that ranged units fill.
        Assert.Equal(101, Game_Data.I.Get_Uniy_List(2));
        Assert.Equal(2, stage.m_UM_My.Battle_Unit_Total());
    }

    [Fact]
    public void AUnitWhoseTemplateFailsFreesItsSlotAndTheWarpGoesOn()
    {
        var broken = new EditedAssets("tables/units.tsv", table => table.Replace("Unit_Melee_03", "Unit_Missing"));
        using var player = Player.InStage(save => save.WithArmy((12, 3), (11, 0)), setup => setup.Assets = broken);
        var stage = player.Stage!;

        // The slot must be free again and not merely without a unit: a slot left reserved would
        // keep the stage from settling.
        Assert.False(stage.Get_Slot(UNIT_TEAM.TEAM_ARMY, 12)!.bIs_Unit());
        Assert.NotNull(stage.Get_Slot(UNIT_TEAM.TEAM_ARMY, 11)!.Get_Unit());
        Assert.Contains(player.Log.Errors, line => line.Contains("Unit_Missing"));
        Assert.True(stage.Is_Settled());
    }
}
