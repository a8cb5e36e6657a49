/*
 * Applies damage to a unit and swaps its materials to show it. Hit rolls the damage, starts the
 * flash, lowers the health and, at zero, hands over to Set_Action for the fall; Step_Hit_Flash
 * puts the original material back from OnFrame. Merge_Alarm writes to the same renderers, so
 * whichever of the two comes last decides what is seen.
 */
namespace Musterfield.Game;

// Taking a blow, the flash that shows it, and the blink that marks merge partners.
public sealed partial class Unit
{
    const float HIT_FLASH_SECONDS = -0.13f;
    const float POPUP_ABOVE_BAR = 0.3f;

    /// <summary>One blow or projectile of an attacker of level <paramref name="Unit_Lv"/>.</summary>
    /// <param name="UA">Accepted, and not used: abilities do not change damage.</param>
    public void Hit(Common_Attack_Info CAI, Unit_Ablilty? UA, int Unit_Lv)
    {
        if (m_Stage.m_STAGE_STATE != STAGE_STATE.STAGE_BATTLE)
            return;

        // The top of the range is never rolled.
        int roll = Dice.Int(CAI.m_AT_Min, CAI.m_AT_Max);
        // Each level adds one percent: level 50 and a roll of 40 give 1.5 * 40 = 60.
        int damage = Saturate.ToInt((1 + Unit_Lv * 0.01f) * roll);

        // Another hit during the flash starts its time afresh.
        m_fHit_Delay = HIT_FLASH_SECONDS;
        m_Hit_State = 1;
        foreach (var renderer in m_SMR_List)
            renderer.Material = m_MT_Hit;

        if (m_UNIT_TEAM == UNIT_TEAM.TEAM_ENEMY)
        {
            m_Vec3_Fx_Damage = Screen_Point(m_fPoint_HP + POPUP_ABOVE_BAR);
            // Has to come before the health is lowered: with 30 left, a blow of 50 shows 30.
            m_Stage.Fx_Damage(Math.Min(m_Current_HP, damage), m_Vec3_Fx_Damage);
        }

        m_Current_HP = Math.Max(m_Current_HP - damage, 0);
        Set_HP(m_Current_HP);

        if (m_Current_HP == 0)
        {
            // A projectile can still land on a unit that is already falling; only the first fatal
            // blow is counted.
            if (m_UA != UNIT_ACTION.DEATH)
            {
                if (m_UNIT_TEAM == UNIT_TEAM.TEAM_ENEMY)
                    Game_Data.I.Add_Unit_Kill_Count();
                else
                    Game_Data.I.Add_Unit_Death_Count();
            }
            Set_Action(UNIT_ACTION.DEATH);
        }
        else if (!m_GO_HP.Shown)
        {
            m_GO_HP.Show();
            // The physics step places the bar only while it is shown, so it would first appear at
            // an old spot.
            Calcu_HP_Pos();
        }

        m_Stage.CHK_Hit();
        Sound.PlayOver(Dice.Int(Def_SOUND.SOUND_HIT_0, Def_SOUND.SOUND_HIT_2 + 1));
    }

    public void Merge_Alarm(bool bOn)
    {
        var alarm = bOn ? Alarm_Material() : null;
        // Without an alarm material the unit simply keeps its original look.
        foreach (var renderer in m_SMR_List)
            renderer.Material = alarm ?? m_MT_Original;
        Restore_Sub_Materials();
    }

    void Step_Hit_Flash(float dt)
    {
        if (m_Hit_State != 1)
            return;
        m_fHit_Delay += dt;
        if (m_fHit_Delay < 0)
            return;

        m_Hit_State = 0;
        foreach (var renderer in m_SMR_List)
            renderer.Material = m_MT_Original;
        Restore_Sub_Materials();
    }

    void Restore_Sub_Materials()
    {
        if (m_SMR_List_Sub is null || m_MT_Original_Sub is null)
            return;
        foreach (var renderer in m_SMR_List_Sub)
            renderer.Material = m_MT_Original_Sub;
    }

    Material? Alarm_Material()
    {
        // Range IDs start at RANGE_BASE, which is taken off to get the index; melee IDs are used
        // as they are.
        var info =
            m_UGI.m_UNIT_TYPE == UNIT_TYPE.UNIT_MELEE
                ? m_Stage.Get_UMI_Melee(m_UGI.m_ID)
                : m_Stage.Get_UMI_Range(m_UGI.m_ID - Unit_Code.RANGE_BASE);
        return info?.m_MT_Alarm is [var first, ..] ? first : null;
    }

    /// <summary>Where a point so high over the unit's feet is on the screen.</summary>
    Vector2 Screen_Point(float height) =>
        m_Camera is { IsAlive: true } camera ? camera.ToScreen(Node.Position + Vector3.UnitY * height) : default;
}
