namespace Musterfield.Tests;

public class ScrollTests
{
    const string Normal = "Slot_Unit_Box_0/Box_0";
    const string Special = "Slot_Unit_Box_0/Box_1";
    const string Ten = "Slot_Unit_Box_1/Box_0";

    static readonly TimeSpan NormalWait = TimeSpan.FromHours(20);

    static UI_Shop TheShop(Player player) => player.Find<UI_Shop>();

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
        player.MoveClock(TimeSpan.FromDays(6));
        return Reopen(player);
    }

    [Fact]
    public void StampsPayForASingleScrollBeforeJewels()
    {
        using var player = ShopTests.Shop(save => (save.Normal_Stamp, save.Jewel) = (2, 0));

        Assert.Equal(2, player.ReadNumber($"{Normal}/Btn_Jewel/Text_Price"));
        Assert.Same(Art.StampNormal, player.Find($"{Normal}/Btn_Jewel/GO/IMG_Jewel").Get<Picture>().Sprite);
        Assert.Equal(300, player.ReadNumber($"{Special}/Btn_Jewel/Text_Price"));
        player.Tap($"{Normal}/Btn_Jewel");

        Assert.Equal((1, 0), (Game_Data.I.Get_Normal_Stamp(), Game_Data.I.Get_Jewel()));
        Assert.Equal(1, player.ReadNumber($"{Normal}/Btn_Jewel/Text_Price"));
        Assert.Null(player.Toast);
        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, TheShop(player).m_UNIT_CALL_TYPE_BUY_ITEM);
        Assert.Equal(0, TheShop(player).m_Buy_Unit_Scroll_Result);

        player.Tap($"{Ten}/Btn_Jewel");
        Assert.Equal(player.Words("KEY_NOT_JEWEL"), player.Toast);
        Assert.Equal(1, Game_Data.I.Get_Normal_Stamp());
    }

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

        Assert.Equal(200, Game_Data.I.Get_Jewel());
        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, TheShop(player).m_UNIT_CALL_TYPE_BUY_ITEM);
        Assert.False(player.Sees($"{Ten}/Btn_Jewel/IMG_Alarm"));
        Assert.True(player.Sees($"{Normal}/Btn_Jewel/IMG_Alarm"));
    }

    [Fact]
    public void OnAFreshInstallTheFreeScrollsComeAfterTwentyHoursAndFiveDays()
    {
        using var player = ShopTests.Shop();
        Assert.False(player.Sees($"{Normal}/Btn_AD"));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 0, 19, 59), player.Read($"{Normal}/Text_Free_Time"));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 4, 23, 59), player.Read($"{Special}/Text_Free_Time"));

        Reopen(player.MoveClock(NormalWait));
        Assert.True(player.Sees($"{Normal}/Btn_AD"));
        Assert.False(player.Sees($"{Normal}/Text_Free_Time"));
        Assert.False(player.Sees($"{Special}/Btn_AD"));

        Reopen(player.MoveClock(TimeSpan.FromDays(4) + TimeSpan.FromHours(4)));
        Assert.True(player.Sees($"{Special}/Btn_AD"));
    }

    [Fact]
    public void WithNoAdvertReadyNoFreeScrollIsOffered()
    {
        using var player = DueShop();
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
        shop.m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN;

        player.Tap($"{Special}/Btn_AD");

        Assert.Equal(summons, shop.m_UNIT_CALL_TYPE_BUY_ITEM == UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE);
        Assert.Contains(new SentEvent("af_ad_view", "Scene", "Special_Scroll"), player.Services.Analytics.Events);
        Assert.Equal((0, 0), (shop.m_AD_Process, shop.m_Buy_Unit_Scroll_Result));
        Assert.False(player.Sees($"{Special}/Btn_AD"));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 5, 0, 0), player.Read($"{Special}/Text_Free_Time"));
        long next = player.Saved<Shop_Data>(Shop_Data.FILE).Unit_Scroll_Special_One_Time;
        Assert.InRange(next, player.Clock.Now.AddDays(5).AddSeconds(-1).Ticks, player.Clock.Now.AddDays(5).Ticks);

        player.RestartInStage().MoveClock(TimeSpan.FromDays(5) - TimeSpan.FromMinutes(1));
        Assert.False(Reopen(player).Sees($"{Special}/Btn_AD"));
        Assert.True(Reopen(player.MoveClock(TimeSpan.FromMinutes(2))).Sees($"{Special}/Btn_AD"));
    }

    [Fact]
    public void BuyingAScrollWhileAFreeOneIsWatchedDoesNotChangeWhatTheAdvertPays()
    {
        using var player = DueShop(save => save.Jewel = 300);
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        var shop = TheShop(player);

        player.Tap($"{Normal}/Btn_AD").Tap($"{Special}/Btn_Jewel");
        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, shop.m_UNIT_CALL_TYPE_BUY_ITEM);
        Assert.Equal(1, shop.m_AD_Process);

        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Step();

        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, shop.m_UNIT_CALL_TYPE_BUY_ITEM);
        Assert.Equal((0, 0, 0), (shop.m_AD_Process, shop.m_Buy_Unit_Scroll_Result, Game_Data.I.Get_Jewel()));
    }

    [Fact]
    public void ReopeningTheShopDropsTheSummonOfAnAdvertThatIsStillRunning()
    {
        using var player = DueShop();
        player.Services.Adverts.Next = AdvertOutcome.Stays;
        var shop = TheShop(player);
        shop.m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN;
        player.Tap($"{Normal}/Btn_AD");

        Reopen(player);
        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Step();

        Assert.Equal((0, 0), (shop.m_AD_Process, shop.m_Buy_Unit_Scroll_Result));
        Assert.Equal(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, shop.m_UNIT_CALL_TYPE_BUY_ITEM);
    }

    [Fact]
    public void AClockSetBackCannotStretchAFreeScrollsWait()
    {
        using var player = DueShop();
        player.Tap($"{Normal}/Btn_AD");

        Reopen(player.MoveClock(-TimeSpan.FromDays(30)));
        Assert.Equal(player.Words("KEY_SHOP_FREE_IN", 0, 20, 0), player.Read($"{Normal}/Text_Free_Time"));

        Reopen(player.MoveClock(NormalWait));
        Assert.True(player.Sees($"{Normal}/Btn_AD"));
    }
}
