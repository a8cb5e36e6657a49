/*
 * Tests the unit collection in which fragments and crystals buy levels, from its alarm dots and
 * level-up popup to the effect on the army. InCollection puts known units and upgrades on file
 * before the stage starts, then opens the page; Upgrades builds the usual file with one melee
 * level. Tests tap a slot to open the popup, buy there, and compare the display with the saved
 * file. Levels are saved from 0 but shown from 1.
 */
namespace Musterfield.Tests;

public class CollectionTests
{
    const UNIT_TYPE Melee = UNIT_TYPE.UNIT_MELEE;

    /// <summary>
    /// The callback adds to the units known at a first start and does not replace them. Both files
    /// must be in place before launch, as the game loads them from there.
    /// </summary>
    static Player InCollection(Unit_Upgrade upgrades, Action<Unit_New_Data>? known = null)
    {
        var player = Player.InStage(setup: setup =>
        {
            var flags = Unit_New_Data.First_Start();
            known?.Invoke(flags);
            setup.Put(Unit_New_Data.FILE, flags);
            setup.Put(Unit_Upgrade.FILE, upgrades);
        });
        player.Find<UI_Unit_Info>().Open_UI_Unit_Info();
        return player.Wait(0.3f);
    }

    /// <summary>
    /// Sets the level of the lowest melee grade alone; the others stay at 0.
    /// </summary>
    static Unit_Upgrade Upgrades(short level, int fragments, int crystals)
    {
        var upgrades = new Unit_Upgrade { Unit_Fragment = fragments, Unit_Crystal = crystals };
        upgrades.Uniy_Lv_Melee[0] = level;
        return upgrades;
    }

    /// <summary>
    /// Saved level 0 costs 2 fragments and level 3 costs 8. Going from 4 to 5 costs 50 fragments
    /// and 3 crystals. The last two rows are one fragment and one crystal short, so level and
    /// amounts stay and a toast names what is missing.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1, 0, 0, null)]
    [InlineData(3, 8, 0, 4, 0, 0, null)]
    [InlineData(4, 50, 3, 5, 50, 0, null)]
    [InlineData(0, 1, 9, 0, 1, 9, "KEY_NOT_FRAGMENT")]
    [InlineData(4, 50, 2, 4, 50, 2, "KEY_NOT_CRYSTAL")]
    public void EveryFifthLevelCostsCrystalsAndTooFewChangeNothing(
        short level,
        int fragments,
        int crystals,
        short savedLevel,
        int fragmentsLeft,
        int crystalsLeft,
        string? toast
    )
    {
        using var player = InCollection(Upgrades(level, fragments, crystals));

        player.Tap("UI_Unit_Info/Panel_Melee/Slot_00").Tap("Popup_Unit_Upgrade/LVupButton");

        Assert.Equal(toast is null ? null : player.Words(toast), player.Toast);
        Assert.Equal(savedLevel + 1, player.ReadNumber("Popup_Unit_Upgrade/Level/TextArea/Text (TMP)"));
        Assert.Equal(savedLevel + 1, player.ReadNumber("Panel_Melee/Slot_00/UnitLV"));
        // After a refusal the toast and the shown levels are checked, but not the file.
        if (toast is null)
        {
            var saved = player.SavedUpgrades;
            Assert.Equal(
                (savedLevel, fragmentsLeft, crystalsLeft),
                (saved.Uniy_Lv_Melee[0], saved.Unit_Fragment, saved.Unit_Crystal)
            );
        }
    }

    [Fact]
    public void AnUndiscoveredUnitIsASilhouetteThatCannotBeLevelled()
    {
        // Far more than a level costs, so being undiscovered is the one reason left for the button
        // to refuse.
        using var player = InCollection(Upgrades(0, 100000, 100000));
        Assert.False(player.Sees("Panel_Melee/Slot_03/On"));
        Assert.True(player.Sees("Panel_Melee/Slot_03/Off"));

        player.Tap("UI_Unit_Info/Panel_Melee/Slot_03");

        Assert.Equal(Color.Black, player.Find("Popup_Unit_Upgrade/characterPortrait/IMG_Icon").Get<Picture>().Tint);
        Assert.False(player.CanTap("Popup_Unit_Upgrade/LVupButton"));
        Assert.False(player.Sees("LVupButton/IMG_Alarm"));
    }

