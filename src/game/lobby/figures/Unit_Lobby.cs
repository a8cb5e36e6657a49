/*
 * Drives one figure through a small state machine. Init_Unit_Lobby must come first; until then
 * OnFrame does nothing. Set_Action performs what entering a state needs, and OnFrame counts the
 * state's timer and picks the next one. With a dummy the loop is IDLE, ATTACK, ATTACK_DELAY and
 * back; without one it is IDLE and WALK. Start_Warp_Unit breaks into either loop, and hides the
 * model shortly afterwards.
 */
namespace Musterfield.Game;

/// <summary>
/// One soldier of the army on the training ground. At a post it hits or shoots its dummy over and over; without
/// one it strolls about, unless it is one of the great ones, which stand still.
/// </summary>
public sealed partial class Unit_Lobby : Component
{
    const string ACTION = "Action";
    const int ACTION_IDLE = 0;
    const int ACTION_WALK = 1;
    const int ACTION_ATTACK = 5;

    /// <summary>The melee grade whose floating bracers have an animator of their own.</summary>
    const int GRADE_WITH_BRACERS = 10;
    /// <summary>
    /// Negative delays are counted up with the frame time and are over on reaching zero.
    /// </summary>
    const float WALK_STOP_DELAY = -0.1f;
    const float WARP_HIDE_DELAY = -0.15f;
    const float ARRIVED = 0.7f;

    Unit_Grade_Info m_UGI = null!;
    Agent m_NavMeshAgent = null!;
    UNIT_ACTION m_UA;
    /// <summary>
    /// Shared by WALK and WARP, which is possible because a figure is in only one of them at a
    /// time.
    /// </summary>
    float m_fStop_CHK_Delay;
    Animator m_Animator = null!;
    Animator? m_Animator_Sub;
    float m_fDelay_Idle;
    Node m_GO_Model = null!;
    Particles m_PS_Effect_Warp = null!;
    Fx_Chat m_Fx_Chat = null!;
    float m_fAttack_Delay;
    float m_fAttack_Timer;
    /// <summary>
    /// 0 until the blow of the current attack has landed, then 1, so that it lands once per swing.
    /// </summary>
    int m_Attackt_State;
    float m_fAttack_Ani_Delay;
    /// <summary>
    /// 0 for a figure that trains or strolls, 1 for one that stays idle.
    /// </summary>
    int m_Unit_Size;

    /// <summary>Where projectiles leave the model; the first one is used.</summary>
    public Node[] m_Bone_Bullet_List = [];

    /// <summary>
    /// Only the first attack of the unit is used here, so its list must not be empty.
    /// </summary>
    Common_Attack_Info Attack => m_UGI.m_CAI[0];

    bool Has_Target => m_TF_Target != null;

    public void Init_Unit_Lobby(Unit_Grade_Info UGI, Camera C, int Unit_Size)
    {
        m_UGI = UGI;
        m_NavMeshAgent = Node.Get<Agent>();
        m_GO_Model = Node.Children[0];
        m_Animator = m_GO_Model.Get<Animator>();
        if (UGI.m_UNIT_TYPE == UNIT_TYPE.UNIT_MELEE && UGI.m_Grade == GRADE_WITH_BRACERS)
            m_Animator_Sub = Second_Animator();
        m_Unit_Size = Unit_Size;
        // Has to run before the first Set_Action, which asks Has_Target to choose between the post
        // and the strolling behaviour, and after the agent is fetched, which it may switch off.
        Find_Target();
        Set_Action(UNIT_ACTION.IDLE);
        m_PS_Effect_Warp = Node.Find<Particles>("Fx_Combine");
        m_Fx_Chat = Node.Find("Canvas_Chat").FirstBelow<Fx_Chat>()!;
        m_Fx_Chat.Init_Fx_Chat(C);
    }

    public UNIT_ACTION Get_Action() => m_UA;

    /// <summary>Its place under its parent.</summary>
    public void Set_Position(Vector3 Position) => Node.LocalPosition = Position;

    public void Set_Chat_Unit(string Text, float fDelay) => m_Fx_Chat.Set_Chat(Text, fDelay);

    public void Start_Warp_Unit()
    {
        m_PS_Effect_Warp.Node.Show();
        m_PS_Effect_Warp.Play();
        Game_Data.I.Vibrate(m_UGI.m_ID);
        Set_Action(UNIT_ACTION.WARP);
        // Set outside Set_Action, so a second call during a warp starts the countdown again
        // although the action does not change.
        m_fStop_CHK_Delay = WARP_HIDE_DELAY;
    }

