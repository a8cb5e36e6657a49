namespace Musterfield.Game;

public sealed partial class Bullet_MGR : Component
{
    public static Bullet_MGR I => Sole<Bullet_MGR>.Instance;

    public void Create_Bullet_Unit(
        Unit_Ablilty? UA,
        Common_Attack_Info CAI,
        int Unit_Lv,
        Vector3 Fire_Pos,
        Vector3 Target_Pos,
        Unit_Mgr? UM,
        Collider? Collider_Target,
        Unit_Lobby? UL
    ) { }
}
