namespace Musterfield.Platform;

public enum Axis
{
    Across = 0,
    Down = 1,
}

/// <summary>Lines up a widget's shown children, left to right or top to bottom, by their own sizes.</summary>
public sealed class Stack(Axis axis, float gap = 0) : Component
{
    /// <summary>Where the line sits in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>The length of the line.</summary>
    public float Length
    {
        get
        {
            float length = -gap;
            foreach (var child in Node.Children)
                if (child.Shown)
                    length += child.Box.Extent[(int)axis] + gap;
            return Math.Max(length, 0);
        }
    }

    private protected override void OnAttached() => Node.Box.Stack = this;

    internal void Arrange()
    {
        int along = (int)axis;
        float room = Node.Box.Size[along];
        float cursor = (room - Length) * Align;
        foreach (var child in Node.Children)
        {
            if (!child.Shown)
                continue;
            var box = child.Box;
            float size = box.Extent[along];
            float low = axis == Axis.Across ? cursor : room - cursor - size;
            box.Offset[along] = low + size * box.Pivot[along] - room * box.AnchorMin[along];
            cursor += size + gap;
        }
    }
}
