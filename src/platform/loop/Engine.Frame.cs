namespace Musterfield.Platform;

public sealed partial class Engine
{
    readonly List<Component> _stepping = [];
    bool _stepOrderIsStale;
    double _physicsDebt;

    internal Queue<Component> AwaitingFirstFrame { get; } = new();

    internal List<Component> ChangedComponents { get; } = [];

    /// <summary>Plays one frame of this many real seconds. Components step in tree order.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Schedule.BeginFrame();
        Scenes.BeginFrame();
        Loader.CompleteOrders();
        RunFirstFrames();

        for (_physicsDebt += Time.Delta; _physicsDebt >= GameTime.PhysicsStep; _physicsDebt -= GameTime.PhysicsStep)
            StepComponents(Component.Hook.PhysicsStep);

        Input.BeginFrame();
        _pointer.Step();
        RunFirstFrames();

        StepComponents(Component.Hook.Frame);
        Schedule.Step();
        Crowd.Step(Time.Delta);

        // What was shown in this frame is set up before anyone draws it.
        RunFirstFrames();
        Scenes.ApplyChanges();
        // What one frame saved is one action of the player's at most, so it reaches the disk whole.
        Host.Data.CommitAfterFrame(seconds);
    }

    internal void StepOrderChanged() => _stepOrderIsStale = true;

    internal void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
            component.BeginIfNew();
    }

    void StepComponents(Component.Hook hook)
    {
        if (_stepOrderIsStale)
        {
            _stepOrderIsStale = false;
            _stepping.Clear();
            Collect(Root, Component.Hook.Frame | Component.Hook.PhysicsStep, _stepping);
        }

        foreach (var component in _stepping)
        {
            component.BeginIfNew();
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    static void Collect(Node node, Component.Hook hooks, List<Component> found)
    {
        foreach (var component in node.Components)
            if (component.Has(hooks))
                found.Add(component);
        foreach (var child in node.Children)
            if (child.IsActive)
                Collect(child, hooks, found);
    }
}
