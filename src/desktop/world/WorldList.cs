/*
 * Walks a node tree and flattens what the camera sees into lists that a renderer can read in
 * order. Build clears the lists, derives the four side planes of the view and starts Visit, which
 * carries the world matrix down the tree and hands meshes to Add. Add culls a mesh, then stores an
 * item and its joint matrices, which the item finds again through its FirstColumn. The lists are
 * reused, so spans taken from them hold only until the next Build.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Desktop;

/// <summary>One mesh in view.</summary>
/// <param name="FirstColumn">Where its joints' matrices begin in the list.</param>
readonly record struct WorldItem(
    MeshBuffers Buffers,
    Material Material,
    int FirstColumn,
    int Joints,
    float Scale,
    bool IsMirrored,
    float Distance,
    bool IsStill
);

/// <summary>What a still item's pixels depend on, to tell whether kept pixels are still right.</summary>
readonly record struct StillLook(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint, Color Emission);

/// <summary>What a camera sees of a tree, posed and sorted from near to far.</summary>
sealed class WorldList(Func<Mesh, MeshBuffers> buffersOf)
{
    // Limbs and weapons swing beyond the mesh at rest.
    const float Reach = 1;

    readonly List<WorldItem> _items = [];
    /// <summary>
    /// Three vectors per joint, appended in the order of the visit.
    /// </summary>
    readonly List<Vector4> _columns = [];
    readonly List<(Particles, Matrix4x4)> _effects = [];
    readonly List<StillLook> _still = [];
    readonly Matrix4x4[] _pose = new Matrix4x4[Animator.MostJoints];
    readonly Vector4[] _sides = new Vector4[4];
    Vector3 _eye;

    public ReadOnlySpan<WorldItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<(Particles Effect, Matrix4x4 World)> Effects => CollectionsMarshal.AsSpan(_effects);

    public Lighting? Lighting { get; private set; }

    /// <summary>The still items in view, in the order that the tree holds them.</summary>
    public ReadOnlySpan<StillLook> Still => CollectionsMarshal.AsSpan(_still);

    /// <summary>
    /// An item with FirstColumn 6 and 2 joints gets the six vectors 6 to 11.
    /// </summary>
    public ReadOnlySpan<Vector4> JointsOf(in WorldItem item) =>
        CollectionsMarshal.AsSpan(_columns).Slice(item.FirstColumn, item.Joints * 3);

    public void Build(Node root, Vector3 eye, in Matrix4x4 viewProjection)
    {
        _items.Clear();
        _columns.Clear();
        _effects.Clear();
        _still.Clear();
        (_eye, Lighting) = (eye, null);

        // Points are row vectors, so a clip coordinate is a dot product with a column, and
        // transposing makes the columns readable as X, Y and W. A point is inside when -w <= x <=
        // w, which gives the planes w + x and w - x, and likewise for y. Near and far are not
        // tested.
        var clip = Matrix4x4.Transpose(viewProjection);
        (_sides[0], _sides[1]) = (clip.W + clip.X, clip.W - clip.X);
        (_sides[2], _sides[3]) = (clip.W + clip.Y, clip.W - clip.Y);

        Visit(root, Matrix4x4.Identity);
        // FirstColumn rises in the order of the visit, so it settles equal distances in tree
        // order, which the unstable List.Sort would not. Sorting leaves the joints valid, since
        // items refer to them by index.
        _items.Sort(static (a, b) => (a.Distance, a.FirstColumn).CompareTo((b.Distance, b.FirstColumn)));
    }

    void Visit(Node node, in Matrix4x4 parent)
    {
        // Returning here drops the whole subtree, not just this node.
        if (!node.Shown || node.WidgetBox != null)
            return;

        var world = node.LocalMatrix * parent;
        // With several Lighting components, the first one met, parents before children, is kept.
        foreach (var component in node.Components)
        {
            if (component is MeshView view)
                Add(view, world);
            else if (component is Particles { IsPlaying: true, Visible: true } effect)
                _effects.Add((effect, world));
            else if (component is Lighting lighting)
                Lighting ??= lighting;
        }
        foreach (var child in node.Children)
            Visit(child, world);
    }

    void Add(MeshView view, in Matrix4x4 world)
    {
        var buffers = buffersOf(view.Mesh);
        var animator = view.Node.TryGet<Animator>();
        var (min, max) = buffers.Extent;
        var center = Vector3.Transform((min + max) / 2, world);
        // Reach is added in the mesh's own space, so it grows and shrinks with the node's scale.
        if (!IsInView(center, (max - min) / 2 + new Vector3(animator is null ? 0 : Reach), world))
            return;

        float scale = Math.Max(world.X.Length(), Math.Max(world.Y.Length(), world.Z.Length()));
        int joints = animator?.JointCount ?? 1;
        float distance = Vector3.Distance(center, _eye);
        bool mirrored = world.GetDeterminant() < 0;
        // The count is read before the joints are appended below, so it is the index of this
        // item's first vector.
        _items.Add(new(buffers, view.Material, _columns.Count, joints, scale, mirrored, distance, view.IsStill));
        if (view.IsStill)
            _still.Add(new(view.Mesh, view.Material, world, view.Material.Tint, view.Material.Emission));

        // Without an animator the one joint stays at identity, and the mesh gets just its world
        // matrix.
        _pose[0] = Matrix4x4.Identity;
        animator?.Pose(_pose);
        for (int i = 0; i < joints; i++)
        {
            // After transposing, the fourth row of an affine matrix is 0, 0, 0, 1, so three rows
            // are enough.
            var turned = Matrix4x4.Transpose(_pose[i] * world);
            _columns.AddRange(turned.X, turned.Y, turned.Z);
        }
    }

    bool IsInView(Vector3 center, Vector3 half, in Matrix4x4 world)
    {
        foreach (var side in _sides)
        {
            // Lean tells how much the plane's value changes per unit along the box's axes, so the
            // dot product with half is the most that a corner can gain over the center. With a
            // gain of 2, a center at -3 is out; with a gain of 4 it stays.
            var lean = new Vector3(Vector4.Dot(side, world.X), Vector4.Dot(side, world.Y), Vector4.Dot(side, world.Z));
            if (Vector4.Dot(side, new Vector4(center, 1)) < -Vector3.Dot(Vector3.Abs(lean), half))
                return false;
        }
        return true;
    }
}
