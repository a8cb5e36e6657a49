namespace Musterfield.Driver;

/// <param name="Form">Null for a GET.</param>
public sealed record SentRequest(string Address, IReadOnlyList<(string Name, string Value)>? Form, TimeSpan Timeout);

/// <summary>A request that waits for an answer gets, like a real client, a time-out once its time on the clock is up.</summary>
public sealed class FakeWeb(Outbox outbox, ManualClock clock) : IWeb
{
    public const string TimedOut = "The request timed out.";

    readonly List<(TaskCompletionSource<WebReply> Answer, DateTime Deadline)> _unanswered = [];
    readonly List<Task> _passedOn = [];

    /// <summary>The requests that would have left the device.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>What requests get before the next frame. With null they wait for <see cref="Finish"/>.</summary>
    public WebReply? Next { get; set; } = new("The network is unreachable.");

    /// <summary>A real client to pass requests on to, in place of <see cref="Next"/>.</summary>
    public IWeb? Network { get; set; }

    public Task<WebReply> Get(string address, TimeSpan timeout) => Send(new(address, null, timeout));

    public Task<WebReply> Post(string address, IReadOnlyList<(string Name, string Value)> form, TimeSpan timeout) =>
        Send(new(address, form, timeout));

    /// <summary>Answers the oldest request that is waiting.</summary>
    public void Finish(WebReply reply)
    {
        var (answer, _) = _unanswered[0];
        _unanswered.RemoveAt(0);
        answer.SetResult(reply);
    }

    /// <summary>Times out the requests whose time is up. Call it before each frame.</summary>
    public void Expire()
    {
        foreach (var waiting in _unanswered.Where(waiting => clock.Now >= waiting.Deadline).ToList())
        {
            _unanswered.Remove(waiting);
            waiting.Answer.SetResult(new WebReply(TimedOut));
        }
    }

    /// <summary>Blocks until <see cref="Network"/> has ended every request, since played time runs far ahead of it.</summary>
    public void AwaitNetwork() => Task.WaitAll(_passedOn);

    Task<WebReply> Send(SentRequest request)
    {
        if (WebAddress.Parse(request.Address) is null)
            return Task.FromResult(new WebReply("Not a web address."));

        Requests.Add(request);
        if (Network is { } network)
        {
            var (address, form, timeout) = request;
            var answer = form is null ? network.Get(address, timeout) : network.Post(address, form, timeout);
            _passedOn.Add(answer);
            return answer;
        }
        if (Next is { } reply)
            return outbox.Answer(reply);
        var source = new TaskCompletionSource<WebReply>();
        _unanswered.Add((source, clock.Now + request.Timeout));
        return source.Task;
    }
}

public sealed class FakeBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address)
    {
        if (WebAddress.Parse(address) != null)
            Opened.Add(address);
    }
}
