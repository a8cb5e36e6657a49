namespace Musterfield.Game;

/// <summary>
/// Leads a good rating to the store. It lives for the whole run, so that the flow goes on whichever screen asked
/// for it and whatever has hidden that screen since.
/// </summary>
public sealed class Store_Review : Component
{
    public static Store_Review I => Sole<Store_Review>.Instance;

    protected override void OnWake()
    {
        if (!Sole<Store_Review>.Claim(this))
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes();
    }

    public void Review_Best() => Run(Review_Flow());

    /// <summary>Shows the store's own rating dialog or, failing that, the game's page in the store.</summary>
    IEnumerable<Wait> Review_Flow()
    {
        var step = Services.StoreReview.Request();
        yield return Wait.For(step);
        if (step.Result.Succeeded)
        {
            step = Services.StoreReview.Launch(step.Result.Ticket);
            yield return Wait.For(step);
        }
        if (!step.Result.Succeeded)
            Services.StoreReview.OpenStorePage(Services.Settings.StorePackageId);
    }
}
