/*
 * Checks the shop as a whole: when its button appears, the jewel packs, the exchange of jewels for
 * gold, the shortcuts to a section, and how the page is closed on the stage and in the lobby. Shop
 * starts a player on the stage and opens the page, and the package and scroll tests build on it as
 * well. An exchange takes two taps, one on the offer and one in the UI_Shop_Gold popup, and jewels
 * are taken at the second.
 */
namespace Musterfield.Tests;

public class ShopTests
{
    internal static Player Shop(Action<Game_Info>? save = null, Action<Setup>? setup = null)
    {
        var player = Player.InStage(save, setup);
        player.Find<UI_Shop>().Open_UI_Shop();
        return player.Wait(0.3f);
    }

    [Theory]
    [InlineData(7, false, false)]
    [InlineData(8, true, false)]
    [InlineData(10, true, true)]
    public void TheStageScreenOffersTrainingFromStageEightAndTheShopFromStageTen(int stage, bool training, bool shop)
    {
        using var player = Player.InStage(save => save.AtStage(stage));

        Assert.Equal((training, shop), (player.Sees("UI_Main/Btn_BattlePass"), player.Sees("UI_Main/Btn_Shop")));
        if (shop)
        {
            player.Find<UI_Main>().Btn_Shop();
            player.Tap("Slot_Jewel_0/Pack_0");
            Assert.Equal(120, player.SavedGame.Jewel);
        }
        if (training)
        {
            // The shop page is closed first so that the training button on the stage screen can be
            // reached.
            player.Find<UI_Shop>().Close();
            // The coin that drifts over the stage may cross the button.
            player.WaitUntil(() => player.CanTap("UI_Main/Btn_BattlePass"), atMost: 20);
            player.Tap("UI_Main/Btn_BattlePass").Tap("Tab_00/BP_Gold_0/SlotLeft/Reward");
            // At stage 8 seven stages are cleared, which is the first training grade. It pays 7
            // unit prices, at stage 10 as well.
            Assert.Equal(7 * Game_Setting.I.UNIT_PRICE, player.SavedGame.Gold);
        }
    }

    [Fact]
    public void AJewelPackIsFreeAndPaidOnceForEachTapAndKeptAfterARestart()
    {
        using var player = Shop(save => save.Jewel = 5);

        Assert.Equal(610, player.ReadNumber("Slot_Jewel_0/Pack_1/AmountText"));
        player.Tap("Slot_Jewel_0/Pack_1").Tap("Slot_Jewel_1/Pack_5");

        Assert.Equal(5 + 610 + 8250, Game_Data.I.Get_Jewel());
        // The balance above is the one in memory; the restart makes sure that both packs were
        // saved.
        player.Restart();
        Assert.Equal(5 + 610 + 8250, player.SavedGame.Jewel);
    }