    public void Set_Action(UNIT_ACTION Ac)
    {
        // Entering the current action again is ignored, so its timers and animation are not
        // restarted.
        if (Ac == m_UA)
            return;
        // Stored before the switch because NONE calls this method again; the inner call then has
        // the last word and leaves WALK in place.
        m_UA = Ac;
        switch (Ac)
        {
            case UNIT_ACTION.NONE:
                if (!Has_Target)
                {
                    m_NavMeshAgent.Destination = null;
                    Set_Action(UNIT_ACTION.WALK);
                }
                break;
            case UNIT_ACTION.IDLE:
                // A figure of size 1 gets no idle timer, and OnFrame has no idle step for it, so
                // it stays here until another action is set.
                if (m_Unit_Size == 1)
                    break;
                // The pause at a post is short, 0.01 to 0.2 seconds, since ATTACK_DELAY has
                // already waited between blows.
                if (Has_Target)
                    m_fDelay_Idle = -Dice.Float(0.01f, 0.2f);
                else
                {
                    m_fDelay_Idle = -Dice.Float(0.3f, 1.0f);
                    m_NavMeshAgent.Destination = null;
                    m_Animator[ACTION] = ACTION_IDLE;
                }
                break;
            case UNIT_ACTION.WALK:
                m_fStop_CHK_Delay = WALK_STOP_DELAY;
                m_Animator[ACTION] = ACTION_WALK;
                break;
            case UNIT_ACTION.ATTACK:
                m_fAttack_Timer = 0;
                m_Attackt_State = 0;
                Set_Animation(ACTION_ATTACK);
                m_fAttack_Ani_Delay = Attack.m_fAT_Ani_Delay;
                break;
            case UNIT_ACTION.ATTACK_DELAY:
                Set_Animation(ACTION_IDLE);
                // Between 70 and 130 percent of the unit's delay: a delay of 2 seconds gives 1.4
                // to 2.6, so figures of one kind drift out of step.
                m_fAttack_Delay = Dice.Float(0.7f * Attack.m_fAttack_Delay, 1.3f * Attack.m_fAttack_Delay);
                break;
            case UNIT_ACTION.WARP:
                // The agent is off at a post, and then there is no walk to cancel.
                if (m_NavMeshAgent.On)
                    m_NavMeshAgent.Destination = null;
                m_Animator[ACTION] = ACTION_IDLE;
                break;
        }
    }

    protected override void OnFrame()
    {
        if (m_UGI is null)
            return;
        float dt = Time.Delta;
        switch (m_UA)
        {
            case UNIT_ACTION.IDLE when m_Unit_Size == 0:
                m_fDelay_Idle += dt;
                if (m_fDelay_Idle < 0)
                    break;
                if (Has_Target)
                    Set_Action(UNIT_ACTION.ATTACK);
                else
                    Stroll();
                break;
            case UNIT_ACTION.WALK when !Has_Target:
                m_fStop_CHK_Delay += dt;
                // The distance is read only after the first 0.1 seconds, so a walk that has just
                // begun is not taken for finished.
                if (m_fStop_CHK_Delay >= 0 && m_NavMeshAgent.RemainingDistance < ARRIVED)
                    Set_Action(UNIT_ACTION.IDLE);
                break;
            case UNIT_ACTION.ATTACK:
                Step_Attack(dt);
                break;
            case UNIT_ACTION.ATTACK_DELAY:
                m_fAttack_Delay -= dt;
                if (m_fAttack_Delay <= 0)
                    Set_Action(UNIT_ACTION.IDLE);
                break;
            case UNIT_ACTION.WARP:
                m_fStop_CHK_Delay += dt;
                if (m_fStop_CHK_Delay >= 0)
                {
                    // Hides the model child alone, not the figure's node. NONE then has no step of
                    // its own for a figure with a dummy.
                    m_GO_Model.Hide();
                    Set_Action(UNIT_ACTION.NONE);
                }
                break;
        }
        // Comes after the switch, so a blow landed in this frame already moves the dummy in the
        // same frame, and a recoil runs on whatever the action is.
        Step_Target(dt);
    }

    void Stroll()
    {
        Set_Action(UNIT_ACTION.WALK);
        m_NavMeshAgent.Destination = new Vector3(Dice.Float(-3, 3), 0, Dice.Float(-3.3f, 6.5f));
    }

    void Step_Attack(float dt)
    {
        m_fAttack_Timer += dt;
        // The blow and the end of the swing are tested in separate frames. With a timing of 0.3
        // and an animation of 0.8, the first frame at or past 0.3 strikes and the first at or past
        // 0.8 starts the delay. One long frame past both still strikes, and ends the swing a frame
        // later.
        if (m_fAttack_Timer >= Attack.m_fAT_Timing && m_Attackt_State == 0)
        {
            m_Attackt_State = 1;
            // A NORMAL attack rocks the dummy at once, while arrows and magic only send a
            // projectile, with the dummy's collider and this figure handed along. Shooters need at
            // least one bullet bone and a Target_Point. Without a live Bullet_MGR the call is
            // skipped, arguments included.
            if (Attack.m_BULLET_TYPE == BULLET_TYPE.NORMAL)
                Target_Hit();
            else if (Attack.m_BULLET_TYPE is BULLET_TYPE.ARROW or BULLET_TYPE.MAGIC)
                Sole<Bullet_MGR>.Live?.Create_Bullet_Unit(
                    null,
                    Attack,
                    0,
                    m_Bone_Bullet_List[0].Position,
                    m_TF_Target_Point!.Position,
                    null,
                    m_Collider_Target,
                    this
                );
        }
        else if (m_fAttack_Timer >= m_fAttack_Ani_Delay)
            Set_Action(UNIT_ACTION.ATTACK_DELAY);
    }

    void Set_Animation(int action)
    {
        m_Animator[ACTION] = action;
        m_Animator_Sub?[ACTION] = action;
    }

    /// <summary>
    /// Takes the first animator below the model that is not the main one, or null, which
    /// Set_Animation passes over.
    /// </summary>
    Animator? Second_Animator() =>
        m_GO_Model.Subtree().Select(node => node.TryGet<Animator>()).FirstOrDefault(a => a != null && a != m_Animator);
}
