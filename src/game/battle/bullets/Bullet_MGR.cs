/*
 * Fires projectiles from a pool that grows on demand. Create_Bullet_Unit looks for a hidden bullet
 * of the right kind and, failing that, has the loader make one, which joins the pool once it has
 * been fired. Bullets return themselves by hiding their node, so visibility is the only mark of a
 * free one.
 */
namespace Musterfield.Game;

/// <summary>The scene's projectiles. A free one of the kind asked for is fired again; otherwise a new one is made.</summary>
public sealed partial class Bullet_MGR : Component
{
    public const string BULLET_ARROW = "BULLET_00";
    public const string BULLET_MAGIC = "BULLET_06";

    public List<Bullet_Normal> m_Unit_Bullet_Normal_List = [];
    public string m_STR_Bullet_Type = "";

    public static Bullet_MGR I => Sole<Bullet_MGR>.Instance;

    protected override void OnWake()
    {
        // A manager that fails to claim the sole instance removes its own node.
        if (!Sole<Bullet_MGR>.Claim(this))
            Node.Destroy();
    }

    public void Create_Bullet_Unit(
        Unit_Ablilty? UA,
        Common_Attack_Info CAI,
        int Unit_Lv,
        Vector3 Fire_Pos,
        Vector3 Target_Pos,
        Unit_Mgr? UM,
        Collider? Collider_Target,
        Unit_Lobby? UL
    )
    {
        var kind = CAI.m_BULLET_TYPE;
        // Shared by both paths, so a reused bullet and a new one get the same setup.
        void Fire(Bullet_Normal bullet) =>
            bullet.Set_Bullet_Normal(this, UA, kind, CAI, Unit_Lv, Fire_Pos, Target_Pos, UM, null, Collider_Target, UL);

        foreach (var bullet in m_Unit_Bullet_Normal_List)
            if (!bullet.Node.Shown && bullet.Get_BULLET_TYPE() == kind)
            {
                Fire(bullet);
                return;
            }

        m_STR_Bullet_Type = kind switch
        {
            BULLET_TYPE.ARROW => BULLET_ARROW,
            BULLET_TYPE.MAGIC => BULLET_MAGIC,
            _ => m_STR_Bullet_Type,
        };
        Engine.Loader.Create(
            m_STR_Bullet_Type,
            Node,
            made =>
            {
                // If nothing was made, or it has no Bullet_Normal, the shot is dropped and the
                // pool stays as it was.
                if (made?.TryGet<Bullet_Normal>() is not { } bullet)
                    return;
                Fire(bullet);
                m_Unit_Bullet_Normal_List.Add(bullet);
            }
        );
    }

    /// <summary>Enemies fire nothing of their own.</summary>
    public void Create_Bullet_Enemy() { }

    public void Fx_Hit() { }
}
