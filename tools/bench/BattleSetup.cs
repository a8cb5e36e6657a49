/*
 * Sets up a heavy battle for the bench to time. Start opens a game with a prepared save and a
 * replaced enemy map, and leaves it before the battle so that the buy phase can be measured; Fight
 * then begins the battle.
 */
namespace Musterfield.Tools;

/// <summary>Fifteen strong units on each side, at a late stage, with the stage screen and its effects on.</summary>
static class BattleSetup
{
    /// <summary>
    /// Used for both the save and the map's file name, which must agree for the full enemy to
    /// appear.
    /// </summary>
    const int Stage = 500;

    public static Player Start()
    {
        var player = Player.InStage(
            save =>
            {
                save.AtStage(Stage);
                // Slots 0 to 4 get codes 108 to 111 and 108 again, which are ranged; the rest
                // cycle through melee codes 8 to 12. FullEnemy repeats the formula, so change both
                // together to keep the sides equal.
                for (int slot = 0; slot < Game_Info.SLOT_TOTAL; slot++)
                    save.Uniy_List[slot] = (short)(slot < 5 ? 100 + 8 + slot % 4 : 8 + slot % 5);
            },
            setup => setup.Assets = new WithMap(setup.Assets, Stage, FullEnemy())
        );
        return player.Wait(1);
    }

    public static void Fight(Player player) => player.Tap("Btn_Battle");

    static Tool_Stage_Data FullEnemy()
    {
        var map = new Tool_Stage_Data();
        for (int slot = 0; slot < Tool_Stage_Data.SLOT_TOTAL; slot++)
            map.m_Slot_List![slot] = (short)(slot < 5 ? 100 + 8 + slot % 4 : 8 + slot % 5);
        for (int grade = 0; grade < Tool_Stage_Data.GRADE_TOTAL; grade++)
            map.m_Uniy_Lv_Melee![grade] = map.m_Uniy_Lv_Range![grade] = 10;
        return map;
    }

    /// <summary>The shipped files, but one stage's map replaced.</summary>
    sealed class WithMap(IAssetSource shipped, int stage, Tool_Stage_Data map) : IAssetSource
    {
        /// <summary>
        /// Written once, so later changes to the map object don't show in what Read returns.
        /// </summary>
        readonly byte[] _map = RecordFormat.Write(map);

        public byte[]? Read(string path) => path == $"stages/Map_{stage:D4}.bytes" ? _map : shipped.Read(path);
    }
}
