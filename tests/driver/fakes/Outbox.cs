namespace Musterfield.Driver;

/// <summary>What the fakes have to tell the game, held back until the gap before the next frame.</summary>
public sealed class Outbox
{
    readonly Queue<Action> _waiting = new();

    public void Post(Action delivery) => _waiting.Enqueue(delivery);

    public Task<T> Answer<T>(T answer)
    {
        var source = new TaskCompletionSource<T>();
        Post(() => source.SetResult(answer));
        return source.Task;
    }

    public void Deliver()
    {
        for (int left = _waiting.Count; left > 0; left--)
            _waiting.Dequeue()();
    }
}
