namespace Musterfield.Platform;

/// <summary>
/// Scrolls its content, which hangs from the top, by drag, fling and wheel. The content's y runs from 0 to its
/// excess height; a content that is a stack is kept as long as its line.
/// </summary>
public sealed class ScrollView(Node content) : Control
{
    const float WheelSpeed = 1100;
    const float Friction = 7;

    float _grip,
        _speed;

    public Node Content => content;

    public float Range => Math.Max((content.Box.Stack?.Length ?? content.Box.Size.Y) - Node.Box.Size.Y, 0);

    public float Offset
    {
        get => content.Box.Position.Y;
        set => content.Box.Position = content.Box.Position with { Y = Math.Clamp(value, 0, Range) };
    }

    internal override bool KeepsDrags => true;

    internal void Roll(float notches) => _speed -= notches * WheelSpeed;

    internal override void Press(Vector2 point) => (_grip, _speed) = (point.Y - Offset, 0);

    internal override void Drag(Vector2 point)
    {
        float before = Offset;
        Offset = point.Y - _grip;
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
