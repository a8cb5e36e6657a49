namespace Musterfield.Tests;

/// <summary>A stage in its buy phase with offers and held units on file, listed as the stage screen lists them.</summary>
static class BuyPhase
{
    public const UNIT_TYPE Melee = UNIT_TYPE.UNIT_MELEE;
    public const UNIT_TYPE Ranged = UNIT_TYPE.UNIT_RANGE;

    public static Player With(
        (UNIT_TYPE Type, int Grade, float Seconds)[]? offers = null,
        (UNIT_TYPE Type, int Grade, int Count)[]? held = null,
        int jewels = 0,
        int lastCode = 10,
        (int Slot, int Code)[]? army = null,
        int knownUpTo = Unit_Code.GRADE_TOTAL - 1
    )
    {
        var player = Player.InStage(
            save =>
            {
                save.Jewel = jewels;
                if (army != null)
                    save.WithArmy(army);
            },
            setup =>
            {
                // Known grades, by default all, so that no reveal covers the grid.
                var known = new Unit_New_Data();
                Array.Fill(known.Melee, true, 0, knownUpTo + 1);
                Array.Fill(known.Range, true, 0, knownUpTo + 1);
                setup.Put(Unit_New_Data.FILE, known);
                var store = new Unit_UnPack_MGR { Last_Code = lastCode };
                foreach (var (type, grade, seconds) in offers ?? [])
                    store.m_Unit_UnPack_List.Add(
                        new()
                        {
                            Code = --lastCode,
                            m_UT = type,
                            Unit_ID = grade,
                            fLast_Time = seconds,
                        }
                    );
                setup.Put(Unit_UnPack_MGR.FILE, store);
                var kept = new Unit_Hold_MGR();
                foreach (var (type, grade, count) in held ?? [])
                    kept.m_Unit_Hold_List.Add(
                        new()
                        {
                            m_UT = type,
                            Unit_ID = grade,
                            Unit_Count = count,
                        }
                    );
                setup.Put(Unit_Hold_MGR.FILE, kept);
            }
        );
        return player.ListUnits();
    }

    extension(Player player)
    {
        public UI_Main Main => player.Find<UI_Main>();

        /// <summary>What the stage screen does as the buy phase begins, unless it has done so already.</summary>
        public Player ListUnits()
        {
            var list = player.Find<UI_Unit_List>();
            if (!ReferenceEquals(list.m_UHM, Game_Data.I.Get_Unit_Hold_MGR()))
            {
                player.Main.Load_Unit_UnPack();
                list.Open_UI_Unit_List(player.Main.m_GO_UI_Unit_List);
            }
            return player.Step();
        }

        public Slot_Unit_UnPack[] Offers =>
            [
                .. player
                    .Find("UI_Unit_List/Rect")
                    .Children.Select(entry => entry.TryGet<Slot_Unit_UnPack>())
                    .OfType<Slot_Unit_UnPack>(),
            ];

        public Slot_Unit_Get[] HeldEntries =>
            [
                .. player
                    .Find("UI_Unit_List/Rect")
                    .Children.Select(entry => entry.TryGet<Slot_Unit_Get>())
                    .OfType<Slot_Unit_Get>(),
            ];

        public Unit_UnPack_MGR SavedOffers => player.Saved<Unit_UnPack_MGR>(Unit_UnPack_MGR.FILE);

        public Unit_Hold_MGR SavedHeld => player.Saved<Unit_Hold_MGR>(Unit_Hold_MGR.FILE);

        /// <summary>How many units wait in the saved list; none before it is first saved.</summary>
        public int SavedHeldCount =>
            player.Data.Exists(Unit_Hold_MGR.FILE) ? player.SavedHeld.m_Unit_Hold_List.Sum(kind => kind.Unit_Count) : 0;

        /// <summary>Taps, and closes the game in the very frame that ordered a unit, before it can arrive.</summary>
        public void TapAndCloseAtOnce(Node widget)
        {
            var point = widget.Box.OnScreen.Center;
            player.Press(point);
            player.Engine.Input.ReportRelease(point);
            player.Step();
            player.Quit();
        }

        /// <summary>Taps an entry of the list where the player sees it.</summary>
        public Player TapEntry(Component entry) => player.TapAt(entry.Node.Box.OnScreen.Center);
    }
}
