namespace Musterfield.Platform;

/// <summary>One running game: its scene tree and the frame that moves it. It needs no window.</summary>
public sealed partial class Engine
{
    readonly PointerRouter _pointer;
    Camera? _camera;

    public Engine(Host host, ICatalogue catalogue)
    {
        Host = host;
        Dice = new Dice(host.Seed);
        Saves = new SaveFiles(host.Data, host.Log);
        Settings = new SettingsStore(host.Data, host.Log);
        Texts = new Texts(host.Assets);
        Scenes = new SceneDirector(this, catalogue);
        Loader = new Loader(catalogue, host);
        Schedule = new Schedule(Time, host.Log);
        Root = Node.RootOf(this);
        Kept = Root.Add(new Node("Kept"));
        _pointer = new PointerRouter(this);
    }

    public Host Host { get; }

    /// <summary>Holds the nodes that survive scene loads, then the loaded scenes.</summary>
    public Node Root { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    public Dice Dice { get; }

    public SaveFiles Saves { get; }

    public SettingsStore Settings { get; }

    public Texts Texts { get; }

    public SceneDirector Scenes { get; }

    public Loader Loader { get; }

    public Colliders Colliders { get; } = new();

    /// <summary>The scene's first camera.</summary>
    public Camera? Camera => _camera is { IsAlive: true } ? _camera : _camera = Root.FirstBelow<Camera>();

    /// <summary>The game has asked to end; the host should call <see cref="Shutdown"/>.</summary>
    public bool WantsToQuit { get; private set; }

    internal Node Kept { get; }

    internal Schedule Schedule { get; }

    internal Crowd Crowd { get; } = new();

    internal int AudioChannels { get; set; }

    public void Quit() => WantsToQuit = true;

    /// <summary>The topmost control or blocker at a screen point.</summary>
    public HitArea? HitTest(Vector2 point) => _pointer.HitTest(point);

    public void SetPaused(bool paused) => Broadcast(Component.Hook.Pause, paused);

    public void SetFocused(bool focused)
    {
        if (!focused)
        {
            Input.Abandon();
            _pointer.Abandon();
        }
        Broadcast(Component.Hook.Focus, focused);
    }

    /// <summary>Tells every component, then destroys the scenes and, last, the managers that they rely on.</summary>
    public void Shutdown()
    {
        Broadcast(Component.Hook.Quit, true);
        Scenes.UnloadAll();
        Kept.Destroy();
        Host.Data.Commit();
    }

    /// <summary>Runs a handler; an exception is logged with the node's path, and the game goes on.</summary>
    public void Guard(Node node, Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception error) when (error is not FatalException)
        {
            Host.Log.Fault(node.Path, error);
        }
    }

    void Broadcast(Component.Hook hook, bool flag)
    {
        var listeners = new List<Component>();
        Collect(Root, hook, listeners);
        foreach (var component in listeners)
            if (component.IsRunning)
                component.Call(hook, flag);
        // Frames stop while the window is minimised, so what the pause saved must not wait for the next one.
        Host.Data.Commit();
    }
}
