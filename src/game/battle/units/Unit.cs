namespace Musterfield.Game;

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

public sealed partial class Unit_Ablilty;

public sealed partial class Unit_Mgr : Component;

public sealed partial class Unit : Component
{
    public Unit_Grade_Info Get_UGI() => null!;
}
