namespace Musterfield.Platform;

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>Takes named events that have one parameter each.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and mends if it can, whatever the service depends on.</summary>
    Task<AnalyticsStatus> Start();

    void Send(string name, string parameter, int value);

    void Send(string name, string parameter, string value);
}
