namespace Musterfield.Scenes;

/// <summary>Short ways to make a mesh once and to put it on a node.</summary>
static class MeshNodes
{
    const float PropOutline = 0.022f;

    public static Lazy<Mesh> Once(Action<MeshBuilder> compose) =>
        new(() =>
        {
            var builder = new MeshBuilder();
            compose(builder);
            return builder.Build();
        });

    public static Node Drawn(string name, Mesh mesh, Surface surface = Surface.Toon) =>
        new Node(name).With(new MeshView(mesh, new Material { Surface = surface }));

    /// <summary>A mesh that stays where it is put and as it looks, which the renderer may draw once for many frames.</summary>
    public static Node Still(string name, Mesh mesh, Surface surface) =>
        new Node(name).With(new MeshView(mesh, new Material { Surface = surface }) { IsStill = true });

    public static Node Outlined(string name, Mesh mesh) =>
        new Node(name).With(new MeshView(mesh, new Material { Outline = PropOutline }));

    /// <summary>Poses the node over and over, with a progress from 0 to 1.</summary>
    public static Node Looping(this Node node, float seconds, Action<Node, float> pose) =>
        node.With(new Motion(new MotionClip(seconds, pose) { Loops = true }) { PlaysWhenShown = true });
}
