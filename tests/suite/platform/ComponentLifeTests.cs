/*
 * Pins down the order in which the engine wakes, shows, steps, hides and destroys components, and
 * what becomes of their delayed calls, routines and loads. Spies write each event into the
 * Sandbox's diary, and Happened returns what was written since it was last read. A bare call to
 * Happened therefore discards the setup events before the part under test.
 */
namespace Musterfield.Tests;

public class ComponentLifeTests
{
    [Fact]
    public void ASceneWakesWholeBeforeAnyFirstFrame()
    {
        var box = new Sandbox(box => new Node("").Holding(box.Spy("a"), box.Spy("b"), box.Spy("asleep").Hidden()));

        // Waking and showing go node by node, but no first frame comes until all have woken. The
        // hidden node leaves no trace.
        Assert.Equal("a.wake a.shown b.wake b.shown a.first b.first", box.Happened());
    }

    [Fact]
    public void ANodeHiddenBeforeItsFirstFrameGetsItWhenNextShown()
    {
        var box = new Sandbox();
        var node = box.Top.Add(box.Spy("a"));
        // Hidden before any step has run, so the first frame is still owed and comes after the
        // next Show.
        node.Hide();
        box.Step();
        Assert.Equal("a.wake a.shown a.hidden", box.Happened());

        node.Show();
        box.Step(2);
        Assert.Equal("a.shown a.first", box.Happened());
    }

    [Fact]
    public void ALoadEndsEverythingThatWokeBeforeTheNextSceneWakes()
    {
        var box = new Sandbox(box =>
            new Node("").Holding(box.Spy("kept"), box.Spy("a"), box.Spy("closed"), box.Spy("asleep").Hidden())
        );
        box.Builders["Next"] = () => box.Spy("");
        box.Top.Find("kept").KeepAcrossScenes();
        box.Top.Find("closed").Hide();
        box.Engine.Time.Scale = 2;
        box.Happened();

        box.Engine.Scenes.Load("Next");
        // Load only requests the change; the old scene lives on until the next step.
        Assert.Equal("", box.Happened());
        box.Step();

        // The closed node was already hidden, so it is only destroyed. The one that never woke
        // gets no event, and the kept one stays until shutdown.
        Assert.Equal("a.hidden a.destroyed closed.destroyed Next.wake Next.shown Next.first", box.Happened());
        Assert.Equal(2, box.Engine.Time.Scale);

        box.Engine.Shutdown();
        Assert.Equal("Next.hidden Next.destroyed kept.hidden kept.destroyed", box.Happened());
    }

    [Fact]
    public void ANodeDestroyedInMidStepIsGoneAtOnce()
    {
        var box = new Sandbox(box => new Node("").Holding(box.Spy("killer"), box.Spy("victim")));
        var victim = box.Top.Find<Spy>("victim");
        // Claimed so that the test can see destruction clear the Sole reference too.
        Sole<Spy>.Claim(victim);
        // The killer steps before the victim, so neither the victim's own step nor its call that
        // is already due may run in that frame.
        box.Top.Find<Spy>("killer").EachFrame = victim.Node.Destroy;
        victim.EachFrame = () => box.Diary.Add("stepped");
        victim.Later(0, () => box.Diary.Add("called"));
        box.Happened();

        box.Step(2);

        Assert.Equal("victim.hidden victim.destroyed", box.Happened());
        Assert.Null(Sole<Spy>.Live);
        Assert.Single(box.Top.Children);
    }

    [Fact]
    public void DelayedCallsOutliveHidingButRoutinesDoNot()
    {
        var box = new Sandbox(box => box.Spy(""));
        var spy = box.Top.Get<Spy>();
        // Held in a variable because Never must be given the same delegate that Later received.
        Action cancelled = () => box.Diary.Add("cancelled");
        spy.Later(0.095f, () => box.Diary.Add("called"));
        spy.Later(0.01f, cancelled);
        spy.Never(cancelled);
        spy.Begin(Routine());
        box.Step();
        // Hiding ends the routine, so "resumed" is never written, whereas the delayed call still
        // comes.
        box.Top.Hide();
        box.Happened();

        box.Engine.Time.Scale = 0;
        box.Step(20);
        box.Engine.Time.Scale = 2;
        box.Step(4);
        Assert.Equal("", box.Happened());
        box.Step();
        Assert.Equal("called", box.Happened());

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(0.05f);
            box.Diary.Add("resumed");
        }
    }

    [Fact]
    public void TemplatesArriveNextFrameUnlessTheirSceneHasGone()
    {
        var box = new Sandbox();
        box.Builders["Thing"] = () => box.Spy("thing");
        box.Engine.Loader.Create("Thing", box.Top, _ => box.Diary.Add("done"));
        box.Engine.Loader.Create("Unknown", box.Top, node => box.Diary.Add(node is null ? "failed" : "made"));
        Assert.Equal("", box.Happened());
        box.Step();
        // The callback runs after the new node has woken and been shown but before its first
        // frame. An unknown template still calls back, with null.
        Assert.Equal("thing.wake thing.shown done failed thing.first", box.Happened());

        box.Top.Find<Spy>("thing").EachFrame = () =>
        {
            box.Engine.Loader.Create("Thing", box.Top, _ => box.Diary.Add("done"));
            // The scene is replaced before the requested node can arrive, so its callback must not
            // run and no "done" appears.
            box.Engine.Scenes.Load("First");
        };
        box.Step(3);
        Assert.Equal("thing.hidden thing.destroyed", box.Happened());
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var box = new Sandbox(box => new Node("").Holding(box.Spy("bad"), box.Spy("good")));
        // The failing Find throws inside the step of the first spy; the second must still get its
        // step in the same frame.
        box.Top.Find<Spy>("bad").EachFrame = () => box.Top.Find("bad/Nothing");
        box.Top.Find<Spy>("good").EachFrame = () => box.Diary.Add("stepped");
        box.Happened();

        box.Step();

        Assert.Equal("stepped", box.Happened());
        Assert.Equal("First/bad: There is no \"bad/Nothing\" under \"First\".", Assert.Single(box.Log.Faults).Message);
    }
}
