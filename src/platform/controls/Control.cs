namespace Musterfield.Platform;

/// <summary>A rectangle that the pointer can land on, drawn or not.</summary>
public abstract class HitArea : ScreenElement;

/// <summary>Keeps the pointer from whatever lies behind.</summary>
public sealed class Blocker : HitArea;

/// <summary>Something that the player operates. A disabled one still blocks the pointer.</summary>
public abstract class Control : HitArea
{
    public bool Enabled { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsUsable => Enabled && Node.IsActive;

    /// <summary>A scroll view around it does not take a drag over.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    internal virtual void Release(Vector2 point, bool isOnIt)
    {
        if (isOnIt)
            Click();
    }

    private protected virtual void Click() { }
}

public sealed class Button(Action clicked) : Control
{
    private protected override void Click() => clicked();
}

/// <summary>Setting <see cref="IsOn"/> from code does not call the handler; nor does any control's value.</summary>
public sealed class Toggle(Action changed) : Control
{
    public bool IsOn { get; set; }

    private protected override void Click()
    {
        IsOn = !IsOn;
        changed();
    }
}
