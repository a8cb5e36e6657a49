namespace Musterfield.Platform;

/// <summary>Lets a scene do something at its node's first frame.</summary>
public sealed class AtFirstFrame(Action<Node> act) : Component
{
    protected override void OnFirstFrame() => act(Node);
}

/// <summary>Lets a scene do something every frame while its node is active.</summary>
public sealed class EveryFrame(Action<Node> act) : Component
{
    protected override void OnFrame() => act(Node);
}
