/*
 * Turns one row of the unit table into a unit's figures at one grade and, from the same row, its
 * attack. Cells are checked as they are read: a bad number, an undefined type or an invalid unit
 * code throws a fatal error naming line and column. Unit_Info groups the results by their position
 * in the table.
 */
namespace Musterfield.Game;

/// <summary>One row of the unit table. Times are in seconds.</summary>
public sealed class Unit_Grade_Info
{
    public UNIT_TYPE m_UNIT_TYPE;
    public int m_Name;

    /// <summary>The <see cref="Unit_Code"/>.</summary>
    public short m_ID;

    /// <summary>The key of the unit's template.</summary>
    public string m_Prefab = "";
    public int m_Grade;
    public int m_HP;
    public int m_Price;
    /// <summary>
    /// The table holds hundredths of a second, so a cell of 150 becomes 1.5 here.
    /// </summary>
    public float m_fDeath_Ani_Delay;

    /// <summary>Always exactly one attack.</summary>
    public Common_Attack_Info[] m_CAI = [];
    public int m_UnPack_Price;
    public int m_UnPack_Rate;
    public float m_fAT_Sound_Delay;

    /// <summary>
    /// The row is passed on whole to Common_Attack_Info, since the attack's columns stand among the
    /// unit's own.
    /// </summary>
    public static Unit_Grade_Info Read(TextTable.Row row) =>
        new()
        {
            m_UNIT_TYPE = row.Choice<UNIT_TYPE>(UNIT_TXT.TYPE),
            m_Name = row.Int(UNIT_TXT.NAME),
            m_ID = Read_Code(row),
            m_Prefab = row.Text(UNIT_TXT.PREFAB_NAME),
            m_Grade = row.Int(UNIT_TXT.GRADE),
            m_HP = row.Int(UNIT_TXT.HP),
            m_fDeath_Ani_Delay = row.Hundredths(UNIT_TXT.DEATH_ANI_DELAY),
            m_CAI = [Common_Attack_Info.Read(row)],
            m_UnPack_Price = row.Int(UNIT_TXT.UNPACK_PRICE),
            m_UnPack_Rate = row.Int(UNIT_TXT.UNPACK_RATE),
            m_fAT_Sound_Delay = row.Hundredths(UNIT_TXT.AT_SOUND_DELAY),
        };

    /// <summary>
    /// The code is tested as an int, before it is narrowed to a short. Narrowed first, 65537 would
    /// become 1 and could pass for another unit's code.
    /// </summary>
    static short Read_Code(TextTable.Row row)
    {
        int code = row.Int(UNIT_TXT.ID);
        return Unit_Code.Is_Valid(code) ? (short)code : throw row.Fault(UNIT_TXT.ID, $"{code} is no unit code");
    }
}

public sealed class Common_Attack_Info
{
    public int m_AT_Min;
    public int m_AT_Max;

    /// <summary>The pause between attacks.</summary>
    public float m_fAttack_Delay;

    /// <summary>How far into the attack the blow lands or the projectile leaves.</summary>
    public float m_fAT_Timing;
    public float m_fAT_Ani_Delay;
    public BULLET_TYPE m_BULLET_TYPE;
    /// <summary>
    /// Also stored in hundredths: a cell of 250 gives 2.5.
    /// </summary>
    public float m_fBullet_Speed;

    /// <summary>
    /// The two damage bounds are taken as whole numbers, while delays, timing and speed are divided
    /// by 100. The bullet type must be a defined value of its enumeration, or reading fails.
    /// </summary>
    public static Common_Attack_Info Read(TextTable.Row row) =>
        new()
        {
            m_AT_Min = row.Int(UNIT_TXT.AT_MIN),
            m_AT_Max = row.Int(UNIT_TXT.AT_MAX),
            m_fAttack_Delay = row.Hundredths(UNIT_TXT.AT_DELAY),
            m_fAT_Timing = row.Hundredths(UNIT_TXT.AT_TIMING),
            m_fAT_Ani_Delay = row.Hundredths(UNIT_TXT.AT_ANI_DELAY),
            m_BULLET_TYPE = row.Choice<BULLET_TYPE>(UNIT_TXT.BULLET_TYPE),
            m_fBullet_Speed = row.Hundredths(UNIT_TXT.BULLET_SPEED),
        };
}
