namespace Musterfield.Platform;

public enum Key
{
    Back,
    Space,
    Erase,
    Enter,
}

/// <summary>
/// The host reports events as they come; components read one frame's worth. A frame holds at most one press,
/// release or key, so even the quickest click is seen as a press and then a release.
/// </summary>
public sealed class InputState
{
    enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);

    readonly Queue<Event> _events = new();
    Key? _key;

    public Vector2 Pointer { get; private set; }

    /// <summary>The pointer is down. True in the frame of the press too.</summary>
    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    /// <summary>As with a finger: true only while the pointer is held, and in the frame of its release.</summary>
    public bool OverInterface { get; internal set; }

    /// <summary>The field that takes typed text, if any.</summary>
    public TextField? Typing { get; internal set; }

    internal bool PointerIsPresent { get; private set; }

    internal float Wheel { get; private set; }

    internal string? Typed { get; private set; }

    /// <summary>True for the first one who asks in the frame of the key's press, so a key is acted on once.</summary>
    public bool Take(Key key)
    {
        if (_key != key)
            return false;
        _key = null;
        return true;
    }

    public void ReportMove(Vector2 point) => _events.Enqueue(new(Kind.Move, point));

    /// <summary>The mouse has left the window, or the finger the glass.</summary>
    public void ReportLeave() => _events.Enqueue(new(Kind.Leave));

    public void ReportPress(Vector2 point) => _events.Enqueue(new(Kind.Press, point));

    public void ReportRelease(Vector2 point) => _events.Enqueue(new(Kind.Release, point));

    /// <param name="notches">Positive away from the player.</param>
    public void ReportWheel(float notches) => _events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void ReportKey(Key key) => _events.Enqueue(new(Kind.Key, Key: key));

    public void ReportText(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    internal void Abandon()
    {
        _events.Clear();
        Held = PointerIsPresent = false;
    }

    internal void BeginFrame()
    {
        (Pressed, Released, Wheel, Typed, _key) = (false, false, 0, null, null);
        while (!Pressed && !Released && _key is null && _events.TryDequeue(out var next))
        {
            if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
                (Pointer, PointerIsPresent) = (next.Point, true);

            // csharpier-ignore
            switch (next.Kind)
            {
                case Kind.Leave: PointerIsPresent = false; break;
                case Kind.Press: (Pressed, Held) = (!Held, true); break;
                case Kind.Release: (Released, Held) = (Held, false); break;
                case Kind.Wheel: Wheel += next.Point.Y; break;
                case Kind.Key: _key = next.Key; break;
                case Kind.Text: Typed += next.Text; break;
            }
        }
    }
}
