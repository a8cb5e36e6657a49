/*
 * Moves one pooled projectile from firing to impact or expiry. Set_Bullet_Normal resets it and
 * shows its node, OnPhysicsStep releases it, and OnFrame then flies it in short steps, calling
 * Touch after each. A hit or the end of its life leads to Put_Away, which hides the node and so
 * makes it free for Bullet_MGR to fire again.
 */
namespace Musterfield.Game;

/// <summary>An arrow or bolt that flies straight, and hits the first living unit of the target team that it touches.</summary>
public sealed partial class Bullet_Normal : Component
{
    const float LIFE_TIME = 5;
    const int ABILITY_BULLET_SPEED = 1;

    // Flights are cut into steps no longer than this, so that even a slow frame at double speed cannot carry
    // a projectile across a body between two tests.
    const float LONGEST_STEP = 0.25f;

    public Bullet_MGR? m_Bullet_MGR;
    public BULLET_TYPE m_BULLET_TYPE;
    public float m_fSpeed;
    public float m_fLife_Time;
    public Common_Attack_Info? m_CAI;
    public Collider? m_Collider;
    public Unit_Mgr? m_UM_Other;
    public Unit_Mgr? m_UM_My;
    public Collider? m_Collider_Target;
    public Unit_Lobby? m_Unit_Lobby;
    /// <summary>
    /// Zero while the bullet waits for its first physics step after firing, one once it may fly.
    /// </summary>
    public int Update_Wait;
    public Unit_Ablilty? m_Unit_Ablilty;
    public int m_Unit_Lv;

    public BULLET_TYPE Get_BULLET_TYPE() => m_BULLET_TYPE;

    public void Set_Bullet_Normal(
        Bullet_MGR BM,
        Unit_Ablilty? UA,
        BULLET_TYPE BT,
        Common_Attack_Info CAI,
        int Unit_Lv,
        Vector3 Fire_Pos,
        Vector3 Target_Pos,
        Unit_Mgr? UM_Other,
        Unit_Mgr? UM_My,
        Collider? Collider_Target,
        Unit_Lobby? UL
    )
    {
        (m_Bullet_MGR, m_BULLET_TYPE, m_CAI, m_Unit_Ablilty, m_Unit_Lv) = (BM, BT, CAI, UA, Unit_Lv);
        (m_UM_Other, m_UM_My, m_Collider_Target, m_Unit_Lobby) = (UM_Other, UM_My, Collider_Target, UL);
        m_fSpeed = CAI.m_fBullet_Speed;
        // The ability only scales the speed; without one, the attack's own speed stands.
        if (UA is not null)
            m_fSpeed *= UA.m_fAbility[ABILITY_BULLET_SPEED];
        m_fLife_Time = LIFE_TIME;

        // A reused bullet still has its last position, rotation and spent life, so they are set
        // afresh.
        Node.Show();
        Node.Position = Fire_Pos;
        Node.Rotation = Turn.Towards(Target_Pos - Fire_Pos);
        Update_Wait = 0;
    }

    /// <summary>
    /// Touch relies on this collider, which sits on the node's first child.
    /// </summary>
    protected override void OnFirstFrame() => m_Collider = Node.Children[0].Get<Collider>();

    protected override void OnPhysicsStep()
    {
        if (Update_Wait <= 0)
            Update_Wait++;
    }

    protected override void OnFrame()
    {
        // Until a physics step has passed, the bullet neither moves nor loses life.
        if (Update_Wait <= 0)
            return;

        float dt = Time.Delta;
        m_fLife_Time -= dt;
        // Expiry is tested before moving, so the last frame can no longer hit.
        if (m_fLife_Time <= 0)
        {
            Put_Away();
            return;
        }

        float flight = m_fSpeed * dt;
        // A speed of 12 over 0.1 s gives a flight of 1.2, cut into 5 steps of 0.24. The minimum of
        // 1 keeps a flight of zero from dividing by zero.
        int steps = Math.Max(1, (int)MathF.Ceiling(flight / LONGEST_STEP));
        var stride = Node.Forward * (flight / steps);
        for (int i = 0; i < steps; i++)
        {
            Node.Position += stride;
            if (Touch())
            {
                Put_Away();
                return;
            }
        }
    }

    bool Touch()
    {
        var bounds = m_Collider!.Bounds;
        // With a team, only its units are tested, in list order, and the first that touches takes
        // the hit; the single target below counts only when no team was given.
        if (m_UM_Other is { } team)
        {
            for (int i = 0; i < team.Get_Unit_Total(); i++)
                if (
                    team.Get_Unit(i) is { } unit
                    && unit.Is_Live()
                    && unit.Get_Collider_Body().Bounds.Intersects(bounds)
                )
                {
                    unit.Hit(m_CAI!, m_Unit_Ablilty, m_Unit_Lv);
                    return true;
                }
            return false;
        }

        if (m_Collider_Target is { } target && target.Bounds.Intersects(bounds))
        {
            // The lobby is told of the hit, and no damage is dealt here. The bullet is spent even
            // if there is no lobby unit to tell.
            m_Unit_Lobby?.Target_Hit();
            return true;
        }
        return false;
    }

    void Put_Away()
    {
        Node.Hide();
        Update_Wait = 0;
    }
}
