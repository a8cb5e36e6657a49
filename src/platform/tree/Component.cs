using System.Reflection;

namespace Musterfield.Platform;

/// <summary>
/// Behaviour on a node. Its life: <see cref="OnWake"/> once, when the node first turns active; then
/// <see cref="OnShown"/>; <see cref="OnFirstFrame"/> before its first step; steps while the node is active;
/// <see cref="OnHidden"/>; and <see cref="OnDestroyed"/> if it ever woke.
/// </summary>
public abstract partial class Component
{
    [Flags]
    internal enum Hook
    {
        Wake = 1,
        Shown = 2,
        FirstFrame = 4,
        Frame = 8,
        PhysicsStep = 16,
        Hidden = 32,
        Destroyed = 64,
        Pause = 128,
        Focus = 256,
        Quit = 512,
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Hook> HooksByType = new();

    readonly Hook _hooks;
    Node? _node;
    bool _awake,
        _started;

    protected Component() => _hooks = HooksByType.GetOrAdd(GetType(), OverriddenHooks);

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>False once its node is destroyed. A destroyed component counts as absent.</summary>
    public bool IsAlive => _node is { IsAlive: true };

    /// <summary>Between <see cref="OnShown"/> and <see cref="OnHidden"/>.</summary>
    public bool IsRunning { get; private set; }

    protected virtual void OnWake() { }

    protected virtual void OnShown() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The game is about to quit; everything still stands.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Called when the component is put on its node, which may not be in a scene yet.</summary>
    private protected virtual void OnAttached() { }

    internal bool Has(Hook hook) => (_hooks & hook) != 0;

    internal void AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_node.Path}\".");
        _node = node;
        OnAttached();
    }

    internal void FollowNode()
    {
        if (Node.IsActive && !_awake)
        {
            _awake = true;
            Call(Hook.Wake);
        }
        if (Node.IsActive == IsRunning)
            return;

        IsRunning = Node.IsActive;
        if (Has(Hook.Frame | Hook.PhysicsStep))
            Engine.StepOrderChanged();
        if (!IsRunning && _hasRoutines)
            Engine.Schedule.StopRoutines(this);
        if (IsRunning && !_started && Has(Hook.FirstFrame))
            Engine.AwaitingFirstFrame.Enqueue(this);
        Call(IsRunning ? Hook.Shown : Hook.Hidden);
    }

    internal void BeginIfNew()
    {
        if (_started || !IsRunning)
            return;
        _started = true;
        Call(Hook.FirstFrame);
    }

    internal void End()
    {
        if (_awake)
            Call(Hook.Destroyed);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        if (!Has(hook))
            return;
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (error is not FatalException)
        {
            Log.Fault(Node.Path, error);
        }
    }

    // Most components are pictures and labels with no steps; knowing that keeps them out of the frame loop.
    static Hook OverriddenHooks(Type type) =>
        Enum.GetValues<Hook>()
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(default(Hook), (all, hook) => all | hook);
}
