namespace Musterfield.Platform;

/// <summary>
/// Scrolls its content, which hangs from the top, by drag, fling and wheel. The content's y runs from 0 to its
/// excess height; a content that is a stack is kept as long as its line. Scrolled across, the content hangs from
/// the left and its x runs from 0 down to minus its excess width.
/// </summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Down) : Control
{
    const float WheelSpeed = 1100;
    const float Friction = 7;

    float _grip,
        _speed;

    public Node Content => content;

    public Axis Axis => axis;

    public float Range =>
        Math.Max((content.Box.Stack?.Length ?? content.Box.Size[(int)axis]) - Node.Box.Size[(int)axis], 0);

    /// <summary>How far the content has moved along the axis, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Along(content.Box.Position);
        set
        {
            var position = content.Box.Position;
            position[(int)axis] = Math.Clamp(value, 0, Range) * (axis == Axis.Down ? 1 : -1);
            content.Box.Position = position;
        }
    }

    /// <summary>How far a point or a move goes along the axis, the way that brings later content into view.</summary>
    public float Along(Vector2 point) => axis == Axis.Down ? point.Y : -point.X;

    internal override bool KeepsDrags => true;

    internal void Roll(float notches) => _speed -= notches * WheelSpeed;

    internal override void Press(Vector2 point) => (_grip, _speed) = (Along(point) - Offset, 0);

    internal override void Drag(Vector2 point)
    {
        float before = Offset;
        Offset = Along(point) - _grip;
        if (Time.RealDelta > 0)
            _speed = Ease.Blend(_speed, (Offset - before) / Time.RealDelta, 0.5f);
    }

    protected override void OnHidden() => _speed = 0;

    protected override void OnFrame()
    {
        if (IsPressed)
            return;
        Offset += _speed * Time.RealDelta;
        _speed = Math.Abs(_speed) < 10 ? 0 : _speed * MathF.Exp(-Friction * Time.RealDelta);
    }
}
