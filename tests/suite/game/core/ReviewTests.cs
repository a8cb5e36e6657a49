/*
 * Walks through the rating prompt and what follows from it: a low rating opens a report form, a
 * high one leads to the store. Asked brings a player to the open prompt, Rate picks a star and
 * confirms, and Write fills in the report. The simulated web and store services record what was
 * requested, and Query unpacks the report's address for comparison. The short waits give each
 * popup time to open or close.
 */
using System.Text;

namespace Musterfield.Tests;

public class ReviewTests
{
    const string Backend = "https://feedback.example.org";

    static Player Asked(Action<Setup>? setup = null)
    {
        var player = Player.InStage(setup: setup);
        // A prepared game has been asked already, so that the prompt covers nothing.
        player.Engine.Settings.Set(Setting_Key.REVIEW, 0);
        // The prompt checks the setting when it opens, so the setting has to be cleared before
        // this call.
        player.Find<UI_Review>().Open_UI_Review();
        return player.Wait(0.4f);
    }

    /// <summary>
    /// The star index counts from 0, so index 1 is sent as two stars.
    /// </summary>
    static Player Rate(Player player, int starIndex) => player.Tap($"Btn_Star_{starIndex}").Tap("UI_Review/Btn_Ok");

    static Player Write(Player player, string text) => player.Tap("IMG_Content/InputField").Type(text).Step();

    /// <summary>What the report's request carries, unpacked as the server would.</summary>
    static string Query(SentRequest request)
    {
        // The value is percent-decoded before the Base64 is read, because +, / and = may be
        // escaped in an address.
        string prefix = $"{Backend}/playrelay/review.php?q=";
        Assert.StartsWith(prefix, request.Address);
        return Encoding.UTF8.GetString(
            Convert.FromBase64String(Uri.UnescapeDataString(request.Address[prefix.Length..]))
        );
    }

    [Fact]
    public void ThePromptIsShownOnceInTheLifeOfTheInstallation()
    {
        using var player = Asked();
        Assert.True(player.Sees("UI_Review/Popup"));
        // The mark is set as soon as the prompt opens, not when a rating is given, so closing it
        // unanswered counts too.
        Assert.Equal(1, player.Engine.Settings.GetInt(Setting_Key.REVIEW));

        player.Tap("UI_Review/Btn_Close");
        // The setting outlives the restart, and that alone keeps the second call from showing
        // anything.
        player.RestartInStage();
        player.Find<UI_Review>().Open_UI_Review();
        player.Wait(0.4f);

        Assert.False(player.Sees("UI_Review"));
    }

    /// <summary>
    /// One to three stars, index 0 to 2, open the report. Four and five go to the store.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void FewStarsLeadToTheReportAndManyToTheStore(int starIndex, bool report)
    {
        using var player = Asked(setup => setup.Services.Settings = new() { StorePackageId = "org.example.game" });
        // Confirming is impossible until a star is chosen.
        Assert.False(player.CanTap("UI_Review/Btn_Ok"));

        Rate(player, starIndex).Wait(0.4f);

        Assert.False(player.Sees("UI_Review"));
        Assert.Equal(report, player.Sees("UI_Report/Popup"));
        var store = player.Services.StoreReview;
        Assert.Equal(report ? 0 : 1, store.Requests);
        // The store answers that it cannot review here, so its page opens instead.
        Assert.Equal(report ? [] : ["org.example.game"], store.PagesOpened);
    }

    [Fact]
    public void ARatingGivenOnceTheBattleIsOverStillLeadsToTheStore()
    {
        using var player = Player.InStage(save => save.WithArmy((7, 10)));
        player.Engine.Settings.Set(Setting_Key.REVIEW, 0);
        // The prompt is opened during the battle and left unanswered until the result appears.
        player.Tap("Btn_Battle").Find<UI_Review>().Open_UI_Review();

        // The win hides the stage screen that asked for the rating.
        player.WaitFor("UI_Result_Win", atMost: 60);
        // Waits for the page itself, as the follow-up has to run although the screen that asked is
        // hidden.
        Rate(player, 4).WaitUntil(() => player.Services.StoreReview.PagesOpened.Count > 0, atMost: 1);

        Assert.Equal(1, player.Services.StoreReview.Requests);
        Assert.False(player.Sees("UI_Main"));
    }

