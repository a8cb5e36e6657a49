/*
 * Covers what floats over a unit: its grade on the grid, and its health bar with the rank once it
 * is hit in battle. Two tests read the nodes under Gage and compare them with the unit's health or
 * the collection's pages. The layout test measures instead: Face projects the posed head of a
 * model to the screen, and that area must not meet the box of another unit's grade.
 */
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

        // A quarter of the health goes, so the bar must settle at 0.75; one frame after the blow
        // it must still stand above that.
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
    public void OnTheGridAUnitShowsItsGradeAndInBattleItsBarShowsItsRankAsTheCollectionDoes()
    {
        var upgrades = new Unit_Upgrade();
        // Ranks are stored from zero: the 4 here is shown as 5, and the archer, left without an
        // upgrade, shows 1.
        upgrades.Uniy_Lv_Melee[1] = 4;
        using var player = Player.InStage(
            save => save.AtStage(5).WithArmy((6, 1), (12, 101)),
            setup =>
            {
                setup.Put(Unit_Upgrade.FILE, upgrades);
                setup.Put(Unit_New_Data.FILE, new Unit_New_Data { Melee = [.. Enumerable.Repeat(true, 15)] });
            }
        );
        var units = player.Stage!.m_Slot_List_My.Select(slot => slot.Get_Unit()).OfType<Unit>().ToArray();

        // Codes 1 and 101 are the same grade of two kinds, and both labels read one above the
        // stored number.
        Assert.Equal(["2", "2"], units.Select(unit => unit.Node.Find("Gage/Grade/Text").Get<Label>().Text));
        Assert.All(units, unit => Assert.True(unit.Node.Find("Gage/Grade").IsActive));

        // The collection's card and its level-up popup show the rank with a star, the popup with its word too.
        player.Tap("Btn_Unit").Wait(0.3f);
        // The card and the popup are kept after their pages close, for the comparison of the stars
        // at the end.
        var card = player.Find("Panel_Melee/Slot_01/UnitLV");
        player.Tap("Panel_Melee/Slot_01").Wait(0.5f);
        var popup = player.Find("Popup_Unit_Upgrade/Level");
        Assert.Equal(("5", player.Words("KEY_UNIT_RANK") + "5"), (Shown(card), Shown(popup)));
        player.Tap("Popup_Unit_Upgrade/Btn_Close").Tap("UI_Popup_Top/Btn_Close");

        player.StartBattle().Wait(0.1f);
        // The bar stays hidden until a hit, so each unit takes a blow of 1.
        foreach (var unit in units)
            unit.Hit(Fight.Blow(1), null, 0);
        player.Step();
        Assert.All(units, unit => Assert.False(unit.Node.Find("Gage/Grade").IsActive));
        var bars = units.Select(unit => unit.Node.Find("Gage/HP/Lv")).ToArray();
        Assert.Equal(["5", "1"], bars.Select(Shown));
        Assert.All(
            [card, popup, .. bars],
            badge => Assert.Same(Art.Star, badge.Find("IMG_Star").Get<Picture>().Sprite)
        );
    }

    [Theory]
    [InlineData(14, 14, 14)]
    [InlineData(0, 0, 0)]
    [InlineData(14, 0, 14)]
    [InlineData(0, 14, 0)]
    [InlineData(9, 3, 12)]
    public void NoGradeOnTheGridLiesOverAFace(int back, int middle, int front)
    {
        // Every slot of both sides taken, fighters and archers in turn, each row of its own height.
        int[] rows = [back, middle, front];
        // Five slots make a row, and odd slots get 100 added to the row's grade. With rows 9, 3
        // and 12, slot 7 is odd and in the middle, so its code is 100 + 3 = 103, while slot 12
        // gets plain 12.
        var line = Enumerable.Range(0, 15).Select(slot => (slot, (short)((slot % 2) * 100 + rows[slot / 5]))).ToArray();
        using var player = Player.InStage(
            save => save.AtStage(1).WithArmy([.. line.Select(cell => (cell.slot, (int)cell.Item2))]),
            setup => setup.Assets = MapAssets.Of(MapAssets.Enemy(line))
        );
        player.Wait(0.1f);
        var units = player.Stage!.m_UM_My.Units().Concat(player.Stage.m_UM_Other.Units()).ToArray();
        // Fifteen on each side; with fewer, some overlaps would go untested.
        Assert.Equal(30, units.Length);

        // The camera sees our army from behind, and the enemy from the front.
        Assert.All(units, unit => Assert.Equal(unit.m_UNIT_TEAM == UNIT_TEAM.TEAM_ARMY, Grade(unit).IsActive));
        // The enemy's faces are checked too, although their own grades are hidden.
        foreach (var unit in units.Where(unit => Grade(unit).IsActive))
        foreach (var other in units.Where(other => other != unit))
            Assert.True(
                Grade(unit).Box.OnScreen.Intersect(Face(player, other)).IsEmpty,
                $"The grade of {unit.Node.Name} lies over the face of {other.m_UNIT_TEAM} {other.Node.Name}."
            );
    }

    static Node Grade(Unit unit) => unit.Node.Find("Gage/Grade");

    // The head, the eyes and the jaw, in the skeleton that every unit shares.
    static readonly int[] HeadJoints = [2, 3, 4];

    /// <summary>The unit's head as the camera sees it, in the pose it stands in now.</summary>
    static Area Face(Player player, Unit unit)
    {
        var model = unit.m_GO_Model;
        // Filled by Pose with a matrix for each joint; a vertex's joint number is its index here.
        var pose = new Matrix4x4[Animator.MostJoints];
        model.Get<Animator>().Pose(pose);
        // Each head vertex goes through its joint's matrix into the pose, then into the world,
        // then onto the screen. The order matters, since each step expects the space the last one
        // leaves.
        var points = model
            .Get<MeshView>()
            .Mesh.Vertices.ToArray()
            .Where(vertex => HeadJoints.Contains(vertex.Joint))
            .Select(vertex =>
                Vector3.Transform(Vector3.Transform(vertex.Position, pose[vertex.Joint]), model.WorldMatrix)
            )
            .Select(player.Engine.Camera!.ToScreen)
            .ToArray();
        // The smallest upright box round the points. Min and Max throw on an empty array, so a
        // model with no vertices on these joints fails the test instead of passing with no face.
        return new(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y))
        );
    }

    /// <summary>What the labels under a badge read together, in order.</summary>
    static string Shown(Node badge) =>
        string.Concat(badge.Subtree().Where(node => node.IsActive).Select(node => node.TryGet<Label>()?.Text));
}
