namespace Musterfield.Platform;

/// <summary>Learns where players come from, and what they then do.</summary>
public interface IAttribution
{
    void Initialise(string developerKey, string appId, IConversionListener listener);

    void Start();

    void Send(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log.</summary>
    void Log(string source, string text);
}

public interface IConversionListener
{
    void ConversionReceived(string data);

    void ConversionFailed(string error);

    void OpenAttributed(string data);

    void OpenAttributionFailed(string error);
}
