namespace Musterfield.Platform;

/// <param name="Error">Why the request failed; null when the server answered with success.</param>
public sealed record WebReply(string? Error, string Text = "")
{
    public bool Succeeded => Error is null;

    public static WebReply Success(string text) => new(null, text);
}

/// <summary>HTTP requests. One to an empty address, or to any scheme but http and https, fails at once.</summary>
public interface IWeb
{
    Task<WebReply> Get(string address, TimeSpan timeout);

    /// <summary>Posts the fields in order, as a URL-encoded form.</summary>
    Task<WebReply> Post(string address, IReadOnlyList<(string Name, string Value)> form, TimeSpan timeout);
}

public interface IBrowser
{
    /// <summary>Shows a page in the player's browser. Anything but an http or https address is ignored.</summary>
    void Open(string address);
}

public static class WebAddress
{
    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
