/*
 * Checks the rules behind Game_Data: unit prices, the checks for an affordable upgrade or scroll,
 * reward balances, held units and the two resets, along with the fitting of wide screens. Most
 * tests change the data in memory through Game_Data.I and read it back there. Those about saving
 * also read the player's files, since some calls write at once and others leave the save
 * untouched.
 */
namespace Musterfield.Tests;

public class GameDataTests
{
    const UNIT_TYPE Melee = UNIT_TYPE.UNIT_MELEE;
    const UNIT_TYPE Ranged = UNIT_TYPE.UNIT_RANGE;

    static Game_Data Data => Game_Data.I;

    /// <summary>
    /// The price is the buy's number times a unit price. That starts at the base, rises by one per
    /// buy after the 20th and is held to 50 from the 20th on: 21 × 11 = 231 and 61 × 50 = 3050.
    /// With a base of 60, the 19th buy costs 19 × 60 = 1140 but the 20th only 20 × 50 = 1000. A
    /// product too large for an int ends at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(10, 19, 190)]
    [InlineData(10, 20, 200)]
    [InlineData(10, 21, 231)]
    [InlineData(10, 61, 3050)]
    [InlineData(60, 19, 1140)]
    [InlineData(60, 20, 1000)]
    [InlineData(10, int.MaxValue, int.MaxValue)]
    public void UnitPricesRiseWithEachBuy(int basePrice, int buy, int price)
    {
        using var player = Player.Fresh();
        Game_Setting.I.UNIT_PRICE = basePrice;
        // The stored count is of buys already made, so the price asked for is that of the next
        // one.
        Data.Set_Buy_Count_Unit(buy - 1);

        Assert.Equal(price, Data.Get_Calcul_Unit_Price());
    }

    /// <summary>
    /// Going by these rows, levels 4 and 9 are paid for in crystal, and 0 and 5 in fragments.
    /// </summary>
    [Theory]
    [InlineData(0, 0, REWARD_TYPE.FRAGMENT, 2)]
    [InlineData(0, 4, REWARD_TYPE.CRYSTAL, 3)]
    [InlineData(103, 5, REWARD_TYPE.FRAGMENT, 78)]
    [InlineData(5, 9, REWARD_TYPE.CRYSTAL, 153)]
    [InlineData(114, 0, REWARD_TYPE.FRAGMENT, 26214)]
    public void TheUpgradeDotNeedsTheWholePriceInTheRightMaterial(
        short code,
        short level,
        REWARD_TYPE material,
        int price
    )
    {
        using var player = Player.Fresh();
        Data.m_GI.WithArmy((14, code));
        Data.m_UU.Levels(Unit_Code.Type(code))[Unit_Code.Grade(code)] = level;
        // A million of the other material must not light the dot, which shows that the check reads
        // the right balance.
        Data.Grant(material == REWARD_TYPE.CRYSTAL ? REWARD_TYPE.FRAGMENT : REWARD_TYPE.CRYSTAL, 1_000_000);

        Data.Grant(material, price - 1);
        Assert.False(Data.CHK_Unit_Upgrade_Able());
        Data.Grant(material, 1);
        Assert.True(Data.CHK_Unit_Upgrade_Able());
    }

    [Fact]
    public void TheScrollDotComesWithTheCheapestScroll()
    {
        using var player = Player.Fresh();
        Data.Add_Jewel(179);
        Assert.False(Data.CHK_Scroll_Buy_Able());
        Data.Add_Jewel(1);
        Assert.True(Data.CHK_Scroll_Buy_Able());
    }

