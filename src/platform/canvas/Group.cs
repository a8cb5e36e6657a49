namespace Musterfield.Platform;

/// <summary>Changes how a widget and all below it are drawn, but not their layout or where they take input.</summary>
public sealed class Group : Component
{
    public float Opacity
    {
        get;
        set => field = Ease.Clamp(value);
    } = 1;

    /// <summary>Multiplies red, green and blue; may be above 1.</summary>
    public float Brightness { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>A scale about the widget's centre.</summary>
    public float Zoom { get; set; } = 1;

    public Vector2 Shift { get; set; }
}

/// <summary>Gives a widget and all below it a sorting order. Higher is in front; within one, tree order holds.</summary>
public sealed class Layer(int order) : Component
{
    public int Order { get; set; } = order;
}

/// <summary>Cuts off whatever of a widget and its children lies outside its rectangle, for the pointer too.</summary>
public sealed class Clip : Component;
