using static Musterfield.Tests.BuyPhase;

namespace Musterfield.Tests;

public class HeldTests
{
    static int HeldCount(Unit_Hold_MGR held, UNIT_TYPE type, int grade) =>
        held.m_Unit_Hold_List.Where(kind => kind.m_UT == type && kind.Unit_ID == grade).Sum(kind => kind.Unit_Count);

    [Fact]
    public void EachKindHasOneEntryWithItsCountBelowTheOffers()
    {
        using var player = With(offers: [(Ranged, 5, 100)], held: [(Melee, 2, 3), (Ranged, 1, 1)]);

        var entries = player.Find("UI_Unit_List/Rect").Children;
        Assert.NotNull(entries[0].TryGet<Slot_Unit_UnPack>());
        Assert.Equal(
            ["x3", "x1"],
            player.HeldEntries.Select(entry => entry.Node.Find<Label>("IMG_BG_Count/Text (TMP)").Text)
        );
    }

    [Fact]
    public void AHeldUnitGoesOntoTheGridAndLeavesTheFileWithIt()
    {
        using var player = With(held: [(Melee, 2, 2)]);

        player.TapEntry(player.HeldEntries.Single());

        Assert.Equal("x1", player.Read("Slot_Unit_Get/IMG_BG_Count"));
        Assert.Equal(1, HeldCount(player.SavedHeld, Melee, 2));
        Assert.Equal(1, player.SavedArmy.Count(code => code == Unit_Code.Encode(Melee, 2)));
    }

    [Fact]
    public void AHeldUnitIsNotLostWhenTheGameClosesBeforeItArrives()
    {
        using var player = With(held: [(Ranged, 4, 1)]);

        player.TapAndCloseAtOnce(player.HeldEntries.Single().Node);

        Assert.Equal(
            1,
            HeldCount(player.SavedHeld, Ranged, 4) + player.SavedArmy.Count(code => code == Unit_Code.Encode(Ranged, 4))
        );
    }

    [Fact]
    public void TheLastUnitOfAKindRemovesItsEntryAndTheListHidesOnlyWhenNothingIsLeft()
    {
        using var player = With(offers: [(Melee, 6, 100)], held: [(Melee, 2, 1)]);

        player.TapEntry(player.HeldEntries.Single());

        Assert.Empty(player.HeldEntries);
        Assert.True(player.Sees("UI_Unit_List/Unit_List"));
    }

    [Fact]
    public void UnitsSummonedMeanwhileJoinTheListWhenItIsRefreshed()
    {
        using var player = With(held: [(Melee, 2, 1)]);
        Game_Data.I.UHM_Add(Melee, 2);
        Game_Data.I.UHM_Add(Ranged, 7);

        player.Main.Refresh_Hold_Unit();

        Assert.Equal(
            ["x2", "x1"],
            player.HeldEntries.Select(entry => entry.Node.Find<Label>("IMG_BG_Count/Text (TMP)").Text)
        );
    }
}
