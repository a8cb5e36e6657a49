namespace Musterfield.Game;

static class Store_Review
{
    /// <summary>Shows the store's own rating dialog or, failing that, the game's page in the store.</summary>
    public static IEnumerable<Wait> Review_Best(Services services)
    {
        var step = services.StoreReview.Request();
        yield return Wait.For(step);
        if (step.Result.Succeeded)
        {
            step = services.StoreReview.Launch(step.Result.Ticket);
            yield return Wait.For(step);
        }
        if (!step.Result.Succeeded)
            services.StoreReview.OpenStorePage(services.Settings.StorePackageId);
    }
}
