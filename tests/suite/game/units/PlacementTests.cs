using static Musterfield.Tests.BuyPhase;

namespace Musterfield.Tests;

/// <summary>Whatever the grid went through before, a unit placed from the list or bought from an offer is kept once.</summary>
public class PlacementTests
{
    const int Grade = 2;
    static readonly short Code = Unit_Code.Encode(Melee, Grade);

    static readonly (int Slot, int Code)[] FullArmy =
    [
        .. Enumerable.Range(0, 15).Select(slot => (slot, slot == 12 ? (int)Code : 100)),
    ];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string before in new[] { "nothing", "a dismissal", "a merge", "a swap", "a battle", "a scene change" })
        foreach (bool fromOffer in new[] { false, true })
            cases.Add(before, fromOffer);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APlacementTakesOneHeldUnitAndABuyAddsOne(string before, bool fromOffer)
    {
        using var player = Stage(before);
        Do(player, before);
        int total = OnGrid(player) + Game_Data.I.UHM_Unit_Count(Melee, Grade);
        int placed = OnGrid(player) + 1;

        if (fromOffer)
            player.TapEntry(player.Offers.Last()).Tap("UI_Unit_UnPack/Btn_Buy");
        else
            player.TapEntry(player.HeldEntries.Single(entry => entry.Get_UNIT_ID() == Grade));
        player.Wait(0.5f);
        int expected = total + (fromOffer ? 1 : 0);

        Assert.Equal(placed, OnGrid(player));
        Assert.Equal(expected, placed + Game_Data.I.UHM_Unit_Count(Melee, Grade));
        Assert.Equal(expected, player.SavedArmy.Count(code => code == Code) + Held(player.SavedHeld));
        player.RestartInStage().ListUnits();
        Assert.Equal(expected, OnGrid(player) + Game_Data.I.UHM_Unit_Count(Melee, Grade));
    }

    static Player Stage(string before) =>
        With(
            offers: [(Melee, Grade, 300)],
            held: [(Melee, Grade, 2)],
            jewels: 100000,
            army: before switch
            {
                "a dismissal" => FullArmy,
                "a merge" => [(12, Code), (11, Code - 1), (10, Code - 1)],
                "a swap" => [(12, Code), (2, 100)],
                "a battle" => [(12, Code), (11, 5), (13, 5)],
                _ => [(12, Code)],
            }
        );

    static void Do(Player player, string before)
    {
        switch (before)
        {
            case "a dismissal":
                player.Tap("Btn_Unit_Del").TapAt(player.SlotPoint(12)).Tap("UI_Unit_Del/Btn_Del").Wait(0.2f);
                break;
            case "a merge":
                player.Drag(fromSlot: 10, toSlot: 11).Wait(0.5f);
                break;
            case "a swap":
                player.Drag(fromSlot: 12, toSlot: 2).Wait(0.2f);
                break;
            case "a battle":
                player.Tap("UI_Main/Btn_Battle").WaitFor("Btn_Next", atMost: 120);
                player.Tap("Btn_Next").WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE);
                player.WaitForBuyPhase().ListUnits();
                break;
            case "a scene change":
                player.Tap("Btn_Home").Tap("Btn_Exit").WaitForScene(Scene_Name.LOBBY).Wait(0.5f);
                player.Tap("Btn_Battle").WaitForScene(Scene_Name.STAGE).WaitForBuyPhase().ListUnits();
                break;
        }
    }

    static int OnGrid(Player player) =>
        Enumerable
            .Range(0, 15)
            .Count(slot => player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, slot)!.Get_Unit()?.Get_UGI().m_ID == Code);

    static int Held(Unit_Hold_MGR held) =>
        held.m_Unit_Hold_List.Where(kind => kind.m_UT == Melee && kind.Unit_ID == Grade).Sum(kind => kind.Unit_Count);
}