    [Fact]
    public void TheReportSendsTheStarsAndTheTypedTextInAnyScript()
    {
        // The & and = in the game id would split the query if they were sent as they are. They
        // must arrive as g%26id%3D1.
        using var player = Asked(setup =>
            setup.Services.Settings = new() { ReportAddress = Backend, ReportGameId = "g&id=1" }
        );
        Rate(player, 1).Wait(0.4f);
        Assert.Equal(player.Words("KEY_REPORT_SENT"), player.Read("UI_Report/Text_Note"));
        // An empty report cannot be sent.
        Assert.False(player.CanTap("UI_Report/Btn_Send"));

        Write(player, "좋아요, ดีมาก & 100% fun=yes");
        Assert.Equal("좋아요, ดีมาก & 100% fun=yes", player.Read("IMG_Content/Text_Content"));
        // The reply has to be in place before the tap that sends the request.
        player.Services.Web.Next = WebReply.Success("saved");
        player.Tap("UI_Report/Btn_Send").Wait(0.2f);

        var sent = Assert.Single(player.Services.Web.Requests);
        // The separators in a value are escaped, so that it cannot add fields of its own to the query.
        Assert.Equal(
            $"&gid=g%26id%3D1&code=review&star=2&review=좋아요, ดีมาก %26 100%25 fun%3Dyes&ver={player.Services.Device.Version}",
            Query(sent)
        );
        Assert.False(player.Sees("UI_Report"));
        Assert.Contains("===>> saved", player.Log.Lines);
    }

    /// <summary>
    /// Each row pairs an answer with its logged form. The expected strings are verbatim, so their
    /// backslashes are real characters in the log. Line breaks, control characters and the
    /// direction mark are escaped, while Hangul and a lone backslash stay. Of 100,000 characters
    /// 200 are kept, which leaves 99,800 to be counted.
    /// </summary>
    public static TheoryData<string, string> Answers =>
        new()
        {
            { "saved\r\n", @"saved\r\n" },
            { "HTTP/1.1 200\u0000\u001b[2J\u202e\\", @"HTTP/1.1 200\u0000\u001b[2J\u202e\\" },
            { "전송\n완료", @"전송\n완료" },
            { new string('x', 100_000), $"{new string('x', 200)}… (99800 more characters)" },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheServersAnswerIsLoggedEscapedOnOneLineAndCut(string answer, string logged)
    {
        using var player = Asked(setup => setup.Services.Settings = new() { ReportAddress = Backend });
        Write(Rate(player, 0).Wait(0.4f), "bad");
        player.Services.Web.Next = WebReply.Success(answer);

        player.Tap("UI_Report/Btn_Send").Wait(0.2f);

        Assert.Contains($"===>> {logged}", player.Log.Lines);
    }

    [Fact]
    public void WithNoAddressTheReportSaysThatNothingIsSentAndSendsNothing()
    {
        // No report address is configured here. The form still opens and its button still works,
        // but the tap ends in a logged error and no request.
        using var player = Asked();
        Rate(player, 2).Wait(0.4f);

        Assert.Equal(player.Words("KEY_REPORT_NOT_SENT"), player.Read("UI_Report/Text_Note"));
        Write(player, "slow");
        player.Tap("UI_Report/Btn_Send").Wait(0.2f);

        Assert.Empty(player.Services.Web.Requests);
        Assert.False(player.Sees("UI_Report"));
        Assert.Contains("===>> error", player.Log.Lines);
    }

    [Fact]
    public void ClosingTheReportDoesNotAskForARatingAgain()
    {
        using var player = Asked();
        Rate(player, 0).Wait(0.4f);

        // Closing must end the whole exchange and not fall back to the prompt that led here.
        player.Tap("UI_Report/Btn_Close").Wait(0.4f);

        Assert.False(player.Sees("UI_Report"));
        Assert.False(player.Sees("UI_Review"));
    }
}
