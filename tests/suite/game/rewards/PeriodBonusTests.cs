/*
 * Checks the stage supplies, a popup that lets the player pick rewards once for each block of ten
 * stages. A test seeds the cleared stages and the mark of the last pick, opens the popup from the
 * lobby and taps reward slots. The mark is the number of cleared stages plus one, with 0 before
 * the first pick, and a later block makes the supplies due again. One pick is free and a paid
 * advert adds another; the popup closes once the picks or the open rewards run out.
 */
namespace Musterfield.Tests;

public class PeriodBonusTests
{
    const string Gold = "Slot_GOLD";
    const string Jewel = "Slot_JEWEL";

    /// <summary>
    /// Asserts that the supplies are due before opening, so a wrong pair of seeds fails here and
    /// not later in a test. Greetings is set first and the caller's setup after it.
    /// </summary>
    static Player Opened(int cleared, int mark, Action<Setup>? setup = null)
    {
        var player = Player.InLobby(
            save => (save.Stage_Index_Clear, save.Stage_Period_Bonus) = (cleared, mark),
            device =>
            {
                device.Greetings = true;
                setup?.Invoke(device);
            }
        );
        var bonus = player.Find<UI_Period_Bonus>();
        Assert.True(bonus.CHK_Period_Bonus());
        bonus.Open_UI_Period_Bonus();
        return player.Wait(0.3f);
    }

    /// <summary>
    /// 23 cleared with mark 21 is still in the block of stages 21 to 30, so nothing is due. 30
    /// cleared moves on to the next block, so mark 24 is out of date.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(9, 1, false)]
    [InlineData(10, 1, true)]
    [InlineData(23, 21, false)]
    [InlineData(30, 24, true)]
    public void TheSuppliesComeOnceForEachBlockOfTenStages(int cleared, int mark, bool due)
    {
        using var player = Player.InLobby(
            save => (save.Stage_Index_Clear, save.Stage_Period_Bonus) = (cleared, mark),
            setup => setup.Greetings = true
        );

        Assert.Equal(due, player.Find<UI_Period_Bonus>().CHK_Period_Bonus());
    }

    [Fact]
    public void ARewardOpensWithinTheBlockThatFirstOffersIt()
    {
        using var player = Opened(cleared: 23, mark: 11);
        var table = Game_Data.I.m_Period_Bonus_Group.m_PBI;
        // Finds the first row of the table that offers this kind. A kind found in no row would
        // fail the test on the null result.
        int Offered(int kind) => Array.Find(table, row => row.m_Bonus[kind] > 0)!.m_Stage;

        // The slots' names end in the enum's names, so renaming a value breaks these paths. At 23
        // cleared the current block ends at stage 30, which is the limit compared here.
        foreach (var kind in (REWARD_TYPE[])[REWARD_TYPE.GOLD, REWARD_TYPE.CRYSTAL, REWARD_TYPE.STAMP_SPECIAL])
            Assert.Equal(Offered((int)kind) <= 30, player.CanTap($"Slot_{kind}"));
        Assert.Equal(Game_Data.I.Get_PBI_Curr().m_Bonus[0], player.ReadNumber($"{Gold}/On"));
    }

    [Fact]
    public void OnePickPaysThatRewardAndMarksTheBlock()
    {
        using var player = Opened(cleared: 23, mark: 11);
        // The amount is read before the tap, because the popup closes on the only pick.
        int jewels = player.ReadNumber($"{Jewel}/On");

        player.Tap(Jewel);

        Assert.False(player.Sees("UI_Period_Bonus"));
        // 23 cleared gives the mark 24.
        Assert.Equal((jewels, 24), (player.SavedGame.Jewel, player.SavedGame.Stage_Period_Bonus));
        Assert.False(player.RestartInLobby().Find<UI_Period_Bonus>().CHK_Period_Bonus());
    }

    [Fact]
    public void APickDuringAnAdvertIsPaidOnceAndTheAdvertStillGivesAnother()
    {
        // The advert stays open while the free pick is spent on gold. When it pays, the second
        // pick goes to jewels, and the popup must have stayed open for it.
        using var player = Opened(cleared: 23, mark: 11, setup => setup.Services.Adverts.Next = AdvertOutcome.Stays);
        int gold = player.ReadNumber($"{Gold}/On");
        int jewels = player.ReadNumber($"{Jewel}/On");

        player.Tap("UI_Period_Bonus/Btn_AD").Tap(Gold);
        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Wait(0.2f).Tap(Jewel);

        Assert.False(player.Sees("UI_Period_Bonus"));
        Assert.Equal((gold, jewels), (player.SavedGame.Gold, player.SavedGame.Jewel));
    }

