/*
 * Checks that the shop's red dot agrees with whether the jewels reach the price of the cheapest
 * scroll. The save starts a few jewels to one side of that price, or exactly on it, and a reward
 * or purchase carries it across. The dot is read only after the flying rewards are gone, since it
 * follows the landed amount.
 */
namespace Musterfield.Tests;

public class RedDotTests
{
    const string StageShopDot = "UI_Left/Btn_Shop/IMG_Alarm";
    const string LobbyShopDot = "Btn_Menu_4/IMG_Alarm";

    /// <summary>Taps a button once it can be reached, as a player would when its popup has eased in.</summary>
    static Player Press(Player player, string path) =>
        player.WaitUntil(() => player.CanTap(path), atMost: 2, what: path).Tap(path);

    /// <summary>
    /// The shop's dot shows while the jewels reach a scroll's price. Each case pays or spends jewels across that
    /// price in a way of its own, and the dot follows once the coins have landed.
    /// </summary>
    [Theory]
    [InlineData("piggy bank")]
    [InlineData("supplies")]
    [InlineData("seventh daily reward")]
    [InlineData("pass reward")]
    [InlineData("workshop level")]
    public void TheShopsDotFollowsTheJewelsWhateverChangesThem(string way)
    {
        // The price comes from a fresh Game_Data because it is needed to seed the save, before a
        // player exists.
        int scrollPrice = new Game_Data().Get_Unit_Scroll_Normal_One_Price();
        // The four rewards start five jewels short, and the smallest, the pass's 10 jewels, still
        // ends five over. The workshop level starts five over and costs 10, which ends five short.
        var (scene, dot, jewels) = way switch
        {
            "pass reward" => (Scene_Name.LOBBY, LobbyShopDot, -5),
            "workshop level" => (Scene_Name.LOBBY, LobbyShopDot, 5),
            _ => (Scene_Name.STAGE, StageShopDot, -5),
        };
        using var player = Player.In(
            scene,
            save =>
            {
                save.AtStage(21);
                // Only the piggy bank case gets a full bank; 330 is what it needs to pay out.
                save.Gold_Pig_Value = way == "piggy bank" ? 330 : 0;
                // Five jewels short of the cheapest scroll, or five over it.
                save.Jewel = scrollPrice + jewels;
            },
            setup =>
            {
                if (way == "supplies")
                    setup.Put(
                        Time_Bonus_Data.FILE,
                        new Time_Bonus_Data { Time_Bonus_Time = setup.Clock.Now.AddHours(-1).Ticks, bAlarm = true }
                    );
                // Index 5, claimed the day before, makes the seventh day due, the one that pays
                // jewels.
                if (way == "seventh daily reward")
                {
                    var sixth = new Attendance_Info { Day_Index = 5, Reward_Index = 5 };
                    sixth.Set_Day(setup.Clock.Now.AddDays(-1));
                    setup.Put(Attendance_Info.FILE, sixth);
                }
            }
        );
        // Waits for the top node of the dot's path, so that the first look does not come before
        // the screen is there.
        player.WaitFor(dot.Split('/')[0]).Step();
        bool before = player.Sees(dot);

        switch (way)
        {
            // The inner Press opens the popup and the outer one waits for its button, because
            // Press returns the player.
            case "piggy bank":
                Press(Press(player, "UI_Main/Btn_Gold_Pig"), "UI_Gold_Pig/Btn_Get");
                break;
            case "supplies":
                Press(Press(player, "UI_Main/Btn_Time_Bonus"), "UI_Time_Bonus/Btn_Get");
                break;
            case "seventh daily reward":
                Press(Press(player, "UI_Main/Btn_Attendance_Reward"), "UI_Attendance_Reward/Btn_Claim");
                break;
            case "pass reward":
                Press(Press(player, "UI_Lobby/Btn_Battle_Pass"), "UI_BP_Slot_2/Btn_Left");
                break;
            case "workshop level":
                Press(Press(player, "UI_Lobby/Btn_Product"), "UI_Product/Product_0/Btn_LV");
                break;
        }
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5).Step();

        bool reaches = Game_Data.I.Get_Jewel() >= scrollPrice;
        // Fails if the jewels did not cross the price or if the dot was already wrong at the
        // start, so the next check cannot pass on an unchanged dot.
        Assert.NotEqual(before, reaches);
        // Reads the dot's own flag, because a popup may still be open over the scene here.
        Assert.Equal(reaches, player.Find(dot).Shown);
    }

    [Fact]
    public void AnExchangeThatSpendsTheJewelsBelowAScrollsPriceTakesItsDotAway()
    {
        const string Dot = "Slot_Unit_Box_0/Box_0/Btn_Jewel/IMG_Alarm";
        int scrollPrice = new Game_Data().Get_Unit_Scroll_Normal_One_Price();
        // Starts exactly on the price, where the dot is due, so any jewels spent bring the total
        // below it.
        using var player = Player.InStage(save => save.AtStage(21).Jewel = scrollPrice);
        Press(player, "UI_Main/Btn_Shop").WaitFor(Dot);

        Press(Press(player, "Offer_0"), "UI_Shop_Gold/Btn_Buy");
        player.WaitUntil(() => !player.Sees("UI_Reward_Effect"), atMost: 5).Step();

        // Confirms that the purchase did spend jewels; otherwise a missing dot would say nothing
        // about the exchange.
        Assert.True(Game_Data.I.Get_Jewel() < scrollPrice);
        Assert.False(player.Sees(Dot));
    }
}
