/*
 * Checks the small bonus popups: fast battles for an advert, the gold coin of the stage, the
 * welcome gift and the half bonus. A test picks in advance how the next advert ends, opens a popup
 * on its component or through the coin, taps, and compares the running game or the save. The
 * shared rule is that a reward follows only from its own paid advert or its first claim, and that
 * a popup closed early gives nothing.
 */
namespace Musterfield.Tests;

public class BonusPopupTests
{
    /// <summary>
    /// Finds the popup's component and opens it directly, so a test needs no path through the
    /// menus, then waits for it to ease in.
    /// </summary>
    static Player Shown<T>(Player player, Action<T> open)
        where T : Component
    {
        open(player.Find<T>());
        return player.Wait(0.3f);
    }

    /// <summary>
    /// A paid advert adds five charges, 3 + 5 = 8. The other outcomes leave the 3 and keep the
    /// popup open.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Pays, 8, false)]
    [InlineData(AdvertOutcome.ClosesEarly, 3, true)]
    [InlineData(AdvertOutcome.Fails, 3, true)]
    public void FastBattlesComeOnlyWithAPaidAdvert(AdvertOutcome outcome, int charges, bool stillOpen)
    {
        using var player = Player.InLobby(
            save => save.Battle_Speed_Count = 3,
            setup => setup.Services.Adverts.Next = outcome
        );
        Shown<UI_Battle_Speed>(player, speed => speed.Open_UI_Battle_Speed());
        Assert.Equal("Fast battles left: 3", player.Read("UI_Battle_Speed/Text_Count"));

        player.Tap("UI_Battle_Speed/Btn_AD").Step();

        Assert.Equal(charges, Game_Data.I.Get_Battle_Speed());
        Assert.Equal(stillOpen, player.Sees("UI_Battle_Speed"));
        // The advert button is gone either way: with the closed popup, or hidden inside the one
        // still open. Escape is then used to leave.
        Assert.False(player.Sees("UI_Battle_Speed/Btn_AD"));
        if (stillOpen)
            Assert.False(player.PressEscape().Sees("UI_Battle_Speed"));
        else
            Assert.Equal(8, player.SavedGame.Battle_Speed_Count);
    }

    [Fact]
    public void WithNoAdvertReadyTheSpeedPopupOnlyCloses()
    {
        // Readiness is set before the lobby loads, so the popup finds no advert when it opens.
        using var player = Player.InLobby(setup: setup => setup.Services.Adverts.IsReady = false);
        Shown<UI_Battle_Speed>(player, speed => speed.Open_UI_Battle_Speed());

        Assert.False(player.Sees("UI_Battle_Speed/Btn_AD"));
    }

