namespace Musterfield.Driver;

public sealed partial class Player
{
    InputState Input => Engine.Input;

    /// <summary>Taps a widget where it is drawn, scrolling to it first. It fails if something else is in the way.</summary>
    public Player Tap(string path) => TapAt(Reach(path));

    /// <summary>True when a tap on the widget would land on an enabled control of its own.</summary>
    public bool CanTap(string path) =>
        Sees(path) && Find(path) is var node && ControlAt(node) is Control { IsUsable: true };

    public Player TapAt(Vector2 point) => Press(point).Release(point);

    public Player Press(Vector2 point)
    {
        Input.ReportPress(point);
        return Step();
    }

    public Player MoveTo(Vector2 point)
    {
        Input.ReportMove(point);
        return Step();
    }

    /// <summary>Lifts the finger, and plays one more frame for whatever that ordered to arrive.</summary>
    public Player Release(Vector2 point)
    {
        Input.ReportRelease(point);
        Input.ReportLeave();
        return Step().Step();
    }

    public Player Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release(to);
    }

    /// <summary>Drags a slider's knob to a value from 0 to 1.</summary>
    public Player Slide(string path, float value)
    {
        var area = Visible(path).Box.OnScreen;
        float inset = Find(path).Get<Slider>().Inset;
        return Drag(Reach(path), area.Center with { X = float.Lerp(area.Min.X + inset, area.Max.X - inset, value) });
    }

    /// <summary>Opens a drop-down list and picks one of its options.</summary>
    public Player Choose(string path, int option) => Tap(path).Tap($"{path}/Option_{option}");

    public Player PressKey(Key key)
    {
        Input.ReportKey(key);
        return Step().Step();
    }

    public Player PressEscape() => PressKey(Key.Back);

    public Player Type(string text)
    {
        Input.ReportText(text);
        return Step();
    }

    /// <summary>Brings a widget into the view of the list around it, if it is in one.</summary>
    public Player ScrollTo(string path)
    {
        var node = Visible(path);
        if (node.Parent?.FirstAbove<ScrollView>() is { } list)
        {
            var (view, widget) = (list.Node.Box.OnScreen, node.Box.OnScreen);
            int along = (int)list.Axis;
            if (widget.Min[along] < view.Min[along] || widget.Max[along] > view.Max[along] || ControlAt(node) is null)
                list.Offset += list.Along(view.Center - widget.Center);
        }
        return this;
    }

    Vector2 Reach(string path)
    {
        var node = ScrollTo(path).Find(path);
        var point = node.Box.OnScreen.Center;
        if (ControlAt(node) is null)
            throw new PlayException(
                $"A tap on \"{node.Path}\" lands on {Engine.HitTest(point)?.Node.Path ?? "nothing"}."
            );
        return point;
    }

    HitArea? ControlAt(Node node) =>
        Engine.HitTest(node.Box.OnScreen.Center) is { } hit && hit == node.FirstAbove<HitArea>() ? hit : null;
}
