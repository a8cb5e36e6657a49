/*
 * Fills the store and vibration interfaces with objects that do nothing. Store requests share one
 * task that is already completed with NotAvailable, so a caller can await it as usual and goes on
 * at once.
 */
namespace Musterfield.Desktop;

/// <summary>A desktop has no app store.</summary>
sealed class AbsentStore : IStoreReview, IStoreUpdate
{
    static readonly Task<StoreReply> NotAvailable = Task.FromResult(StoreReply.NotAvailable);

    public Task<StoreReply> Request() => NotAvailable;

    public Task<StoreReply> Launch(string ticket) => NotAvailable;

    public void OpenStorePage(string packageId) { }

    public Task<StoreReply> Check() => NotAvailable;

    public Task<StoreReply> UpdateNow(string ticket) => NotAvailable;
}

/// <summary>A desktop has nothing to shake.</summary>
sealed class AbsentVibrator : IVibrator
{
    public void Vibrate() { }

    public void Vibrate(long milliseconds) { }

    public void Vibrate(long[] pattern, int repeatFrom) { }

    public void Cancel() { }
}