    [Fact]
    public void ClosingWithTheBackKeyPaysThePicksAlreadyMade()
    {
        using var player = Opened(cleared: 23, mark: 11);
        int jewels = player.ReadNumber($"{Jewel}/On");

        // The advert makes two picks, of which one is used. Escape gives up the other but still
        // pays the first and marks the block.
        player.Tap("UI_Period_Bonus/Btn_AD").Step().Tap(Jewel).PressEscape();
        Assert.False(player.Sees("UI_Period_Bonus"));

        Assert.Equal((jewels, 24), (player.SavedGame.Jewel, player.SavedGame.Stage_Period_Bonus));
    }

    [Fact]
    public void MorePicksThanRewardsPayEveryOpenReward()
    {
        using var player = Opened(cleared: 0, mark: 0);
        // ToArray fixes the list now. Left lazy, the filter would run again during the taps, when
        // slots already picked no longer count.
        var open = new[]
        {
            "Slot_GOLD",
            "Slot_JEWEL",
            "Slot_FRAGMENT",
            "Slot_CRYSTAL",
            "Slot_STAMP_NORMAL",
            "Slot_STAMP_SPECIAL",
        }
            .Where(player.CanTap)
            .ToArray();
        int fragments = Game_Data.I.Get_PBI_Curr().m_Bonus[(int)REWARD_TYPE.FRAGMENT];
        // One advert for each open slot, plus the free pick, leaves one pick more than there are
        // rewards. The popup hides its advert button after use, so the test shows it again by
        // hand.
        for (int advert = 0; advert < open.Length; advert++)
            player.Tap("UI_Period_Bonus/Btn_AD").Step().Find<UI_Period_Bonus>().Node.Find("Popup/Btn_AD").Show();

        foreach (var slot in open)
            player.Tap(slot);

        // The popup closes with a pick left over, since no reward remains to spend it on.
        Assert.False(player.Sees("UI_Period_Bonus"));
        Assert.Equal(1, player.SavedGame.Stage_Period_Bonus);
        // Fragments are kept in the upgrades' save, not in the game's.
        Assert.Equal(fragments, player.SavedUpgrades.Unit_Fragment);
    }

    [Theory]
    [InlineData(Gold)]
    [InlineData(Jewel)]
    public void TheLastBattlesGoldThatArrivedInTheStageDoesNotArriveAgain(string pick)
    {
        // 5,000 gold, 1,200 of it from the result's wheel, flown in as the stage began.
        using var player = Player.In(Scene_Name.STAGE, save => save.Gold = 5000, setup => setup.Greetings = true);
        // The 1200 is already part of the saved 5000, so it may only be animated: a bar that added
        // it again would read 6200.
        var data = Game_Data.I;
        (data.m_Reward_CHK, data.m_Reward_Gold) = (1, 1200);
        data.Set_CHK_Attendance_Reward(true);
        data.Set_CHK_Time_Bonus(true);
        player.WaitForBuyPhase().WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);
        Assert.Equal(5000, player.ReadNumber("UI_Main/Gold"));

        player.Tap("Btn_Home").Tap("Btn_Exit").WaitForScene(Scene_Name.LOBBY).WaitFor("UI_Period_Bonus").Wait(0.3f);
        player.Tap(pick);

        var (most, landed) = player.WatchRewardsFly("Unit_Gold", REWARD_TYPE.GOLD);
        int bonus = pick == Gold ? Game_Data.I.Get_PBI_Curr().m_Bonus[0] : 0;
        int gold = player.SavedGame.Gold;
        Assert.Equal(5000 + bonus, gold);
        // The highest amount seen on the way equals the final one, so the bar never ran past the
        // saved gold.
        Assert.Equal((gold, gold), (most, player.ReadNumber("Unit_Gold")));
        // The pick's own gold flies in, in whole tokens that may fall a little short of it, and the battle's not again.
        Assert.InRange(landed, Math.Min(bonus, 1), bonus);
    }

    [Fact]
    public void TheLobbyGreetsWithTheSuppliesFirstAndTheWelcomeGiftAfter()
    {
        using var player = Player.InLobby(setup: setup => setup.Greetings = true);
        var lobby = player.Find<UI_Lobby>();

        lobby.Open_Greeting();
        player.Wait(0.3f);
        Assert.True(player.Sees("UI_Period_Bonus"));
        Assert.False(player.Sees("UI_PreRegistration_Bonus"));
        // Picking gold keeps the supplies out of the jewel count, so the 10 jewels at the end come
        // from the welcome gift alone.
        player.Tap("Slot_GOLD");

        player.RestartInLobby().Find<UI_Lobby>().Open_Greeting();
        player.Wait(0.3f).Tap("UI_PreRegistration_Bonus/Btn_Get");

        player.RestartInLobby().Find<UI_Lobby>().Open_Greeting();
        Assert.False(player.Wait(0.3f).Sees("UI_Period_Bonus") || player.Sees("UI_PreRegistration_Bonus"));
        Assert.Equal(10, player.SavedGame.Jewel);
    }
}
