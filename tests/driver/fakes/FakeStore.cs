/*
 * Answers store review and update requests with replies set by the test, and records each call.
 * Calls are recorded at once, while the reply's task completes only when the outbox is delivered.
 */
namespace Musterfield.Driver;

public sealed class FakeStoreReview(Outbox outbox) : IStoreReview
{
    public StoreReply RequestReply { get; set; } = StoreReply.NotAvailable;

    public StoreReply LaunchReply { get; set; } = new(Error: null);

    public int Requests { get; private set; }

    /// <summary>The ticket of each launch.</summary>
    public List<string> Launched { get; } = [];

    /// <summary>The package id of each store page opened.</summary>
    public List<string> PagesOpened { get; } = [];

    public Task<StoreReply> Request()
    {
        Requests++;
        // The reply is picked at the call, so a later change to RequestReply affects only later
        // requests.
        return outbox.Answer(RequestReply);
    }

    public Task<StoreReply> Launch(string ticket)
    {
        Launched.Add(ticket);
        return outbox.Answer(LaunchReply);
    }

    public void OpenStorePage(string packageId) => PagesOpened.Add(packageId);
}

public sealed class FakeStoreUpdate(Outbox outbox) : IStoreUpdate
{
    public StoreReply CheckReply { get; set; } = StoreReply.NotAvailable;

    public int Checks { get; private set; }

    /// <summary>The ticket of each update started.</summary>
    public List<string> Started { get; } = [];

    public Task<StoreReply> Check()
    {
        Checks++;
        return outbox.Answer(CheckReply);
    }

    public Task<StoreReply> UpdateNow(string ticket)
    {
        Started.Add(ticket);
        // Unlike Check, this has no reply to set: the answer carries a null Error whatever the
        // ticket.
        return outbox.Answer(new StoreReply(Error: null));
    }
}
