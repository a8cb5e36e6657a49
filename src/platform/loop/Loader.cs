namespace Musterfield.Platform;

/// <summary>
/// Makes templates and reads assets. An order completes <see cref="FramesToComplete"/> frames later, the next frame
/// by default, unless its scene has gone.
/// </summary>
public sealed class Loader(ICatalogue catalogue, Host host)
{
    readonly Queue<(Node Owner, long Due, Action Complete)> _orders = new();
    long _frame;

    /// <summary>
    /// How many frames an order takes. A slow device takes more, and then the game must cope with what the player
    /// does while an order is on its way.
    /// </summary>
    public int FramesToComplete { get; set; } = 1;

    /// <summary>Puts a copy of a template under a parent. It wakes, then <paramref name="done"/> gets it, or null.</summary>
    public void Create(string key, Node parent, Action<Node?> done, Vector3? position = null) =>
        Order(parent, () => done(Build(key, parent, position)));

    /// <summary>Reads an asset; <paramref name="done"/> gets its bytes, or null.</summary>
    public void Read(string key, Node owner, Action<byte[]?> done) =>
        Order(owner, () => done(host.Assets.Read(catalogue.AssetPath(key))));

    void Order(Node owner, Action complete) =>
        _orders.Enqueue((owner, _frame + Math.Max(1, FramesToComplete), complete));

    internal void CompleteOrders()
    {
        _frame++;
        // What an order does as it completes may order more, which waits for a later frame.
        for (int waiting = _orders.Count; waiting > 0 && _orders.Peek().Due <= _frame; waiting--)
        {
            var (owner, _, complete) = _orders.Dequeue();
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
