using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Musterfield.Tests;

/// <param name="Target">The path and query, as they came over the wire.</param>
public sealed record ArrivedRequest(string Method, string Target, string? ContentType, string Body)
{
    public (string Name, string Value)[] Query => Fields(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");

    public (string Name, string Value)[] Form => Fields(Body);

    /// <summary>Reads "a=1&amp;b=2" as a server would.</summary>
    public static (string Name, string Value)[] Fields(string encoded) =>
        [
            .. from pair in encoded.Split('&', StringSplitOptions.RemoveEmptyEntries)
            let halves = pair.Split('=', 2)
            select (WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves.ElementAtOrDefault(1) ?? "")),
        ];
}

/// <summary>A real HTTP server on this machine. It keeps what arrives, and gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();
    readonly BlockingCollection<ArrivedRequest> _arrived = [];
    readonly string? _answer;

    LoopbackServer(string? answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>The requests that have arrived and that <see cref="NextRequest"/> has not taken.</summary>
    public int Waiting => _arrived.Count;

    public static LoopbackServer Answering(string body = "", int status = 200) =>
        new($"HTTP/1.1 {status} Test\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    /// <summary>Sends this in place of an HTTP answer, and hangs up.</summary>
    public static LoopbackServer Garbling(string raw = "\u0001\u00ff not http\r\n\r\n") => new(raw);

    /// <summary>Reads the request, and keeps the line open without a word until it is disposed.</summary>
    public static LoopbackServer Silent() => new(null);

    /// <summary>Blocks until a request has arrived.</summary>
    public ArrivedRequest NextRequest() =>
        _arrived.TryTake(out var request, TimeSpan.FromSeconds(60))
            ? request
            : throw new TimeoutException("No request arrived.");

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        _arrived.Add(new(start[0], start[1], headers.GetValueOrDefault("Content-Type"), new string(body)));

        if (_answer is null)
            await Task.Delay(Timeout.Infinite, _closing.Token);
        else
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(_answer));
    }
}
