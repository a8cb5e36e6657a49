namespace Musterfield.Platform;

/// <summary>One object of the scene tree: a name, a place, some components and some children.</summary>
public sealed partial class Node(string name)
{
    static readonly List<Node> NoChildren = [];

    List<Node> _children = NoChildren;
    Component[] _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public NodeList Children => new(_children);

    public ReadOnlySpan<Component> Components => _components;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node Add(Node child) => Insert(_children.Count, child);

    /// <summary>Puts a new child at <paramref name="index"/>, and returns it. It wakes at once if it can.</summary>
    public Node Insert(int index, Node child)
    {
        if (child.Parent != null)
            throw new InvalidOperationException($"\"{child.Path}\" already has a parent.");
        if (_children == NoChildren)
            _children = [];

        _children.Insert(index, child);
        child.Parent = this;
        child.RefreshActive();
        return child;
    }

    /// <summary>Gives this node a component, and returns the node.</summary>
    public Node With(Component component)
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        if (IsActive)
            component.FollowNode();
        return this;
    }

    /// <summary>The node at a path of child names such as "Popup/Btn_Close", hidden or not.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"There is no \"{path}\" under \"{Path}\".");

    public T Find<T>(string path)
        where T : Component => Find(path).Get<T>();

    public Node? TryFind(string path)
    {
        Node? node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan(step));
        return node;
    }

    public T Get<T>()
        where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : Component
    {
        foreach (var component in _components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    /// <summary>The node's component of this type, which is made if it has none.</summary>
    public T Ensure<T>()
        where T : Component, new() => TryGet<T>() ?? With(new T()).Get<T>();

    /// <summary>The first such component on this node or below it, hidden or not.</summary>
    public T? FirstBelow<T>()
        where T : Component
    {
        var found = TryGet<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FirstBelow<T>();
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FirstAbove<T>()
        where T : Component => TryGet<T>() ?? Parent?.FirstAbove<T>();

    /// <summary>This node and everything below it, in tree order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    public override string ToString() => Path;

    Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (name.SequenceEqual(child.Name))
                return child;
        return null;
    }
}
