/*
 * Checks the screens after a won or lost battle: the bonus claim with its moving multiplier, the
 * way on, and what is saved and reported. Result skips the battle by setting the earned gold and
 * switching UI_Main straight to the end state. A claim shows a rewarded advert, and the bonus is
 * credited only if that pays. The player then passes through TEMP to the next stage, where the
 * bonus flies into the counter.
 */
namespace Musterfield.Tests;

public class ResultTests
{
    const int Saved = 500;
    /// <summary>
    /// A round figure, so that dividing the button's amount by it leaves the bare multiplier: 10000
    /// / 1000 = 10.
    /// </summary>
    const int Earned = 1000;

    /// <summary>A battle has just ended with 1,000 gold earned, and its result screen opens.</summary>
    static Player Result(STAGE_STATE end, int stage = 4, AdvertOutcome advert = AdvertOutcome.Pays)
    {
        var player = Player.InStage(
            save =>
            {
                save.AtStage(stage);
                save.Gold = Saved;
            },
            Android.InstalledToday
        );
        // Counting comes before the state change because opening the result already sends the win
        // events.
        player.Counting().Services.Adverts.Next = advert;
        // Has to precede Set_State_UI, since the screen that opens shows this amount.
        Game_Data.I.Set_Earned_Gold(Earned);
        player.Find<UI_Main>().Set_State_UI(end);
        return player;
    }

