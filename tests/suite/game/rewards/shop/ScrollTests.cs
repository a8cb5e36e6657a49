/*
 * Checks the summoning scrolls in the shop, which can be paid for with stamps, with jewels or by
 * watching an advert once a wait is over. Shops are opened through ShopTests.Shop, or through
 * DueShop when the free scrolls should be ready. The adverts are scripted: Next sets how the
 * coming one ends, and with Stays it runs until the test calls Finish. After moving the clock or
 * changing the adverts, tests call Reopen so that the offers are worked out again.
 */
namespace Musterfield.Tests;

public class ScrollTests
{
    const string Normal = "Slot_Unit_Box_0/Box_0";
    const string Special = "Slot_Unit_Box_0/Box_1";
    const string Ten = "Slot_Unit_Box_1/Box_0";

    /// <summary>
    /// The wait between free normal scrolls; the special one takes 5 days.
    /// </summary>
    static readonly TimeSpan NormalWait = TimeSpan.FromHours(20);

    static UI_Shop TheShop(Player player) => player.Find<UI_Shop>();

    /// <summary>The units that summons have added, as saved.</summary>
    /// <summary>The kind of the summon on screen, if one is.</summary>
    static UNIT_CALL_TYPE? Summon(Player player) =>
        player.Sees("UI_Unit_Box_Result/Popup") ? player.Find<UI_Unit_Box_Result>().m_UNIT_CALL_TYPE : null;

    /// <summary>
    /// The close button appears once the units have been revealed, so it has to be waited for
    /// before the tap.
    /// </summary>
    static Player CloseSummon(Player player) =>
        player.WaitFor("UI_Unit_Box_Result/Btn_Close", atMost: 20).Tap("UI_Unit_Box_Result/Btn_Close");

    static Player Reopen(Player player)
    {
        TheShop(player).Close();
        TheShop(player).Open_UI_Shop();
        return player.Wait(0.1f);
    }

    /// <summary>A shop whose free scrolls are due, on a device whose clock has passed their waits.</summary>
    static Player DueShop(Action<Game_Info>? save = null)
    {
        var player = ShopTests.Shop(save, setup => setup.Services.Device.Platform = PlatformName.Android);
        // 6 days exceed both waits, 20 hours and 5 days, so both free scrolls are due.
        player.MoveClock(TimeSpan.FromDays(6));
        return Reopen(player);
    }

    [Fact]
    public void StampsPayForASingleScrollBeforeJewels()
    {
        using var player = ShopTests.Shop(save => (save.Normal_Stamp, save.Jewel) = (2, 0));

        // While stamps are held the price text shows how many there are, not a cost: it reads 2
        // here and 1 after one is spent. Without special stamps the other scroll shows its price
        // of 300 jewels.
        Assert.Equal(2, player.ReadNumber($"{Normal}/Btn_Jewel/Text_Price"));
        Assert.Same(Art.StampNormal, player.Find($"{Normal}/Btn_Jewel/GO/IMG_Jewel").Get<Picture>().Sprite);
        Assert.Equal(300, player.ReadNumber($"{Special}/Btn_Jewel/Text_Price"));
        player.Tap($"{Normal}/Btn_Jewel");

        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, Summon(player));
        Assert.Equal((1, 0, 1), (player.SavedGame.Normal_Stamp, player.SavedGame.Jewel, player.SavedHeldCount));
        Assert.Equal(1, player.ReadNumber($"{Normal}/Btn_Jewel/Text_Price"));

