namespace Musterfield.Platform;

public sealed partial class Node
{
    Engine? _engine;
    bool _dying;

    /// <summary>The node's own flag, whatever its parents' say.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>In a loaded scene, and shown along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public Engine Engine =>
        _engine ??= Parent?.Engine ?? throw new InvalidOperationException($"\"{Name}\" is not in a scene yet.");

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Lifts the node out of its scene, so that it lives until the game quits.</summary>
    public void KeepAcrossScenes()
    {
        var kept = Engine.Kept;
        Parent!._children.Remove(this);
        if (kept._children == NoChildren)
            kept._children = [];
        kept._children.Add(this);
        Parent = kept;
        Engine.StepOrderChanged();
    }

    /// <summary>Ends this node and all below it, within the call.</summary>
    public void Destroy()
    {
        if (_dying)
            return;

        var nodes = new List<Node>();
        BeginDying(nodes);
        foreach (var node in nodes)
        foreach (var component in node._components)
            component.FollowNode();
        foreach (var node in nodes)
        foreach (var component in node._components)
            component.End();
        foreach (var node in nodes)
            node.IsAlive = false;

        Parent?._children.Remove(this);
    }

    internal static Node RootOf(Engine engine) => new("") { _engine = engine, IsActive = true };

    void BeginDying(List<Node> nodes)
    {
        if (_dying)
            return;
        _dying = true;
        IsActive = false;
        nodes.Add(this);
        foreach (var child in _children)
            child.BeginDying(nodes);
    }

    void RefreshActive()
    {
        bool active = Shown && !_dying && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        // Callbacks may show, hide and destroy more nodes. So every flag is set first, and nested calls
        // work on their own stretch of the shared list.
        var changed = Engine.ChangedComponents;
        int first = changed.Count;
        SpreadActive(active, changed);
        for (int i = first, end = changed.Count; i < end; i++)
            changed[i].FollowNode();
        changed.RemoveRange(first, changed.Count - first);
    }

    void SpreadActive(bool active, List<Component> changed)
    {
        IsActive = active;
        changed.AddRange(Components);
        foreach (var child in _children)
            if (child.Shown && !child._dying)
                child.SpreadActive(active, changed);
    }
}
