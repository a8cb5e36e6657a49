/*
 * Runs an engine on a memory folder, a manual clock, recorded audio and a fixed seed, so that
 * tests repeat exactly. The sandbox is also the engine's catalogue and answers its requests for
 * scenes and templates from Builders. A test acts through Step, Click or the engine itself, and
 * spies and callbacks write to Diary, which Happened reads and empties.
 */
namespace Musterfield.Tests;

/// <summary>A bare engine with scenes and templates of the test's own, and a diary of what happened in it.</summary>
sealed class Sandbox : ICatalogue
{
    public Sandbox(Func<Sandbox, Node>? firstScene = null)
    {
        var host = new Host
        {
            Assets = AssetFolder.Shipped,
            Data = DataFiles.Open(new MemoryFolder(), new RecordedLog(), []),
            Log = Log,
            Clock = new ManualClock(),
            Seed = 1,
            Audio = new RecordedAudio(),
            Services = new FakeServices().All,
        };
        Engine = new Engine(host, this);
        // Has to be registered before the load below, which asks for it by name.
        Builders["First"] = () => firstScene?.Invoke(this) ?? new Node("");
        Engine.Scenes.Load("First");
        // Runs a frame of no length, so spies of the first scene may have made notes before the
        // test's first act.
        Engine.Step(0);
    }

    public Engine Engine { get; }

    public RecordedLog Log { get; } = new();

    public Dictionary<string, Func<Node>> Builders { get; } = [];

    public List<string> Diary { get; } = [];

    public Node Top => Engine.Scenes.Current!;

    /// <summary>
    /// Runs the builder anew at each call, and gives null for a name without one. Templates come
    /// from the same dictionary, so a scene and a template cannot have different builders under one
    /// name.
    /// </summary>
    public Node? Scene(string name) => Builders.GetValueOrDefault(name)?.Invoke();

    public Node? Template(string key) => Scene(key);

    public string AssetPath(string key) => key;

    public Node Spy(string name) => new Node(name).With(new Spy(Diary));

    public void Step(int frames = 1, float seconds = 0.01f)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(seconds);
    }

    /// <summary>What happened since the last look.</summary>
    public string Happened()
    {
        string entries = string.Join(" ", Diary);
        Diary.Clear();
        return entries;
    }

    public void Click(Vector2 point)
    {
        Engine.Input.ReportPress(point);
        Engine.Input.ReportRelease(point);
        // Input shows the press in one frame and the release in the next, so a single step would
        // leave the click unfinished.
        Step(2);
    }
}

sealed class Spy(List<string> diary) : Component
{
    public Action? EachFrame { get; set; }

    public void Later(float seconds, Action call) => After(seconds, call);

    public void Never(Action call) => Cancel(call);

    public void Begin(IEnumerable<Wait> routine) => Run(routine);

    protected override void OnWake() => Note("wake");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string what) => diary.Add($"{Node.Name}.{what}");
}
