namespace Musterfield.Platform;

public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>Also turns a widget about its pivot.</summary>
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>Also scales a widget about its pivot.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The rectangle of a widget; null for a node of the 3D world.</summary>
    public Box? WidgetBox { get; private set; }

    public Box Box => WidgetBox ?? throw new InvalidOperationException($"\"{Path}\" is not a widget.");

    /// <summary>A node of the interface. One whose parent is not a widget is laid out on the screen.</summary>
    public static Node Widget(string name)
    {
        var node = new Node(name);
        node.WidgetBox = new Box(node);
        return node;
    }

    public Vector3 ToWorld(Vector3 point)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            point *= node.LocalScale;
            if (!node.LocalRotation.IsIdentity)
                point = Vector3.Transform(point, node.LocalRotation);
            point += node.LocalPosition;
        }
        return point;
    }

    public Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform((Parent?.ToLocal(point) ?? point) - LocalPosition, Quaternion.Inverse(LocalRotation))
        / LocalScale;
}
