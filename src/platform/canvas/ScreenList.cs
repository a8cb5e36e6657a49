/*
 * Flattens the node tree into one sorted list for drawing and hit tests. Build walks the tree, and
 * Visit and Place hand each widget's position, clip and effects down to its children. Sorting then
 * orders the elements by layer and, within a layer, by tree order. Items leaves out what an opaque
 * full-screen picture hides, while HitTest searches from the front. Both show the tree as it was
 * at the last Build.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Platform;

/// <summary>One element, ready to draw or to hit.</summary>
public struct ScreenItem
{
    public ScreenElement Element;

    /// <summary>The widget's rectangle in its own space.</summary>
    public Area Local;

    /// <summary>From that space to the screen, as laid out.</summary>
    public Matrix3x2 Placed;

    /// <summary>The same, with the zoom and shift of its groups.</summary>
    public Matrix3x2 Drawn;

    /// <summary>In screen space.</summary>
    public Area Clip;

    /// <summary>
    /// The product of the opacities of the groups on and above the widget: 0.5 inside 0.5 gives
    /// 0.25.
    /// </summary>
    public float Opacity;
    public float Brightness;
    public bool Greyed;
    /// <summary>
    /// Taken from the nearest layer on or above the widget; 0 without one.
    /// </summary>
    public int Order;
}

/// <summary>The active interface, back to front. The painter and the pointer read the same list.</summary>
public sealed class ScreenList
{
    static readonly ScreenItem WholeScreen = new()
    {
        Local = new Area(Vector2.Zero, Screen.Size),
        Clip = new Area(Vector2.Zero, Screen.Size),
        Placed = Matrix3x2.Identity,
        Drawn = Matrix3x2.Identity,
        Opacity = 1,
        Brightness = 1,
    };

    readonly List<ScreenItem> _found = [];
    /// <summary>
    /// Each key holds the order in its upper 32 bits and the index into _found in its lower 32.
    /// </summary>
    readonly List<long> _keys = [];
    readonly List<ScreenItem> _sorted = [];
    int _firstInView;

    /// <summary>What can be seen: nothing that lies behind a picture which covers the screen.</summary>
    public ReadOnlySpan<ScreenItem> Items => CollectionsMarshal.AsSpan(_sorted)[_firstInView..];

    public bool HidesWorld { get; private set; }

    public void Build(Node root)
    {
        _found.Clear();
        _keys.Clear();
        _sorted.Clear();
        (_firstInView, HidesWorld) = (0, false);

        Visit(root, WholeScreen);
        _keys.Sort();
        foreach (long key in _keys)
        {
            var item = _found[(int)key];
            // The last match wins. Its index is taken before it is added, so the covering picture
            // itself is still drawn. Any transparency, its own or its groups', rules it out.
            if (item is { Element: Picture { CoversScreen: true, Visible: true, Tint.A: >= 1 }, Opacity: >= 1 })
                (_firstInView, HidesWorld) = (_sorted.Count, true);
            _sorted.Add(item);
        }
    }

    public HitArea? HitTest(Vector2 point)
    {
        for (int i = _sorted.Count - 1; i >= 0; i--)
        {
            // Uses Placed, not Drawn, so a group's zoom or shift doesn't move where its controls
            // are hit. A widget scaled to zero has no inverse and can't be hit.
            var item = _sorted[i];
            if (
                item.Element is HitArea area
                && item.Clip.Contains(point)
                && Matrix3x2.Invert(item.Placed, out var toLocal)
                && item.Local.Contains(Vector2.Transform(point, toLocal))
            )
                return area;
        }
        return null;
    }

    void Visit(Node node, in ScreenItem parent)
    {
        if (node.WidgetBox is not { } box)
        {
            // A node without a box passes on nothing from above: widgets below it start afresh
            // from the whole screen.
            VisitChildren(node, WholeScreen);
            return;
        }

        var item = Place(node, box, parent);
        foreach (var component in node.Components)
        {
            if (component is not ScreenElement element)
                continue;
            item.Element = element;
            // The index makes keys unique, so the unstable sort still keeps tree order. Order 1 at
            // index 5 sorts after order 0 at index 900, and negative orders come first.
            _keys.Add((long)item.Order << 32 | (uint)_found.Count);
            _found.Add(item);
        }
        // Must precede the children, since Place reads their offsets directly and would otherwise
        // use old ones.
        box.Stack?.Arrange();
        VisitChildren(node, item);
    }

    void VisitChildren(Node node, in ScreenItem item)
    {
        foreach (var child in node.Children)
            if (child.IsActive)
                Visit(child, item);
    }

    static ScreenItem Place(Node node, Box box, in ScreenItem parent)
    {
        var toParent = box.ToParent(parent.Local);
        var item = parent;
        item.Local = box.Local(box.SizeIn(parent.Local.Size));
        item.Placed = toParent * parent.Placed;
        item.Drawn = toParent * parent.Drawn;

        bool clips = false;
        foreach (var component in node.Components)
        {
            clips |= component is Clip;
            // A layer replaces the inherited order and also frees the widget from the clips above
            // it.
            if (component is Layer layer)
                (item.Order, item.Clip) = (layer.Order, WholeScreen.Clip);
            else if (component is Group group)
            {
                // Scaling about the centre keeps it in place: zoom 2 about x = 10 adds a
                // translation of -10. The effect is applied before the placement, so the shift is
                // in the widget's own units.
                var effect = Matrix3x2.CreateScale(group.Zoom, item.Local.Center);
                effect.Translation += group.Shift;
                item.Drawn = effect * item.Drawn;
                item.Opacity *= group.Opacity;
                item.Brightness *= group.Brightness;
                item.Greyed |= group.Greyed;
            }
        }
        // Waits until the loop is over, so that the component order doesn't matter: a layer can't
        // undo this widget's own clip, and the zoom is already in Drawn.
        if (clips)
            item.Clip = item.Clip.Intersect(item.Local.Transformed(item.Drawn));
        return item;
    }
}