    [Fact]
    public void EachRewardGoesToItsOwnBalanceAndStopsAtTheLimit()
    {
        using var player = Player.Fresh();

        foreach (var kind in Enum.GetValues<REWARD_TYPE>())
            Data.Grant(kind, 10 + (int)kind);
        // Each kind is granted 10 plus its own enum value, so a reward that went to the wrong
        // balance would show. The last two entries are running totals in Event_Data, which grow
        // along with the fragment and crystal balances.
        Assert.Equal([10, 11, 12, 13, 18, 19, 12, 13], Balances());

        // The balances are already above zero, so adding int.MaxValue would overflow if they did
        // not stop at the limit.
        foreach (var kind in Enum.GetValues<REWARD_TYPE>())
            Data.Grant(kind, int.MaxValue);
        Assert.All(Balances(), balance => Assert.Equal(int.MaxValue, balance));

        static int[] Balances() =>
            [
                Data.Get_Gold(),
                Data.Get_Jewel(),
                Data.UU_Fragment_Get(),
                Data.UU_Crystal_Get(),
                Data.Get_Normal_Stamp(),
                Data.Get_Special_Stamp(),
                Game_Event.I.m_ED.Fragment_Get_Total,
                Game_Event.I.m_ED.Crystal_Get_Total,
            ];
    }

    [Fact]
    public void HeldUnitsKeepTheirOrderAndEachOneTakenIsSaved()
    {
        using var player = Player.Fresh();
        foreach (var (type, grade) in new[] { (Melee, 3), (Ranged, 3), (Melee, 1), (Ranged, 3) })
            Data.UHM_Add(type, grade);
        Assert.Empty(Saved());

        // Adding a unit does not write the file, but taking one does. The two ranged units share
        // one entry at the place of the first, and the result is the count left, which is 0 also
        // when none was held.
        Assert.Equal(1, Data.UHM_Del(Ranged, 3));
        Assert.Equal([(Melee, 3, 1), (Ranged, 3, 1), (Melee, 1, 1)], Saved());
        Assert.Equal(0, Data.UHM_Del(Ranged, 3));
        Assert.Equal(0, Data.UHM_Del(Ranged, 3));
        Assert.Equal([(Melee, 3, 1), (Melee, 1, 1)], Saved());

        IEnumerable<(UNIT_TYPE, int, int)> Saved() =>
            player
                .Saved<Unit_Hold_MGR>(Unit_Hold_MGR.FILE)
                .m_Unit_Hold_List.Select(held => (held.m_UT, held.Unit_ID, held.Unit_Count));
    }

    [Fact]
    public void ResettingTheGameUsesSlotTwoUnsavedAndTheTutorialTheMiddleSaved()
    {
        using var player = Player.In(Scene_Name.LOGO, save => save.AtStage(9).WithArmy((0, 104)).Gold = 50);

        Data.Reset_Game();
        Assert.Equal(
            (0, 0, 1, 0),
            (Data.Get_Gold(), Data.Get_Stage_Index(), Data.Get_Uniy_Total(), (int)Data.Get_Uniy_List(2))
        );
        // Reset_Game changes only the data in memory, so the file still has the old unit in slot
        // 0.
        Assert.Equal(104, player.SavedArmy[0]);

        Data.Reset_Game_Data_Tutorial();
        Assert.Equal(Game_Info.First_Start().Uniy_List, player.SavedArmy);
    }

    [Fact]
    public void AWideScreenGetsACentredColumnAndATallOneIsLeftAlone()
    {
        var camera = new Camera();
        Assert.False(Screen_Fit.Narrow(camera, 1200, 1800));
        Assert.Equal(Vector2.One, camera.Viewport.Size);
        Assert.Equal((720, 1600), Screen_Fit.Resolution(1080, 2400));

        // 1200 by 1600 has an aspect of 0.75. A column 0.7842 wide brings it to 0.5881, and half
        // of the remaining 0.2158 is the left margin of 0.1079.
        Assert.True(Screen_Fit.Narrow(camera, 1200, 1600));
        Assert.Equal(0.1079, camera.Viewport.Min.X, 0.0001);
        Assert.Equal(0.7842, camera.Viewport.Size.X, 0.0001);
        Assert.Equal(0.5881, camera.Aspect, 0.0001);
    }
}
