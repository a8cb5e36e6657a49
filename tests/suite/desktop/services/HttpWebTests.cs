/*
 * Checks HttpWeb against a LoopbackServer, which can send broken answers or none because it writes
 * raw text to the socket. Bad answers, bad addresses and timeouts must all come back as a reply
 * that did not succeed, not as an exception.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class HttpWebTests
{
    /// <summary>
    /// Long enough that a failed reply comes from the answer and not from the clock.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly HttpWeb _web = new();

    [Fact]
    public async Task AGetArrivesWithItsEscapesAndBringsBackTheText()
    {
        using var server = LoopbackServer.Answering("안녕");

        var reply = await _web.Get($"{server.Address}/path?q=a%2Bb%2F%3D", Patience);

        Assert.Equal(WebReply.Success("안녕"), reply);
        // The escapes must arrive unchanged: a decoded %2B would be read as a space by the server.
        Assert.Equal(new("GET", "/path?q=a%2Bb%2F%3D", null, ""), server.NextRequest());
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Gone\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("not http\r\n\r\n")]
    [InlineData("")]
    public async Task ABadAnswerIsAFailedReply(string raw)
    {
        using var server = LoopbackServer.Garbling(raw);

        Assert.False((await _web.Get(server.Address, Patience)).Succeeded);
    }

    [Fact]
    public async Task AnOversizedAnswerIsRefused()
    {
        // Each x is one byte in UTF-8, so the answer is exactly one byte over the limit.
        using var server = LoopbackServer.Answering(new string('x', HttpWeb.LongestAnswer + 1));

        Assert.False((await _web.Get(server.Address, Patience)).Succeeded);
    }

    [Fact]
    public async Task SilenceBlocksNobodyAndTimesOut()
    {
        using var server = LoopbackServer.Silent();

        var patient = _web.Get(server.Address, Patience);
        var hasty = await _web.Get(server.Address, TimeSpan.FromMilliseconds(100));

        Assert.Equal("The request timed out.", hasty.Error);
        // The earlier request is still waiting, so each request keeps its own time limit and does
        // not hold up the other.
        Assert.False(patient.IsCompleted);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/stagelog?t=1")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    public async Task AnythingButAWebAddressFailsAtOnce(string address)
    {
        var reply = _web.Post(address, [("a", "b")], Patience);

        // Checked before the await: the address must be refused without waiting for any network.
        Assert.True(reply.IsCompleted);
        Assert.False((await reply).Succeeded);
    }
}
