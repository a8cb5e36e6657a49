/*
 * Checks the life of a timed unit offer: how it is created from a soul, counts down, is listed,
 * bought, or runs out. Tests stage offers as type, grade and seconds left, and let new ones arrive
 * through Open_UI_Effect_Stage followed by a wait, since the offer appears only after the effect
 * has played. Results are read from the screen and from SavedOffers, SavedGame and SavedHeld,
 * often after a restart, so that the files are tested along with the display.
 */
using static Musterfield.Tests.BuyPhase;

namespace Musterfield.Tests;

public class OfferTests
{
    [Fact]
    public void LeavingBeforeTheOffersAreLoadedKeepsThemOnFile()
    {
        using var player = Player.In(
            Scene_Name.STAGE,
            setup: setup =>
            {
                var store = new Unit_UnPack_MGR { Last_Code = 4 };
                store.m_Unit_UnPack_List.Add(
                    new()
                    {
                        Code = 3,
                        m_UT = Ranged,
                        Unit_ID = 5,
                        fLast_Time = 100,
                    }
                );
                setup.Put(Unit_UnPack_MGR.FILE, store);
            }
        );

        // Restarts straight after entering the stage, with no wait, so a save made on leaving must
        // not replace the stored offers with an empty list.
        player.Restart();

        var saved = player.SavedOffers;
        Assert.Equal(
            (4, 3, 100f),
            (saved.Last_Code, saved.m_Unit_UnPack_List.Single().Code, saved.m_Unit_UnPack_List[0].fLast_Time)
        );
    }

    [Fact]
    public void AnOfferCountsDownInRealTimeAndKeepsWhatIsLeftAcrossARestart()
    {
        using var player = With(offers: [(Ranged, 6, 300)]);
        // Doubles the game speed to tell real time from game time: after two real seconds about
        // 298 of the 300 remain, whereas a scaled countdown would be near 296.
        Time_Scale(player, 2);

        player.Wait(2);
        // Whole seconds are shown with the fraction dropped, so a value just under 298 reads as
        // 297, which is 4 minutes 57.
        Assert.Equal("04:57", player.Read("Slot_Unit_UnPack/IMG_BG_Time"));
        player.Quit();

        Assert.InRange(player.SavedOffers.m_Unit_UnPack_List.Single().fLast_Time, 297.5f, 298.1f);
    }

    static void Time_Scale(Player player, float scale) => player.Engine.Time.Scale = scale;

    [Fact]
    public void AnOfferThatRunsOutLeavesTheListAndTheFile()
    {
        // Half a second runs out within the wait below, while the second offer has plenty left and
        // must stay.
        using var player = With(offers: [(Melee, 3, 0.5f), (Ranged, 2, 200)]);

        player.Wait(1);

        Assert.Single(player.Offers);
        Assert.Equal(Ranged, player.SavedOffers.m_Unit_UnPack_List.Single().m_UT);
    }

    [Fact]
    public void ASoulMakesAnOfferWithAFreshCodeAtTheTopOfTheList()
    {
        using var player = With(offers: [(Melee, 3, 100)], lastCode: 7);

        player.Main.m_UI_ES.Open_UI_Effect_Stage(new Vector2(400, 700), Game_Data.I.Get_Unit_Info(Ranged, 9));
        player.Wait(1);
        // Restarting makes the final check on the listed offers depend on what was loaded from the
        // file, not on entries left from before.
        player.RestartInStage().ListUnits();

        var offers = player.SavedOffers;
        // Last_Code holds the code for the next offer: the new one takes 7 and the counter moves
        // on to 8.
        Assert.Equal(8, offers.Last_Code);
        Assert.Equal(
            (7, Ranged, 9),
            (offers.m_Unit_UnPack_List[0].Code, offers.m_Unit_UnPack_List[0].m_UT, offers.m_Unit_UnPack_List[0].Unit_ID)
        );
        Assert.Equal(Ranged, player.Offers[0].Get_Unit_UnPack().m_UT);
    }

