/*
 * Follows a player from the logo through the terms and consent panels to the scene that comes
 * next. What is asked depends on the device language, on being online, on the region lookup's
 * answer and on what the settings already hold. The tests set these before the start, tap the
 * panels' boxes and buttons, and then read the stored flags, the scene or the log.
 */
namespace Musterfield.Tests;

public class ConsentTests
{
    const string Lookup = "https://consent.example.org/getconfig/pubvendors";

    /// <param name="answer">What the region lookup answers; null for a lookup that fails.</param>
    static Player Starting(DeviceLanguage language, bool online, string? answer = null) =>
        Player.Fresh(setup =>
        {
            setup.Services.Device.Language = language;
            setup.Services.Device.IsOnline = online;
            setup.Services.Settings = new() { ConsentLookupAddress = Lookup };
            // A null answer becomes a reply that reports an error. That differs from setting Next
            // itself to null, which leaves the request without any reply, as the five-second test
            // needs.
            setup.Services.Web.Next = answer is null ? new WebReply("HTTP 503") : WebReply.Success(answer);
        });

    static int Stored(Player player, string key) => player.Engine.Settings.GetInt(key);

    /// <summary>
    /// A Korean device must agree to the terms, online or not. An English one has nothing to settle
    /// offline and goes on to LOADING; online, a lookup that answers true brings it to TERMS for
    /// the consent.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Korean, false, Scene_Name.TERMS)]
    [InlineData(DeviceLanguage.Korean, true, Scene_Name.TERMS)]
    [InlineData(DeviceLanguage.English, false, Scene_Name.LOADING)]
    [InlineData(DeviceLanguage.English, true, Scene_Name.TERMS)]
    public void TheLogoStaysTwoSecondsAndThenAsksOnlyForWhatIsMissing(DeviceLanguage language, bool online, string next)
    {
        using var player = Starting(language, online, answer: """{"is_request_in_eea_or_unknown": true}""");

        player.Wait(1.9f);
        Assert.Equal(Scene_Name.LOGO, player.Scene);

        player.Wait(0.3f);
        Assert.Equal(next, player.Scene);
    }

    [Fact]
    public void TheTermsNeedBothBoxesAndThenTheLookupMaySettleTheRest()
    {
        using var player = Starting(
            DeviceLanguage.Korean,
            online: true,
            answer: """{"is_request_in_eea_or_unknown": false, "other": 1}"""
        );
        player.WaitFor("Panel_Terms").Wait(0.2f);

        // The second tap on the service box unticks it, so only the private box is ticked and
        // nothing may be stored yet.
        player.Tap("Btn_Service").Tap("Btn_Service").Tap("Btn_Private").Wait(0.2f);
        Assert.True(player.Sees("Panel_Terms"));
        Assert.Equal(0, Stored(player, Setting_Key.TERMS_AGREE));

        // Ticking the service box again completes the pair. No further tap follows, so GDPR_AGREE
        // can become 1 only through the lookup's answer of false.
        player.Tap("Btn_Service").WaitForScene(Scene_Name.TUTORIAL);

        Assert.Equal((1, 1), (Stored(player, Setting_Key.TERMS_AGREE), Stored(player, Setting_Key.GDPR_AGREE)));
        Assert.Equal(Lookup, Assert.Single(player.Services.Web.Requests).Address);
    }

    /// <summary>
    /// A lookup that fails and a body that is not JSON must lead to the same panel as a plain true:
    /// doubt counts as being in the region.
    /// </summary>
    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown": true}""")]
    [InlineData(null)]
    [InlineData("<html>busy</html>")]
    public void InTheRegionOrInDoubtTheConsentIsAskedAndOkWorksOnlyWhileTicked(string? answer)
    {
        using var player = Starting(DeviceLanguage.English, online: true, answer);
        player.WaitFor("Panel_GDPR").Wait(0.2f);
        Assert.False(player.CanTap("Btn_Ok"));

        player.Tap("Btn_Accept");
        Assert.True(player.CanTap("Btn_Ok"));
        player.Tap("Btn_Accept");
        Assert.False(player.CanTap("Btn_Ok"));
        Assert.Equal(0, Stored(player, Setting_Key.GDPR_AGREE));

        // The box has been ticked and unticked, so this third tap ticks it again. The tick alone
        // stores nothing; the flag is written after Btn_Ok.
        player.Tap("Btn_Accept").Tap("Btn_Ok").WaitForScene(Scene_Name.TUTORIAL);
        Assert.Equal(1, Stored(player, Setting_Key.GDPR_AGREE));

        // Once given, it is never asked again.
        player.Restart().Wait(2.2f);
        Assert.Equal(Scene_Name.LOADING, player.Scene);
    }

    [Fact]
    public void ALookupThatGetsNoAnswerAsksAfterFiveSeconds()
    {
        using var player = Player.Fresh(setup =>
        {
            setup.Services.Device.IsOnline = true;
            setup.Services.Settings = new() { ConsentLookupAddress = Lookup };
            setup.Services.Web.Next = null;
        });
        // The waits end 4.9 and 5.1 seconds after the TERMS scene is reached, one on each side of
        // the limit.
        player.WaitForScene(Scene_Name.TERMS).Wait(4.9f);
        Assert.False(player.Sees("Panel_GDPR"));

        player.Wait(0.2f);

        Assert.True(player.Sees("Panel_GDPR"));
        Assert.Contains($"===>> WWW [GDPR] ERROR : {FakeWeb.TimedOut}", player.Log.Lines);
    }

    /// <summary>
    /// Line breaks, the escape character and U+2028 could split or disturb a log line, so they must
    /// come out as visible escapes. The expected texts are verbatim strings: \r in them is a
    /// backslash and a letter, and a doubled quote stands for one.
    /// </summary>
    [Theory]
    [InlineData(
        "{\"is_request_in_eea_or_unknown\":\r\n true, \"x\": \"\u2028\"}",
        @"===>> WWW [GDPR] GDPR_Result : True[{""is_request_in_eea_or_unknown"":\r\n true, ""x"": ""\u2028""}]"
    )]
    [InlineData(null, @"===>> WWW [GDPR] ERROR : Invalid status line: 'HTTP/1.1 2\u0000\r\n\u001b[2J'")]
    public void TheLookupsAnswerIsLoggedEscapedOnOneLine(string? answer, string logged)
    {
        using var player = Player.Fresh(setup =>
        {
            setup.Services.Device.IsOnline = true;
            setup.Services.Settings = new() { ConsentLookupAddress = Lookup };
            setup.Services.Web.Next = answer is null
                ? new WebReply("Invalid status line: 'HTTP/1.1 2\u0000\r\n\u001b[2J'")
                : WebReply.Success(answer);
        });

        player.WaitFor("Panel_GDPR");

        Assert.Contains(logged, player.Log.Lines);
    }

    [Fact]
    public void APlayerWithProgressIsRoutedToTheStageWithTheArmyKept()
    {
        using var player = Player.Fresh(setup =>
        {
            setup.Services.Device.Language = DeviceLanguage.Korean;
            setup.Put(Game_Info.FILE, new Game_Info { Stage_Index_Clear = 4 }.WithArmy((3, 104), (12, 6)));
        });
        player.WaitFor("Panel_Terms").Wait(0.2f);

        player.Tap("Btn_Service").Tap("Btn_Private").WaitForScene(Scene_Name.STAGE);

        Assert.Equal((104, 6), (player.SavedArmy[3], player.SavedArmy[12]));
    }
}