    [Fact]
    public void TheCoinCrossesTheBuyPhaseOfEveryFifthStageAndOffersGold()
    {
        using var player = Player.InStage(save => save.AtStage(5));
        Assert.True(player.Sees("GoldCoin"));
        float start = player.Find("GoldCoin").Box.OnScreen.Center.X;
        player.Wait(1);
        // The coin moves about 180 points to the right in one second, with ten points of slack on
        // either side.
        Assert.InRange(player.Find("GoldCoin").Box.OnScreen.Center.X - start, 170, 190);

        player.Tap("GoldCoin").Wait(0.3f);
        Assert.Equal(100, player.ReadNumber("UI_Ad_Bonus/IMG_Gold"));
        player.Tap("UI_Ad_Bonus/Btn_Get").Step();
        Assert.Equal(100, player.SavedGame.Gold);

        Assert.False(player.Sees("GoldCoin"));
        // Taking the gold removes the coin for this visit only; loading the stage again brings it
        // back, and starting the battle ends the buy phase and takes it away.
        player.RestartInStage();
        Assert.True(player.Sees("GoldCoin"));
        player.Tap("Btn_Battle").Step();
        Assert.False(player.Sees("GoldCoin"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void TheCoinBobsTheSameWayOnAnyScreen(int framesPerSecond)
    {
        using var player = Player.InStage(save => save.AtStage(5));
        // Sets how much time one step covers, so the same 1.25 seconds take 38 steps at 30 frames
        // a second and 300 at 240.
        player.FrameSeconds = 1f / framesPerSecond;
        float start = player.Find("GoldCoin").Box.OnScreen.Center.Y;

        // Half a bob: the coin is then at its farthest from where it set out, about 62 points at 60 frames a second.
        float farthest = 0;
        for (int frame = 0; frame < framesPerSecond * 1.25f; frame++)
            farthest = MathF.Max(farthest, MathF.Abs(player.Step().Find("GoldCoin").Box.OnScreen.Center.Y - start));

        Assert.InRange(farthest, 40, 75);
    }

    /// <summary>
    /// The first row has an advert but is not a fifth stage; the second is a fifth stage without an
    /// advert.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void NoCoinOnOtherStagesOrWithoutAnAdvert(int stage, bool ready)
    {
        using var player = Player.InStage(save => save.AtStage(stage), setup => setup.Services.Adverts.IsReady = ready);

        Assert.False(player.Sees("GoldCoin"));
    }

    [Fact]
    public void AnAdvertBonusOpenedAgainIgnoresTheAdvertOfTheLastOpening()
    {
        // Stays leaves the advert running until Finish is called, so the popup can be closed and
        // opened again while the first advert is still pending.
        using var player = Player.InStage(setup: setup => setup.Services.Adverts.Next = AdvertOutcome.Stays);
        Shown<UI_Ad_Bonus>(player, bonus => bonus.Open_UI_Ad_Bonus(100));
        player.Tap("UI_Ad_Bonus/Btn_Get").Tap("UI_Ad_Bonus/Btn_Close");

        Shown<UI_Ad_Bonus>(player, bonus => bonus.Open_UI_Ad_Bonus(100));
        Assert.True(player.CanTap("UI_Ad_Bonus/Btn_Get"));
        // The first advert now pays into the second opening. The gold must stay 0, as the player
        // has not asked for an advert in this opening.
        player.Services.Adverts.Finish(AdvertOutcome.Pays);
        player.Wait(0.2f);
        Assert.Equal(0, Game_Data.I.Get_Gold());

        // An advert asked for in this opening still pays, so the late one has not blocked the
        // button.
        player.Services.Adverts.Next = AdvertOutcome.Pays;
        player.Tap("UI_Ad_Bonus/Btn_Get").Step();
        Assert.Equal(100, player.SavedGame.Gold);
    }

    [Fact]
    public void TheWelcomeGiftIsPaidOnce()
    {
        using var player = Player.InLobby(setup: setup => setup.Greetings = true);
        var gift = player.Find<UI_PreRegistration_Bonus>();
        Assert.True(gift.CHK_PreRegistration_Bonus());

        Shown<UI_PreRegistration_Bonus>(player, g => g.Open_UI_PreRegistration_Bonus());
        player.Tap("UI_PreRegistration_Bonus/Btn_Get");
        // Opens the gift again by force after it was taken. The total of 10 jewels shows that the
        // second tap pays nothing.
        Shown<UI_PreRegistration_Bonus>(player, g => g.Open_UI_PreRegistration_Bonus());
        player.Tap("UI_PreRegistration_Bonus/Btn_Get");

        Assert.Equal((10, true), (player.SavedGame.Jewel, player.SavedGame.bPreRegistration_Bonus));
        Assert.False(player.RestartInLobby().Find<UI_PreRegistration_Bonus>().CHK_PreRegistration_Bonus());
    }

    [Fact]
    public void EscapeClosesTheWelcomeGiftAndKeepsItForLater()
    {
        // With this block's stage supplies taken, the lobby greets with the gift.
        using var player = Player.InLobby(save => save.Stage_Period_Bonus = 1, setup => setup.Greetings = true);
        Shown<UI_PreRegistration_Bonus>(player, g => g.Open_UI_PreRegistration_Bonus());

        player.PressEscape();

        Assert.False(player.Sees("UI_PreRegistration_Bonus"));
        Assert.False(player.Sees("UI_Setting"));
        // Closing is not claiming: the gift is still due afterwards.
        Assert.True(player.Find<UI_PreRegistration_Bonus>().CHK_PreRegistration_Bonus());
    }

    [Fact]
    public void TheHalfBonusPaysAsItCloses()
    {
        using var player = Player.InLobby();
        // Shows the node itself, as there is no opening call used here. The 20 jewels are saved by
        // the tap, with no step or wait.
        Shown<UI_Half_Bonus>(player, bonus => bonus.Node.Show());

        player.Tap("UI_Half_Bonus/Btn_Get");

        Assert.Equal(20, player.SavedGame.Jewel);
    }
}
