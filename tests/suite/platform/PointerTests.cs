/*
 * Feeds presses, moves, keys and text to the engine's input by hand and checks which parts of the
 * interface answer. Events are reported between frames, then the Sandbox is stepped, and buttons
 * and spies add what they saw to one shared diary. Reading the diary with Happened also empties
 * it, so a second read in a test covers what came after the first.
 */
namespace Musterfield.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = Screen.Center;

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        var box = new Sandbox(box => box.Spy("").Holding(ButtonIn(box, "click")));
        var input = box.Engine.Input;
        box.Top.Get<Spy>().EachFrame = () =>
            box.Diary.Add($"{(input.Pressed ? "press" : input.Released ? "release" : "idle")}:{input.OverInterface}");
        // Drops the notes the spy made while its scene started, which would otherwise stand before
        // the press.
        box.Happened();

        box.Click(Middle);
        box.Step();

        Assert.Equal("press:True click release:True idle:False", box.Happened());
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("hide", "back")]
    [InlineData("lower", "back")]
    [InlineData("clip", "back")]
    [InlineData("disable", "")]
    [InlineData("block", "")]
    public void OnlyTheTopmostUsableButtonFires(string change, string fired)
    {
        var box = new Sandbox();
        box.Top.Add(ButtonIn(box, "back"));
        var holder = box.Top.Add(Node.Widget("holder").Size(10, 10).At(50, 0));
        var front = holder.Add(ButtonIn(box, "front"));
        box.Top.Add(Widgets.Wash("pictures never block", Color.Black));
        // The holder is 10 by 10 and sits 50 to the side, so a clip to it cuts the front button
        // off at the middle. A disabled button still keeps the press from the one behind it. The
        // cast to object gives the arms a common type, without which the switch does not compile.
        _ = change switch
        {
            "hide" => holder.Hidden(),
            "lower" => holder.OnLayer(-1),
            "clip" => holder.With(new Clip()),
            "disable" => (object)(front.Get<Button>().Enabled = false),
            "block" => box.Top.Add(Widgets.Wash("clear", Color.Clear).Blocking()),
            _ => box,
        };

        box.Click(Middle);

        Assert.Equal(fired, box.Happened());
    }

    [Fact]
    public void OneEscapeIsActedOnOnce()
    {
        var box = new Sandbox(box => new Node("").Holding(box.Spy("a"), box.Spy("b")));
        foreach (var node in box.Top.Children)
            node.Get<Spy>().EachFrame = () => box.Diary.AddRange(box.Engine.Input.Take(Key.Back) ? [node.Name] : []);
        box.Happened();

        box.Engine.Input.ReportKey(Key.Back);
        box.Engine.Input.ReportKey(Key.Back);
        // The first spy asks once a frame, so its two entries come from two frames, and in both
        // the second spy asks later and gets nothing.
        box.Step(4);

        Assert.Equal("a a", box.Happened());
    }

    [Fact]
    public void DraggingAButtonInAListScrollsTheListEvenWhileTimeStandsStill()
    {
        var box = new Sandbox();
        var rows = Widgets
            .Column("rows", gap: 0)
            .AcrossTop(0)
            .Holding(Enumerable.Range(0, 10).Select(i => ButtonIn(box, $"row{i}")));
        var list = box.Top.Add(Widgets.Scrolling("list", rows).Fill(0, 340, 0, 340)).Get<ScrollView>();
        var input = box.Engine.Input;
        box.Engine.Time.Scale = 0;

        input.ReportPress(Middle);
        input.ReportMove(Middle + new Vector2(0, 200));
        box.Step(30);
        input.ReportRelease(input.Pointer);
        box.Step(30);
        // The rows are buttons, so the empty diary shows that a press turned into a drag no longer
        // clicks.
        Assert.Equal((200, ""), (list.Offset, box.Happened()));

        input.ReportWheel(-50);
        box.Step(200);
        box.Click(Middle);
        // Ten rows of 200 make 2000, and an end at 1400 leaves 600 in view. The middle of the view
        // is then at 1400 + 300 = 1700, inside row8, which runs from 1600 to 1800.
        Assert.Equal((1400, "row8"), (list.Offset, box.Happened()));
    }

    [Fact]
    public void ATextFieldTakesTextOnlyWithFocusAndErasesWholeCharacters()
    {
        var box = new Sandbox(_ => Node.Widget("").Size(100, 100).With(new TextField()));
        var input = box.Engine.Input;

        input.ReportText("lost");
        box.Step();
        box.Click(Middle);
        input.ReportText("한น้ำ🙂");
        // The emoji is two chars in a .NET string, so erasing a single char would leave half of it
        // behind.
        input.ReportKey(Key.Erase);
        box.Step();
        box.Click(Vector2.Zero);
        input.ReportText("lost");
        box.Step();

        Assert.Equal("한น้ำ", box.Top.Get<TextField>().Text);
    }

    static Node ButtonIn(Sandbox box, string name) =>
        Node.Widget(name).Size(200, 200).With(new Button(() => box.Diary.Add(name)));
}
