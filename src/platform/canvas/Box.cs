namespace Musterfield.Platform;

/// <summary>A widget's rectangle, hung from anchors in its parent's. It is worked out on demand, so never stale.</summary>
public sealed class Box(Node node)
{
    static readonly Vector2 Middle = new(0.5f);

    internal Vector2 Offset;

    /// <summary>Shares of the parent's size, from its bottom left. Anchors that lie apart stretch the box.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the box, in shares of its size, that is placed and that it turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond what the anchors span: the whole size, when they coincide.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            node.Parent?.WidgetBox?.Stack?.Arrange();
            return Offset;
        }
        set => Offset = value;
    }

    public Vector2 Size => SizeIn(Parent?.Size ?? Screen.Size);

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToScreen ?? Matrix3x2.Identity, out var fromScreen))
                Offset += Vector2.TransformNormal(value - ScreenPosition, fromScreen);
        }
    }

    public Area OnScreen => Local(Size).Transformed(ToScreen);

    /// <summary>From the box's own space, whose origin is its pivot, to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            if (Parent is not { } parent)
                return ToParent(new Area(Vector2.Zero, Screen.Size));
            parent.Stack?.Arrange();
            return ToParent(parent.Local(parent.Size)) * parent.ToScreen;
        }
    }

    internal Stack? Stack { get; set; }

    Box? Parent => node.Parent?.WidgetBox;

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + Extent;

    internal Area Local(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    internal Matrix3x2 ToParent(Area parent)
    {
        var origin = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Offset;
        var (right, up) = (Vector3.UnitX * node.LocalScale.X, Vector3.UnitY * node.LocalScale.Y);
        if (!node.LocalRotation.IsIdentity)
            (right, up) = (Vector3.Transform(right, node.LocalRotation), Vector3.Transform(up, node.LocalRotation));
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
