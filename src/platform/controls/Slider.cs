namespace Musterfield.Platform;

/// <summary>A value from 0 to 1 along the widget's width.</summary>
public sealed class Slider(Action changed) : Control
{
    public float Value
    {
        get;
        set => field = Ease.Clamp(value);
    }

    /// <summary>The room at each end that is not part of the travel.</summary>
    public float Inset { get; init; }

    public Action? Released { get; init; }

    internal override bool KeepsDrags => true;

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var area = Node.Box.OnScreen;
        float value = Ease.Between(point.X, area.Min.X + Inset, area.Max.X - Inset);
        if (value == Value)
            return;
        Value = value;
        changed();
    }

    internal override void Release(Vector2 point, bool isOnIt)
    {
        Drag(point);
        Released?.Invoke();
    }
}
