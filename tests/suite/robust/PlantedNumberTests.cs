/*
 * Each case takes the files of a played game, changes one number in one of them and starts the
 * game on the result. Of turns the case's text into a Plant, which holds the file, the change, the
 * member that the log must name, the scene to start in and the checks to play there. The test then
 * expects one logged error and no file set aside, and starts the game again. That second start
 * must log nothing more, which shows that the corrected number was saved.
 */
using System.Runtime.CompilerServices;

namespace Musterfield.Tests;

/// <summary>
/// A number that the game never writes, planted in the files of a played game, is read within the game's range
/// and logged once: no price turns negative, no spend pays the player, and no cap is 0 or wraps round.
/// </summary>
public class PlantedNumberTests
{
    /// <summary>
    /// These texts are also input: Of parses the level out of some of them and looks at how others
    /// begin or end, so a new wording must be matched there.
    /// </summary>
    public static TheoryData<string> Plants =>
        [
            "a buy count of -50",
            "a level of -7",
            "a level of -1",
            "gold of -500",
            "jewels of -500",
            "a producer level of 0",
            "a producer level of -3",
            "a producer level at the 32-bit limit",
            "an ability level of -7",
            "a next offer code of -5",
        ];

    /// <summary>
    /// Change gets the bytes of the played file and returns the planted ones. Member must be
    /// written as the log writes it, with an index for an array item, because the test looks for it
    /// followed by " was ".
    /// </summary>
    sealed record Plant(string File, Func<byte[], byte[]> Change, string Member, string Scene, Action<Player> Play);

    /// <summary>
    /// Lets a case change a typed record while the Plant deals only in bytes, so that cases with
    /// different record types fit one Plant type.
    /// </summary>
    static Func<byte[], byte[]> Into<T>(Action<T> plant)
        where T : class => bytes => Damage.Planted(bytes, plant);

