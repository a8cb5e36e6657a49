/*
 * Holds a fighter's state and the code that sets it up and answers questions about it. Init_Unit
 * must run first: it stores the managers and stage, finds the model and animators, picks a level
 * and sets health. Is_Enemy_Team, read from the owning manager, splits most of that work: enemies
 * take their level from the stage, the army from the saved game. The collider lists are filled
 * separately in OnFirstFrame, so hit queries work only after that.
 */
namespace Musterfield.Game;

/// <summary>
/// A unit holds NONE until Init_Unit puts it into IDLE. Is_Live tests for DEATH alone, so a unit in
/// any other state counts as living.
/// </summary>
public enum UNIT_ACTION
{
    NONE,
    IDLE,
    WALK,
    TRUN,
    ATTACK,
    ATTACK_DELAY,
    HIT,
    DEATH,
    PICK,
    WARP,
}

/// <summary>
/// Get_Collider_Body uses BODY as an index into m_Unit_Collider_List, so the values have to follow
/// the order in which the template's colliders are found under "Colliders_Unit".
/// </summary>
public enum UNIT_COLLIDER
{
    BODY,
    VIEW,
    ATTACK,
}

/// <summary>
/// One fighter of either side: set up on its grid slot, then loose in the battle, where it seeks the nearest
/// living enemy, walks up, strikes or shoots, and waits, until it dies.
/// </summary>
public sealed partial class Unit : Component
{
    const float WARP_DELAY_FEW = -0.1f;
    const float WARP_DELAY_STEP = -0.1f;
    const float WARP_DELAY_LONGEST = -1f;
    const int WARP_SPREAD_FROM = 3;
    const int MELEE_WITH_BRACERS = 10;

    public Stage m_Stage = null!;
    public Unit_Grade_Info m_UGI = null!;
    public Animator m_Animator = null!;
    public Animator? m_Animator_Sub;
    public Agent m_NavMeshAgent = null!;
    public Unit_Mgr m_UM_My = null!;
    public Unit_Mgr? m_UM_Other;
    public int m_Unit_Index;
    public Camera? m_Camera;
    public int m_Current_HP;
    public float m_fPoint_HP;
    public Node m_GO_HP = null!;
    public Node m_GO_LV = null!;
    public Picture m_IMG_HP = null!;
    public float m_fHP_Rate_Target;
    public float m_fHP_Rate_Target_Speed;
    public Picture m_IMG_HP_Ex = null!;
    public float m_fHP_Ex_Delay;
    public Color m_HP_Ex_Color;
    public Unit_Ablilty? m_Unit_Ablilty;
    public int m_Unit_Lv;
    public UNIT_TEAM m_UNIT_TEAM;
    public UNIT_ACTION m_UA = UNIT_ACTION.NONE;
    public float m_fStop_CHK_Delay;
    public float m_fAT_Sound_Timer;
    public float m_fAttack_Delay;
    public float m_fAttack_Timer;
    public int m_Attackt_State;
    public float m_fAttack_Ani_Delay;
    public float m_fDeath_Ani_Delay;
    public Node m_GO_Model = null!;
    public Node? m_Effect_Warp;
    public Particles? m_PS_Effect_Warp;
    public float m_fDelay_Model;
    /// <summary>
    /// Empty until OnFirstFrame, so indexing either list before then throws.
    /// </summary>
    public Collider[] m_Unit_Collider_List = [];
    public Collider[] m_AT_Collider_List = [];

    // Set by the template.
    public Material m_MT_Original = null!;
    public Material? m_MT_Original_Sub;
    public Material m_MT_Hit = null!;
    public MeshView[] m_SMR_List = [];
    public MeshView[]? m_SMR_List_Sub;

    public int m_Hit_State;
    public float m_fHit_Delay;
    public bool m_bAct_Trace;
    public Quaternion m_Turn_Direction = Quaternion.Identity;
    public int m_Target_ID = -1;
    public Vector2 m_Vec3_Fx_Damage;
    public float m_fDeath_Timer;

    /// <summary>The game's time at the start of the frame in which the unit fell.</summary>
    double m_dDeath_Time;
    public float m_fSpeed_Rate = 2.3f;
    public float m_fAnimator_Speed = 1;

    /// <summary>Set by the template; the first is where projectiles leave.</summary>
    public Node[] m_Bone_Bullet_List = [];
    public bool m_bMerge;
    public int m_Total_HP;
    public bool m_bBattle;
    public bool m_bLive = true;

    /// <summary>
    /// Goes by the manager's team rather than m_UNIT_TEAM, so m_UM_My must be assigned before
    /// anything asks.
    /// </summary>
    bool Is_Enemy_Team => m_UM_My.m_UNIT_TEAM == UNIT_TEAM.TEAM_ENEMY;

    /// <summary>
    /// The id is tested together with the type, since the number alone does not single out the
    /// melee unit. For other units Init_Unit leaves m_Animator_Sub as it was.
    /// </summary>
    bool Has_Bracers => m_UGI.m_UNIT_TYPE == UNIT_TYPE.UNIT_MELEE && m_UGI.m_ID == MELEE_WITH_BRACERS;

    protected override void OnFirstFrame()
    {
        m_Unit_Collider_List = Colliders_Under("Colliders_Unit");
        m_AT_Collider_List = Colliders_Under("Colliders_AT");
        Find_Effect_Warp();
    }

