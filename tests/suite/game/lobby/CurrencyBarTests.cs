/*
 * Checks the currency bars of the lobby, the shop and other screens: the amounts they show, how
 * they count up, their tips and where a tap on them leads. The shown number and the owned amount
 * are separate things, so several tests change one through a Display method or Game_Data and then
 * read the other from the screen. Waits let screens open and reward tokens land before the bar is
 * read.
 */
namespace Musterfield.Tests;

public class CurrencyBarTests
{
    [Fact]
    public void TheBarShowsTheSavedAmounts()
    {
        // Gold and jewels come from the save, but fragments and crystals from the Unit_Upgrade
        // record, so the test fills both.
        using var player = Player.InLobby(
            save => (save.Gold, save.Jewel) = (48210, 640),
            setup => setup.Put(Unit_Upgrade.FILE, new Unit_Upgrade { Unit_Fragment = 75, Unit_Crystal = 3 })
        );

        Assert.Equal(
            [48210, 640, 75, 3],
            new[] { "Unit_Gold", "Unit_Jewel", "Unit_Fragment", "Unit_Crystal" }.Select(player.ReadNumber)
        );
    }

    [Fact]
    public void AdditionsCountOnFromTheBarButNeverPastWhatThePlayerHas()
    {
        using var player = Player.InLobby(save => save.Gold = 700);
        var lobby = player.Find<UI_Lobby>();

        // These calls change the shown number while the player owns 700 throughout. 600 + 41 gives
        // 641, but 641 + 500 would be 1141 and stops at 700.
        lobby.Display_Gold(600);
        lobby.Display_Add_Gold(41);
        Assert.Equal(641, player.ReadNumber("Unit_Gold"));

        lobby.Display_Add_Gold(500);
        Assert.Equal(700, player.ReadNumber("Unit_Gold"));
    }

    [Fact]
    public void JewelsSpentWhileAPackFliesInAreNotCountedBackOnTheShopsBar()
    {
        using var player = Player.InStage(save => save.AtStage(10).Jewel = 0);
        player.Find<UI_Shop>().Open_UI_Shop();
        // The first wait lets the shop open; the second is short enough that the tokens are still
        // in the air when the exchange is made.
        player.Wait(0.3f).Tap("Slot_Jewel_0/Pack_0").Wait(0.1f);
        Assert.True(player.Sees("UI_Reward_Effect"));

        // The exchange spends jewels and redraws the bar while the pack's tokens are still landing.
        player.Tap("Offer_0").Tap("UI_Shop_Gold/Btn_Buy");
        int have = Game_Data.I.Get_Jewel();
        Assert.True(have < 120);
        // Takes the highest number shown while the tokens land. A bar that added them to an old
        // amount would climb above what is left after the exchange, so the peak and the final
        // number must both equal it.
        int most = player.MostWhileRewardsFly("UI_Popup_Top/Unit_Jewel");
        Assert.Equal((have, have), (most, player.ReadNumber("UI_Popup_Top/Unit_Jewel")));
    }

    [Fact]
    public void ATapAnywhereClosesATipAndOnlyAFreshTapOpensOne()
    {
        using var player = Player.InLobby();

        player.Tap("Unit_Fragment");
        Assert.True(player.Sees("Unit_Fragment/GO_Alarm"));

        // This tap is used up closing the fragment tip, so the crystal tip stays shut although its
        // own cell was hit. The next tap finds no open tip and opens it.
        player.Tap("Unit_Crystal");
        Assert.False(player.Sees("Unit_Fragment/GO_Alarm"));
        Assert.False(player.Sees("Unit_Crystal/GO_Alarm"));

        player.Tap("Unit_Crystal");
        Assert.True(player.Sees("Unit_Crystal/GO_Alarm"));

        player.Tap("Btn_Battle_Pass");
        Assert.False(player.Sees("Unit_Crystal/GO_Alarm"));
    }

    /// <summary>
    /// Tab 4 is the shop and tab 2 the lobby's home. Before the shop opens, a tap on the bar is
    /// ignored silently, with no click sound and no toast, unlike a tap on the locked menu tab.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(10, true)]
    public void GoldAndJewelsLeadToTheShopOnceItIsOpen(int stage, bool opens)
    {
        using var player = Player.InLobby(save => save.AtStage(stage));
        int clicks = player.Audio.Count("ui_button");

        player.Tap("Unit_Gold").Wait(0.2f);

        Assert.Equal(opens ? 4 : 2, player.Find<UI_Main_Menu>().m_Main_Menu_Select);
        Assert.Equal(opens, !player.Sees("Btn_Battle"));
        Assert.Equal(opens, player.Audio.Count("ui_button") > clicks);
        Assert.Null(player.Toast);
    }

    [Fact]
    public void ThePopupBarClosesTheShopAndLooksAgainAtTheStageScreensRedDots()
    {
        using var player = Player.InStage(save => save.AtStage(12));
        player.Tap("UI_Left/Btn_Shop").Wait(0.3f);
        Assert.True(player.Sees("UI_Popup_Top"));
        Assert.False(player.Sees("Btn_Shop/IMG_Alarm"));

        // The jewels are added while the shop covers the stage screen, so the dot seen after
        // closing depends on the stage screen checking again.
        Game_Data.I.Add_Jewel(500);
        player.Tap("UI_Popup_Top/Btn_Close").Wait(0.3f);

        Assert.False(player.Find<UI_Shop>().Is_Open());
        Assert.False(player.Sees("UI_Popup_Top"));
        Assert.True(player.Sees("Btn_Shop/IMG_Alarm"));
    }

    [Theory]
    [InlineData("Btn_Ability", "UI_Ability", "Meat Iron Crystal")]
    [InlineData("Btn_Product", "UI_Product", "Jewel Meat Iron Crystal")]
    [InlineData("Btn_Battle_Pass", "UI_Battle_Pass", "Gold Jewel Meat Iron Crystal")]
    public void EachScreenShowsItsOwnCurrencies(string button, string screen, string shown)
    {
        using var player = Player.InLobby(save => (save.Gold, save.Jewel) = (4321, 765));

        player.Tap(button).Wait(0.4f);

        // Children are compared in order and inactive cells are skipped, so both the choice of
        // currencies and their sequence are fixed.
        var strip = player.Find($"{screen}/UI_Property");
        Assert.Equal(shown, string.Join(" ", strip.Children.Where(cell => cell.IsActive).Select(cell => cell.Name)));
        // Amounts are compared for gold and jewels, the two set in the save; a strip starting with
        // Meat has neither and yields an empty list. In the filter, "or" joins the two name
        // patterns, so IsActive applies to both.
        Assert.Equal(
            shown.StartsWith("Gold") ? [4321, 765]
                : shown.StartsWith("Jewel") ? [765]
                : [],
            strip
                .Children.Where(cell => cell.IsActive && cell.Name is "Gold" or "Jewel")
                .Select(cell => player.ReadNumber($"{screen}/UI_Property/{cell.Name}"))
        );
    }
}