    static Plant Of(string what) =>
        what switch
        {
            "a buy count of -50" => new(
                Game_Info.FILE,
                Into<Game_Info>(save => (save.Buy_Count_Unit, save.Gold) = (-50, 100)),
                nameof(Game_Info.Buy_Count_Unit),
                Scene_Name.STAGE,
                player =>
                {
                    // The count is read as 0, so the unit has its first price of 10. The purchase
                    // leaves 90 of the 100 gold and saves a count of 1, not -49.
                    Assert.Equal(10, player.ReadNumber("Btn_Card_A/Text_Gold"));
                    player.Tap("Btn_Card_A").Wait(0.3f);
                    Assert.Equal(90, player.ReadNumber("UI_Main/Gold"));
                    Assert.True(player.SavedGame is { Gold: 90, Buy_Count_Unit: 1 });
                }
            ),
            "a level of -7" or "a level of -1" => new(
                Unit_Upgrade.FILE,
                Into<Unit_Upgrade>(upgrades =>
                    (upgrades.Uniy_Lv_Melee[0], upgrades.Unit_Fragment) = (short.Parse(what[^2..]), 0)
                ),
                $"{nameof(Unit_Upgrade.Uniy_Lv_Melee)}[0]",
                Scene_Name.STAGE,
                player =>
                {
                    player.Tap("UI_Main/Btn_Unit").Wait(0.3f).Tap("Panel_Melee/Slot_00");
                    // Each step up from level 0 costs 2 fragments, and none is had.
                    for (int i = 0; i < 3; i++)
                    {
                        // Tapping more than once shows that a refused upgrade does not move the
                        // level or the fragments towards a state where the next tap would pass.
                        player.Tap("Popup_Unit_Upgrade/LVupButton");
                        Assert.Equal(player.Words("KEY_NOT_FRAGMENT"), player.Toast);
                        // The slot shows one more than the saved level, so the level 0 checked
                        // below appears as 1.
                        Assert.Equal(1, player.ReadNumber("Panel_Melee/Slot_00/UnitLV"));
                        Assert.Equal(0, player.ReadNumber("UI_Popup_Top/Unit_Fragment"));
                    }
                    Assert.True(player.SavedUpgrades is { Unit_Fragment: 0, Uniy_Lv_Melee: [0, ..] });
                }
            ),
            "gold of -500" or "jewels of -500" => new(
                Game_Info.FILE,
                Into<Game_Info>(save =>
                {
                    // Only the named counter is changed; the other keeps its played value, so the
                    // single error can come only from the planted one.
                    if (what.StartsWith("gold"))
                        save.Gold = -500;
                    else
                        save.Jewel = -500;
                }),
                what.StartsWith("gold") ? nameof(Game_Info.Gold) : nameof(Game_Info.Jewel),
                Scene_Name.STAGE,
                player =>
                {
                    string counter = what.StartsWith("gold") ? "UI_Main/Gold" : "UI_Main/Jewel";
                    Assert.Equal(0, player.ReadNumber(counter));
                    // The 0 must be in the save too, not just on the screen, or the next start
                    // would read -500 and log it again.
                    Assert.Equal(0, what.StartsWith("gold") ? player.SavedGame.Gold : player.SavedGame.Jewel);
                }
            ),
            "a producer level of 0" or "a producer level of -3" or "a producer level at the 32-bit limit" => new(
                Product_Data.FILE,
                Into<Product_Data>(product =>
                    product.LV[0] = what.EndsWith("limit")
                        ? int.MaxValue
                        : int.Parse(what[(what.LastIndexOf(' ') + 1)..])
                ),
                $"{nameof(Product_Data.LV)}[0]",
                Scene_Name.LOBBY,
                player =>
                {
                    // The 32-bit limit is read as LV_MAX, while 0 and -3 are read as level 1. The
                    // count's limit is ten times the level, hence "/10" before the purchase and
                    // "/20" after it.
                    bool last = what.EndsWith("limit");
                    int jewels = Game_Data.I.Get_Jewel();
                    player.Tap("UI_Lobby/Btn_Product").Wait(0.3f);
                    Assert.EndsWith(last ? $"/{Product_Data.LV_MAX * 10}" : "/10", player.Read("Product_0/Text_Count"));

                    // The next level costs its jewels, and past the last there is none to buy.
                    player.Tap("Product_0/Btn_LV").Step();
                    Assert.EndsWith(last ? $"/{Product_Data.LV_MAX * 10}" : "/20", player.Read("Product_0/Text_Count"));
                    Assert.Equal(last ? Product_Data.LV_MAX : 2, player.Saved<Product_Data>(Product_Data.FILE).LV[0]);
                    // Going from level 1 to 2 costs 10 jewels. At LV_MAX the same tap must take
                    // nothing.
                    Assert.Equal(last ? jewels : jewels - 10, player.SavedGame.Jewel);
                }
            ),
            "an ability level of -7" => new(
                Ability_Data.FILE,
                Into<Ability_Data>(abilities => abilities.LV_Melee[0] = -7),
                $"{nameof(Ability_Data.LV_Melee)}[0]",
                Scene_Name.LOBBY,
                player =>
                {
                    player.Tap("UI_Lobby/Btn_Ability").Wait(0.3f);
                    // Level -7 is read as 1, where the next step costs 1. A price worked out from
                    // the negative level could be zero or less.
                    Assert.Equal("1", player.Read("UI_Ability/Panel_Melee/Row_0/Text_Price"));
                    Assert.Equal(1, player.Saved<Ability_Data>(Ability_Data.FILE).LV_Melee[0]);
                }
            ),
            _ => new(
                Unit_UnPack_MGR.FILE,
                Into<Unit_UnPack_MGR>(offers => (offers.Last_Code, offers.m_Unit_UnPack_List) = (-5, [])),
                nameof(Unit_UnPack_MGR.Last_Code),
                Scene_Name.STAGE,
                player =>
                {
                    // Two bowmen merge, and bring an offer of the grade above, which the next start still lists.
                    player.Drag(2, 11).Wait(1);
                    // The popup depends on whether the played game had already seen that grade, so
                    // it is closed only if it shows.
                    if (player.Sees("UI_Unit_New/Btn_Close"))
                        player.Tap("UI_Unit_New/Btn_Close");
                    player.WaitUntil(
                        () => player.Find<UI_Main>().Get_UUM().m_Unit_UnPack_List.Count > 0,
                        5,
                        "an offer"
                    );
                    player.RestartInStage();
                    // The planted -5 was read as 0, so the new offer took code 0 and Last_Code
                    // moved past it. The restart proves that the saved pair is accepted and the
                    // offer is not lost.
                    Assert.Equal(0, Assert.Single(player.Find<UI_Main>().Get_UUM().m_Unit_UnPack_List).Code);
                }
            ),
        };

    [Theory]
    [MemberData(nameof(Plants))]
    public void ANumberThatOnlyAnEditedFileHoldsIsReadInRangeAndLoggedOnce(string what)
    {
        var plant = Of(what);
        // The changes are made before the first start, so the game meets the planted number while
        // loading, as it would with an edited file.
        using var player = Player.Fresh(
            setup =>
            {
                setup.Greetings = false;
                foreach (string path in Directory.GetFiles(Folder()))
                {
                    // The files on the disk have no leading slash but the FILE names do. Without
                    // adding it, no file would match plant.File and nothing would be planted.
                    string file = "/" + Path.GetFileName(path);
                    byte[] bytes = File.ReadAllBytes(path);
                    setup.Data.Write(file, file == plant.File ? plant.Change(bytes) : bytes);
                }
            },
            plant.Scene
        );
        Ready(player, plant.Scene);

        plant.Play(player);

        Assert.Contains(plant.Member + " was ", Assert.Single(player.Log.Errors));
        // One number out of range must not cost the player the whole file: it is corrected in
        // place and the rest is kept.
        Assert.DoesNotContain(player.Data.Files.Keys, name => name.Contains(".damaged-"));
        Ready(player.Restart(plant.Scene), plant.Scene);
        Assert.Single(player.Log.Errors);
    }

    /// <summary>
    /// A stage can be played only from its buy phase, while the lobby just needs a moment to
    /// settle.
    /// </summary>
    static void Ready(Player player, string scene)
    {
        if (scene == Scene_Name.STAGE)
            player.WaitForBuyPhase();
        else
            player.Wait(0.5f);
    }

    // The files of a played game, kept beside the tests that load them.
    static string Folder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "saves");
}