    [Theory]
    [InlineData(Game_Data.UNIT_LV_MAX - 1, 1)]
    [InlineData(Game_Data.UNIT_LV_MAX, 0)]
    public void TheLastLevelIsBoughtOnceAndThenRefused(short level, int levelsLeft)
    {
        const int plenty = 1_000_000;
        using var player = InCollection(Upgrades(level, plenty, plenty));
        Assert.Equal(levelsLeft > 0, player.Sees("Panel_Melee/Slot_00/IMG_Alarm"));
        player.Tap("UI_Unit_Info/Panel_Melee/Slot_00");

        // Buys once from the level below the maximum and not at all at the maximum; both cases
        // must end with the button refusing.
        for (int i = 0; i < levelsLeft; i++)
            player.Tap("Popup_Unit_Upgrade/LVupButton");

        Assert.False(player.CanTap("Popup_Unit_Upgrade/LVupButton"));
        Assert.False(player.Sees("LVupButton/IMG_Alarm") || player.Sees("Panel_Melee/Slot_00/IMG_Alarm"));
        var saved = player.SavedUpgrades;
        // The price is that of the level before the purchase, and 0 when nothing is bought.
        // Crystals must stay whole, as this last step takes fragments alone.
        int spent = levelsLeft * Game_Data.I.Get_Unit_Upgrade_Price(0, level, Game_Data.FRAGMENT_RATE);
        Assert.Equal(
            (Game_Data.UNIT_LV_MAX, plenty - spent, plenty),
            (saved.Uniy_Lv_Melee[0], saved.Unit_Fragment, saved.Unit_Crystal)
        );
    }

    [Fact]
    public void ATabDotIgnoresUndiscoveredUnits()
    {
        // Enough fragments for any grade, but the only ranged unit known is at a level paid in crystals.
        var upgrades = Upgrades(0, 100000, 0);
        // The step from level 4 needs crystals and there are none, while undiscovered ranged units
        // at level 0 could be afforded. A dot on this tab would therefore come from a unit the
        // player does not have.
        upgrades.Uniy_Lv_Range[0] = 4;
        using var player = InCollection(upgrades);

        Assert.True(player.Sees("TabGroup/Tab/Btn_Melee/IMG_Alarm"));
        Assert.False(player.Sees("TabGroup/Tab/Btn_Range/IMG_Alarm"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(400)]
    public void TheMightiestUnitsPreviewTheirHealthWithoutOverflowing(short level)
    {
        var upgrades = new Unit_Upgrade();
        upgrades.Uniy_Lv_Melee[14] = level;
        using var player = InCollection(upgrades, known => known.Melee[14] = true);
        // Held as a long so that health times level cannot overflow in the expected values
        // themselves.
        long health = Game_Data.I.Get_Unit_Info(Melee, 14).m_HP;

        player.Tap("Panel_Melee/Slot_14");

        long shown = long.Parse(player.Read("HP/TextArea/BaseNumber"));
        long gain = long.Parse(player.Read("HP/TextArea/BaseUpGrade").TrimStart('+'));
        // Allows for rounding: health 1,000,000 at level 30 may show 1,299,999 to 1,310,000, and
        // its next gain 9,000 to 11,000.
        Assert.InRange(shown, health + health * level / 100 - 1, health + health * level / 100 + health / 100);
        Assert.InRange(gain, health / 100 - health / 1000, health / 100 + health / 1000);
    }

    [Fact]
    public void TheLevelThatFitsIsShownAsBefore()
    {
        // One percent of the base per level, cut to a whole number: 10000 at level 3 gives 10300,
        // and 1320 at level 7 gives 1320 + 92 = 1412. The cast to float rounds before the cut,
        // which could otherwise turn 300 into 299.
        Assert.Equal(10000 + (int)(float)(3 * 10000 * 0.01f), Popup_Unit_Upgrade.Value_At(10000, 3));
        Assert.Equal(1320 + (int)((float)(7 * 1320) * 0.01f), Popup_Unit_Upgrade.Value_At(1320, 7));
    }

    [Fact]
    public void ALevelUpStrengthensTheArmyOnTheFieldOnceTheCollectionCloses()
    {
        // Two fragments are the exact price of the first level.
        using var player = Player.InStage(setup: setup => setup.Put(Unit_Upgrade.FILE, Upgrades(0, 2, 0)));
        player.Wait(1.5f);
        int before = player.ReadNumber("Get_HP_Total/IMG_Army");

        player.Tap("UI_Main/Btn_Unit").Tap("Panel_Melee/Slot_00").Tap("Popup_Unit_Upgrade/LVupButton");
        player.Tap("Popup_Unit_Upgrade/Btn_Close").Tap("UI_Popup_Top/Btn_Close");

        Assert.False(player.Sees("UI_Unit_Info"));
        // Read after both popup and page are closed. One level adds one percent, so a total of
        // 10000 would become 10100.
        Assert.Equal(Popup_Unit_Upgrade.Value_At(before, 1), player.ReadNumber("Get_HP_Total/IMG_Army"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyClosesTheLevelUpPopupBeforeThePage(bool lobby)
    {
        using var player = lobby ? Player.InLobby() : Player.InStage().Wait(1.5f);
        // As the bottom menu's tab does, which leaves the back key to the page.
        if (lobby)
            player.Find<UI_Lobby>().Node.Hide();
        player.Find<UI_Unit_Info>().Open_UI_Unit_Info();
        player.Wait(0.3f).Tap("Panel_Melee/Slot_00");

        player.PressEscape();
        Assert.Equal((true, false), (player.Sees("UI_Unit_Info"), player.Sees("Popup_Unit_Upgrade")));
        player.PressEscape();
        Assert.False(player.Sees("UI_Unit_Info"));
        // In the lobby a back key that no page takes opens the settings, so this shows the second
        // press was used up by the page.
        Assert.False(player.Sees("UI_Setting"));
    }
}
