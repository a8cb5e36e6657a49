/*
 * Runs a unit's battle as a state machine. Battle_Unit starts it, and from then on OnFrame lets
 * Search_Target choose a target and steps whichever action m_UA holds. The usual round is WALK,
 * TRUN, ATTACK, ATTACK_DELAY, IDLE and back to the search, until DEATH ends it. Set_Action does
 * the entry work of each action, so timers, animator and path agree with m_UA only while m_UA is
 * changed through it.
 */
namespace Musterfield.Game;

// The battle: the action switch, walking, turning and the animator.
public sealed partial class Unit
{
    const string ACTION = "Action";
    const string DEATH = "Death";
    const int ACTION_STAND = 0;
    const int ACTION_MOVE = 1;
    const int ACTION_ATTACK = 5;
    const int ACTION_DEAD = -1;

    const float WALK_STOP_CHECK = -0.1f;
    const float WALK_ARRIVED = 0.7f;
    const float WALK_SPEED = 1.8f;
    const float TURN_SPEED = 50;
    const float TURN_DONE = 0.0001f;

    /// <summary>
    /// Needs m_UM_Other set as well, or OnFrame goes no further than Step_Appearance. Levels count
    /// from 0, so the bar shows one more.
    /// </summary>
    public void Battle_Unit(Unit_Ablilty UA_Melee, Unit_Ablilty UA_Range)
    {
        m_Unit_Ablilty = m_UGI.m_UNIT_TYPE == UNIT_TYPE.UNIT_MELEE ? UA_Melee : UA_Range;
        m_bBattle = true;
        m_NavMeshAgent.On = true;
        m_bAct_Trace = true;
        Set_Action(UNIT_ACTION.WALK);
        m_GO_LV.Find<Label>("Text").Number = m_Unit_Lv + 1;
    }

    /// <summary>
    /// Agent and animator share one random speed, which keeps the stride in pace with the ground
    /// covered; a rate of 1 gives 1.62 to 1.98.
    /// </summary>
    public void Set_Speed(float fRate)
    {
        float speed = Dice.Float(0.9f * fRate, 1.1f * fRate) * WALK_SPEED;
        m_NavMeshAgent.Speed = speed;
        m_fAnimator_Speed = speed;
        Set_Animator_Speed(speed);
    }

    public void Set_Action(UNIT_ACTION Ac)
    {
        // Lets Search_Target ask for WALK or TRUN every frame without restarting the animation,
        // the random speed or the stop check.
        if (Ac == m_UA)
            return;
        m_UA = Ac;
        Set_Animator_Speed(1);

        switch (Ac)
        {
            case UNIT_ACTION.NONE:
                Set_Animator(ACTION_STAND);
                m_NavMeshAgent.Destination = null;
                m_bAct_Trace = false;
                break;
            case UNIT_ACTION.IDLE:
                Set_Animator(ACTION_STAND);
                if (m_NavMeshAgent.On)
                    m_NavMeshAgent.Destination = null;
                m_bAct_Trace = true;
                break;
            case UNIT_ACTION.WALK:
                Set_Animator(ACTION_MOVE);
                // Counts up to zero, so the remaining distance is not looked at in the first tenth
                // of a second of a walk.
                m_fStop_CHK_Delay = WALK_STOP_CHECK;
                Set_Speed(m_fSpeed_Rate);
                m_bAct_Trace = true;
                break;
            // m_bAct_Trace stays as it was: the search goes on during the turn and sends the unit
            // walking again if the target leaves its reach.
            case UNIT_ACTION.TRUN:
                m_NavMeshAgent.Destination = null;
                break;
            case UNIT_ACTION.ATTACK:
                Set_Animator(ACTION_ATTACK);
                (m_fAT_Sound_Timer, m_fAttack_Timer, m_Attackt_State) = (0, 0, 0);
                m_fAttack_Ani_Delay = Attack_Info.m_fAT_Ani_Delay;
                m_bAct_Trace = false;
                break;
            case UNIT_ACTION.ATTACK_DELAY:
                Set_Animator(ACTION_STAND);
                // A delay of 1 gives 0.7 to 1.3, so units that strike together soon fall out of
                // step.
                m_fAttack_Delay = Dice.Float(0.7f * Attack_Info.m_fAttack_Delay, 1.3f * Attack_Info.m_fAttack_Delay);
                m_bAct_Trace = false;
                break;
            case UNIT_ACTION.DEATH:
                Set_Animator(ACTION_DEAD);
                m_Animator.Trigger(DEATH);
                m_Animator_Sub?.Trigger(DEATH);
                m_NavMeshAgent.Destination = null;
                m_fDeath_Ani_Delay = m_UGI.m_fDeath_Ani_Delay;
                m_dDeath_Time = Time.Elapsed;
                m_NavMeshAgent.On = false;
                Sound.PlayOver(Death_Sound());
                m_bAct_Trace = false;
                break;
            case UNIT_ACTION.PICK:
                Set_Animator(ACTION_MOVE);
                break;
        }
    }

