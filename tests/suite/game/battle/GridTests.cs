/*
 * Covers the army's grid of 15 slots: dragging, merging, ordering and deleting units, and when
 * those changes reach the save. A unit is known by its code, with melee codes counted from 0 and
 * ranged codes from 100. An ordered unit reserves its slot at once but is made in a later step, so
 * many tests call Step before they look at it. The grid on screen and the saved army can differ
 * for a while, which is why CodeOn and SavedArmy are checked separately.
 */
namespace Musterfield.Tests;

public class GridTests
{
    const short None = Unit_Code.EMPTY;

    /// <summary>
    /// Equal codes merge into the next one, so 3 on 3 leaves 4 and 109 on 109 leaves 110. Different
    /// codes change places, also across types, as with 3 and 103. Two units of code 14 do not merge
    /// and both remain.
    /// </summary>
    [Theory]
    // dragged, target, then what stands on both slots
    [InlineData(3, None, None, 3)]
    [InlineData(3, 3, None, 4)]
    [InlineData(109, 109, None, 110)]
    [InlineData(3, 4, 4, 3)]
    [InlineData(3, 103, 103, 3)]
    [InlineData(14, 14, 14, 14)]
    public void ADropMovesSwapsOrMerges(short dragged, short target, short onSource, short onTarget)
    {
        using var player = Player.InStage(save => save.WithArmy((12, dragged), (7, target)));

        player.Drag(fromSlot: 12, toSlot: 7);
        // A drag alone does not write the army, so the save is asked for before the file is
        // compared with the grid.
        player.Stage!.Unit_List_Save_Stage();

        Assert.Equal([onSource, onTarget], new[] { CodeOn(player, 12), CodeOn(player, 7) });
        Assert.Equal([onSource, onTarget], new[] { player.SavedArmy[12], player.SavedArmy[7] });
        // Only a merge puts dragged + 1 on the target, so moves and swaps must leave the count at
        // 0.
        Assert.Equal(onTarget == dragged + 1 ? 1 : 0, player.SavedGame.Merge_Count);
    }

    [Fact]
    public void AMoveReachesTheFileAtTheNextArrival()
    {
        using var player = Player.InStage(save => save.WithArmy((12, 3)));

        player.Drag(fromSlot: 12, toSlot: 2);
        Assert.Equal([3, None], new[] { player.SavedArmy[12], player.SavedArmy[2] });

        // The arrival writes the whole grid, so the earlier move goes with it. The new recruit
        // lands on slot 12, which the move has just freed.
        player.Stage!.Unit_Add_My(UNIT_TYPE.UNIT_MELEE, 0, bTuto: false);
        player.Step();
        Assert.Equal([0, 3], new[] { player.SavedArmy[12], player.SavedArmy[2] });
    }

    /// <summary>
    /// Melee units fill the row of slots 10 to 14 from its middle, 12, outwards, and ranged units
    /// the row 0 to 4 from 2. When a row is full they go on to 7 and 6. The tutorial order sends
    /// melee units to the row 0 to 4 instead.
    /// </summary>
    [Theory]
    [InlineData(UNIT_TYPE.UNIT_MELEE, false, new[] { 12, 11, 13, 10, 14, 7, 6 })]
    [InlineData(UNIT_TYPE.UNIT_RANGE, false, new[] { 2, 1, 3, 0, 4, 7, 6 })]
    [InlineData(UNIT_TYPE.UNIT_MELEE, true, new[] { 2, 1, 3, 0, 4, 7, 6 })]
    public void NewUnitsFillTheirRowsFromTheMiddle(UNIT_TYPE type, bool tutorialOrder, int[] slots)
    {
        using var player = Player.InStage(save => save.WithArmy());
        var stage = player.Stage!;

        foreach (int expected in slots)
        {
            stage.Unit_Add_My(type, 0, tutorialOrder);
            // Ordered, not yet made: the slot is taken already, so the next order goes elsewhere.
            Assert.True(stage.Get_Slot(UNIT_TEAM.TEAM_ARMY, expected)!.bIs_Unit());
        }
        player.Step();

        Assert.All(slots, slot => Assert.Equal(Unit_Code.Encode(type, 0), CodeOn(player, slot)));
        Assert.Equal(slots.Length, player.SavedArmy.Count(code => code >= 0));
    }

    [Fact]
    public void AFullGridTakesNoMoreUnits()
    {
        // Slots 0 to 13 are taken with codes 0 to 2, so that slot 14 is the only one left.
        using var player = Player.InStage(save => save.WithArmy([.. Enumerable.Range(0, 14).Select(i => (i, i % 3))]));
        var stage = player.Stage!;
        Assert.False(stage.Is_Slot_Full());

        stage.Unit_Add_My(UNIT_TYPE.UNIT_RANGE, 0, bTuto: false);
        // The reservation alone makes the grid full, before the unit has been made; the second
        // order therefore finds no slot and is dropped.
        Assert.True(stage.Is_Slot_Full());
        stage.Unit_Add_My(UNIT_TYPE.UNIT_RANGE, 1, bTuto: false);
        player.Step();

        Assert.Equal((short)100, CodeOn(player, 14));
        Assert.DoesNotContain((short)101, player.SavedArmy);
    }

