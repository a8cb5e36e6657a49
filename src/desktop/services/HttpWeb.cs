using System.Text;

namespace Musterfield.Desktop;

/// <summary>Real HTTP, off the game's thread. A run makes very few requests, so each has a connection of its own.</summary>
public sealed class HttpWeb : IWeb
{
    public const int LongestAnswer = 1 << 20;

    public Task<WebReply> Get(string address, TimeSpan timeout) => Send(HttpMethod.Get, address, null, timeout);

    public Task<WebReply> Post(string address, IReadOnlyList<(string Name, string Value)> form, TimeSpan timeout)
    {
        var body = new FormUrlEncodedContent(form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
        return Send(HttpMethod.Post, address, body, timeout);
    }

    static Task<WebReply> Send(HttpMethod method, string address, HttpContent? body, TimeSpan timeout) =>
        WebAddress.Parse(address) is { } uri
            ? Task.Run(() => Exchange(method, uri, body, timeout))
            : Task.FromResult(new WebReply("No http or https address is set."));

    static async Task<WebReply> Exchange(HttpMethod method, Uri uri, HttpContent? body, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback });
            client.Timeout = timeout;
            client.MaxResponseContentBufferSize = LongestAnswer;

            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var response = await client.SendAsync(request);
            return response.IsSuccessStatusCode
                ? WebReply.Success(Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()))
                : new WebReply($"HTTP {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply("The request timed out.");
        }
        catch (Exception error)
        {
            // A server can provoke all kinds of exception, and to the game each is just a failed request.
            return new WebReply(error.Message);
        }
    }
}