    Common_Attack_Info Attack_Info => m_UGI.m_CAI[0];

    protected override void OnFrame()
    {
        if (m_UGI is null)
            return;
        float dt = Time.Delta;
        Step_Appearance(dt);
        if (m_UM_Other is null || !m_bBattle)
            return;

        Step_Hit_Flash(dt);
        // Comes before the switch, so a unit that gets within reach begins its turn in the same
        // frame.
        if (m_bAct_Trace && m_UA is UNIT_ACTION.IDLE or UNIT_ACTION.WALK or UNIT_ACTION.TRUN)
            Search_Target();

        switch (m_UA)
        {
            case UNIT_ACTION.WALK:
                Step_Walk(dt);
                break;
            case UNIT_ACTION.TRUN:
                Step_Turn(dt);
                break;
            case UNIT_ACTION.ATTACK:
                Step_Attack(dt);
                break;
            case UNIT_ACTION.ATTACK_DELAY:
                m_fAttack_Delay -= dt;
                if (m_fAttack_Delay <= 0)
                    Set_Action(UNIT_ACTION.IDLE);
                break;
            case UNIT_ACTION.DEATH:
                Step_Death();
                break;
        }
        // Runs for a fallen unit too, whose bar still has to drain.
        Step_HP_Bar(dt);
    }

    // Army units of the saved army come into view one by one while the stage warps in.
    void Step_Appearance(float dt)
    {
        if (
            m_Stage.m_STAGE_STATE != STAGE_STATE.STAGE_WARP
            || m_GO_Model.Shown
            || m_UM_My.m_UNIT_TEAM != UNIT_TEAM.TEAM_ARMY
        )
            return;

        // A start of -0.5 means half a second of waiting. Showing the model closes the check
        // above, so the unit is counted once.
        m_fDelay_Model += dt;
        if (m_fDelay_Model < 0)
            return;
        m_UM_My.m_Complete_Unit_Count++;
        m_GO_Model.Show();
        Play_Effect_Warp();
        Game_Data.I.Vibrate(m_UGI.m_ID);
        Sound.PlayOver(Def_SOUND.SOUND_UNIT_MERGR);
    }

    void Step_Walk(float dt)
    {
        m_fStop_CHK_Delay += dt;
        if (m_fStop_CHK_Delay >= 0 && m_NavMeshAgent.RemainingDistance < WALK_ARRIVED)
            Set_Action(UNIT_ACTION.IDLE);
    }

    void Step_Turn(float dt)
    {
        // At 60 frames a second the blend weight is 50 / 60, about 0.83, so the turn is brief, but
        // no attack starts before it is done.
        Node.Rotation = Turn.Blend(Node.Rotation, m_Turn_Direction, dt * TURN_SPEED);
        if (Game_Data.Approximately(Node.Rotation, m_Turn_Direction, TURN_DONE))
            Set_Action(UNIT_ACTION.ATTACK);
    }

    void Set_Animator(int action)
    {
        m_Animator[ACTION] = action;
        if (m_Animator_Sub is { } sub)
            sub[ACTION] = action;
    }

    void Set_Animator_Speed(float speed)
    {
        m_Animator.Speed = speed;
        if (m_Animator_Sub is { } sub)
            sub.Speed = speed;
    }
}
