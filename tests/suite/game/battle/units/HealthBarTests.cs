namespace Musterfield.Tests;

public class HealthBarTests
{
    [Fact]
    public void AHitShowsTheBarWhichEasesDownToTheHealthLeft()
    {
        using var player = Player.InStage(save => save.AtStage(30).WithArmy((0, 2)));
        player.StartBattle();
        var soldier = player.Soldiers.Single();
        var bar = soldier.Node.Find("Gage/HP");
        Assert.False(bar.IsActive);

        soldier.Hit(Fight.Blow(soldier.Get_HP() / 4), null, 0);
        player.Step();
        var fill = bar.Find<Picture>("Gage_Bar");
        Assert.True(bar.IsActive);
        Assert.True(fill.Fill > 0.76f, "It should ease, not jump.");
        Assert.Equal(new Color(0, 0, 1, 1), fill.Tint);

        player.Wait(0.15f);
        Assert.Equal(0.75f, fill.Fill, 0.01f);
        Assert.False(bar.Find("Gage_Ex").IsActive);
        // Placed in the physics step, so it may trail a walking unit by a frame.
        var head = player.Engine.Camera!.ToScreen(soldier.Node.Find("Point_HP").Position);
        Assert.True(
            Vector2.Distance(head, bar.Box.ScreenPosition) < 10,
            $"The bar is at {bar.Box.ScreenPosition}, the head at {head}."
        );
    }

    [Fact]
    public void EachUnitShowsItsGradeAtItsFeetUntilTheBattle()
    {
        using var player = Player.InStage(save => save.AtStage(5).WithArmy((6, 4), (12, 101)));
        var units = player.Stage!.m_Slot_List_My.Select(slot => slot.Get_Unit()).OfType<Unit>().ToArray();

        Assert.Equal(["5", "2"], units.Select(unit => unit.Node.Find("Gage/Grade/Text").Get<Label>().Text));
        Assert.All(units, unit => Assert.True(unit.Node.Find("Gage/Grade").IsActive));

        player.StartBattle().Wait(0.1f);
        Assert.All(units, unit => Assert.False(unit.Node.Find("Gage/Grade").IsActive));
    }
}
