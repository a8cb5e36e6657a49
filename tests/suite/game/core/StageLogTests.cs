/*
 * Checks the stage log: counters gathered during play and uploaded as a form when the player
 * leaves. Start configures a server address and app id and connects real HTTP, so the tests talk
 * to a loopback server or, with the network removed, just look at the recorded request. Counts are
 * added through kdStageLogMng and go out when the game loses focus, pauses or quits.
 */
using System.Text;
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class StageLogTests
{
    /// <summary>
    /// Looks the instance up on each use, so a test reaches the manager of the player it has just
    /// started. Start therefore has to come first.
    /// </summary>
    static kdStageLogMng StageLog => kdStageLogMng.inst;

    [Fact]
    public void TheServerGetsBothLogsOnceInAFormWithTheFirstRunsVersion()
    {
        using var server = LoopbackServer.Answering();
        using var player = Start($" {server.Address}/stats ");
        // Counts for the same stage and label add up: lb8 gets 1 and 2 and is sent as lb8:3. A
        // count of 1 is sent without a number. In boss:kill the part before the colon is the
        // category, and an empty label leaves its stage with nothing after the equals sign.
        StageLog.Stage(1, "lb8", 1);
        StageLog.Stage(12, "boss:kill", 2);
        StageLog.Stage(1, "승리~~~", 1);
        StageLog.Stage(1, "lb8", 2);
        StageLog.Stage(2, "", 1);
        StageLog.SetCategory("shop");
        StageLog.Daily("open", 1);

        // Losing focus and pausing both trigger an upload, but the second finds nothing left to
        // send.
        player.Engine.SetFocused(false);
        player.Engine.SetPaused(true);

        var request = server.NextRequest();
        Assert.Single(player.Services.Web.Requests);
        Assert.Equal(
            ("POST", "/stats/stagelog?t=1", "application/x-www-form-urlencoded"),
            (request.Method, request.Target, request.ContentType)
        );
        Assert.Equal(
            [
                ("appid", "a&b"),
                ("ver", "200101"),
                ("stagelog", Base64("default~1=lb8:3;승리~~~;\nboss~12=kill:2;\ndefault~2=\n")),
                ("dailylog", Base64($"shop~{player.Clock.Now:yyyy-MM-dd}=open;\n")),
                ("sdate", $"{player.Clock.Now:yyyy-MM-dd}"),
            ],
            request.Form
        );
    }

    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    [InlineData("silence")]
    public void AFailedUploadEndsQuietlyAndLosesItsCounts(string answer)
    {
        using var server = answer switch
        {
            "error" => LoopbackServer.Answering(status: 500),
            "garbage" => LoopbackServer.Garbling(),
            _ => LoopbackServer.Silent(),
        };
        using var player = Start(server.Address);
        int ended = 0;
        // Keeps the silent server from holding up the test for long.
        StageLog.ServerTimeOut = 1;
        StageLog.Stage(1, "lb1", 1);

        StageLog.SetQuit(() => ended++);
        // The callback must wait for the upload to end. It runs in the Step after the network has
        // answered or given up.
        Assert.Equal(0, ended);
        player.Services.Web.AwaitNetwork();
        player.Step();
        // Sends nothing: the counts were dropped with the failed upload, so there is still one
        // request.
        StageLog.SendServer();

        Assert.Equal(1, ended);
        Assert.Single(player.Services.Web.Requests);
        Assert.Empty(player.Log.Errors);
    }

    [Theory]
    [InlineData("http://new.invalid", "210811.0", false, "http://new.invalid/stagelog?t=1")]
    [InlineData("http://new.invalid", "210812", false, null)]
    [InlineData("http://a", "1", false, null)]
    [InlineData("http://new.invalid", "210812", true, "http://old.invalid/stagelog?t=1")]
    public void ANewServerIsTakenOrTurnsTheLogOffAndQuittingUploads(
        string address,
        string version,
        bool testMode,
        string? sentTo
    )
    {
        using var player = Start("http://old.invalid");
        // With no network the request is only recorded, so the invalid addresses are never
        // contacted.
        player.Services.Web.Network = null;
        StageLog.IsTestMode = testMode;

        StageLog.Set(address, version);
        StageLog.Daily("open", 1);
        player.Quit();

        // No request gives null. More than one would make SingleOrDefault throw.
        Assert.Equal(sentTo, player.Services.Web.Requests.SingleOrDefault()?.Address);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.02 equals 1.2 and 1.10 is above 1.9. Missing parts count as
    /// 0, and null compares equal to "0".
    /// </summary>
    [Theory]
    [InlineData("1.02", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.0.3", "1.1", -1)]
    [InlineData(null, "0", 0)]
    public void VersionsCompareByNumber(string? first, string second, int sign) =>
        Assert.Equal(sign, Math.Sign(kdStageLogMng.checkVersion(first, second)));

    [Fact]
    public void AServerWithNoAppIdIsAnErrorInTheLog()
    {
        using var player = Player.Fresh(setup =>
            setup.Services.Settings = new() { StageLogAddress = "http://stats.invalid" }
        );

        // The message asks for the id to be replaced with the one that was issued.
        Assert.Equal(["발급받은 아이디로 변경해 주세요."], player.Log.Errors);
    }

    static Player Start(string address) =>
        Player.Fresh(setup =>
        {
            setup.Services.Settings = new() { StageLogAddress = address, StageLogAppId = "a&b" };
            setup.Services.Web.Network = new HttpWeb();
            setup.Settings.Set("StageLogVer", "200101");
        });

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
