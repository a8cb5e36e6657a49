namespace Musterfield.Platform;

/// <param name="Error">The name of what went wrong; null on success.</param>
/// <param name="Ticket">What the store wants back in the next step.</param>
public sealed record StoreReply(string? Error, string Ticket = "")
{
    public static StoreReply NotAvailable { get; } = new("NotAvailable");

    public bool Succeeded => Error is null;
}

/// <summary>The store's own rating dialog.</summary>
public interface IStoreReview
{
    Task<StoreReply> Request();

    Task<StoreReply> Launch(string ticket);

    void OpenStorePage(string packageId);
}

/// <summary>The store's own update dialog.</summary>
public interface IStoreUpdate
{
    Task<StoreReply> Check();

    Task<StoreReply> UpdateNow(string ticket);
}