    [Fact]
    public void WithNoCodeLeftASoulMakesNoOfferAndTheStoreStillLoads()
    {
        // At int.MaxValue the counter cannot advance without overflowing, so the soul has to end
        // without an offer.
        using var player = With(offers: [(Melee, 3, 100)], lastCode: int.MaxValue);

        player.Main.m_UI_ES.Open_UI_Effect_Stage(new Vector2(400, 700), Game_Data.I.Get_Unit_Info(Ranged, 9));
        // Waits for the effect's sound, then one more frame, so that the absence of an offer is
        // not just a check made too early.
        player.WaitUntil(() => player.Audio.Count("unit_box_open") > 0, atMost: 2).Step();
        player.RestartInStage().ListUnits();

        // A store that could not be loaded would be expected to leave this damaged copy behind, so
        // its absence goes with the old offer still being listed.
        Assert.False(player.Data.Exists(Unit_UnPack_MGR.FILE + ".damaged-1"));
        Assert.Equal(
            (Melee, 3),
            (player.Offers.Single().Get_Unit_UnPack().m_UT, player.Offers.Single().Get_Unit_UnPack().Unit_ID)
        );
    }

    [Fact]
    public void ANewOfferComesIntoViewInAListScrolledDown()
    {
        using var player = With(
            held:
            [
                (Melee, 0, 1),
                (Melee, 1, 1),
                (Ranged, 0, 1),
                (Ranged, 1, 1),
                (Melee, 2, 1),
                (Ranged, 2, 1),
                (Melee, 3, 1),
            ]
        );
        var list = player.Find("UI_Unit_List/Unit_List").Box.OnScreen;
        player.Drag(list.Center, list.Center - new Vector2(400, 0));
        // Confirms that the row really is scrolled away from its start; otherwise the last check
        // would pass without the list having to move.
        Assert.True(player.Find("UI_Unit_List/Unit_List").Get<ScrollView>().Offset > 100);

        player.Main.m_UI_ES.Open_UI_Effect_Stage(new Vector2(400, 700), Game_Data.I.Get_Unit_Info(Ranged, 4));
        player.Wait(1);

        Assert.True(player.CanTap("Unit_List/Slot_Unit_UnPack"));
    }

    [Fact]
    public void ATapOpensTheOfferUnderTheFingerWhenItWentDownThoughANewOneArrivesMeanwhile()
    {
        using var player = With(offers: [(Melee, 3, 200), (Ranged, 2, 200)]);
        // Taken before the new offer arrives, as Offers[0] will by then be a different entry.
        var point = player.Offers[0].Node.Box.OnScreen.Center;

        player.Press(point);
        player.Main.m_UI_ES.Open_UI_Effect_Stage(new Vector2(400, 700), Game_Data.I.Get_Unit_Info(Ranged, 6));
        player.Wait(1);
        // The newcomer has taken the first place while the finger is still down, so a tap resolved
        // on release by position or index could open the wrong offer.
        Assert.Equal(Ranged, player.Offers[0].Get_Unit_UnPack().m_UT);
        player.Release(point);

        Assert.Equal(player.Words(Unit_Code.Name_Key(Melee, 3)), player.Read("UI_Unit_UnPack/Text_Name"));
    }

    [Fact]
    public void ALongRowShowsAPartOfTheEntryBeyondTheLastWholeOne()
    {
        using var player = With(
            offers: [(Melee, 3, 200)],
            held: [(Melee, 0, 1), (Melee, 1, 1), (Ranged, 0, 1), (Ranged, 1, 1)]
        );
        var row = player.Find("UI_Unit_List/Unit_List").Box.OnScreen;
        var entries = player.Find("UI_Unit_List/Rect").Children.Select(entry => entry.Box.OnScreen).ToArray();

        // Looks for an entry that starts inside the row and ends beyond its right edge. With five
        // entries in all, this one and the check below leave exactly four whole and the fifth cut.
        Assert.Contains(entries, entry => entry.Min.X < row.Max.X && entry.Max.X > row.Max.X);
        Assert.True(entries.Count(entry => entry.Max.X <= row.Max.X) > 3);
    }

