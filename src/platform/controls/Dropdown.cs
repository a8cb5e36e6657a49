namespace Musterfield.Platform;

/// <summary>A choice among texts. <paramref name="buildList"/> makes the open list, whose rows call <see cref="Choose"/>.</summary>
public sealed class Dropdown(Label caption, Func<Dropdown, Node> buildList, Action changed) : Control
{
    Node? _list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The chosen option; a number outside the list takes the nearest one.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    /// <summary>Reported even when it is the option shown, which may only stand in for a value the list lacks.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
        changed();
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    protected override void OnHidden() => Close();

    private protected override void Click() => _list ??= Node.Add(buildList(this));
}