    public void Init_Unit(
        UNIT_TEAM UT,
        Unit_Grade_Info UGI,
        Unit_Mgr UM_My,
        Unit_Mgr? UM_Other,
        Stage S,
        int Unit_Index,
        bool bMerge
    )
    {
        // A camera that is already set is kept.
        m_Camera ??= Engine.Camera;
        (m_UNIT_TEAM, m_bMerge, m_UGI, m_UM_My, m_UM_Other, m_Stage, m_Unit_Index) = (
            UT,
            bMerge,
            UGI,
            UM_My,
            UM_Other,
            S,
            Unit_Index
        );

        int saved = Game_Data.I.Get_Uniy_Total();
        // With fewer than 3 saved units the delay is exactly -0.1. From 3 on it is drawn between
        // -0.1 and -0.1 times the count: 4 units give -0.1 to -0.4, and from 10 units the far end
        // stays at -1.
        m_fDelay_Model =
            saved < WARP_SPREAD_FROM
                ? WARP_DELAY_FEW
                : Dice.Float(WARP_DELAY_FEW, Math.Max(WARP_DELAY_STEP * saved, WARP_DELAY_LONGEST));

        // The template must keep the model as the first child, because it is taken by position and
        // not by name.
        m_GO_Model = Node.Children[0];
        // Enemies show at once. Army units stay hidden while the stage is warping them in; at
        // other times they get the warp effect and a vibration straight away.
        if (Is_Enemy_Team)
            m_GO_Model.Show();
        else if (m_Stage.m_STAGE_STATE == STAGE_STATE.STAGE_WARP)
            m_GO_Model.Hide();
        else
        {
            Play_Effect_Warp();
            Game_Data.I.Vibrate(m_UGI.m_ID);
        }

        m_Animator = m_GO_Model.Get<Animator>();
        if (Has_Bracers)
            m_Animator_Sub = m_GO_Model.Find<Animator>("Bracers");

        Find_Gage();

        m_NavMeshAgent = Node.Get<Agent>();
        // The agent stays off after set-up, so that pathfinding does not move the unit from its
        // grid slot.
        m_NavMeshAgent.On = false;
        Set_Action(UNIT_ACTION.IDLE);

        if (Is_Enemy_Team)
        {
            // Without stage data the level is 0, which leaves the grade's plain health.
            m_Unit_Lv = m_Stage.m_TSD?.Get_Unit_Lv(m_UGI.m_ID) ?? 0;
            // Each level adds one percent: 200 health at level 25 becomes 250. The fraction is
            // dropped and the result stops at the int limit.
            m_Total_HP = Saturate.ToInt(m_UGI.m_HP * (1 + m_Unit_Lv * 0.01f));
            Set_HP(m_Total_HP);
        }
        else
            Unit_Update_Ability();

        // Comes last, when this unit's own health is already set.
        m_Stage.Cacul_Total_HP(m_UNIT_TEAM);
    }

    /// <summary>Takes the army unit's saved level, and heals it to its new full health.</summary>
    public void Unit_Update_Ability()
    {
        m_Unit_Lv = Game_Data.I.Get_Unit_Lv(m_UGI.m_UNIT_TYPE, m_UGI.m_ID);
        m_Total_HP = Saturate.ToInt((1 + m_Unit_Lv * 0.01f) * m_UGI.m_HP);
        Set_HP(m_Total_HP);
    }

    public int Get_HP() => m_Current_HP;

    public Unit_Grade_Info Get_UGI() => m_UGI;

    public int Get_Unit_Index() => m_Unit_Index;

    /// <summary>
    /// Call it after Init_Unit, as the team check needs the manager. Enemies are turned by 180
    /// degrees to face the other way; army units keep their rotation.
    /// </summary>
    public void Set_Position(Vector3 Position)
    {
        Node.LocalPosition = Position;
        if (Is_Enemy_Team)
            Node.LocalRotation = Turn.Degrees(0, 180, 0);
    }

    public Collider Get_Collider_Body() => m_Unit_Collider_List[(int)UNIT_COLLIDER.BODY];

    /// <summary>
    /// Tests only the first attack collider, by its bounds and not its exact shape.
    /// </summary>
    public bool CHK_ATTACK(Bounds B) => m_AT_Collider_List[0].Bounds.Intersects(B);

    public bool Is_Live() => m_UA != UNIT_ACTION.DEATH;

    /// <summary>
    /// Not the opposite of Is_Live: that one reads the action, this one m_bLive, so a unit in DEATH
    /// whose m_bLive is still true is neither.
    /// </summary>
    public bool Is_Die() => !m_bLive;

    public void Delete() => Node.Destroy();

    public void Battle_State(STAGE_STATE SS)
    {
        if (SS == STAGE_STATE.STAGE_WIN)
            m_GO_HP.Hide();
    }

    public void Set_HP_Visible(bool bVisible) => m_GO_HP.Shown = bVisible;

    /// <summary>
    /// Walks the whole subtree and keeps its order, which callers rely on when they index the
    /// result.
    /// </summary>
    Collider[] Colliders_Under(string name)
    {
        var found = new List<Collider>();
        foreach (var node in Node.Find(name).Subtree())
        foreach (var component in node.Components)
            if (component is Collider collider)
                found.Add(collider);
        return [.. found];
    }

    /// <summary>
    /// Init_Unit can need the effect before OnFirstFrame has run, so both call this, and whichever
    /// comes second reuses what was found.
    /// </summary>
    void Find_Effect_Warp()
    {
        m_Effect_Warp ??= Node.Find("Fx_Combine");
        m_PS_Effect_Warp ??= m_Effect_Warp.Get<Particles>();
    }

    void Play_Effect_Warp()
    {
        Find_Effect_Warp();
        m_Effect_Warp!.Show();
        m_PS_Effect_Warp!.Play();
    }
}
