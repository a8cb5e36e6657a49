/*
 * Checks the stage packages in the shop: which are open at a given stage, what taking one pays,
 * and which is shown afterwards. The local Shop sets the stage number and leaves the start and the
 * opening of the page to ShopTests.Shop. Taken packages are flags in the saved Shop_Data, one per
 * package in table order, and the tests compare them with what the page shows.
 */
namespace Musterfield.Tests;

public class PackageTests
{
    const string Package = "Slot_Package/Package_List/Package_0";

    static Player Shop(int stageNumber, Action<Setup>? setup = null) =>
        ShopTests.Shop(save => save.AtStage(stageNumber), setup);

    static Shop_Data SavedShop(Player player) => player.Saved<Shop_Data>(Shop_Data.FILE);

    /// <summary>
    /// The second package opens at stage 50 and the third at stage 100. So 49 offers no step on, 50
    /// offers one, and 149 offers another from the second.
    /// </summary>
    [Theory]
    [InlineData(49, "#1", false)]
    [InlineData(50, "#1", true)]
    [InlineData(149, "#1", true)]
    public void ThePackageShownIsTheFirstOpenOneAndNextStepsOnlyOntoOpenOnes(int stage, string first, bool hasNext)
    {
        using var player = Shop(stage);

        Assert.Equal(first, player.Read($"{Package}/AmountText"));
        Assert.Equal("800%", player.Read($"{Package}/Mark_Sale"));
        Assert.Equal(hasNext, player.Sees("Slot_Package/Btn_Next"));
        Assert.False(player.Sees("Slot_Package/Btn_Prev"));

        if (hasNext)
        {
            player.Tap("Slot_Package/Btn_Next");
            Assert.Equal(("#2", "500%"), (player.Read($"{Package}/AmountText"), player.Read($"{Package}/Mark_Sale")));
            Assert.Equal(stage >= 100, player.Sees("Slot_Package/Btn_Next"));
            Assert.True(player.Sees("Slot_Package/Btn_Prev"));
        }
    }

    [Fact]
    public void APackagePaysEachOfItsItemsOnceAndStaysTakenAfterARestart()
    {
        using var player = Shop(1);
        var items = player.Find<UI_Shop>().m_Package_Stage_Data[0].PID;
        // Balances are noted before the tap, so the checks measure what the package added and do
        // not rely on the starting amounts.
        var before = player.SavedGame;

        player.Tap("Package_List/Btn_Take");

        var saved = player.SavedGame;
        var upgrades = player.SavedUpgrades;
        // Adds up the items of one kind, so a kind listed twice is counted in full and an absent
        // one gives 0.
        int Paid(REWARD_TYPE kind) => items.Where(item => item.RT == kind).Sum(item => item.Count);
        Assert.Equal(before.Gold + Paid(REWARD_TYPE.GOLD), saved.Gold);
        Assert.Equal(before.Jewel + Paid(REWARD_TYPE.JEWEL), saved.Jewel);
        Assert.Equal(before.Normal_Stamp + Paid(REWARD_TYPE.STAMP_NORMAL), saved.Normal_Stamp);
        Assert.Equal(before.Special_Stamp + Paid(REWARD_TYPE.STAMP_SPECIAL), saved.Special_Stamp);
        Assert.Equal(Paid(REWARD_TYPE.FRAGMENT), upgrades.Unit_Fragment);
        // Guards against an empty package, for which the sums above would agree at 0.
        Assert.True(items.Sum(item => item.Count) > 0);

        Assert.False(player.Sees("Slot_Package/Package_List"));
        Assert.Equal(player.Words("KEY_SHOP_PACKAGE_NEXT", 100), player.Read("Package_SoldOut/Text_Next"));

        player.RestartInStage();
        player.Find<UI_Shop>().Open_UI_Shop();
        Assert.True(SavedShop(player).bPackage_Stage![0]);
        Assert.True(player.Sees("Slot_Package/Package_SoldOut"));
        Assert.Equal(saved.Gold, Game_Data.I.Get_Gold());
    }

    [Fact]
    public void TakingALaterPackageShowsAnEarlierOneThatIsLeft()
    {
        using var player = Shop(100);

        // Two steps on from #1 lead to #3. Once that is taken the view falls back to #2: #1 is
        // still free before it, and nothing is left after it.
        player.Tap("Slot_Package/Btn_Next").Tap("Slot_Package/Btn_Next");
        Assert.Equal("#3", player.Read($"{Package}/AmountText"));
        player.Tap("Package_List/Btn_Take");

        Assert.Equal("#2", player.Read($"{Package}/AmountText"));
        Assert.Equal((true, false), (player.Sees("Slot_Package/Btn_Prev"), player.Sees("Slot_Package/Btn_Next")));
        Assert.Equal([false, false, true], SavedShop(player).bPackage_Stage![..3]);
    }

    [Fact]
    public void WithEveryPackageTakenTheSoldOutPanelNamesNoStage()
    {
        using var player = Shop(1000);
        int total = player.Find<UI_Shop>().m_Package_Stage_Data.Length;

        // Each taken package gives way to another that is left, so the same button can be tapped
        // once per package.
        for (int i = 0; i < total; i++)
            player.Tap("Package_List/Btn_Take");

        Assert.True(player.Sees("Slot_Package/Package_SoldOut"));
        Assert.False(player.Sees("Package_SoldOut/Text_Next"));
        // The slice limits the check to the flags that belong to a package.
        Assert.All(SavedShop(player).bPackage_Stage![..total], Assert.True);
    }

    [Fact]
    public void AShopFileWithTooFewPackageFlagsStillLetsEveryPackageBeTaken()
    {
        // The file has one flag, for the first package. At stage 60 the second is open too, and
        // taking it must lengthen the stored list instead of failing on the index.
        using var player = Shop(
            60,
            setup =>
                setup.Put(Shop_Data.FILE, new Shop_Data { bPackage_Stage = [true], Unit_Scroll_Normal_One_Time = 1 })
        );

        Assert.Equal("#2", player.Read($"{Package}/AmountText"));
        player.Tap("Package_List/Btn_Take");

        Assert.Equal([true, true], SavedShop(player).bPackage_Stage![..2]);
    }

    /// <summary>
    /// Names are matched with their case, so "Jewel" falls through to gold just as empty text does.
    /// </summary>
    [Theory]
    [InlineData("GOLD", REWARD_TYPE.GOLD)]
    [InlineData("STAMP_SPECIAL", REWARD_TYPE.STAMP_SPECIAL)]
    [InlineData("FRAGMENT", REWARD_TYPE.FRAGMENT)]
    [InlineData("Jewel", REWARD_TYPE.GOLD)]
    [InlineData("", REWARD_TYPE.GOLD)]
    public void AnUnknownKindInATableCountsAsGold(string text, REWARD_TYPE kind) =>
        Assert.Equal(kind, Package_Item_Data.Get_Reward_Type(text));
}
