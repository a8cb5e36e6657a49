/*
 * Checks what a merge pays in fragments and crystals, and when. The tests drag a unit onto an
 * equal one and look at the upgrade totals or the popups. A reward normally lands a little after
 * its merge: a wait of half a second sees it paid, while a single step leaves it pending for the
 * tests that merge again or close the game. Amounts vary within a range, so a test checks the
 * range or reads the sum off the popup.
 */
namespace Musterfield.Tests;

public class MergeRewardTests
{
    [Theory]
    [InlineData(0, 8, 13)]
    [InlineData(1, 15, 26)]
    [InlineData(7, 344, 637)]
    [InlineData(13, 18145, 33696)]
    public void AMergedUnitPaysFragmentsByItsGradeAndShowsThem(int parents, int least, int most)
    {
        using var player = Player.InStage(save => save.WithArmy((7, parents), (8, parents)));
        // Read from the save, so the test also shows that the payment was written there.
        int before = player.SavedUpgrades.Unit_Fragment;

        player.Drag(fromSlot: 8, toSlot: 7).Wait(0.5f);

        int paid = player.SavedUpgrades.Unit_Fragment - before;
        Assert.InRange(paid, least, most);
        var popup = player.Stage!.m_Fx_Merge_Event[0]!;
        Assert.True(popup.Node.IsActive);
        Assert.Equal($"x{paid}", popup.m_TMP!.Text);
    }

    [Fact]
    public void CrystalsComeWithAboutThreeMergesInTenAndShowAboveTheFragments()
    {
        int withCrystals = 0;
        // A seed for each run gives 40 separate draws. At three in ten about 12 are expected, and
        // the band of 5 to 20 leaves room on both sides.
        for (int seed = 1; seed <= 40; seed++)
        {
            using var player = Player.InStage(save => save.WithArmy((7, 5), (8, 5)), setup => setup.Seed = seed);
            int before = player.SavedUpgrades.Unit_Crystal;
            player.Drag(fromSlot: 8, toSlot: 7).Wait(0.5f);

            int crystals = player.SavedUpgrades.Unit_Crystal - before;
            if (crystals == 0)
                continue;
            withCrystals++;
            Assert.InRange(crystals, 113, 208);
            var popups = player.Stage!.m_Fx_Merge_Event;
            Assert.Equal($"x{crystals}", popups[1]!.m_TMP!.Text);
            Assert.Equal(45, popups[1]!.Node.Box.ScreenPosition.Y - popups[0]!.Node.Box.ScreenPosition.Y, 0.01f);
        }
        Assert.InRange(withCrystals, 5, 20);
    }

    [Fact]
    public void APageOpenedWhileTheRewardIsOnItsWayShowsItOnItsBar()
    {
        var seen = new Unit_New_Data();
        Array.Fill(seen.Melee, true);
        using var player = Player.InStage(
            save => save.AtStage(8).WithArmy((7, 3), (8, 3)),
            setup => setup.Put(Unit_New_Data.FILE, seen)
        );

        // There is no wait between the drag and the tap, as the reward must still be unpaid when
        // the page opens.
        player.Drag(fromSlot: 8, toSlot: 7).Tap("UI_Main/Btn_BattlePass").Wait(0.5f);

        Assert.True(Game_Data.I.UU_Fragment_Get() > 0);
        Assert.Equal(Game_Data.I.UU_Fragment_Get(), player.ReadNumber("UI_Popup_Top/Unit_Fragment"));
    }

    [Fact]
    public void ARewardStillOnItsWayIsPaidOnceWhenItsUnitIsMergedAgain()
    {
        // Grades seen before, so that no reveal stands in the way of the second merge.
        var seen = new Unit_New_Data();
        Array.Fill(seen.Melee, true);
        using var player = Player.InStage(
            save => save.WithArmy((7, 0), (8, 0), (9, 1)),
            setup => setup.Put(Unit_New_Data.FILE, seen)
        );
        int before = Game_Data.I.UU_Fragment_Get();

        // After one step slot 7 holds a grade 1 unit, which the one in slot 9 can join before the
        // first reward lands.
        player.Drag(fromSlot: 8, toSlot: 7).Step();
        player.Drag(fromSlot: 9, toSlot: 7).Wait(1);

        // The total holds both rewards and the popup shows the later one: 30 in all with x20 on
        // the popup leaves 10 for the first. Lost, it would leave 0, and paid twice at least 16,
        // so the range catches both.
        int first =
            player.SavedUpgrades.Unit_Fragment
            - before
            - int.Parse(player.Stage!.m_Fx_Merge_Event[0]!.m_TMP!.Text[1..]);
        Assert.InRange(first, 8, 13);
    }

    [Fact]
    public void ARewardStillOnItsWayIsPaidWhenTheGameCloses()
    {
        using var player = Player.InStage(save => save.WithArmy((7, 0), (8, 0)));
        int before = player.SavedUpgrades.Unit_Fragment;

        player.Drag(fromSlot: 8, toSlot: 7).Step();
        player.Quit();

        Assert.InRange(player.SavedUpgrades.Unit_Fragment - before, 8, 13);
    }

