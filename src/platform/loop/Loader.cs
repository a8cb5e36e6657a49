namespace Musterfield.Platform;

/// <summary>Makes templates and reads assets. An order completes in the next frame, unless its scene has gone.</summary>
public sealed class Loader(ICatalogue catalogue, Host host)
{
    readonly Queue<(Node Owner, Action Complete)> _orders = new();

    /// <summary>Puts a copy of a template under a parent. It wakes, then <paramref name="done"/> gets it, or null.</summary>
    public void Create(string key, Node parent, Action<Node?> done, Vector3? position = null) =>
        _orders.Enqueue((parent, () => done(Build(key, parent, position))));

    /// <summary>Reads an asset; <paramref name="done"/> gets its bytes, or null.</summary>
    public void Read(string key, Node owner, Action<byte[]?> done) =>
        _orders.Enqueue((owner, () => done(host.Assets.Read(catalogue.AssetPath(key)))));

    internal void CompleteOrders()
    {
        for (int waiting = _orders.Count; waiting > 0; waiting--)
        {
            var (owner, complete) = _orders.Dequeue();
            if (owner.IsAlive)
                owner.Engine.Guard(owner, complete);
        }
    }

    Node? Build(string key, Node parent, Vector3? position)
    {
        if (catalogue.Template(key) is not { } node)
        {
            host.Log.Error($"There is no template \"{key}\".");
            return null;
        }
        if (position is { } inWorld)
            node.LocalPosition = parent.ToLocal(inWorld);
        return parent.Add(node);
    }
}
