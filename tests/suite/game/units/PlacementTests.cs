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

    static readonly string[] Events = ["a dismissal", "a merge", "a swap", "a battle", "a scene change"];

    /// <summary>Each event before the placement, or racing it: between the order and the unit's arrival.</summary>
    public static TheoryData<string, bool, bool> Cases()
    {
        var cases = new TheoryData<string, bool, bool>();
        foreach (string before in Events.Prepend("nothing"))
        foreach (bool fromOffer in new[] { false, true })
            cases.Add(before, fromOffer, false);
        // Dismissal is offered only on a full grid, which takes no placement, so none can be on its way then.
        foreach (string racing in Events.Where(happening => happening != "a dismissal"))
        foreach (bool fromOffer in new[] { false, true })
            cases.Add(racing, fromOffer, true);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APlacementTakesOneHeldUnitAndABuyAddsOne(string happening, bool fromOffer, bool racing)
    {
        using var player = Stage(happening, racing);
        if (!racing)
            Do(player, happening);
        int total = OnGrid(player) + Game_Data.I.UHM_Unit_Count(Melee, Grade);
        int placed = OnGrid(player) + 1;

        // Units take half a second to arrive, so that the event lands while this one is on its way.
        player.Engine.Loader.FramesToComplete = racing ? 30 : 1;
        if (fromOffer)
            player.TapEntry(player.Offers.Last()).Tap("UI_Unit_UnPack/Btn_Buy");
        else
            player.TapEntry(player.HeldEntries.Single(entry => entry.Get_UNIT_ID() == Grade));
        if (racing)
        {
            Land(player, happening, racing);
            Assert.False(player.Stage!.Is_Settled(), "The placed unit arrived before the event.");
            player.Engine.Loader.FramesToComplete = 1;
            (total, placed) = (total + Change(happening), placed + Change(happening));
            Follow(player, happening);
        }
        player.Wait(0.5f);
        int expected = total + (fromOffer ? 1 : 0);

        Assert.Equal(placed, OnGrid(player));
        Assert.Equal(expected, placed + Game_Data.I.UHM_Unit_Count(Melee, Grade));
        Assert.Equal(expected, player.SavedArmy.Count(code => code == Code) + Held(player.SavedHeld));
        player.RestartInStage().ListUnits();
        Assert.Equal(expected, OnGrid(player) + Game_Data.I.UHM_Unit_Count(Melee, Grade));
    }

    /// <summary>A placement goes to slot 11 while the event races it, so the grid has room for it then.</summary>
    static Player Stage(string happening, bool racing) =>
        With(
            offers: [(Melee, Grade, 300)],
            held: [(Melee, Grade, 2)],
            jewels: 100000,
            army: happening switch
            {
                "a dismissal" => FullArmy,
                "a merge" when racing => [(12, Code), (10, Code)],
                "a merge" => [(12, Code), (11, Code - 1), (10, Code - 1)],
                "a swap" => [(12, Code), (2, 100)],
                "a battle" => [(12, Code), (7, 5), (13, 5)],
                _ => [(12, Code)],
            }
        );

    static void Do(Player player, string happening)
    {
        Land(player, happening, racing: false);
        Follow(player, happening);
    }

    /// <summary>
    /// What the player does that makes the event happen. Racing, a merge takes two of the placed kind and a swap
    /// lands on the slot that the placed unit is on its way to.
    /// </summary>
    static void Land(Player player, string happening, bool racing)
    {
        switch (happening)
        {
            case "a dismissal":
                player.Tap("Btn_Unit_Del").TapAt(player.SlotPoint(12)).Tap("UI_Unit_Del/Btn_Del");
                break;
            case "a merge":
                player.Drag(fromSlot: 10, toSlot: racing ? 12 : 11);
                break;
            case "a swap":
                player.Drag(fromSlot: 12, toSlot: racing ? 11 : 2);
                break;
            case "a battle":
                player.Tap("UI_Main/Btn_Battle");
                break;
            case "a scene change":
                player.Tap("Btn_Home").Tap("Btn_Exit");
                break;
        }
    }

    /// <summary>Plays on until the event is over and the stage is back in its buy phase.</summary>
    static void Follow(Player player, string happening)
    {
        switch (happening)
        {
            case "a dismissal" or "a swap":
                player.Wait(0.2f);
                break;
            case "a merge":
                player.Wait(0.5f);
                break;
            case "a battle":
                player.WaitFor("Btn_Next", atMost: 120);
                player.Tap("Btn_Next").WaitForScene(Scene_Name.TEMP).WaitForScene(Scene_Name.STAGE);
                player.WaitForBuyPhase().ListUnits();
                break;
            case "a scene change":
                player.WaitForScene(Scene_Name.LOBBY).Wait(0.5f);
                player.Tap("Btn_Battle").WaitForScene(Scene_Name.STAGE).WaitForBuyPhase().ListUnits();
                break;
        }
    }

    /// <summary>How many units of the placed kind the racing event itself brings to the grid or takes from it.</summary>
    static int Change(string happening) => happening == "a merge" ? -2 : 0;

    static int OnGrid(Player player) =>
        Enumerable
            .Range(0, 15)
            .Count(slot => player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, slot)!.Get_Unit()?.Get_UGI().m_ID == Code);

    static int Held(Unit_Hold_MGR held) =>
        held.m_Unit_Hold_List.Where(kind => kind.m_UT == Melee && kind.Unit_ID == Grade).Sum(kind => kind.Unit_Count);
}
