/*
 * Checks small display helpers on a running player: the toast, the gauge, the scrolling background
 * and the frame time label. Each is called or attached to the current scene, time is stepped, and
 * the visible result is read back.
 */
namespace Musterfield.Tests;

public class DisplayHelperTests
{
    [Fact]
    public void ASecondToastReplacesTheFirstAndLivesItsWholeLife()
    {
        using var player = Player.InLobby();
        var toast = player.Find<UI_Alram>();

        toast.Set_Alarm("KEY_NOT_JEWEL");
        Assert.Equal(player.Words("KEY_NOT_JEWEL"), player.Wait(1.5f).Toast);
        toast.Set_Content_Open(RED_DOT_TYPE.SHOP);
        // Three seconds have passed since the first toast and 1.5 since the second, so the second
        // must have its own full time.
        Assert.Equal(player.Words("KEY_ALARM_SHOP", Game_Setting.I.CONTENT_OPEN_STAGE_SHOP), player.Wait(1.5f).Toast);
        Assert.Null(player.Wait(1.5f).Toast);
    }

    [Fact]
    public void AGaugeShowsItsShareAndDoesNotTurnWithItsOwner()
    {
        using var player = Player.Fresh();
        var (gauge, bar) = (new Util_Gage(), new Picture());
        var owner = new Node("Owner") { LocalRotation = Turn.Degrees(0, 70, 0) };
        owner.Add(new Node("Gauge").With(gauge)).Add(Node.Widget("Frame")).Add(Node.Widget("HP_Gage").With(bar));
        player.Engine.Scenes.Current!.Add(owner);

        gauge.Init_Gage(100, 200);
        Assert.Equal(0.5f, bar.Fill);
        // The maximum of 200 is kept from Init_Gage, so 50 fills a quarter of the bar.
        gauge.Set_Gage(50);
        player.Step();

        Assert.Equal(0.25f, bar.Fill);
        Assert.Equal(-1, gauge.Node.Forward.Z, 0.001);
    }

    [Fact]
    public void TheBackgroundDriftsAndTheReadOutSettlesOnTheFrameTime()
    {
        using var player = Player.Fresh();
        var (picture, label) = (new Picture(), new Label(new TextStyle(20, Color.White, TextWeight.Plain)));
        var node = Node.Widget("Both").With(picture).With(label).With(new Util_UI_BG_Scroll { speed = 0.75f });
        player.Engine.Scenes.Current!.Add(node.With(new FPSChecker()));

        player.FrameSeconds = 0.02f;
        // Eighty frames of 0.02 seconds make 1.6 seconds. At speed 0.75 the offset moves by 1.2,
        // and dropping the whole tile leaves -0.2.
        for (int frame = 0; frame < 80; frame++)
            player.Step();

        Assert.Equal("20.0 ms (50 fps)", label.Text);
        Assert.Equal(new Area(new(310, 1260), new(410, 1280)), node.Box.OnScreen);
        Assert.Equal(0, Vector2.Distance(new Vector2(-0.2f), picture.TileOffset), 0.001);
    }
}
