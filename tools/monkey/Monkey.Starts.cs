namespace Musterfield.Tools;

// How a game begins: a new player, one in the middle of the game, a crowded field or the last stage.
sealed partial class Monkey
{
    /// <summary>
    /// A new player, sometimes led through the tutorial first; one in the middle of the game, sometimes with a
    /// full field; or one at the last stage with an army that can clear it.
    /// </summary>
    Player Begin()
    {
        switch (_random.Next(8))
        {
            case 0:
                var player = Player.Fresh(setup => setup.Seed = seed);
                if (_random.Next(2) == 0)
                {
                    _player = player;
                    player.WaitUntil(
                        () => player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY,
                        Patience,
                        "the tutorial"
                    );
                    player.Wait(1);
                    player.FollowTheTutorial();
                    if (player.CanTap("Btn_Battle"))
                        player.Tap("Btn_Battle");
                }
                return player;
            case 1:
                return Player.In(
                    Scene_Name.LOGO,
                    save =>
                    {
                        save.AtStage(10 * _random.Next(1, 40)).WithArmy((7, 3), (6, 3), (12, 104), (2, 5));
                        save.Gold = _random.Next(0, 100000);
                        save.Jewel = _random.Next(0, 5000);
                    },
                    setup => (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0)
                );
            case 2:
                return Player.In(
                    Scene_Name.LOGO,
                    save =>
                    {
                        save.AtStage(_random.Next(2, 1000)).WithArmy(Army(15, 0, 8));
                        save.Gold = _random.Next(0, 100000);
                    },
                    setup => (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0)
                );
            case 3:
            case 5:
                return Crowded();
            case 4:
            case 6:
                // One win short of a new block of ten stages, with an army that wins it: the wheel, then the
                // lobby's stage supplies.
                return Player.In(
                    Scene_Name.LOGO,
                    save => save.AtStage(10 * _random.Next(1, 60)).WithArmy(Army(15, 9, 14)),
                    setup => setup.Seed = seed
                );
            default:
                return Player.In(
                    Scene_Name.LOGO,
                    save => save.AtStage(1000).WithArmy(Army(_random.Next(2, 16), 12, 15)),
                    setup => setup.Seed = seed
                );
        }
    }

    /// <summary>
    /// A full field of a few kinds, and units of the same kinds held, with jewels for offers and scrolls: room on
    /// the grid comes only by a merge or a dismissal. Units of the top grade never merge.
    /// </summary>
    Player Crowded()
    {
        short[] kinds =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ =>
                    (short)(
                        (_random.Next(2) == 0 ? Unit_Code.GRADE_TOTAL - 1 : _random.Next(4, 11))
                        + Unit_Code.RANGE_BASE * _random.Next(2)
                    )
                ),
        ];
        var held = new Unit_Hold_MGR();
        foreach (short kind in kinds.Distinct())
            held.m_Unit_Hold_List.Add(
                new Unit_Hold
                {
                    m_UT = Unit_Code.Type(kind),
                    Unit_ID = Unit_Code.Grade(kind),
                    Unit_Count = _random.Next(1, 4),
                }
            );
        return Player.In(
            Scene_Name.LOGO,
            save =>
            {
                save.AtStage(10 * _random.Next(1, 30))
                    .WithArmy([
                        .. Enumerable
                            .Range(0, Game_Info.SLOT_TOTAL)
                            .Select(slot => (slot, (int)kinds[_random.Next(3)])),
                    ]);
                (save.Gold, save.Jewel) = (_random.Next(100000), 5000);
            },
            setup =>
            {
                (setup.Seed, setup.Greetings) = (seed, _random.Next(2) == 0);
                setup.Put(Unit_Hold_MGR.FILE, held);
            }
        );
    }

    /// <summary>Units of random grades between two bounds, melee or ranged, from the first slot on.</summary>
    (int Slot, int Code)[] Army(int count, int lowest, int beyond) =>
        [.. Enumerable.Range(0, count).Select(slot => (slot, _random.Next(lowest, beyond) + 100 * _random.Next(2)))];
}
