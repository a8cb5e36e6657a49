namespace Musterfield.Scenes;

/// <summary>Lights a control up under the mouse, squeezes it while pressed and greys it while disabled.</summary>
public sealed class ControlFeel : Component
{
    Control _control = null!;
    Group _look = null!;

    /// <summary>Off for a control whose behaviour gives it a disabled look of its own.</summary>
    public bool GreysOut { get; init; } = true;

    protected override void OnWake() => (_control, _look) = (Node.Get<Control>(), Node.Ensure<Group>());

    protected override void OnHidden() => _look.Zoom = 1;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var (zoom, brightness) = _control switch
        {
            { Enabled: false } => (1f, 1f),
            { IsPressed: true } => (0.94f, 0.9f),
            { IsHovered: true } => (1.03f, 1.07f),
            _ => (1f, 1f),
        };
        _look.Zoom = Math.Abs(zoom - _look.Zoom) < 0.002f ? zoom : Ease.Blend(_look.Zoom, zoom, 0.45f);
        _look.Brightness = brightness;
        _look.Greyed = GreysOut && !_control.Enabled;
    }
}
