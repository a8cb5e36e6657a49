namespace Musterfield.Platform;

/// <summary>Addresses, keys and ids of the outside services. All are empty in a default install.</summary>
public sealed record ServiceSettings
{
    /// <summary>The whole address that answers whether the player lives where the GDPR applies.</summary>
    public string ConsentLookupAddress { get; init; } = "";

    /// <summary>The whole address of the privacy policy's page.</summary>
    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>Scheme and host of the server that takes feedback reports.</summary>
    public string ReportAddress { get; init; } = "";

    public string ReportGameId { get; init; } = "";

    /// <summary>The base address of the statistics server.</summary>
    public string StageLogAddress { get; init; } = "";

    public string StageLogAppId { get; init; } = "";

    public string StorePackageId { get; init; } = "";

    public string AdvertKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    // A record would print its keys into any log line that mentions it.
    public override string ToString() => nameof(ServiceSettings);
}
