/*
 * Picks a unit's target, times its blow and sees its death through, driven by OnFrame.
 * Search_Target keeps the target as m_Target_ID, an index into the other side's unit list, and
 * starts a turn or a walk. Step_Attack later looks the unit up again by that index and passes it
 * to Strike, which hits at once or fires a projectile. Step_Death waits out the death animation
 * before the unit stops counting as alive.
 */
namespace Musterfield.Game;

// The battle: finding a target, striking it, and falling.
public sealed partial class Unit
{
    const float AIM_HEIGHT = 1.0f;
    const float BAR_HIDES_AFTER_DEATH = 0.2f;
    const float NO_TARGET_YET = 99999;

    // The nearest living enemy; on a tie, the one earlier in the list.
    void Search_Target()
    {
        m_Target_ID = -1;
        float nearest = NO_TARGET_YET;
        var others = m_UM_Other!.m_Unit_List;
        for (int i = 0; i < others.Length; i++)
        {
            if (others[i] is not { } other || other.m_UA == UNIT_ACTION.DEATH)
                continue;
            float distance = Vector3.Distance(Node.Position, other.Node.Position);
            if (distance < nearest)
                (nearest, m_Target_ID) = (distance, i);
        }
        // With no enemy left standing, the unit keeps its present action.
        if (m_Target_ID < 0)
            return;

        var target = others[m_Target_ID]!;
        if (CHK_ATTACK(target.Get_Collider_Body().Bounds))
        {
            Set_Action(UNIT_ACTION.TRUN);
            // Renewed every frame of the turn, so the unit follows a target that moves.
            m_Turn_Direction = Turn.Towards(target.Node.Position - Node.Position);
        }
        else
        {
            m_NavMeshAgent.Destination = target.Node.Position;
            Set_Action(UNIT_ACTION.WALK);
        }
    }

    void Step_Attack(float dt)
    {
        var attack = Attack_Info;
        // The timer stops once past the delay, so a swing sounds once per attack: with a delay of
        // 0.3, the step from 0.29 to 0.31 plays it and the next frame skips this block.
        if (attack.m_BULLET_TYPE == BULLET_TYPE.NORMAL && m_fAT_Sound_Timer < m_UGI.m_fAT_Sound_Delay)
        {
            m_fAT_Sound_Timer += dt;
            if (m_fAT_Sound_Timer >= m_UGI.m_fAT_Sound_Delay)
                Sound.PlayOver(Dice.OneOf(Def_SOUND.SOUND_SWORD_SWING_0, Def_SOUND.SOUND_SWORD_SWING_2));
        }

        m_fAttack_Timer += dt;
        // A long frame that passes both times still strikes, and the action ends a frame later.
        // m_fAT_Timing has to come before m_fAttack_Ani_Delay, or the attack can end without a
        // blow.
        if (m_fAttack_Timer >= attack.m_fAT_Timing && m_Attackt_State == 0)
        {
            m_Attackt_State = 1;
            if (m_UM_Other!.Get_Unit(m_Target_ID) is { } target)
                Strike(target, attack);
        }
        else if (m_fAttack_Timer >= m_fAttack_Ani_Delay)
            Set_Action(UNIT_ACTION.ATTACK_DELAY);
    }

    void Strike(Unit target, Common_Attack_Info attack)
    {
        switch (attack.m_BULLET_TYPE)
        {
            case BULLET_TYPE.NORMAL:
                // The target may have moved since the turn, so reach is tested again; a miss is
                // not retried in this attack.
                if (CHK_ATTACK(target.Get_Collider_Body().Bounds))
                    target.Hit(attack, null, m_Unit_Lv);
                break;
            case BULLET_TYPE.ARROW:
            case BULLET_TYPE.MAGIC:
                Sound.PlayOver(
                    attack.m_BULLET_TYPE == BULLET_TYPE.ARROW
                        ? Dice.OneOf(Def_SOUND.SOUND_FIRE_ARROW_0, Def_SOUND.SOUND_FIRE_ARROW_1)
                        : Def_SOUND.SOUND_FIRE_FLAME
                );
                var aim = target.Node.Position with { Y = AIM_HEIGHT };
                Sole<Bullet_MGR>.Live?.Create_Bullet_Unit(
                    m_Unit_Ablilty,
                    attack,
                    m_Unit_Lv,
                    m_Bone_Bullet_List[0].Position,
                    aim,
                    m_UM_Other,
                    null,
                    null
                );
                break;
        }
    }

    // Counted from the start of the frame of the fall, not from this unit's step in it: two units that fall in
    // one frame are gone in one later frame, whichever stepped first, and the enemy, stepping first, is found
    // gone first.
    void Step_Death()
    {
        m_fDeath_Timer = (float)(Time.Elapsed - m_dDeath_Time);
        if (m_fDeath_Timer >= BAR_HIDES_AFTER_DEATH && m_GO_HP.Shown)
            m_GO_HP.Hide();
        if (m_fDeath_Timer >= m_fDeath_Ani_Delay)
        {
            m_bLive = false;
            m_Stage.CHK_Battle();
        }
    }

    int Death_Sound()
    {
        int id = m_UGI.m_ID;
        // The order of the arms matters: ID 20 gets an element sound on either side, while ID 3
        // falls through to the monster sounds for an enemy and the human ones for our army.
        return id switch
        {
            7 or 8 => Dice.OneOf(Def_SOUND.SOUND_GOLEM_DIE_0, Def_SOUND.SOUND_GOLEM_DIE_1),
            >= 9 and <= 49 => Dice.Int(0, 3) == 0 ? Def_SOUND.SOUND_ELEMENT_DIE_0 : Def_SOUND.SOUND_ELEMENT_DIE_2,
            < 109 when Is_Enemy_Team => Dice.Int(Def_SOUND.SOUND_MON_DIE_0, Def_SOUND.SOUND_MON_DIE_3 + 1),
            < 109 => Dice.OneOf(Def_SOUND.SOUND_HUMAN_DIE_0, Def_SOUND.SOUND_HUMAN_DIE_1),
            _ => Dice.OneOf(Def_SOUND.SOUND_UNIT_DIE_2, Def_SOUND.SOUND_UNIT_DIE_3),
        };
    }
}
