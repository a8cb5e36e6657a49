/*
 * Checks the list of held units in the buy phase, from its entries and counts to the taps and
 * drags that reach them. Each test stages a player through With, acts by touch or through
 * Game_Data.I, then compares what the screen shows with what the saved files hold. Held units
 * share their row with the offers, so several tests stage both kinds to see how they affect each
 * other.
 */
using static Musterfield.Tests.BuyPhase;

namespace Musterfield.Tests;

public class HeldTests
{
    /// <summary>
    /// Sums over matching entries instead of fetching one, so a kind that has no entry counts as 0
    /// and does not throw.
    /// </summary>
    static int HeldCount(Unit_Hold_MGR held, UNIT_TYPE type, int grade) =>
        held.m_Unit_Hold_List.Where(kind => kind.m_UT == type && kind.Unit_ID == grade).Sum(kind => kind.Unit_Count);

    [Fact]
    public void EachKindHasOneEntryWithItsCountBelowTheOffers()
    {
        using var player = With(offers: [(Ranged, 5, 100)], held: [(Melee, 2, 3), (Ranged, 1, 1)]);

        // Offers and held units are children of the same Rect, so finding the offer's component on
        // the first child shows that offers precede held units.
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

        // The unit may be caught on either side of the move. Still held gives 1 + 0, already in
        // the army gives 0 + 1; a lost unit would give 0 and a doubled one 2.
        Assert.Equal(
            1,
            HeldCount(player.SavedHeld, Ranged, 4) + player.SavedArmy.Count(code => code == Unit_Code.Encode(Ranged, 4))
        );
    }

    [Fact]
    public void TheLastUnitOfAKindRemovesItsEntryAndTheListHidesOnlyWhenNothingIsLeft()
    {
        // The offer keeps the row from becoming empty when the last held unit goes, which is why
        // the list must still be seen at the end.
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

        // The two additions above change only the game data. The refresh has to raise the existing
        // Melee entry from 1 to 2 and append a new entry for the Ranged kind.
        player.Main.Refresh_Hold_Unit();

        Assert.Equal(
            ["x2", "x1"],
            player.HeldEntries.Select(entry => entry.Node.Find<Label>("IMG_BG_Count/Text (TMP)").Text)
        );
    }

    /// <summary>Offers and held units of as many kinds as asked, the offers first.</summary>
    static Player Listing(int entries, (int Slot, int Code)[]? army = null) =>
        With(
            offers: [.. Enumerable.Range(0, entries / 3).Select(i => (Ranged, 2 + i, 200f))],
            held: [.. Enumerable.Range(0, entries - entries / 3).Select(i => (Melee, i, 1))],
            army: army
        );

    [Fact]
    public void WithTheListFullAPressAnywhereOnASlotPicksUpItsUnit()
    {
        // Twelve entries come out as 12 / 3 = 4 offers and 12 - 4 = 8 held kinds, and all fifteen
        // slots are occupied.
        using var player = Listing(12, [.. Enumerable.Range(0, 15).Select(slot => (slot, slot % 5))]);

        foreach (int slot in Enumerable.Range(0, 15))
        {
            var unit = GridTests.UnitOn(player, slot);
            // The unit's centre and four corners half a world unit away, each projected to the
            // screen, so that a list overlapping any edge of a slot is noticed.
            foreach (var (x, z) in new[] { (0f, 0f), (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f) })
            {
                var point = player.Engine.Camera!.ToScreen(unit.Node.Position + new Vector3(x, 0, z));
                player.Press(point);
                Assert.True(unit == player.Stage!.m_GO_Select_Unit, $"A press at {point} missed slot {slot}.");
                player.Release(point);
            }
        }
    }

    [Fact]
    public void DeleteModePutsTheListAwayFromUnderItsBannerAndCancelBringsItBack()
    {
        using var player = Listing(4, [.. Enumerable.Range(0, 15).Select(slot => (slot, slot % 5))]);

        player.Tap("Btn_Unit_Del");
        var banner = player.Find("UI_Unit_Del/Banner").Box.OnScreen;
        // Two vertical spans overlap when each begins before the other ends. Inactive entries are
        // exempt, since they cover nothing.
        Assert.DoesNotContain(
            player.Find("UI_Unit_List/Rect").Children,
            entry =>
                entry.IsActive && entry.Box.OnScreen.Max.Y > banner.Min.Y && entry.Box.OnScreen.Min.Y < banner.Max.Y
        );

        player.Tap("Btn_Unit_Del_Cancle");
        Assert.True(player.CanTap("Unit_List/Slot_Unit_UnPack"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void EveryEntryIsWholeInViewOrScrollsIntoIt(int entries)
    {
        using var player = Listing(entries);
        var view = player.Find("UI_Unit_List/Unit_List").Box.OnScreen;

        foreach (var entry in player.Find("UI_Unit_List/Rect").Children.ToArray())
        {
            // Only an entry whose right edge lies past the view is scrolled, leftwards by the
            // overhang plus 2.
            if (entry.Box.OnScreen.Max.X - view.Max.X is var beyond && beyond > 0)
                DragAndHold(player, view.Center, view.Center - new Vector2(beyond + 2, 0));
            // Read again after the drag, because scrolling has moved the entry on the screen.
            var box = entry.Box.OnScreen;
            Assert.True(box.Min.X >= view.Min.X - 0.5f && box.Max.X <= view.Max.X + 0.5f, $"{box} is cut by {view}.");
            Assert.Same(entry.FirstAbove<HitArea>(), player.Engine.HitTest(box.Center));
        }
        // One or three entries must fit without any scrolling; for twelve the offset is left open.
        Assert.True(entries > 3 || player.Find("Unit_List").Get<ScrollView>().Offset == 0);
    }

    /// <summary>Drags and holds still before lifting the finger, so that the list does not fling on.</summary>
    static void DragAndHold(Player player, Vector2 from, Vector2 to)
    {
        player.Press(from);
        // The finger reaches the end at i = 10 and the other ten moves repeat that point, so it
        // has no speed left when it lifts.
        for (int i = 1; i <= 20; i++)
            player.MoveTo(Vector2.Lerp(from, to, Math.Min(i / 10f, 1)));
        player.Release(to);
    }
}
