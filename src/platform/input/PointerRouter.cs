namespace Musterfield.Platform;

/// <summary>Turns the frame's pointer into hovers, presses, drags and clicks on controls.</summary>
sealed class PointerRouter(Engine engine)
{
    const float DragThreshold = 12;

    readonly ScreenList _screen = new();
    Control? _hovered,
        _held;
    Vector2 _pressedAt;

    public HitArea? HitTest(Vector2 point)
    {
        _screen.Build(engine.Root);
        return _screen.HitTest(point);
    }

    public void Abandon()
    {
        _held?.IsPressed = false;
        _held = null;
    }

    public void Step()
    {
        var input = engine.Input;
        var hit = input.PointerIsPresent || input.Held || input.Released ? HitTest(input.Pointer) : null;
        input.OverInterface = hit != null && (input.Held || input.Released);

        _hovered?.IsHovered = false;
        _hovered = hit as Control;
        _hovered?.IsHovered = !input.Held || _hovered == _held;

        try
        {
            Route(input, hit);
        }
        catch (Exception error) when (error is not FatalException)
        {
            engine.Host.Log.Fault(hit?.Node.Path ?? "pointer", error);
        }
    }

    void Route(InputState input, HitArea? hit)
    {
        if (_held is { IsUsable: false })
            Abandon();
        if (input.Wheel != 0)
            ScrollerOf(hit)?.Roll(input.Wheel);

        if (input.Pressed)
        {
            if (input.Typing != hit)
                input.Typing = null;
            _pressedAt = input.Pointer;
            Grab(hit is Control { IsUsable: true } control ? control : ScrollerOf(hit), input.Pointer);
        }
        else if (input.Released && _held is { } released)
        {
            Abandon();
            released.Release(input.Pointer, isOnIt: hit == released || MovedUnder(released, hit, input.Pointer));
        }
        else if (input.Held && _held != null)
        {
            // A drag that starts on a button inside a list belongs to the list.
            if (
                !_held.KeepsDrags
                && ScrollerOf(_held) is { } scroller
                && Math.Abs(scroller.Along(input.Pointer - _pressedAt)) > DragThreshold
            )
                Grab(scroller, _pressedAt);
            _held.Drag(input.Pointer);
        }
    }

    void Grab(Control? control, Vector2 point)
    {
        Abandon();
        _held = control;
        control?.IsPressed = true;
        control?.Press(point);
    }

    /// <summary>
    /// A list whose entries moved under a still finger, as when one is added at the front, still taps the entry
    /// that the finger went down on. Anything else in the way, such as a popup, takes the tap from it.
    /// </summary>
    bool MovedUnder(Control released, HitArea? hit, Vector2 point) =>
        ScrollerOf(released) is { } scroller
        && ScrollerOf(hit) == scroller
        && Vector2.Distance(point, _pressedAt) <= DragThreshold;

    static ScrollView? ScrollerOf(HitArea? area) => area?.Node.FirstAbove<ScrollView>();
}
