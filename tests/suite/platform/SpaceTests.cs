/*
 * Checks positions worked out from sizes and anchors, first for a row of widgets without an engine
 * and then for a camera's projection and its reverse.
 */
namespace Musterfield.Tests;

public class SpaceTests
{
    [Fact]
    public void ALayoutIsValidAsSoonAsItChanges()
    {
        var (a, b, c) = (Cell("a"), Cell("b"), Cell("c"));
        var row = Widgets.Row("row", gap: 10).AcrossBottom(50, gap: 20).Holding(a, b, c);
        Widgets.Holder("panel").Fill(100, 0, 0, 0).Holding(row);
        // The panel's left inset of 100 moves the row's centre to 410. Three cells and two gaps
        // are 320 wide, so the first starts at 410 - 160 = 250.
        Assert.Equal(new Area(new(250, 25), new(350, 65)), a.Box.OnScreen);

        b.Hide();
        a.Size(200, 40);
        // The hidden cell gives up its gap too: 200 + 10 + 100 = 310 starts at 255, which puts
        // this cell at 255 + 210 = 465.
        Assert.Equal(new Area(new(465, 25), new(565, 65)), c.Box.OnScreen);

        static Node Cell(string name) => Node.Widget(name).Size(100, 40);
    }

    [Fact]
    public void ARayThroughAProjectedPointFindsThatPointOnItsLayer()
    {
        var box = new Sandbox();
        var eye = box.Top.Add(new Node("eye").Standing(0, 11, -10.5f).With(new Camera()));
        eye.Rotation = Turn.Degrees(52, 0, 0);
        box.Top.Add(new Node("ground").With(new Collider(new(50, 1, 50), new(0, -0.5f, 0)) { Layer = "Ground" }));
        // Lies between the eye and the ground, so the ray meets it first and the cast must pass
        // over its layer.
        box.Top.Add(new Node("roof").With(new Collider(new(50, 1, 50), new(0, 3, 0)) { Layer = "Roof" }));
        var spot = new Vector3(2, 0, 3);

        var onScreen = box.Engine.Camera!.ToScreen(spot);
        var ray = box.Engine.Camera.RayThrough(onScreen);

        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y, $"Right and far is at {onScreen}.");
        Assert.Equal(0, Vector3.Distance(spot, box.Engine.Colliders.Cast(ray, "Ground", 100)!.Value.Point), 0.001);
        // The point is about 17.5 from the eye, beyond a reach of 10.
        Assert.Null(box.Engine.Colliders.Cast(ray, "Ground", 10));
    }
}