    [Fact]
    public void AnOfferThatArrivesAfterTheListHidItselfShowsTheList()
    {
        // A grade that is known already, so that no reveal covers the list.
        using var player = With(held: [(Melee, 0, 1)]);
        player.Main.m_UI_ES.Open_UI_Effect_Stage(new Vector2(400, 700), Game_Data.I.Get_Unit_Info(Ranged, 4));

        // The soul is already on its way when the only held unit is taken. The row is then empty
        // and hides, and the offer that lands during the wait has to bring it back.
        player.TapEntry(player.HeldEntries.Single());
        Assert.False(player.Sees("UI_Unit_List/Unit_List"));
        player.Wait(1);

        Assert.True(player.Sees("UI_Unit_List/Unit_List"));
        Assert.True(player.CanTap("Unit_List/Slot_Unit_UnPack"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void BuyingTakesTheJewelsOrToastsThatThereAreTooFew(int spare, bool refused)
    {
        using var player = With(offers: [(Ranged, 3, 200)], jewels: 0);
        int price = Game_Data.I.Get_Unit_Info(Ranged, 3).m_UnPack_Price;
        // A spare of 0 leaves exactly the price, which must be enough and end at 0 jewels; -1
        // leaves one too few.
        Game_Data.I.Set_Jewel(price + spare);

        player.TapEntry(player.Offers.Single()).Tap("UI_Unit_UnPack/Btn_Buy");

        Assert.Equal(refused ? player.Words("KEY_NOT_JEWEL") : null, player.Toast);
        // A refused purchase must leave the offer on file, while a successful one removes it.
        Assert.Equal(refused ? 1 : 0, player.SavedOffers.m_Unit_UnPack_List.Count);
        if (!refused)
            Assert.Equal(0, player.SavedGame.Jewel);
    }

    [Fact]
    public void ABoughtUnitIsNotLostWhenTheGameClosesBeforeItStandsOnTheGrid()
    {
        using var player = With(offers: [(Ranged, 3, 200)], jewels: 100000);
        int price = Game_Data.I.Get_Unit_Info(Ranged, 3).m_UnPack_Price;

        player.TapEntry(player.Offers.Single());
        player.TapAndCloseAtOnce(player.Find("UI_Unit_UnPack/Btn_Buy"));

        Assert.Equal(100000 - price, player.SavedGame.Jewel);
        // Adds up both places where the bought unit can be after closing, the grid under code 103
        // or the held units, so it must be in exactly one of them.
        Assert.Equal(
            1,
            player.SavedGame.Uniy_List.Count(code => code == 103)
                + player.SavedHeld.m_Unit_Hold_List.Sum(kind => kind.Unit_Count)
        );
    }

    [Fact]
    public void AnOfferThatRunsOutWhileItsPopupIsOpenCanStillBeBought()
    {
        using var player = With(offers: [(Melee, 2, 1.2f)], jewels: 100000);
        int price = Game_Data.I.Get_Unit_Info(Melee, 2).m_UnPack_Price;

        player.TapEntry(player.Offers.Single()).Wait(1.2f);
        // Shows that the offer has already gone from the store while its popup is open, so the
        // purchase below cannot rely on finding it there.
        Assert.Empty(player.SavedOffers.m_Unit_UnPack_List);
        player.Tap("UI_Unit_UnPack/Btn_Buy");

        Assert.Equal(100000 - price, player.SavedGame.Jewel);
        Assert.False(player.Sees("UI_Unit_UnPack/Popup"));
    }

    [Fact]
    public void TheOfferTableNamesEachGradeAsThePurchaseAndHidesWhatTheCollectionHides()
    {
        using var player = With(offers: [(Melee, 3, 200)], knownUpTo: 3);
        player.TapEntry(player.Offers.Single());
        // Read before the popup closes, to be compared with the table's row afterwards.
        string level = player.Read("UI_Unit_UnPack/OrbLV");
        player.Tap("UI_Unit_UnPack/Btn_Close").Tap("Btn_Help");

        // Rows are numbered one below the grade, so grade 3 is found in Row_02.
        Assert.Equal(level, player.Read("UI_Unit_UnPack_Info/Row_02/Text_LV"));
        Assert.Equal(player.Words(Unit_Code.Name_Key(Melee, 3)), player.Read("UI_Unit_UnPack_Info/Row_02/Text_Name"));
        bool[] table = [.. Enumerable.Range(1, 14).Select(grade => player.Sees($"Row_{grade - 1:00}/On"))];
        // Each row shows either its On or its Off part, never both and never neither.
        Assert.All(
            Enumerable.Range(1, 14),
            grade => Assert.NotEqual(table[grade - 1], player.Sees($"Row_{grade - 1:00}/Off"))
        );
        player.Tap("UI_Unit_UnPack_Info/Btn_Close").Tap("Btn_Unit");
        // The collection numbers its slots by the grade itself, without the table's shift by one:
        // Slot_03 corresponds to Row_02.
        Assert.Equal(
            [.. Enumerable.Range(1, 14).Select(grade => player.Sees($"Panel_Melee/Slot_{grade:00}/On"))],
            table
        );
        // With grades known up to 3, the shown rows are those of grades 1, 2 and 3.
        Assert.Equal(3, table.Count(shown => shown));
    }
}