    [Fact]
    public void AHeldUnitFollowsTheFingerWhileItsPartnersPulse()
    {
        using var player = Player.InStage(save => save.WithArmy((12, 2), (0, 2), (4, 2), (11, 3)));
        var stage = player.Stage!;
        var (held, partner, other) = (UnitOn(player, 12), UnitOn(player, 0), UnitOn(player, 11));
        // This one material is shared by the waiting partners, so a reference comparison tells who
        // is pulsing.
        var alarm = stage.Get_UMI_Melee(2)!.m_MT_Alarm[0];

        var between = (player.SlotPoint(12) + player.SlotPoint(8)) / 2;
        player.Press(player.SlotPoint(12)).MoveTo(between);
        float glowBefore = alarm.Emission.R;
        player.Wait(0.3f).MoveTo(between);

        var ground = GroundUnder(player, between);
        Assert.Equal(ground.X, held.Node.Position.X, 0.01f);
        Assert.Equal(ground.Z, held.Node.Position.Z, 0.01f);
        Assert.Equal(0.5f, held.Node.Position.Y, 0.01f);
        // The units on slots 0 and 4 have the held unit's code, 2, and could merge with it. The
        // code 3 unit does not glow, and neither does the held one.
        Assert.Same(alarm, partner.m_SMR_List[0].Material);
        Assert.Same(alarm, UnitOn(player, 4).m_SMR_List[0].Material);
        Assert.NotSame(alarm, other.m_SMR_List[0].Material);
        Assert.NotSame(alarm, held.m_SMR_List[0].Material);
        Assert.True(alarm.Emission.R > glowBefore, "the partners' glow rises");
        Assert.True(player.Find<UI_Main>().m_bCHK_Unit_Move);

        // Released over its own slot, the unit snaps back to the slot's exact position and the
        // partners lose the glow.
        player.Release(player.SlotPoint(12));
        Assert.Equal(stage.Get_Slot(UNIT_TEAM.TEAM_ARMY, 12)!.Node.Position, held.Node.Position);
        Assert.NotSame(alarm, partner.m_SMR_List[0].Material);
        Assert.False(player.Find<UI_Main>().m_bCHK_Unit_Move);
    }

    public static TheoryData<string> Interruptions => ["a release over a popup", "the window losing focus"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedDragPutsTheUnitBack(string interruption)
    {
        using var player = Player.InStage(save => save.WithArmy((12, 2), (0, 2)));
        var (held, partner) = (UnitOn(player, 12), UnitOn(player, 0));
        var home = player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, 12)!.Node.Position;

        player.Press(player.SlotPoint(12)).MoveTo(player.SlotPoint(7));
        // Losing focus ends the drag without any release. In the other case the release comes over
        // slot 7, which is empty and would take the unit if the popup were not open.
        if (interruption == "the window losing focus")
        {
            player.Engine.SetFocused(false);
            player.Step();
            player.Engine.SetFocused(true);
        }
        else
        {
            player.Find<UI_Quit>().Open_UI_Quit();
            player.Step().Release(player.SlotPoint(7));
            Assert.True(player.Sees("UI_Quit"));
        }
        player.Step();

        // All traces of the drag have to go, not only the position: action, alarm state, partner
        // material, selection and the flag of the main screen.
        Assert.Equal(home, held.Node.Position);
        Assert.Equal(UNIT_ACTION.IDLE, held.m_UA);
        Assert.Equal(0, player.Stage.m_Merge_Alarm_State);
        Assert.Same(partner.m_MT_Original, partner.m_SMR_List[0].Material);
        Assert.Null(player.Stage.m_GO_Select_Unit);
        Assert.False(player.Find<UI_Main>().m_bCHK_Unit_Move);
    }

    [Fact]
    public void ASlotAwaitingItsUnitIsNeitherPickedNorDroppedOn()
    {
        using var player = Player.InStage(save => save.WithArmy((12, 2)));
        var stage = player.Stage!;
        var awaiting = stage.Get_Slot(UNIT_TEAM.TEAM_ARMY, 7)!;
        // Sets the reservation by hand without ordering a unit, so the slot stays in the waiting
        // state for the whole test.
        awaiting.bIs_Unit(true);

        player.Drag(fromSlot: 12, toSlot: 7);
        Assert.Equal((short)2, CodeOn(player, 12));
        Assert.Null(awaiting.Get_Unit());
        Assert.True(awaiting.bIs_Unit());

        player.Press(player.SlotPoint(7));
        Assert.Null(stage.m_GO_Select_Unit);
        Assert.False(player.Find<UI_Main>().m_bCHK_Unit_Move);
    }

    [Fact]
    public void ADeletedUnitLeavesTheArmysHealthButNotYetTheFile()
    {
        using var player = Player.InStage(save => save.WithArmy((12, 3), (11, 3)));
        var stage = player.Stage!;
        int one = UnitOn(player, 12).Get_HP();
        // Both units have the same code and so the same health, which lets one of them stand for
        // half of the total.
        Assert.Equal(2 * one, stage.m_Total_HP_Army);

        stage.Unit_Del(12);
        player.Step();

        Assert.Equal(one, stage.m_Total_HP_Army);
        Assert.Equal(None, CodeOn(player, 12));
        // Deleting does not save, so the file still holds code 3 on slot 12.
        Assert.Equal(3, player.SavedArmy[12]);
    }

    /// <summary>
    /// Throws on an empty slot, so that a wrong set-up fails here with the slot's number; CodeOn
    /// gives None instead.
    /// </summary>
    internal static Unit UnitOn(Player player, int slot) =>
        player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, slot)!.Get_Unit()
        ?? throw new PlayException($"No unit stands on slot {slot}.");

    static short CodeOn(Player player, int slot) =>
        player.Stage!.Get_Slot(UNIT_TEAM.TEAM_ARMY, slot)!.Get_Unit()?.Get_UGI().m_ID ?? None;

    /// <summary>
    /// Follows the ray to height 0. From a height of 11 with a downward part of -0.5 the factor is
    /// 22. A level ray would divide by zero.
    /// </summary>
    static Vector3 GroundUnder(Player player, Vector2 point)
    {
        var ray = player.Engine.Camera!.RayThrough(point);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
