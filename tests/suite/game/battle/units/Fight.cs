namespace Musterfield.Tests;

/// <summary>Ways into a battle, and a look at who is in it.</summary>
static class Fight
{
    extension(Player player)
    {
        public Player StartBattle()
        {
            player.Tap("Btn_Battle");
            Assert.Equal(STAGE_STATE.STAGE_BATTLE, player.Stage!.Get_State());
            return player;
        }

        public IEnumerable<Unit> Enemies => Fighting(player.Stage!.m_UM_Other);

        public IEnumerable<Unit> Soldiers => Fighting(player.Stage!.m_UM_My);

        /// <summary>Stops the battle's clock, so that only what the test does happens.</summary>
        public Player Freeze()
        {
            player.Engine.Time.Scale = 0;
            return player.Step();
        }

        /// <summary>Fires a projectile of our army's at the enemy, aimed as a unit aims: a metre above the spot.</summary>
        public void ShootAtEnemies(Common_Attack_Info blow, Vector3 from, Vector3 spot) =>
            Bullet_MGR.I.Create_Bullet_Unit(
                null,
                blow,
                0,
                from,
                spot with
                {
                    Y = 1,
                },
                player.Stage!.m_UM_Other,
                null,
                null
            );

        public bool BattleIsOver => player.Stage!.Get_State() != STAGE_STATE.STAGE_BATTLE;
    }

    /// <summary>One blow that does exactly this much damage before levels.</summary>
    public static Common_Attack_Info Blow(int damage, BULLET_TYPE kind = BULLET_TYPE.NORMAL, float speed = 0) =>
        new()
        {
            m_AT_Min = damage,
            m_AT_Max = damage,
            m_BULLET_TYPE = kind,
            m_fBullet_Speed = speed,
        };

    static IEnumerable<Unit> Fighting(Unit_Mgr team) => team.m_Unit_List.OfType<Unit>();
}
