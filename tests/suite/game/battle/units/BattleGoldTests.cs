/*
 * Pins down what a blow does to the player's gold and to the kill and death counts. Each test
 * starts with one soldier in slot 12, and those that fight freeze the clock, so that only the
 * blows dealt through Hit count. Hit changes the live Game_Data, while the saved game keeps its
 * old values during the battle, which is why both are read.
 */
namespace Musterfield.Tests;

public class BattleGoldTests
{
    const int Whole = 10_000_000;

    /// <summary>
    /// Gold follows the health really lost, rounded down: 199 pays 1, and 500 against 50 health
    /// takes 50 and pays 0. At level 50 a blow of 1000 pays 15, so the level raises the damage
    /// before the division.
    /// </summary>
    [Theory]
    [InlineData(99, Whole, 0, 0)]
    [InlineData(100, Whole, 0, 1)]
    [InlineData(199, Whole, 0, 1)]
    [InlineData(123456, Whole, 0, 1234)]
    [InlineData(500, 50, 0, 0)]
    [InlineData(400, 250, 0, 2)]
    [InlineData(1000, Whole, 50, 15)]
    public void AHitOnAnEnemyPaysAGoldPerHundredOfTheHealthItTook(int damage, int healthLeft, int level, int gold)
    {
        using var player = Player.InStage(save => save.AtStage(20).WithArmy((12, 3)));
        int goldBefore = Game_Data.I.Get_Gold();
        player.StartBattle().Freeze();
        var enemy = player.Enemies.First();
        enemy.Set_HP(healthLeft);

        enemy.Hit(Fight.Blow(damage), null, level);
        player.Step();

        Assert.Equal(goldBefore + gold, Game_Data.I.Get_Gold());
        Assert.Equal(gold, Game_Data.I.Get_Earned_Gold());
        Assert.Equal($"x{gold}", player.Read("Fx_Damage/Group/Text (TMP)"));
        Assert.Equal(goldBefore, player.SavedGame.Gold);
    }

    [Fact]
    public void TheThirtyThirdGoldPopupIsTheFirstAgain()
    {
        using var player = Player.InStage(save => save.AtStage(20).WithArmy((12, 3)));
        player.StartBattle().Freeze();
        var enemy = player.Enemies.First();
        enemy.Set_HP(Whole);
        var first = player.Stage!.m_Fx_Damage[0]!;

        // The hits pay 1 to 33 gold, so each text tells which hit wrote it: the 33rd replaces x1
        // in popup 0, and popup 31 still holds x32.
        for (int hit = 1; hit <= 33; hit++)
            enemy.Hit(Fight.Blow(hit * 100), null, 0);
        player.Step();

        Assert.Equal("x33", first.m_TMP!.Text);
        Assert.Equal("x32", player.Stage.m_Fx_Damage[31]!.m_TMP!.Text);
    }

    [Fact]
    public void OnlyTheFirstDeathOfAUnitCountsAndNothingIsSavedUntilTheResult()
    {
        using var player = Player.InStage(save => save.AtStage(20).WithArmy((12, 3)));
        var (kills, deaths) = (Game_Data.I.Get_Unit_Kill_Count(), Game_Data.I.Get_Unit_Death_Count());
        player.StartBattle().Freeze();
        var (enemy, soldier) = (player.Enemies.First(), player.Soldiers.First());

        // Each unit is struck twice; a second blow that counted would put the total up by two.
        foreach (var unit in (Unit[])[enemy, enemy, soldier, soldier])
            unit.Hit(Fight.Blow(int.MaxValue / 2), null, 0);

        Assert.Equal(kills + 1, Game_Data.I.Get_Unit_Kill_Count());
        Assert.Equal(deaths + 1, Game_Data.I.Get_Unit_Death_Count());
        Assert.Equal(kills, player.SavedGame.Unit_Kill_Count);
        Assert.False(enemy.Is_Live());
    }

    [Fact]
    public void AHitOutsideTheBattleChangesNothing()
    {
        using var player = Player.InStage(save => save.AtStage(20).WithArmy((12, 3)));
        var soldier = player.Stage!.m_Slot_List_My[12].Get_Unit()!;
        int health = soldier.Get_HP();

        soldier.Hit(Fight.Blow(1000), null, 0);

        Assert.Equal(health, soldier.Get_HP());
        Assert.True(soldier.Is_Live());
    }
}