    [Fact]
    public void AMergeInTheTutorialPaysNothing()
    {
        using var player = Player.Fresh();
        player.WaitForScene(Scene_Name.TUTORIAL).WaitUntil(() => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY);
        player.Wait(1.2f).Drag(Game_Info.MIDDLE_SLOT, UI_Tutorial.FRONT_SLOT).Wait(0.7f);
        player.Tap("Btn_Card_B").Wait(0.6f);
        Assert.Equal(TUTORIAL_STATE.MERGE, Game_Setting.I.eTUTORIAL_STATE);

        // The wait is three times the half second that other tests give a reward, so a zero means
        // unpaid, not late.
        player.Drag(2, UI_Tutorial.FRONT_SLOT).Wait(1.5f);

        Assert.Equal((0, 0), (Game_Data.I.UU_Fragment_Get(), Game_Data.I.UU_Crystal_Get()));
        Assert.False(player.Stage!.m_Fx_Merge_Event[0]!.Node.IsActive);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AMergeOfAGradeOnOfferPaysAtOnceWithoutASoul(bool onOffer, int offers)
    {
        // Two units of code 0 merge into code 1, so Unit_ID 1 is the grade on offer and 9 is
        // another. In the second case the merge adds an offer of its own, hence two.
        var store = new Unit_UnPack_MGR { Last_Code = 5 };
        store.m_Unit_UnPack_List.Add(
            new()
            {
                Code = 4,
                m_UT = UNIT_TYPE.UNIT_MELEE,
                Unit_ID = onOffer ? 1 : 9,
                fLast_Time = 200,
            }
        );
        using var player = Player.InStage(
            save => save.WithArmy((7, 0), (8, 0)),
            setup => setup.Put(Unit_UnPack_MGR.FILE, store)
        );
        int before = Game_Data.I.UU_Fragment_Get();

        // A tenth of a second tells the cases apart: paid already when the grade is on offer,
        // still on its way when not.
        player.Drag(fromSlot: 8, toSlot: 7).Wait(0.1f);
        Assert.Equal(onOffer, Game_Data.I.UU_Fragment_Get() > before);

        player.Wait(1);
        Assert.InRange(Game_Data.I.UU_Fragment_Get() - before, 8, 13);
        Assert.Equal(offers, player.Offers.Count());
    }

    [Theory]
    // a merge of the top grade but one, from slot to slot: along the front row, and at both ends of the back
    [InlineData(5, 10)]
    [InlineData(6, 11)]
    [InlineData(7, 12)]
    [InlineData(8, 13)]
    [InlineData(9, 14)]
    [InlineData(5, 0)]
    [InlineData(9, 4)]
    public void BothPillsOfAMergeStayWholeOnScreenAndUnderNoButton(int from, int to)
    {
        var seen = Unit_New_Data.First_Start();
        // Two units of 13 make a 14, and a grade marked as seen brings no reveal over the grid.
        seen.Melee[14] = true;
        using var player = Player.InStage(
            save => save.AtStage(27).WithArmy((from, 13), (to, 13)),
            setup => setup.Put(Unit_New_Data.FILE, seen)
        );
        player.Drag(fromSlot: from, toSlot: to).Wait(0.3f);
        var popups = player.Stage!.m_Fx_Merge_Event;
        var unit = GridTests.UnitOn(player, to);
        // Crystals come by chance, so the reward is drawn again until their popup shows. The limit
        // of 40 ends the loop if it never does, and the assert on IsActive then fails.
        for (int tries = 0; !popups[1]!.Node.IsActive && tries < 40; tries++)
            unit.Merge_Reward_Upgrade();

        var buttons = player
            .Find("UI_Main")
            .Subtree()
            .Where(node => node.IsActive && node.TryGet<HitArea>() != null)
            .ToArray();
        foreach (var popup in popups)
        {
            Assert.True(popup!.Node.IsActive);
            var low = popup.Node.Box.OnScreen;
            // The same box after its full rise. From low's minimum to high's maximum is the whole
            // area the popup sweeps, and that area must stay on screen and clear of the buttons.
            var high = new Area(low.Min + new Vector2(0, popup.m_Rise), low.Max + new Vector2(0, popup.m_Rise));
            Assert.True(low.Min.X >= 0 && low.Min.Y >= 0 && high.Max.X <= Screen.Width && high.Max.Y <= Screen.Height);
            foreach (var button in buttons)
            {
                var box = button.Box.OnScreen;
                bool under =
                    box.Min.X < high.Max.X && low.Min.X < box.Max.X && box.Min.Y < high.Max.Y && low.Min.Y < box.Max.Y;
                Assert.False(under, $"{popup.m_TMP!.Text} runs under {button.Path}.");
            }
        }
    }
}
