/*
 * Lists the pictures of the unit screens: collection, offers and held units, abilities, army
 * editing and summoning. Each entry pairs a name with a function that starts a player of its own
 * and returns it at the moment to show. The helpers differ in scene and saves: Collection and the
 * plain Lobby use Veteran, Listed puts in offers and held units, while Stage and the generic Lobby
 * pass no setup. They open a screen by a direct call on its component, and some entries then tap
 * further into it.
 */
namespace Musterfield.Tools;

sealed class UnitScreenShots : IShots
{
    /// <summary>
    /// Reading this builds the list anew but plays nothing: a player starts only when an entry's
    /// function is called.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("collection", () => Collection(info => info.Open_UI_Unit_Info())),
            new(
                "collection-range",
                () => Collection(info => info.Open_UI_Unit_Info()).Tap("UI_Unit_Info/Btn_Range").Wait(0.3f)
            ),
            new(
                "collection-levelup",
                () => Collection(info => info.Open_UI_Unit_Info()).Tap("Panel_Melee/Slot_02").Wait(0.5f)
            ),
            new(
                "collection-levelup-unknown",
                () => Collection(info => info.Open_UI_Unit_Info()).Tap("Panel_Melee/Slot_05").Wait(0.5f)
            ),
            new("collection-lobby", () => Lobby(info => info.Node.Show())),
            new("offers-list", () => Listed()),
            new(
                "offers-buy",
                () => Listed(list => list.Node.FirstBelow<Slot_Unit_UnPack>()!.Btn_Unit_UnPack()).Wait(0.5f)
            ),
            new(
                "offers-info",
                () =>
                    Listed(list =>
                        {
                            // Found up to the fifth grade; the rest show as shadows.
                            for (int grade = 1; grade <= 4; grade++)
                                list.m_UI_Main.m_UI_Unit_New.Set_New_Unit(UNIT_TYPE.UNIT_MELEE, grade);
                            // Opened only after the loop, so that the grades are already marked
                            // when it shows. Grades count from zero: 1 to 4 are the second to the
                            // fifth.
                            list.m_UI_Main.Btn_Unit_Unpack();
                        })
                        .Wait(0.5f)
            ),
            new(
                "offers-soul",
                () =>
                {
                    var player = Listed();
                    player
                        .Find<UI_Effect_Stage>()
                        .Open_UI_Effect_Stage(
                            new Vector2(420, 700),
                            Game_Data.I.Get_Unit_Info(UNIT_TYPE.UNIT_RANGE, 11)
                        );
                    // Counted from the opening of the effect, so the moment it is caught at
                    // doesn't depend on the waits inside Listed.
                    return player.Wait(0.25f);
                }
            ),
            new(
                "offers-older-held",
                () => Listed(list => list.Node.Engine.Root.FirstBelow<UI_Unit_Room>()!.Open_UI_Unit_Room())
            ),
            new(
                "offers-older-list",
                () =>
                    Listed(list => list.Node.Engine.Root.FirstBelow<UI_Unit_UnPack_List>()!.Open_UI_Unit_UnPack_List())
            ),
            new("ability-lobby", () => Lobby<UI_Ability>(ability => ability.Open_UI_Ability())),
            new(
                "ability-lobby-range",
                () => Lobby<UI_Ability>(ability => ability.Open_UI_Ability()).Tap("UI_Ability/Btn_Range").Wait(0.3f)
            ),
            new(
                "ability-unit",
                () =>
                    Stage<UI_Unit>(unit => unit.Open_Unit_UI_Ability(ABILITY_TAP.MELEE, 0))
                        .Tap("UI_Unit/Btn_Right")
                        .Wait(0.3f)
            ),
            new("ability-unit-last", () => Stage<UI_Unit>(unit => unit.Open_Unit_UI_Ability(ABILITY_TAP.RANGE, 14))),
            new("edit", () => Player.In(Scene_Name.EDIT, save => save.WithArmy((12, 3), (11, 104), (2, 0))).Wait(0.5f)),
            new(
                "edit-army",
                () =>
                    Player
                        .In(Scene_Name.EDIT, save => save.WithArmy((12, 3), (11, 104), (2, 0)))
                        .Wait(0.5f)
                        .Tap("Tab_Army")
                        .Wait(0.3f)
            ),
            new("summon-book", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN).Wait(1.6f)),
            new("summon-book-open", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE).Wait(2.4f)),
            new("summon-card", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE).Wait(4.2f)),
            new("summon-ten-card", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN).Wait(5.3f)),
            new("summon-ten", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN).Wait(4).Tap("Btn_Skip").Wait(1.2f)),
            // Seeds whose draws hold a gold unit.
            new("summon-gold-card", () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, seed: 79).Wait(4.2f)),
            new(
                "summon-gold-ten",
                () => Summon(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, seed: 26).Wait(4).Tap("Btn_Skip").Wait(1.2f)
            ),
        ];

    /// <summary>A player who has found the first few grades, with levels and materials to spend.</summary>
    static void Veteran(Setup setup)
    {
        // Adds to what a first start already knows, so those marks stay. Melee gets the indexes 1
        // to 4 and range only 1 and 2, which leaves the two kinds found to different depths.
        var known = Unit_New_Data.First_Start();
        foreach (int grade in (int[])[1, 2, 3, 4])
            known.Melee[grade] = true;
        known.Range[1] = known.Range[2] = true;
        setup.Put(Unit_New_Data.FILE, known);
        // Only melee 0 and 2 and range 0 get a level here; the other entries keep what a new
        // record holds.
        var upgrades = new Unit_Upgrade { Unit_Fragment = 40, Unit_Crystal = 3 };
        upgrades.Uniy_Lv_Melee[0] = 11;
        upgrades.Uniy_Lv_Melee[2] = 4;
        upgrades.Uniy_Lv_Range[0] = 8;
        setup.Put(Unit_Upgrade.FILE, upgrades);
    }

    static Player Collection(Action<UI_Unit_Info> open)
    {
        // Once the banner that names the stage has gone by.
        var player = Player.InStage(setup: Veteran).Wait(1.5f);
        // Runs between two waits, 1.5 seconds before and 0.5 after. An entry that taps on adds its
        // own: collection-range waits 1.5 + 0.5 + 0.3 = 2.3 seconds in all.
        open(player.Find<UI_Unit_Info>());
        return player.Wait(0.5f);
    }

    /// <summary>Two offers and three kinds of held unit, as the buy phase lists them.</summary>
    static Player Listed(Action<UI_Unit_List>? then = null)
    {
        // The setup only writes the two save records; the list is looked up and acted on after the
        // wait below.
        var player = Player.InStage(setup: setup =>
        {
            // The offers carry the codes 1 and 0, distinct and both below Last_Code; keep to that
            // when adding one.
            var offers = new Unit_UnPack_MGR { Last_Code = 2 };
            offers.m_Unit_UnPack_List.Add(
                new()
                {
                    Code = 1,
                    m_UT = UNIT_TYPE.UNIT_RANGE,
                    Unit_ID = 6,
                    fLast_Time = 254,
                }
            );
            offers.m_Unit_UnPack_List.Add(
                new()
                {
                    Code = 0,
                    m_UT = UNIT_TYPE.UNIT_MELEE,
                    Unit_ID = 4,
                    fLast_Time = 61,
                }
            );
            setup.Put(Unit_UnPack_MGR.FILE, offers);
            // Three entries with counts of 3, 1 and 2, so six units are held in all.
            var held = new Unit_Hold_MGR();
            held.m_Unit_Hold_List.Add(
                new()
                {
                    m_UT = UNIT_TYPE.UNIT_MELEE,
                    Unit_ID = 2,
                    Unit_Count = 3,
                }
            );
            held.m_Unit_Hold_List.Add(
                new()
                {
                    m_UT = UNIT_TYPE.UNIT_RANGE,
                    Unit_ID = 1,
                    Unit_Count = 1,
                }
            );
            held.m_Unit_Hold_List.Add(
                new()
                {
                    m_UT = UNIT_TYPE.UNIT_RANGE,
                    Unit_ID = 3,
                    Unit_Count = 2,
                }
            );
            setup.Put(Unit_Hold_MGR.FILE, held);
        });
        // The banner that names the stage has gone by now.
        player.Wait(1.5f);
        // Without an action nothing is looked up either, because ?. skips the argument along with
        // the call. That is the path of offers-list and offers-soul.
        then?.Invoke(player.Find<UI_Unit_List>());
        return player.Wait(0.3f);
    }

    static Player Summon(UNIT_CALL_TYPE scroll, int seed = 1)
    {
        // The seed fixes the draw, so the same scroll and seed give the same units on each run. A
        // change to how draws use it can cost the gold pictures their gold unit.
        var player = Player.InLobby(setup: setup => setup.Seed = seed);
        // Returns without a wait, so the caller's time counts from this opening. The same ten-unit
        // scroll gives the book at 1.6 seconds and a card at 5.3.
        player.Find<UI_Unit_Box_Result>().Open_UI_Unit_Box_Result(scroll);
        return player;
    }

    /// <summary>
    /// Callers must name T, since a lambda with an untyped parameter gives the compiler nothing to
    /// infer it from.
    /// </summary>
    static Player Lobby<T>(Action<T> open)
        where T : Component
    {
        var player = Player.InLobby();
        open(player.Find<T>());
        return player.Wait(0.5f);
    }

    static Player Stage<T>(Action<T> open)
        where T : Component
    {
        // The same 1.5 seconds as in Collection let the stage's banner go by before the screen
        // opens.
        var player = Player.InStage().Wait(1.5f);
        open(player.Find<T>());
        return player.Wait(0.5f);
    }

    /// <summary>
    /// A call without a type argument lands here, as the generic Lobby can't infer its T. Writing
    /// Lobby&lt;UI_Unit_Info&gt; instead would compile too, but show the collection without
    /// Veteran's saves.
    /// </summary>
    static Player Lobby(Action<UI_Unit_Info> open)
    {
        var player = Player.InLobby(setup: Veteran);
        open(player.Find<UI_Unit_Info>());
        return player.Wait(0.5f);
    }
}
