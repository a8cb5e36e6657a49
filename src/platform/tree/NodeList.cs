using System.Collections;

namespace Musterfield.Platform;

/// <summary>A node's children: read-only, and free to walk in a frame step.</summary>
public readonly struct NodeList(List<Node> nodes) : IReadOnlyList<Node>
{
    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => nodes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => nodes.GetEnumerator();
}