    /// <summary>
    /// With no stage cleared the offers give 8, 24 and 48 gold. The jewels match the price exactly,
    /// so an equal balance must be accepted and end at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 8)]
    [InlineData(1, 200, 24)]
    [InlineData(2, 400, 48)]
    public void TheExchangeTakesExactlyItsPriceAndPaysItsGold(int offer, int price, int gold)
    {
        using var player = Shop(
            save => (save.Jewel, save.Gold) = (price, 3),
            setup => setup.Services.Device.Platform = PlatformName.Android
        );
        Assert.Equal(gold, player.ReadNumber($"Offer_{offer}/AmountText"));

        player.Tap($"Offer_{offer}");
        Assert.Equal($"x{gold}", player.Read("UI_Shop_Gold/Text_Gold"));
        player.Tap("UI_Shop_Gold/Btn_Buy");

        Assert.False(player.Sees("UI_Shop_Gold/Popup"));
        Assert.Equal((0, 3 + gold), (player.SavedGame.Jewel, player.SavedGame.Gold));
        // The event names are fixed per offer, and the numbers in them are not the gold paid here.
        string[] names = ["shop_gold_128", "shop_gold_384", "shop_gold_768"];
        Assert.Contains(names[offer], player.Services.Analytics.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void TooFewJewelsForAnOfferSayWhyAndChangeNothing()
    {
        // One jewel short of the 200 that Offer_1 costs. The refusal comes at the first tap,
        // before the popup opens.
        using var player = Shop(save => (save.Jewel, save.Gold) = (199, 3));

        player.Tap("Offer_1");

        Assert.Equal(player.Words("KEY_NOT_JEWEL"), player.Toast);
        Assert.False(player.Sees("UI_Shop_Gold/Popup"));
        Assert.Equal((199, 3), (Game_Data.I.Get_Jewel(), Game_Data.I.Get_Gold()));
    }

    [Fact]
    public void TheExchangeFollowsTheStageThatTheSceneWasLoadedAt()
    {
        using var player = Shop(save => (save.Jewel, save.Stage_Index_Clear) = (1000, 4));
        // The first offer gives 8 gold for each cleared stage plus one: 8 * 5 = 40 at 4 cleared,
        // and 8 * 10 = 80 at 9.
        Assert.Equal(40, player.ReadNumber("Offer_0/AmountText"));

        Game_Data.I.Set_Stage_Index(9);
        player.Find<UI_Shop>().Close();
        player.Find<UI_Shop>().Open_UI_Shop();
        player.Tap("Offer_0").Tap("UI_Shop_Gold/Btn_Buy");
        // Although the stage was raised and the page reopened, the purchase pays the 40 that was
        // shown. The new stage counts after the scene is loaded again.
        Assert.Equal(40, Game_Data.I.Get_Gold());

        player.RestartInStage();
        player.Find<UI_Shop>().Open_UI_Shop();
        Assert.Equal(80, player.ReadNumber("Offer_0/AmountText"));
    }

    [Fact]
    public void TheExchangeCanBeLeftWithoutPaying()
    {
        using var player = Player.InLobby(save => save.AtStage(10).Jewel = 500);
        player.Tap("Btn_Menu_4").Wait(0.3f);

        // 500 jewels cover the 400 of Offer_2, so the popup does open. It is left once by its
        // button and once by escape, which must not close the shop behind it.
        player.Tap("Offer_2").Tap("UI_Shop_Gold/Btn_Close");
        player.Tap("Offer_2").PressEscape();

        Assert.Equal((500, 0), (Game_Data.I.Get_Jewel(), Game_Data.I.Get_Gold()));
        Assert.False(player.Sees("UI_Shop_Gold/Popup"));
        Assert.True(player.Sees("UI_Shop/All"));
    }

    [Theory]
    [InlineData(REWARD_TYPE.JEWEL, "Slot_Jewel_0/Pack_0")]
    [InlineData(REWARD_TYPE.GOLD, "Slot_Gold_0/Offer_2")]
    [InlineData(REWARD_TYPE.STAMP_NORMAL, "Package_List/Btn_Take")]
    public void AShortcutScrollsTheListToItsSection(REWARD_TYPE kind, string widget)
    {
        using var player = Shop(save => save.AtStage(20));
        var list = player.Find("Item_List").Get<ScrollView>();
        // The list starts at the end far from the wanted section, and the check below proves the
        // widget is out of reach. Without that, a shortcut that does nothing could pass.
        list.Offset = kind == REWARD_TYPE.STAMP_NORMAL ? 0 : list.Range;
        Assert.False(player.Step().CanTap(widget));

        player.Find<UI_Shop>().Set_Unit_Scroll(kind);

        Assert.True(player.Step().CanTap(widget));
    }

    [Fact]
    public void TheBackKeyWaitsWhileAFreeScrollsAdvertRuns()
    {
        using var player = Shop(save => save.Jewel = 500);
        var shop = player.Find<UI_Shop>();
        // A day is longer than the 20 hours of the normal scroll, so its advert button is there
        // once the shop has been reopened.
        player.MoveClock(TimeSpan.FromDays(1));
        shop.Close();
        shop.Open_UI_Shop();
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        player.Tap("Slot_Unit_Box_0/Box_0/Btn_AD").Tap("Offer_0");

        // While the advert runs the back key is ignored, even with the exchange popup open on top.
        // After it ends the same call closes the popup, and no jewels have been spent.
        shop.Back_Key();
        Assert.True(player.Sees("UI_Shop_Gold/Popup"));

        player.Services.Adverts.Finish(AdvertOutcome.ClosesEarly);
        player.Step();
        shop.Back_Key();
        Assert.False(player.Sees("UI_Shop_Gold/Popup"));
        Assert.Equal(500, Game_Data.I.Get_Jewel());
    }

    [Fact]
    public void TheBackKeyClosesTheShopOnceAFreeScrollsAdvertHasEnded()
    {
        using var player = Shop();
        player.MoveClock(TimeSpan.FromDays(1)).Find<UI_Shop>().Close();
        player.Find<UI_Shop>().Open_UI_Shop();
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        player.Tap("Slot_Unit_Box_0/Box_0/Btn_AD");

        // Here the key goes through the game's own escape handling with no popup open, so once the
        // advert has ended it is the shop page itself that closes.
        player.PressEscape();
        Assert.True(player.Sees("UI_Shop/All"));

        player.Services.Adverts.Finish(AdvertOutcome.ClosesEarly);
        player.Step().PressEscape();
        Assert.False(player.Sees("UI_Shop/All") || player.Sees("UI_Popup_Top"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopAndTheTrackCloseByTheBarOnTheStageAndByTheMenuInTheLobby(bool training)
    {
        string page = training ? "UI_Training/All" : "UI_Shop/All";
        // The block disposes the stage player before the lobby one starts, so the two games do not
        // run side by side.
        using (var stage = Player.InStage(save => save.AtStage(12)))
        {
            if (training)
                stage.Find<UI_Main>().Btn_BattlePass();
            else
                stage.Find<UI_Main>().Btn_Shop();
            stage.Wait(0.3f).Tap("UI_Popup_Top/Btn_Close");
            Assert.False(stage.Sees(page));
        }

        using var lobby = Player.InLobby(save => save.AtStage(12));
        lobby.Tap(training ? "Btn_Menu_3" : "Btn_Menu_4").Wait(0.3f);
        Assert.True(lobby.Sees(page));
        // The lobby page is opened from the menu and left with escape, while on the stage the
        // bar's close button does it.
        lobby.PressEscape().Wait(0.3f);
        Assert.False(lobby.Sees(page));
    }

    [Fact]
    public void TheLobbysGoldCounterOpensTheShopAtItsGold()
    {
        using var player = Player.InLobby(save => save.AtStage(30).Jewel = 100);

        player.Tap("UI_Top/Unit_Gold").Wait(0.3f);

        // The offer can be tapped without scrolling, which shows that the counter opened the shop
        // at its gold section.
        Assert.True(player.CanTap("Slot_Gold_0/Offer_0"));
        player.Tap("Slot_Gold_0/Offer_0").Tap("UI_Shop_Gold/Btn_Buy");
        // Stage 30 means 29 cleared, so the first offer gives 8 * 30 = 240 gold for the 100
        // jewels.
        Assert.Equal((0, 240), (player.SavedGame.Jewel, player.SavedGame.Gold));
    }
}
