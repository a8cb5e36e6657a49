namespace Musterfield.Game;

static class Node_Text
{
    /// <summary>The label of a widget: its own, or that of its first child that has one, as on a badge or a button.</summary>
    public static Label Text_Of(this Node node, string path)
    {
        var widget = node.Find(path);
        if (widget.TryGet<Label>() is { } own)
            return own;
        foreach (var child in widget.Children)
            if (child.TryGet<Label>() is { } label)
                return label;
        throw new InvalidOperationException($"\"{widget.Path}\" shows no text.");
    }
}