        // The remaining normal stamp does not help with the ten-unit scroll. With no jewels it is
        // refused, and both the stamp and the unit count stay as they were.
        CloseSummon(player).Tap($"{Ten}/Btn_Jewel");
        Assert.Equal(player.Words("KEY_NOT_JEWEL"), player.Toast);
        Assert.Equal((1, 1), (Game_Data.I.Get_Normal_Stamp(), player.SavedHeldCount));
        Assert.Null(Summon(player));
    }

    /// <summary>
    /// The prices are 180, 300 and 2700 jewels. 179 is one short of the cheapest, and a balance
    /// equal to the price is enough.
    /// </summary>
    [Theory]
    [InlineData(179, false, false, false)]
    [InlineData(180, true, false, false)]
    [InlineData(2700, true, true, true)]
    public void AScrollsDotShowsWhenTheJewelsCoverIt(int jewels, bool normal, bool special, bool ten)
    {
        using var player = ShopTests.Shop(save => save.Jewel = jewels);

        bool[] dots = [.. new[] { Normal, Special, Ten }.Select(box => player.Sees($"{box}/Btn_Jewel/IMG_Alarm"))];

        Assert.Equal([normal, special, ten], dots);
    }

    [Fact]
    public void JewelsPayForAScrollAndTheDotsFollow()
    {
        using var player = ShopTests.Shop(save => save.Jewel = 2900);

        player.Tap($"{Ten}/Btn_Jewel");

        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, Summon(player));
        // 2900 - 2700 leaves 200 jewels. That covers another normal scroll at 180 but not another
        // ten, so one dot stays and the other goes.
        Assert.Equal((200, 10), (player.SavedGame.Jewel, player.SavedHeldCount));
        Assert.False(player.Sees($"{Ten}/Btn_Jewel/IMG_Alarm"));
        Assert.True(player.Sees($"{Normal}/Btn_Jewel/IMG_Alarm"));
    }

    [Fact]
    public void OnAFreshInstallTheFreeScrollsComeAfterTwentyHoursAndFiveDays()
    {
        using var player = ShopTests.Shop();
        Assert.False(player.Sees($"{Normal}/Btn_AD"));
        // The words take days, hours and minutes. A moment has passed since the start, so the full
        // 20 hours already read as 19 h 59 min.
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 0, 19, 59), player.Read($"{Normal}/Text_Free_Time"));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 4, 23, 59), player.Read($"{Special}/Text_Free_Time"));

        Reopen(player.MoveClock(NormalWait));
        Assert.True(player.Sees($"{Normal}/Btn_AD"));
        Assert.False(player.Sees($"{Normal}/Text_Free_Time"));
        Assert.False(player.Sees($"{Special}/Btn_AD"));

        // 4 days and 4 hours on top of the 20 hours make the 5 days of the special scroll.
        Reopen(player.MoveClock(TimeSpan.FromDays(4) + TimeSpan.FromHours(4)));
        Assert.True(player.Sees($"{Special}/Btn_AD"));
    }

    [Fact]
    public void WithNoAdvertReadyNoFreeScrollIsOffered()
    {
        using var player = DueShop();
        // Both scrolls are due, so the missing buttons come from the advert alone. No countdown is
        // shown in their place.
        player.Services.Adverts.IsReady = false;

        Reopen(player);

        Assert.False(player.Sees($"{Normal}/Btn_AD") || player.Sees($"{Special}/Btn_AD"));
        Assert.False(player.Sees($"{Normal}/Text_Free_Time"));
    }

    [Theory]
    [InlineData(AdvertOutcome.Pays, true)]
    [InlineData(AdvertOutcome.ClosesEarly, false)]
    [InlineData(AdvertOutcome.Fails, false)]
    public void AFreeScrollIsSpentAtThePressAndSummonsOnlyWhenTheAdvertPays(AdvertOutcome outcome, bool summons)
    {
        using var player = DueShop();
        player.Services.Adverts.Next = outcome;
        var shop = TheShop(player);

        player.Tap($"{Special}/Btn_AD");

        // The three outcomes differ in the summon and the unit count. The view event, the cleared
        // process fields and the new wait are the same for a paid, a closed and a failed advert.
        Assert.Equal(summons ? UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE : null, Summon(player));
        Assert.Equal(summons ? 1 : 0, player.SavedHeldCount);
        Assert.Contains(new SentEvent("af_ad_view", "Scene", "Special_Scroll"), player.Services.Analytics.Events);
        Assert.Equal((0, 0), (shop.m_AD_Process, shop.m_Buy_Unit_Scroll_Result));
        Assert.False(player.Sees($"{Special}/Btn_AD"));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 5, 0, 0), player.Read($"{Special}/Text_Free_Time"));
        long next = player.Saved<Shop_Data>(Shop_Data.FILE).Unit_Scroll_Special_One_Time;
        // The new wait runs from the press, and the one-second range allows for the time the game
        // has moved on since.
        Assert.InRange(next, player.Clock.Now.AddDays(5).AddSeconds(-1).Ticks, player.Clock.Now.AddDays(5).Ticks);

        // One minute short of 5 days the scroll is still waiting, and 2 minutes later it is due.
        // The restart shows that the wait comes from the saved file.
        player.RestartInStage().MoveClock(TimeSpan.FromDays(5) - TimeSpan.FromMinutes(1));
        Assert.False(Reopen(player).Sees($"{Special}/Btn_AD"));
        Assert.True(Reopen(player.MoveClock(TimeSpan.FromMinutes(2))).Sees($"{Special}/Btn_AD"));
    }

    [Fact]
    public void BuyingAScrollWhileAFreeOneIsWatchedDoesNotChangeWhatTheAdvertPays()
    {
        using var player = DueShop(save => save.Jewel = 300);
        player.Services.Adverts.Next = AdvertOutcome.Stays;

        // The normal scroll's advert is still running when a special one is bought with exactly
        // its 300 jewels. The purchase must not replace the kind the advert will pay.
        player.Tap($"{Normal}/Btn_AD").Tap($"{Special}/Btn_Jewel");
        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, Summon(player));
        CloseSummon(player);

        // The advert pays after the bought summon has been closed, and yields the normal unit it
        // was started for, the second unit held.
        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Step().Step();

        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, Summon(player));
        Assert.Equal((0, 2), (player.SavedGame.Jewel, player.SavedHeldCount));
    }

    [Fact]
    public void ReopeningTheShopDropsTheSummonOfAnAdvertThatIsStillRunning()
    {
        using var player = DueShop();
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        var shop = TheShop(player);
        player.Tap($"{Normal}/Btn_AD");

        // Reopening resets the pending advert, so the payment that arrives afterwards finds
        // nothing to summon and no unit is added.
        Reopen(player);
        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Step().Step();

        Assert.Equal((0, 0), (shop.m_AD_Process, shop.m_Buy_Unit_Scroll_Result));
        Assert.Equal((null, 0), (Summon(player), player.SavedHeldCount));
    }

    [Fact]
    public void AClockSetBackCannotStretchAFreeScrollsWait()
    {
        using var player = DueShop();
        player.Tap($"{Normal}/Btn_AD");

        // Measured against the stored time the wait would be 30 days and 20 hours; it is cut to
        // the full 20 hours.
        Reopen(player.MoveClock(-TimeSpan.FromDays(30)));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 0, 20, 0), player.Read($"{Normal}/Text_Free_Time"));

        Reopen(player.MoveClock(NormalWait));
        Assert.True(player.Sees($"{Normal}/Btn_AD"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeWaitsForTheRevealThenClosesTheSummonAndNothingUnderIt(bool lobby)
    {
        // 180 jewels pay for exactly one normal scroll.
        Action<Game_Info> save = save => save.AtStage(10).Jewel = 180;
        using var player = lobby ? Player.InLobby(save) : ShopTests.Shop(save);
        if (lobby)
            player.Tap("Btn_Menu_4").Wait(0.3f);
        player.Tap($"{Normal}/Btn_Jewel");

        // One second in, the units are still being revealed: escape does nothing, and the close
        // button is not there yet.
        player.Wait(1).PressEscape().Wait(0.3f);
        Assert.True(player.Sees("UI_Unit_Box_Result/Popup"));
        Assert.False(player.Sees("UI_Unit_Box_Result/Btn_Close"));

        player.WaitFor("UI_Unit_Box_Result/Btn_Close").PressEscape().Wait(0.3f);
        Assert.False(player.Sees("UI_Unit_Box_Result/Popup"));
        Assert.True(player.Sees("UI_Shop/All"));
        // The same key press must not also reach the shop or the screen below it and open a quit
        // or settings box.
        Assert.False(player.Sees("UI_Quit") || player.Sees("UI_Setting"));
        Assert.Equal(1, player.SavedHeldCount);

        player.PressEscape().Wait(0.3f);
        Assert.False(player.Sees("UI_Shop/All"));
    }
}
