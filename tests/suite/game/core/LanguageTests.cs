/*
 * Checks which language the game starts in and how texts already on screen follow a change of it.
 * The first two tests drive real screens through a simulated player. The other three put one label
 * into the current scene with Place, over a KEY_TEST pattern that WithTexts adds to the shipped
 * tables. Place leaves the label hidden, so each of these tests decides when it is first drawn.
 */
namespace Musterfield.Tests;

public class LanguageTests
{
    /// <summary>
    /// A stored -1 stands for no choice: the device's language decides and its index is written
    /// back, as Korean gives 1. A stored 5 beats a Korean device and gives "it". A stored 13 is
    /// kept as it is, though the locale falls back to "en".
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Korean, -1, 1, "ko")]
    [InlineData(DeviceLanguage.ChineseTraditional, -1, 12, "zh-TW")]
    [InlineData(DeviceLanguage.Other, -1, 0, "en")]
    [InlineData(DeviceLanguage.Korean, 5, 5, "it")]
    [InlineData(DeviceLanguage.Korean, 13, 13, "en")]
    public void AStoredChoiceWinsOverTheDevice(DeviceLanguage device, int stored, int index, string locale)
    {
        using var player = Player.Fresh(setup =>
        {
            setup.Services.Device.Language = device;
            setup.Settings.Set("QV_Language", stored);
        });

        Assert.Equal((index, locale), (player.Engine.Settings.GetInt("QV_Language"), player.Engine.Texts.Locale));
    }

    [Theory]
    [InlineData("training track", "Btn_Menu_3", "UI_Training/Tab_00/BG_Title", "KEY_BP_GOLD", 1)]
    [InlineData("toast", "Btn_Menu_4", "UI_Alram", "KEY_ALARM_SHOP", 10)]
    [InlineData("gold exchange", "Btn_Menu_4", "UI_Shop_Gold/Popup/Title", "KEY_SHOP_GOLD_0", 0)]
    public void EveryTextOnScreenFollowsAChangeOfLanguage(
        string screen,
        string tab,
        string path,
        string key,
        int number
    )
    {
        // The shop opens at stage 10; before that its tab only says so.
        using var player = Player.InLobby(save => save.AtStage(screen == "toast" ? 1 : 31).Jewel = 1000);
        const string Exchange = "UI_Shop/Slot_Gold_0/Offer_0";
        player.Tap($"UI_Main_Menu/{tab}").Wait(0.3f);
        if (screen == "gold exchange")
            player.Tap(Exchange);
        // The expected words are looked up afresh here and again after the change, so the second
        // comparison cannot pass on the text of the old language.
        Assert.Equal(player.Words(key, number), player.Read(path));

        // The exchange asks over the shop, whose gear stays in reach; its title comes from the shop's offer.
        if (screen == "gold exchange")
            player.Tap("UI_Shop_Gold/Btn_Close");
        player.Tap("UI_Top/Btn_Setting").Choose("List_Language/Dropdown", Game_Language.KOREAN);
        player.Tap("UI_Setting/Btn_Close");
        if (screen == "gold exchange")
            player.Tap(Exchange);

        Assert.Equal("ko", player.Engine.Texts.Locale);
        Assert.Equal(player.Words(key, number), player.Read(path));
    }

    [Fact]
    public void NumbersWaitForTheirPatternAndFollowEveryChangeOfLanguage()
    {
        // The Korean pattern names its placeholders in reverse, so a mix-up in the order of the
        // numbers would show.
        using var player = WithTexts(english: "{0}d {1}h {2}m", korean: "{2}분 {1}시간 {0}일");
        var text = new Util_Localization4("KEY_TEST");
        var label = Place(player, text);

        // While the label is hidden the numbers are only kept. Showing it fills the pattern with
        // them.
        text.RefreshString(1, 2, 3);
        Assert.Equal("", label.Text);
        label.Node.Show();
        Assert.Equal("1d 2h 3m", label.Text);

        player.Step();
        // Set_Number stores without drawing, so the old text stays until the change of language
        // redraws it with 4, 5 and 6.
        text.Set_Number(4, 5, 6);
        Assert.Equal("1d 2h 3m", label.Text);
        Game_Language.I.Change_Language(Game_Language.KOREAN);
        Assert.Equal("6분 5시간 4일", label.Text);

        // A hidden label misses the change itself and has to catch up when it is shown, still with
        // the last numbers.
        label.Node.Hide();
        Game_Language.I.Change_Language(Game_Language.ENGLISH);
        label.Node.Show();
        Assert.Equal("4d 5h 6m", label.Text);
    }

    [Fact]
    public void ANumberStoredAsTheScreenOpensIsShownAndAnUnchangedOneCostsNothing()
    {
        using var player = WithTexts(english: "Stage {0}");
        var text = new Util_Localization("KEY_TEST");
        var label = Place(player, text);

        label.Node.Show();
        // The number arrives after Show but before any step, and the first reading must already
        // contain it.
        text.m_Number = 7;
        Assert.Equal("Stage 7", label.Text);

        string drawn = label.Text;
        text.Set_String("Max");
        text.RefreshString(7);
        // Assert.Same compares references: a refresh with the number already shown must leave the
        // very same string in place, and an equal one built anew would fail.
        Assert.Same(drawn, label.Text);
    }

    [Fact]
    public void ABadPatternIsReportedByKeyAndLanguageAndStopsNothing()
    {
        // Index 1 asks for a second value, which this text is not given, so formatting fails.
        using var player = WithTexts(english: "Stage {1}");
        var label = Place(player, new Util_Localization("KEY_TEST"));

        label.Node.Show();

        Assert.Equal("Stage {1}", label.Text);
        // The label falls back to the raw pattern at once, while the error only comes out of the
        // next Step.
        Assert.Contains("KEY_TEST in \"en\"", Assert.Throws<PlayException>(player.Step).Message);
    }

    static Player WithTexts(string english, string korean = "") =>
        Player.Fresh(setup => setup.Assets = new TestTexts(english, korean));

    /// <summary>
    /// Needs a player whose engine already has a current scene.
    /// </summary>
    static Label Place(Player player, Localized_Text text)
    {
        var node = Node.Widget("Text").With(new Label(new TextStyle(20, Color.White, TextWeight.Plain))).With(text);
        node.Hide();
        return player.Engine.Scenes.Current!.Add(node).Get<Label>();
    }

    /// <summary>
    /// Appends the KEY_TEST line to each table under texts/ and passes other paths through. Only
    /// ko.tsv gets the Korean pattern. The leading line break keeps the new line apart from a file
    /// that does not end in one.
    /// </summary>
    sealed class TestTexts(string english, string korean) : IAssetSource
    {
        public byte[]? Read(string path) =>
            path.StartsWith("texts/")
                ?
                [
                    .. AssetFolder.Shipped.Read(path) ?? [],
                    .. System.Text.Encoding.UTF8.GetBytes(
                        $"\nKEY_TEST\t{(path == "texts/ko.tsv" ? korean : english)}\n"
                    ),
                ]
                : AssetFolder.Shipped.Read(path);
    }
}
