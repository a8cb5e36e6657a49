using System.Globalization;

namespace Musterfield.Platform;

/// <summary>Takes typed text from a click on it until a click elsewhere. Its look is up to the layout.</summary>
public sealed class TextField(Action? changed = null) : Control
{
    public string Text { get; set; } = "";

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; init; }

    public bool HasFocus => Input.Typing == this;

    internal override void Press(Vector2 point) => Input.Typing = this;

    protected override void OnHidden() => DropFocus();

    protected override void OnFrame()
    {
        if (!Enabled)
            DropFocus();
        if (!HasFocus)
            return;

        string before = Text;
        Text += Input.Typed;
        if (Input.Take(Key.Erase) && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Text != before)
            changed?.Invoke();
        if (Input.Take(Key.Enter))
            Submitted?.Invoke();
    }

    void DropFocus()
    {
        if (HasFocus)
            Input.Typing = null;
    }
}