    /// <summary>
    /// In the first sector a win pays ten times the earnings and a defeat five times, so the save
    /// goes from 500 to 10500 or 5500.
    /// </summary>
    [Theory]
    [InlineData(STAGE_STATE.STAGE_WIN, 10 * Earned)]
    [InlineData(STAGE_STATE.STAGE_DEFEAT, 5 * Earned)]
    public void AClaimAtOnceIsPaidAtTheFirstSectorAndFliesInOnTheNextStage(STAGE_STATE end, int bonus)
    {
        using var player = Result(end).Step();
        Assert.Equal((Earned, bonus), (player.ReadNumber("Popup/Text_Gold"), player.ReadNumber("Btn_Claim/Gold_BG")));

        // Even in the first frames, while the popup still fades in, the claim leads on.
        player.Tap("Btn_Claim").WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();

        Assert.Equal(Saved + bonus, player.SavedGame.Gold);
        var counter = player.Find("UI_Main/Gold");
        // The bonus is already in the save, but the counter still starts from the old 500 and
        // catches up as the coins land.
        Assert.Equal(Saved, player.ReadNumber("UI_Main/Gold"));
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5);
        Assert.Equal(Saved + bonus, player.ReadNumber("UI_Main/Gold"));
        Assert.True(counter.IsActive);
    }

    [Fact]
    public void AClaimCreditsExactlyWhatItsButtonShows()
    {
        // In 0.7 seconds the arrow leaves the first sector, so the amount differs from the opening
        // 5000, as asserted below.
        using var player = Result(STAGE_STATE.STAGE_DEFEAT).Wait(0.7f);
        // Replaces the paying outcome, so the advert stays open and time can pass between the tap
        // and the payment.
        player.Services.Adverts.Next = AdvertOutcome.Stays;

        player.Tap("Btn_Claim");
        // Read after the tap. The half second that follows must not change what is credited, so
        // the multiplier is fixed by the tap.
        int shown = player.ReadNumber("Btn_Claim/Gold_BG");
        player.Wait(0.5f).Services.Adverts.Finish(AdvertOutcome.Pays);
        player.WaitForScene(Scene_Name.TEMP);

        Assert.NotEqual(5 * Earned, shown);
        Assert.Equal(Saved + shown, player.SavedGame.Gold);
        Assert.Equal(["ad_lose_reward_gold"], player.Sent().Where(name => name.StartsWith("ad_")));
    }

    [Theory]
    [InlineData(AdvertOutcome.ClosesEarly)]
    [InlineData(AdvertOutcome.Fails)]
    public void AfterAnAdvertThatDidNotPayTheWayOnStillWorks(AdvertOutcome outcome)
    {
        using var player = Result(STAGE_STATE.STAGE_WIN, advert: outcome);

        player.Tap("Btn_Claim").WaitFor("Btn_Next").Tap("Btn_Next").WaitForScene(Scene_Name.TEMP);

        Assert.Equal(Saved, player.SavedGame.Gold);
        // Without payment nothing may be handed to the next stage either, or coins would fly in
        // there for gold that was not credited.
        Assert.Equal((0, 0), (Game_Data.I.Get_Reward_CHK(), Game_Data.I.Get_Reward_Gold()));
    }

    [Fact]
    public void NextSavesTheFirstClearWithoutABonusAndASecondPressDoesNothing()
    {
        using var player = Result(STAGE_STATE.STAGE_WIN, stage: 4).WaitFor("Btn_Next");

        player.Tap("Btn_Next");
        // Calls the handler itself, so the second press arrives whether or not the button can
        // still be tapped. No rewarded advert may follow.
        player.Find<UI_Result_Win>().Btn_Claim();
        player.WaitForScene(Scene_Name.TEMP);

        Assert.Equal(0, player.Services.Adverts.RewardedShown);
        Assert.True(
            player.SavedGame is { Stage_Index_Clear: 4, Stage_Index_Select: 4, Gold_Pig_Value: 16, Gold: Saved }
        );
        Assert.Equal((4, 0), (Game_Data.I.Get_Win_CHK(), Game_Data.I.Get_Reward_Gold()));
    }

    [Fact]
    public void ADefeatKeepsTheStage()
    {
        using var player = Result(STAGE_STATE.STAGE_DEFEAT, stage: 4).WaitFor("Btn_Retry");

        player.Tap("Btn_Retry").WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE).WaitForBuyPhase();

        // A save at stage 4 has 3 stages cleared, and the defeat leaves it so, while the event
        // names the stage that was lost.
        Assert.True(player.SavedGame is { Stage_Index_Clear: 3, Gold_Pig_Value: 0 });
        Assert.Contains("Z_DEFEAT_STAGE_004", player.Sent());
    }

    [Fact]
    public void TheLastStageStaysTheLast()
    {
        using var player = Result(STAGE_STATE.STAGE_WIN, stage: 1000);

        // The index counts from 0, so stage 1000 has index 999. It does not move past that, yet
        // the clear is still passed on as 1000.
        Assert.Equal(
            (999, true, 1000),
            (Game_Data.I.Get_Stage_Index(), Game_Data.I.Get_Dungeon_Last(), Game_Data.I.Get_Win_CHK())
        );
        Assert.DoesNotContain(player.Sent(), name => name.StartsWith("stage_"));
    }

    /// <summary>
    /// Win events are sent at 5 and 50 but not at 51. The milestones have their own rule: 100 sends
    /// one although it has no win event.
    /// </summary>
    [Theory]
    [InlineData(5, "Z_WIN_STAGE_005", "stage_05")]
    [InlineData(50, "Z_WIN_STAGE_050", "stage_50")]
    [InlineData(51, null, null)]
    [InlineData(100, null, "stage_100")]
    public void AWinReportsTheStagesClearedAndTheirMilestones(int cleared, string? win, string? milestone)
    {
        using var player = Result(STAGE_STATE.STAGE_WIN, stage: cleared);

        string[] sent = player.Sent();
        Assert.Equal(win is null ? [] : [win], sent.Where(name => name.StartsWith("Z_WIN_")));
        Assert.Equal(milestone is null ? [] : [milestone], sent.Where(name => name.StartsWith("stage_")));
    }

    [Fact]
    public void TheArrowMovesOnASectorEveryFortyFiveDegrees()
    {
        using var player = Result(STAGE_STATE.STAGE_WIN).Step();
        var shown = new List<int>();
        for (int frame = 0; frame < 150; frame++)
        {
            // Whole division by the earnings turns the amount on the button into the multiplier.
            int bonus = player.ReadNumber("Btn_Claim/Gold_BG") / Earned;
            if (shown.Count == 0 || shown[^1] != bonus)
                shown.Add(bonus);
            player.Step();
        }

        // Eight sectors of 45 degrees make a full turn, so the ninth reading is 10 again; the 5
        // comes once, at the far side.
        Assert.Equal([10, 9, 8, 7, 5, 7, 8, 9, 10], shown.Take(9));
    }
}
