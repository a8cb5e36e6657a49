/*
 * Checks the services that DesktopServices.Create builds from an optional services.json, with a
 * folder in memory in place of the disk. Create writes the settings file when it is given one,
 * opens the data files over _data and keeps them in _files. Since _data outlives each call,
 * calling Create twice in a test stands for two runs of the game. Journal and Pending read back
 * what the services wrote.
 */
using System.Text;
using System.Text.Json.Nodes;
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class DesktopServicesTests
{
    readonly MemoryFolder _data = new();
    readonly RecordedLog _log = new();

    [Fact]
    public void ADefaultInstallIsAnOfflineDesktopWithNoAddresses()
    {
        var services = Create(json: null);

        Assert.Equal(new ServiceSettings(), services.Settings);
        Assert.Equal((PlatformName.Desktop, false), (services.Device.Platform, services.Device.IsOnline));
    }

    [Fact]
    public void TheFileSetsThePlatformAndAnAddressPutsTheDeviceOnline()
    {
        // The text starts with a byte order mark, as some editors write it. It is not JSON, so
        // reading has to step over it.
        var services = Create(
            "\uFEFF" + """{ "platform": "Android", "stageLogAddress": "https://a.invalid", "advertKey": "secret" }"""
        );

        Assert.Equal(
            new ServiceSettings { StageLogAddress = "https://a.invalid", AdvertKey = "secret" },
            services.Settings
        );
        Assert.Equal((PlatformName.Android, true), (services.Device.Platform, services.Device.IsOnline));
        // Settings may end up in a log through ToString, so the key must not show there.
        Assert.DoesNotContain("secret", services.ToString());
    }

    /// <summary>
    /// Wherever a row has a value to hide, it contains "secret", so one check serves all rows. The
    /// misspelt "advertKye" may be shown, because it is a name and not a value.
    /// </summary>
    [Theory]
    [InlineData("""{ "reportAddress": "file:///secret" }""", "\"reportAddress\" must be an http")]
    [InlineData("""{ "platform": "secret" }""", "\"platform\" must be")]
    [InlineData("""{ "advertKey": ["secret"] }""", "\"advertKey\" must be a text")]
    [InlineData("""{ "advertKey": "secret", "advertKey": "" }""", "\"advertKey\" is given twice")]
    [InlineData("""{ "advertKye": "secret" }""", "\"advertKye\" is unknown")]
    [InlineData("{\n\"advertKey\": secret }", "line 2, at or after the setting \"advertKey\"")]
    [InlineData("""{ "advertKey": "secret\ud800" }""", "\"advertKey\"")]
    [InlineData("""{ "advertKey": "secret" """, "\"advertKey\"")]
    [InlineData("{} secret", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("", "not valid JSON")]
    public void AMalformedFileNamesTheSettingButNeverItsValue(string json, string message)
    {
        var stop = Assert.Throws<FatalException>(() => Create(json));

        Assert.StartsWith(_data.PathOf("services.json"), stop.Message);
        Assert.Contains(message, stop.Message);
        // ToString also covers inner exceptions, whose messages could quote the text that failed
        // to parse.
        Assert.DoesNotContain("secret", stop.ToString());
    }

    [Fact]
    public async Task EventsReachTheirFilesOnlyOnceTheServicesHaveStarted()
    {
        var services = Create(json: null);
        services.Attribution.Send("opened", new Dictionary<string, string> { ["stage"] = "1" });
        services.Analytics.Send("early", "day", 0);
        // Both events are held in memory until their service starts, and must then be written
        // ahead of later ones.
        Assert.Empty(_data.Files);

        services.Attribution.Start();
        await services.Analytics.Start();
        services.Analytics.Send("late", "Scene", "two\nlines");

        Assert.Equal(["""opened {"stage":"1"}"""], Journal("attribution.jsonl"));
        // The line break inside the value stays escaped. Journal splits at real line breaks, so a
        // raw one would cut the entry in two.
        Assert.Equal(["""early {"day":0}""", """late {"Scene":"two\nlines"}"""], Journal("analytics.jsonl"));

        // A failed write must end in one logged error and not in an exception from Send.
        _data.FailWrites = true;
        services.Analytics.Send("lost", "day", 0);
        Assert.Contains("analytics.jsonl", Assert.Single(_log.Errors));
    }

    [Fact]
    public void PendingNotificationsAreKeptInTheDataFolderUntilANewRunCancelsThem()
    {
        Create(json: null).Notifications.Post(new("Title", null, DateTime.UnixEpoch), "channel");
        Assert.Equal("Title", (string?)Assert.Single(Pending())!["content"]!["title"]);

        Create(json: null).Notifications.CancelAll();
        Assert.Empty(Pending());

        JsonArray Pending()
        {
            // Changes wait in memory until a commit, so without this the folder would still hold
            // the earlier state.
            _files.Commit();
            return JsonNode.Parse(_data.Files["notifications.json"])!.AsArray();
        }
    }

    /// <summary>
    /// A script counts before a region: "zh-Hans_HK" is simplified although "zh_HK" is traditional.
    /// Chinese with neither gives Other, while "pt_" needs no region.
    /// </summary>
    [Theory]
    [InlineData("ko_KR", DeviceLanguage.Korean)]
    [InlineData("pt_", DeviceLanguage.Portuguese)]
    [InlineData("zh_CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-Hans_HK", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh_HK", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh_", DeviceLanguage.Other)]
    [InlineData("", DeviceLanguage.Other)]
    public void TheSystemsLocaleGivesTheLanguage(string locale, DeviceLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(locale));

    /// <summary>
    /// Set by Create, so Pending can be used only after it; it refers to the data files of the
    /// latest run.
    /// </summary>
    DataFiles _files = null!;

    Services Create(string? json)
    {
        if (json != null)
            _data.Write("services.json", Encoding.UTF8.GetBytes(json));
        _files = DataFiles.Open(_data, _log, Catalogue.Files);
        return DesktopServices.Create(_files, _log, new ManualClock(), new FakeServices().Adverts);
    }

    /// <summary>
    /// Turns each line of a file into the name, a space and the values as JSON, such as: late
    /// {"Scene":"two\nlines"}. The last line break is trimmed first, or it would give an empty
    /// entry that cannot be parsed.
    /// </summary>
    IEnumerable<string> Journal(string file) =>
        from line in Encoding.UTF8.GetString(_data.Files[file]).TrimEnd('\n').Split('\n')
        let entry = JsonNode.Parse(line)!
        select $"{entry["name"]} {entry["values"]!.ToJsonString()}";
}
