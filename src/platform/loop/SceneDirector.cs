namespace Musterfield.Platform;

/// <summary>A scene load that waits at <see cref="Ready"/> until it is released.</summary>
public sealed class HeldLoad
{
    public const float Ready = 0.9f;

    readonly Action _load;

    internal HeldLoad(Action load) => _load = load;

    public float Progress { get; internal set; }

    public void Release() => _load();
}

/// <summary>Loads and unloads scenes. Every change takes effect at the end of the frame.</summary>
public sealed class SceneDirector(Engine engine, ICatalogue catalogue)
{
    readonly List<Node> _loaded = [];
    readonly Queue<(string Name, bool Wanted)> _extras = new();
    HeldLoad? _held;
    string? _next;

    /// <summary>The root of the main scene, which carries its name.</summary>
    public Node? Current => _loaded.Count > 0 ? _loaded[0] : null;

    /// <summary>Replaces all loaded scenes.</summary>
    public void Load(string name) => _next = name;

    public HeldLoad LoadHeld(string name) => _held = new HeldLoad(() => Load(name));

    /// <summary>Loads a scene beside the main one.</summary>
    public void Add(string name) => _extras.Enqueue((name, true));

    public void Remove(string name) => _extras.Enqueue((name, false));

    internal void BeginFrame() => _held?.Progress = HeldLoad.Ready;

    internal void ApplyChanges()
    {
        if (_next is { } name)
        {
            _next = null;
            if (Build(name) is { } scene)
            {
                UnloadAll();
                Attach(scene);
            }
        }

        while (_extras.TryDequeue(out var extra))
        {
            if (!extra.Wanted)
                Unload(extra.Name);
            else if (Build(extra.Name) is { } scene)
                Attach(scene);
        }
    }

    internal void UnloadAll()
    {
        foreach (var scene in _loaded)
            scene.Destroy();
        _loaded.Clear();
        _extras.Clear();
        _held = null;
    }

    void Unload(string name)
    {
        _loaded.Find(scene => scene.Name == name)?.Destroy();
        _loaded.RemoveAll(scene => !scene.IsAlive);
    }

    Node? Build(string name)
    {
        var scene = catalogue.Scene(name);
        if (scene is null)
            engine.Host.Log.Error($"There is no scene \"{name}\".");
        scene?.Name = name;
        return scene;
    }

    void Attach(Node scene)
    {
        _loaded.Add(scene);
        engine.Root.Add(scene);
        engine.RunFirstFrames();
    }
}
