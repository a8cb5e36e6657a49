/*
 * Names the kinds of unit, reward, attack, tutorial step and red dot.
 */
namespace Musterfield.Game;

public enum UNIT_TYPE
{
    UNIT_MELEE,
    UNIT_RANGE,
    UNIT_TOTAL,
}

/// <summary>
/// The values index Game_Setting.REWARD_IMG, so a new order here needs the pictures reordered too.
/// </summary>
public enum REWARD_TYPE
{
    GOLD,
    JEWEL,
    FRAGMENT,
    CRYSTAL,
    CRITICAL_AT_RATE,
    CRITICAL_AT,
    CRITICAL_DP_RATE,
    CRITICAL_DP,
    STAMP_NORMAL,
    STAMP_SPECIAL,
    TOTAL,
}

public enum BULLET_TYPE
{
    /// <summary>A melee strike, with no projectile.</summary>
    NORMAL,
    ARROW,
    MAGIC,
}

public enum TUTORIAL_STATE
{
    MOVE,
    UNIT_BUY,
    MERGE,
    BATTLE,
    PLAY,
    FINISH,
    TOTAL,
}

public enum RED_DOT_TYPE
{
    UPGRADE,
    MASTER_STONE,
    TRAINNIG,
    SHOP,
}
